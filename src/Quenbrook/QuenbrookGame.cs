using Quenbrook.Balancing;
using Quenbrook.Engine;

namespace Quenbrook;

/// <summary>The game's identity, and its entry point once a host has provided the outside services.</summary>
public static class QuenbrookGame
{
    public const string Name = "Quenbrook";
    public const string Identifier = "com.zqp.quenbrook";

    public static string Version => typeof(QuenbrookGame).Assembly.GetName().Version?.ToString(3) ?? "";

    /// <summary>Gives the app what the game's rules need, and starts nothing.</summary>
    public static void Install(App app)
    {
        app.Provide<IEngineRules>(new EngineRules());
    }

    /// <summary>Opens the first scene.</summary>
    public static void Start(App app)
    {
    }
}
