namespace Quenbrook.Playtest.Tour;

/// <summary>The stops of the screen tour in one area of the game. Every class that implements this is walked.</summary>
public interface ITourLeg
{
    void Walk(Album album);
}

/// <summary>The folder that the tour's pictures and sounds go to.</summary>
public sealed class Album(string directory)
{
    public string PathOf(string name, string extension = ".png") => Path.Combine(directory, name + extension);

    /// <summary>Lets the screen settle and photographs it. Start the name with the area, so that the pictures sort.</summary>
    public void Take(Driver game, string name, double settleSeconds = 0.5)
    {
        game.Wait(settleSeconds);
        game.Shot(PathOf(name));
    }

    /// <summary>Photographs a motion as numbered frames, that many seconds apart.</summary>
    public void Film(Driver game, string name, int frames, double secondsApart)
    {
        for (var frame = 1; frame <= frames; frame++)
            Take(game, $"{name}-{frame}", secondsApart);
    }
}
