namespace SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;

/// <summary>A privacy law and the consent platform's settings identifier for it.</summary>
public sealed record OneKeyValueElement(string Key, string Value);

/// <summary>Finds the consent platform's settings identifier for a privacy law.</summary>
public sealed class UsercentricsInitializationParameters(IReadOnlyList<OneKeyValueElement> InitializationKeys)
{
    public string GetValueById(string key)
    {
        var element = InitializationKeys.FirstOrDefault(candidate => candidate.Key == key);
        if (element is null)
            SDKBundleLogs.Log("[UsercentricsInitializationParameters] There is no value with key + " + key);

        return element?.Value ?? "";
    }
}
