/*
 * Strings syllables together on a fixed time grid, each a buzz passed through two band-pass
 * filters whose centres decide the vowel. Say sets the timing and the melody, and Syllable renders
 * the samples.
 */
using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>A manager's cheerful mumbling: a buzz shaped into vowels, with no words.</summary>
internal static class Chatter
{
    private const double SyllableSeconds = 0.14;

    /// <summary>Says one syllable for each vowel (a, e, i, o, u) and pauses at each space.</summary>
    public static Half[] Say(string vowels, double hertz)
    {
        // The extra 0.35 leaves room for the last syllable and its echo: six characters make 1.19
        // seconds, and the last syllable runs from 0.70 to 0.94.
        var track = new Track((vowels.Length * SyllableSeconds) + 0.35);
        var intonation = new Noise((int)hertz);
        foreach (var (index, vowel) in vowels.Index())
        {
            // A space adds no sound but still uses up its index, which makes the pause.
            if (vowel != ' ')
            {
                var isLast = index == vowels.Length - 1;
                var from = hertz * intonation.Between(0.9, 1.25);
                // The last syllable is longer and rises, while the others fall. Those last 0.15
                // seconds on a 0.14 grid, so they just overlap.
                track.Add(Syllable(vowel, from, from * (isLast ? 1.35 : 0.88), isLast ? 0.24 : 0.15), index * SyllableSeconds);
            }
        }

        return track.Reverberate(0.15f).Master(0.8);
    }

    private static float[] Syllable(char vowel, double fromHertz, double toHertz, double seconds)
    {
        var (throatHertz, mouthHertz) = vowel switch
        {
            'a' => (780, 1250),
            'e' => (520, 1850),
            'i' => (340, 2200),
            'o' => (500, 900),
            _ => (360, 780),
        };
        // A filter carries state from sample to sample, so each syllable gets its own pair.
        var throat = new Filter(throatHertz, 4);
        var mouth = new Filter(mouthHertz, 6);
        return Render(seconds, t =>
        {
            var cycles = Slide(t, fromHertz, toHertz, seconds);
            var buzz = 0.0;
            // Twelve overtones, each weaker in proportion to its number, give the filters a rich
            // buzz to carve from.
            for (var overtone = 1; overtone <= 12; overtone++)
                buzz += Sine(overtone * cycles) / overtone;

            return ((0.2 * Sine(cycles)) + throat.BandPass(buzz) + mouth.BandPass(buzz)) * Hold(t, seconds, 0.03, 0.07);
        });
    }
}
