/*
 * Turns the spinner by 45 degrees once at least 0.08 seconds have passed since the last step.
 */
namespace Quenbrook.Ui.Theme;

/// <summary>A spinner that turns in jerks.</summary>
public sealed class LoadingIcon() : Picture("Sprites/icons/spinner")
{
    private const float _timeStep = 0.08f;
    private const float _oneStepAngle = 45;

    private double _startTime;

    protected override void OnFirstFrame() => _startTime = App.Current.Clock.Time;

    protected override void OnUpdate(float deltaTime)
    {
        var now = App.Current.Clock.Time;
        if (now - _startTime < _timeStep)
            return;

        // The remainder keeps the angle within one turn, so -315 is followed by 0.
        Rotation = (Rotation - _oneStepAngle) % 360;
        _startTime = now;
    }
}
