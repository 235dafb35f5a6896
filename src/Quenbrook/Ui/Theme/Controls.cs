namespace Quenbrook.Ui.Theme;

/// <summary>The small controls in the game's looks.</summary>
public static class Controls
{
    /// <summary>A square button with no text. Name it after the field that holds it, so that a playtest can tap it.</summary>
    public static ThemedButton IconButton(string name, ButtonColor color, string iconPath, Action onTap, float size = 128) =>
        new(color, onTap, new Picture(iconPath) { Size = new(size * 0.68f), KeepsProportions = true })
        {
            Name = name,
            Size = new(size),
        };

    /// <summary>Two buttons that share the width of a popup's card.</summary>
    public static Row ButtonRow(ThemedButton left, ThemedButton right)
    {
        const float Gap = 30;
        left.Width = right.Width = (PopupCard.InnerWidth - Gap) / 2;
        return new Row { Spacing = Gap, Children = { left, right } };
    }

    /// <summary>A large button in a corner of a scene that leads somewhere else, with a click.</summary>
    public static ThemedButton EntryButton(string name, ButtonColor color, string icon, Action open) =>
        IconButton(name, color, "Sprites/icons/" + icon, UiSound.Clicking(open), size: 140);

    public static Button CloseButton(Action onTap) => new("Sprites/theme/close", onTap) { Name = "closeButton" };

    /// <summary>The mark on a button that starts a video.</summary>
    public static Picture PlayMark() => new("Sprites/theme/play");

    public static Slider Slider() => new ThemedSlider { Knob = App.Current.Sprites.Load("Sprites/theme/knob") };

    public static TextField TextField(string placeholder = "", int maxLength = int.MaxValue, bool digitsOnly = false) =>
        new(TextStyles.Paragraph, Color.White)
        {
            Placeholder = placeholder,
            MaxLength = maxLength,
            DigitsOnly = digitsOnly,
            CornerRadius = 22,
            OutlineWidth = 6,
            OutlineColor = Palette.Ink,
        };
}
