/*
 * Holds the shared colours that Cast imports by name through a static using. One colour may serve
 * several uses, as Cocoa does for hair and the pirate's boots, so changing a value recolours them
 * all.
 */
namespace Velmora.Content.Characters;

/// <summary>The colours of skin, hair and cloth.</summary>
internal static class Dyes
{
    /// <summary>
    /// Red, green and blue take two hex digits apiece: Fair is 255, 221, 194. Cast uses these first
    /// five as skins, from which Faces.Bare also mixes the blush and the nose.
    /// </summary>
    public static readonly Color Fair = Color.Hex(0xFFDDC2);
    public static readonly Color Peach = Color.Hex(0xFBC9A2);
    public static readonly Color Tan = Color.Hex(0xE3A673);
    public static readonly Color Bronze = Color.Hex(0xC4855A);
    public static readonly Color Umber = Color.Hex(0xA86C47);

    public static readonly Color Raven = Color.Hex(0x3A3148);
    public static readonly Color Cocoa = Color.Hex(0x5A3624);
    public static readonly Color Chestnut = Color.Hex(0x8F5230);
    public static readonly Color Ginger = Color.Hex(0xE8702A);
    public static readonly Color Honey = Color.Hex(0xFFCE4F);
    public static readonly Color Silver = Color.Hex(0xE2E4EE);

    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Charcoal = Color.Hex(0x383C4E);
    public static readonly Color Denim = Color.Hex(0x4A7BC8);
    public static readonly Color Navy = Color.Hex(0x24397A);
    public static readonly Color Khaki = Color.Hex(0xC9B083);
    public static readonly Color Straw = Color.Hex(0xF0D9A0);
    public static readonly Color Lemon = Color.Hex(0xFFE04D);
    public static readonly Color Leaf = Color.Hex(0x5DB84E);
    /// <summary>
    /// Colours the jackets and caps of the hostesses and the ticket agent, and, shaded, the
    /// hostesses' skirts.
    /// </summary>
    public static readonly Color Jade = Color.Hex(0x1FB58A);
    public static readonly Color Cherry = Color.Hex(0xE5383F);
    public static readonly Color Wine = Color.Hex(0x9E2F4F);
    public static readonly Color Lilac = Color.Hex(0xB9A0E8);
    public static readonly Color Tangerine = Color.Hex(0xFF9230);
}
