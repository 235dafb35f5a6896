using Quenbrook.Engine;
using Quenbrook.Engine.Saves;
using Quenbrook.Game;
using Quenbrook.Monetisation.Wallet;
using Quenbrook.Util;

namespace Quenbrook.Playtest;

// The production floor.
public sealed partial class Driver
{
    public GameManager Floor => App.Get<GameManager>();

    /// <summary>Runs, through the splash if need be, until the production scene is up and its curtain has lifted.</summary>
    public void WaitForFloor()
    {
        PassSplash();
        Until(() => App.Find<GameManager>() is not null);
        var curtain = Find<SceneChanger>();
        Until(() => curtain.Alpha == 0);
    }

    /// <summary>Fails when the coins or the gems are negative or no number.</summary>
    public void ExpectSoundMoney()
    {
        bool hasRecord = App.Preferences.HasKey(TBQSaveManager.GetCitySaveKey(1));
        double coins = Tamberlane.Running?.GetCurrentCurrency() ?? (hasRecord ? TBQSaveManager.GetCurrency(1) : 0);
        int gems = App.Find<PaidProduct>()?.HardCurrency ?? 0;
        if (!double.IsFinite(coins) || coins < 0 || gems < 0)
            throw Failure($"The player has {coins} coins and {gems} gems.");
    }
}
