/*
 * Checks that a paid purchase is granted once and kept, whatever interrupts it, using a local
 * store and a real data directory. Pay leaves a purchase paid but undelivered; time then passes,
 * or the game is killed, the disk blocked or the handler removed, before the balance and the
 * store's unfinished list are compared. The handler stands for the shop: it grants the goods one
 * at a time and can run a hook after each, which lets a case break in halfway. It is registered at
 * the start of the game and outlives relaunches.
 */
using System.Text.Json.Nodes;
using Quenbrook.Engine.Saves;
using Quenbrook.Game.Boosters;
using Quenbrook.Game.Saving;
using Quenbrook.LocalServices;
using Quenbrook.LocalServices.Store;
using Quenbrook.Map;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;
using static Quenbrook.Monetisation.Purchases.ShopConfig;

namespace Quenbrook.Tests.Monetisation;

public sealed class PurchaseTests : IDisposable
{
    private readonly Handler handler = new();
    /// <summary>
    /// Not readonly, because one case replaces the game with another that has server settings.
    /// </summary>
    private Driver game;

    public PurchaseTests() => game = Launch(new LaunchSettings());

    private static (int HardCurrency, int Boosters) Owned =>
        (PaidProduct.Instance.HardCurrency, BoostersInventory.Instance.Availables.Sum(booster => booster.nb));

    /// <summary>
    /// Purchases paid for but not yet confirmed as complete to the store; zero means that the store
    /// will not deliver them again.
    /// </summary>
    private int Unfinished => game.App.Get<LocalStore>().Unfinished.Count();

    private bool AreAdsOff => game.App.Preferences.GetInt(PremiumKey) == 1;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStarterPackIsOnDiskByTheTimeItIsComplete()
    {
        // The rate must be taken and the zone saved before the relaunch, so that the purchase is
        // made in a game started from that save.
        double rate = AutomateAndSelectZoneTwo();
        game.Relaunch();

        Pay(Bundles.StarterPack);
        game.Until(() => Unfinished == 0);
        // The kill comes as soon as the store counts the purchase as finished, so all that is read
        // afterwards must already have been on disk.
        game.Kill();

        game.Wait(2);
        Assert.Equal((2800, 1), Owned);
        Assert.Equal("x50&1h", BoostersInventory.Instance.Availables[0].id);
        // The pack's time skip is worth three days of the zone's earnings: 72 hours of 3600
        // seconds times the rate for one second. Comparing a ratio with 1 makes the precision
        // relative to the amount.
        Assert.Equal(1, TBQSaveManager.GetCurrency(1) / (rate * 72 * 3600), precision: 9);
        Assert.True(AreAdsOff);
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("the back key")]
    [InlineData("a failing store")]
    [InlineData("no connection")]
    public void APurchaseThatIsNotPaidChangesNothing(string ending)
    {
        OpenSheet(Bundles.Manager);
        game.Expect("$9.99");
        // The fault and the lost connection are set only once the sheet is open, so they strike
        // the payment and not the connection to the store.
        game.Faults.Store = ending == "a failing store" ? Fault.Fail : Fault.None;
        game.Device.IsOnline = ending != "no connection";

        if (ending == "the back key")
            game.PressBack();
        else
            game.Tap(ending == "Cancel" ? "Cancel" : "Buy");
        game.Wait(1);

        Assert.Equal([Bundles.Manager], handler.Failed);
        Assert.Equal((false, false, 0), (PaidProduct.Instance.ManagerOEUnlocked(), AreAdsOff, Unfinished));
        Assert.False(game.Shows("No money is charged"));
    }

