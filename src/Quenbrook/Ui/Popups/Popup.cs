namespace Quenbrook.Ui.Popups;

/// <summary>A window over a scene. It covers the screen, dims what is behind it, and grows and shrinks its card.</summary>
public abstract class Popup : Node
{
    public const float AnimationSeconds = 0.15f;

    private const float HiddenScale = 0.4f;
    private const float TallCardRoom = 1552.7f;

    protected Popup()
    {
        Stretch = Stretch.Both;
        popupOverlay = Add(new PopupOverlay());
        popupCanvasGroup = Add(new Node { Stretch = Stretch.Both });
    }

    public PopupOverlay popupOverlay { get; }

    /// <summary>False from the moment it is told to close, although it still shrinks away.</summary>
    public bool IsOpen { get; private set; }

    protected static PopupManager master => PopupManager.Instance;

    /// <summary>What grows and shrinks: a subclass adds its card here.</summary>
    protected Node popupCanvasGroup { get; }

    protected float maxPopupRatio { get; set; } = 1;

    public void ClosePopup() => master.HidePopup(this, true);

    internal void Appear(bool animated)
    {
        IsOpen = true;
        popupCanvasGroup.Zoom = animated ? HiddenScale : maxPopupRatio;
        if (animated)
        {
            popupCanvasGroup.Alpha = 0;
            Animate(maxPopupRatio, 1, Ease.InOutBack);
        }
    }

    internal void Disappear(bool animated)
    {
        IsOpen = Interactable = false;
        if (animated)
        {
            popupCanvasGroup.StopTweens();
            popupCanvasGroup.Zoom = maxPopupRatio;
            Animate(HiddenScale, 0, Ease.InBack).OnDone(Destroy);
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>Called once when the popup has left the stack, whether by a button, the back key or the code.</summary>
    protected internal virtual void OnClosed()
    {
    }

    /// <summary>Shrinks a tall card a little where the screen is short.</summary>
    protected void SetIsHeadUpgradePopup() => maxPopupRatio = Height < TallCardRoom ? 0.9f : 1;

    private Tween Animate(float scale, float alpha, Ease ease)
    {
        popupCanvasGroup.FadeTo(alpha, AnimationSeconds).Eased(ease);
        return popupCanvasGroup.ScaleTo(scale, AnimationSeconds).Eased(ease);
    }
}
