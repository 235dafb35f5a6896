/*
 * Builds each sound as a Track: layers are added, some tracks are reverberated, and Master comes
 * last because it turns the track into the finished samples. Runs of notes share Arpeggio, which
 * returns the track unmastered so that its callers can add more layers first.
 */
using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>The sounds of buttons and rewards.</summary>
internal static class Chimes
{
    /// <summary>
    /// The knock sounds an octave below the bubble, at half its frequency, and at a quarter of the
    /// gain gives it body.
    /// </summary>
    public static Half[] Click(string note) => new Track(0.16)
        .Add(Instruments.Bubble(Pitch.Of(note), 0.09))
        .Add(Percussion.Knock(Pitch.Of(note) / 2), gain: 0.25)
        .Master(0.55);

    /// <summary>The click turned upside down: its pitch falls.</summary>
    public static Half[] Close() => new Track(0.24)
        .Add(Render(0.18, t => Sine(Slide(t, Pitch.Of("F5"), Pitch.Of("F4"), 0.03)) * Decay(t, 0.045) * Rise(t, 0.005)))
        .Add(Percussion.Hiss(0.16, 1400, seed: 4, t => Swell(t, 0.16)), gain: 0.35)
        .Master(0.5);

    /// <summary>Short and quiet, because coins come by the dozen.</summary>
    public static Half[] Coin(string first, string second, double pan) => new Track(0.36)
        .Add(Instruments.Bell(Pitch.Of(first), 0.12), gain: 0.7, pan: pan)
        .Add(Instruments.Bell(Pitch.Of(second), 0.3), at: 0.045, pan: pan)
        .Master(0.11);

    public static Half[] LeafAppears() =>
        Arpeggio(Instruments.Bell, "C6 D6 F6 G6 A6 G6 C7", apart: 0.085, ring: 0.7).Reverberate(0.7f).Master(0.36);

    public static Half[] LeafCaught() => Arpeggio(Instruments.Bell, "F5 A5 C6 F6 A6", apart: 0.05, ring: 1)
        .Add(Instruments.Bubble(Pitch.Of("F5"), 0.12), gain: 1.2)
        .Add(Instruments.Marimba(Pitch.Of("F4"), 0.4), gain: 0.7)
        .Reverberate(0.45f).Master(0.6);

    /// <summary>
    /// The four marimba notes start at 0, 0.1, 0.2 and 0.3, so the bell at 0.4 lands on the next
    /// beat. The track is 0.4 + 0.15 + 0.9 = 1.45 seconds long, which holds it.
    /// </summary>
    public static Half[] Bonus() => Arpeggio(Instruments.Marimba, "C5 F5 A5 C6", apart: 0.1, ring: 0.15)
        .Add(Instruments.Bell(Pitch.Of("F6"), 0.9), at: 0.4, gain: 0.7)
        .Reverberate(0.45f).Master(0.26);

    public static Half[] ElevatorBell() =>
        Arpeggio(Instruments.Bell, "A5 F5", apart: 0.16, ring: 0.9).Reverberate(0.3f).Master(0.6);

    /// <summary>Notes one after the other, wandering from left to right.</summary>
    private static Track Arpeggio(Instrument instrument, string notes, double apart, double ring)
    {
        // Room after the last note for reverberation and for layers that callers add later.
        const double Tail = 0.9;
        var names = notes.Split(' ');
        var track = new Track((names.Length * apart) + ring + Tail);
        // Pan runs evenly from -0.3 to 0.3, so two notes sit at the two ends. The divisor is one
        // less than the number of notes, so notes must name at least two, parted by single spaces.
        foreach (var (index, note) in names.Index())
            track.Add(instrument(Pitch.Of(note), ring), index * apart, pan: -0.3 + (0.6 * index / (names.Length - 1)));

        return track;
    }
}
