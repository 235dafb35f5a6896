namespace Quenbrook.Config;

/// <summary>The values that stand in for the configuration's own while its "FirebaseABTest" switch is on.</summary>
public static class FirebaseData
{
    public static bool UpgradeViaRewardedEnabled => false;
    public static long UpgradeViaRewardedMinDelay => 5;
    public static long UpgradeViaRewardedPercentage => 10;
    public static bool CoinAnimationOutsideShop => false;
}
