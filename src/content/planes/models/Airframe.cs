/*
 * Adds a plane's wings, engines, tail surfaces and wheels to a Sculpt, sized and coloured from its
 * cabin plan and livery. AddTo builds the right-hand side inside Mirrored, which supplies the
 * left, then adds the parts on the centre line. AddFlightTrimTo adds flaps and engine glow
 * separately, but reads the same wing curves and Intakes, so they stay fitted when the wing
 * changes. Wing, tailplane and fin are each lofted through rings from Aerofoil, with +z forward.
 */
namespace Velmora.Content.Planes;

/// <summary>Wings, engines, tail and wheels, built about the plane's centre line.</summary>
internal sealed class Airframe(CabinPlan plan)
{
    /// <summary>
    /// Measured from the cabin wall, not the centre line: a wing point at a given reach lies at x =
    /// _half + reach.
    /// </summary>
    private const float Span = -Site.WingTipX;
    private const float RootZ = -4.5f;
    private const float EngineRadius = 0.55f;

    // From the trailing edge under the wing and back over it, so that the edge stays sharp.
    private static readonly Vector2[] s_aerofoil = Outlines.Of(
        (1f, 0f), (0.6f, -0.4f), (0.08f, -0.4f), (0f, 0f), (0.04f, 0.35f), (0.14f, 0.5f), (0.45f, 0.5f), (0.78f, 0.3f), (1f, 0f));

    private readonly Livery _livery = Livery.Of(plan);
    private readonly float _half = plan.Width / 2f;
    /// <summary>
    /// Read from the fuselage, so that tailplane and fin keep their place on the tail cone when its
    /// length changes.
    /// </summary>
    private readonly float _tailLength = new Fuselage(plan).TailLength;

    /// <summary>The front of each engine of the right wing. The outer one rides high, clear of what passes underneath.</summary>
    public IEnumerable<Vector3> Intakes => new[] { (Out: 1.55f, Y: 1.55f), (Out: 3.2f, Y: 2.06f) }
        .Take(_livery.EnginesPerWing)
        .Select(engine => new Vector3(_half + engine.Out, engine.Y, LeadingZ(engine.Out) + 1.25f));

    public void AddTo(Sculpt sculpt)
    {
        sculpt.Mirrored(() =>
        {
            Wing(sculpt);
            Tailplane(sculpt);
            Wheels(sculpt, new Vector3(_half + 0.35f, 0f, RootZ - 2f));
            foreach (Vector3 intake in Intakes)
            {
                Engine(sculpt, intake);
            }
        });
        // The nose wheels and fin straddle the centre line, so they stay outside Mirrored, which
        // would build them twice.
        Wheels(sculpt, new Vector3(0f, 0f, Fuselage.DashZ));
        Fin(sculpt);
    }

    /// <summary>What the wings put out for the flight: flaps, and the glow of the engines.</summary>
    public void AddFlightTrimTo(Sculpt sculpt) => sculpt.Mirrored(() =>
    {
        // Each flap starts 0.15 ahead of the wing's trailing edge and slightly below it, so of its
        // 0.6 chord 0.45 shows behind. The two stop short of each other at 2.2 and 2.3, which
        // leaves a gap.
        foreach (var (from, to) in new[] { (0.75f, 2.2f), (2.3f, 3.75f) })
        {
            Vector3[] Ring(float reach) =>
                Aerofoil(new Vector3(_half + reach, WingY(reach) - 0.04f, TrailingZ(reach) + 0.15f), 0.6f, 0.05f);
            sculpt.Loft([Ring(from), Ring(to)], (_, _) => _livery.Accent, closed: false);
        }

        foreach (Vector3 intake in Intakes.Where(_ => !_livery.HasPropellers))
        {
            // Starts inside the nozzle, whose rim lies 2.2 behind the intake with a radius of
            // about 0.30, so a glow of 0.27 fits within it.
            sculpt.Capsule(intake + Vector3.Back * 2.1f, intake + Vector3.Back * 2.9f, 0.27f, Color.Hex(0x9FEFFF), 8, 0.06f);
        }
    });

