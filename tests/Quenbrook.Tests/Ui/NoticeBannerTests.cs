using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook.Tests.Ui;

// A folder where the file's temporary copy should go cannot be replaced by a file, so every write of it fails, even as root.
public sealed class NoticeBannerTests
{
    private const string Failed = FileNotices.WriteFailed;

    // Its managers change the store all the time, so that a snapshot is written every five seconds.
    private static readonly SaveBuilder BusyFloor = new() { Level = 5, Lines = 2, Automated = true };

    [Theory]
    [InlineData(Preferences.FileName)]
    [InlineData(PaidProduct.FilePath)]
    public void AFailedSaveStaysOnScreenUntilAWriteSucceeds(string file)
    {
        using var game = BusyFloor.Launch();
        var obstacle = Directory.CreateDirectory($"{game.DataDirectory}/{file}.tmp");
        Change(game, file);
        game.Wait(60);
        game.Expect(Failed);

        // Each file is written again at the store's pace, beside the game, and each write first waits for the one before: two
        // make it certain.
        obstacle.Delete();
        game.Wait(10.5);
        Assert.False(game.Shows(Failed));
    }

    [Fact]
    public void OtherNoticesStillComeInTurnWhileTheSaveFails()
    {
        using var game = BusyFloor.Launch();
        Directory.CreateDirectory($"{game.DataDirectory}/{Preferences.FileName}.tmp");
        game.Until(Failed);
        game.Tap("settingsButton");
        game.Tap("Privacy");

        game.Until(StudioLinks.NoSiteNotice, 1);
        Assert.True(game.Shows(Failed));
        game.Wait(7);
        Assert.Equal((false, true), (game.Shows(StudioLinks.NoSiteNotice), game.Shows(Failed)));
    }

    // The store is written by the floor's next snapshot; the wallet when it changes.
    private static void Change(Driver game, string file)
    {
        if (file == PaidProduct.FilePath)
            game.Run(() => PaidProduct.Instance.HardCurrency++);
    }
}