    [Theory]
    [InlineData("before delivery")]
    [InlineData("while granting")]
    [InlineData("before the store hears complete")]
    public void AKillAtAnyMomentGrantsThePurchaseOnce(string moment)
    {
        // An earlier purchase is delivered in full first, so the final 3000 (200 + 2800) also
        // shows that the interrupted one neither loses nor repeats older goods.
        Pay(Bundles.HardCurrency200);
        game.Wait(1);
        var storeFile = Path.Combine(game.DataDirectory, "store.json");
        Pay(Bundles.StarterPack);
        // A copy of the store's records while the pack is paid and unfinished, written back later.
        var storeWhilePaid = File.ReadAllText(storeFile);

        if (moment == "while granting")
        {
            // Breaks off after the first good is granted, before the handler can return. The hook
            // is cleared afterwards, or it would break the next delivery as well.
            handler.AfterEachGood = () => throw new OperationCanceledException();
            Assert.Throws<OperationCanceledException>(() => game.Wait(1));
            handler.AfterEachGood = null;
        }
        else if (moment != "before delivery")
        {
            game.Until(() => Unfinished == 0);
        }

        // Putting the copy back while the game is closed makes the store deliver the pack again.
        // In the last case the game had already saved the grant, so it has to recognise the
        // purchase and finish it without granting twice.
        game.Kill(whileClosed: () => File.WriteAllText(storeFile, storeWhilePaid));
        game.Wait(2);

        Assert.Equal((3000, 1), Owned);
        Assert.Equal(0, Unfinished);
    }

    [Fact]
    public void WithNoHandlerAPurchaseWaitsForTheNextOne()
    {
        Pay(Bundles.HardCurrency530);
        // Removed after payment but before delivery, so the purchase has nobody to go to and must
        // stay unfinished in the store.
        InappManager.Instance.RemoveObserver(handler);
        game.Wait(5);
        Assert.Equal((0, false, 1), (Owned.HardCurrency, AreAdsOff, Unfinished));

        InappManager.Instance.AddObserver(handler);
        game.Wait(5);
        Assert.Equal((530, true, 0), (Owned.HardCurrency, AreAdsOff, Unfinished));
    }

    [Theory]
    [InlineData(Preferences.FileName, false)]
    [InlineData(Preferences.FileName, true)]
    [InlineData(PaidProduct.FilePath, true)]
    public void WhileTheDiskFailsAPurchaseStaysPending(string file, bool failsWhileGranting)
    {
        // A directory with the name of the temporary file makes writing that file fail, which
        // blocks the save without touching the data already there.
        var obstacle = new DirectoryInfo($"{game.DataDirectory}/{file}.tmp");
        Pay(Bundles.HardCurrency200);
        if (failsWhileGranting)
            handler.AfterEachGood = obstacle.Create;
        else
            obstacle.Create();
        game.Wait(2);
        Assert.Equal(1, Unfinished);

        obstacle.Delete();
        game.Wait(1);
        // Exactly 200 shows that the tries made while the disk was blocked did not add the goods
        // again.
        Assert.Equal((200, 0), (Owned.HardCurrency, Unfinished));
    }

    [Fact]
    public void AProductOfNoOfferIsNeverCalledComplete()
    {
        game.Wait(1);
        var purchase = new Purchase(new Product("a later version's", 1, "USD", "$1"), "1", "{}");

        // Pending keeps the purchase in the store, whereas calling it complete would end it with
        // nothing granted.
        Assert.Equal(PurchaseProcessingResult.Pending, InappManager.Instance.ProcessPurchase(purchase));
        Assert.False(AreAdsOff);
    }

    [Fact]
    public void TheStoreIsTriedAgainUntilItConnects()
    {
        // Set before any time passes, so the store has not connected yet. Until it does, buying
        // opens no sheet and the price is empty.
        game.Faults.Store = Fault.Fail;
        game.Wait(5);
        game.Run(() => InappManager.Instance.BuyInapp(Offer(Bundles.AdsOff)));
        game.Wait(1);
        Assert.False(game.Shows("Buy"));
        Assert.Equal("", InappManager.Instance.GetCurrency(Offer(Bundles.AdsOff)));

        game.Faults.Store = Fault.None;
        game.Wait(12);
        Assert.Equal("$2.99", InappManager.Instance.GetCurrency(Offer(Bundles.AdsOff)));
        // However many tries it took, the handler is told once.
        Assert.Equal(1, handler.TimesInitialized);
    }

