using System.Text.Json.Serialization;

namespace Quenbrook.Monetisation.Purchases;

/// <summary>One entry of the studio's transaction log.</summary>
internal class CorvelParameterObject
{
    private const string RegisteredApp = "com.rqz.quenbrook";

    public string app_id = RegisteredApp;
    public string appsflyer_id = "";
    public string device_id = "";
    public string price_amount = "";
    public string eventName = "af_purchase_corvel";
    public string eventValue = "{}";
    public string bundleIdentifier = RegisteredApp;
    public string receipt = "";
    public string price_currency = "";
}

/// <summary>An entry with the key that the server checks the receipt against.</summary>
internal sealed class CorvelParameterAndroid : CorvelParameterObject
{
    [JsonPropertyOrder(1)]
    public string publickey = "";
}
