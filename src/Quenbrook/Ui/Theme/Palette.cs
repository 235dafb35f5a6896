/*
 * Holds the colours that text styles, gauges, sliders and popups share, each made once from a hex
 * value and read-only after that.
 */
namespace Quenbrook.Ui.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Outlines labels, gauge tracks and text fields and colours the text on cream cards, so a
    /// change here shows in all of them.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2a1733);
    public static readonly Color Panel = Color.Hex(0x3b2563);
    public static readonly Color LightPanel = Color.Hex(0x4a2f7a);
    public static readonly Color Well = Color.Hex(0x1f1236);
    public static readonly Color Cream = Color.Hex(0xfff4dc);
    public static readonly Color Lilac = Color.Hex(0xd9c8ff);
    public static readonly Color Gold = Color.Hex(0xffe066);
    public static readonly Color Lime = Color.Hex(0x9be23c);
    public static readonly Color Red = Color.Hex(0xf2544b);
    public static readonly Color Yellow = Color.Hex(0xffcf33);
    public static readonly Color Green = Color.Hex(0x57c75f);
    public static readonly Color Blue = Color.Hex(0x21b9e8);
    public static readonly Color Grey = Color.Hex(0xaaa6bd);
}
