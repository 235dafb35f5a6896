using SDKBundle;

namespace Quenbrook.Playtest;

// The splash and its consent popups.
public sealed partial class Driver
{
    public bool IsAskedForConsent => App.Stage.Overlay.Children.Any(node => node is GDPRLikeConsentPopUp { IsDestroyed: false });

    /// <summary>Waits out the splash, and accepts the welcome page if it comes.</summary>
    public void PassSplash()
    {
        Until(() => App.Stage.SceneIndex > 0 || IsAskedForConsent);
        if (IsAskedForConsent)
            Tap("Accept");
    }

    /// <summary>Slides an age gate to that age and confirms it.</summary>
    public void GiveAge(int age)
    {
        Until("How old are you?");
        Slide(Find<Slider>(), age / 99f);
        Tap("Confirm");
    }
}
