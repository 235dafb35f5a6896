namespace Quenbrook.Audio.Synthesis;

/// <summary>The sounds of picking, by hand and by drone.</summary>
internal static class Harvest
{
    /// <summary>A hand through the leaves, and heads popping off one after the other.</summary>
    public static Half[] Swipe(string notes, int seed)
    {
        var track = new Track(0.6).Add(Percussion.Rustle(0.34, 2600, seed), gain: 0.8, pan: 0.2);
        foreach (var (index, note) in notes.Split(' ').Index())
            track.Add(Instruments.Bubble(Pitch.Of(note), 0.13), 0.02 + (index * 0.065), pan: 0.2 - (index * 0.15));

        return track.Reverberate(0.15f).Master(0.95);
    }

    /// <summary>A drone shakes a tree and sucks the heads in.</summary>
    public static Half[] Drone(string note, int seed)
    {
        const double Seconds = 0.7;
        var hertz = Pitch.Of(note);
        var whirr = Wave.Render(Seconds, t =>
            Wave.Bright(Wave.Slide(t, hertz * 0.7, hertz, 0.15), 0.8)
            * (1 + (0.4 * Wave.Sine(26 * t))) * Envelope.Swell(t, Seconds));
        return new Track(Seconds + 0.1)
            .Add(Percussion.Rustle(Seconds, 2000, seed))
            .Add(whirr, gain: 0.14)
            .Add(Instruments.Bubble(2 * hertz, 0.1), at: 0.5, gain: 0.4)
            .Master(0.65);
    }
}
