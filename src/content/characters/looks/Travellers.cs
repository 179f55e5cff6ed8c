/*
 * Lists the looks of the passengers, ordinary ones in Standard and important ones in Vips. Both
 * lists are built once, but the callbacks in their entries do no work until they are invoked with
 * a Sculpt. OnHead then chains hair, face and hat, and OnChest the garments, each step drawing
 * into the same Sculpt. Properties that an entry leaves unset keep the defaults of Appearance.
 */
using static Velmora.Content.Characters.Dyes;

namespace Velmora.Content.Characters;

/// <summary>
/// The passengers. Seated, they show little more than the top and back of the head, so no two share both its outline and its
/// colour. Pink and golden hair are the player's; gold is for the VIPs.
/// </summary>
public static class Travellers
{
    /// <summary>
    /// Hats that cover the crown go with underHat: true, which starts the hair at latitude 50
    /// instead of 90 so that it does not poke through. Bows and headphones leave the top bare and
    /// need the full shell. A garment may repeat the leg colour to join the two, as the Farmhand's
    /// denim bib does with denim legs.
    /// </summary>
    public static IReadOnlyList<Appearance> Standard { get; } =
    [
        new("Tourist", Peach, Tangerine, Khaki)
        {
            // A callback receives just the Sculpt, so the skin colour is written out again for
            // Ears, and for Balding further down. Change it in both places, or the ears or scalp
            // will not match the face.
            Legs = Legwear.Shorts, ShortSleeves = true, Shoes = Chestnut,
            OnHead = s => s.ShortHair(Chestnut, underHat: true).Ears(Peach).BrimmedHat(Straw, Cherry, 0.39f, 0.2f),
            OnChest = s => s.ShirtFront(White),
        },
        new("Student", Fair, Leaf, Denim)
        {
            Shoes = White,
            OnHead = s => s.SweptHair(Chestnut).Ponytail(Chestnut, Lemon).Lashes(),
            OnChest = s => s.Backpack(Lemon),
        },
        new("Singer", Umber, Lemon, Denim)
        {
            ShortSleeves = true, Shoes = White,
            OnHead = s => s.SweptHair(Cocoa).Puffs(Cocoa).Lashes(),
        },
        new("Granny", Fair, Lilac, Wine)
        {
            Legs = Legwear.Skirt, Shoes = Cocoa,
            OnHead = s => s.SweptHair(Silver).Bun(Silver, 58f).Spectacles(Wine),
            OnChest = s => s.Buttons(White),
        },
        new("Skater", Tan, White, Charcoal)
        {
            Stripes = Denim, Legs = Legwear.Shorts, ShortSleeves = true, Shoes = Cherry,
            OnHead = s => s.ShortHair(Raven, underHat: true).Ears(Tan).BaseballCap(Cherry, White),
        },
        new("Designer", Fair, Palette.Cream, Cherry)
        {
            Legs = Legwear.Skirt, Boots = true,
            OnHead = s => s.Bob(Raven).Bow(Cherry).Lashes(),
            OnChest = s => s.Collar(Cherry),
        },
        new("Farmhand", Fair, White, Denim)
        {
            ShortSleeves = true, Shoes = Leaf,
            OnHead = s => s.SweptHair(Ginger).Pigtails(Ginger, Leaf).Lashes(),
            OnChest = s => s.Bib(Denim),
        },
        new("Hiker", Peach, Cherry, Charcoal)
        {
            Stripes = Wine, Shoes = Chestnut,
            OnHead = s => s.ShortHair(Chestnut, underHat: true).Beard(Chestnut).Beanie(Leaf, Palette.Cream),
        },
        new("Gamer", Bronze, Palette.Steel, Navy)
        {
            Shoes = Tangerine,
            OnHead = s => s.ShortHair(Raven).Headphones(Tangerine),
            OnChest = s => s.Collar(White),
        },
        new("Grandad", Tan, Color.Hex(0x7C9A52), Chestnut)
        {
            Sleeves = White,
            OnHead = s => s.Balding(Silver, Tan).Moustache(Silver).Spectacles(Cocoa),
            OnChest = s => s.ShirtFront(White).BowTie(Cherry),
        },
    ];

    /// <summary>
    /// The King's hair is a full shell, since a crown sits higher and narrower than a hat. His
    /// collar is widened to 0.26 to stand out over the cape, whose upper edge has a radius of 0.17.
    /// </summary>
    public static IReadOnlyList<Appearance> Vips { get; } =
    [
        new("Tycoon", Peach, Charcoal, Charcoal)
        {
            // The gold given to TopHat colours the brim as well as the ribbon, so from above the
            // Tycoon shows as a gold ring round a dark crown.
            Gloves = White,
            OnHead = s => s.ShortHair(Silver, underHat: true).Moustache(Silver).Ears(Peach).TopHat(Charcoal, Palette.Gold),
            OnChest = s => s.ShirtFront(White).BowTie(Palette.Gold).Belt(Palette.Gold),
        },
        new("FilmStar", Bronze, Palette.Gold, Palette.Gold)
        {
            Legs = Legwear.Skirt, ShortSleeves = true, Gloves = White, Shoes = White,
            OnHead = s => s.LongHair(Raven, underHat: true).Sunglasses(White).BrimmedHat(White, Palette.Gold, 0.45f, 0.19f),
            OnChest = s => s.Collar(White, 0.25f),
        },
        new("King", Umber, Wine, White)
        {
            Shoes = Palette.Gold,
            OnHead = s => s.ShortHair(Raven).Beard(Raven).Crown(Cherry, 1f),
            OnChest = s => s.Collar(White, 0.26f).Cape(Cherry).Medallion(),
        },
        new("RockStar", Fair, White, White)
        {
            Boots = true, Shoes = Palette.Gold,
            OnHead = s => s.ShortHair(Palette.Vip).Spikes(Palette.Gold, 0.24f).Ears(Fair).Sunglasses(Palette.Gold),
            OnChest = s => s.Medallion().Epaulettes().Belt(Palette.Gold),
        },
    ];
}
