using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>A welcome with no shortcut: the only way on is through the choices.</summary>
[Template("GDPR/PAGES/Page2")]
public sealed class PageTwoController : PageController
{
    public PageTwoController() : base("Your privacy") => Children.Add(
    [
        Greeter(),
        CardWith(TextBlock(ConsentTexts.Overview + "\nTake a look before you start.")),
        PageButton(ButtonColor.Green, "Learn more", ShowThirdPage),
    ]);

    public void ShowThirdPage() => Popup.AddPageInPopup(ConsentPage.Choices);
}
