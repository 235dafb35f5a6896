/*
 * Finds the player's privacy law first and starts the consent platform only under the GDPR.
 * InitializeCMP asks for the location, StartUnder stores the law and starts the platform if
 * needed, and End clears the running flag and reports success or failure. The stored law and the
 * platform's status then answer the queries, so these mean little until a start has ended.
 */
using KVQSDK.CMPLogic;
using Quenbrook.Sdk.Services;
using SDKBundle.IPGeolocation;

namespace SDKBundle.Scripts.Internal.UserConsentFeature.CMPLogic;

/// <summary>Starts the consent platform where the GDPR applies, or may apply because the law is not known.</summary>
public sealed class UsercentricsCMPProvier(
    IPGeolocationRequest playerGeolocation,
    UsercentricsInitializationParameters usercentricsCMPParameters) : ICMPProvider
{
    public const int USERCENTRICS_START_PAGE = ConsentPage.AgeGate;
    public const int USERCENTRICS_CMP_PAGE = ConsentPage.PlatformFirstLayer;
    public const string CMP_NAME = "Usercentrics";
    private const string NoInstance = "[Consent] Usercentrics Instance is null";

    private ConsentReadyStatus? usercentricsStatus;
    private string? savedLaw;

    public IReadOnlyList<int> CMPPages { get; } = [USERCENTRICS_START_PAGE, USERCENTRICS_CMP_PAGE];

    public bool IsCMPInitializationInProcess { get; private set; }

    public void InitializeCMP(Action<bool> completion)
    {
        if (IsCMPInitializationInProcess)
        {
            SDKBundleLogs.Log("[Consent] Usercentrics init is already in process");
            return;
        }

        IsCMPInitializationInProcess = true;
        // A failed lookup is treated as the GDPR, so the player is still asked for consent when
        // the law is unknown.
        playerGeolocation.GeolocateUser(answer => StartUnder(answer.law, End), _ =>
        {
            SDKBundleLogs.Log("[CMP] Can't get Geolocation from server");
            StartUnder(PrivacyLaw.Gdpr, End);
        });

        void End(bool success)
        {
            // Cleared before the callback, so a handler that starts again is not turned away as
            // already in process.
            IsCMPInitializationInProcess = false;
            completion(success);
        }
    }

    /// <summary>
    /// Where another law applies there is no platform to wait for, so this is true at once. Under
    /// the GDPR it turns true only when the platform has delivered its status, and stays false
    /// after a first start that failed.
    /// </summary>
    public bool IsCMPReady() => !IsCorrectLawForCMP() || usercentricsStatus is not null;

    /// <summary>
    /// A page that is not one of the platform's two falls back to the age gate, where its flow
    /// begins.
    /// </summary>
    public int GetCMPPage(int page) => CMPPages.Contains(page) ? page : USERCENTRICS_START_PAGE;

    public int GetCMPProviderPage() => USERCENTRICS_CMP_PAGE;

    /// <summary>
    /// Returns the platform's name, not the stored law.
    /// </summary>
    public string GetCMPLaw() => CMP_NAME;

    public bool IsCorrectLawForCMP() => savedLaw == PrivacyLaw.Gdpr;

    public bool ShouldCollectConsent()
    {
        if (usercentricsStatus is null)
            SDKBundleLogs.Log(NoInstance);

        // Without a status from the platform, the answer is that no consent needs collecting.
        return usercentricsStatus?.ShouldCollectConsent ?? false;
    }

    private void StartUnder(string law, Action<bool> end)
    {
        savedLaw = law;
        if (!IsCorrectLawForCMP())
        {
            // Another law counts as a successful start, although the platform is never touched.
            end(true);
        }
        else if (App.Current.Find<IConsentPlatform>() is { } platform)
        {
            platform.Initialize(usercentricsCMPParameters.GetValueById(law), Ready, Failed);
        }
        else
        {
            SDKBundleLogs.Log(NoInstance);
            end(false);
        }

        void Ready(ConsentReadyStatus status)
        {
            // Stored before end runs, so code that reacts to the completion already finds
            // IsCMPReady true.
            usercentricsStatus = status;
            end(true);
        }

        void Failed(string message)
        {
            SDKBundleLogs.LogError("[Usercentrics] Initialization failed: " + message);
            end(false);
        }
    }
}
