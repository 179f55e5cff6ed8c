/*
 * Holds the fixed table that gives a city's airport its look: ground colours, tree meshes,
 * landmark, house style and light. CityLooks.Of searches All for a city, and All builds the table
 * on its first read and keeps it, so that read also fetches the landmark meshes, each sculpted on
 * its own first use. The order matters at the head of the table, because the first entry is the
 * fallback. Houses.Build draws its walls, roofs and storeys from the Townscape in a look, and the
 * look's CityLight can be written onto an Atmosphere.
 */
namespace Velmora.Content.Cities;

/// <summary>How the land looks around one city's airport: its grass, its runway's tarmac, its flowers, trees, houses and sight.</summary>
/// <param name="Trees">The kinds that grow there; the first is the commonest. Where cactus grows, the land is dry.</param>
/// <param name="Light">The hour and weather it is always seen in: each its own, so that a glance tells where the plane stands.</param>
public sealed record CityLook(ECities City, Color Grass, Color Tarmac, Color Bloom, Mesh[] Trees, Mesh Landmark, Townscape Town, CityLight Light)
{
    /// <summary>
    /// Written as Cities.Trees because plain Trees means the record's own array here. The whole
    /// array is searched, not just its first kind, so Cairo counts as dry though its cactus stands
    /// last; Mexica is the other dry entry.
    /// </summary>
    public bool IsDry => Trees.Contains(Cities.Trees.Cactus);
}

/// <summary>The fourteen cities, the base first: a city without a look of its own takes the first.</summary>
public static class CityLooks
{
    /// <summary>
    /// Shared by six of the fourteen entries, so a change here repaints six runways; the other
    /// eight carry a tarmac of their own.
    /// </summary>
    private static readonly Color s_tarmac = Color.Hex(0x9AA5B5);

