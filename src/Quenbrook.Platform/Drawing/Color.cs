/*
 * Holds colours as fractions, so that they can be blended and faded without rounding, and turns
 * them into bytes only when ToSkia hands them to Skia. Channels may leave the range from 0 to 1
 * until then.
 */
using System.Globalization;
using SkiaSharp;

namespace Quenbrook.Platform.Drawing;

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>From a number such as <c>0xffcf33</c>.</summary>
    public static Color Hex(int rgb) => FromBytes((rgb >> 16) & 0xff, (rgb >> 8) & 0xff, rgb & 0xff);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Leading # signs are dropped, so "#ffcf33" reads as 0xffcf33; text that is no hexadecimal
    /// number gives null.
    /// </summary>
    internal static Color? ParseHex(string text) =>
        int.TryParse(text.TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) ? Hex(rgb) : null;

    internal SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A * opacity));

    /// <summary>
    /// Clamping keeps an overshot channel from wrapping round, and the added half rounds to the
    /// nearest: 0.5 becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
