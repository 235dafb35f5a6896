using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>A purpose that the player may allow: a row with a box, a name and a line of explanation.</summary>
public sealed class ConsentToggle : Toggle
{
    private const float LockedAlpha = 76 / 255f;
    private const float TextLeft = 136;
    private const float TextWidth = 540;

    private readonly CheckBox background;
    private readonly Label label;
    private readonly Label labelLocked;
    private readonly Picture padlock;

    public ConsentToggle(ConsentPurpose purpose) : base("Sprites/theme/tile")
    {
        var small = TextStyles.LightParagraph with { Size = 28, Align = TextAlign.Left, LineHeight = 1.15f };
        Size = new Vector2(PopupCard.InnerWidth, 164);
        Children.Add(
        [
            background = new CheckBox { Name = "Background", Dock = Anchors.Left, X = 28, IgnoresPointer = true },
            Line(purpose.Name, TextStyles.Label with { Align = TextAlign.Left }, top: 16, height: 52),
            label = Line(purpose.Summary, small, top: 68, height: 70),
            labelLocked = Line(ConsentTexts.LockedForMinors, small, top: 68, height: 70),
            padlock = new Picture("Sprites/icons/padlock") { Dock = Anchors.Right, X = -30, Width = 72, Active = false },
        ]);
        (label.Name, labelLocked.Name, labelLocked.Active) = ("Label", "LabelLocked", false);
    }

    /// <summary>The row of what the game cannot run without, ticked for good.</summary>
    public static ConsentToggle Mandatory()
    {
        var toggle = new ConsentToggle(ConsentTexts.Necessary) { IsOn = true, Interactable = false };
        toggle.padlock.Active = true;
        return toggle;
    }

    /// <summary>Switches the purpose off for good, for a player too young to allow it.</summary>
    public void Lock()
    {
        IsOn = Interactable = label.Active = false;
        labelLocked.Active = padlock.Active = true;
        background.Alpha = LockedAlpha;
    }

    protected override void ShowState() => background.IsOn = IsOn;

    protected override void Tap()
    {
        UiSound.Click();
        base.Tap();
    }

    private static Label Line(string text, TextStyle style, float top, float height) =>
        new(text, style) { Dock = Anchors.TopLeft, Position = new(TextLeft, -top), Size = new(TextWidth, height) };
}
