using Quenbrook.Game.Boosters;

namespace Quenbrook.Monetisation.Wallet;

// Older versions kept the wallet in the preferences. A move never lowers what the file holds, and is harmless when it is
// repeated because the game was killed before the key's removal reached the disk.
public sealed partial class PaidProduct
{
    private void MoveLegacyKeys()
    {
        var preferences = App.Current.Preferences;

        MoveLegacyKey("hcc", "No old HardCurrency saved", key =>
        {
            contents.hardCurrency = Math.Max(HardCurrency, preferences.GetInt(key));
            Log.Info($"BridgeHC -> hardCurrency = {HardCurrency}");
        });

        MoveLegacyKey("HasManager", "No ManagerOE saved", key =>
        {
            bool hasManager = preferences.GetInt(key) == 1;
            if (hasManager)
                contents.managerOE = ManagerOE.Bought();
            Log.Info($"BridgeManagerOE -> Has Manager = {hasManager}");
        });

        MoveLegacyKey(BoostersInventory.FILE_NAME, "No old Booster Inventory saved", key =>
        {
            string text = preferences.GetString(key);
            contents.boostInventory = InventoryFile.Parse(BoostInventory).Including(InventoryFile.Parse(text)).ToJson();
            Log.Info($"Bridge BonusInventory -> BoosterInventory = {text}");
        });
    }

    private void MoveLegacyKey(string key, string absentMessage, Action<string> takeOver)
    {
        var preferences = App.Current.Preferences;
        if (!preferences.HasKey(key))
        {
            Log.Info(absentMessage);
            return;
        }

        takeOver(key);
        if (SavePaidProducts())
        {
            preferences.DeleteKey(key);
            preferences.WriteSoon();
        }
    }
}
