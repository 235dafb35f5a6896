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

    // PENDING(SupportSheet): open the sheets.
    public void ShowConversation(IReadOnlyDictionary<string, object> options) => Log.Info("Support: " + local.SupportAddress);

    public void ShowFaqs(IReadOnlyDictionary<string, object> options) => ShowConversation(options);

    public void ShowFaqSection(string sectionId, IReadOnlyDictionary<string, object> options) => ShowConversation(options);

    public void ShowSingleFaq(string faqId, IReadOnlyDictionary<string, object> options) => ShowConversation(options);
}
