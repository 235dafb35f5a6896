namespace SDKBundle;

/// <summary>The player's consent in the preference store. An absent choice is a refusal; every write marks the store.</summary>
public static class ConsentStore
{
    public const string ANALYTICS_KEY = "gdpr_analytics_consent";
    public const string ADS_KEY = "gdpr_ads_consent";
    public const string USER_AGE_KEY = "user_age";
    private const string LawKey = "consent_law_name";
    private const string AgreementKey = "sdkbundle_consent_agreement";
    private const string OlderAgreementKey = "sdkbundle_gdpr_agreement";

    /// <summary>Analytics, crash reports and attribution are allowed.</summary>
    public static bool Analytics
    {
        get => IsSet(ANALYTICS_KEY);
        set => Store(ANALYTICS_KEY, value);
    }

    /// <summary>Personalised adverts are allowed.</summary>
    public static bool Ads
    {
        get => IsSet(ADS_KEY);
        set => Store(ADS_KEY, value);
    }

    /// <summary>A consent popup was validated, in this version of the game or an older one.</summary>
    public static bool HasAgreement => HasOlderAgreement || HasCurrentAgreement;

    public static bool HasOlderAgreement => IsSet(OlderAgreementKey);

    public static bool HasCurrentAgreement => IsSet(AgreementKey);

    public static string Law
    {
        get => App.Current.Preferences.GetString(LawKey, PrivacyLaw.Unknown);
        set => Store(LawKey, value);
    }

    public static bool IsCcpa => Law == PrivacyLaw.Ccpa;

    /// <summary>The age as the age gate showed it: digits, perhaps with a trailing "+". Empty when never asked.</summary>
    public static string Age
    {
        get => App.Current.Preferences.GetString(USER_AGE_KEY, "");
        set => Store(USER_AGE_KEY, value);
    }

    public static void StoreAgreement() => Store(AgreementKey, true);

    private static bool IsSet(string key) => App.Current.Preferences.GetInt(key) == 1;

    private static void Store(string key, bool value)
    {
        App.Current.Preferences.SetInt(key, value ? 1 : 0);
        App.Current.Preferences.MarkChanged();
    }

    private static void Store(string key, string value)
    {
        App.Current.Preferences.SetString(key, value);
        App.Current.Preferences.MarkChanged();
    }
}
