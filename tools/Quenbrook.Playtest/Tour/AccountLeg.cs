/*
 * Launches a single game from a mid-level save and opens its account popups one after another,
 * taking a picture of each. Walk holds the stops as a table of picture name and opening action, so
 * a further popup needs just a further row. Each action runs inside the game, and a back press
 * then clears the popup before the next one opens.
 */
using Quenbrook.Ui.Account;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The popups of the account link, which no player can reach while it is inactive.</summary>
public sealed class AccountLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = new SaveBuilder { Level = 12, Lines = 3, Automated = true }.Launch();
        (string Name, Action<PopupManager> Show)[] stops =
        [
            ("proposal", popups => popups.Open(new GameCenterPopup())),
            ("linked", popups => popups.ShowFBLinkPopup(success: true, inventory: false, fb: true)),
            ("restored", popups => popups.ShowFBLinkPopup(success: true, inventory: true, fb: false)),
            ("failed", popups => popups.ShowFBLinkPopup(success: false, inventory: false, fb: false)),
            ("signed-out", popups => popups.ShowRefreshPopup(RefreshAuthPopup.RefreshType.APPLE)),
            ("loading", popups => popups.ShowLoadingOverlay()),
        ];
        foreach (var (name, show) in stops)
        {
            game.Run(() => show(PopupManager.Instance));
            album.Take(game, "account-" + name);
            game.PressBack();
        }
    }
}
