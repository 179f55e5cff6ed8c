namespace Velmora.Crew;

// The room that the crew keep: she is held at a hostess or a clerk who stands, and slides round her, as along a wall;
// and the room that a passenger who has waited long for her may take, by moving her on.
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

    private float _pushedSec;
    private bool _squeezing;
    private Vector3 _nudge;

    /// <summary>For one frame: someone who has waited long behind her, where there is no way round, moves her on at a stroll.</summary>
    public void EdgeAlong(Vector3 velocity) => _nudge = velocity;

    protected override Vector3 TakeNudge()
    {
        Vector3 nudge = _nudge;
        _nudge = Vector3.Zero;
        return nudge;
    }

    protected override Vector3 KeepClearOfPeople(Vector3 velocity)
    {
        bool pushes = false;
        bool touches = false;
        Vector3 position = Node.Position;
        IReadOnlyList<ISolidPerson> people = SolidPeople.All;
        for (int i = 0; i < people.Count; i++)
        {
            if (!people[i].StandsInTheWay)
            {
                continue;
            }

            Vector3 offset = people[i].Feet - position;
            float apart = offset.Flat.Length();
            if (MathF.Abs(offset.Y) > SameFloorHeight || apart > TouchingApart + EasingRoom || apart < Scalar.Tiny)
            {
                continue;
            }

            touches = true;
            if (!_squeezing)
            {
                pushes |= HoldAt(offset.Flat / apart, apart, ref velocity);
            }
        }

        _pushedSec = pushes && IsHeldBack ? _pushedSec + Clock.Delta : 0f;
        _squeezing = touches && (_squeezing || _pushedSec > SqueezeAfterSec);
        return velocity;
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
