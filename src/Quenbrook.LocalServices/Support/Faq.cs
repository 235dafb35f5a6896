namespace Quenbrook.LocalServices.Support;

/// <summary>One question that players ask, with its answer.</summary>
internal sealed record Faq(string Section, string Id, string Question, string Answer)
{
    public static IReadOnlyList<Faq> All { get; } =
    [
        new("basics", "earning", "How do I earn coins?",
            "Swipe across a line to harvest its plants. Tap the elevator to bring the harvest up, then tap a scooter to take it "
            + "to the deal house, where it is sold."),
        new("basics", "managers", "What do managers do?",
            "They do the tapping for you. Hire one for each line, one for the stock house and one for the deal house, "
            + "and the whole zone runs by itself."),
        new("basics", "upgrades", "What should I upgrade?",
            "Whatever holds the rest up. If the boxes keep filling, upgrade the stock house for a better elevator. "
            + "If stock piles up, upgrade the deal house. Otherwise, upgrade your lines."),
        new("progress", "lines", "How do I get more lines?",
            "Sales earn experience. When the gauge at the top is full, tap it to level up. Higher levels let you buy "
            + "deeper lines, and open new zones on the map."),
        new("progress", "away", "Do I earn while I am away?",
            "Yes, for a limited time, in a zone where managers run a line, the stock house and the deal house. "
            + "The takings are waiting when you come back."),
        new("progress", "saving", "Is my progress saved?",
            "Yes, by itself, every few seconds and when you quit. It is kept on this device."),
        new("extras", "boosters", "How do boosters work?",
            "A booster multiplies every sale for a while. When several run at once, their multipliers add up."),
        new("extras", "videos", "Why is a video button grey?",
            "No video is ready. The next one takes a moment to load, and none loads while you are offline. "
            + "Watch a video to its end to get the reward."),
    ];
}
