/*
 * Wraps the shared switch for use on the floor: a tap saves the game, estimates the earnings under
 * both time limits and hands them to the manager popup, while Refresh brings the switch in line
 * with the purchase.
 */
using Quenbrook.Balancing;
using Quenbrook.Game;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Ui.Popups;

namespace Quenbrook.Ui.Rewards.Offline;

/// <summary>The manager's switch on the floor, which opens the manager offer.</summary>
public sealed class IngameManagerSlider : Node
{
    private readonly ManagerCheckPart slider;

    public IngameManagerSlider()
    {
        slider = Add(new ManagerCheckPart(OnClick));
        Size = slider.Size;
    }

    public void OnClick()
    {
        if (PaidProduct.Instance.ManagerOEUnlocked())
            return;

        UiSound.Click();

        // The estimate reads the saved floor.
        var game = GameManager.Instance;
        game.Save();
        PopupManager.Instance.ShowManagerPopup(
            game.CalculatePotentialOfflineEarning(GameConfig.OFFLINE_EARNINGS_MAX_WITHOUT_MANAGER),
            game.CalculatePotentialOfflineEarning(GameConfig.OFFLINE_EARNINGS_MAX_WITH_MANAGER));
    }

    /// <summary>
    /// Works in one direction only, and may be called repeatedly. The constructor does not call it,
    /// so the switch reads "Off" until the first call.
    /// </summary>
    public void Refresh()
    {
        if (PaidProduct.Instance.ManagerOEUnlocked())
            slider.ChangeToOn();
    }
}