    /// <summary>
    /// Light directions are written with y at -1 and then normalised, so x and z alone set how low
    /// the sun stands: Paris, with 0.5 and 0.35, has it about 59 degrees up; Cairo, with 0.15 and
    /// 0.25, about 74. The two numbers that close a Townscape are its least and most storeys, both
    /// reachable. Houses.Build favours the first roof: of two, it comes up three times in four (1/2
    /// + 1/4), and of Tokyo's three, two times in three. Some enum names differ from the
    /// landmark's, as Mexica and Mexico, so pair them by hand.
    /// </summary>
    public static IReadOnlyList<CityLook> All => field ??=
    [
        new(ECities.LosAngeles, Palette.Grass, s_tarmac, Color.Hex(0xFFA63D), [Trees.Palm, Trees.Leafy, Trees.Palm], Landmarks.LosAngeles,
            new([Hex(0xFFFFFF), Hex(0xF6C9A8), Hex(0xBFE8D6), Hex(0xF9E79F)], Hex(0xDCE3EA), Hex(0xFF8A5B), [Roof.Flat, Roof.Hipped], 1, 2),
            CityLight.Base),
        new(ECities.Paris, Color.Hex(0x74C866), s_tarmac, Color.Hex(0xE8394A), [Trees.Leafy, Trees.Autumn], Landmarks.Paris,
            new([Hex(0xF3E3C3), Hex(0xEFD9B0), Hex(0xF7EBD3)], Hex(0x6F7E96), Hex(0x6F7E96), [Roof.Mansard], 3, 4),
            new(Hex(0x65473D), Hex(0xBCB8D6), new Vector3(0.5f, -1f, 0.35f).Normalized)),
        new(ECities.Newyork, Color.Hex(0xA8C65E), Color.Hex(0x949DAB), Color.Hex(0xFF8A2B), [Trees.Autumn, Trees.Pine, Trees.Leafy], Landmarks.NewYork,
            new([Hex(0xB5573F), Hex(0xC98A5E), Hex(0x9FB6D3)], Hex(0x5A6270), Hex(0xC9D2DE), [Roof.Flat, Roof.Spired], 3, 6),
            new(Hex(0x504E4B), Hex(0xADBDD8), new Vector3(-0.4f, -1f, 0.5f).Normalized)),
        new(ECities.Istanbul, Color.Hex(0x93CE78), s_tarmac, Color.Hex(0xD6245A), [Trees.Cypress, Trees.Olive], Landmarks.Istanbul,
            new([Hex(0xF2E2C9), Hex(0xE9C7A0), Hex(0xF6EFE3)], Hex(0xD2693C), Hex(0x5E9CCB), [Roof.Hipped, Roof.Domed], 2, 3),
            new(Hex(0x5F4C2E), CityLight.Base.SkyFill, new Vector3(0.5f, -1f, 0.5f).Normalized)),
        new(ECities.Mexica, Color.Hex(0xD2BE6C), Color.Hex(0xA7A9AE), Color.Hex(0xE040A0), [Trees.Cactus, Trees.Palm], Landmarks.Mexico,
            new([Hex(0xF06A9A), Hex(0xFFC94A), Hex(0x3FC1B0), Hex(0xFF8F4A)], Hex(0xFFF4E0), Hex(0xE8734A), [Roof.Flat], 1, 2),
            new(Hex(0x634E28), CityLight.Base.SkyFill, new Vector3(0.2f, -1f, 0.3f).Normalized)),
        new(ECities.Rio, Color.Hex(0x56C868), s_tarmac, Color.Hex(0xFFD23A), [Trees.Palm, Trees.Leafy], Landmarks.Rio,
            new([Hex(0xFFE27A), Hex(0x7FD3F0), Hex(0xFF9F7A), Hex(0xFFFFFF)], Hex(0xF2F2F2), Hex(0xFFFFFF), [Roof.Flat, Roof.Spired], 1, 2),
            new(Hex(0x67552B), Hex(0xB1C7CA), new Vector3(-0.3f, -1f, 0.4f).Normalized)),
        new(ECities.Tokyo, Color.Hex(0xA9DC86), Color.Hex(0x9FA6B8), Color.Hex(0xFF9BC8), [Trees.Blossom, Trees.Pine], Landmarks.Tokyo,
            new([Hex(0xE8E8EE), Hex(0xC8CCD8), Hex(0xF6F2EA)], Hex(0x3E5E6E), Hex(0xFF4F5E), [Roof.Flat, Roof.Hipped, Roof.Spired], 2, 4),
            new(Hex(0x674441), CityLight.Base.SkyFill, new Vector3(-0.45f, -1f, 0.45f).Normalized)),
        new(ECities.Sydney, Color.Hex(0xB9C660), s_tarmac, Color.Hex(0xFFE03A), [Trees.Leafy, Trees.Palm, Trees.Olive], Landmarks.Sydney,
            new([Hex(0xF4E4C8), Hex(0xFFFFFF), Hex(0xE8B78F)], Hex(0xC8553A), Hex(0x9FB6D3), [Roof.Hipped, Roof.Flat], 1, 2),
            new(Hex(0x5E5A45), Hex(0xABC6E2), new Vector3(-0.4f, -1f, 0.45f).Normalized)),
        new(ECities.Shangai, Color.Hex(0x7FD49A), Color.Hex(0x98A1B3), Color.Hex(0xFF5A6E), [Trees.Blossom, Trees.Leafy], Landmarks.Shanghai,
            new([Hex(0x8FB8E6), Hex(0xB5CCE8), Hex(0xF0F4FA)], Hex(0x7A8699), Hex(0xF0569A), [Roof.Spired, Roof.Flat], 3, 6),
            new(Hex(0x4F483D), CityLight.Base.SkyFill, new Vector3(0.45f, -1f, 0.4f).Normalized)),
        new(ECities.Hawai, Color.Hex(0x44C46A), s_tarmac, Color.Hex(0xFF4F8B), [Trees.Palm], Landmarks.Hawaii,
            new([Hex(0xE8C79A), Hex(0xF6E3C0)], Hex(0xC9A25E), Hex(0xC9A25E), [Roof.Thatched], 1, 1),
            new(Hex(0x6F4C2A), CityLight.Base.SkyFill, new Vector3(0.5f, -1f, 0.45f).Normalized)),
        new(ECities.Londra, Color.Hex(0x62B865), Color.Hex(0x959DAA), Color.Hex(0xA46BE0), [Trees.Leafy, Trees.Pine, Trees.Leafy], Landmarks.London,
            new([Hex(0xB8533E), Hex(0xC9674C), Hex(0xE8DCC4)], Hex(0x4F5A6B), Hex(0x8A4A3A), [Roof.Gabled], 2, 3),
            new(Hex(0x333336), Hex(0xC7CCDB), new Vector3(0.3f, -1f, 0.45f).Normalized)),
        new(ECities.Athens, Color.Hex(0xC6C877), Color.Hex(0xA5A9B2), Color.Hex(0xFFFFFF), [Trees.Olive, Trees.Cypress], Landmarks.Athens,
            new([Hex(0xFFFFFF), Hex(0xF6F3EC)], Hex(0xF0EEE8), Hex(0x2F7FD8), [Roof.Flat, Roof.Domed], 1, 2),
            new(Hex(0x67604D), Hex(0xC6C4BE), new Vector3(0.3f, -1f, 0.3f).Normalized)),
        new(ECities.Madrid, Color.Hex(0xD6BE78), Color.Hex(0xA3A7B0), Color.Hex(0xE8443A), [Trees.Olive, Trees.Leafy, Trees.Cypress], Landmarks.Madrid,
            new([Hex(0xF2DDB4), Hex(0xE8C48F), Hex(0xF6E9D0)], Hex(0xCF5E3A), Hex(0x5A6270), [Roof.Hipped, Roof.Flat], 2, 3),
            new(Hex(0x674C2C), CityLight.Base.SkyFill, new Vector3(0.5f, -1f, 0.4f).Normalized)),
        new(ECities.Cairo, Color.Hex(0xEBCB8C), Color.Hex(0xB1A99B), Color.Hex(0x4F9CF0), [Trees.Palm, Trees.Olive, Trees.Cactus], Landmarks.Cairo,
            new([Hex(0xE8C48A), Hex(0xDDB275), Hex(0xF0D6A4)], Hex(0xD9B47C), Hex(0xE9D3A8), [Roof.Flat, Roof.Domed], 1, 3),
            new(Hex(0x67522A), CityLight.Base.SkyFill, new Vector3(0.15f, -1f, 0.25f).Normalized)),
    ];

    private static Color Hex(int hex) => Color.Hex(hex);

    /// <summary>
    /// A linear search in which the first match wins, so a second entry for the same city would go
    /// unseen. CityLook is a class, so no match gives null and the base at index 0 is returned
    /// instead of an error.
    /// </summary>
    public static CityLook Of(ECities city) => All.FirstOrDefault(look => look.City == city) ?? All[0];
}
