namespace Velmora.Crew;

/// <summary>Someone whom the player cannot walk through: she is held at the edge of his room, as at a wall.</summary>
public interface ISolidPerson
{
    /// <summary>Where he stands on the floor.</summary>
    Vector3 Feet { get; }

    /// <summary>False while he is seated, or otherwise out of the way of anyone walking past.</summary>
    bool StandsInTheWay { get; }
}

/// <summary>The hired crew on their feet, who come into being and go with their levels.</summary>
public static class SolidPeople
{
    private static readonly List<ISolidPerson> s_people = [];

    public static IReadOnlyList<ISolidPerson> All => s_people;

    public static void Add(ISolidPerson person)
    {
        if (!s_people.Contains(person))
        {
            s_people.Add(person);
        }
    }

    public static void Remove(ISolidPerson person) => s_people.Remove(person);
}
