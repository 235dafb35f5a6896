using Quenbrook.Balancing;
using Quenbrook.Config;
using Quenbrook.Engine.Saves;
using Quenbrook.Map.Places;
using Quenbrook.Map.Scenery;
using Quenbrook.Monetisation.Analytics;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Ui;
using Quenbrook.Ui.Popups;
using Quenbrook.Ui.Rewards;
using Quenbrook.Util;

namespace Quenbrook.Map;

/// <summary>The world map, where zones are bought and entered. No engine runs here: it reads and changes the saves.</summary>
public sealed partial class WorldMapController : GenericPageController
{
    private const double secDelay = 1;

    private static readonly (bool Big, Vector2 Position)[] Clouds =
    [
        (true, new(-350, 600)),
        (false, new(-350, -150)),
        (false, new(400, 550)),
        (true, new(420, -100)),
        (true, new(350, -650)),
    ];

    private readonly List<DealZone> dealZones = [];
    private double nextStockRefresh;

    public void GenerateMap()
    {
        var layout = Map.Load();
        mapContent.Size = new Vector2(layout.width, layout.height);
        mapContent.Add(new Sea(mapContent.Size));
        foreach (var cityObject in layout.city)
        {
            var city = mapContent.Add(AssetsHolder.Instance.Create<City>("Prefabs/WorldMap/City"));
            city.Init(cityObject);
            foreach (var zone in cityObject.deal_zone)
                dealZones.Add(city.AddDealZone(this, zone));
        }

        foreach (var (big, position) in Clouds)
            mapContent.Add(new Cloud(big, position));
        mapContent.Add(new Sky());
    }

    public void InitTopbar() => topbar.Init(
        TBQSaveManager.GetCurrency(1), TBQSaveManager.GetCurrency(2), TBQSaveManager.GetCurrency(3),
        TBQSaveManager.GetPlayerLevel(), TBQSaveManager.GetXPRatio(), maxXP: 1);

    public void RefreshTopBarCurrencies()
    {
        for (int cityId = 1; cityId <= MapTopbarController.Currencies; cityId++)
            topbar.UpdateGoldCount(cityId, TBQSaveManager.GetCurrency(cityId));
    }

    /// <summary>Shows the money as it now stands: in the top bar, and in every zone's price button and badge.</summary>
    public void ShowMoney()
    {
        RefreshTopBarCurrencies();
        RefreshZonesNotifications();
    }

    public void RefreshZonesNotifications()
    {
        int level = TBQSaveManager.GetPlayerLevel();
        foreach (var zone in dealZones)
            zone.CheckForNotification(level, TBQSaveManager.GetCurrency(zone.cityId));
    }

    public void ShowLevelUpPopup() =>
        PopupManager.Instance.ShowLevelUpPopup(LevelUpPopup.GoldValuesAt(TBQSaveManager.GetPlayerLevel()), GetGoldFromLevelUp);

    public void GetGoldFromLevelUp(int previousLevel, int multiplicateur)
    {
        // A level is reached, and paid for, only once.
        if (previousLevel != TBQSaveManager.GetPlayerLevel())
            return;

        TBQSaveManager.ExternalLevelUp(multiplicateur);
        InitTopbar();
        RefreshZonesNotifications();
        AnalyticsHelper.LogLevelAchieved(previousLevel + 1);
    }

    public void GoToGame() => sceneChanger.FadeToScene(SceneNames.Game);

    /// <summary>Returns to the zone that the player came from, which is still the selected one.</summary>
    public void CloseMap() => GoToGame();

    public void OpenShop(ShopController.ShopOrigin origin) => ShopController.Open(origin, sceneChanger);

    public override void HandleAndroidBack()
    {
        if (!PopupManager.Instance.HideAnyPopup())
            CloseMap();
    }

    protected override void OnFirstFrame()
    {
        GenerateMap();
        InitTopbar();
        RefreshZonesNotifications();
        shopButton.Active = KVQConfiguration.Instance.ShopEnabled && TBQSaveManager.GetPlayerLevel() >= GameConfig.UNLOCK_SHOP;
        scrollView.Offset = NearestWithWholeTexts(StartingOffset());
        nextStockRefresh = App.Current.Clock.RealTime + secDelay;
    }

    /// <summary>
    /// The map opens at its middle. A tall window sees more of it, and when its top edge would then cut through a city
    /// north of the middle, the view opens just south of that city, so that no ribbon hides half under the top bar.
    /// </summary>
    private Vector2 StartingOffset()
    {
        var offset = scrollView.MaxOffset / 2;
        var middle = mapContent.Height / 2 - offset.Y - scrollView.Height / 2;
        foreach (var city in mapContent.Children.OfType<City>())
        {
            var viewTop = mapContent.Height / 2 - offset.Y - Edge;
            var (south, north) = (city.Y - city.Height / 2, city.Y + city.Height / 2);
            if (middle < south && south < viewTop && viewTop < north)
                offset.Y += viewTop - south;
        }

        return offset;
    }

    /// <summary>
    /// The view nearest to <paramref name="wanted"/>, north or south, in which every text on the map is whole: out of
    /// sight, or in the view and clear of the top bar and the corner buttons, with room to spare. Half a name reads as
    /// another word.
    /// </summary>
    private Vector2 NearestWithWholeTexts(Vector2 wanted)
    {
        scrollView.Offset = wanted;
        var (start, view) = (scrollView.Offset, scrollView.WorldBounds);
        Rect[] covers =
            [.. new Node[] { topbar.Band, closeButton, shopButton }.Where(node => node.IsShown).Select(node => node.WorldBounds)];
        var texts = mapContent.Subtree().OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0)
            .Select(label => label.WorldBounds.Grown(Edge)).ToList();

        for (var shift = 0f; shift <= scrollView.MaxOffset.Y; shift++)
        {
            foreach (var down in (ReadOnlySpan<float>)[shift, -shift])
            {
                var offset = start + new Vector2(0, down);
                if (offset.Y >= 0 && offset.Y <= scrollView.MaxOffset.Y && texts.TrueForAll(text => IsWhole(text, down)))
                    return offset;
            }
        }

        return start;

        // A view further down the map lifts every text by as much.
        bool IsWhole(Rect text, float lift)
        {
            var moved = text with { Min = text.Min + new Vector2(0, lift) };
            return !moved.Overlaps(view)
                || (view.Contains(moved.Min) && view.Contains(moved.Max) && !Array.Exists(covers, moved.Overlaps));
        }
    }

    // Away stock grows with the game's clock, so the game's time scale has no say in how often it is shown.
    protected override void OnUpdate(float deltaTime)
    {
        if (App.Current.Clock.RealTime < nextStockRefresh)
            return;

        nextStockRefresh += secDelay;
        foreach (var zone in dealZones)
            zone.EarnProduction();
    }
}
