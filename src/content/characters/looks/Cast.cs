/*
 * Describes the staff and the pirate as colours plus drawing steps, for Figures to dress its
 * figures from. The OnHead and OnChest steps run only when a person's meshes are first built.
 * OnHead has to cover the crown, which Faces.Bare leaves open.
 */
using static Velmora.Content.Characters.Dyes;

namespace Velmora.Content.Characters;

/// <summary>The airline's staff, and the one who is after its plane. Hired help wears jade, which no outfit does.</summary>
internal static class Cast
{
    /// <summary>
    /// Figures.Hostess takes her number modulo the count, so number 3 gets the first look again,
    /// and an empty list would fail.
    /// </summary>
    public static IReadOnlyList<Appearance> Hostesses { get; } =
    [
        Hostess(Tan, s => s.SweptHair(Cocoa).Bun(Cocoa, -8f)),
        Hostess(Fair, s => s.Bob(Raven)),
        Hostess(Umber, s => s.SweptHair(Raven).Ponytail(Raven, White)),
    ];

    public static Appearance Pilot { get; } = new(nameof(Pilot), Peach, White, Navy)
    {
        OnHead = s => s.ShortHair(Chestnut, underHat: true).Ears(Peach).Moustache(Chestnut).PeakedCap(White, Navy),
        OnChest = s => s.Tie(Navy).Epaulettes(),
    };

    /// <summary>
    /// Stripes alternate upwards from white at the waist. Short sleeves bare one band of arm above
    /// the hand, and boots give the shin the shoes' colour.
    /// </summary>
    public static Appearance Pirate { get; } = new(nameof(Pirate), Tan, White, Charcoal)
    {
        Stripes = Cherry,
        Sleeves = Cherry,
        ShortSleeves = true,
        Boots = true,
        Shoes = Cocoa,
        OnHead = s => s.ShortHair(Ginger, underHat: true).Beard(Ginger, 0.1f).EyePatch().PirateHat(),
    };

    public static Appearance Barman { get; } = new(nameof(Barman), Bronze, Wine, Charcoal)
    {
        Sleeves = White,
        OnHead = s => s.ShortHair(Raven).Ears(Bronze).Moustache(Raven),
        OnChest = s => s.ShirtFront(White).BowTie(Palette.Ink),
    };

    public static Appearance TicketAgent { get; } = new(nameof(TicketAgent), Peach, Jade, Navy)
    {
        OnHead = s => s.ShortHair(Cocoa, underHat: true).Ears(Peach).PeakedCap(Jade, Navy),
        OnChest = s => s.ShirtFront(White).Tie(Palette.Livery),
    };

    /// <summary>
    /// Under the skirt the lower thighs and the shins show skin.
    /// </summary>
    private static Appearance Hostess(Color skin, Func<Sculpt, Sculpt> hair) =>
        new(nameof(Hostess), skin, Jade, Jade.Shaded(0.85f))
        {
            Legs = Legwear.Skirt,
            OnHead = s => hair(s).Lashes().SideCap(Jade, White),
            OnChest = s => s.Neckerchief(White).Buttons(White),
        };
}
