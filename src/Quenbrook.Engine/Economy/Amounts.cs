namespace Quenbrook.Engine.Economy;

/// <summary>Arithmetic on the amounts that end up in records.</summary>
internal static class Amounts
{
    /// <summary>A sum that stays finite, because JSON has no way to store an infinity or NaN.</summary>
    public static double Add(double total, double amount) =>
        double.IsNaN(amount) ? total : Math.Clamp(total + amount, double.MinValue, double.MaxValue);
}
