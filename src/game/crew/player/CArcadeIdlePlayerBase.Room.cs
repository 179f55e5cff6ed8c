namespace Velmora.Crew;

// The room that the crew keep: she is held at a hostess, a clerk or the barman who stands, and slides round them, as
// along a wall.
public partial class CArcadeIdlePlayerBase
{
    /// <summary>In metres, between the middles of two people who stand touching: two walkers' radii.</summary>
    private const float TouchingApart = 0.44f;

    /// <summary>In metres beyond touching: here she begins to slow, so that she comes to rest against someone, not into them.</summary>
    private const float EasingRoom = 0.12f;

    private const float SameFloorHeight = 0.5f;

    /// <summary>The share of what would have carried her into someone that carries her round them instead.</summary>
    private const float SlideShare = 0.6f;

    /// <summary>Seconds she may push against someone in a lane too narrow to pass; then she squeezes by, and never jams.</summary>
    private const float SqueezeAfterSec = 1.5f;

    /// <summary>In metres: deeper than this into someone's room since the last frame, and her step is taken back.</summary>
    private const float OverlapTolerance = 0.01f;

    /// <summary>In metres: a longer move since the last frame was a teleport, which is never taken back.</summary>
    private const float LongestStep = 0.5f;

    private Vector3 _lastPosition;
    private float _lastOverlap;
    private float _pushedSec;
    private bool _squeezing;

    protected override Vector3 KeepClearOfPeople(Vector3 velocity)
    {
        if (!_squeezing)
        {
            // A wall that she slid along, or someone who walked into her, may have put her inside someone's room.
            StepOutOfOthersRoom();
        }

        bool pushes = false;
        bool touches = false;
        Vector3 position = Node.Position;
        IReadOnlyList<ISolidPerson> people = SolidPeople.All;
        for (int i = 0; i < people.Count; i++)
        {
            if (FindNear(people[i], position, out Vector3 towards, out float apart))
            {
                touches = true;
                pushes |= !_squeezing && HoldAt(towards, apart, ref velocity);
            }
        }

        _pushedSec = pushes ? _pushedSec + Clock.Delta : 0f;
        _squeezing = touches && (_squeezing || _pushedSec > SqueezeAfterSec);
        return velocity;
    }

    /// <summary>
    /// Takes back the last step if it carried her deeper into someone's room, as happens when a wall turns her slide round
    /// them into a squeeze past them.
    /// </summary>
    private void StepOutOfOthersRoom()
    {
        float overlap = DeepestOverlap();
        Vector3 stepped = (Node.Position - _lastPosition).Flat;
        if (overlap > _lastOverlap + OverlapTolerance && stepped.LengthSquared() < LongestStep * LongestStep)
        {
            GetAgent().MoveBy(-stepped);
            overlap = DeepestOverlap();
        }

        (_lastPosition, _lastOverlap) = (Node.Position, overlap);
    }

    /// <summary>In metres: how far inside the room of anyone she stands, at most.</summary>
    private float DeepestOverlap()
    {
        float deepest = 0f;
        Vector3 position = Node.Position;
        IReadOnlyList<ISolidPerson> people = SolidPeople.All;
        for (int i = 0; i < people.Count; i++)
        {
            if (FindNear(people[i], position, out _, out float apart))
            {
                deepest = MathF.Max(deepest, TouchingApart - apart);
            }
        }

        return deepest;
    }

    /// <summary>Someone on her floor who stands within her reach: the way to him, level, and how far off he is.</summary>
    private static bool FindNear(ISolidPerson person, Vector3 position, out Vector3 towards, out float apart)
    {
        Vector3 offset = person.Feet - position;
        apart = offset.Flat.Length();
        towards = apart > Scalar.Tiny ? offset.Flat / apart : Vector3.Zero;
        return person.StandsInTheWay && MathF.Abs(offset.Y) < SameFloorHeight && apart < TouchingApart + EasingRoom
            && apart > Scalar.Tiny;
    }

    /// <summary>Takes out of the velocity what would carry her into someone in that direction, and turns part of it aside.</summary>
    private static bool HoldAt(Vector3 towards, float apart, ref Vector3 velocity)
    {
        float closing = Vector3.Dot(velocity, towards);
        if (closing <= 0f)
        {
            return false;
        }

        Vector3 across = velocity - towards * closing;
        // Dead ahead she goes round by her right, as the hostesses keep to theirs.
        Vector3 side = across.LengthSquared() > Scalar.Tiny ? across.Normalized : new Vector3(towards.Z, 0f, -towards.X);
        float held = 1f - Scalar.Fraction(TouchingApart, TouchingApart + EasingRoom, apart);
        velocity = across + towards * (closing * (1f - held)) + side * (closing * held * SlideShare);
        return held > 0.5f;
    }
}
