/*
 * Advances the live bodies by one physics step. Step readies the bodies, the joints and the
 * colliders, gathers the pairs of solids that could meet, and runs eight substeps. Each substep
 * changes the speeds, solves contacts on them, advances the poses, and then lets joints and
 * separation correct those poses. Pairs are gathered once, so their reach has to cover the whole
 * step, while contacts are found anew in each substep. Impulses carry over between substeps, and
 * into the next step, through _loads.
 */
using System.Runtime.InteropServices;

namespace Velmora.Engine.Physics;

/// <summary>Moves the bodies through one physics step, in short substeps: contacts act on speeds, joints on positions.</summary>
internal sealed class Dynamics(ColliderSet colliders, PairTracker touching)
{
    private const int Substeps = 8;
    private const int ContactRounds = 4;
    private const float SubstepSec = Clock.PhysicsDelta / Substeps;

    /// <summary>Metres. Nearer than this, solids are kept from passing; nearer than the second, they count as touching.</summary>
    private const float Margin = 0.02f, TouchGap = 0.005f;

    private readonly LiveList<Body> _live = new();
    private readonly LiveList<Joint> _liveJoints = new();
    private readonly List<(int Depth, Body Body)> _bodies = [];
    private readonly List<Joint> _joints = [];
    /// <summary>
    /// The joint's owner comes first and the connected body second, with null for the world, so a
    /// lookup has to try both orders.
    /// </summary>
    private readonly HashSet<(Body, Body?)> _jointed = [];
    private readonly List<(Pair Pair, bool Touched)> _candidates = [];
    private readonly HashSet<long> _candidateKeys = [];
    private readonly List<Contact> _contacts = [];
    private readonly Dictionary<(long, int), Vector3> _loads = [];

    /// <summary>
    /// Without loads, the next contacts start from zero impulse; the live bodies and joints stay
    /// registered.
    /// </summary>
    public void Clear() => _loads.Clear();

    public void Add(Body body) => _live.Add(body);

    public void Add(Joint joint) => _liveJoints.Add(joint);

    public void Step(long step)
    {
        if (_live.Sweep() == 0)
        {
            // Nothing of the last step may outlive its bodies: it would hold a scene that has been unloaded since.
            _liveJoints.Sweep();
            _bodies.Clear();
            _joints.Clear();
            _jointed.Clear();
            _candidates.Clear();
            _contacts.Clear();
            _loads.Clear();
            return;
        }

        // Joints work out their arms from the bodies' motions, so the bodies have to begin first.
        BeginBodies(step);
        BeginJoints();
        colliders.Sync(step);
        FindCandidates();
        for (int i = 0; i < Substeps; i++)
        {
            Substep();
        }

        foreach (var (_, body) in _bodies)
        {
            body.EndStep();
        }

        foreach (var (pair, touched) in _candidates)
        {
            // The flag lasts through all substeps: a pair that met in the second and parted by the
            // eighth is still reported, and once.
            if (touched)
            {
                touching.Add(pair.First, pair.Second);
            }
        }
    }

    private static Motion MotionOf(Proxy proxy) => proxy.Body?.Motion ?? Motion.Still;

    private static int DepthOf(Node node) => node.Parent is null ? 0 : DepthOf(node.Parent) + 1;

    /// <summary>Parents come first: writing a parent's pose would move a child whose own was written already.</summary>
    private void BeginBodies(long step)
    {
        _bodies.Clear();
        for (int i = 0; i < _live.Count; i++)
        {
            _live[i].BeginStep(step);
            int depth = DepthOf(_live[i].Node);
            int slot = _bodies.Count;
            // Passes strictly deeper entries only: after depths 0 and 2, a 1 lands between them,
            // and equals keep their order of arrival.
            while (slot > 0 && _bodies[slot - 1].Depth > depth)
            {
                slot--;
            }

            _bodies.Insert(slot, (depth, _live[i]));
        }
    }

    private void BeginJoints()
    {
        _joints.Clear();
        _jointed.Clear();
        for (int i = 0, count = _liveJoints.Sweep(); i < count; i++)
        {
            // A joint that is idle in this step enters neither list, so its two bodies may collide
            // meanwhile.
            if (_liveJoints[i].BeginStep() is { } owner)
            {
                _joints.Add(_liveJoints[i]);
                _jointed.Add((owner, _liveJoints[i].Connected));
            }
        }
    }

