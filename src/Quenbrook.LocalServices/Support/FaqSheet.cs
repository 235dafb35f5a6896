/*
 * Lays out one card for each question, in the order given, inside a scrolling view on a popup
 * card. The questions are read once, in the constructor.
 */
using Quenbrook.Ui;
using Quenbrook.Ui.Theme;

namespace Quenbrook.LocalServices.Support;

/// <summary>A scrolling list of questions and answers.</summary>
internal sealed class FaqSheet : OverlaySheet
{
    private const float TallestList = 1300;

    public FaqSheet(IEnumerable<Faq> questions)
    {
        var list = new Column { Width = PopupCard.InnerWidth, Spacing = 16, Children = { questions.Select(CardFor) } };
        // The list needs its cards before its height is read here. The view is as tall as the list
        // up to the limit: a list of 800 gives 800, one of 3000 gives 1300 and scrolls.
        var view = new ScrollView(list) { Size = new(list.Width, Math.Min(list.Height, TallestList)) };
        view.Add(new ScrollFades(view));
        Add(new PopupCard("Questions", Dismiss) { Children = { view } });
    }

    public override void HandleBackKey() => Dismiss();

    private static Column CardFor(Faq faq)
    {
        const float TextWidth = PopupCard.InnerWidth - 72;
        return Surfaces.CardWith(
            PopupCard.InnerWidth,
            new Label(faq.Question, TextStyles.Heading with { Align = TextAlign.Left }) { Width = TextWidth },
            new Label(faq.Answer, TextStyles.Paragraph with { Size = 32, Align = TextAlign.Left }) { Width = TextWidth });
    }
}
