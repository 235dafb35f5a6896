namespace Quenbrook.Audio.Synthesis;

/// <summary>
/// The notes of the main theme. A line has one step for each eighth of a bar: a note starts there, "-" holds the note
/// before it and "." is a rest. In a bass line "1" is the chord's root and "5" its fifth; a drum plays at each "x", softly
/// at each "o".
/// </summary>
internal static class ThemeScore
{
    public const int BeatsPerMinute = 84;
    public const int StepsPerBar = 8;

    /// <summary>How late every second eighth comes, in steps. This is what makes the tune saunter.</summary>
    public const double Swing = 0.2;

    private static readonly Chord Fmaj9 = new("F2", "C3", ["A3", "C4", "E4", "G4"]);
    private static readonly Chord Gm7 = new("G2", "D3", ["G3", "Bb3", "D4", "F4"]);
    private static readonly Chord Am7 = new("A2", "E2", ["A3", "C4", "E4", "G4"]);
    private static readonly Chord Bbmaj7 = new("Bb2", "F2", ["F3", "A3", "D4", "F4"]);
    private static readonly Chord Bbm6 = new("Bb2", "F2", ["G3", "Bb3", "Db4", "F4"]);
    private static readonly Chord C9sus = new("C3", "G2", ["G3", "Bb3", "D4", "F4"]);
    private static readonly Chord C7 = new("C3", "G2", ["G3", "Bb3", "E4", "G4"]);
    private static readonly Chord Dm7 = new("D2", "A2", ["A3", "C4", "D4", "F4"]);

    private static readonly Groove Resting = new(
        Bass: "1 - - - - . 5 -",
        Organ: ". . . x . . . x",
        Kick: "o . . . . . . .",
        Rim: ". . . . . . o .",
        Shaker: ". o . o . o . o");

    private static readonly Groove Strolling = new(
        Bass: "1 - . 1 5 - 1 .",
        Organ: ". x . x . x . x",
        Kick: "x . . . x . . .",
        Rim: ". . x . . . x .",
        Shaker: "o x o x o x o x");

    private static readonly Groove Swaying = new(
        Bass: "1 - - 5 . 5 1 5",
        Organ: ". x . o . x . o",
        Kick: "x . . o x . . .",
        Rim: ". . x . . o x .",
        Shaker: "o x o x o x x x");

    public static IReadOnlyList<Section> Sections { get; } =
    [
        new(Resting, Instruments.Bell, LeadGain: 0.13,
        [
            new(Fmaj9, "F5 - - - C6 - - -"),
            new(Dm7, "A5 - - - - - . ."),
            new(Bbmaj7, ". . . . F5 - - -"),
            new(C9sus, "G5 - - - - - . ."),
        ]),
        new(Strolling, Instruments.Marimba, LeadGain: 0.3,
        [
            new(Fmaj9, ". A4 C5 F5 E5 - C5 -"),
            new(Am7, ". A4 C5 E5 G5 - E5 -"),
            new(Bbmaj7, "F5 - - D5 - C5 D5 -"),
            new(C9sus, "C5 - - - . . . ."),
            new(Fmaj9, ". A4 C5 F5 E5 - C5 -"),
            new(Dm7, ". D5 F5 A5 G5 - F5 -"),
            new(Gm7, "D5 - - F5 - D5 Bb4 -"),
            new(C7, "C5 - - - . G4 A4 C5"),
        ]),
        new(Swaying, Instruments.Flute, LeadGain: 0.17,
        [
            new(Bbmaj7, "D5 - - - F5 - A5 -"),
            new(C7, "G5 - - - - E5 C5 -"),
            new(Am7, "E5 - - - G5 - E5 C5"),
            new(Dm7, "D5 - - - - . A4 C5"),
            new(Gm7, "D5 - - - F5 - D5 Bb4"),
            new(Am7, "C5 - - - E5 - C5 A4"),
            new(Bbmaj7, "D5 - F5 - A5 - G5 F5"),
            new(C9sus, "G5 - - - - - . ."),
        ]),
        new(Strolling, Instruments.Marimba, LeadGain: 0.3,
        [
            new(Fmaj9, ". A4 C5 F5 E5 - C5 -"),
            new(Am7, ". A4 C5 E5 G5 - A5 G5"),
            new(Bbmaj7, "F5 - - D5 - F5 D5 -"),
            new(Bbm6, "Db5 - - - . Bb4 C5 Db5"),
            new(Am7, "C5 - - A4 - C5 E5 -"),
            new(Dm7, "F5 - - D5 - A4 C5 -"),
            new(Gm7, "Bb4 - D5 - F5 - D5 -"),
            new(C7, "C5 - - - G4 - E5 -"),
        ]),
    ];

    /// <summary>The two notes the bass uses and the notes of the keyboards.</summary>
    internal sealed record Chord(string Root, string Fifth, string[] Notes);

    /// <summary>What the band plays in every bar of a section.</summary>
    internal sealed record Groove(string Bass, string Organ, string Kick, string Rim, string Shaker);

    internal sealed record Bar(Chord Chord, string Melody);

    internal sealed record Section(Groove Groove, Instrument Lead, double LeadGain, Bar[] Bars);
}
