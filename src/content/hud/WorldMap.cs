using static Velmora.Content.Hud.Ui;

namespace Velmora.Content.Hud;

/// <summary>
/// The drawn world map of the route screen, with every city on it. It is a picture, not a projection: Europe is drawn large
/// enough for its five cities to be told apart.
/// </summary>
public static class WorldMap
{
    public const float Width = 940f;
    public const float Height = 520f;

    /// <summary>Pixels from the picture's upper left corner.</summary>
    private static readonly Dictionary<ECities, Vector2> s_places = new()
    {
        [ECities.Hawai] = new(72f, 238f),
        [ECities.LosAngeles] = new(170f, 196f),
        [ECities.Mexica] = new(222f, 250f),
        [ECities.Newyork] = new(292f, 160f),
        [ECities.Rio] = new(360f, 372f),
        [ECities.Londra] = new(450f, 102f),
        [ECities.Paris] = new(488f, 138f),
        [ECities.Madrid] = new(452f, 172f),
        [ECities.Athens] = new(548f, 176f),
        [ECities.Istanbul] = new(572f, 130f),
        [ECities.Cairo] = new(566f, 236f),
        [ECities.Shangai] = new(790f, 196f),
        [ECities.Tokyo] = new(858f, 168f),
        [ECities.Sydney] = new(866f, 398f),
    };

    /// <summary>Which side of its dot a city's code is written on, where the neighbours leave room.</summary>
    private static readonly Dictionary<ECities, Vector2> s_labelOffsets = new()
    {
        [ECities.Londra] = new(-44f, 26f),
        [ECities.Paris] = new(30f, 30f),
        [ECities.Madrid] = new(-48f, -16f),
        [ECities.Athens] = new(50f, -4f),
        [ECities.Istanbul] = new(50f, 12f),
        [ECities.Cairo] = new(0f, -36f),
        [ECities.Tokyo] = new(0f, 36f),
        [ECities.Shangai] = new(-50f, -14f),
    };

    public static IReadOnlyCollection<ECities> Cities => s_places.Keys;

    /// <summary>The map's point for a city, from the map's centre, y up.</summary>
    public static Vector2 PointOf(ECities city) => new(s_places[city].X - Width / 2f, Height / 2f - s_places[city].Y);

    /// <summary>The picture, with a dot for every city. Answers the map.</summary>
    internal static Node Build(Node parent, Widget place)
    {
        Node map = parent.AddImage("World map", Icon("worldmap"), place).Node;
        Node cities = map.AddBox("Cities");
        foreach (ECities city in Cities)
        {
            Vector2 at = PointOf(city);
            cities.AddIcon("dot-city", At(at.X, at.Y, 30f, 30f)).Node.Name = city.ToString();
        }

        return map;
    }

    /// <summary>Every city's code beside its dot; added last, so that the pins of a route do not hide its two ends' names.</summary>
    internal static void AddCodes(Node map)
    {
        Node codes = map.AddBox("Codes");
        foreach (ECities city in Cities)
        {
            Vector2 label = PointOf(city) + s_labelOffsets.GetValueOrDefault(city, new Vector2(0f, 34f));
            codes.AddText(FlightTable.City(city).Code, 30f, At(label.X, label.Y, 90f, 40f));
        }
    }
}
