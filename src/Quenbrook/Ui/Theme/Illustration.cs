namespace Quenbrook.Ui.Theme;

/// <summary>A popup's picture, floating gently in front of turning rays of light.</summary>
public sealed class Illustration : Node
{
    public Illustration(string path, float height = 340)
    {
        Size = new Vector2(height * 1.25f, height);
        Add(new RotatingLight { Size = new(height * 1.3f), Alpha = 0.3f });
        Picture = Add(new Picture(path) { Size = Size, KeepsProportions = true });
        Animator.Play(new Clip("Float").Y(Picture, (0, -4), (1.4f, 6), (2.8f, -4)).Looping());
    }

    public Picture Picture { get; }
}
