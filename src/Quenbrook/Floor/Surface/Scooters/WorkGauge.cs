/*
 * Draws a bar that grows to its full length over the given time; starting it also shows the gauge,
 * and the scooter hides it when the work is done.
 */
namespace Quenbrook.Floor.Surface.Scooters;

/// <summary>The bar that fills while a scooter loads or unloads.</summary>
internal sealed class WorkGauge : Shape
{
    private const string GaugeAnimName = "FillGauge";
    private const float Thickness = 14;
    private const float Length = 124;

    public WorkGauge() : base(Palette.Ink)
    {
        Active = false;
        (Size, CornerRadius) = (new Vector2(Length + 8, Thickness + 8), Thickness);
        var bar = Add(new Shape(Palette.Lime) { Dock = Anchors.Left, X = 4, Height = Thickness, CornerRadius = Thickness });
        // The width starts at the thickness, 14, so the rounded ends keep their shape from the
        // first frame.
        Animator.Add(new Clip(GaugeAnimName)
            .Track(bar, static (node, width) => node.Width = width, (0, Thickness), (1, Length, Ease.Linear)));
    }

    public void StartGaugeAnim(float duration)
    {
        Active = true;
        Animator.Play(GaugeAnimName).Speed = Work.ClipSpeed(duration);
    }
}
