using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Quenbrook.Balancing;
using Quenbrook.Game.Boosters;
using Quenbrook.Platform.Storage;
using Quenbrook.Util;

namespace Quenbrook.Monetisation.Wallet;

// What the file holds, and what is done when it is damaged.
public sealed partial class PaidProduct
{
    private static SerializablePaidProduct? Parse(string text) =>
        JSONHelper.CreateFromJSON(text, WalletJson.Default.SerializablePaidProduct)
            is { hardCurrency: >= 0, managerOE.duration: >= 0 and <= double.MaxValue, boostInventory: not null } wallet ? wallet : null;

    // A damaged wallet with no good copy keeps each field that can still be read. A manager known to be bought keeps the
    // bought duration when its own cannot be read.
    private static Salvaged<SerializablePaidProduct> Salvage(string damaged)
    {
        var fields = ReadableJson.Object(damaged).Members;
        var wallet = new SerializablePaidProduct();
        int kept = 0;
        if (fields["hardCurrency"] is JsonValue gems && gems.TryGetValue(out int hardCurrency) && hardCurrency >= 0)
            (wallet.hardCurrency, kept) = (hardCurrency, kept + 1);
        if (fields["managerOE"] is JsonObject manager)
        {
            bool bought = manager["bought"] is JsonValue flag && flag.TryGetValue(out bool isBought) && isBought;
            wallet.managerOE = bought ? ManagerOE.Bought() : new ManagerOE();
            kept++;
            if (manager["duration"] is JsonValue seconds && seconds.TryGetValue(out double duration)
                && duration is >= 0 and <= double.MaxValue)
                (wallet.managerOE.duration, kept) = (duration, kept + 1);
        }

        if (fields["boostInventory"] is JsonValue inventory && inventory.TryGetValue(out string? boostInventory))
            (wallet.boostInventory, kept) = (boostInventory, kept + 1);
        return new(wallet, kept);
    }

    // A damaged inventory inside a sound wallet must not cost the rest of the wallet.
    private void RecoverInventory()
    {
        if (InventoryFile.IsSound(BoostInventory))
            return;

        Log.Warning($"The booster inventory is damaged and was kept aside in {Preferences.DamagedRecordsFileName}.");
        App.Current.Files.AppendLine(Preferences.DamagedRecordsFileName, BoostInventory);
        var copy = copies.Select(copy => copy.boostInventory).FirstOrDefault(InventoryFile.IsSound);
        if (copy is null)
            App.Current.Files.Damage.Enqueue(new FileDamage(FilePath, DamageCost.RecordLost));
        SetBoostInventoryJSON(copy ?? InventoryFile.Placeholder);
    }

    /// <summary>The wallet file.</summary>
    public sealed class SerializablePaidProduct
    {
        [JsonRequired] public int hardCurrency;
        public ManagerOE managerOE = new();
        public string boostInventory = InventoryFile.Placeholder;
    }

    /// <summary>The manager who minds the floor while the player is away, and for how many seconds.</summary>
    public sealed class ManagerOE
    {
        public bool bought;
        public double duration = GameConfig.OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER;

        internal static ManagerOE Bought() => new() { bought = true, duration = GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER };
    }
}

/// <summary>The JSON form of the wallet file.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(PaidProduct.SerializablePaidProduct))]
internal sealed partial class WalletJson : JsonSerializerContext;
