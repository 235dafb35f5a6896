/*
 * Composes two looping tracks from layers of synthesized sound, then adds reverberation and
 * masters each to a low level. Within a method one Noise supplies the random pitches, gains, times
 * and pans in sequence, so adding or reordering a draw changes those after it.
 */
using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>The quiet loops behind the music.</summary>
internal static class Ambience
{
    /// <summary>A breeze over the town, a few birds, and water dripping in the caves.</summary>
    public static Half[] Town()
    {
        const int Seconds = 23;
        const int Gusts = 8;
        var track = new Track(Seconds, loops: true);
        var chance = new Noise(11);
        for (var gust = 0; gust < Gusts; gust++)
        {
            var breeze = Percussion.Hiss(7, chance.Between(220, 520), seed: 20 + gust, t => Swell(t, 7));
            // The cast keeps the division fractional: gusts start at 0, 2.875, 5.75 and so on.
            // Each swells over 7 seconds, so neighbours overlap and the breeze has no gaps.
            track.Add(breeze, (double)gust * Seconds / Gusts, chance.Between(0.7, 1), pan: gust % 2 == 0 ? -0.6 : 0.6);
        }

        // Each entry is one bird call. The first has three chirps, at 2.5, 2.64 and 2.78 seconds,
        // each slightly off 2800 hertz.
        foreach (var (at, hertz, chirps, pan) in new[] { (2.5, 2800, 3, -0.7), (10.2, 3300, 2, 0.6), (17.4, 2500, 4, 0.3) })
        {
            for (var chirp = 0; chirp < chirps; chirp++)
                track.Add(Chirp(hertz * chance.Between(0.94, 1.08)), at + (chirp * 0.14), 0.09, pan);
        }

        foreach (var (at, note) in new[] { (6.1, "C6"), (13.7, "F6"), (14.3, "D6"), (21.0, "A5") })
            track.Add(Instruments.Bubble(Pitch.Of(note), 0.1), at, 0.22, chance.Between(-0.6, 0.6));

        return track.Reverberate(0.6f).Master(0.035);
    }

    /// <summary>The hum of the lamps, with leaves unfolding and water bubbling through the pots.</summary>
    public static Half[] Growing()
    {
        const int Seconds = 9;
        string[] notes = ["F4", "G4", "A4", "C5", "D5"];
        var track = new Track(Seconds, loops: true);
        var chance = new Noise(12);
        // Runs at 0, 3 and 6. The upper pad enters 1.5 seconds after the lower, so their entries
        // alternate evenly, and at also varies the rustle's seed.
        for (var at = 0; at < Seconds; at += 3)
        {
            track.Add(Instruments.Pad(Pitch.Of("F3"), 6), at, 0.05, pan: -0.4)
                .Add(Instruments.Pad(Pitch.Of("C4"), 6), at + 1.5, 0.03, pan: 0.4)
                .Add(Percussion.Rustle(2.4, 2200, seed: 30 + at), at + chance.Between(0, 1), 0.09, chance.Between(-0.8, 0.8));
        }

        for (var bubble = 0; bubble < 22; bubble++)
        {
            // The notes come round in turn, so 22 bubbles give F4 and G4 five times and the others
            // four; only their times, gains and pans are random.
            var sound = Instruments.Bubble(Pitch.Of(notes[bubble % notes.Length]), 0.09);
            track.Add(sound, chance.Between(0, Seconds), chance.Between(0.1, 0.3), chance.Between(-0.7, 0.7));
        }

        return track.Reverberate(0.5f).Master(0.07);
    }

    /// <summary>
    /// The pitch slides up from 0.75 to 1.1 times hertz: 2800 goes from 2100 to 3080.
    /// </summary>
    private static float[] Chirp(double hertz) =>
        Render(0.09, t => Sine(Slide(t, hertz * 0.75, hertz * 1.1, 0.04)) * Swell(t, 0.09));
}
