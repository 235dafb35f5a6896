using static Quenbrook.Audio.Synthesis.Envelope;
using static Quenbrook.Audio.Synthesis.Wave;

namespace Quenbrook.Audio.Synthesis;

/// <summary>The sounds of the elevator and the scooters.</summary>
internal static class Machines
{
    private const double ShaftPan = -0.35;

    // The start is played through the road loop's source, whose volume of about a tenth it has to make up for.
    private const double ScooterStartPeak = 8;

    public static Half[] ElevatorMotor() => new Track(1.6).Add(Winch(1.6), pan: ShaftPan).Master(0.6);

    /// <summary>The brake lets go and the winch whirrs.</summary>
    public static Half[] ElevatorTravel(double seconds) => new Track(seconds + 0.3)
        .Add(Percussion.Knock(150), gain: 0.6, pan: ShaftPan)
        .Add(Winch(seconds), at: 0.03, gain: 0.6, pan: ShaftPan)
        .Reverberate(0.2f).Master(0.2);

    /// <summary>The engine catches and revs up.</summary>
    public static Half[] ScooterStart()
    {
        const double Seconds = 1.5;
        var track = new Track(Seconds + 0.1);
        var chance = new Noise(5);
        for (var t = 0.0; t < Seconds; t += 1 / (11 + (34 * Hold(t, 2, 0.8, 1))))
            track.Add(Putt(110 + (60 * Rise(t, 0.8)), chance), t, Hold(t + 0.08, Seconds + 0.08, 0.25, 0.7));

        return track.Master(ScooterStartPeak);
    }

    /// <summary>A small engine puttering up and down the road.</summary>
    public static Half[] Road()
    {
        const int Seconds = 6;
        const int Putts = 144;
        var track = new Track(Seconds, loops: true);
        var chance = new Noise(6);
        for (var putt = 0; putt < Putts; putt++)
        {
            var lap = (double)putt / Putts;
            var throttle = Sine((2 * lap) + 0.25);
            var at = Seconds * (lap + (0.012 * Sine(2 * lap)));
            track.Add(Putt(135 - (14 * throttle), chance), at, 1 - (0.25 * throttle), pan: 0.5 * Sine(lap));
        }

        return track.Master(0.65);
    }

    /// <summary>Two friendly beeps.</summary>
    public static Half[] Horn(string low, string high)
    {
        var (lowHertz, highHertz) = (Pitch.Of(low), Pitch.Of(high));
        return new Track(0.45).Add(Beep(0.09)).Add(Beep(0.17), at: 0.13).Reverberate(0.15f).Master(0.15);

        float[] Beep(double seconds) => Render(seconds, t =>
            (Bright(lowHertz * t, 1.5) + Bright(highHertz * t, 1.2)) * Hold(t, seconds, 0.012, 0.04));
    }

    private static float[] Winch(double seconds)
    {
        var noise = new Noise(8);
        var cable = new Filter(700, 3);
        return Render(seconds, t =>
            (Bright(Slide(t, 100, Pitch.Of("F3"), 0.18), 1.1) + (2 * cable.BandPass(noise.Next())))
            * (1 + (0.2 * Sine(17 * t))) * Hold(t, seconds, 0.18, seconds * 0.6));
    }

    /// <summary>One firing of the engine, ringing in the exhaust pipe.</summary>
    private static float[] Putt(double hertz, Noise chance)
    {
        var exhaust = new Filter(650, 1.5);
        var strength = chance.Between(0.75, 1);
        return Render(0.07, t =>
            strength * (Sine(hertz * t) + (0.6 * Sine(2.3 * hertz * t)) + (1.5 * exhaust.BandPass(chance.Next())))
            * Decay(t, 0.013));
    }
}
