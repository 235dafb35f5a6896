using Quenbrook.Game.Boosters;

namespace Quenbrook.Ui.Boosters;

/// <summary>The sum of the running boosts, kept up to date. Frenzy has a countdown of its own and is left out.</summary>
public sealed class MultiplierLabel(float size) : Label("", TextStyles.Money with { Size = size })
{
    private static string Current => $"x{Multiplier.Instance.BoostNumber}";

    protected override void OnLoaded()
    {
        Multiplier.Instance.OnMultiplierNumberChanged += HandleChange;
        Text = Current;
    }

    protected override void OnDestroyed() => Multiplier.Instance.OnMultiplierNumberChanged -= HandleChange;

    private void HandleChange(int number)
    {
        if (Text == Current)
            return;

        Text = Current;
        this.Punch(0.4f, 0.45f);
    }
}