    [Theory]
    [InlineData(200, 1)]
    [InlineData(500, 2)]
    public void TheTransactionIsPostedWithOneRetryAndNoSecretIsLogged(int status, int posts)
    {
        // The reply echoes the request, key and receipt included, so logging the server's answer
        // would be caught as well as logging the request.
        using var server = new LoopbackServer(request => (status, request.PathAndQuery + request.Body));
        // The game launched by the constructor is closed before another takes its place.
        game.Dispose();
        game = Launch(new() { Game = new() { UtilityServer = server.Address, UtilityApiKey = "se&cret", StorePublicKey = "KEY" } });
        // French writes decimals with a comma, so the price below proves that the record is
        // formatted independently of the culture.
        using var french = new CultureScope("fr-FR");

        Pay(Bundles.HardCurrency530);
        game.Until(() => game.Log.Lines.Count(line => line.Contains("Web request to Corvel")) == posts);
        // Leaves time for one post too many to arrive before they are counted.
        game.Wait(0.5);

        Assert.Equal(posts, server.Requests.Count);
        var request = server.Requests.Last();
        Assert.Equal(("POST", "/api/games/logTransactionEvent?api_key=se%26cret"), (request.Method, request.PathAndQuery));
        var record = Assert.IsType<JsonObject>(JsonNode.Parse(request.Body));
        Assert.Equal(
            "app_id appsflyer_id device_id price_amount eventName eventValue bundleIdentifier receipt price_currency publickey",
            string.Join(' ', record.Select(field => field.Key)));
        Assert.Equal("4.99 USD KEY", $"{record["price_amount"]} {record["price_currency"]} {record["publickey"]}");
        Assert.Contains(Bundles.HardCurrency530, (string?)record["receipt"]);
        // The part searched for is found in both the plain and the encoded form of the key.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("cret") || line.Contains("orderId"));
        // The goods are delivered even when both posts are refused, so delivery does not hang on
        // the server.
        Assert.Equal((530, 0), (Owned.HardCurrency, Unfinished));
    }

    private static InappOffer Offer(string bundle) => Assert.IsType<InappOffer>(Shop.Instance.FindOfferFromBundle(bundle));

    /// <summary>Answers what that zone earns in a second.</summary>
    private double AutomateAndSelectZoneTwo()
    {
        MapSaveManager.SaveUnlockingOfZone(1, 2);
        MapSaveManager.SaveSelectionOfZone(1, 2);
        game.App.Preferences.SetString("TBQSave_1_2", """
            {"pools":[{"identifier":"cave","lines":[{"level":9,"workers":"head:6;drone:1;","lineId":0}]},
                      {"identifier":"stock","lines":[{"level":9,"workers":"elevator:1;","lineId":0}]},
                      {"identifier":"deal","lines":[{"level":9,"workers":"transporter:1;","lineId":0}]}]}
            """);
        // Nothing is earned while away until the zone is automated, so the save below is needed
        // for a rate above zero.
        Assert.Equal(0, SkipAmount.For(1));
        SaveManager.Instance.Save(new() { cavesAutomated = [true], elevatorAutomated = true, transportAutomated = true });
        return Quenbrook.Game.Away.OOWEarningsHelper.FindStock(1, 2, 1);
    }

    /// <summary>
    /// Adding the handler in the start callback, rather than after the launch, has it in place when
    /// a purchase left over from a killed game is delivered.
    /// </summary>
    private Driver Launch(LaunchSettings settings) =>
        new(new DriverOptions { Settings = settings, Start = _ => InappManager.Instance.AddObserver(handler) });

    private void OpenSheet(string bundle)
    {
        game.Until(InappManager.Instance.IsInitialized);
        game.Run(() => InappManager.Instance.BuyInapp(Offer(bundle)));
        game.Wait(0.5);
        game.Expect("No money is charged");
    }

    /// <summary>Leaves the purchase paid and not yet delivered.</summary>
    private void Pay(string bundle)
    {
        OpenSheet(bundle);
        game.Tap("Buy");
        // The short limit stops the clock just after payment; a longer wait could let delivery
        // happen before a case interferes.
        game.Until(() => Unfinished == 1, maxSeconds: 0.1);
    }

    private sealed class Handler : InappHandler
    {
        public Action? AfterEachGood { get; set; }

        public List<string> Failed { get; } = [];

        public int TimesInitialized { get; private set; }

        /// <summary>
        /// Complete is returned only after every good is granted, so an exception from the hook
        /// leaves the purchase unconfirmed.
        /// </summary>
        public PurchaseProcessingResult HandleBoughtInapp(InappOffer inapp)
        {
            foreach (var (good, quantity) in inapp.item.pack)
            {
                Shop.EarnItem(good, quantity);
                AfterEachGood?.Invoke();
            }

            return PurchaseProcessingResult.Complete;
        }

        public void HandleFailedInapp(string bundle) => Failed.Add(bundle);

        public void HandleInappInitialized() => TimesInitialized++;
    }
}