    /// <summary>
    /// The lower of two lines: the wing climbs steeply from the root, then flattens where they
    /// cross, at a reach of about 2.23.
    /// </summary>
    private static float WingY(float reach) => MathF.Min(1.02f + reach * 0.29f, 1.5f + reach * 0.075f);

    /// <summary>A rounded section that runs aft from its leading edge.</summary>
    private static Vector3[] Aerofoil(Vector3 leadingEdge, float chord, float thickness) =>
    [
        .. s_aerofoil.Select(point => leadingEdge + new Vector3(0f, point.Y * thickness, -point.X * chord)),
    ];

    /// <summary>
    /// The foot is the point on the ground between a pair of wheels. Each wheel starts 0.08 from
    /// the strut's axis, just clear of its 0.07 radius, and is turned so that its profile runs
    /// outwards and band 3, the hub, faces away from the strut.
    /// </summary>
    private static void Wheels(Sculpt sculpt, Vector3 foot)
    {
        const float Radius = 0.3f;
        Vector3 axle = foot + Vector3.Up * Radius;
        sculpt.Rod(axle, axle + Vector3.Up * 0.6f, 0.07f, Palette.Steel);
        foreach (float side in new[] { -1f, 1f })
        {
            using Sculpt.Frame onAxle = sculpt.At(axle + Vector3.Right * side * 0.08f, new Vector3(0f, 0f, -90f * side));
            sculpt.Lathe(Vector3.Zero, band => band == 3 ? Palette.Steel : Palette.Ink, 10,
                (0f, 0f), (Radius, 0f), (Radius, 0.16f), (0.16f, 0.22f), (0f, 0.22f));
        }
    }

    /// <summary>
    /// Sweep: at a reach of 3.75 the leading edge lies 1.8 behind the root on a jet, but 0.6 with
    /// propellers.
    /// </summary>
    private float LeadingZ(float reach) => RootZ - reach * (_livery.HasPropellers ? 0.16f : 0.48f);

    /// <summary>
    /// The leading edge less the chord, which narrows from 3.1 at the root to 1.6 at the tip, or
    /// from 4.4 to 1.8 on a wide plane.
    /// </summary>
    private float TrailingZ(float reach) =>
        LeadingZ(reach) - Scalar.Lerp(plan.IsWide ? 4.4f : 3.1f, plan.IsWide ? 1.8f : 1.6f, reach / Span);

    private void Wing(Sculpt sculpt)
    {
        // Must ascend, with Span beyond 4.93, or an earlier ring would collapse as the tip does.
        // The colours below go by index, so adding a reach shifts them.
        float[] reaches = [0.3f, 1.2f, 2.2f, 3.75f, 3.95f, 4.1f, 4.7f, 4.93f, Span];
        Vector3[] Ring(float reach)
        {
            float chord = LeadingZ(reach) - TrailingZ(reach);
            // At 1 chord and thickness vanish, and the ring shrinks to a point at mid-chord, which
            // closes the tip; 0.35 on the ring before it rounds the outline.
            float rounding = reach >= Span ? 1f : reach > 4.8f ? 0.35f : 0f;
            var edge = new Vector3(_half + reach, WingY(reach), LeadingZ(reach) - chord * rounding / 2f);
            return Aerofoil(edge, chord * (1f - rounding), 0.3f * (1f - rounding));
        }

        // Order matters: the tip and the accent stripe wrap the whole section, so they are matched
        // before the leading edge (points 2 to 4) and the strip along the upper trailing edge (7).
        sculpt.Loft([.. reaches.Select(Ring)], (ring, point) => (ring, point) switch
        {
            ( >= 5, _) => _livery.Main,
            (3, _) => _livery.Accent,
            (_, 2 or 3 or 4) => _livery.Main,
            (_, 7) => Color.Hex(0xDCE4EF),
            _ => Palette.Hull,
        }, closed: false);
    }

