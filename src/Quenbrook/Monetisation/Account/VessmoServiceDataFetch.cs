using System.Text.Json;
using Quenbrook.Platform.Web;

namespace Quenbrook.Monetisation.Account;

/// <summary>Reads and writes the account's cloud save.</summary>
public sealed class VessmoServiceDataFetch(Node host, IVessmoDataFetch listener)
{
    private const string TokenKey = "vessmo_access_token";

    public void RetrieveData(string productId, string access_token) =>
        AccountRequest.Send(host, ReadSave, "game_get", ("productid", productId), (TokenKey, access_token)).InBackground();

    public void UpdateData(string productId, string access_token, string data) =>
        AccountRequest.Send(host, ReportUpdate, "game_set", ("productid", productId), (TokenKey, access_token), ("data", data))
            .InBackground();

    private static void ReportUpdate(WebAnswer answer)
    {
        if (!answer.Succeeded || answer.Body.Length == 0)
        {
            Log.Info("Data update failed: " + (answer.Error ?? "Return not conform"));
            return;
        }

        Log.Info($"Sent update: {answer.Body.Length} characters");
        Log.Info("Update sent properly");
    }

    // The service may keep the save as an object or as the text that was sent.
    private static string TextOf(JsonElement save) =>
        save.ValueKind == JsonValueKind.Object && save.GetPropertyCount() > 0 ? save.GetRawText() : save.AsText() ?? "";

    private void ReadSave(WebAnswer answer)
    {
        // An error page must not pass for an account with nothing saved.
        if (!answer.Succeeded || answer.Body.Length == 0)
            return;

        Log.Info($"Data retrieve: {answer.Body.Length} characters");
        var json = answer.Json();
        var entry = json.ValueKind == JsonValueKind.Array ? json.EnumerateArray().FirstOrDefault() : default;
        listener.DataRetrieved(TextOf(entry.Member("private")));
    }
}
