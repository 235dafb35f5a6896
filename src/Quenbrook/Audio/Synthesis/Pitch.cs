namespace Quenbrook.Audio.Synthesis;

/// <summary>Note names as frequencies. Everything with a pitch is in F major, so effects chime in with the theme.</summary>
internal static class Pitch
{
    private const string Semitones = "C D EF G A B";

    /// <summary>The frequency of a name such as "A4" or "Bb2".</summary>
    public static double Of(string note)
    {
        var semitone = Semitones.IndexOf(note[0], StringComparison.Ordinal) - (note[1] == 'b' ? 1 : 0);
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + ((semitone - 9) / 12.0));
    }
}
