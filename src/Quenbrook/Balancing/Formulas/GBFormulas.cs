namespace Quenbrook.Balancing.Formulas;

/// <summary>The building blocks of the current balancing formulas.</summary>
public static class GBFormulas
{
    public static double GBPowerFunction(double factor, double exponent, double modifier = 1) =>
        Math.Pow(factor, exponent * modifier);

    /// <summary>Bumps add up rather than multiply: 1 before the first, then 2, 4, 6 and so on for a multiplier of 2.</summary>
    public static double GBBumpsMultiplier(UnlockLevels bumps, int level, double multiplier)
    {
        double sum = bumps.Reached(level) * multiplier;
        return sum == 0 ? 1 : sum;
    }

    /// <summary>1 at step 0, <paramref name="first"/> at step 1, then times <paramref name="other"/> at every step.</summary>
    public static double GetLinePriceLevelMultiplier(int step, double first, double other) =>
        step == 0 ? 1 : GetLinePriceMultipliers(step - 1, first, other);

    /// <summary><paramref name="zero"/> at step 0, then times <paramref name="other"/> at every step.</summary>
    public static double GetLinePriceMultipliers(int step, double zero, double other) => zero * Math.Pow(other, step);
}
