/*
 * Tests the rules of the map without opening a scene: which city and zone count as unlocked, what
 * a zone costs and when it wears a badge. The tests put raw JSON into the Preferences of a bare
 * game, call the static managers or ZoneRules, and compare the answers or the stored text. Where
 * MapSaveManager.Init is called, the record and the configuration must be in place first, because
 * Init acts on them.
 */
using Quenbrook.Config;
using Quenbrook.Engine.Saves;
using Quenbrook.Map;
using Quenbrook.Platform.Storage;
using static Quenbrook.Map.Places.City;
using static Quenbrook.Map.Places.DealZone;

namespace Quenbrook.Tests.Map;

public sealed class MapRulesTests : IDisposable
{
    /// <summary>
    /// Compared as plain text, so the order of the keys and the lack of spaces matter too.
    /// </summary>
    private const string FirstRecord =
        """{"unlockedCities":[1],"cities":[{"unlockedZones":[1]}],"cityOfZoneSelected":1,"zoneSelected":1}""";
    private const string InZone3 =
        """{"unlockedCities":[1],"cities":[{"unlockedZones":[1,3]}],"cityOfZoneSelected":1,"zoneSelected":3}""";

    /// <summary>
    /// Each case gets a game of its own, so nothing stored by one case reaches the next.
    /// </summary>
    private readonly Driver game = Driver.WithoutScene();

