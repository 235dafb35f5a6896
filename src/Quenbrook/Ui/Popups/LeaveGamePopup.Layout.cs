using Quenbrook.Game;

namespace Quenbrook.Ui.Popups;

public sealed partial class LeaveGamePopup
{
    public LeaveGamePopup() => popupCanvasGroup.Add(new PopupCard("Leaving already?", ClosePopup)
    {
        Children =
        {
            new Illustration("Sprites/popups/illu_leave_game"),
            Surfaces.CardWith(PopupCard.InnerWidth, "Your progress is saved.\n" + WhileAway()),
            Controls.ButtonRow(new(ButtonColor.Red, "Leave", CloseApp), new(ButtonColor.Green, "Stay", ClosePopup)),
        },
    });

    // Only a zone that runs by itself earns while the game is closed, so the others are told what it takes.
    private static string WhileAway() => App.Current.Find<GameManager>()?.IsFullyAutomated() == true
        ? "Your managers will keep working."
        : "Hire managers for a line and both houses to earn while you are away.";
}
