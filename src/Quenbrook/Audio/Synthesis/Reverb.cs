namespace Quenbrook.Audio.Synthesis;

/// <summary>A soft room for one channel: parallel echoes that grow duller, smeared by all-pass delays.</summary>
/// <param name="spread">Lengthens every delay by this many frames; channels that differ in it sound wide.</param>
internal sealed class Reverb(int spread)
{
    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.55f;

    // Prime lengths, so that the echoes never line up into a ringing pitch.
    private readonly Delay[] echoes = Delays(spread, 1201, 1367, 1523, 1693, 1861, 2053);
    private readonly Delay[] smears = Delays(spread, 499, 347, 163);

    /// <summary>What the room answers to the next sample.</summary>
    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in echoes)
        {
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            output += echo.Dulled / echoes.Length;
            echo.Push(input + (echo.Dulled * Feedback));
        }

        foreach (var smear in smears)
        {
            var fed = output + (smear.Oldest * Smear);
            output = smear.Oldest - (fed * Smear);
            smear.Push(fed);
        }

        return output;
    }

    private static Delay[] Delays(int spread, params int[] lengths) =>
        Array.ConvertAll(lengths, length => new Delay(length + spread));

    private sealed class Delay(int frames)
    {
        private readonly float[] line = new float[frames];
        private int position;

        public float Dulled { get; set; }

        public float Oldest => line[position];

        public void Push(float sample)
        {
            line[position] = sample;
            position = position + 1 == line.Length ? 0 : position + 1;
        }
    }
}
