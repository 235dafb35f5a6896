/*
 * Lays out the billboard and switches it between the invitation and the running boosts. The
 * constructor builds all parts once and starts two looping animations; after that ShowBoosters
 * only toggles parts, refills the icon row and sets the width. It expects a list already sorted
 * and cut to MaxIcons.
 */
using Quenbrook.Game.Boosters;

namespace Quenbrook.Ui.Boosters;

public sealed partial class BoosterZone
{
    private const int MaxIcons = 4;
    private const float BoardWidth = 260;
    private const float BoardHeight = 356;
    /// <summary>
    /// The screen's lower margin is computed from this: 356 - 42 - 116 = 198, so a taller board
    /// leaves the screen's height as it is.
    /// </summary>
    private const float ScreenHeight = 116;

    private static readonly TextStyle Invitation = TextStyles.Money with { Size = 32, LineHeight = 1.1f };

    private readonly Picture board = new("Sprites/boosters/billboard") { Stretch = Stretch.Both };
    private readonly Row icons = new() { Dock = Anchors.Left, X = 2, Spacing = -18 };
    private readonly BZDetailBar detailBar = new();
    private readonly Label noBoostText = new("Get a\nboost!", Invitation) { X = 42 };
    private readonly Picture light = new("Sprites/boosters/billboard_light") { Dock = Anchors.Top, Y = -30, Alpha = 0.6f };
    /// <summary>
    /// Holds the glow and both twinkles, so one switch shows or hides them together.
    /// </summary>
    private readonly Node yellowBarrier;

    public BoosterZone()
    {
        (Name, Pivot, Size) = ("boosterZone", Anchors.Bottom, new Vector2(BoardWidth, BoardHeight));
        OnTap = OnClick;

        var rocket = noBoostText.Add(new Picture("Sprites/icons/boosters") { X = -100, Width = 80 });
        // The first and last keys are equal, -4 here and 1 for the glow below, so the loops
        // restart without a jump.
        rocket.Animator.Play(new Clip("Hover").Y(rocket, (0, -4), (0.9f, 5), (1.8f, -4)).Looping());

        var glow = new Picture("Sprites/effects/glow") { Stretch = Stretch.Both, Tint = Palette.Yellow };
        glow.Margins = new Insets(-130, -110, -130, 50);
        Animator.Play(new Clip("Glow").Alpha(glow, (0, 1), (0.8f, 0.45f), (1.6f, 1)).Looping());
        Children.Add(
        [
            yellowBarrier = new Node
            {
                Stretch = Stretch.Both,
                Children =
                {
                    glow,
                    new Twinkle(0, 64) { Anchor = Anchors.TopLeft, Position = new(-8, -8) },
                    new Twinkle(0.6f, 64) { Anchor = Anchors.TopRight, Position = new(14, -70) },
                },
            },
            board,
            light,
            new Node
            {
                Name = "screen",
                Stretch = Stretch.Both,
                Margins = new(26, 42, 26, BoardHeight - 42 - ScreenHeight),
                Children = { noBoostText, icons, detailBar },
            },
        ]);
    }

    // The board grows wider with every icon after the first.
    private void ShowBoosters(List<Booster> boosters)
    {
        // The invitation and the figures share the screen, so exactly one of them is active.
        noBoostText.Active = boosters.Count == 0;
        detailBar.Active = yellowBarrier.Active = boosters.Count > 0;
        light.Active = boosters.Count == 1;
        icons.DestroyChildren();
        foreach (var booster in boosters)
            icons.Add(new Picture(booster.icon) { Width = boosters.Count == 1 ? 88 : 70 });
        // Has to follow the refill, since it reads the row's new width. One icon gives 88 + 172 =
        // 260, just the normal width; two give 70 + 70 - 18 + 172 = 294, and four give 398.
        Width = Math.Max(BoardWidth, icons.Width + 172);
    }
}
