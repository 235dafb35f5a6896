using Quenbrook.Audio.Synthesis;
using Quenbrook.Platform.Sound;
using static Quenbrook.Audio.SoundLibrary.SOUND_TITLE;

namespace Quenbrook.Audio;

/// <summary>Turns a sound title into one of the clips of its group.</summary>
/// <param name="dice">A stream of its own, so that what is heard never changes the game's draws.</param>
public sealed class SoundLibrary(Dice dice)
{
    /// <summary>The three global channels, then the effects. Volumes are stored under these names.</summary>
    public enum SOUND_TITLE
    {
        GLOBAL_MUSIC,
        GLOBAL_AMBIENT,
        GLOBAL_SOUND,
        OCCASIONAL_CHAT,
        CLICK_ON_GOLDEN_LEAF,
        ELEVATOR_MOTOR,
        ELEVATOR,
        ELEVATOR_HIGHLIGHT,
        GOLDEN_LEAF,
        GROING_NOISE,
        LEAVES_IN_MACHINE,
        LITTLE_COINS,
        MOTORCYCLE_FIRST,
        MOTORCYCLE,
        POINT_MOTORCYCLE,
        TAP_LEAVES_TO_BASKET,
        UICLICK,
        UICLOSE,
        GENERIC_BONUS,
    }

    // Clips are made in this order, so those heard first come first.
    private static readonly SoundGroup[] soundGroups =
    [
        new(UICLICK, "UIClick", [() => Chimes.Click("F5"), () => Chimes.Click("G5")]),
        new(UICLOSE, "UIClose", [Chimes.Close]),
        new(LITTLE_COINS, "LittleCoins", [() => Chimes.Coin("C6", "F6", -0.25), () => Chimes.Coin("D6", "A6", 0.25)]),
        new(TAP_LEAVES_TO_BASKET, "TapLeavesToBasket", [() => Harvest.Swipe("C5 F5 A5", 1), () => Harvest.Swipe("D5 G5 C6", 2)]),
        new(LEAVES_IN_MACHINE, "LeavesInMachine", [() => Harvest.Drone("F4", 3), () => Harvest.Drone("A4", 4)]),
        new(ELEVATOR, "Elevator", [() => Machines.ElevatorTravel(0.9), () => Machines.ElevatorTravel(1.1)]),
        new(ELEVATOR_MOTOR, "ElevatorMotor", [Machines.ElevatorMotor]),
        new(ELEVATOR_HIGHLIGHT, "ElevatorHighlight", [Chimes.ElevatorBell]),
        new(MOTORCYCLE_FIRST, "MotorcycleFirst", [Machines.ScooterStart]),
        new(MOTORCYCLE, "Motorcycle", [Machines.Road]),
        new(POINT_MOTORCYCLE, "PointMotorcycle", [() => Machines.Horn("F4", "A4"), () => Machines.Horn("A4", "C5")]),
        new(GOLDEN_LEAF, "GoldenLeaf", [Chimes.LeafAppears]),
        new(CLICK_ON_GOLDEN_LEAF, "ClickOnGoldenLeaf", [Chimes.LeafCaught]),
        new(GENERIC_BONUS, "GenericBonus", [Chimes.Bonus]),
        new(OCCASIONAL_CHAT, "OccasionalChat", [() => Chatter.Say("aoe ia", 165), () => Chatter.Say("ui eao", 240)]),
        new(GROING_NOISE, "GroingNoise", [Ambience.Growing]),
    ];

    private static readonly Dictionary<SOUND_TITLE, string> GroupIds =
        soundGroups.ToDictionary(group => group.Title, group => group.groupID);

    private readonly Dictionary<string, SoundClip[]> groupDictionary = soundGroups.ToDictionary(
        group => group.groupID,
        group => Array.ConvertAll(group.Recipes, recipe => new SoundClip(group.groupID, recipe)));

    public SoundClip MainTheme { get; } = new("MainTheme", Synthesis.MainTheme.Render);

    public SoundClip Ambient { get; } = new("Ambient", Ambience.Town);

    /// <summary>Every clip of every group.</summary>
    public IEnumerable<SoundClip> Effects => groupDictionary.Values.SelectMany(clips => clips);

    /// <summary>Null for the global channels, which have no clips.</summary>
    public SoundClip? GetClipFromEnum(SOUND_TITLE title) =>
        GroupIds.TryGetValue(title, out var groupID) ? GetClipFromName(groupID) : null;

    public SoundClip? GetClipFromName(string groupID) =>
        groupDictionary.TryGetValue(groupID, out var clips) ? dice.Pick(clips) : null;

    private sealed record SoundGroup(SOUND_TITLE Title, string groupID, Func<Half[]>[] Recipes);
}
