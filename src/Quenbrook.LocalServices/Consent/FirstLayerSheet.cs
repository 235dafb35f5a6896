/*
 * Asks for consent and turns the pressed button into one ConsentResponse. The constructor sets the
 * toggles from the earlier grants and lays out three buttons, each bound to an interaction. Answer
 * then works out the status of each optional service from that interaction, the toggles and
 * optionalAllowed, closes the sheet and hands the response to the callback. Storing the answer is
 * left to the callback.
 */
using Quenbrook.Sdk.Services;
using Quenbrook.Ui;
using Quenbrook.Ui.Theme;
using SDKBundle;

namespace Quenbrook.LocalServices.Consent;

/// <summary>The consent platform's first layer: accept all, deny all, or choose service by service. Each box shows what
/// the player granted last time, and nothing before the first answer.</summary>
internal sealed class FirstLayerSheet : OverlaySheet
{
    private const string EssentialService = "saved-game";

    /// <summary>
    /// Drives the initial state, the layout and the response alike, so a service added here appears
    /// in all three. Advertising is represented by its first identifier alone.
    /// </summary>
    private readonly (string TemplateId, ConsentToggle Toggle)[] optionalServices =
    [
        (ConsentServiceIds.Analytics, new ConsentToggle(ConsentTexts.Analytics)),
        (ConsentServiceIds.Advertising[0], new ConsentToggle(ConsentTexts.Ads)),
    ];

    private readonly bool optionalAllowed;
    private readonly Action<ConsentResponse> answered;

    public FirstLayerSheet(string[] grantedBefore, bool optionalAllowed, Action<ConsentResponse> answered)
    {
        (this.optionalAllowed, this.answered) = (optionalAllowed, answered);
        foreach (var (templateId, toggle) in optionalServices)
        {
            toggle.IsOn = grantedBefore.Contains(templateId);
            // When optional services are not allowed the toggles are locked, and Answer reports
            // them as refused whatever they show.
            if (!optionalAllowed)
                toggle.Lock();
        }

        var introduction = new RichLabel(
            ConsentTexts.WithPolicyLink("Choose what Quenbrook may do. " + ConsentTexts.SameGame), TextStyles.Paragraph)
        {
            Width = PopupCard.InnerWidth - 72,
            OnLink = App.Current.Device.OpenUrl,
        };
        Add(new PopupCard("Privacy settings", onClose: null)
        {
            Children =
            {
                Surfaces.CardWith(PopupCard.InnerWidth, introduction),
                ConsentToggle.Mandatory(),
                optionalServices.Select(service => service.Toggle),
                new Row
                {
                    Spacing = 24,
                    Children =
                    {
                        AnswerButton(ButtonColor.Red, "Deny all", ConsentInteraction.DenyAll, 388),
                        AnswerButton(ButtonColor.Green, "Accept all", ConsentInteraction.AcceptAll, 388),
                    },
                },
                AnswerButton(ButtonColor.Purple, "Save choices", ConsentInteraction.Granular, PopupCard.InnerWidth),
            },
        });
    }

    private ThemedButton AnswerButton(ButtonColor color, string caption, ConsentInteraction interaction, float width) =>
        new(color, caption, () => Answer(interaction)) { Width = width };

    private void Answer(ConsentInteraction interaction)
    {
        // With analytics on and ads off, Granular gives true and false, AcceptAll gives true for
        // both and DenyAll false for both. If optionalAllowed is false, even AcceptAll gives
        // false.
        var optional =
            from service in optionalServices
            let status = optionalAllowed && (interaction == ConsentInteraction.Granular
                ? service.Toggle.IsOn
                : interaction == ConsentInteraction.AcceptAll)
            select new ServiceConsent(service.TemplateId, IsEssential: false, status);
        Dismiss();
        // The essential service is granted in every answer, including a full denial.
        answered(new ConsentResponse(interaction, [new(EssentialService, IsEssential: true, Status: true), .. optional]));
    }
}
