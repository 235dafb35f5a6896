/*
 * Compares the consent version saved in the preferences with the one the game asks for, which
 * GDPRManager uses to decide whether to ask again.
 */
namespace SDKBundle.Scripts.Internal.UserConsentFeature;

/// <summary>Remembers which version of the consent the player gave.</summary>
public static class ConsentVersionChecker
{
    public const string CONSENT_VERSION_KEY = "consent_version";

    /// <summary>
    /// A missing key counts as new, whatever number GetInt would give.
    /// </summary>
    public static bool CheckIsNewConsentVersion(int version) =>
        !App.Current.Preferences.HasKey(CONSENT_VERSION_KEY) || !IsSameConsentVersion(version);

    public static bool IsSameConsentVersion(int version) => App.Current.Preferences.GetInt(CONSENT_VERSION_KEY) == version;

    public static void ChangeSavedConsentVersion(int version) => App.Current.Preferences.SetInt(CONSENT_VERSION_KEY, version);
}
