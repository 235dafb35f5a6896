using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The one-tap welcome. Accepting stores the agreement and neither choice, so both stay off.</summary>
[Template("GDPR/PAGES/Page1")]
public sealed class PageOneController : PageController
{
    public PageOneController() : base("Welcome!") => Children.Add(
    [
        Greeter(),
        CardWith(
            TextBlock("Your progress is saved on this device."),
            TextBlock(ConsentTexts.WithPolicyLink(
                "<b>Usage statistics</b> and <b>personalised adverts</b> stay off unless you switch them on yourself."))),
        PageButton(ButtonColor.Green, "Accept", ConfirmSelected),
        PageButton(ButtonColor.Purple, "Learn more", ChangePage),
    ]);

    public void ChangePage() => Popup.AddPageInPopup(ConsentPage.Choices);
}
