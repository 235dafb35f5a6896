/*
 * Opens the audio popup over a popup manager alone, with no save launched, and photographs it
 * once.
 */
using Quenbrook.Ui.Popups;

namespace Quenbrook.Playtest.Tour;

/// <summary>The audio popup.</summary>
public sealed class AudioLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = Driver.Showing(() => new PopupManager());
        game.Run(PopupManager.Instance.ShowAudioPopup);
        album.Take(game, "settings-audio");
    }
}
