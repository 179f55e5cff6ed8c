namespace Velmora.Content.Cities;

/// <summary>How the land looks around one city's airport: its grass, its runway's tarmac, its trees and its sight.</summary>
/// <param name="Trees">The kinds that grow there; the first is the commonest.</param>
public sealed record CityLook(ECities City, Color Grass, Color Tarmac, Mesh[] Trees, Mesh Landmark);

/// <summary>The fourteen cities, the base first: a city without a look of its own takes the first.</summary>
public static class CityLooks
{
    private static readonly Color s_tarmac = Color.Hex(0x9AA5B5);

    public static IReadOnlyList<CityLook> All => field ??=
    [
        new(ECities.LosAngeles, Palette.Grass, s_tarmac, [Trees.Palm, Trees.Leafy, Trees.Palm], Landmarks.LosAngeles),
        new(ECities.Paris, Color.Hex(0x86CF6A), s_tarmac, [Trees.Leafy, Trees.Autumn], Landmarks.Paris),
        new(ECities.Newyork, Color.Hex(0x9BCB64), Color.Hex(0x949DAB), [Trees.Autumn, Trees.Pine, Trees.Leafy], Landmarks.NewYork),
        new(ECities.Istanbul, Color.Hex(0x9ACF6E), s_tarmac, [Trees.Cypress, Trees.Olive], Landmarks.Istanbul),
        new(ECities.Mexica, Color.Hex(0xC3CB72), Color.Hex(0xA7A9AE), [Trees.Cactus, Trees.Palm], Landmarks.Mexico),
        new(ECities.Rio, Color.Hex(0x72CE68), s_tarmac, [Trees.Palm, Trees.Leafy], Landmarks.Rio),
        new(ECities.Tokyo, Color.Hex(0x98D77A), Color.Hex(0x9FA6B8), [Trees.Blossom, Trees.Pine], Landmarks.Tokyo),
        new(ECities.Sydney, Color.Hex(0xA6CF66), s_tarmac, [Trees.Leafy, Trees.Palm, Trees.Olive], Landmarks.Sydney),
        new(ECities.Shangai, Color.Hex(0x8CD27A), Color.Hex(0x98A1B3), [Trees.Blossom, Trees.Leafy], Landmarks.Shanghai),
        new(ECities.Hawai, Color.Hex(0x62CB66), s_tarmac, [Trees.Palm], Landmarks.Hawaii),
        new(ECities.Londra, Color.Hex(0x7CC868), Color.Hex(0x959DAA), [Trees.Leafy, Trees.Pine, Trees.Leafy], Landmarks.London),
        new(ECities.Athens, Color.Hex(0xB7CF74), Color.Hex(0xA5A9B2), [Trees.Olive, Trees.Cypress], Landmarks.Athens),
        new(ECities.Madrid, Color.Hex(0xBCCB6E), Color.Hex(0xA3A7B0), [Trees.Olive, Trees.Leafy, Trees.Cypress], Landmarks.Madrid),
        new(ECities.Cairo, Color.Hex(0xE5CB8B), Color.Hex(0xB1A99B), [Trees.Palm, Trees.Olive], Landmarks.Cairo),
    ];

    public static CityLook Of(ECities city) => All.FirstOrDefault(look => look.City == city) ?? All[0];
}
