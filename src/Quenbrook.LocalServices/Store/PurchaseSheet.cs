namespace Quenbrook.LocalServices.Store;

/// <summary>The embedded store's question to the player.</summary>
internal static class PurchaseSheet
{
    // PENDING(Node): show the sheet
    public static Task<bool> Ask(Listing listing, string price) => Task.FromResult(false);
}
