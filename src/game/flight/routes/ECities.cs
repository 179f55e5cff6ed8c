namespace Velmora.Flight;

/// <summary>The cities of the route map. The names are part of save keys and analytics events.</summary>
public enum ECities
{
    Paris = 0,
    LosAngeles = 1,
    Newyork = 2,
    Istanbul = 3,
    Mexica = 4,
    Rio = 5,
    Tokyo = 6,
    Sydney = 7,
    Shangai = 8,
    Hawai = 9,
    Londra = 10,
    Athens = 11,
    Madrid = 12,
    Cairo = 13,
}
