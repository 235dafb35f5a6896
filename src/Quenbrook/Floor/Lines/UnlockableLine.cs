/*
 * Offers a room for a price and, on a tap, pays and asks the game for the line. SetInfos must come
 * first, because Unlock charges the stored price and passes on the stored slot. Two states are
 * kept apart: SetAvailable decides whether the button takes taps and how opaque it is, while
 * SetAffordable chooses how it is painted.
 */
using Quenbrook.Floor.Common;
using Quenbrook.Game;
using Quenbrook.Game.Tutorial;
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook.Floor.Lines;

/// <summary>An empty room that is for sale. Only the one below the last line is available.</summary>
[Template("Prefabs/UnlockableLine")]
public sealed class UnlockableLine : GenericCave
{
    private readonly Label price = new("", TextStyles.Button) { MaxWidth = 290 };
    private readonly Button unlock;
    private int id;
    /// <summary>
    /// Starts false to match the paint applied in the constructor; the two must agree, since
    /// SetAffordable skips a state it already holds.
    /// </summary>
    private bool affordable;
    private double unlockPrice;

    public UnlockableLine()
    {
        Size = CaveRoom.Extent;
        CullMargin = 0;
        Children.Add([
            new CaveRoom(),
            new Picture("Sprites/lines/for_sale"),
            unlock = new Button(onTap: Unlock)
            {
                Name = nameof(unlock),
                Size = new Vector2(400, 146),
                Y = 4,
                Children =
                {
                    new Label("New line", TextStyles.Small) { Y = 33 },
                    new Row
                    {
                        Y = -14,
                        Spacing = 10,
                        Children = { new Picture(CitySprites.SmallCoin), price },
                    },
                },
            },
        ]);
        UpgradeButton.Paint(unlock, isAffordable: false);
        SetAvailable(false);
    }

    public void SetInfos(int slot, double price)
    {
        (id, unlockPrice) = (slot, price);
        // The label gets a shortened text, while payment uses the exact number in unlockPrice.
        this.price.Text = Tools.FormatBigNumber(price, 2);
    }

    public double Price() => unlockPrice;

    public void SetAvailable(bool available) => (unlock.Interactable, unlock.Alpha) = (available, available ? 1 : 0.5f);

    public void SetAffordable(bool state)
    {
        // Repainting happens only on a change, so this may be called often with the same state.
        if (affordable == state)
            return;

        affordable = state;
        UpgradeButton.Paint(unlock, affordable);
        // A player who starts over at a high level has several slots for sale, of which only the first can be bought.
        if (id == 0 && TutorialManager.Instance.GetStep() == TutorialManager.STEP.UNLOCK_FIRST_LINE)
            TutorialManager.Instance.ShowHandTutorial(unlock);
    }

    public void Unlock()
    {
        TutorialManager.Instance.EndStep(TutorialManager.STEP.UNLOCK_FIRST_LINE);
        // currencyLoss both tries the payment and reports it: on false the method ends here, and
        // no line is asked for.
        if (!GameManager.Instance.tamberlane.currencyLoss(unlockPrice))
            return;

        HapticHelper.Vibrate(HapticStrength.MEDIUM);
        GameManager.Instance.AskNewLine(id);
    }

    protected override void GoingInvisible(bool hidden)
    {
    }
}
