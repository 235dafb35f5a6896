using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>Lets an adult allow everything, allow nothing optional, or choose purpose by purpose.</summary>
[Template("GDPR/PAGES/PageNewAdult")]
public sealed class PageNewAdultController : PageController
{
    public PageNewAdultController() : base("Your privacy") => Children.Add(
    [
        Greeter(),
        CardWith(TextBlock(ConsentTexts.Overview), TextBlock(ConsentTexts.WithPolicyLink(ConsentTexts.SameGame))),
        PageButton(ButtonColor.Green, "Accept all", ConfirmAll, PageWidth),
        ButtonPair("Necessary only", ConfirmNecessary, "Manage", ManageCookies),
    ]);
}
