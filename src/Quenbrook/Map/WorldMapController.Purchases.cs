/*
 * Credits completed purchases and keeps the map's popups in step with the store and the network. A
 * purchase adds its items to the shop, redraws the money and settles the no-ads popup. The
 * controller observes both sources from OnLoaded until OnDestroyed, and the add and remove calls
 * must stay paired.
 */
using Quenbrook.Monetisation.Ads;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Map;

// The settings sell the no-ads offer on the map too, and a purchase begun elsewhere may complete here.
public sealed partial class WorldMapController : InappHandler, TransactionControllerInterface, NetworkTool.ConnectionObserver
{
    public void LaunchTransaction(InappOffer inapp) => InappManager.Instance.BuyInapp(inapp);

    public void LaunchExchange(IngameOffer offer)
    {
    }

    public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
    {
        foreach (var (item, quantity) in inapp.item.pack)
            Shop.EarnItem(item, quantity);

        // Runs after the pack is earned, because it reads the saved currencies afresh for the top
        // bar and every zone's price button.
        ShowMoney();
        PopupManager.Instance.ResolveAfterNoAdsBought();
        return PurchaseProcessingResult.Complete;
    }

    public void HandleFailedInapp(string bundle)
    {
    }

    public void HandleInappInitialized() => PopupManager.Instance.HandleInappInitialized();

    public void HandleNewConnectionState(bool connected)
    {
        PopupManager.Instance.ConnectionChanged(connected);
        if (connected && AdsHandler.Instance.RewardedReady())
            PopupManager.Instance.ActiveRewardedButtons();
    }

    protected override void OnLoaded()
    {
        InappManager.Instance.AddObserver(this);
        NetworkTool.instance.AddObserver(this);
    }

    protected override void OnDestroyed()
    {
        InappManager.Instance.RemoveObserver(this);
        NetworkTool.instance.RemoveObserver(this);
    }
}
