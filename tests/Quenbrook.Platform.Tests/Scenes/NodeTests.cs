/*
 * Checks the life cycle of nodes, their layout and what a failing step leaves behind. Witness
 * nodes write each moment of their lives into a shared list, so the order between parent and child
 * can be compared as text. The layout tests compare exact numbers, with the origin in the middle
 * of the canvas and Y upward.
 */
namespace Quenbrook.Platform.Tests.Scenes;

public sealed class NodeTests
{
    [Fact]
    public void ASceneLivesAndEndsParentsFirstAndLeavesNothingBehind()
    {
        var story = new List<string>();
        using var game = Driver.Showing(() => new Witness("parent", story) { Children = { new Witness("child", story) } });
        var survivor = game.App.Stage.Overlay.Add(new Node());
        // A repeated tween does not end by itself, so the activity count can return to 0 only if
        // the scene's end removes it.
        game.App.Stage.Scene?.RotateTo(90, 1).Repeated();
        game.App.Stage.Register(9, "next", () => new Node());

        game.App.Stage.Load(9);
        game.Wait(0.1);

        string[] moments = ["loaded", "first frame", "update", "destroyed"];
        // One update per node is expected although the wait covers several steps: the old scene
        // gets no more once it is replaced.
        Assert.Equal(moments.SelectMany(moment => new[] { $"parent {moment}", $"child {moment}" }), story);
        Assert.Null(game.App.Find<Witness>());
        Assert.Equal(0, game.App.Stage.ActivityCount);
        Assert.True(survivor.IsLoaded);
    }

    [Fact]
    public void AnchorsPivotsAndTransformsFollowTheCanvas()
    {
        using var game = Driver.WithoutScene();
        var band = game.App.Stage.Overlay.Add(new Node { Stretch = Stretch.Both, Margins = new(40, 100, 0, 0) });
        var corner = band.Add(new Node { Dock = Anchors.TopLeft, Size = new(100, 50), Zoom = 2 });
        var turned = corner.Add(new Node { Anchor = Anchors.TopLeft, Rotation = 90 }).Add(new Node { X = 10 });

        // Set after the nodes are in place, so the layout has to follow. The band's top left
        // becomes (-500, 1100), and the corner, doubled to 200 by 100, hangs from there.
        game.App.Stage.Height = 2400;

        Assert.Equal(new Rect(new(-500, 1000), new(200, 100)), corner.WorldBounds);
        // The 10 units are doubled by the zoom and turned upward by the rotation: 1100 + 20.
        Assert.True(Vector2.Distance(new(-500, 1120), turned.WorldPosition) < 0.001f);
    }

    [Fact]
    public void AColumnRearrangesWhenAChildGrowsOrGoes()
    {
        using var game = Driver.WithoutScene();
        var style = new TextStyle(Typeface.SemiBold, 40, Color.Black) { Wraps = true };
        var words = new Label("one", style) { Width = 200 };
        var middle = new Node { Size = new(100) };
        var column = new Column { Spacing = 10, Padding = new(5), Children = { new Row { Children = { words } }, middle } };
        // One line is 50 high: 5 + 50 + 10 + 100 + 5 = 170.
        Assert.Equal(new Vector2(210, 170), column.Size);

        words.Text = "several longish sentences";
        // Three lines now, so 100 more. From the top at 135, the middle node's centre lies 5 + 150
        // + 10 + 50 lower, at -80.
        Assert.Equal(270, column.Height);
        Assert.Equal(-80, middle.LocalPosition.Y);

        middle.Active = false;
        // A hidden child gives up its spacing too: 5 + 150 + 5.
        Assert.Equal(160, column.Height);
        Assert.InRange(new Label("Presidential OG", style with { Wraps = false }) { MaxWidth = 150 }.Width, 135, 150);
    }

    [Fact]
    public void AnExceptionInAStepIsLoggedAndNothingIsWrittenAfterIt()
    {
        using var game = Driver.WithoutScene();
        game.App.Preferences.SetInt("coins", 1);
        game.App.Preferences.WriteNow();
        game.App.Stage.Overlay.After(0, () =>
        {
            App.Current.Preferences.SetInt("coins", 2);
            throw new InvalidOperationException("half done");
        });

        Assert.Throws<InvalidOperationException>(game.Step);
        // An orderly relaunch normally stores pending changes, so finding 1 shows that the
        // exception stopped the write.
        game.Relaunch();

        Assert.Equal(1, game.App.Preferences.GetInt("coins"));
        Assert.Contains(game.Log.Lines, line => line.Contains("half done") && line.Contains(nameof(NodeTests)));
    }

    private sealed class Witness : Node
    {
        private readonly List<string> story;

        public Witness(string name, List<string> story)
        {
            (Name, this.story) = (name, story);
            // Makes the node findable through the app, which must forget it once the scene is
            // gone.
            Publish(this);
        }

        protected override void OnLoaded() => story.Add($"{Name} loaded");

        protected override void OnFirstFrame() => story.Add($"{Name} first frame");

        protected override void OnUpdate(float deltaTime) => story.Add($"{Name} update");

        protected override void OnDestroyed() => story.Add($"{Name} destroyed");
    }
}
