namespace Quenbrook.Ui;

/// <summary>A window above every scene and its popups. It dims the screen and takes the pointer and the back key.</summary>
public abstract class OverlaySheet : Shape, IBackKeyTarget
{
    private const float AppearSeconds = 0.2f;

    protected OverlaySheet() : base(Palette.Well.WithAlpha(0.75f)) => (Stretch, BlocksPointer) = (Stretch.Both, true);

    public void Open()
    {
        App.Current.Stage.Overlay.Add(this);
        Alpha = 0;
        this.FadeTo(1, AppearSeconds);
    }

    public virtual void HandleBackKey()
    {
    }

    /// <summary>Closes the sheet at the player's request.</summary>
    protected void Dismiss()
    {
        UiSound.Click();
        Destroy();
    }
}
