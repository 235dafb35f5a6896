/*
 * Builds the popup for one timed bonus and starts that bonus when its video has been watched.
 * KindOf supplies the bonus with its picture and texts, and the constructor lays them out above
 * the buttons inherited from RewardPopup. The same record later gives OnLoaded the ad placement to
 * listen at and Pay the bonus to activate.
 */
using Quenbrook.Balancing;
using Quenbrook.Floor.Bonuses;
using Quenbrook.Game;

namespace Quenbrook.Ui.Rewards;

/// <summary>Explains a timed bonus, and starts it for a video.</summary>
public sealed class BonusPopup : RewardPopup
{
    private readonly Kind kind;

    public BonusPopup(BONUS_TYPE bonusType) : base("No, thanks", "Activate", ButtonColor.Purple)
    {
        kind = KindOf(bonusType);
        // The card gets no close action, which leaves the buttons below and the back key as the
        // player's ways out.
        popupCanvasGroup.Add(new PopupCard(kind.Title, onClose: null)
        {
            Children =
            {
                new Illustration("Sprites/popups/" + kind.Picture, height: 400),
                Surfaces.CardWith(PopupCard.InnerWidth, kind.Description),
                buttons,
            },
        });
    }

    protected override void OnLoaded() => ListenAt(kind.Bonus.Placement);

    /// <summary>
    /// Without a watched video nothing is started, so declining costs and gives nothing.
    /// </summary>
    protected override void Pay(bool watchedVideo)
    {
        if (watchedVideo)
            GameManager.Instance.tamberlane.ActivateBonus(kind.Bonus.Id);
    }

    /// <summary>
    /// A new bonus type needs an arm here. An unknown one throws in the constructor, before the
    /// popup reaches the stack.
    /// </summary>
    private static Kind KindOf(BONUS_TYPE type) => type switch
    {
        BONUS_TYPE.UV => new(TimedBonus.Uv, "illu_uv_lights", "UV Lights",
            "Special lamps are available to make your weed grow faster.\nWeed Growth speed is maxed out."),
        BONUS_TYPE.COPS => new(TimedBonus.Cops, "illu_cops", "The cops are in town",
            "The Police is on patrol, your delivery guys have to be faster.\nIncrease transport speed by 100%"),
        BONUS_TYPE.FRENZY => new(TimedBonus.Frenzy, "illu_frenzy", "Frenzy Bonus",
            "You found a super bonus that will speed you up.\nIncrease all production speed and multiply by 3 your incomes."),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private sealed record Kind(TimedBonus Bonus, string Picture, string Title, string Description);
}
