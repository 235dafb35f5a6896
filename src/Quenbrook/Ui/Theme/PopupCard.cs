namespace Quenbrook.Ui.Theme;

/// <summary>The frame of a popup: a panel as tall as the children stacked in it, under a ribbon with the title.</summary>
public sealed class PopupCard : Column
{
    /// <summary>The room for children in a card of the usual width.</summary>
    public const float InnerWidth = 800;

    private const float Border = 50;

    /// <param name="onClose">What the cross in the corner does; without it there is no cross.</param>
    public PopupCard(string title, Action? onClose, float innerWidth = InnerWidth)
    {
        Width = innerWidth + 2 * Border;
        Padding = new Insets(Border, 116, Border, 76);
        Spacing = 28;
        Add(Surfaces.Panel()).BlocksPointer = true;

        var ribbon = Pin(new Picture("Sprites/theme/ribbon") { Anchor = Anchors.Top, Y = -20, Width = innerWidth - 60 });
        Title = ribbon.Add(new Label(title, TextStyles.Title) { Y = 15, MaxWidth = ribbon.Width - 160 });
        if (onClose is not null)
        {
            var close = Pin(Controls.CloseButton(onClose));
            (close.Anchor, close.Position) = (Anchors.TopRight, new Vector2(-22, -22));
        }
    }

    public Label Title { get; }
}
