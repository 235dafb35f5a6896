namespace SDKBundle;

/// <summary>The answers of the privacy-law service.</summary>
public static class PrivacyLaw
{
    public const string Gdpr = "GDPR";
    public const string Ccpa = "CCPA";
    public const string None = "NONE";

    /// <summary>What the stored law reads as before one was ever stored.</summary>
    public const string Unknown = " ";

    /// <summary>Every law that the service can answer.</summary>
    public static IReadOnlyList<string> Answers { get; } = [Gdpr, Ccpa, None];
}
