using System.Globalization;

namespace Quenbrook.Platform;

/// <summary>The machine around the game, as each host presents it.</summary>
public interface IDevice
{
    /// <summary>Whether a network is reachable; asking sends nothing.</summary>
    bool IsOnline { get; }

    CultureInfo Locale { get; }

    /// <summary>The height at the top of the canvas, in canvas units, that a notch covers.</summary>
    float NotchHeight { get; }

    /// <summary>The diagonal of the area that shows the game, in inches.</summary>
    float ScreenInches { get; }

    string Clipboard { get; set; }

    void OpenUrl(string url);

    void Vibrate(int milliseconds);
}
