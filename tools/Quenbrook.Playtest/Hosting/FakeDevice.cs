using System.Globalization;

namespace Quenbrook.Playtest;

/// <summary>A device that does as it is told and remembers what the game asked of it.</summary>
public sealed class FakeDevice : IDevice
{
    public bool IsOnline { get; set; } = true;

    public CultureInfo Locale { get; set; } = CultureInfo.GetCultureInfo("en-US");

    public float NotchHeight { get; set; }

    public float ScreenInches { get; set; } = 6;

    public string Clipboard { get; set; } = "";

    public List<string> OpenedUrls { get; } = [];

    public List<int> Vibrations { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);
}
