/*
 * Shows a notice with a single button, bound to ConfirmNecessary. The page has no toggles and
 * binds no choices, so the player is told the outcome here and not asked for one.
 */
using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>Tells a player under 16 that only what is necessary is kept.</summary>
[Template("GDPR/PAGES/PageNewMinor")]
public sealed class PageNewMinorController : PageController
{
    public PageNewMinorController() : base("Your privacy") => Children.Add(
    [
        Greeter(),
        CardWith(TextBlock(ConsentTexts.WithPolicyLink(
            "As you are under 16, Quenbrook keeps <b>only what it needs</b> to save your game. "
            + "There are no usage statistics and no personalised adverts."))),
        PageButton(ButtonColor.Green, "Continue", ConfirmNecessary),
    ]);
}
