/*
 * Shows a loading icon while the consent platform displays its own first layer, then handles the
 * single answer. HandleAnswer turns that answer into the analytics and advert choices on the
 * popup, service by service if the player chose in detail. In each case it finishes by validating
 * the popup, so the choices must be set before that.
 */
using Quenbrook.Sdk.Services;
using Quenbrook.Ui;

namespace SDKBundle;

/// <summary>Waits behind the consent platform's first layer and turns its answer into the two choices.</summary>
[Template("Usercentrics/Pages/PageFirstLayer")]
public sealed class UsercentricsFirstLayerPageController : PageController
{
    public UsercentricsFirstLayerPageController() : base("One moment") => Add(new LoadingIcon());

    private static bool IsUnderAge => GDPRLikeConsentPopUp.IsUnderAgeForConsent(GDPRLikeConsentPopUp.ParsAge(ConsentStore.Age));

    // A minor's answer is a refusal whatever it says, so the platform must not offer boxes that would show otherwise.
    public override void OnPageControllerReady() => App.Current.Get<IConsentPlatform>().ShowFirstLayer(!IsUnderAge, HandleAnswer);

    private void HandleAnswer(ConsentResponse? response)
    {
        if (IsUnderAge)
        {
            SDKBundleLogs.Log("[Usercentrics] Player age is restricted");
            Popup.SetBothChoices(false);
        }
        else if (response?.Interaction == ConsentInteraction.Granular)
        {
            MapServices(response.Consents);
        }
        else
        {
            // Only AcceptAll switches the choices on. Any other interaction, or a null response,
            // counts as a refusal of both.
            Popup.SetBothChoices(response?.Interaction == ConsentInteraction.AcceptAll);
        }

        Popup.ValidateClick();
    }

    private void MapServices(IReadOnlyList<ServiceConsent> consents)
    {
        // If several entries carry the analytics identifier, the last one decides. If there is
        // none, the analytics choice keeps its earlier value.
        if (consents.LastOrDefault(service => service.TemplateId == ConsentServiceIds.Analytics) is { } analytics)
            Popup.SetTrackAnalytics(analytics.Status);
        // One granted advertising service is enough to allow adverts.
        Popup.SetTrackAds(consents.Any(service => service.Status && ConsentServiceIds.Advertising.Contains(service.TemplateId)));

        var essential = consents.Count(service => service.IsEssential);
        var refused = consents.Count(service => !service.IsEssential && !service.Status);
        SDKBundleLogs.Log("[Usercentrics] Essential consents count " + essential);
        SDKBundleLogs.Log("[Usercentrics] Disables consents count " + refused);
        // True when no optional service was granted: of 5 services, 2 essential and 3 refused add
        // up to 5. Both choices then go off, even if an essential service had just switched one
        // on. An empty list (0 = 0) ends the same way.
        if (essential + refused == consents.Count)
        {
            SDKBundleLogs.Log("[Usercentrics] Disable everything");
            Popup.SetBothChoices(false);
        }
    }
}
