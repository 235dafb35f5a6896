/*
 * Follows one elevator trip and then one scooter trip, taking a picture at each stage. Taps start
 * the trips, and Until waits for the state that marks a stage, so the pictures depend on what the
 * game reports and not on guessed travel times.
 */
namespace Quenbrook.Playtest.Tour;

/// <summary>The elevator and a scooter at each stage of their trips.</summary>
public sealed class SurfaceLeg : ITourLeg
{
    public void Walk(Album album)
    {
        using var game = new SaveBuilder { Level = 8, Money = 1e6, Lines = 2, LineLevel = 15, HouseLevel = 5 }.Launch();
        var elevator = game.Floor.GetStockhouse().Elevator;
        var scooter = game.Floor.GetDealHouse().Transporters[0];
        game.Run(() => game.Floor.GetLine(0)?.ResumeFilling(1e5));
        album.Take(game, "surface-1-waiting");

        game.Tap("elevator");
        album.Take(game, "surface-2-elevator-loading", settleSeconds: 1.6);
        game.Until(() => elevator.ReadCurrentCharge() > 0);
        album.Take(game, "surface-3-elevator-climbing", settleSeconds: 0.3);
        game.Until(() => !elevator.IsMoving());
        album.Take(game, "surface-4-elevator-unloading", settleSeconds: 0.3);
        // The elevator's trip has to end before the scooter is sent, so the scooter pictures show
        // its trip alone.
        game.Until(() => elevator.IsWaiting);

        game.Tap("scooter");
        album.Take(game, "surface-5-scooter-leaving", settleSeconds: 1);
        game.Until(() => scooter.IsLoading);
        album.Take(game, "surface-6-scooter-loading", settleSeconds: 0.4);
        game.Until(() => !scooter.IsLoading);
        album.Take(game, "surface-7-scooter-returning", settleSeconds: 1.5);
    }
}
