namespace Velmora.Engine.Navigation;

/// <summary>
/// Steps the agents and tells each walker how to give way. Avoidance is only ever a sidestep slower than the walker's own
/// pace, so everyone gains ground every frame: where there is no room, people brush through one another instead of jamming.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How far ahead a walker looks, in metres; also the size of a cell of the neighbour grid.</summary>
    private const float Sight = 1.25f;
    private const float ElbowRoom = 1.3f;
    private const float MaxSidestep = 0.6f;
    private const float MaxSlowdown = 0.4f;
    private const float SameFloorHeight = 1f;
    private const int Buckets = 1024;

    private readonly LiveList<NavAgent> _agents = new();
    private readonly int[] _firstInBucket = new int[Buckets];
    private readonly List<Member> _members = [];

    public void Add(NavAgent agent) => _agents.Add(agent);

    public void Step(float seconds)
    {
        _members.Clear();
        Array.Fill(_firstInBucket, -1);
        for (int i = 0, count = _agents.Sweep(); i < count; i++)
        {
            _agents[i].Call(static agent => ((NavAgent)agent).Prepare());
            Vector3 position = _agents[i].Node.Position;
            ref int first = ref Bucket(position, 0, 0);
            _members.Add(new Member(position, _agents[i].Heading, _agents[i].Radius, first));
            first = i;
        }

        for (int i = 0; i < _members.Count; i++)
        {
            _agents[i].Advance(seconds, _members[i].Heading == Vector2.Zero ? default : GiveWay(i));
        }
    }

    private ref int Bucket(Vector3 position, int right, int ahead)
    {
        (int column, int row) = (Scalar.FloorInt(position.X / Sight) + right, Scalar.FloorInt(position.Z / Sight) + ahead);
        return ref _firstInBucket[(column + row * 37) & (Buckets - 1)];
    }

    private Courtesy GiveWay(int walker)
    {
        (float sidestep, float slowdown) = (0f, 0f);
        Member self = _members[walker];
        for (int cell = 0; cell < 9; cell++)
        {
            for (int other = Bucket(self.Position, cell % 3 - 1, cell / 3 - 1); other >= 0; other = _members[other].Next)
            {
                Courtesy owed = other == walker ? default : Consider(self, _members[other], otherGoesFirst: other < walker);
                (sidestep, slowdown) = (sidestep + owed.Sidestep, MathF.Max(slowdown, owed.Slowdown));
            }
        }

        return new Courtesy(Scalar.Clamp(sidestep, -MaxSidestep, MaxSidestep), slowdown);
    }

    private static Courtesy Consider(in Member self, in Member other, bool otherGoesFirst)
    {
        Vector3 offset = other.Position - self.Position;
        float room = (self.Radius + other.Radius) * ElbowRoom;
        float ahead = Vector2.Dot(offset.XZ, self.Heading);
        float right = offset.X * self.Heading.Y - offset.Z * self.Heading.X;
        if (ahead < -Scalar.Tiny || ahead > Sight || MathF.Abs(right) >= room || MathF.Abs(offset.Y) > SameFloorHeight)
        {
            return default;
        }

        float inTheWay = Scalar.Saturate(2f * (1f - MathF.Abs(right) / room));
        if (Vector2.Dot(self.Heading, other.Heading) > 0.7f)
        {
            // Going the same way: fall in behind. Of two who are abreast, only one must.
            bool follows = ahead > 0.02f || otherGoesFirst;
            return new Courtesy(0f, follows ? MaxSlowdown * inTheWay * Scalar.Fraction(room * 1.5f, room * 0.75f, ahead) : 0f);
        }

        // Dead ahead, both keep to their right.
        return new Courtesy((right > 0.01f ? -1f : 1f) * inTheWay * Scalar.Fraction(Sight, Sight * 0.7f, ahead), 0f);
    }

    private readonly record struct Member(Vector3 Position, Vector2 Heading, float Radius, int Next);
}

/// <summary>How a walker gives way, in fractions of its pace. A positive sidestep is to its right.</summary>
internal readonly record struct Courtesy(float Sidestep, float Slowdown);
