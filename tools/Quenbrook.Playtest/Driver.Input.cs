namespace Quenbrook.Playtest;

// The player's hands. Everything goes through the real hit-testing; points are canvas units from the top left corner.
public sealed partial class Driver
{
    /// <summary>Taps the control with that text or name, allowing a moment for it to slide or grow into place.</summary>
    public void Tap(string textOrName) => Tap(Locate(() => Screen.FindControl(textOrName), $"\"{textOrName}\""));

    public void Tap(Node control) => Tap(Locate(() => Screen.Reach(control), control.Name));

    public void Tap(float x, float y) => Tap(new Vector2(x, y));

    public void Tap(Vector2 point)
    {
        App.Input.PointerDown(Screen.ToWorld(point));
        App.Input.PointerUp(Screen.ToWorld(point));
        Step();
        Step();
    }

    public bool CanTap(string textOrName) => Screen.FindControl(textOrName) is not null;

    public void Drag(float x1, float y1, float x2, float y2, double seconds) =>
        Drag(new Vector2(x1, y1), new Vector2(x2, y2), seconds);

    public void Drag(Vector2 from, Vector2 to, double seconds)
    {
        App.Input.PointerDown(Screen.ToWorld(from));
        Step();
        var steps = Math.Max(1, (int)Math.Round(seconds * Clock.StepsPerSecond));
        for (var step = 1; step <= steps; step++)
        {
            App.Input.PointerMove(Screen.ToWorld(Vector2.Lerp(from, to, (float)step / steps)));
            Step();
        }

        App.Input.PointerUp(Screen.ToWorld(to));
        Step();
    }

    /// <summary>Taps a slider where its value is that share of the way, from 0 to 1.</summary>
    public void Slide(Slider slider, float share) =>
        Tap(Screen.FromWorld(slider.ToWorld(new Vector2((share - 0.5f) * (slider.Width - slider.Height), 0))));

    public void Slide(string name, float share) => Slide(Screen.Visible<Slider>().Last(slider => slider.Name == name), share);

    /// <summary>Rolls the wheel over the middle of the screen and lets the view settle. Positive notches scroll down.</summary>
    public void Wheel(float notches)
    {
        App.Input.Wheel(Vector2.Zero, -notches);
        Wait(0.6);
    }

    public void PressBack()
    {
        App.Input.Back();
        Step();
    }

    public void Type(string text)
    {
        App.Input.Type(text);
        Step();
    }

    // A control is tapped once it holds still, as a player would: one that is still growing may slip from under the finger.
    private Vector2 Locate(Func<Vector2?> find, string description)
    {
        const float StillEnough = 12;
        const int MostSteps = 30;

        App.MakeCurrent();
        var before = find();
        for (var step = 0; step < MostSteps; step++)
        {
            Step();
            var now = find();
            if (now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < StillEnough)
                return point;
            before = now;
        }

        return before ?? throw Failure($"There is no {description} to tap.");
    }
}
