namespace SDKBundle;

/// <summary>The greeting on both age gates.</summary>
public static class ConsentPopupTextHandler
{
    public const string defaultWelcomePopupMessage =
        "Before you start growing, please tell us your age. "
        + "It decides which privacy choices you get, and it stays on this device.";
}
