namespace Quenbrook.Ui.Theme;

/// <summary>A spinner that turns in jerks.</summary>
public sealed class LoadingIcon() : Picture("Sprites/icons/spinner")
{
    private const float TimeStep = 0.08f;
    private const float OneStepAngle = 45;

    private double startTime;

    protected override void OnFirstFrame() => startTime = App.Current.Clock.Time;

    protected override void OnUpdate(float deltaTime)
    {
        var now = App.Current.Clock.Time;
        if (now - startTime < TimeStep)
            return;

        Rotation = (Rotation - OneStepAngle) % 360;
        startTime = now;
    }
}
