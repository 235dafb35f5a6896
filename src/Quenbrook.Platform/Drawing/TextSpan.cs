/*
 * Cuts tagged text into spans in reading order, as TextLayout takes them. A stack holds the style
 * in force at each nesting depth, and its plain bottom entry is never popped, so Peek always finds
 * a style.
 */
using System.Text.RegularExpressions;

namespace Quenbrook.Platform.Drawing;

/// <summary>A stretch of text that looks the same throughout.</summary>
internal readonly partial record struct TextSpan(string Text, bool IsBold = false, Color? Color = null, string? Link = null)
{
    /// <summary>Splits a text at its <c>b</c>, <c>color=#rrggbb</c> and <c>link=id</c> tags.</summary>
    public static List<TextSpan> ParseMarkup(string markup, Color linkColor)
    {
        var spans = new List<TextSpan>();
        var open = new Stack<TextSpan>([new TextSpan("")]);
        var start = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            var outer = open.Peek();
            // Text up to the tag takes the style in force before it. This can be empty:
            // "<b>Hi</b>" gives "", a bold "Hi" and "", and TextLayout makes no run of the empty
            // ones.
            spans.Add(outer with { Text = markup[start..tag.Index] });
            start = tag.Index + tag.Length;

            var value = tag.Groups["value"].Value;
            if (!tag.Groups["close"].Success)
            {
                open.Push(tag.Groups["name"].Value switch
                {
                    "b" => outer with { IsBold = true },
                    "color" => outer with { Color = Drawing.Color.ParseHex(value) },
                    _ => outer with { Link = value, Color = linkColor },
                });
            }
            else if (open.Count > 1)
            {
                // A closing tag with nothing open changes no style, yet is still left out of the
                // text.
                open.Pop();
            }
        }

        spans.Add(open.Peek() with { Text = markup[start..] });
        return spans;
    }

    [GeneratedRegex("""<(?<close>/)?(?<name>b|color|link)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
