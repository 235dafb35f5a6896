/*
 * Shows one of a few fixed messages. The constructor turns the type into a title, a text and a
 * picture, and builds a single card from them; the card and its OK button share the same close
 * method.
 */
namespace Quenbrook.Ui.Popups;

/// <summary>One sentence and a button to close it.</summary>
public sealed class SimpleMessagePopup : Popup
{
    public SimpleMessagePopup(TYPE type)
    {
        // VESSMO_CONNEXION_FAILED has no arm of its own and takes the last one. So would a newly
        // added type, without any error.
        var (title, text, picture) = type switch
        {
            TYPE.NO_INTERNET => ("You are offline", "Internet connection needed", "illu_no_internet"),
            TYPE.PURCHASE_RESTORED => ("Welcome back", "Purchase(s) restored!", "illu_message"),
            TYPE.NOTHING_TO_RESTORE => ("Nothing found", "No purchase found. Please check your Apple ID.", "illu_message"),
            _ => ("No answer", "Connexion to service impossible, try again later.", "illu_no_internet"),
        };

        popupCanvasGroup.Add(new PopupCard(title, ClosePopup)
        {
            Children =
            {
                new Illustration("Sprites/popups/" + picture),
                Surfaces.CardWith(PopupCard.InnerWidth, text),
                new ThemedButton(ButtonColor.Green, "OK", ClosePopup),
            },
        });
    }

    public enum TYPE
    {
        NO_INTERNET,
        PURCHASE_RESTORED,
        NOTHING_TO_RESTORE,
        VESSMO_CONNEXION_FAILED,
    }
}
