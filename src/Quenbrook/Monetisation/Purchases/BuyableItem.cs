namespace Quenbrook.Monetisation.Purchases;

/// <summary>The goods an offer can grant.</summary>
public enum BuyableItem
{
    SoftCurrency1,
    SoftCurrency2,
    SoftCurrency3,
    HardCurrency,

    /// <summary>A time skip; its quantity is hours of the selected zone's automated earnings.</summary>
    Skip,
    NoAds,
    Manager,
    BoosterX2_1,
    BoosterX2_12,
    BoosterX4,
    BoosterX10_1,
    BoosterX10_12,
    BoosterX50,
}

/// <summary>Which goods are boosters, and which booster each one is.</summary>
public static class BuyableItemExtensions
{
    /// <summary>The identifier of the booster this good stands for, or null when it is not a booster.</summary>
    public static string? BoosterId(this BuyableItem item) => item switch
    {
        BuyableItem.BoosterX2_1 => "x2&1h",
        BuyableItem.BoosterX2_12 => "x2&12h",
        BuyableItem.BoosterX4 => "x4&7d",
        BuyableItem.BoosterX10_1 => "x10&1h",
        BuyableItem.BoosterX10_12 => "x10&12h",
        BuyableItem.BoosterX50 => "x50&1h",
        _ => null,
    };
}
