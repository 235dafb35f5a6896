/*
 * Turns a press and release into a call of OnTap, with IsPressed switching the sprite and the
 * sinking effect in between.
 */
namespace Quenbrook.Platform.Widgets;

/// <summary>A picture, or a bare area, that answers taps and sinks with its children while it is pressed.</summary>
public class Button : Picture, IPressable
{
    public Button(string? path = null, Action? onTap = null) : base(path)
    {
        OnTap = onTap;
        BlocksPointer = true;
    }

    public Action? OnTap { get; set; }

    public Sprite? PressedSprite { get; set; }

    public bool Sinks { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>
    /// Shrinks about the centre first, so the shift by 4 units is not scaled.
    /// </summary>
    internal override Matrix3x2? DrawingEffect =>
        IsPressed && Sinks ? Matrix3x2.CreateScale(0.96f, 0.93f, Bounds.Center) * Matrix3x2.CreateTranslation(0, -4) : null;

    protected override Sprite? ShownSprite => IsPressed ? PressedSprite ?? Sprite : Sprite;

    void IPressable.Press(Vector2 point) => IsPressed = true;

    void IPressable.Release(Vector2 point, bool isTap)
    {
        // Cleared before Tap, so a handler already finds the button released.
        IsPressed = false;
        if (isTap)
            Tap();
    }

    protected virtual void Tap() => OnTap?.Invoke();
}
