/*
 * Draws a gauge that eases toward a target instead of measuring real progress. OnUpdate moves
 * progress each frame and ShowProgress turns it into a width, while Finish only raises the target,
 * so the bar still glides to its end.
 */
namespace Quenbrook.Game.Splash;

/// <summary>The splash screen's gauge. Nobody knows how long the services will take, so it creeps up on its end.</summary>
public sealed class LoadingBar : Node
{
    private const float Rim = 12;
    private const float CreepPerSecond = 1.8f;

    private readonly Shape fill;
    private readonly Label caption;
    private float progress;
    private float target = 0.95f;

    public LoadingBar()
    {
        Size = new Vector2(760, 84);
        Add(Surfaces.Well());
        fill = Add(new Shape(Palette.Green) { Dock = Anchors.Left, X = Rim, Height = Height - 2 * Rim, CornerRadius = 18 });
        var gloss = Color.White.WithAlpha(0.35f);
        fill.Add(new Shape(gloss) { Stretch = Stretch.Both, Margins = new(12, 7, 12, 39), CornerRadius = 7 });
        caption = Add(new Label("Loading...", TextStyles.Label));
        ShowProgress();
    }

    public void Finish() => (target, caption.Text) = (1, "Ready!");

    protected override void OnUpdate(float deltaTime)
    {
        // Each step covers a share of the remaining gap: a 0.1 s frame covers 18%, so 0 becomes
        // 0.171. The cap of 1 keeps a long frame from overshooting.
        progress += (target - progress) * Math.Min(CreepPerSecond * deltaTime, 1);
        ShowProgress();
    }

    /// <summary>
    /// The width runs from 60, the fill's own height, to 736 at full progress.
    /// </summary>
    private void ShowProgress() => fill.Width = float.Lerp(fill.Height, Width - 2 * Rim, progress);
}
