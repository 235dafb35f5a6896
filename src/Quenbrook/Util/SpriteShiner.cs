/*
 * Runs endless routines that move a shine across a picture. Starting one goes through Restart, so
 * repeated calls replace the sweep instead of piling up. The button effects also play a scale clip
 * with each sweep, which is why stopShining resets the zoom as well as the shine.
 */
namespace Quenbrook.Util;

/// <summary>Sweeps of light over buttons and pictures. Each effect replaces all the routines of its picture.</summary>
public static class SpriteShiner
{
    private const string ScaleClip = "ShineButtonScale";
    private const float ButtonStepPerFrame = 0.04f;
    private const int ObjectSteps = 10;

    public static void shineObject(Picture picture, float width, float duration)
    {
        picture.Shine = new Shine(0, width);
        Restart(picture, SweepInSteps(picture, width, duration / ObjectSteps));
    }

    public static void ButtonShine(Picture button, float width) =>
        Restart(button, SweepButton(button, new Shine(0, width), lead: 0, pause: 0.6f));

    /// <summary>
    /// Wider and fainter than ButtonShine, and starts after a second. An inactive button keeps
    /// whatever it has.
    /// </summary>
    public static void ButtonSoftShine(Picture button, float width)
    {
        if (button.Active)
            Restart(button, SweepButton(button, new Shine(0, width * 2.5f, Strength: 0.3f), lead: 1, pause: 1.5f));
    }

    public static void stopShining(Picture picture)
    {
        // Stopped first, so that no sweep can set the shine again. The scale clip may be cut off
        // midway, hence the zoom of 1 below.
        picture.StopRoutines();
        picture.Shine = null;
        picture.Animator.Stop();
        picture.Zoom = 1;
    }

    /// <summary>
    /// This also ends routines that have nothing to do with shining, so start those after the
    /// effect.
    /// </summary>
    private static void Restart(Picture picture, IEnumerator<Wait> sweep)
    {
        picture.StopRoutines();
        picture.StartRoutine(sweep);
    }

    private static IEnumerator<Wait> SweepInSteps(Picture picture, float width, float interval)
    {
        while (true)
        {
            // The sweep starts from 0 and, at its tenth step, passes the end, which is held there for a moment.
            for (var step = 1; step <= ObjectSteps; step++)
            {
                yield return Wait.Seconds(interval);
                // Steps 1 to 9 place the light at 0, 0.1 and so on to 0.8, and step 10 jumps to 1.
                picture.Shine = new Shine(step < ObjectSteps ? (step - 1f) / ObjectSteps : 1, width);
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    private static IEnumerator<Wait> SweepButton(Picture button, Shine shine, float lead, float pause)
    {
        // Added once per button and found by name on later starts.
        if (!button.Animator.Has(ScaleClip))
            button.Animator.Add(new Clip(ScaleClip).Scale(button, (0, 1), (0.18f, 1.05f), (0.42f, 1)));

        yield return Wait.Seconds(lead);
        while (true)
        {
            button.Animator.Play(ScaleClip);
            for (var location = 0f; location <= 1;)
            {
                // Moves per frame, not per second: a sweep takes some 25 frames, and its last
                // location lies just beyond 1.
                location += ButtonStepPerFrame;
                button.Shine = shine with { Location = location };
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(pause);
        }
    }
}
