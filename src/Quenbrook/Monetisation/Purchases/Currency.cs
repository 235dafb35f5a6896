namespace Quenbrook.Monetisation.Purchases;

/// <summary>What a price is paid in: the soft currency of city 1, 2 or 3, or hard currency.</summary>
public enum Currency
{
    GOLD,
    BLUE,
    RED,
    HARD,
}
