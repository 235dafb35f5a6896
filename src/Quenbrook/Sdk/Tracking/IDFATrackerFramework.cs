namespace SDKBundle;

/// <summary>The bridge to the system's tracking authorisation. This platform has none, so every answer is fixed.</summary>
public static class IDFATrackerFramework
{
    public static string GetIDFA() => "no-idfa";

    public static AuthorizationStatus GetAuthorizationStatus() => AuthorizationStatus.NOT_ENABLED;
}

public enum AuthorizationStatus
{
    NOT_DETERMINED,
    RESTRICTED,
    DENIED,
    AUTHORIZED,
    NOT_ENABLED,
    LIMITED_AD_TRAFFIC,
}
