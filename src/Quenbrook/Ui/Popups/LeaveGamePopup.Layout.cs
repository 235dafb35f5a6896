namespace Quenbrook.Ui.Popups;

public sealed partial class LeaveGamePopup
{
    public LeaveGamePopup() => popupCanvasGroup.Add(new PopupCard("Leaving already?", ClosePopup)
    {
        Children =
        {
            new Illustration("Sprites/popups/illu_leave_game"),
            Surfaces.CardWith(PopupCard.InnerWidth, "Your progress is saved.\nYour managers will keep working."),
            Controls.ButtonRow(new(ButtonColor.Red, "Leave", CloseApp), new(ButtonColor.Green, "Stay", ClosePopup)),
        },
    });
}
