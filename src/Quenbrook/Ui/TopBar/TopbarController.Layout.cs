/*
 * Builds the floor bar's two counters and its buttons. The counters are fields, since the rest of
 * the class writes amounts to them and hands out their icons, while each button needs nothing
 * beyond the handler it is given.
 */
namespace Quenbrook.Ui.TopBar;

public sealed partial class TopbarController
{
    private readonly CurrencyCounter goldCounter = new("Sprites/topbar_v2/icn_coin_gold", 300, Palette.Gold);
    private readonly CurrencyCounter hardCurrencyCounter = new("Sprites/topbar_v2/icn_HC", 272, Color.White, rightRoom: 80);

    public TopbarController()
    {
        var goldShopButton = Controls.IconButton("goldShopButton", ButtonColor.Green, "Sprites/icons/plus", HandleShopClick, 76);
        hardCurrencyCounter.Add(goldShopButton).Dock = Anchors.Right;
        Middle.Children.Add(
        [
            goldCounter,
            hardCurrencyCounter,
            Controls.IconButton("saveButton", ButtonColor.Purple, "Sprites/icons/save", HandleSaveClick, SmallButtonSize),
        ]);
    }
}
