/*
 * Builds the age gate's controls and hands the slider's movement to ShowAge. Two buttons share the
 * label "Confirm" and take turns: the green one stores the age and goes on, while the grey one
 * only reveals the hint to use the slider.
 */
namespace SDKBundle;

public abstract partial class AgeGatePage
{
    private readonly Label ageValue;
    private readonly Label ageRequired;
    private readonly Button confirmBtn;
    private readonly Button subBtn;

    protected AgeGatePage() : base("How old are you?")
    {
        var ageSlider = Controls.Slider();
        (ageSlider.Name, ageSlider.Width, ageSlider.OnChanged) = (nameof(ageSlider), 660, ShowAge);
        ageRequired = new Label("Slide to your age first", TextStyles.Label) { Color = Palette.Gold, Visible = false };
        Children.Add(
        [
            Greeter(300),
            CardWith(TextBlock(ConsentPopupTextHandler.defaultWelcomePopupMessage)),
            new Node
            {
                Size = new(260, 140),
                Children = { Surfaces.Well(), (ageValue = new Label("", TextStyles.Money with { Size = 88 })) },
            },
            new Row { Spacing = 10, Children = { Bound($"{ageMin}"), ageSlider, Bound($"{ageMax}") } },
            ageRequired,
            confirmBtn = PageButton(ButtonColor.Green, "Confirm", ConfirmAge),
            subBtn = PageButton(ButtonColor.Grey, "Confirm", () => ageRequired.Visible = true),
        ]);
        // Runs last because ShowAge writes to the age label, the hint and both buttons. A slider
        // value of 0 gives "0", which counts as unset, so the page opens dimmed with the grey
        // button.
        ShowAge(0);
    }

    private static Label Bound(string age) => new(age, TextStyles.Label) { Width = 56 };
}
