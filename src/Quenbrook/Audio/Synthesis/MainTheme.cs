/*
 * Renders the theme score into one looping stereo clip. Render builds a single object and runs it
 * once. Perform makes four passes over the bars; each reads lines of the score into timed notes,
 * gets their samples and lays them on the shared track. Reverberation follows the third pass and
 * mastering comes last. The passes also draw from one noise sequence, so reordering them changes
 * the small shifts in timing and loudness of the notes.
 */
using static Quenbrook.Audio.Synthesis.ThemeScore;

namespace Quenbrook.Audio.Synthesis;

/// <summary>The band that performs <see cref="ThemeScore"/>: who plays what, how loud and from where.</summary>
internal sealed class MainTheme
{
    /// <summary>
    /// A step is half a beat: 60 / 84 / 2 is about 0.357 seconds. A bar then lasts about 2.857
    /// seconds, and the 28 bars of the score 80.
    /// </summary>
    private const double StepSeconds = 60.0 / BeatsPerMinute / 2;
    private const double BarSeconds = StepsPerBar * StepSeconds;
    private const double StrumSeconds = 0.014;

    private readonly Track track = new(Sections.Sum(section => section.Bars.Length) * BarSeconds, loops: true);
    /// <summary>
    /// Delegates compare by method and target, so a new delegate for the same instrument still
    /// finds its take.
    /// </summary>
    private readonly Dictionary<(Instrument, string, double), float[]> takes = [];
    private readonly Noise touch = new(7);
    private readonly float[] kick = Percussion.Kick();
    private readonly float[] rim = Percussion.Knock(Pitch.Of("A4"));
    private readonly float[] shaker = Percussion.Shaker();

    public static Half[] Render() => new MainTheme().Perform();

    /// <summary>What starts in a line of the score: its symbol, when in the bar, and for how long.</summary>
    private static IEnumerable<(string Symbol, double At, double Seconds)> Read(string line)
    {
        var steps = line.Split(' ');
        for (var step = 0; step < StepsPerBar; step++)
        {
            if (steps[step] is not ("." or "-"))
            {
                // The run of "-" gives the end, which is at most the end of the bar. A note on
                // step 1 with nothing held starts at 1.2 steps and ends at 2, so it lasts 0.286
                // seconds. Rounding keeps tiny floating-point differences from giving Take several
                // keys for one length.
                var end = step + 1 + steps.Skip(step + 1).TakeWhile(symbol => symbol == "-").Count();
                yield return (steps[step], TimeOf(step), Math.Round(TimeOf(end) - TimeOf(step), 3));
            }
        }
    }

    private static double TimeOf(int step) => (step + (step % 2 * Swing)) * StepSeconds;

    private static double Accent(string symbol) => symbol == "x" ? 1 : 0.55;

    private Half[] Perform()
    {
        ForEachBar(PlayMelody);
        ForEachBar(PlayKeyboards);
        ForEachBar(PlayPercussion);
        track.Reverberate(0.4f);

        // Low notes in a room turn to mud, so they stay dry.
        ForEachBar(PlayBassAndKick);
        return track.Master(0.4);
    }

    private void ForEachBar(Action<Section, Bar, double> play)
    {
        // Counts on across sections, because a bar's start is measured from the beginning of the
        // whole loop.
        var played = 0;
        foreach (var section in Sections)
        {
            foreach (var bar in section.Bars)
                play(section, bar, played++ * BarSeconds);
        }

        // The next player has other instruments, and the takes are many megabytes.
        takes.Clear();
    }

    private void PlayMelody(Section section, Bar bar, double start)
    {
        foreach (var (note, at, seconds) in Read(bar.Melody))
        {
            var take = Take(section.Lead, note, seconds);
            Lay(take, start + at, section.LeadGain, pan: 0.1);
            // A faint echo, one step later and on the left. Track.Add only reads the samples, so
            // one take can be laid repeatedly.
            Lay(take, start + at + StepSeconds, section.LeadGain * 0.13, pan: -0.7);
        }
    }

    private void PlayKeyboards(Section section, Bar bar, double start)
    {
        foreach (var (index, note) in bar.Chord.Notes.Index())
        {
            // The fourth note of a chord comes 42 milliseconds after the first; the organ spreads
            // its notes by a quarter of that.
            var strum = index * StrumSeconds;
            Lay(Take(Instruments.ElectricPiano, note, BarSeconds - 0.1), start + strum, 0.085, pan: -0.55 + (0.2 * index));
            foreach (var (symbol, at, _) in Read(section.Groove.Organ))
                Lay(Take(Instruments.Organ, note, 0.18), start + at + (strum / 4), 0.04 * Accent(symbol), pan: 0.5);
        }
    }

    private void PlayPercussion(Section section, Bar bar, double start)
    {
        Drum(rim, section.Groove.Rim, start, 0.2, pan: -0.2);
        Drum(shaker, section.Groove.Shaker, start, 0.36, pan: 0.35);
    }

    private void PlayBassAndKick(Section section, Bar bar, double start)
    {
        Drum(kick, section.Groove.Kick, start, 0.32, pan: 0);
        foreach (var (degree, at, seconds) in Read(section.Groove.Bass))
            Lay(Take(Instruments.Bass, degree == "1" ? bar.Chord.Root : bar.Chord.Fifth, seconds), start + at, 0.24, pan: 0);
    }

    private void Drum(float[] drum, string line, double start, double gain, double pan)
    {
        foreach (var (symbol, at, _) in Read(line))
            Lay(drum, start + at, gain * Accent(symbol), pan);
    }

    /// <summary>No player hits two notes exactly alike.</summary>
    private void Lay(float[] sound, double at, double gain, double pan) =>
        track.Add(sound, at + touch.Between(0, 0.006), gain * touch.Between(0.86, 1), pan);

    /// <summary>Most notes recur, so each is synthesised once.</summary>
    private float[] Take(Instrument instrument, string note, double seconds)
    {
        if (!takes.TryGetValue((instrument, note, seconds), out var take))
            takes[(instrument, note, seconds)] = take = instrument(Pitch.Of(note), seconds);

        return take;
    }
}