    private Preferences Preferences => game.App.Preferences;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"unlockedCities":[1],"cities":[],"cityOfZoneSelected":1,"zoneSelected":1}""")]
    [InlineData("""{"unlockedCities":[1],"cities":[null],"cityOfZoneSelected":1,"zoneSelected":1}""")]
    [InlineData("""{"unlockedCities":[1],"cities":[{"unlockedZones":[9]}],"cityOfZoneSelected":1,"zoneSelected":9}""")]
    [InlineData("""{"unlockedCities":[1],"cities":[{}],"cityOfZoneSelected":1,"zoneSelected":2}""")]
    public void WithNoUsableRecordThePlayerStartsInTheFirstZone(string? stored)
    {
        // With null the key stays absent, which is a different case from the stored text "null".
        if (stored is not null)
            Preferences.SetString("MapSave", stored);
        MapSaveManager.Init();

        Assert.Equal(FirstRecord, Preferences.GetString("MapSave"));
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 1)]
    public void TheStoredSelectionWaitsWhileTheMapIsSwitchedOff(bool mapEnabled, int zone)
    {
        Preferences.SetString("MapSave", InZone3);
        KVQConfiguration.Instance.configObject.Add("MapEnabled", mapEnabled);
        MapSaveManager.Init();

        // With the map off, zone 1 is reported but the stored text stays as it was, so zone 3 is
        // selected again once the map returns.
        Assert.Equal((zone, InZone3), (MapSaveManager.GetZoneSelected(), Preferences.GetString("MapSave")));
    }

    [Fact]
    public void UnlocksAreRecordedOnceUnderTheirCity()
    {
        MapSaveManager.SaveUnlockingOfZone(3, 4);
        MapSaveManager.SaveUnlockingOfZone(1, 2);
        MapSaveManager.SaveUnlockingOfZone(1, 2);

        // The two lists match by position: the second entry of "cities" belongs to city 3. City 1
        // already owns zone 1 although nothing was stored, and the repeated unlock of zone 2 adds
        // nothing.
        Assert.StartsWith(
            """{"unlockedCities":[1,3],"cities":[{"unlockedZones":[1,2]},{"unlockedZones":[4]}]""",
            Preferences.GetString("MapSave"));
        // With zone 0 the answer follows the city itself: true for city 3, which has an unlocked
        // zone, and false for city 2, which has none.
        Assert.True(MapSaveManager.IsZoneUnlocked(3, 4) && MapSaveManager.IsZoneUnlocked(3, 0));
        Assert.False(MapSaveManager.IsZoneUnlocked(3, 2) || MapSaveManager.IsZoneUnlocked(2, 0));
    }

    [Theory]
    [InlineData(1, 1, CITY_STATE.ENABLED, DEAL_ZONE_STATE.ENABLED)]
    [InlineData(1, 2, CITY_STATE.ENABLED, DEAL_ZONE_STATE.AVAILABLE)]
    [InlineData(1, 3, CITY_STATE.ENABLED, DEAL_ZONE_STATE.LOCKED)]
    [InlineData(90, 1, CITY_STATE.EVENT, DEAL_ZONE_STATE.UNKNOWN)]
    [InlineData(91, 1, CITY_STATE.EVENT, DEAL_ZONE_STATE.EVENT)]
    public void StatesAtLevel100(int city, int zone, CITY_STATE cityState, DEAL_ZONE_STATE zoneState)
    {
        // The level goes into the store as well, because ZoneRules is not handed one, unlike
        // CityRules.StateOf.
        Preferences.SetString("TBQSave_Global", """{"level":100}""");
        Assert.Equal((cityState, zoneState), (CityRules.StateOf(city, 100), new ZoneRules(city, zone).State));
    }

    [Fact]
    public void AZoneIsBoughtOnceAndOnlyWithTheMoneyForIt()
    {
        Preferences.SetString("TBQSave_Global", """{"level":100}""");
        var zone = new ZoneRules(1, 2);
        TBQSaveManager.ExternalEarnCurrency(1, zone.Price / 2);
        Assert.False(zone.TryUnlock() || zone.WantsNotification(100, zone.Price / 2));
        Assert.True(zone.WantsNotification(100, zone.Price));

        // Half a price plus 2.5 makes 3, and one purchase leaves 2. The second TryUnlock could
        // therefore be paid for and must fail only because the zone is already owned.
        TBQSaveManager.ExternalEarnCurrency(1, zone.Price * 2.5);
        Assert.Equal((true, false), (zone.TryUnlock(), zone.TryUnlock()));
        // A single step passes before the kill, so the purchase must have reached the store by
        // then.
        game.Step();
        game.Kill();
        MapSaveManager.Init();

        Assert.Equal(DEAL_ZONE_STATE.ENABLED, new ZoneRules(1, 2).State);
        Assert.Equal(2, TBQSaveManager.GetCurrency(1) / zone.Price, precision: 9);
        // A zone that is owned but was never entered wears its badge whatever the cash.
        Assert.True(zone.WantsNotification(100, playerCash: 0));
    }

    [Theory]
    [InlineData(3, 114, -1)]
    [InlineData(3, 115, 4)]
    [InlineData(0, 104, -1)]
    [InlineData(30, 800, -1)]
    public void APlayedZoneWearsABadgeWhenItsNextLineCanBeBought(int dug, int playerLevel, int nextLine)
    {
        var lines = Enumerable.Range(0, dug).Select(id => $$"""{"level":1,"workers":"","lineId":{{id}}}""");
        Preferences.SetString("TBQSave_1_2", $$"""{"pools":[{"identifier":"cave","lines":[{{string.Join(',', lines)}}]}]}""");
        Preferences.SetString("qbksave_1_2", "{}");
        MapSaveManager.SaveUnlockingOfZone(1, 2);
        // With three lines dug the next one costs 10 * 20^23, and each further line costs twenty
        // times as much.
        double price = 10 * Math.Pow(20, 20 + dug);

        // The result is the number of the next line counted from 1, so 4 after three dug, or -1
        // when there is none to buy. Levels 114 and 115 lie on either side of the fourth line's
        // requirement, and with 30 lines dug even level 800 offers no more.
        Assert.Equal(nextLine, ZoneRules.GetZoneUnlockableLine(1, 2, playerLevel));
        Assert.Equal(nextLine > 0, new ZoneRules(1, 2).WantsNotification(playerLevel, price));
        // The exact price is enough for a badge, and one percent less is not.
        Assert.False(new ZoneRules(1, 2).WantsNotification(playerLevel, price * 0.99));
    }
}
