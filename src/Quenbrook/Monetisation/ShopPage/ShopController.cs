using Quenbrook.Engine.Saves;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.ShopPage;

/// <summary>The shop scene: the catalogue in four sections, and the way back to the scene that opened it.</summary>
public sealed partial class ShopController : GenericPageController, PaidProduct.HardCurrencyObserver, NetworkTool.ConnectionObserver
{
    private const string PreviousSceneKey = "previousScene";
    private const int WorldMapIndex = 1;

    private bool isConnected;

    /// <summary>What the player came for, which decides the section that is shown first.</summary>
    public enum ShopOrigin
    {
        Default,
        SoftCurrency,
        HardCurrency,
        MoreBoosters,
    }

    public static ShopOrigin SceneOrigin { get => Visit.Origin; set => Visit.Origin = value; }

    private static VisitState Visit => App.Current.Shared<VisitState>();

    /// <summary>Leaves the active scene for the shop, which will lead back to it.</summary>
    public static void Open(ShopOrigin origin, SceneChanger curtain)
    {
        SceneOrigin = origin;
        App.Current.Preferences.SetInt(PreviousSceneKey, App.Current.Stage.SceneIndex);
        curtain.FadeToScene(SceneNames.Shop);
    }

    public override void HandleAndroidBack() => ClosePage();

    public void ClosePage()
    {
        if (PopupManager.Instance.isStarterPopupOpened())
            PopupManager.Instance.CloseStarterPopup();
        else
            sceneChanger.FadeToScene(App.Current.Preferences.GetInt(PreviousSceneKey, WorldMapIndex));
    }

    public void HardCurrencyChanged(int newAmount) => hardCurrencyCount.ShowHardCurrency(newAmount);

    public void HandleNewConnectionState(bool connected)
    {
        isConnected = connected;
        Log.Info("INAPPBLOC : UpdateInappGraphicsForCo " + connected);
        noConnectionPart.Active = !connected;
        UpdateStoreTiles(force: false);
    }

    protected override void OnLoaded()
    {
        promoGroup.Init(Shop.Instance.GetPromoInapps(), this, promoCase: true);
        blocs.AddRange(currencyGroup.Init(Shop.Instance.GetInapps(BuyableItem.HardCurrency), this, promoCase: false));
        blocs.AddRange(timeskipGroup.Init(Shop.Instance.GetInapps(BuyableItem.Skip), this, promoCase: false));
        blocs.AddRange(boostGroup.Init(Shop.Instance.GetBoostersInapps(), this, promoCase: false));
        RefreshTopbar();

        // The boosters lie just under the time skips, so one view serves both.
        scrollView.Offset = SceneOrigin switch
        {
            ShopOrigin.HardCurrency => OffsetOf(currencyGroup),
            ShopOrigin.SoftCurrency or ShopOrigin.MoreBoosters => OffsetOf(timeskipGroup),
            _ => Vector2.Zero,
        };

        InappManager.Instance.AddObserver(this);
        HandleNewConnectionState(NetworkTool.connected);
    }

    protected override void OnFirstFrame()
    {
        NetworkTool.instance.AddObserver(this);
        HandleNewConnectionState(NetworkTool.connected);
    }

    protected override void OnDestroyed()
    {
        SceneOrigin = ShopOrigin.Default;
        InappManager.Instance.RemoveObserver(this);
        NetworkTool.instance.RemoveObserver(this);
    }

    private void RefreshTopbar()
    {
        goldCount.ShowMoney(TBQSaveManager.GetCurrency(1));
        HardCurrencyChanged(PaidProduct.Instance.HardCurrency);
    }

    private void UpdateStoreTiles(bool force)
    {
        foreach (var tile in scrollView.Subtree().OfType<OfferTile>())
            tile.UpdateForConnection(isConnected, force);
    }

    /// <summary>The scroll offset that puts the section's title just under the awning.</summary>
    private Vector2 OffsetOf(InappGroup section) =>
        new(0, scrollView.Content.WorldBounds.Max.Y - section.WorldBounds.Max.Y - AwningRoom);

    /// <summary>What the opening scene hands over.</summary>
    private sealed class VisitState
    {
        public ShopOrigin Origin;
    }
}