    private void Engine(Sculpt sculpt, Vector3 intake)
    {
        // The frame turns the lathe's axis to +z, so heights in the profiles run forwards from the
        // intake at 0 and negative ones lie aft.
        const float R = EngineRadius;
        using Sculpt.Frame forwards = sculpt.At(intake, new Vector3(90f, 0f, 0f));
        if (_livery.HasPropellers)
        {
            sculpt.Lathe(Vector3.Zero, band => band switch { 3 => Palette.Hull, >= 4 => _livery.Accent, _ => _livery.Main }, 12,
                (0f, -2.6f), (R * 0.5f, -2.2f), (R * 0.85f, -1.4f), (R * 0.9f, -0.65f), (R * 0.88f, -0.45f),
                (R * 0.7f, -0.1f), (0f, 0f));
            return;
        }

        // One colour for each gap between the nine profile points. The first and last are the
        // hollows of nozzle and intake, as the profile dips back inside at both ends.
        Color[] bands =
            [Palette.Ink, Palette.Slate, _livery.Main, _livery.Main, _livery.Accent, Palette.Hull, Palette.Hull, Palette.Ink];
        sculpt.Lathe(Vector3.Zero, band => bands[band], 14,
            (0f, -2.1f), (R * 0.55f, -2.2f), (R * 0.72f, -1.85f), (R * 0.95f, -1.2f), (R, -0.55f), (R, -0.35f),
            (R * 0.93f, -0.08f), (R * 0.75f, 0f), (0f, -0.25f));
    }

    private void Tailplane(Sculpt sculpt)
    {
        float span = plan.IsWide ? 4.4f : 3f;
        float[] shares = [0f, 0.66f, 0.73f, 0.92f, 0.98f, 1f];
        Vector3[] Ring(float share)
        {
            float rounding = share >= 1f ? 1f : share > 0.95f ? 0.35f : 0f;
            float chord = Scalar.Lerp(0.42f, 0.22f, share) * _tailLength;
            // Offsets and chords are shares of the tail's length: the root spans 0.5 to 0.92 of it
            // behind the rear wall, and so stays on the cone.
            float z = plan.RearZ - _tailLength * (0.5f + 0.27f * share) - chord * rounding / 2f;
            return Aerofoil(new Vector3(span * share, 1.6f + 0.25f * share, z), chord * (1f - rounding), 0.22f * (1f - rounding));
        }

        Color[] bands = [Palette.Hull, _livery.Accent];
        sculpt.Loft([.. shares.Select(Ring)], (ring, _) => ring < bands.Length ? bands[ring] : _livery.Main, closed: false);
    }

    private void Fin(Sculpt sculpt)
    {
        float height = plan.IsWide ? 2.7f : 2.2f;
        float[] shares = [0f, 0.5f, 0.6f, 0.68f, 0.92f, 0.98f, 1f];
        using Sculpt.Frame upright = sculpt.At(new Vector3(0f, 1.8f, plan.RearZ), new Vector3(0f, 0f, 90f));
        Vector3[] Ring(float share)
        {
            float rounding = share >= 1f ? 1f : share > 0.95f ? 0.3f : 0f;
            float chord = Scalar.Lerp(0.52f, 0.26f, share) * _tailLength;
            float z = -_tailLength * (0.4f + 0.4f * share) - chord * rounding / 2f;
            // Turned a quarter about z, the section's x becomes height and its thickness lies
            // across the plane.
            return Aerofoil(new Vector3(height * share, 0f, z), chord * (1f - rounding), (0.6f - 0.3f * share) * (1f - rounding));
        }

        Color[] bands = [_livery.Main, Palette.Hull, _livery.Accent];
        sculpt.Loft([.. shares.Select(Ring)], (ring, _) => ring < bands.Length ? bands[ring] : _livery.Main, closed: false);
    }
}
