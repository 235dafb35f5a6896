using Quenbrook.Monetisation.Ads;
using Quenbrook.Util;

namespace Quenbrook.Ui;

/// <summary>A button that starts a rewarded video. It shines while one is ready, and is faded and deaf otherwise.</summary>
public sealed class VideoButton : ThemedButton
{
    private const float ShineWidth = 0.05f;

    public VideoButton(Action onTap, string caption) : base(ButtonColor.Yellow, onTap, Controls.PlayMark())
    {
        Caption = Face.Add(new Label(caption, TextStyles.Button));
        SetReady(false);
    }

    public Label Caption { get; }

    public void FollowReadiness() => SetReady(AdsHandler.Instance.RewardedReady());

    public void SetReady(bool ready)
    {
        Interactable = ready;
        Alpha = ready ? 1 : 0.5f;
        Color = ready ? ButtonColor.Yellow : ButtonColor.Grey;
        if (ready)
            SpriteShiner.ButtonShine(this, ShineWidth);
        else
            SpriteShiner.stopShining(this);
    }
}
