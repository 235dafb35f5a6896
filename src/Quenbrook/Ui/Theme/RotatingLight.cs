namespace Quenbrook.Ui.Theme;

/// <summary>Rays of light that turn without end.</summary>
public sealed class RotatingLight(bool reverse = false) : Picture("Sprites/effects/light_rays")
{
    private const float SecondsPerTurn = 5;

    protected override void OnFirstFrame() => this.RotateTo(reverse ? -360 : 360, SecondsPerTurn).Eased(Ease.Linear).Repeated();
}
