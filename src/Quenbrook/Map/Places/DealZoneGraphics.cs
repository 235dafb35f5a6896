/*
 * Switches the nodes built by the constructor between the looks of a zone. Each Make method goes
 * through Show, which sets the dimming, the one visible detail and whether taps may travel, and
 * then fills in its own text. SetZoneHover and ShowNotification work independently of that,
 * marking the selected zone and showing the badge.
 */
using Quenbrook.Ui;
using Quenbrook.Util;

namespace Quenbrook.Map.Places;

/// <summary>A zone's building and the sign under it, in the look of each state.</summary>
public sealed partial class DealZoneGraphics : Node
{
    private static readonly Color FullStock = Color.Hex(0xfc4246);

    private readonly string image_link;

    public void MakeEvent()
    {
        // Borrows the earnings row for a word, so this must follow any ShowEarnings call, which
        // would overwrite the text. Show does not touch the coin or the row's alpha, so both are
        // set here.
        Show(dimmed: true, earningsArea);
        (earningsText.Text, earningsText.Color) = ("Soon", Color.White);
        earningsCoin.Active = false;
        earningsArea.Alpha = 0.5f;
    }

    /// <summary>
    /// The only look that enables travel; the others leave canTravel at false.
    /// </summary>
    public void MakeEnabled() => Show(dimmed: false, earningsArea, canTravel: true);

    public void MakeLocked(string levelNeeded)
    {
        Show(dimmed: true, lockedPart);
        levelText.Text = levelNeeded;
    }

    public void MakeUnknown() => Show(dimmed: true, unknownPart);

    public void MakeAvailable(string price)
    {
        Show(dimmed: false, availablePart);
        // Both labels need the same price, since the grey one shows through when the yellow button
        // is at half alpha.
        priceText.Text = greyPriceText.Text = price;
    }

    /// <summary>Marks the zone that the player came from.</summary>
    public void SetZoneHover(bool hover)
    {
        zoneButton.Sprite = hover
            ? MapSpriteHandler.GetHoverAssetForZone(image_link)
            : MapSpriteHandler.GetRegularAssetForZone(image_link);
        pin.Active = hover;
    }

    public void SetButtonClickable(bool clickable)
    {
        (unlockButton.Interactable, unlockButton.Alpha) = (clickable, clickable ? 1 : 0.5f);
        unlockButton.Color = clickable ? ButtonColor.Yellow : ButtonColor.Grey;
        if (clickable)
            SpriteShiner.ButtonShine(unlockButton, 0.05f);
        else
            SpriteShiner.stopShining(unlockButton);
    }

    public void ShowNotification(bool shown) => notification.Active = shown;

    public void ShowEarnings(string amount, bool isFull) =>
        (earningsText.Text, earningsText.Color) = (amount, isFull ? FullStock : null);

    public void PulseEarnings() => earningsArea.Animator.Play(EarningsClip);

    public void Celebrate()
    {
        // The sign takes the price button's place, and the second half of a double tap must not start a journey.
        signButton.Interactable = false;
        zoneButton.Punch(0.2f, 0.5f).OnDone(() => signButton.Interactable = true);

        var confetti = Add(new Picture("Sprites/effects/confetti") { Zoom = 0.3f });
        // Growth lasts 1.2 s; the fade waits 0.7 s and takes 0.5 s, so both end together and the
        // picture is then destroyed.
        confetti.ScaleTo(0.9f, 1.2f).Eased(Ease.OutCirc);
        confetti.FadeTo(0, 0.5f).Delayed(0.7f).OnDone(confetti.Destroy);
    }

    public void TriggerUnlockedZoneClickEffect() =>
        this.Sequence().Then(this.ScaleTo(0.9f, 0.1f)).Then(this.ScaleTo(1.2f, 0.8f).Eased(Ease.OutCirc));

    /// <param name="detail">What the sign shows under the zone's name.</param>
    private void Show(bool dimmed, Node detail, bool canTravel = false)
    {
        overlay.Active = dimmed;
        logo.Tint = dimmed ? Palette.Grey : Color.White;
        zoneButton.Interactable = signButton.Active = canTravel;
        // Compares references, so the detail passed must be one of these four nodes; another would
        // leave the sign without a detail.
        unknownPart.Active = detail == unknownPart;
        lockedPart.Active = detail == lockedPart;
        availablePart.Active = detail == availablePart;
        // Without a logo the earnings stay hidden even for an enabled zone, leaving just the name.
        earningsArea.Active = detail == earningsArea && logo.Active;
    }

    private void SetZoneLogo(string badge_link)
    {
        logo.Sprite = AssetsHolder.Instance.LoadSprite("Sprites/" + badge_link);
        // A picture that does not load hides the logo, and through Show the earnings row as well.
        logo.Active = logo.Sprite is not null;
    }
}
