/*
 * Lays out the popup as a card that holds a column of audio rows and a save button.
 */
using static Quenbrook.Audio.SoundLibrary.SOUND_TITLE;

namespace Quenbrook.Ui.Volumes;

public sealed partial class AudioPopup
{
    private const string SaveText = "Save";

    /// <summary>
    /// A field because OnSaveClick changes its text for a moment and then puts SaveText back.
    /// </summary>
    private readonly Label saveCaption = new(SaveText, TextStyles.Button);

    /// <summary>
    /// OnSaveClick writes the volume of each row here, moved or not, so a new entry needs no other
    /// change.
    /// </summary>
    private readonly AudioLine[] rows =
    [
        new(GLOBAL_MUSIC, "Sprites/icons/music"),
        new(GLOBAL_AMBIENT, "Sprites/popups/icn_plants"),
        new(GLOBAL_SOUND, "Sprites/icons/sound"),
        new(LITTLE_COINS, "Sprites/topbar_v2/icn_coin_gold_medium"),
        new(MOTORCYCLE, "Sprites/popups/icn_scooter"),
        new(UICLICK, "Sprites/tutorial/hand_left"),
    ];

    public AudioPopup() => popupCanvasGroup.Add(new PopupCard("Audio", OnCloseClick)
    {
        Children =
        {
            new Column { Spacing = 14, Children = { rows } },
            new ThemedButton(ButtonColor.Green, OnSaveClick, new Picture("Sprites/icons/save") { Width = 64 }, saveCaption),
        },
    });
}
