namespace Velmora.Engine.Navigation;

// One frame of walking. The pace builds up and dies down by the acceleration, but the path itself is followed exactly.
public sealed partial class NavAgent
{
    /// <summary>This many metres from its goal a walker stops giving way, so nobody can keep it from its place.</summary>
    private const float HomeStretch = 0.6f;
    private const float SidestepChangePerSec = 8f;
    private const float LeastProgress = 0.5f;
    private const double OnCourse = 1e-4;

    private float _pace;
    private float _sidestep;
    private bool _walking;

    /// <summary>The direction it is about to walk in; zero when it is not following a path.</summary>
    internal Vector2 Heading { get; private set; }

    internal void Prepare()
    {
        (_walking, Heading) = (false, default);
        _walking = FindFooting() && !_velocityGiven && !Halted && Speed > 0f && IsPlanned();
        if (_walking && _nextCorner < _corners.Count)
        {
            Heading = (_corners[_nextCorner] - _footing.Spot).Direction;
        }
    }

    internal void Advance(float seconds, Courtesy courtesy)
    {
        if (_graph is null || _movedFromOutside)
        {
            _velocity = _velocityGiven ? _velocity : Braked(seconds);
            (_movedFromOutside, _velocityGiven) = (false, false);
            return;
        }

        if (seconds > 0f)
        {
            Move(seconds, courtesy);
            Turn(seconds);
        }

        WritePosition();
    }

    private void Move(float seconds, Courtesy courtesy)
    {
        if (_walking)
        {
            Walk(seconds, courtesy);
            return;
        }

        _velocity = _velocityGiven ? _velocity : HasPath ? Vector2.Zero : Braked(seconds);
        if (_velocity != Vector2.Zero)
        {
            Spot from = _footing.Spot;
            _velocity = Step(Spot.Of(_velocity) * seconds) ? _velocity : ((_footing.Spot - from) / seconds).Single;
            _mustPlan = true;
        }

        (_pace, _sidestep, _velocityGiven) = (_velocity.Length(), 0f, false);
    }

    private Vector2 Braked(float seconds) => Velocity.Approach(Vector3.Zero, Acceleration * seconds).XZ;

    private void Walk(float seconds, Courtesy courtesy)
    {
        Spot from = _footing.Spot;
        float left = DistanceLeft();
        float politeness = Scalar.Fraction(HomeStretch / 2f, HomeStretch, left);
        float wanted = Speed * (1f - courtesy.Slowdown * politeness);
        float stoppable = MathF.Sqrt(2f * Acceleration * left);
        _pace = MathF.Min(Scalar.Approach(_pace, wanted, Acceleration * seconds), MathF.Min(Speed, stoppable));
        _sidestep = Scalar.Approach(_sidestep, courtesy.Sidestep, SidestepChangePerSec * seconds);

        float stride = _pace * seconds;
        float aside = _sidestep * politeness;
        if (aside != 0f)
        {
            _ = Step(new Spot(Heading.Y, -Heading.X) * (aside * stride));
        }

        FollowCorners(stride * MathF.Sqrt(1f - aside * aside));
        _velocity = ((_footing.Spot - from) / seconds).Single;
        if (_nextCorner == _corners.Count)
        {
            (HasPath, _velocity, _pace) = (!_leadsAllTheWay, Vector2.Zero, 0f);
        }
        else if (left - DistanceLeft() < stride * LeastProgress)
        {
            // A sidestep has put a wall before the corner. Brushing along it is fine; being held up needs a new plan.
            (_mustPlan, _sidestep) = (true, 0f);
        }
    }

    private void FollowCorners(double stride)
    {
        for (; _nextCorner < _corners.Count; _nextCorner++)
        {
            Spot leg = _corners[_nextCorner] - _footing.Spot;
            bool reaches = leg.Length <= stride + OnCourse;
            if (!Step(reaches ? leg : leg * (stride / leg.Length)) || !reaches)
            {
                return;
            }

            stride = Math.Max(0, stride - leg.Length);
        }
    }

    /// <summary>Answers whether the whole step could be taken.</summary>
    private bool Step(Spot offset)
    {
        Spot wanted = _footing.Spot + offset;
        _footing = _graph!.Slide(_footing, offset);
        return (_footing.Spot - wanted).Length < OnCourse;
    }

    private void Turn(float seconds)
    {
        if (TurnsBody && _velocity.LengthSquared() > 0.01f)
        {
            float yaw = Node.Forward.Flat.SignedAngleTo(Velocity, Vector3.Up);
            Quaternion wanted = StaysUpright ? Quaternion.Facing(Velocity) : Quaternion.Around(Vector3.Up, yaw) * Node.Rotation;
            Node.Rotation = Node.Rotation.Approach(wanted, TurnRate * seconds);
        }
    }
}
