using Quenbrook.Monetisation.Wallet;
using Quenbrook.Platform.Storage;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>
/// Makes a grant all or nothing, although its goods go into two files. The wallet as it was is noted in the preferences
/// first; the one write that records the transaction drops that note. A note found at launch is a grant cut short.
/// </summary>
internal static class PurchaseLedger
{
    public const string GrantedKey = "granted_purchases";

    private const string WalletBeforeKey = "wallet_before_purchase";
    private const int TransactionsRemembered = 32;

    private static Preferences Store => App.Current.Preferences;

    private static string[] Granted => Store.GetString(GrantedKey).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public static bool WasGranted(Purchase purchase) => Granted.Contains(purchase.TransactionId);

    /// <summary>Call before granting. False means that the disk cannot be written, and nothing may be granted yet.</summary>
    public static bool Begin()
    {
        if (!PaidProduct.Instance.SavePaidProducts())
            return false;

        Store.SetString(WalletBeforeKey, PaidProduct.Instance.CurrentPaidProducts);
        if (Store.WriteNow())
            return true;

        Store.DeleteKey(WalletBeforeKey);
        return false;
    }

    /// <summary>Call after granting, in the same step, so that no snapshot holds the goods without their transaction.</summary>
    public static void End(Purchase purchase, bool granted)
    {
        if (granted)
            Store.SetString(GrantedKey, string.Join('\n', Granted.Append(purchase.TransactionId).TakeLast(TransactionsRemembered)));
        Store.DeleteKey(WalletBeforeKey);
    }

    /// <summary>Waits for the disk and answers whether everything granted so far is on it.</summary>
    public static bool Save() => PaidProduct.Instance.SavePaidProducts() && Store.WriteNow();

    /// <summary>Runs an in-game purchase so that a kill cannot take the price without giving the goods.</summary>
    public static void Exchange(Action payAndGrant)
    {
        // A failing disk has been reported, and holds an exchange up no more than the rest of the game.
        Begin();
        payAndGrant();
        Store.DeleteKey(WalletBeforeKey);
        Save();
    }

    /// <summary>Puts the wallet back as it was before a grant that was cut short. A paid one is delivered again.</summary>
    public static void UndoInterruptedGrant()
    {
        if (!Store.HasKey(WalletBeforeKey))
            return;

        Log.Warning("The game ended in the middle of a purchase, so the wallet is put back as it was.");
        PaidProduct.Instance.LoadPaidProducts(Store.GetString(WalletBeforeKey));
        Store.DeleteKey(WalletBeforeKey);
        Store.WriteNow();
    }
}
