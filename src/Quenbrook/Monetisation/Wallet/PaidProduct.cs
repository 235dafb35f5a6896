using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Game.Boosters;
using Quenbrook.Monetisation.Account;
using Quenbrook.Platform.Storage;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.Wallet;

/// <summary>The premium wallet: hard currency, the manager unlock and boosters, in a file rewritten at every change.</summary>
public sealed partial class PaidProduct
{
    public const string FilePath = "/QBK_Remote_PaidService/paid_service_list.save";

    private readonly DurableFile file = App.Current.Files.Open(FilePath);
    private readonly List<HardCurrencyObserver> observers = [];

    // The whole copies that lay beside the file at launch, where a damaged inventory may still be whole.
    private readonly IReadOnlyList<SerializablePaidProduct> copies;
    private readonly bool isNew;
    private SerializablePaidProduct contents;
    private OnHardCurrencyChangeDelegate? OnHCChange;

    /// <summary>Reads the file at once: a purchase can arrive before the splash loads the wallet, and must add to it.</summary>
    public PaidProduct()
    {
        var loaded = file.Load(Parse, Salvage);
        (isNew, copies) = (loaded.Value is null || loaded.IsSalvaged, loaded.Copies);
        contents = loaded.Value ?? new SerializablePaidProduct();
        RecoverInventory();

        // The damaged versions are set aside, so what was kept of them is written at once.
        if (loaded.IsSalvaged)
            SavePaidProducts();

        MoveLegacyKeys();
    }

    private delegate void OnHardCurrencyChangeDelegate();

    /// <summary>Is told the amount whenever the hard currency is assigned.</summary>
    public interface HardCurrencyObserver
    {
        void HardCurrencyChanged(int newAmount);
    }

    public static PaidProduct Instance => App.Current.Shared<PaidProduct>();

    /// <summary>Callers add and spend by assigning the new total, having checked the price first.</summary>
    public int HardCurrency
    {
        get => contents.hardCurrency;
        set
        {
            contents.hardCurrency = value;
            if (OnHCChange is null)
                OnHCChange = HardCurrencyChanged;
            else
                Log.Info("On HardCurrencyChange is set");
            OnHCChange();
        }
    }

    /// <summary>The JSON text of the booster inventory, or "none".</summary>
    public string BoostInventory => contents.boostInventory;

    /// <summary>The text last written to the file.</summary>
    public string CurrentPaidProducts { get; private set; } = "";

    /// <summary>Puts the stored wallet into service, creating it on a first launch.</summary>
    public void LoadPaidProducts()
    {
        if (isNew && BoostInventory == InventoryFile.Placeholder)
            SetBoostInventoryJSON(new InventoryFile().ToJson());
        else
            Refresh(contents);
    }

    /// <summary>Replaces the wallet with one from the cloud. A text that is no wallet changes nothing.</summary>
    public void LoadPaidProducts(string fileContent)
    {
        Log.Info($"Paid product before json {fileContent}");
        var received = Parse(fileContent);
        Log.Info($"Paid Product after json {received}");
        Refresh(received);
        SavePaidProducts();
    }

    /// <summary>Writes the file and waits for the disk. False, and the player is told, when that failed.</summary>
    public bool SavePaidProducts()
    {
        CurrentPaidProducts = JSONHelper.JSONFromObject(contents, WalletJson.Default.SerializablePaidProduct);
        Log.Info(CurrentPaidProducts);
        bool written = file.Write(CurrentPaidProducts);
        RemoteDSHandler.Instance.UpdateData();
        return written;
    }

    public bool CanUseHardCurrency(int price) => HardCurrency >= price;

    public void AddHardCurrencyObserver(HardCurrencyObserver observer) => observers.Add(observer);

    public void RemoveHardCurrencyObserver(HardCurrencyObserver observer) => observers.Remove(observer);

    public void UnlockManagerOE()
    {
        contents.managerOE = ManagerOE.Bought();
        SavePaidProducts();
    }

    public bool ManagerOEUnlocked() => contents.managerOE.bought;

    /// <summary>
    /// The longest absence that offline earnings count, in seconds: no more than the game grants, whatever the file says.
    /// </summary>
    public double ManagerOEDuration() =>
        contents.managerOE.duration is >= 0 and var duration ? Math.Min(duration, GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER) : 0;

    public void SetBoostInventoryJSON(string json)
    {
        contents.boostInventory = json;
        SavePaidProducts();
    }

    private void HardCurrencyChanged()
    {
        Log.Info($"HardCurrency Changed = {HardCurrency}");
        SavePaidProducts();
        foreach (var observer in observers)
            observer.HardCurrencyChanged(HardCurrency);
    }

    private void Refresh(SerializablePaidProduct? record)
    {
        if (record is null)
        {
            Log.Info("LoadHardCurrency -> paid_product = null");
            Log.Info("LoadManagerOE -> paid_product = null");
            Log.Info("LoadBoostInventory -> paid_product = null");
        }
        else
        {
            contents = record;
            Log.Info($"Loaded HC -> Bought : {HardCurrency}");
            Log.Info($"Loaded ManagerOE -> Bought : {ManagerOEUnlocked()} / duration = {ManagerOEDuration()}");
            Log.Info($"Booster inventory : {BoostInventory}");
        }

        Log.Info("Finished operation");
        App.Current.Find<GameManager>()?.EnableShopAndBoosters();
        Log.Info("Finished enabling shop");
    }
}
