/*
 * Asks the player to buy or cancel and hands the choice back as a task. Ask puts a new sheet on
 * the stage's overlay, the first frame slides it in, and the buttons and the back key all lead to
 * Close, which settles the task and slides the sheet out.
 */
using Quenbrook.Ui;

namespace Quenbrook.LocalServices.Store;

/// <summary>The embedded store's question, which slides up over whatever scene is showing.</summary>
internal sealed partial class PurchaseSheet : Node, IBackKeyTarget
{
    private const float SlideSeconds = 0.2f;

    private readonly TaskCompletionSource<bool> answer = new();

    /// <summary>Shows the sheet; true when the player buys.</summary>
    public static Task<bool> Ask(Listing listing, string price) =>
        App.Current.Stage.Overlay.Add(new PurchaseSheet(listing, price)).answer.Task;

    public void HandleBackKey() => Close(buys: false);

    protected override void OnFirstFrame()
    {
        dimming.Appear(animated: true);
        sheet.MoveTo(RestingPosition, SlideSeconds).Eased(Ease.OutQuad);
    }

    private void Close(bool buys)
    {
        // Only the first answer counts, so a second tap or the back key during the slide out does
        // nothing.
        if (!answer.TrySetResult(buys))
            return;

        UiSound.Click();
        Interactable = false;
        dimming.Disappear(animated: true);
        // A sheet closed while still rising would otherwise have two tweens writing its position.
        sheet.StopTweens();
        sheet.MoveTo(HiddenPosition, SlideSeconds).Eased(Ease.InQuad).OnDone(Destroy);
    }
}
