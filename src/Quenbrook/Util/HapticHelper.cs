namespace Quenbrook.Util;

/// <summary>Each step vibrates a quarter of a second longer.</summary>
public enum HapticStrength
{
    LOW,
    MEDIUM,
    HIGH,
}

/// <summary>Short vibrations, for a player who has switched them on.</summary>
public static class HapticHelper
{
    private const int MillisecondsPerStrength = 250;

    public static void Vibrate(HapticStrength strength)
    {
        if (OptionsManager.Haptics && Enum.IsDefined(strength))
            App.Current.Device.Vibrate(((int)strength + 1) * MillisecondsPerStrength);
    }
}
