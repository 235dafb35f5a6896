using Quenbrook.Monetisation.Purchases;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The settings and the small popups.</summary>
public sealed class SettingsLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = new SaveBuilder { Level = 12, Money = 999.99e15, Gems = 13_000, Lines = 3, Automated = true }.Launch();
        game.Tap("settingsButton");
        album.Take(game, "settings");
        game.Tap("Volumes");
        album.Take(game, "settings-audio");
        game.PressBack();
        game.Tap("buyButton");
        album.Take(game, "popup-confirm");
        game.PressBack();
        game.PressBack();

        game.Run(() => Shop.EarnItem(BuyableItem.NoAds, 1));
        game.Tap("settingsButton");
        game.Tap("Privacy");
        album.Take(game, "settings-ads-off-with-notice");
        game.PressBack();
        game.Wait(7);

        game.PressBack();
        album.Take(game, "popup-leave");
        game.PressBack();

        game.Run(() => PopupManager.Instance.ShowRatePopup(() => { }));
        album.Take(game, "popup-rate-1");
        game.Tap("Yes!");
        album.Take(game, "popup-rate-2");
        game.PressBack();

        foreach (var type in Enum.GetValues<SimpleMessagePopup.TYPE>())
        {
            game.Run(() => PopupManager.Instance.ShowSimpleMessagePopup(type));
            album.Take(game, $"popup-message-{(int)type}");
            game.PressBack();
        }

        // A notice that comes and goes, below the card that stands while the store cannot be written.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, Preferences.FileName + ".tmp"));
        game.Until(FileNotices.WriteFailed);
        game.Tap("settingsButton");
        game.Tap("Privacy");
        game.PressBack();
        album.Take(game, "floor-save-failing-with-notice");
        Directory.Delete(Path.Combine(game.DataDirectory, Preferences.FileName + ".tmp"));

        // The saved game cut short with no copy beside it: what could be read is kept, and the player is told.
        string store = Path.Combine(game.DataDirectory, Preferences.FileName);
        game.Kill(whileClosed: () =>
        {
            File.WriteAllText(store, File.ReadAllText(store)[..^200]);
            Array.ForEach([".previous", ".launch"], copy => File.Delete(store + copy));
        });
        game.WaitForFloor();
        game.Until(FileNotices.Of(new FileDamage(Preferences.FileName, DamageCost.Salvaged)));
        album.Take(game, "floor-damaged-save-notice");

        // Another copy takes the folder once this one's lock was deleted.
        File.Delete(Path.Combine(game.DataDirectory, DataFolderLock.FileName));
        using (new DataFolderLock(game.DataDirectory))
        {
            game.Until(FileNotices.FolderTaken);
            album.Take(game, "floor-folder-taken");
        }
    }
}
