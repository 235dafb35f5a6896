/*
 * Shows one line's number, sprite and strain name, and steps through the strains with two arrows.
 * Init sets the whole display from a line index and a strain number and raises nothing, so the
 * console can refresh a selector without storing a choice. An arrow goes through MoveBy, which
 * calls Init again and then raises Chosen; the listener reads lineID and GetChosenHead from the
 * selector it is handed.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Plants;
using Quenbrook.Ui;

namespace Quenbrook.DevTools.Marketing;

/// <summary>Chooses the strain of one line.</summary>
[Template(Template)]
public sealed class HeadSelect : Node
{
    public const string Template = "Prefabs/console/HeadSelect";

    public static readonly Vector2 Extent = new(212, 236);

    /// <summary>
    /// Used as the modulus for headID, so the values of HEAD_TYPE must run from 0 without gaps.
    /// </summary>
    private static readonly int StrainCount = Enum.GetValues<HEAD_TYPE>().Length;

    private readonly Label lineDisplay = new("", TextStyles.Small) { Position = new(-50, 62), Color = Palette.Gold };
    private readonly Picture icon = new() { Size = new(72), Position = new(22, 62), KeepsProportions = true };
    private readonly Label headName = new("", TextStyles.Small with { Size = 24 }) { Y = 6, MaxWidth = 198 };
    private readonly ThemedButton prevHead;
    private readonly ThemedButton nextHead;
    private int headID;

    public HeadSelect()
    {
        Size = Extent;
        prevHead = ConsoleParts.Arrow(nameof(prevHead), forward: false, 80, PrevHead);
        nextHead = ConsoleParts.Arrow(nameof(nextHead), forward: true, 80, NextHead);
        Add(Surfaces.Well()).Margins = new Insets(3, 0);
        Children.Add([
            lineDisplay,
            icon,
            headName,
            new Row { Y = -58, Spacing = 6, Children = { prevHead, nextHead } },
        ]);
    }

    /// <summary>Raised when an arrow has changed the strain.</summary>
    public event Action<HeadSelect>? Chosen;

    public int lineID { get; private set; }

    public void Init(int lineID, int headID)
    {
        (this.lineID, this.headID) = (lineID, headID);

        // Numbered from 1, like the plates in the shaft.
        lineDisplay.Text = $"{lineID + 1:00}";
        (prevHead.Name, nextHead.Name) = (nameof(prevHead) + (lineID + 1), nameof(nextHead) + (lineID + 1));
        icon.Sprite = AssetsHolder.Instance.LoadSprite(Head.AssetNameForType((HEAD_TYPE)headID));
        headName.Text = Head.DisplayNameForType((HEAD_TYPE)headID);
    }

    public void NextHead() => MoveBy(1);

    /// <summary>
    /// Steps back by going almost all the way round, because % keeps the sign of a negative number:
    /// with 10 strains, 0 becomes (0 + 9) % 10 = 9, while (0 - 1) % 10 would be -1.
    /// </summary>
    public void PrevHead() => MoveBy(StrainCount - 1);

    public int GetChosenHead() => headID;

    private void MoveBy(int strains)
    {
        // Must come before the event, whose listener reads the new strain back from this selector.
        Init(lineID, (headID + strains) % StrainCount);
        Chosen?.Invoke(this);
    }
}
