/*
 * Installs the customer-support service on construction, then sets its language from the device
 * locale, so the launch methods only ever reach an installed service. Each of them forwards to it
 * with the same option map that Install received.
 */
using Quenbrook.Sdk.Services;

namespace SDKBundle;

/// <summary>Opens the customer-support screens.</summary>
public sealed class HelpshiftManager
{
    private readonly Dictionary<string, object> configMap = new() { ["enableLogging"] = true };
    private readonly ICustomerSupport help = App.Current.Get<ICustomerSupport>();

    public HelpshiftManager(string platformIdAndroid, string domainName)
    {
        help.Install(platformIdAndroid, domainName, configMap);
        // The region is dropped: a locale of fr-CA gives "fr".
        var language = App.Current.Device.Locale.TwoLetterISOLanguageName;
        SDKBundleLogs.Log("[Test] helpshift language : " + language);
        help.SetLanguage(language);
    }

    public void LaunchHelpshiftConversation() => help.ShowConversation(configMap);

    public void LaunchHelpshiftFAQs() => help.ShowFaqs(configMap);

    public void LaunchHelpshiftFAQSection(string sectionId) => help.ShowFaqSection(sectionId, configMap);

    public void LaunchHelpshiftFAQSingle(string faqId) => help.ShowSingleFaq(faqId, configMap);
}
