/*
 * Builds the marketing console's card and wires its controls: two decor switches, four colour
 * buttons with one shared picker, a row of strain selectors and two reset buttons. The constructor
 * sets no values from the settings; OnLoaded does that through RefreshEverything. The handlers
 * write to the shared CONFIG or to the dressing's strains, and FloorDressing applies both to the
 * floor in its next late update.
 */
using Quenbrook.Balancing;
using Quenbrook.Ui;

namespace Quenbrook.DevTools.Marketing;

public sealed partial class UAConsole
{
    private const float InnerWidth = 900;
    private const float Gap = 12;
    /// <summary>
    /// Two halves and the gap between them fill one row: (900 - 12) / 2 = 444, and 444 + 12 + 444 =
    /// 900.
    /// </summary>
    private const float HalfWidth = (InnerWidth - Gap) / 2;

    private readonly Switch cityToggle = new() { Name = nameof(cityToggle) };
    private readonly Switch caveToggle = new() { Name = nameof(caveToggle) };
    /// <summary>
    /// One picker serves all the targets. The colorable field says which of them a change is
    /// written to, so SetCurrentColorable has to set that field and the picker's colour together.
    /// </summary>
    private readonly ColorPicker picker;
    private readonly ColorButton[] colorButtons;
    private readonly HeadSelect[] selectable;

    public UAConsole(FloorDressing dressing)
    {
        this.dressing = dressing;
        picker = new ColorPicker(ChannelSlider) { OnChanged = HandleColorChanged };
        colorButtons =
        [
            new(Colorable.City, "City", SetCurrentColorable),
            new(Colorable.Caves, "Caves", SetCurrentColorable),
            new(Colorable.Interlines, "Interlines", SetCurrentColorable),
            new(Colorable.TopBar, "Top bar", SetCurrentColorable),
        ];
        // A selector's place in this array is its line index: RefreshEverything passes it to Init,
        // and HandleHeadChosen uses it to find the strain. There must be no more selectors than
        // FloorDressing has strains, which is why both take LINES_PER_ZONE.
        selectable = [.. Enumerable.Range(0, GameConfig.LINES_PER_ZONE).Select(_ => NewSelector())];

        // Colours are judged on the floor itself, so the card sits low and nothing is dimmed.
        popupOverlay.Active = false;
        // Takes over the blocking of the pointer from the overlay that was just switched off, so
        // that clicks beside the card do not reach the floor.
        Add(new Node { Name = "consoleOverlay", Stretch = Stretch.Both, BlocksPointer = true }).SiblingIndex = 0;
        popupCanvasGroup.Add(new PopupCard("Marketing", CloseConsole, InnerWidth)
        {
            Dock = Anchors.Bottom,
            Spacing = Gap,
            Padding = new Insets(50, 92, 50, 64),
            Children =
            {
                Line(
                    SwitchTile("City decor", cityToggle, HandleCityToggle),
                    SwitchTile("Cave walls", caveToggle, HandleCaveToggle)),
                Line(colorButtons),
                picker,
                new ScrollView(new Row { Children = { selectable } })
                {
                    Name = "scroll",
                    Size = new(InnerWidth, HeadSelect.Extent.Y),
                    DragsHorizontally = true,
                    DragsVertically = false,
                },
                Line(
                    ResetButton("Default look", ButtonColor.Blue, ResetDefaultConfig),
                    ResetButton("Reset progress", ButtonColor.Red, ResetProgression)),
            },
        });
    }

    private static Row Line(params Node[] parts) => new() { Spacing = Gap, Children = { parts } };

    private static ThemedButton ResetButton(string caption, ButtonColor color, Action reset) =>
        ConsoleParts.Button(caption, color, new Vector2(HalfWidth, 96), reset, caption);

    private static Slider ChannelSlider()
    {
        var slider = Controls.Slider();
        slider.Width = 700;
        return slider;
    }

    /// <summary>
    /// Joins two delegates into one OnChanged, and they run in the order of joining: the setting is
    /// written first, then the click sounds.
    /// </summary>
    private static Node SwitchTile(string caption, Switch toggle, Action<bool> set)
    {
        (toggle.Dock, toggle.Position, toggle.OnChanged) = (Anchors.Right, new Vector2(-26, 4), set + (_ => UiSound.Click()));
        var label = new Label(caption, TextStyles.Label) { Dock = Anchors.Left, Position = new(32, 4) };
        return new Node { Size = new(HalfWidth, 112), Children = { Surfaces.Tile(), label, toggle } };
    }

    private HeadSelect NewSelector()
    {
        var selector = AssetsHolder.Instance.Create<HeadSelect>(HeadSelect.Template);
        // Subscribed once, at creation. Later calls of Init only refresh the display and do not
        // come back through this handler.
        selector.Chosen += HandleHeadChosen;
        return selector;
    }
}
