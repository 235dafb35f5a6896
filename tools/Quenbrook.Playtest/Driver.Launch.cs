using SDKBundle;

namespace Quenbrook.Playtest;

// The way from the launch to the production floor.
public sealed partial class Driver
{
    private bool IsAskedForConsent => App.Stage.Overlay.Children.Any(node => node is GDPRLikeConsentPopUp { IsDestroyed: false });

    /// <summary>Waits out the splash and, if the default consent popup asks, answers it as a player would.</summary>
    public void ReachFloor(bool allowAnalytics = false)
    {
        Until(() => App.Stage.SceneName == SceneNames.Game || IsAskedForConsent);
        if (IsAskedForConsent)
        {
            // A ticked box is stored only once it has been changed, so allowing takes two taps.
            var analytics = ConsentTexts.Analytics.Name;
            string[] taps = allowAnalytics ? ["Learn more", analytics, analytics, "Play"] : ["Accept"];
            Array.ForEach(taps, Tap);
        }

        Until(() => App.Stage.SceneName == SceneNames.Game);
    }

    /// <summary>Slides an age gate to that age and confirms it.</summary>
    public void GiveAge(int age)
    {
        Until("How old are you?");
        var slider = Find<Slider>();
        var knobTravel = slider.Width - slider.Height;
        Tap(Screen.FromWorld(slider.ToWorld(new Vector2((age / 99f - 0.5f) * knobTravel, 0))));
        Tap("Confirm");
    }
}
