/*
 * Checks four helpers beneath the game's screens: the connection observers, the scene curtain, the
 * object pool and the stored doubles. None needs the factory floor, so the tests run without a
 * scene or with a bare node. The class itself is the connection observer, and its list of states
 * is fresh for each test because xUnit creates a new instance every time.
 */
using Quenbrook.Platform.Storage;
using Quenbrook.Util;

namespace Quenbrook.Tests.Util;

public sealed class AppShellTests : NetworkTool.ConnectionObserver
{
    private readonly List<bool> states = [];

    void NetworkTool.ConnectionObserver.HandleNewConnectionState(bool connected) => states.Add(connected);

    [Fact]
    public void ObserversHearOfEveryCheckUntilTheyLeave()
    {
        using var game = Driver.WithoutScene();
        game.Run(() => NetworkTool.instance.AddObserver(this));
        game.Wait(1);
        // Reports from before the connection was cut are dropped, so the list holds just the
        // offline checks.
        states.Clear();
        game.Device.IsOnline = false;
        game.Wait(8);
        NetworkTool.instance.RemoveObserver(this);
        game.Device.IsOnline = true;
        game.Wait(4);

        // Eight seconds bring two checks with the same result, so observers hear of repeats and
        // not just of changes. The later return online is missing because the observer had left by
        // then.
        Assert.Equal([false, false], states);
        Assert.True(NetworkTool.connected);
    }

    [Fact]
    public void TheCurtainFallsWithoutAJumpAndTheLastTargetIsLoaded()
    {
        using var game = Driver.Showing(() => new Node { Children = { new SceneChanger() } });
        game.App.Stage.Register(10, "First", () => new Node());
        game.App.Stage.Register(11, "Last", () => new Node());
        var curtain = game.Find<SceneChanger>();
        game.Wait(0.1);
        float alpha = curtain.Alpha;

        curtain.FadeToScene("First");
        curtain.FadeToScene(11);
        // Neither request may jump the curtain from where it stood, and the second replaces the
        // first as the target.
        Assert.Equal(alpha, curtain.Alpha, precision: 3);
        game.Wait(0.3);
        Assert.Equal("Last", game.App.Stage.SceneName);
    }

    [Fact]
    public void APoolGrowsByOneCopyPerRequestAndHandsOutTheOldestFirst()
    {
        using var game = Driver.WithoutScene();
        var pool = new GenericObjectPool<Node>(() => new Node());
        var (first, second) = (pool.Get(), pool.Get());
        Assert.Equal((2, false, false), (pool.Children.Count, first.Active, second.Active));

        // Second goes back before first, so it must come out first. The third request finds the
        // pool empty and adds one copy, which makes three.
        pool.ReturnToPool(second);
        pool.ReturnToPool(first);
        Node[] handedOut = [pool.Get(), pool.Get(), pool.Get()];
        Assert.Equal((second, first), (handedOut[0], handedOut[1]));
        Assert.Equal(3, handedOut.Distinct().Count());
        Assert.Equal(3, pool.Children.Count);
    }

    /// <summary>
    /// An absent key, plain words and NaN all give the default of 7. German writes its decimals
    /// with a comma, so the row with the point would go wrong if the current culture were used.
    /// </summary>
    [Theory]
    [InlineData(null, 7)]
    [InlineData("", 0)]
    [InlineData("0.10000000000000001", 0.1)]
    [InlineData("plenty", 7)]
    [InlineData("NaN", 7)]
    public void AStoredDoubleIgnoresTheCultureAndGivesWayToItsDefault(string? text, double value)
    {
        using var game = Driver.WithoutScene();
        using var german = new CultureScope("de-DE");
        if (text is not null)
            game.App.Preferences.SetString("number", text);
        Assert.Equal(value, game.App.Preferences.GetDouble("number", 7));
    }
}
