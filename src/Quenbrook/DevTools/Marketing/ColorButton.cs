/*
 * Reports its own Colorable through the choose callback when tapped, while its look is set from
 * outside through SetChosen and ShowColor.
 */
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook.DevTools.Marketing;

/// <summary>Hands one colourable to the picker, and shows the colour that it has.</summary>
internal sealed class ColorButton : ThemedButton
{
    private readonly Shape swatch = new(Palette.Ink)
    { Size = new(30), CornerRadius = 15, OutlineWidth = 4, OutlineColor = Palette.Ink };
    private readonly Label hex = new("", TextStyles.Small with { Size = 26 });

    /// <summary>
    /// The lambda captures the parameter, since the Id property cannot be reached in a base call.
    /// </summary>
    public ColorButton(Colorable id, string caption, Action<Colorable> choose)
        : base(ButtonColor.Purple, (Action)UiSound.Click + (() => choose(id)))
    {
        (Id, Size) = (id, new Vector2(216, 120));
        Face.Add(new Column
        {
            Children = { new Label(caption, TextStyles.Small), new Row { Spacing = 8, Children = { swatch, hex } } },
        });
    }

    public Colorable Id { get; }

    /// <summary>
    /// The chosen button takes no taps, so the same choice is not reported twice in a row.
    /// </summary>
    public void SetChosen(bool chosen) => (Interactable, Color) = (!chosen, chosen ? ButtonColor.Yellow : ButtonColor.Purple);

    public void ShowColor(Color color) => (swatch.Color, hex.Text) = (color, "#" + Tools.ToHex(color));
}
