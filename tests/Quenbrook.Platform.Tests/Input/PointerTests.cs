/*
 * Drives taps, drags, the wheel and typing through real scenes and checks what the controls make
 * of them. Pointer positions count from the top left of the canvas with Y downward, unlike node
 * positions, which count from the middle with Y upward. Buttons made by NewButton count into one
 * field, which starts at 0 in each case because the test framework makes a new instance.
 */
namespace Quenbrook.Platform.Tests.Input;

public sealed class PointerTests
{
    private static readonly Vector2 Middle = new(540, 960);
    private static readonly TextStyle Style = new(Typeface.SemiBold, 40, Color.Black);

    private int taps;

    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("covered", 0)]
    [InlineData("covered by a ghost", 1)]
    [InlineData("disabled", 0)]
    [InlineData("clipped", 0)]
    public void APressAndReleaseInsideOneFrameTapsAButtonUnlessSomethingIsInTheWay(string obstacle, int expected)
    {
        using var game = Driver.Showing(() => new Node
        {
            Children =
            {
                new Node
                {
                    // The parent sets no size, so clipping hides the button. X = 9 takes that
                    // empty clip off the pressed point, while the 200-wide button still covers it.
                    Interactable = obstacle != "disabled",
                    ClipsChildren = obstacle == "clipped",
                    X = 9,
                    Children = { NewButton() },
                },
                new Node
                {
                    Stretch = Stretch.Both,
                    BlocksPointer = obstacle.StartsWith("covered"),
                    IgnoresPointer = obstacle.EndsWith("ghost"),
                },
            },
        });

        game.Tap(Middle);

        Assert.Equal(expected, taps);
        // The driver's own answer must agree with what the tap really did.
        Assert.Equal(expected == 1, game.CanTap("button"));
    }

    [Fact]
    public void ADragFromAButtonScrollsInsteadOfTappingSwingsOnAndStopsAtTheEnd()
    {
        // The button is as tall as the content, so the drag is bound to begin on it.
        using var game = Driver.Showing(() => new ScrollView(new Node { Size = new(1080, 4000), Children = { NewButton(4000) } }));
        var view = game.Find<ScrollView>();

        game.Drag(Middle, Middle - new Vector2(0, 300), 0.2);
        var released = view.Offset.Y;
        game.Wait(3);
        // The offset follows the 300 units of the drag, then gains at least 200 more without
        // reaching the end at 4000 - 1920 = 2080.
        Assert.InRange(released, 270, 340);
        Assert.InRange(view.Offset.Y, released + 200, 2000);

        game.Wheel(100);
        Assert.Equal(4000 - 1920, view.Offset.Y);
        Assert.Equal(0, taps);
    }

    [Fact]
    public void LinksSlidersAndTextFieldsAnswerThePlayer()
    {
        string? link = null;
        using var game = Driver.Showing(() => new Column
        {
            Children =
            {
                new RichLabel("Read <link=a>this</link> or <link=b><b>that</b></link>.", Style) { OnLink = id => link = id },
                new Slider(),
                new TextField(Style, Color.White) { DigitsOnly = true, MaxLength = 4 },
            },
        });

        game.Tap("that");
        // Runs past the slider's end and well below it, and must still give the full value of 1.
        game.Drag(Middle, Middle + new Vector2(900, 300), 0.1);
        // The "9" comes before the field is tapped and is dropped. Then "1a2" leaves "12", the
        // paste is cut at four digits to "1234", and backspace leaves "123".
        game.Type("9");
        game.Tap(game.Find<TextField>());
        game.Type("1a2");
        game.Device.Clipboard = "3456";
        game.App.Input.Paste();
        game.App.Input.Backspace();
        game.Step();

        Assert.Equal(("b", 1, "123"), (link, game.Find<Slider>().Value, game.Find<TextField>().Text));
    }

    [Theory]
    [InlineData(540, 960, 1920, 0, 0)]
    [InlineData(540, 2000, 2400, 0, 400)]
    [InlineData(1920, 960, 1920, 690, 0)]
    public void TheCanvasFitsAnyWindow(int width, int height, float canvasHeight, float left, float top)
    {
        // The canvas stays 1080 wide and 1920 to 2400 high. A 540 by 2000 window shows it at half
        // size, 1200 pixels high, leaving (2000 - 1200) / 2 = 400 above.
        var viewport = new Viewport(width, height);

        Assert.Equal(canvasHeight, viewport.CanvasHeight);
        Assert.Equal(new Vector2(-540, canvasHeight / 2), viewport.ToWorld(new Vector2(left, top)));
    }

    private Button NewButton(float height = 200) => new(onTap: () => taps++) { Name = "button", Size = new(200, height) };
}
