namespace Quenbrook.Ui.Account;

/// <summary>The card that the three account popups share.</summary>
internal static class AccountCard
{
    /// <param name="social">Whether the badge shows the social network or the device's own sign-in.</param>
    public static PopupCard Create(string title, string text, bool social, ThemedButton action, Action close)
    {
        var illustration = new Illustration("Sprites/popups/illu_account_link");
        illustration.Add(new Shape(Palette.Cream)
        {
            Position = new(150, -100),
            Size = new(132),
            CornerRadius = 66,
            OutlineWidth = 6,
            OutlineColor = Palette.Ink,
            Children = { new Picture(social ? "Sprites/icons/account" : "Sprites/icons/key") { Size = new(92) } },
        });
        return new PopupCard(title, close) { Children = { illustration, Surfaces.CardWith(PopupCard.InnerWidth, text), action } };
    }
}
