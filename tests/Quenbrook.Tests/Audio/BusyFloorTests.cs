/*
 * Plays a busy floor for a minute and listens to the mixer as a sound card would, reading one
 * step's worth of samples after each game step. Clip names, peaks and log complaints pile up in
 * the handlers and are judged at the end.
 */
using Quenbrook.Platform.Sound;
using Quenbrook.Playtest.Players;

namespace Quenbrook.Tests.Audio;

public sealed class BusyFloorTests
{
    [Fact]
    public async Task AMinuteOfRealPlayFindsEverySoundAndNeverClips()
    {
        using var game = BusyFloor.Launch();
        var mixer = game.App.Mixer;
        var frame = new float[Mixer.SampleRate * Mixer.Channels / Clock.StepsPerSecond];
        mixer.Read(frame);
        await mixer.Loading;

        HashSet<string> heard = [];
        HashSet<string> complaints = [];
        List<float> peaks = [];
        mixer.Played += played => heard.Add(played.Clip.Name);
        game.App.Stepped += () =>
        {
            mixer.Read(frame);
            peaks.Add(frame.Max(MathF.Abs));
        };

        BusyFloor.PlayAMinute(game, () =>
            complaints.UnionWith(game.Log.Lines.Where(line => line.StartsWith("There is no sound", StringComparison.Ordinal))));

        Assert.Empty(complaints);
        // Other sounds may occur too; these five are the least that must be heard.
        Assert.Superset(new HashSet<string> { "UIClick", "UIClose", "LittleCoins", "GoldenLeaf", "GenericBonus" }, heard);
        // The lower bound proves that the mix was not silent, the upper that it stayed short of
        // clipping.
        Assert.InRange(peaks.Max(), 0.2f, 0.99f);

        // The limiter is for rare pile-ups: a mix that leans on it all the time sounds squashed.
        Assert.InRange(peaks.Count(peak => peak > 0.8f), 0, peaks.Count / 20);
    }
}
