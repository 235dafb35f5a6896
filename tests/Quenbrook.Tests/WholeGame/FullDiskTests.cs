using CsCheck;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui;

namespace Quenbrook.Tests.WholeGame;

/// <summary>
/// Every file whose write failed while the disk was full is written once the disk has room: at the store's next snapshot, or
/// at quit. Until then the player is told that the game cannot save.
/// </summary>
public sealed class FullDiskTests
{
    private static readonly SaveBuilder Player = new() { Level = 12, Money = 1000, Lines = 2, Automated = true, Gems = 2000 };

    // A folder where the file's temporary copy should go cannot be replaced by a file, so every write of it fails.
    private static string Obstacle(Driver game) => $"{game.DataDirectory}/{PaidProduct.FilePath}.tmp";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GemsSpentWhileTheDiskIsFullStaySpentOnceItHasRoom(bool quitAtOnce)
    {
        using var game = Player.Launch();
        game.EnterShop();
        Directory.CreateDirectory(Obstacle(game));
        game.TapOffer("2_booster_X50");
        game.Tap("Confirm");
        game.Tap("Use now");
        game.WaitForFloor();
        game.Until(FileNotices.WriteFailed);

        Directory.Delete(Obstacle(game));
        if (quitAtOnce)
        {
            game.Relaunch();
        }
        else
        {
            game.Wait(6);
            Assert.False(game.Shows(FileNotices.WriteFailed));
            game.Kill();
        }

        game.WaitForFloor();
        Assert.Equal((0, true), (PaidProduct.Instance.HardCurrency, BoostersInventory.Instance.Actives.Contains("x50&1h")));
    }

    /// <summary>Whatever the wallet went through while its writes failed, it is on disk as the game held it.</summary>
    [Fact]
    public void TheWalletOnDiskCatchesUpWithTheGameWheneverTheDiskHasRoom()
    {
        var changes = Gen.Select(Gen.Int[-50, 50], Gen.Bool, Gen.Int[0, 7]).Array[1, 12];

        // A failure prints its seed; raise the iterations for a deeper search.
        Gen.Select(changes, Gen.Bool).Sample((play, quit) =>
        {
            using var game = Driver.WithoutScene();
            PaidProduct.Instance.LoadPaidProducts();
            foreach (var (gems, full, seconds) in play)
            {
                if (full)
                    Directory.CreateDirectory(Obstacle(game));
                else if (Directory.Exists(Obstacle(game)))
                    Directory.Delete(Obstacle(game));
                game.Run(() => PaidProduct.Instance.HardCurrency = Math.Max(0, PaidProduct.Instance.HardCurrency + gems));
                game.Wait(seconds);
            }

            int held = PaidProduct.Instance.HardCurrency;
            if (Directory.Exists(Obstacle(game)))
                Directory.Delete(Obstacle(game));
            if (quit)
                game.Relaunch();
            else
                game.Wait(5.1);
            Assert.False(game.App.Files.IsBehind);
            game.Kill();

            Assert.Equal(held, PaidProduct.Instance.HardCurrency);
        }, iter: 24, threads: 2);
    }
}
