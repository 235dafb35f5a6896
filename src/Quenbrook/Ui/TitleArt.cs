namespace Quenbrook.Ui;

/// <summary>The game's poster: the crew at dusk, under the emblem and the name. It fills the tallest screen.</summary>
public sealed class TitleArt : Picture
{
    public TitleArt() : base("Sprites/splash/background")
    {
        var name = TextStyles.Label with { Size = 158, Outline = 0.1f };
        var emblem = new Picture("Sprites/splash/emblem");
        Children.Add(
        [
            new Node { Y = 520, Children = { new RotatingLight { Size = new(900), Alpha = 0.25f }, emblem } },
            new Label(QuenbrookGame.Name, name) { Y = 178, Color = Palette.Ink },
            new Label(QuenbrookGame.Name, name) { Y = 192, Color = Palette.Yellow },
            new Label("Grow your underground empire", TextStyles.Button) { Y = 66, Color = Palette.Cream },
        ]);
        Animator.Play(new Clip("Breathe").Scale(emblem, (0, 1), (1.3f, 1.035f), (2.6f, 1)).Looping());
    }
}
