using Quenbrook.Ui;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards;
using SDKBundle;

namespace Quenbrook.Playtest.Players;

// Whatever stands between the player and the floor.
public sealed partial class Bot
{
    private const int Age = 30;

    /// <summary>The buttons that lead on without spending anything, the best first.</summary>
    private static readonly string[] WaysOn =
        ["Accept", "Accept all", "Continue", "Play", "Use now", "Not now", "closeButton", "Cancel", "Close", "Learn more"];

    private void AnswerSheet(Node sheet)
    {
        if (game.Advert is { IsRewarded: true, IsOver: false })
            return;

        if (sheet.Subtree().Exists(node => node is AgeGatePage))
            game.GiveAge(Age);
        else if (sheet.Subtree().Exists(node => node is PageThreeController))
            ChangeAChoice(sheet);
        else if (!TapAny(sheet, WaysOn))
            game.Wheel(5);
    }

    private void AnswerPopup(Popup popup)
    {
        if (popup is RewardPopup reward && (reward.IsWaitingForVideo || Claim(reward)))
            return;
        TapAny(popup, WaysOn);
    }

    private bool Claim(RewardPopup reward) => Tap(Part<VideoButton>(reward)) || TapAny(reward, "collectButton");

    // This page shows its play button only once a box has been changed.
    private void ChangeAChoice(Node sheet)
    {
        if (!TapAny(sheet, "Play"))
            Tap(Part<Toggle>(sheet));
    }

    private static T? Part<T>(Node within) where T : Node => Screen.Shown(within).OfType<T>().FirstOrDefault();
}
