namespace Quenbrook.Ui.Rewards.Golden;

public sealed partial class GoldenLeaf
{
    private readonly Picture leaf = new("Sprites/effects/golden_leaf") { Width = 230 };

    public GoldenLeaf()
    {
        // Larger than it looks, because it moves on between the press and the release.
        Size = new Vector2(250);
        Add(new Picture("Sprites/effects/glow") { Size = new(400), Tint = Color.Hex(0xffb31f) });
        Add(new RotatingLight { Size = new(420) });
        Add(leaf);
        Add(new Twinkle(0, 56) { Position = new(-110, 60), Tint = Palette.Gold });
        Add(new Twinkle(0.35f, 40) { Position = new(-150, -30), Tint = Palette.Gold });
        Add(new Twinkle(0.7f, 44) { Position = new(100, 80), Tint = Palette.Gold });

        // Three swings of a falling leaf, from beyond the left edge to beyond the right.
        Animator.Add(new Clip(MoveClip)
            .X(this, (0, -710), (1.7f, 120), (3.2f, -230), (4.7f, 250), (5.7f, 110), (7, 720, Ease.InQuad))
            .Y(this, (0, 620), (0.9f, 400), (1.7f, 450), (2.5f, 170), (3.2f, 200),
                (4, -110), (4.7f, -70), (5.7f, -330), (7, -250))
            .Rotation(leaf, (0, -25), (1.7f, 24), (3.2f, -24), (4.7f, 24), (5.7f, -16), (7, 30)));
        Animator.Add(new Clip(ScaleClip).Scale(this, (0, 1), (0.3f, 1.9f, Ease.OutCubic)).Alpha(this, (0.05f, 1), (0.3f, 0)));
    }
}
