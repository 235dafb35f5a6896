namespace Quenbrook.Util;

/// <summary>The curtain in front of a scene: it lifts when the scene starts, and falls before the next one is loaded.</summary>
public sealed class SceneChanger : Shape
{
    private const string FadeIn = "FadeIn";
    private const string FadeOut = "FadeOut";
    private const float FadeSeconds = 0.25f;

    private Action? loadNextScene;

    public SceneChanger() : base(Palette.Well)
    {
        Stretch = Stretch.Both;
        Animator.Add(new Clip(FadeOut).Alpha(this, (0, 0), (FadeSeconds, 1)));
        Animator.Play(new Clip(FadeIn).Alpha(this, (0, 1), (FadeSeconds, 0)));
        Animator.Ended += _ => OnFadeComplete();
    }

    public void FadeToScene(string name) => Leave(() => App.Current.Stage.Load(name));

    public void FadeToScene(int index) => Leave(() => App.Current.Stage.Load(index));

    private void Leave(Action load)
    {
        loadNextScene = load;
        BlocksPointer = true;
        if (!Animator.IsPlaying(FadeOut))
            Animator.Play(FadeOut);
    }

    private void OnFadeComplete() => loadNextScene?.Invoke();
}
