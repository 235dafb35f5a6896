using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>The notice for an adult under the CCPA, with the opt-out link that leads to the details.</summary>
[Template("GDPR/PAGES/PageNewAdultCCPA")]
public sealed class PageNewAdultCCPAController : PageController
{
    public PageNewAdultCCPAController() : base("Your privacy") => Children.Add(
    [
        Greeter(),
        CardWith(
            TextBlock(ConsentTexts.Overview),
            TextBlock(ConsentTexts.WithPolicyLink("You have the right to opt out.")),
            TextBlock("<link=manage>Do not sell or share my information</link>", _ => ManageCookies())),
        PageButton(ButtonColor.Green, "Accept all", ConfirmAll),
        PageButton(ButtonColor.Purple, "Necessary only", ConfirmNecessary),
    ]);
}
