using Quenbrook.Util;

namespace Quenbrook.Ui.Boosters;

/// <summary>A remaining time that can be set every frame: its text is made again only when the second changes.</summary>
public sealed class TimeLabel(TextStyle style) : Label("", style)
{
    private long shownSeconds = -1;

    public void SetTimer(long milliseconds)
    {
        long seconds = Math.Max(milliseconds, 0) / 1000;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        Text = Tools.FullTimeNotation(seconds);
    }
}
