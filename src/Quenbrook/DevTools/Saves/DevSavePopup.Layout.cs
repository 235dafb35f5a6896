/*
 * Builds the save transfer card: the paste field, the buttons and one message label. That label
 * carries the warning as well as every report, so each text replaces the last. The buttons call
 * the click handlers, which do the copying, pasting and loading.
 */
namespace Quenbrook.DevTools.Saves;

public sealed partial class DevSavePopup
{
    private readonly TextField inputField = Controls.TextField("Paste a save here");
    private readonly Label message = new("", TextStyles.Label with { Size = 34, Wraps = true }) { Width = 740 };

    /// <summary>
    /// Any edit of the field brings the warning back, so a refusal of the previous text does not
    /// stand beside a new one.
    /// </summary>
    public DevSavePopup()
    {
        (inputField.Name, inputField.Size, inputField.OnChanged) = (nameof(inputField), new Vector2(574, 96), _ => ShowWarning());
        // Can run before the card exists, since it touches only the label, which a field
        // initializer has already made.
        ShowWarning();

        popupCanvasGroup.Add(new PopupCard("Save transfer", ClosePopup)
        {
            Children =
            {
                new Illustration("Sprites/popups/illu_save_transfer"),
                Surfaces.CardWith(
                    PopupCard.InnerWidth,
                    "Copy your progress to keep it safe\nor to carry it to another device.\nGems and purchases stay on this one."),
                new Row
                {
                    Spacing = 20,
                    Children =
                    {
                        inputField,
                        new ThemedButton(ButtonColor.Purple, "Paste", HandlePasteClick) { Size = new(200, 108) },
                    },
                },
                new Node { Size = new(PopupCard.InnerWidth, 140), Children = { Surfaces.Well(), message } },
                Controls.ButtonRow(
                    new(ButtonColor.Green, "Copy save", HandleSaveClick), new(ButtonColor.Red, "Load save", HandleLoadClick)),
            },
        });
    }
}
