using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The one-tap welcome. Accepting stores the agreement and neither choice, so a new player's stay off.</summary>
[Template("GDPR/PAGES/Page1")]
public sealed class PageOneController : PageController
{
    public PageOneController() : base("Welcome!") => Children.Add(
    [
        Greeter(),
        CardWith(TextBlock("Your progress is saved on this device."), TextBlock(ConsentTexts.WithPolicyLink(WhatAcceptingMeans))),
        PageButton(ButtonColor.Green, "Accept", ConfirmSelected),
        PageButton(ButtonColor.Purple, "Learn more", ChangePage),
    ]);

    // A player who comes back from the choices may have left one of them on.
    private static string WhatAcceptingMeans => (ConsentStore.Analytics, ConsentStore.Ads) switch
    {
        (false, false) => "<b>Usage statistics</b> and <b>personalised adverts</b> stay off unless you switch them on yourself.",
        (true, false) => "Accepting allows <b>usage statistics</b>. Personalised adverts stay off.",
        (false, true) => "Accepting allows <b>personalised adverts</b>. Usage statistics stay off.",
        (true, true) => "Accepting allows <b>usage statistics</b> and <b>personalised adverts</b>.",
    };

    public void ChangePage() => Popup.AddPageInPopup(ConsentPage.Choices);
}
