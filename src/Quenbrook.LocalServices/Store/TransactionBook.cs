/*
 * Keeps the embedded store's unfinished sales in memory and in a JSON file. The constructor loads
 * the file, Open adds a sale, Finish removes it, and Unfinished turns what remains into purchases.
 * Both changes build a new Contents and pass it to Save, which adopts it only once it is written,
 * so memory does not run ahead of the file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenbrook.Monetisation.Purchases;
using Quenbrook.Platform.Storage;
using Quenbrook.Ui;

namespace Quenbrook.LocalServices.Store;

/// <summary>The embedded store's own file: the paid transactions that the game has not yet called complete.</summary>
internal sealed class TransactionBook
{
    private const string FileName = "store.json";

    private readonly DurableFile file = App.Current.Files.Open(FileName);
    private Contents contents;

    public TransactionBook()
    {
        FileNotices.Name(FileName, "the store's record of your purchases");
        contents = file.Load(Parse).Value ?? new Contents(0, []);
    }

    /// <summary>
    /// Changes replace the array and leave the old one as it was, so a caller may finish purchases
    /// while going through this sequence.
    /// </summary>
    public IEnumerable<Purchase> Unfinished => contents.Unfinished.Select(PurchaseOf);

    /// <summary>Records a sale. One that cannot be written down does not take place, and the answer is null.</summary>
    public Purchase? Open(Product product)
    {
        // Sales counts every recorded sale and does not fall when one is finished, so numbers are
        // not reused: after three sales, the next is 4 even if none is left unfinished.
        var number = contents.Sales + 1;
        var time = App.Current.Clock.UtcNow.ToUnixTimeMilliseconds();
        var sale = new Sale($"LOCAL.{time}.{number}", product.Id, time);
        return Save(new Contents(number, [.. contents.Unfinished, sale])) ? PurchaseOf(sale) : null;
    }

    /// <summary>
    /// If the write fails, the sale stays in Unfinished.
    /// </summary>
    public void Finish(Purchase purchase) =>
        Save(contents with { Unfinished = Array.FindAll(contents.Unfinished, sale => sale.OrderId != purchase.TransactionId) });

    private static Purchase PurchaseOf(Sale sale) =>
        new(Listing.ProductFor(sale.ProductId), sale.OrderId, Receipt: JsonSerializer.Serialize(sale, StoreJson.Default.Sale));

    /// <summary>
    /// The serializer's nullable checks do not cover the elements of an array, so null sales are
    /// looked for here.
    /// </summary>
    private static Contents? Parse(string text) =>
        RecordJson.Read(text, StoreJson.Default.Contents) is { } parsed && parsed.Unfinished.All(sale => sale is not null)
            ? parsed
            : null;

    private bool Save(Contents changed)
    {
        var saved = file.WriteOrKeep(JsonSerializer.Serialize(changed, StoreJson.Default.Contents));
        if (saved)
            contents = changed;
        return saved;
    }

    internal sealed record Contents(int Sales, Sale[] Unfinished);

    internal sealed record Sale(string OrderId, string ProductId, long PurchaseTime);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(TransactionBook.Contents))]
internal sealed partial class StoreJson : JsonSerializerContext;
