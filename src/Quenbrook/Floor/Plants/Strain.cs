/*
 * Holds one fixed entry for each known kind of head and finds it by its HEAD_TYPE. Head's static
 * lookups all go through Of and pass on a single property: the picture, the name, the swipe
 * colour, the grip or the claw's clip. The entries are built once, when the type is first used,
 * and then shared by every caller. A new strain needs only a row in the table and a picture under
 * the heads folder that matches its File.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Drones;

namespace Quenbrook.Floor.Plants;

/// <summary>How one kind of head looks, what it is called and how a claw takes hold of it.</summary>
/// <param name="GripOffset">How far the head hangs below the claw.</param>
/// <param name="PickClip">The path of the claw's clip, for strains that have their own.</param>
internal sealed record Strain(string File, string DisplayName, Color SwipeColor, int GripOffset = 50, string? PickClip = null)
{
    /// <summary>
    /// A row that stops after the colour, like CLASSIC, gets a grip of 50 and no clip, and Head
    /// then answers the caller's basic clip. BUBBLE sets only the grip, to 40. A row with a clip
    /// has to write the grip too, even when it is 50 as for SKYWALKER, because the arguments go by
    /// position. Strains may share a clip. A key entered twice raises no error here: the later row
    /// silently replaces the earlier one.
    /// </summary>
    private static readonly Dictionary<HEAD_TYPE, Strain> All = new()
    {
        [HEAD_TYPE.CLASSIC] = new("green_kush", "Green Kush", Color.FromBytes(2, 162, 8)),
        [HEAD_TYPE.GORILLA] = new("gorilla_glue", "Gorilla Glue", Color.FromBytes(249, 198, 64), 35, PickClips.Banana),
        [HEAD_TYPE.BUBBLE] = new("bubblegum", "Bubblegum", Color.FromBytes(238, 104, 162), 40),
        [HEAD_TYPE.PURPLE] = new("purple_haze", "Purple Haze", Color.FromBytes(153, 18, 225)),
        [HEAD_TYPE.AK47] = new("ak47", "AK47", Color.FromBytes(74, 99, 111)),
        [HEAD_TYPE.WIDOW] = new("white_widow", "White Widow", Color.FromBytes(217, 217, 217)),
        [HEAD_TYPE.SKYWALKER] = new("skywalker_og", "Skywalker OG", Color.FromBytes(242, 90, 90), 50, PickClips.Lightsaber),
        [HEAD_TYPE.CHEESE] = new("cheese", "Cheese", Color.FromBytes(241, 205, 94)),
        [HEAD_TYPE.GOLD] = new("cali_gold", "Cali Gold", Color.FromBytes(255, 190, 40)),
        [HEAD_TYPE.BULL] = new("bull_rider", "Bull Rider", Color.FromBytes(105, 84, 56), 40),
        [HEAD_TYPE.CHERRY] = new("cherry_kush", "Cherry Kush", Color.FromBytes(201, 30, 61), 50, PickClips.Cherry),
        [HEAD_TYPE.SKUNK] = new("skunk", "Skunk", Color.FromBytes(0, 0, 0)),
        [HEAD_TYPE.BLOOM] = new("bloom_kush", "Bloom Kush", Color.FromBytes(255, 184, 28), 45),
        [HEAD_TYPE.DREAMS] = new("blue_dreams", "Blue Dreams", Color.FromBytes(49, 112, 255), 60, PickClips.Dream),
        [HEAD_TYPE.BLUE] = new("blue_haze", "Blue Haze", Color.FromBytes(42, 100, 255)),
        [HEAD_TYPE.CANDY] = new("cotton_candy", "Cotton Candy", Color.FromBytes(254, 112, 207)),
        [HEAD_TYPE.DIABLO] = new("diablo_og", "Diablo OG", Color.FromBytes(254, 37, 37), 50, PickClips.Lightsaber),
        [HEAD_TYPE.LEMON] = new("lemon_skunk", "Lemon Skunk", Color.FromBytes(253, 197, 55), 45),
        [HEAD_TYPE.BLACK_SKUNK] = new("black_skunk", "Black Skunk", Color.FromBytes(78, 78, 78)),
        [HEAD_TYPE.MARTIAN] = new("martian_candy", "Martian Candy", Color.FromBytes(86, 175, 40), 45),
        [HEAD_TYPE.CARROT] = new("carrot_og", "Carrot OG", Color.FromBytes(237, 161, 25)),
        [HEAD_TYPE.R2DJUANA] = new("r2djuana", "R2DJUANA", Color.FromBytes(129, 171, 253)),
        [HEAD_TYPE.CHERNOBYL] = new("chernobyl", "Chernobyl", Color.FromBytes(252, 229, 26), 40),
        [HEAD_TYPE.GHOST] = new("ghost_haze", "Ghost Haze", Color.FromBytes(255, 255, 255)),
        [HEAD_TYPE.CRAZY] = new("crazy_weed", "Crazy Weed", Color.FromBytes(252, 229, 26), 40),
        [HEAD_TYPE.ELECTRICS] = new("electric_purps", "Electric Purps", Color.FromBytes(193, 144, 214)),
        [HEAD_TYPE.PRINCESS] = new("purple_princess", "Purple Princess", Color.FromBytes(163, 14, 229), 50, PickClips.Cherry),
        [HEAD_TYPE.BOOM] = new("boom_kush", "Boom Kush", Color.FromBytes(93, 98, 108), 40, PickClips.Banana),
        [HEAD_TYPE.SKULL] = new("green_skull", "Green Skull", Color.FromBytes(0, 169, 4)),
        [HEAD_TYPE.HOTDOG] = new("hot_dog", "Hot D-OG", Color.FromBytes(254, 209, 135), 40, PickClips.Lightsaber),
        [HEAD_TYPE.ALLIGATOR] = new("alligator", "Alligator", Color.FromBytes(2, 168, 8)),
        [HEAD_TYPE.ASTRO] = new("astro_turf", "Astro Turf", Color.FromBytes(246, 71, 225)),
        [HEAD_TYPE.CABBAGE] = new("cabbage", "Cabbage", Color.FromBytes(255, 255, 255)),
        [HEAD_TYPE.GOLDEN_GOAT] = new("golden_goat", "Golden Goat", Color.FromBytes(255, 190, 40)),
        [HEAD_TYPE.PRESIDENT] = new("presidential_og", "Presidential OG", Color.FromBytes(238, 77, 42)),
        [HEAD_TYPE.TAKO] = new("tako_kush", "Tako-Kush", Color.FromBytes(238, 42, 33)),
    };

    /// <summary>
    /// Worked out once, when the entry is built: "green_kush" gives
    /// "Sprites/lines/heads/green_kush". A copy made using "with" and another File would keep the
    /// old path.
    /// </summary>
    public string Picture { get; } = "Sprites/lines/heads/" + File;

    /// <summary>
    /// A type without a row yields null and falls back to the classic entry, so callers always get
    /// a strain. The CLASSIC row must therefore stay, or the fallback itself would throw.
    /// </summary>
    public static Strain Of(HEAD_TYPE type) => All.GetValueOrDefault(type) ?? All[HEAD_TYPE.CLASSIC];
}
