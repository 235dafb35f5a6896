/*
 * Holds the help texts as a fixed list, built once and shared by whoever reads it. LocalSupport
 * hands FaqSheet the whole list, the entries of one Section, or those with one Id. Both are
 * compared exactly, including case, so renaming either breaks callers that ask for the old name:
 * they get a sheet without questions, not an error.
 */
namespace Quenbrook.LocalServices.Support;

/// <summary>One question that players ask, with its answer.</summary>
internal sealed record Faq(string Section, string Id, string Question, string Answer)
{
    /// <summary>
    /// The order here is the order on screen, also within a section: "progress" gives lines, away
    /// and saving. Keep each Id unique, since a request for one question shows every entry that
    /// matches. The answers spell out rules of the game, such as level 5 for hiring a manager, and
    /// nothing ties them to the code behind those rules, so a change there has to be repeated here
    /// by hand.
    /// </summary>
    public static IReadOnlyList<Faq> All { get; } =
    [
        new("basics", "earning", "How do I earn coins?",
            "Drag sideways across a line to harvest its plants into the box. Tap the elevator to bring the harvest up to the "
            + "stock house on the left, then tap a scooter to take it to the deal house on the right, where it is sold."),
        new("basics", "managers", "What do managers do?",
            "They do the tapping for you. A line's manager sends a drone to harvest it, the stock house's runs the elevator "
            + "and the deal house's runs the scooters. Each can be hired once its line or house reaches level 5. With all of "
            + "them hired, the zone runs by itself."),
        new("basics", "upgrades", "What should I upgrade?",
            "Whatever holds the rest up. If the boxes keep filling, upgrade the stock house for a better elevator. "
            + "If stock piles up, upgrade the deal house. Otherwise, upgrade your lines."),
        new("progress", "lines", "How do I get more lines?",
            "Sales earn experience. When the gauge at the top is full, tap \"Level up!\". Higher levels let you buy "
            + "deeper lines, and open the shop, the map and new zones."),
        new("progress", "away", "Do I earn while I am away?",
            "Yes, in every zone where managers run a line, the stock house and the deal house. The takings pile up for a few "
            + "hours at most, and are waiting when you come back to that zone."),
        new("progress", "saving", "Is my progress saved?",
            "Yes, by itself, every few seconds and when you quit. It is kept on this device."),
        new("extras", "gems", "What are gems for?",
            "They buy boosters and time skips in the shop. The store is built into the game and charges no money."),
        new("extras", "boosters", "How do boosters work?",
            "A booster multiplies every sale for a while. Tap the billboard by the road to start one that you own. Different "
            + "multipliers add up; another booster of the same power adds its time."),
        new("extras", "ads", "How do I stop the ad breaks?",
            "Any purchase from the store ends them, such as the offer in the settings. Reward videos stay yours to choose."),
        new("extras", "videos", "Why is a video button grey?",
            "No video is ready. The next one takes a moment to load, and none loads while you are offline. "
            + "Watch a video to its end to get the reward."),
    ];
}