    private void FindCandidates()
    {
        _candidates.Clear();
        _candidateKeys.Clear();
        foreach (var (_, body) in _bodies)
        {
            foreach (Proxy own in body.Solids)
            {
                // Twice the way it travels: of two that approach each other, the faster one finds the pair.
                float swing = Vector3.Distance(own.Bounds.Center, body.Motion.Center) + own.Bounds.HalfSize.Length();
                // No point of the bounds lies further than swing from the centre of mass, so no
                // point moves faster than this.
                float speed = body.Velocity.Length() + body.AngularVelocity.Length() * swing;
                // At 3 and 2 m/s head on, the faster one reaches as if for 6 m/s, which covers the
                // 5 at which they close.
                var reach = new Vector3(2f * (speed * Clock.PhysicsDelta + Margin));
                foreach (Proxy other in colliders.Near(new Box(own.Bounds.Min - reach, own.Bounds.Max + reach)))
                {
                    if (CanCollide(body, own, other) && new Pair(own, other) is var pair && _candidateKeys.Add(pair.Key))
                    {
                        _candidates.Add((pair, false));
                    }
                }
            }
        }
    }

    /// <summary>
    /// One side must be free, since impulses move nothing else. A null Body passes the joint test,
    /// so a body tied to the world still collides with colliders that have no body.
    /// </summary>
    private bool CanCollide(Body body, Proxy own, Proxy other) =>
        !other.Collider.IsTrigger
        && (body.Motion.IsFree || MotionOf(other).IsFree)
        && own.CanMeet(other)
        && (other.Body is null || !(_jointed.Contains((body, other.Body)) || _jointed.Contains((other.Body, body))));

    private void Substep()
    {
        foreach (var (_, body) in _bodies)
        {
            body.Accelerate(SubstepSec);
        }

        // Each contact measures its impact as it is built, so the speeds must have changed before.
        // The span looks straight into _contacts, which must not grow until Separate has run.
        Span<Contact> contacts = FindContacts();
        Resist(contacts);
        foreach (var (_, body) in _bodies)
        {
            body.Motion.Advance(SubstepSec);
        }

        foreach (Joint joint in _joints)
        {
            joint.Solve(SubstepSec);
        }

        foreach (ref Contact contact in contacts)
        {
            contact.Separate();
        }
    }

    private void Resist(Span<Contact> contacts)
    {
        foreach (ref Contact contact in contacts)
        {
            // An unknown key gives a zero load. All contacts are preloaded before the first round,
            // because each Resist reads speeds that its neighbours have changed.
            contact.Preload(_loads.GetValueOrDefault(contact.Key));
        }

        for (int round = 0; round < ContactRounds; round++)
        {
            foreach (ref Contact contact in contacts)
            {
                contact.Resist();
            }
        }

        // Only this substep's contacts leave a load, so one that parts and returns later starts
        // from zero.
        _loads.Clear();
        foreach (ref Contact contact in contacts)
        {
            _loads[contact.Key] = contact.Load;
        }
    }

    private Span<Contact> FindContacts()
    {
        _contacts.Clear();
        Span<TouchPoint> points = stackalloc TouchPoint[Touch.MostPoints];
        // Taken by reference, so that Touched is written into the list and not into a copy.
        foreach (ref var candidate in CollectionsMarshal.AsSpan(_candidates))
        {
            var (first, second) = (candidate.Pair.First.Collider, candidate.Pair.Second.Collider);
            var (a, b) = (MotionOf(candidate.Pair.First), MotionOf(candidate.Pair.Second));
            // The geometric mean: 0.4 and 0.9 give 0.6, and one side at zero makes the pair slide
            // freely.
            float friction = MathF.Sqrt(first.Friction * second.Friction);
            float bounciness = MathF.Max(first.Bounciness, second.Bounciness);
            int count = Touch.Find(a.Carry(first.Shape), b.Carry(second.Shape), Margin, points);
            for (int i = 0; i < count; i++)
            {
                // Clipped corners of a tilted box can lie beyond the margin. They are dropped here
                // but still use up an index, so the keys of the others do not shift.
                if (points[i].Gap <= Margin)
                {
                    _contacts.Add(new Contact((candidate.Pair.Key, i), a, b, points[i], friction, bounciness, SubstepSec));
                    // A bounce can turn the solids back before the gap shrinks to TouchGap, so it
                    // counts as a touch as well.
                    candidate.Touched |= points[i].Gap <= TouchGap || _contacts[^1].Bounces;
                }
            }
        }

        return CollectionsMarshal.AsSpan(_contacts);
    }
}
