/*
 * Opens the two booster popups and passes booster times on to those that are open. With none of
 * them on the stack, a time update does nothing.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Ui.Boosters;

namespace Quenbrook.Ui.Popups;

public sealed partial class PopupManager
{
    /// <param name="booster">An owned booster to start as the popup opens.</param>
    public void ShowBoostersPopup(Booster? booster = null) => Open(new BoostersPopup(), popup => popup.Init(booster));

    public void ShowBoosterDetailsPopup() => Open(new BoosterDetailsPopup(), popup => popup.Init());

    public void bonusTimeRemaining(string bonusId, long timeInMilli)
    {
        // Both popups can be on the stack at once, so they are looked up and told separately.
        Opened<BoostersPopup>()?.bonusTimeRemaining(bonusId, timeInMilli);
        Opened<BoosterDetailsPopup>()?.bonusTimeRemaining(bonusId, timeInMilli);
    }

    public void SetBoosterTimerText(long time) => Opened<BoostersPopup>()?.SetTimerText(time);
}
