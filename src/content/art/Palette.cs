/*
 * Holds the shared colours as fixed values, each written as six hex digits, two each for red,
 * green and blue. Sculpt stores a colour in every vertex it adds, so a mesh carries its own copy
 * of the value.
 */
namespace Velmora.Content.Art;

/// <summary>The game's colours. What can be used is saturated; the backdrop is calm.</summary>
public static class Palette
{
    /// <summary>
    /// Read the digits in pairs: 8F, D3 and FF are 143, 211 and 255 out of 255.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0x8FD3FF);
    public static readonly Color Haze = Color.Hex(0xE6F6FF);
    public static readonly Color Grass = Color.Hex(0x8ED36B);
    public static readonly Color Apron = Color.Hex(0xB9C2CE);
    public static readonly Color Hull = Color.Hex(0xF7F9FC);
    public static readonly Color Livery = Color.Hex(0xFF6B57);
    public static readonly Color Carpet = Color.Hex(0x3D5A8A);
    public static readonly Color Seat = Color.Hex(0x3FB6C9);
    public static readonly Color Vip = Color.Hex(0x8E5BD9);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Money = Color.Hex(0x4CCB5F);
    public static readonly Color Warning = Color.Hex(0xFF4D5E);
    public static readonly Color Ink = Color.Hex(0x1B2A4A);
    public static readonly Color Cream = Color.Hex(0xFFF4E0);
    public static readonly Color Steel = Color.Hex(0xCBD5E1);
    public static readonly Color Slate = Color.Hex(0x66748C);
    public static readonly Color Wood = Color.Hex(0xD9A066);
    public static readonly Color Glass = Color.Hex(0x5FB4F0);
}
