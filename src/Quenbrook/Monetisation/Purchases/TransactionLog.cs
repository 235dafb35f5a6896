/*
 * Sends a purchase as JSON to the utility server, trying at most twice. Post builds the address
 * and the body once, with RecordOf gathering the identifiers, price and receipt, so a retry
 * repeats exactly the same request. The outcome goes only to the log: after two failed answers the
 * task completes normally and the caller gets no result.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quenbrook.Config;
using Quenbrook.Sdk.Services;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>Tells the studio's transaction log about a purchase, with one retry.</summary>
internal static class TransactionLog
{
    private const int Attempts = 2;
    private const double TimeoutSeconds = 30;

    public static async Task Post(Purchase purchase)
    {
        var settings = GameSettings.Current;
        var url = $"{settings.UtilityServer}/api/games/logTransactionEvent?api_key={Uri.EscapeDataString(settings.UtilityApiKey)}";
        // The generated context includes public fields, which System.Text.Json leaves out by
        // default.
        var json = JsonSerializer.Serialize(RecordOf(purchase), PurchasesJson.Default.CorvelParameterAndroid);

        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Each attempt has its own 30 seconds, and the second follows at once.
            var answer = await App.Current.Web.PostJson(url, json, TimeoutSeconds);
            Log.Info(answer.Succeeded ? "Web request to Corvel succeed" : "Web request to Corvel failed");
            if (!answer.Succeeded)
                Log.Info("Error: " + answer.Error);

            // An answer may quote the request, with its receipt and keys, so only its size is logged.
            Log.Info($"Response: {answer.Body.Length} characters");
            if (answer.Succeeded)
                return;
        }
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal separator whatever the device's language.
    /// The rounding removes what the float adds: 1.99 widens to about 1.99000001 and is sent as
    /// "1.99", while 5 is sent as "5".
    /// </summary>
    private static CorvelParameterAndroid RecordOf(Purchase purchase) => new()
    {
        appsflyer_id = App.Current.Get<IAttributionService>().InstallId,
        device_id = DeviceIdentifier.Value,
        price_amount = Math.Round((float)purchase.Product.Price, 2, MidpointRounding.ToEven).ToString(CultureInfo.InvariantCulture),
        receipt = purchase.Receipt,
        price_currency = purchase.Product.IsoCurrencyCode,
        publickey = GameSettings.Current.StorePublicKey,
    };
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CorvelParameterAndroid))]
internal sealed partial class PurchasesJson : JsonSerializerContext;
