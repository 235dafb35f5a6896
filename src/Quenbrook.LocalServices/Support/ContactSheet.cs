/*
 * Shows one of two cards, chosen by the address when the sheet is built. With a null or blank
 * address the player gets a notice and an OK button; otherwise the card shows the address and a
 * button that opens a mail draft through the device and then closes the sheet.
 */
using Quenbrook.Ui;
using Quenbrook.Ui.Theme;

namespace Quenbrook.LocalServices.Support;

/// <summary>Tells the player whom to write to, or that the settings name nobody.</summary>
internal sealed class ContactSheet : OverlaySheet
{
    public ContactSheet(string? address)
    {
        var card = Add(new PopupCard("Contact us", Dismiss) { Children = { new Illustration("Sprites/popups/illu_message") } });
        if (string.IsNullOrWhiteSpace(address))
        {
            card.Add(Surfaces.CardWith(PopupCard.InnerWidth, "No support address is set for this copy of the game."));
            card.Add(new ThemedButton(ButtonColor.Green, "OK", Dismiss));
            return;
        }

        card.Add(Surfaces.CardWith(
            PopupCard.InnerWidth,
            new Label("Stuck, or found a bug? Write to", TextStyles.Paragraph),
            new Label(address, TextStyles.Heading) { MaxWidth = PopupCard.InnerWidth - 72 }));
        card.Add(new ThemedButton(ButtonColor.Green, "Write an e-mail", () => Write(address)) { Width = 520 });
    }

    public override void HandleBackKey() => Dismiss();

    private void Write(string address)
    {
        // Escaping keeps the subject in one piece: a space becomes %20, and an "&" becomes %26
        // instead of starting another field of the link.
        var subject = Uri.EscapeDataString($"{QuenbrookGame.Name} {QuenbrookGame.Version}");
        App.Current.Device.OpenUrl($"mailto:{address}?subject={subject}");
        Dismiss();
    }
}
