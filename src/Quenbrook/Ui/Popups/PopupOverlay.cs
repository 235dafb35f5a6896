namespace Quenbrook.Ui.Popups;

/// <summary>The dimming behind one popup. It keeps the pointer from everything below, dimmed or not.</summary>
public sealed class PopupOverlay : Button
{
    public const float AlphaOn = 0.41f;

    public PopupOverlay()
    {
        Stretch = Stretch.Both;
        Sinks = false;
        Alpha = 0;
    }

    public void Appear(bool animated) => Dim(AlphaOn, animated, Ease.InOutBack);

    public void Disappear(bool animated) => Dim(0, animated, Ease.InBack);

    protected override void Draw(Painter painter) => painter.FillRect(Bounds, Color.Black);

    private void Dim(float alpha, bool animated, Ease ease)
    {
        this.StopTweens();
        if (animated)
            this.FadeTo(alpha, Popup.AnimationSeconds).Eased(ease);
        else
            Alpha = alpha;
    }
}
