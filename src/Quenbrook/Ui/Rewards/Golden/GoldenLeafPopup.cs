/*
 * Offers the gold of a caught leaf through the claim logic of RewardPopup. Init sets the amounts
 * and starts listening for the ads, a button or the closing of the popup leads to Pay, and
 * OnClosed restarts the countdown to the next leaf.
 */
using Quenbrook.Config;
using Quenbrook.Game;
using static Quenbrook.Monetisation.Ads.AdsHandler;

namespace Quenbrook.Ui.Rewards.Golden;

/// <summary>Pays a caught golden leaf: once, or many times over for a video. In one variant only a video pays.</summary>
public sealed partial class GoldenLeafPopup : RewardPopup
{
    private readonly bool isVideoBonusOnly = KVQConfiguration.Instance.BonusPopupAll;
    private double earnings;
    private int rewardedMultiplicator;

    protected override bool AllowsInterstitial => KVQConfiguration.Instance.InterGoldenLeaf;

    protected override bool IsClaimedByClosing => true;

    public void Init(int currencyID, double earnings, int multiplicator)
    {
        (this.earnings, rewardedMultiplicator) = (earnings, multiplicator);
        if (isVideoBonusOnly)
            (collectLabel.Text, collectButton.Color) = ("No, thanks", ButtonColor.Purple);
        else
            videoButton.Caption.Text = $"Collect x{multiplicator}!";
        goldValues.Show(currencyID, earnings);
        ListenAt(RV_ID.GOLDEN_LEAF, INTER_ID.GOLDEN_LEAF);
    }

    protected internal override void OnClosed()
    {
        // The base goes first because it settles an unclaimed reward, which in the video-only
        // variant means paying nothing.
        base.OnClosed();
        App.Current.Find<GoldenLeafManager>()?.resetCountDown();
    }

    protected override void Pay(bool watchedVideo)
    {
        if (isVideoBonusOnly && !watchedVideo)
            return;

        // With earnings of 100 and a multiplicator of 5, a video passes a factor of 5, or of 1 in
        // the video-only variant.
        GameManager.Instance.GetGoldOutsideLevelUp(earnings, watchedVideo && !isVideoBonusOnly ? rewardedMultiplicator : 1);
        BurstCoins();
    }
}
