/*
 * Builds the consoles' icons and buttons, with the arrow and caption forms both going through the
 * one button factory that adds the click sound.
 */
using Quenbrook.Ui;

namespace Quenbrook.DevTools;

/// <summary>The small controls that the consoles share. Every button clicks.</summary>
internal static class ConsoleParts
{
    public static Picture Icon(string path, float size) => new("Sprites/" + path) { Size = new(size), KeepsProportions = true };

    /// <summary>
    /// Joined delegates run in order, so the click sounds before the action.
    /// </summary>
    public static ThemedButton Button(string name, ButtonColor color, Vector2 size, Action onTap, params Node[] face) =>
        new(color, (Action)UiSound.Click + onTap, face) { Name = name, Size = size };

    public static ThemedButton Button(string name, ButtonColor color, Vector2 size, Action onTap, string caption) =>
        Button(name, color, size, onTap, new Label(caption, TextStyles.Label));

    /// <summary>A button that steps a value up or down.</summary>
    public static ThemedButton Arrow(string name, bool forward, float size, Action onTap)
    {
        var arrow = Icon("icons/back", size * 0.56f);
        // The picture is mirrored for forward, so one sprite serves both directions.
        arrow.Scale = new Vector2(forward ? -1 : 1, 1);
        return Button(name, ButtonColor.Purple, new Vector2(size), onTap, arrow);
    }
}
