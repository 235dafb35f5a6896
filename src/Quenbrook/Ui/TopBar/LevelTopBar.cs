using Quenbrook.Balancing;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Ui.TopBar;

/// <summary>What the top bars of floor and map share: the level with its gauge or level-up button, and the settings.</summary>
public abstract partial class LevelTopBar : TopBarFrame
{
    /// <summary>Whether the player is at the top level.</summary>
    protected bool maxed { get; private set; }

    public void SetLevel(int level)
    {
        levelLabel.Text = "Lvl. " + level;
        maxed = level >= ActiveBalancing.MaxPlayerLevel;
    }

    public void UpdateXPGauge(float ratio, bool animate) => xPBarController.SetRatio(maxed ? 0 : Math.Min(ratio, 1), animate);

    public void SetLevelButtonEnabled(bool enabled)
    {
        var shown = enabled && !maxed;
        if (shown == levelUpGroup.Active)
            return;

        levelUpGroup.Active = shown;
        levelZone.Active = !shown;
        if (shown)
            SpriteShiner.ButtonShine(levelUpGroup, 0.05f);
        else
            SpriteShiner.stopShining(levelUpGroup);
    }

    public void HandleLevelUpClick()
    {
        UiSound.Click();
        AskLevelUp();
    }

    public void HandleSettingsClick()
    {
        UiSound.Click();
        PopupManager.Instance.ShowSettingsPopup();
    }

    protected abstract void AskLevelUp();
}
