/*
 * Builds a card whose two questions share one clipped window, with the second inactive at first.
 * GoToStep2 activates it and plays the slide registered here under NextStepClip, while the cross
 * and the other three answers end in ClosePopup.
 */
namespace Quenbrook.Ui.Settings;

public sealed partial class RatePopup
{
    private readonly Node firstStep;
    private readonly Node secondStep;

    public RatePopup()
    {
        firstStep = Question($"Are you enjoying {QuenbrookGame.Name}?", ("Not really", HandleRefusal), ("Yes!", GoToStep2));
        secondStep = Question("Great! Would you give us a rating?", ("Later", Dismiss), ("Rate", HandleRateClick));
        secondStep.Active = false;

        popupCanvasGroup.Add(new PopupCard("Having fun?", Dismiss)
        {
            Children =
            {
                new Illustration("Sprites/popups/illu_rate"),
                new Node
                {
                    Size = new(PopupCard.InnerWidth + 20, 290),
                    ClipsChildren = true,
                    Children = { firstStep, secondStep },
                },
            },
        });

        // Each step moves 900 units, more than the window's width of 800 + 20 = 820, so the step
        // that is off stage is clipped away entirely.
        Animator.Add(new Clip(NextStepClip).X(firstStep, (0, 0), (0.35f, -900)).X(secondStep, (0, 900), (0.35f, 0)));
    }

    private static Column Question(string text, (string Caption, Action OnTap) no, (string Caption, Action OnTap) yes) => new()
    {
        Spacing = 28,
        Children =
        {
            Surfaces.CardWith(PopupCard.InnerWidth, text),
            Controls.ButtonRow(new(ButtonColor.Purple, no.Caption, no.OnTap), new(ButtonColor.Green, yes.Caption, yes.OnTap)),
        },
    };
}
