/*
 * Sets the contract through which HelpshiftManager reaches the support service: it calls Install
 * first, then SetLanguage, and passes the options again with each screen it opens.
 */
namespace Quenbrook.Sdk.Services;

/// <summary>The customer-support service, which shows its own screens.</summary>
public interface ICustomerSupport
{
    void Install(string platformId, string domainName, IReadOnlyDictionary<string, object> options);

    void SetLanguage(string language);

    void ShowConversation(IReadOnlyDictionary<string, object> options);

    void ShowFaqs(IReadOnlyDictionary<string, object> options);

    void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> options);

    void ShowSingleFaq(string faqId, IReadOnlyDictionary<string, object> options);
}
