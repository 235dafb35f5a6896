using Quenbrook.Monetisation.ShopPage;
using Quenbrook.Ui.Popups;
using Quenbrook.Util;

namespace Quenbrook.Playtest;

// The shop and the store's sheet.
public sealed partial class Driver
{
    public bool IsInShop => App.Stage.Scene is ShopController;

    /// <summary>Taps a button that leads to the shop, and runs until its curtain has lifted.</summary>
    public void EnterShop(string button = "shopButton")
    {
        Tap(button);
        Until(() => IsInShop && Find<SceneChanger>().Alpha == 0);
    }

    /// <summary>The tile of that product or offer identifier.</summary>
    public OfferTile FindOffer(string identifier) =>
        App.Stage.Root.Subtree().OfType<OfferTile>().Single(tile => tile.Name == identifier);

    /// <summary>Rolls the shop to the offer's tile, and taps it.</summary>
    public void TapOffer(string identifier)
    {
        // A popup that is still shrinking away would take the wheel.
        Wait(2 * Popup.AnimationSeconds);
        var tile = FindOffer(identifier);
        Wheel(-tile.WorldPosition.Y / ScrollView.UnitsPerNotch);
        Tap(tile);
    }

    /// <summary>Waits for the store's sheet and taps "Buy" or "Cancel" on it.</summary>
    public void AnswerStore(string button)
    {
        Until("No money is charged", maxSeconds: 3);
        Wait(0.5);
        Tap(button);
    }
}
