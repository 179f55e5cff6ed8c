/*
 * Defines the player's uniforms as a fixed list, built once when the type is initialised. Each
 * entry pairs an Appearance with a jacket Material made from its top colour. The OnHead and
 * OnChest callbacks are stored here and draw later, when they are invoked with a Sculpt, by
 * chaining the hair, hat and garment methods. The private constructor keeps creation inside this
 * class, and the list's order must go on matching the item types.
 */
using static Velmora.Content.Characters.Dyes;

namespace Velmora.Content.Characters;

/// <summary>One of the player's uniforms: its cut, the dye of its jacket, and its portrait in the shop.</summary>
public sealed class Outfit
{
    /// <summary>
    /// These colours must stay above All: static initialisers run in textual order, and the entries
    /// copy the colours as they are built.
    /// </summary>
    private static readonly Color s_pink = Color.Hex(0xFF5C9F);
    private static readonly Color s_blue = Color.Hex(0x2F7BF5);
    private static readonly Color s_red = Color.Hex(0xF5323F);
    private static readonly Color s_lightBlue = Color.Hex(0x7FD8FF);
    private static readonly Color s_orange = Color.Hex(0xFF8A1F);
    private static readonly Color s_purple = Color.Hex(0xA24DF0);

    /// <summary>
    /// Taking the colour from Appearance.Top keeps the jacket and the modelled top in step, as
    /// there is one place to change it.
    /// </summary>
    private Outfit(Appearance appearance) => (Appearance, Jacket) = (appearance, new Material { Color = appearance.Top });

    /// <summary>In the order of their item types: pink, blue, red, light blue, navy, orange, purple.</summary>
    public static IReadOnlyList<Outfit> All { get; } =
    [
        new(new("pink", Fair, s_pink, s_pink)
        {
            Legs = Legwear.Skirt, Shoes = s_pink.Shaded(0.75f),
            OnHead = s => s.SweptHair(Honey).Bun(Honey, 2f, 0.135f).Lashes().Pillbox(s_pink, White),
            OnChest = s => s.Neckerchief(White).Belt(White),
        }),
        new(new("blue", Fair, s_blue, s_blue)
        {
            Legs = Legwear.Skirt, Sleeves = White, ShortSleeves = true, Shoes = Navy,
            OnHead = s => s.SweptHair(Honey).Ponytail(Honey, s_blue).Lashes().SideCap(s_blue, White),
            OnChest = s => s.Neckerchief(Lemon).Buttons(White),
        }),
        new(new("red", Fair, s_red, s_red)
        {
            Legs = Legwear.Skirt, Gloves = White, Boots = true, Shoes = White,
            OnHead = s => s.Bob(Honey).Lashes().Beret(s_red),
            OnChest = s => s.Collar(White).Belt(Palette.Ink).Buttons(Palette.Gold),
        }),
        new(new("light-blue", Fair, s_lightBlue, s_lightBlue)
        {
            Legs = Legwear.Skirt, ShortSleeves = true, Shoes = White,
            OnHead = s =>
                s.SweptHair(Honey, underHat: true).Pigtails(Honey, White).Lashes().BrimmedHat(s_lightBlue, White, 0.34f, 0.2f),
            OnChest = s => s.Apron(White).Belt(White).BowTie(s_pink),
        }),
        new(new("navy", Fair, Navy, White)
        {
            Gloves = White,
            OnHead = s => s.Bob(Honey, underHat: true).Lashes().PeakedCap(White, Navy),
            OnChest = s => s.ShirtFront(White).Tie(Palette.Gold).Epaulettes().Belt(Palette.Gold),
        }),
        new(new("orange", Fair, s_orange, s_orange)
        {
            Legs = Legwear.Skirt, ShortSleeves = true, Shoes = White,
            OnHead = s => Garland(s.Bob(Honey).Lashes()),
            OnChest = s => s.Collar(White, 0.23f).Belt(Leaf),
        }),
        new(new("purple", Fair, s_purple, s_purple)
        {
            Legs = Legwear.Skirt, Gloves = White, Boots = true, Shoes = Palette.Gold,
            OnHead = s => s.SweptHair(Honey).Bun(Honey, 8f).Lashes().Crown(s_purple, 0.85f),
            OnChest = s => s.Cape(s_purple).Belt(Palette.Gold).Medallion(),
        }),
    ];

    /// <summary>
    /// Its Name is also the key of the portrait: "light-blue" looks up "outfit-light-blue", so a
    /// rename must include the picture.
    /// </summary>
    public Appearance Appearance { get; }
    /// <summary>
    /// Made once for each outfit, so whoever reads this gets the same Material, and a change to it
    /// reaches them all.
    /// </summary>
    public Material Jacket { get; }

    /// <summary>Head and shoulders on a clear ground, 256 pixels square.</summary>
    public Picture Portrait => Pictures.Named("outfit-" + Appearance.Name);

    /// <summary>
    /// Returns nothing, yet fits as an OnHead callback, because drawing alters the Sculpt itself
    /// and the chain's result is not needed.
    /// </summary>
    private static void Garland(Sculpt s)
    {
        for (int i = 0; i < 7; i++)
        {
            // Flowers stand about 51 degrees apart. With seven, the even indices give four orange
            // and three white, so the last and first are orange neighbours.
            s.Flower(360f * i / 7f, 48f, i % 2 == 0 ? s_orange : White);
        }
    }
}
