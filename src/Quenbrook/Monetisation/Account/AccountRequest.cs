using System.Text.Json;
using Quenbrook.Config;
using Quenbrook.Platform.Storage;
using Quenbrook.Platform.Web;

namespace Quenbrook.Monetisation.Account;

/// <summary>One call to the account service. Its address and its answer carry tokens, so neither is ever logged.</summary>
internal static class AccountRequest
{
    private const double TimeoutSeconds = 30;

    /// <summary>Sends the request and hands over its answer, unless the host has ended meanwhile.</summary>
    public static async Task Send(Node host, Action<WebAnswer> onAnswer, string action, params (string Key, string Value)[] query)
    {
        var values = string.Concat(query.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"));
        var url = $"{GameSettings.Current.AccountServer}/profile/?action={action}{values}";
        var answer = await App.Current.Web.Get(url, TimeoutSeconds);
        if (!host.IsDestroyed)
            onAnswer(answer);
    }

    /// <summary>The answer's JSON, or an undefined element when it is something else.</summary>
    public static JsonElement Json(this WebAnswer answer)
    {
        using var document = RecordJson.Parse(answer.Body);
        return document?.RootElement.Clone() ?? default;
    }

    /// <summary>The member of an object, or an undefined element.</summary>
    public static JsonElement Member(this JsonElement owner, string name) =>
        owner.ValueKind == JsonValueKind.Object && owner.TryGetProperty(name, out var member) ? member : default;

    public static string? AsText(this JsonElement element) =>
        element.ValueKind == JsonValueKind.String ? element.GetString() : null;
}
