/*
 * Builds the scooter's figure, basket, gauge and load plate, and the five clips that the trip
 * logic plays by name. The two ride clips move the scooter's own X between originX, where it
 * parks, and destinationX, at the stock house. Shifts for queues go to the figure inside it
 * instead, so the queue code can still read from X how far a ride has come.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Game;
using Quenbrook.Ui;

namespace Quenbrook.Floor.Surface.Scooters;

[Template(TemplatePath)]
public sealed partial class Transporter
{
    public const string TemplatePath = "Prefabs/Transporter";
    public const float originX = 285;
    /// <summary>
    /// The road is 285 + 199 = 484 long, so a scooter at X 43 has come half way.
    /// </summary>
    public const float destinationX = -199;

    private const string FirstAnimName = "RollToWork";
    private const string BackAnimName = "RollToBoss";
    private const string IdleAnimName = "IdleScooter";
    private const string RandomAnimName = "RandomScooter";
    private const string TouchAnimName = "TouchScooter";

    /// <summary>Each further scooter rides this much nearer to the viewer, so that none hides another entirely.</summary>
    private const float LaneWidth = 16;

    /// <summary>How far each is drawn beside its true place, so that riders who stop together can all be seen.</summary>
    private static readonly float[] Stagger = [0, 36, -28, 16];

    private const float CoinPlateX = 10;

    private readonly ScooterFigure visualTransporter;
    private readonly Basket basket;
    private readonly WorkGauge gauge = new() { Anchor = Anchors.Bottom, Y = -12 };
    private readonly Label goldCount = new("", TextStyles.Small);
    private readonly CoinPlate coinGroup;

    public Transporter()
    {
        stock = GameManager.Instance.GetStockhouse();
        (Name, OnTap) = ("scooter", HandleClick);
        (Size, Pivot, X) = (new Vector2(200, 190), Anchors.Bottom, originX);
        basket = new Basket(stock.Spout);
        Children.Add(
        [
            visualTransporter = new ScooterFigure(basket) { Anchor = Anchors.Bottom },
            coinGroup = new CoinPlate(goldCount, new(156, 38)) { Anchor = Anchors.Top, Position = new(CoinPlateX, 18), Active = false },
            gauge,
        ]);
        // Both rides have keys from 0 to 1, so MatchMoveSpeed can set one speed for both. Ended
        // matters for the touch clip alone, whose end starts the trip; a ride's end is acted on in
        // HandleArrival.
        Animator
            .Add(visualTransporter.Roll(FirstAnimName).X(this, (0, originX), (1, destinationX, ScooterFigure.RollEase)))
            .Add(visualTransporter.Roll(BackAnimName).X(this, (0, destinationX), (1, originX, ScooterFigure.RollEase)))
            .Add(visualTransporter.Purr(IdleAnimName))
            .Add(visualTransporter.Wheelie(RandomAnimName))
            .Add(visualTransporter.Rev(TouchAnimName))
            .Ended += HandleClipEnded;
    }
}
