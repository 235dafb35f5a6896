/*
 * Builds the tile of an owned booster as one large button that hands the booster to the caller's
 * callback. The tile does not count for itself: its owner passes each new number to ShowCount, and
 * calls Vanish to take the tile away.
 */
using Quenbrook.Game.Boosters;
using Quenbrook.Util;

namespace Quenbrook.Ui.Boosters;

/// <summary>The tile of an owned booster, with the button that starts it.</summary>
public sealed class AvailableBoosterView : Node
{
    private readonly Label nbText =
        new("", TextStyles.Small with { Size = 26 }) { Y = -38, Color = Palette.Lilac, MaxWidth = 220 };
    private readonly Picture centerImage;

    public AvailableBoosterView(Booster booster, int count, Action<Booster> onClicked)
    {
        Size = new Vector2(256, 350);
        string duration = Tools.SimplifiedTimeNotation(booster.duration);
        string power = $"x{booster.multiplicator}";
        centerImage = new Picture(booster.iconPopup) { Y = 60, Width = 156 };
        // The whole tile takes the tap. The green "Use" button inside has no action and ignores
        // the pointer, so a tap on it reaches this outer button and onClicked runs once.
        Add(new Button(onTap: () => onClicked(booster))
        {
            Name = booster.id,
            Stretch = Stretch.Both,
            Children =
            {
                Surfaces.Tile(),
                new Picture("Sprites/effects/glow") { Y = 60, Width = 230, Tint = Palette.Lilac, Alpha = 0.5f },
                centerImage,
                new Label(duration, TextStyles.Label) { Dock = Anchors.TopLeft, Position = new(24, -18) },
                new Label(power, TextStyles.Money with { Size = 52 }) { Dock = Anchors.Right, Position = new(-18, 12) },
                nbText,
                new ThemedButton(ButtonColor.Green, "Use", null) { Y = -106, Size = new(208, 90), IgnoresPointer = true },
            },
        });
        // Sets the first text through the same path as later changes, so a new tile also punches
        // its picture.
        ShowCount(count);
    }

    public void ShowCount(int count)
    {
        nbText.Text = $"{count} remaining";
        centerImage.Punch(0.2f, 0.35f);
    }

    /// <summary>Keeps its place a moment longer, or a double tap would spend the booster that moves up into it.</summary>
    public void Vanish()
    {
        // Input goes off before the animation starts, so the shrinking tile takes no tap during
        // its 0.45 seconds; only then is it destroyed.
        Interactable = nbText.Active = false;
        this.ScaleTo(0, 0.45f).Eased(Ease.InBack).OnDone(Destroy);
    }
}
