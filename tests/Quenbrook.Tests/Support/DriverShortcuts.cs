using Quenbrook.Util;

namespace Quenbrook.Tests.Support;

/// <summary>What tests of every area read from the running game or do to it.</summary>
internal static class DriverShortcuts
{
    public static double Money(this Driver game) => game.Floor.tamberlane.GetCurrentCurrency();

    public static int Level(this Driver game) => game.Floor.tamberlane.GetCurrentLevel();

    /// <summary>Runs until the game has noticed the change.</summary>
    public static void SetOnline(this Driver game, bool online)
    {
        game.Device.IsOnline = online;
        game.Until(() => NetworkTool.connected == online);
    }
}
