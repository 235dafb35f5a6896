namespace SDKBundle;

/// <summary>The consent pages' numbers. The remote consent version is one of them, so they never change.</summary>
public static class ConsentPage
{
    public const int None = -1;
    public const int Welcome = 1;
    public const int AgeGate = 2;
    public const int PlatformFirstLayer = 3;
    public const int LearnMore = 12;
    public const int Choices = 13;
    public const int ScrollingNotice = 22;
    public const int Minor = 23;
    public const int Adult = 24;
    public const int AdultDetails = 25;
    public const int AdultCcpa = 26;
}
