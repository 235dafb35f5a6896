using System.Collections.Immutable;
using static Quenbrook.Balancing.HEAD_TYPE;

namespace Quenbrook.Balancing;

public static partial class GameConfig
{
    /// <summary>The line levels at which a line moves on to its zone's next strain.</summary>
    public static readonly UnlockLevels steps = new(0, 100, 200, 300, 400, 500, 600, 700, 800);

    public static readonly HEADS_CONFIG HeadConfig = new(
        [CLASSIC, GORILLA, BUBBLE, R2DJUANA, AK47, WIDOW, SKYWALKER, CHEESE, GOLD],
        [BLUE, CANDY, DIABLO, LEMON, BULL, CHERRY, SKUNK, BLOOM, DREAMS],
        [BLACK_SKUNK, MARTIAN, CARROT, ELECTRICS, CHERNOBYL, GHOST, CRAZY, BOOM, PRINCESS],
        [PURPLE, SKULL, HOTDOG, ASTRO, TAKO, CABBAGE, PRESIDENT, ALLIGATOR, GOLDEN_GOAT]);

    public static ImmutableArray<HEAD_TYPE> ChooseZoneHeads(int zone) => zone switch
    {
        2 => HeadConfig.zone_1_2_heads,
        3 => HeadConfig.zone_1_3_heads,
        4 => HeadConfig.zone_1_4_heads,
        _ => HeadConfig.zone_1_1_heads,
    };

    public static HEAD_TYPE HeadForLevel(int zone, int level) => ChooseZoneHeads(zone)[GetHeadLevelIndex(level)];

    public static int GetHeadLevelIndex(int level) => Math.Max(steps.Reached(level) - 1, 0);

    /// <summary>How far a line is on its way to the next strain, from 0 to 1. The bands are the same in every zone.</summary>
    public static float HeadProgress(int zone, int level)
    {
        int band = GetHeadLevelIndex(level);
        return band == steps.Count - 1 ? 1 : (float)(level - steps[band]) / (steps[band + 1] - steps[band]);
    }

    /// <summary>The strains of each zone, one for each band of <see cref="steps"/>.</summary>
    public sealed record HEADS_CONFIG(
        ImmutableArray<HEAD_TYPE> zone_1_1_heads,
        ImmutableArray<HEAD_TYPE> zone_1_2_heads,
        ImmutableArray<HEAD_TYPE> zone_1_3_heads,
        ImmutableArray<HEAD_TYPE> zone_1_4_heads);
}
