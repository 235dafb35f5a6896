using Quenbrook.Map;

namespace Quenbrook.Tests.Map;

public sealed class MapTextsTests
{
    // A first visit has locked zones and the event's sign; the others have a zone for sale, and every zone's earnings.
    private static readonly SaveBuilder[] Players =
    [
        new() { Level = 8, Money = 4200, Lines = 2 },
        new() { Level = 120, Money = 1e12, Lines = 6, LineLevel = 120, Automated = true },
        new() { Level = 400, Money = 999.9e15, Zone = 4, Lines = 6, LineLevel = 120, Automated = true },
    ];

    /// <summary>Canvas heights from the widest window to the tallest, with and without a notch.</summary>
    public static TheoryData<float, float> Windows => new()
    {
        { 1920, 0 }, { 2040, 0 }, { 2160, 0 }, { 2250, 0 }, { 2300, 0 }, { 2340, 0 }, { 2400, 0 },
        { 1920, 100 }, { 2100, 100 }, { 2400, 100 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryTextOnTheMapOpensWholeOrOutOfSight(float canvasHeight, float notch)
    {
        List<string> cut = [];
        foreach (var player in Players)
        {
            using var game = player.Launch(new DriverOptions { CanvasHeight = canvasHeight });
            game.Device.NotchHeight = notch;
            game.OpenMap();
            cut.AddRange(CutTexts(game).Select(text => $"level {player.Level}: {text}"));
        }

        Assert.True(cut.Count == 0, string.Join("\n", cut));
    }

    /// <summary>The texts that a player sees only in part: at the edge of the view, or under the bar or a button.</summary>
    private static IEnumerable<string> CutTexts(Driver game)
    {
        var map = game.Find<WorldMapController>();
        var scrollView = map.Subtree().OfType<ScrollView>().Single();
        var view = scrollView.WorldBounds.Grown(0.5f);
        Rect[] covers =
        [
            map.Subtree().OfType<MapTopbarController>().Single().Band.WorldBounds,
            .. new[] { "closeMapButton", "shopButton" }.Select(map.FindByName).OfType<Node>()
                .Where(button => button.IsShown).Select(button => button.WorldBounds),
        ];

        foreach (var label in Screen.Shown(map).OfType<Label>().Where(label => label.Text.Length > 0))
        {
            var bounds = label.WorldBounds;
            if (label.Width > label.MaxWidth + 0.5f)
                yield return $"\"{label.Text}\" is wider than its room";
            if (!label.IsWithin(scrollView) || !bounds.Overlaps(view))
                continue;
            if (!view.Contains(bounds.Min) || !view.Contains(bounds.Max))
                yield return $"\"{label.Text}\" is cut by the edge of the view";
            else if (covers.Any(cover => cover.Overlaps(bounds)))
                yield return $"\"{label.Text}\" lies under the top bar or a button";
        }
    }
}
