namespace Velmora.Content.Cities;

/// <summary>How the land looks around one city's airport: its grass, its runway's tarmac, its flowers, trees and sight.</summary>
/// <param name="Trees">The kinds that grow there; the first is the commonest. Where cactus grows, the land is dry.</param>
public sealed record CityLook(ECities City, Color Grass, Color Tarmac, Color Bloom, Mesh[] Trees, Mesh Landmark)
{
    public bool IsDry => Trees.Contains(Cities.Trees.Cactus);
}

/// <summary>The fourteen cities, the base first: a city without a look of its own takes the first.</summary>
public static class CityLooks
{
    private static readonly Color s_tarmac = Color.Hex(0x9AA5B5);

    public static IReadOnlyList<CityLook> All => field ??=
    [
        new(ECities.LosAngeles, Palette.Grass, s_tarmac, Color.Hex(0xFFA63D), [Trees.Palm, Trees.Leafy, Trees.Palm], Landmarks.LosAngeles),
        new(ECities.Paris, Color.Hex(0x74C866), s_tarmac, Color.Hex(0xE8394A), [Trees.Leafy, Trees.Autumn], Landmarks.Paris),
        new(ECities.Newyork, Color.Hex(0xA8C65E), Color.Hex(0x949DAB), Color.Hex(0xFF8A2B), [Trees.Autumn, Trees.Pine, Trees.Leafy], Landmarks.NewYork),
        new(ECities.Istanbul, Color.Hex(0x93CE78), s_tarmac, Color.Hex(0xD6245A), [Trees.Cypress, Trees.Olive], Landmarks.Istanbul),
        new(ECities.Mexica, Color.Hex(0xD2BE6C), Color.Hex(0xA7A9AE), Color.Hex(0xE040A0), [Trees.Cactus, Trees.Palm], Landmarks.Mexico),
        new(ECities.Rio, Color.Hex(0x56C868), s_tarmac, Color.Hex(0xFFD23A), [Trees.Palm, Trees.Leafy], Landmarks.Rio),
        new(ECities.Tokyo, Color.Hex(0xA9DC86), Color.Hex(0x9FA6B8), Color.Hex(0xFF9BC8), [Trees.Blossom, Trees.Pine], Landmarks.Tokyo),
        new(ECities.Sydney, Color.Hex(0xB9C660), s_tarmac, Color.Hex(0xFFE03A), [Trees.Leafy, Trees.Palm, Trees.Olive], Landmarks.Sydney),
        new(ECities.Shangai, Color.Hex(0x7FD49A), Color.Hex(0x98A1B3), Color.Hex(0xFF5A6E), [Trees.Blossom, Trees.Leafy], Landmarks.Shanghai),
        new(ECities.Hawai, Color.Hex(0x44C46A), s_tarmac, Color.Hex(0xFF4F8B), [Trees.Palm], Landmarks.Hawaii),
        new(ECities.Londra, Color.Hex(0x62B865), Color.Hex(0x959DAA), Color.Hex(0xA46BE0), [Trees.Leafy, Trees.Pine, Trees.Leafy], Landmarks.London),
        new(ECities.Athens, Color.Hex(0xC6C877), Color.Hex(0xA5A9B2), Color.Hex(0xFFFFFF), [Trees.Olive, Trees.Cypress], Landmarks.Athens),
        new(ECities.Madrid, Color.Hex(0xD6BE78), Color.Hex(0xA3A7B0), Color.Hex(0xE8443A), [Trees.Olive, Trees.Leafy, Trees.Cypress], Landmarks.Madrid),
        new(ECities.Cairo, Color.Hex(0xEBCB8C), Color.Hex(0xB1A99B), Color.Hex(0x4F9CF0), [Trees.Palm, Trees.Olive, Trees.Cactus], Landmarks.Cairo),
    ];

    public static CityLook Of(ECities city) => All.FirstOrDefault(look => look.City == city) ?? All[0];
}
