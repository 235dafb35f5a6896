/*
 * Builds the cheat console's card once, in the constructor: three amount lines, the upgrade and
 * advert buttons, and a panel of facts. The buttons are bound straight to the cheat methods in the
 * class's other half. The labels are fields because they are created empty here and get their text
 * later, in OnLoaded and after each change of an amount, so a new readout needs both a place in
 * this tree and a line that fills it.
 */
namespace Quenbrook.DevTools.Consoles;

public sealed partial class CheatConsole
{
    private static readonly TextStyle Fact = TextStyles.Paragraph with { Size = 30, Wraps = false };
    private static readonly TextStyle FactName = TextStyles.Heading with { Size = 30 };
    /// <summary>
    /// Two of these with the advert row's spacing take 392 + 16 + 392 = 800 units. The upgrade
    /// button keeps the height and swaps the width for the card's.
    /// </summary>
    private static readonly Vector2 HalfRow = new(392, 112);

    private readonly Label cheatGoldAmount = Amount();
    private readonly Label cheatLeafAmount = Amount();
    private readonly Label cheatLvlAmount = Amount();
    /// <summary>
    /// The text is a case name read at run time, so its length is open and the width is capped.
    /// </summary>
    private readonly Label abTestName = new("", FactName) { MaxWidth = 300 };
    private readonly Label deviceTypeText = new("", FactName);
    private readonly Label safeScreenArea = new("", Fact);
    private readonly Label normalScreenArea = new("", Fact);
    private readonly Label unlockShopLvl = new("", Fact);
    private readonly Label shopEnabled = new("", Fact);

    /// <summary>
    /// The gold and level lines pass the arrow's direction on as it is. The leaf line inverts it,
    /// because LeafCheatChange asks whether the leaf is basic: plus gives false, which selects the
    /// multiplier of 50.
    /// </summary>
    public CheatConsole() => popupCanvasGroup.Add(new PopupCard("Cheats", CloseConsole)
    {
        Children =
        {
            new Column
            {
                Spacing = 12,
                Children =
                {
                    CheatLine("gold", "topbar_v2/icn_coin_gold", cheatGoldAmount, GoldCheatChange, EarnCheatGold),
                    CheatLine("leaf", "effects/golden_leaf", cheatLeafAmount, plus => LeafCheatChange(!plus), EarnGoldenLeaf),
                    CheatLine("level", "topbar_v2/icn_level", cheatLvlAmount, LvlCheatChange, CheatLevel),
                },
            },
            ConsoleParts.Button(
                "biggestUpgradeButton",
                ButtonColor.Yellow,
                HalfRow with { X = PopupCard.InnerWidth },
                EarnBiggestUpgrade,
                ConsoleParts.Icon("popups/icn_value", 68),
                new Label("Earn the biggest upgrade", TextStyles.Label)),
            new Row
            {
                Spacing = 16,
                Children = { AdvertButton("Interstitial", CheatInterstitial), AdvertButton("Rewarded", CheatRewarded) },
            },
            Surfaces.CardWith(PopupCard.InnerWidth, new Column
            {
                Spacing = 4,
                Children =
                {
                    Facts(deviceTypeText, new Row { Spacing = 10, Children = { new Label("A/B case:", FactName), abTestName } }),
                    safeScreenArea,
                    normalScreenArea,
                    Facts(unlockShopLvl, shopEnabled),
                },
            }),
        },
    });

    /// <summary>
    /// The cap of 196 leaves 34 units of the 230-wide well in CheatLine free.
    /// </summary>
    private static Label Amount() => new("", TextStyles.Money) { MaxWidth = 196 };

    private static Row Facts(Node left, Node right) => new() { Spacing = 44, Children = { left, right } };

    private static ThemedButton AdvertButton(string caption, Action show) =>
        ConsoleParts.Button(caption, ButtonColor.Blue, HalfRow, show, Controls.PlayMark(), new Label(caption, TextStyles.Label));

    /// <summary>An amount between the arrows that change it, and the button that grants it.</summary>
    private static Row CheatLine(string name, string icon, Label amount, Action<bool> change, Action grant) => new()
    {
        Size = new(PopupCard.InnerWidth, 148),
        Spacing = 14,
        Padding = new Insets(0, 0, 0, 6),
        Children =
        {
            Surfaces.Tile(),
            ConsoleParts.Icon(icon, 92),
            ConsoleParts.Arrow(name + "Minus", forward: false, 92, () => change(false)),
            new Node { Size = new(230, 88), Children = { Surfaces.Well(), amount } },
            ConsoleParts.Arrow(name + "Plus", forward: true, 92, () => change(true)),
            ConsoleParts.Button(name + "Earn", ButtonColor.Green, new Vector2(180, 100), grant, "Earn"),
        },
    };
}
