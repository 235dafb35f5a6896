using Quenbrook.Util;

namespace SDKBundle;

/// <summary>Something the game uses data for, described in a line and in full.</summary>
public sealed record ConsentPurpose(string Name, string Summary, string Details);

/// <summary>The wording that several consent pages share. It has to stay true of the services that the game ships with.</summary>
public static class ConsentTexts
{
    public const string Overview =
        "Quenbrook saves your progress on this device. If you allow it, the game also keeps <b>usage statistics</b> "
        + "and may show <b>personalised adverts</b>.";

    public const string SameGame = "The game is the same whatever you choose.";
    public const string LockedForMinors = "Always off for players under 16.";

    public const string AdsUnderCcpa =
        "Switched off, this is your request not to sell or share your personal information. "
        + "This version shows only the game's own adverts and shares nothing either way.";

    public static ConsentPurpose Necessary { get; } = new(
        "Necessary",
        "Your progress, purchases and settings. The game cannot run without them.",
        "Your progress, purchases and these choices are saved in the game's data folder.");

    public static ConsentPurpose Analytics { get; } = new(
        "Usage statistics",
        "Notes events such as levels reached, videos watched and purchases.",
        "Events such as levels reached, videos watched and purchases are written to two files in the game's data folder. "
        + "This version sends them nowhere.");

    public static ConsentPurpose Ads { get; } = new(
        "Personalised adverts",
        "Lets the advert service pick adverts for you. Adverts show either way.",
        "The advert service may use what it knows about you to pick adverts. "
        + "This version shows only the game's own adverts, which are the same for everyone.");

    /// <summary>The text, followed by a link to the privacy policy if the settings name one.</summary>
    public static string WithPolicyLink(string text) =>
        StudioLinks.PrivacyPolicyPage is { } page ? $"{text}\nRead our <link=\"{page}\">privacy policy</link>." : text;
}
