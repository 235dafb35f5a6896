namespace Quenbrook.Config;

/// <summary>Addresses, keys and ad units from the settings file. A server left as it is here is answered in-process.</summary>
public sealed partial record GameSettings
{
    public static GameSettings Current => App.Current.Shared<GameSettings>();

    public string ConfigServer { get; init; } = "https://config.quenbrook.invalid";

    /// <summary>Answers the privacy-law request and takes the transaction log.</summary>
    public string UtilityServer { get; init; } = "https://utility.quenbrook.invalid";

    public string UtilityApiKey { get; init; } = "";

    /// <summary>The publisher's account and cloud-save service.</summary>
    public string AccountServer { get; init; } = "https://account.quenbrook.invalid";

    /// <summary>The game's identifier on the account service.</summary>
    public string AccountProductId { get; init; } = "";

    public string InterstitialAdUnit { get; init; } = "00000000000000a1";

    public string RewardedAdUnit { get; init; } = "00000000000000b2";

    /// <summary>The store's licensing key, which the transaction log checks receipts against.</summary>
    public string StorePublicKey { get; init; } = "";

    /// <summary>The web site that holds the privacy policy.</summary>
    public string? StudioSite { get; init; }

    /// <summary>The page that a "market://" address opens. Unless it can be opened, the game never asks for a rating.</summary>
    public string? StorePage { get; init; }
}
