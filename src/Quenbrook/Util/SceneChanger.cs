namespace Quenbrook.Util;

/// <summary>The curtain in front of a scene: it lifts when the scene starts, and falls before the next one is loaded.</summary>
public sealed class SceneChanger : Shape
{
    private const string FadeIn = "FadeIn";
    private const string FadeOut = "FadeOut";
    private const float FadeSeconds = 0.25f;

    private string sceneToLoad = "";
    private int sceneIntToLoad;
    private bool indexBased;

    public SceneChanger() : base(Palette.Well)
    {
        Stretch = Stretch.Both;
        Animator.Play(new Clip(FadeIn).Alpha(this, (0, 1), (FadeSeconds, 0)));
        Animator.Ended += clip =>
        {
            if (clip == FadeOut)
                OnFadeComplete();
        };
    }

    public void FadeToScene(string name)
    {
        (indexBased, sceneToLoad) = (false, name);
        StartFadeOut();
    }

    public void FadeToScene(int index)
    {
        (indexBased, sceneIntToLoad) = (true, index);
        StartFadeOut();
    }

    private void StartFadeOut()
    {
        BlocksPointer = true;

        // A curtain that is still lifting falls from where it is.
        if (!Animator.IsPlaying(FadeOut))
            Animator.Play(new Clip(FadeOut).Alpha(this, (0, Alpha), (FadeSeconds, 1)));
    }

    private void OnFadeComplete()
    {
        if (indexBased)
            App.Current.Stage.Load(sceneIntToLoad);
        else
            App.Current.Stage.Load(sceneToLoad);
    }
}
