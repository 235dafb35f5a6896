using Quenbrook.Sdk.Services;

namespace Quenbrook.LocalServices.Support;

/// <summary>Customer support from within the game: questions and answers in English, and whom to write to.</summary>
internal sealed class LocalSupport(LocalSettings local) : ICustomerSupport
{
    public void Install(string platformId, string domainName, IReadOnlyDictionary<string, object> options)
    {
        // There is no account to sign in to.
    }

    public void SetLanguage(string language)
    {
        // Like the game, the answers exist in one language.
    }

    public void ShowConversation(IReadOnlyDictionary<string, object> options) => new ContactSheet(local.SupportAddress).Open();

    public void ShowFaqs(IReadOnlyDictionary<string, object> options) => new FaqSheet(Faq.All).Open();

    public void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> options) =>
        new FaqSheet(Faq.All.Where(faq => faq.Section == sectionId)).Open();

    public void ShowSingleFaq(string faqId, IReadOnlyDictionary<string, object> options) =>
        new FaqSheet(Faq.All.Where(faq => faq.Id == faqId)).Open();
}
