namespace Quenbrook.Platform.Widgets;

/// <summary>A label with <c>&lt;b&gt;</c>, <c>&lt;color=#rrggbb&gt;</c> and tappable <c>&lt;link=id&gt;</c> tags.</summary>
public class RichLabel : Label, IPressable
{
    private const float LinkReach = 10;

    public RichLabel(string markup, TextStyle style) : base(markup, style) => BlocksPointer = true;

    /// <summary>Called with the id of the link that was tapped.</summary>
    public Action<string>? OnLink { get; set; }

    public override string PlainText => string.Concat(Spans().Select(span => span.Text));

    /// <summary>Each line of each link, with its place in the label's own coordinates.</summary>
    public IEnumerable<(string Id, string Text, Rect Area)> Links =>
        from run in Layout.Runs
        where run.Span.Link is not null
        let corner = TextCorner + new Vector2(run.X, -(run.Line + 1) * Layout.LineHeight)
        select (run.Span.Link ?? "", run.Span.Text, new Rect(corner, new Vector2(run.Width, Layout.LineHeight)));

    public string? LinkAt(Vector2 localPoint) => Links.FirstOrDefault(link => link.Area.Grown(LinkReach).Contains(localPoint)).Id;

    void IPressable.Press(Vector2 point) => Alpha = 0.8f;

    void IPressable.Release(Vector2 point, bool isTap)
    {
        Alpha = 1;
        if (isTap && LinkAt(ToLocal(point)) is { } id)
            OnLink?.Invoke(id);
    }

    protected internal override bool Covers(Vector2 point) => LinkAt(point) is not null;

    private protected override IReadOnlyList<TextSpan> Spans() => TextSpan.ParseMarkup(Text, Style.LinkColor);
}
