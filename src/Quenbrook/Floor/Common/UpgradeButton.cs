using System.Globalization;

namespace Quenbrook.Floor.Common;

/// <summary>The button of a line or a house: it shows the level, and turns red and nudges while an upgrade is affordable.</summary>
public sealed class UpgradeButton : Button
{
    private const float minUpgradeDelay = 3;
    private const float maxUpgradeDelay = 7;
    private const string GreyPicture = "Sprites/lines/btn_upgrade_grey";
    private const string RedPicture = "Sprites/lines/btn_upgrade_red";

    private readonly Label levelLabel;
    private readonly AvailableArrowsController availableArrowsController;
    private Routine? nudges;

    public UpgradeButton(Action onClick) : base(onTap: onClick)
    {
        Name = "upgradeButton";
        Size = new Vector2(120);
        Paint(this, isAffordable: false);
        Add(new Label("Level", TextStyles.Label with { Size = 26 }) { Y = 25 });
        levelLabel = Add(new Label("", TextStyles.Label with { Size = 42 }) { Y = -12, MaxWidth = 98 });
        availableArrowsController = Add(new AvailableArrowsController { Anchor = Anchors.TopRight, Position = new(-20, 6) });
    }

    /// <summary>Makes a button of the floor red when its price can be paid, and grey when not.</summary>
    public static void Paint(Button button, bool isAffordable)
    {
        button.Show(isAffordable ? RedPicture : GreyPicture);
        button.PressedSprite = App.Current.Sprites.Load(isAffordable ? RedPicture + "_hover" : GreyPicture + "_hover");
    }

    public void ShowLevel(int level, int maxLevel) =>
        levelLabel.Text = level >= maxLevel ? "MAX" : level.ToString(CultureInfo.CurrentCulture);

    /// <param name="available">One flag for each upgrade quantity, the first for a single level.</param>
    public void SetUpgradeAvailable(bool[] available)
    {
        var isAffordable = available is [true, ..];
        availableArrowsController.SetUpgradeAvailable(available);
        Paint(this, isAffordable);
        if (isAffordable && nudges?.IsRunning != true)
            nudges = this.StartRoutine(PrepareUpgradeTimer());
    }

    private IEnumerator<Wait> PrepareUpgradeTimer()
    {
        do
            yield return Wait.Seconds(App.Current.Random.Range(minUpgradeDelay, maxUpgradeDelay));
        while (availableArrowsController.TryToAnimate());
    }
}
