using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Map;
using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Playtest.Players;

/// <summary>A keen player. It takes over from whatever is on the screen, and may read the game but acts by pointer alone.</summary>
public sealed partial class Bot(Driver game)
{
    /// <summary>No sheet, popup or side scene needs longer than this to get through.</summary>
    private const double PatienceSeconds = 90;

    private double lastOnFloor;

    private double Now => game.App.Clock.RealTime;

    public void Play(double seconds) => PlayUntil(() => false, seconds);

    /// <summary>Plays until the goal is reached; answers false when the time ran out first. Fails when it gets stuck.</summary>
    public bool PlayUntil(Func<bool> goal, double maxSeconds)
    {
        game.App.MakeCurrent();
        lastOnFloor = Now;
        for (double end = Now + maxSeconds; !goal(); game.Wait(0.2))
        {
            if (Now >= end)
                return false;
            if (Now - lastOnFloor > PatienceSeconds)
                throw game.Failure("The bot finds no way back to the floor.");
            TakeTurn();
        }

        return true;
    }

    /// <summary>Shows that the game can be played from here: the bot gets past the tutorial and makes a sale.</summary>
    public void PlayOn()
    {
        const double MostSeconds = 600;

        // A sale can be too small to show in a large fortune, so it is seen by a scooter that has emptied.
        (Node? Floor, double Charge) before = default;
        bool hasSold = false;
        if (!PlayUntil(HasSoldAndIsFree, MostSeconds))
            throw game.Failure($"The bot cannot sell anything; the tutorial is at {TutorialManager.Instance.GetStep()}.");
        game.ExpectSoundMoney();

        bool HasSoldAndIsFree()
        {
            if (game.App.Find<GameManager>() is not { } floor || !TutorialManager.Instance.IsFinished())
                return false;
            double charge = floor.GetDealHouse().ReadScootersCharge();
            hasSold |= floor == before.Floor && charge < before.Charge;
            before = (floor, charge);
            return hasSold && !PopupManager.Instance.HasPopup();
        }
    }

    private void TakeTurn()
    {
        if (game.App.Stage.Scene?.Children.Any(node => node is SceneChanger { Alpha: > 0 }) == true)
            return;

        switch (game.Foremost)
        {
            case Popup popup:
                AnswerPopup(popup);
                break;
            case GameManager floor:
                PlayFloor(floor);
                break;
            case WorldMapController map:
                PlayMap(map);
                break;
            case ShopController shop:
                TapAny(shop, "backButton");
                break;
            case IBackKeyTarget and Node sheet:
                AnswerSheet(sheet);
                break;
        }
    }

    private bool Tap(Node? control)
    {
        if (control is null || game.Screen.Reach(control) is not { } point)
            return false;
        game.Tap(point);
        return true;
    }

    /// <summary>Taps the first of these captions or names that can be reached within the node.</summary>
    private bool TapAny(Node within, params string[] captions)
    {
        var nodes = Screen.Shown(within);
        return captions.Any(caption => nodes.Any(node => (node.Name == caption || (node as Label)?.Text == caption) && Tap(node)));
    }
}
