namespace Velmora.Content.Planes;

/// <summary>The cut-away body of a plane with its nose and tail cone, built about the plane's centre line.</summary>
internal sealed class Fuselage(CabinPlan plan)
{
    /// <summary>How far the skin stands out from the inside of the wall.</summary>
    public const float Bulge = 0.62f;
    public const float RimY = 1.88f;

    /// <summary>Where the open cockpit ends and the windscreen begins.</summary>
    public const float DashZ = CabinPlan.FrontZ + 2f;

    private const float WaistY = 1.12f;
    private const int StripeBand = 3;
    private const int WindowBand = 5;
    private const int RimBand = 7;
    private const int RoofSteps = 5;

    // The right wall from under the belly to the top of the rim, as (distance outside the cabin, height).
    private static readonly Vector2[] s_skin = Outlines.Of(
        (-0.7f, 0.3f), (0.15f, 0.48f), (0.52f, 0.86f), (Bulge, WaistY), (0.58f, 1.33f), (0.55f, 1.39f), (0.3f, 1.74f),
        (0.13f, RimY), (0f, RimY));

    private static readonly Color s_lining = Color.Hex(0xFFFFFF);

    private readonly Livery _livery = Livery.Of(plan);
    private readonly float _half = plan.Width / 2f;

    public static Vector3 DoorHinge => new(-Bulge, 0f, Site.DoorWidth / 2f);

    public float TailLength => plan.IsWide ? 6f : 4.6f;

    /// <summary>From the cockpit's rear wall forward.</summary>
    private float NoseLength => plan.IsWide ? 9f : 7.2f;

    /// <summary>The cabin's half width at this point of the nose, as a share of the full one.</summary>
    private float NoseScale(float z) =>
        MathF.Pow(MathF.Max(0f, 1f - MathF.Pow((z - CabinPlan.FrontZ) / NoseLength, 1.75f)), 0.72f);

    public void AddTo(Sculpt sculpt)
    {
        const float Jamb = Site.DoorWidth / 2f;
        Wall(sculpt, 1f, plan.RearZ, CabinPlan.FrontZ);
        Wall(sculpt, -1f, plan.RearZ, -Jamb);
        Wall(sculpt, -1f, Jamb, CabinPlan.FrontZ);
        Doorway(sculpt);
        sculpt.Mirrored(() => CockpitWall(sculpt));
        var belly = new Vector3(plan.Width - 1.3f, 0.5f, DashZ - plan.RearZ);
        sculpt.Box(new Vector3(0f, 0.55f, DashZ - belly.Z / 2f), belly, Palette.Hull, 0f);
        Nose(sculpt);
        TailCone(sculpt);
        for (float z = 1.7f; z > plan.RearZ + 0.45f; z -= CabinPlan.RowPitch / 2f)
        {
            Window(sculpt, 1f, z);
            if (MathF.Abs(z) > Jamb + 0.3f)
            {
                Window(sculpt, -1f, z);
            }
        }
    }

    /// <summary>The shut door: a shell that continues the left wall, with its hinge at the origin.</summary>
    public void AddDoorTo(Sculpt sculpt)
    {
        Vector2[] outside = s_skin[2..^1];
        Vector2[] section = [.. outside, .. outside.Reverse().Select(point => point - new Vector2(0.13f, 0f))];
        using Sculpt.Frame hinged = sculpt.At(Vector3.Right * _half - DoorHinge);
        Vector3[] Ring(float z) => [.. section.Select(point => new Vector3(-_half - point.X, point.Y, z))];
        // Painted as the wall it continues, so that shut it reads as part of the hull; its edges keep the livery's colour.
        Color PaintOf(int point) => point < outside.Length - 1 ? SkinColor(point + 2)
            : point == outside.Length - 1 ? _livery.Main
            : point < section.Length - 1 ? s_lining
            : Palette.Hull;
        sculpt.Loft([Ring(-Site.DoorWidth / 2f), Ring(Site.DoorWidth / 2f)], (_, point) => PaintOf(point));
        foreach (float end in new[] { -1f, 1f })
        {
            // The shell is curved, so its end is laid as a strip of quads, skin to lining, not filled as one patch.
            Vector3[] ring = Ring(end * Site.DoorWidth / 2f);
            for (int i = 0; i + 1 < outside.Length; i++)
            {
                sculpt.Face(Vector3.Forward * end, _livery.Main, ring[i], ring[i + 1], ring[^(i + 2)], ring[^(i + 1)]);
            }
        }

        OuterWindow(sculpt, -1f, 0f, Palette.Steel);
    }

    /// <summary>Closes a cross-section with a flat face that looks along z, forwards (+1) or aft (-1).</summary>
    private static void Cap(Sculpt sculpt, Vector3[] ring, float facing, Color color)
    {
        using Sculpt.Frame upright = sculpt.At(Vector3.Forward * ring[0].Z, new Vector3(90f * facing, 0f, 0f));
        sculpt.Patch([.. ring.Select(point => new Vector2(point.X, -facing * point.Y))], 0f, color);
    }

    private static void Pane(Sculpt sculpt, Color frame)
    {
        sculpt.Patch(Outlines.RoundedRectangle(Vector2.Zero, new Vector2(0.39f, 0.5f), 0.17f, 2), 0.012f, frame);
        sculpt.Patch(Outlines.RoundedRectangle(Vector2.Zero, new Vector2(0.31f, 0.41f), 0.14f, 2), 0.022f, Palette.Glass);
    }

    private Color SkinColor(int band) => band switch
    {
        StripeBand or RimBand => _livery.Main,
        StripeBand + 1 => _livery.Accent,
        _ => Palette.Hull,
    };

    private Vector3[] Side(float side, float z, float scale = 1f) =>
        [.. s_skin.Select(point => new Vector3(side * (_half + point.X) * scale, point.Y, z))];

    private void Wall(Sculpt sculpt, float side, float fromZ, float toZ)
    {
        sculpt.Loft([Side(side, fromZ), Side(side, toZ)], (_, band) => SkinColor(band), closed: false);
        Lining(sculpt, new Vector2(side * _half, fromZ), new Vector2(side * _half, toZ));
    }

    private static void Lining(Sculpt sculpt, Vector2 from, Vector2 to)
    {
        var inwards = new Vector3(-MathF.Sign(from.X), 0f, 0f);
        void Band(float low, float high, Color color) =>
            sculpt.Face(inwards, color, from.AtHeight(low), to.AtHeight(low), to.AtHeight(high), from.AtHeight(high));
        Band(Site.CabinFloorY, Site.CabinFloorY + 0.22f, Palette.Steel);
        Band(Site.CabinFloorY + 0.22f, RimY, s_lining);
    }

    private void Doorway(Sculpt sculpt)
    {
        const float Jamb = Site.DoorWidth / 2f;
        sculpt.Loft([Side(-1f, -Jamb)[..3], Side(-1f, Jamb)[..3]], (_, _) => Palette.Hull, closed: false);
        foreach (float end in new[] { -1f, 1f })
        {
            Cap(sculpt, [.. Side(-1f, end * Jamb)[1..], new Vector3(-_half, 0.5f, end * Jamb)], -end, _livery.Main);
        }

        var sill = new Vector3(-_half - 0.26f, Site.CabinFloorY - 0.05f, 0f);
        sculpt.Box(sill, new Vector3(0.54f, 0.11f, Site.DoorWidth), Palette.Gold, 0.02f);
    }

    private void CockpitWall(Sculpt sculpt)
    {
        float[] zs = [.. Enumerable.Range(0, 5).Select(step => Scalar.Lerp(CabinPlan.FrontZ, DashZ, step / 4f))];
        sculpt.Loft([.. zs.Select(z => Side(1f, z, NoseScale(z)))], (_, band) => SkinColor(band), closed: false);
        foreach (var (from, to) in zs.Zip(zs.Skip(1)))
        {
            var (near, far) = (new Vector2(_half * NoseScale(from), from), new Vector2(_half * NoseScale(to), to));
            Lining(sculpt, near, far);
            sculpt.Patch([near, far, far with { X = 0f }, near with { X = 0f }], Site.CabinFloorY, Palette.Slate);
        }
    }

    /// <summary>A whole cross-section with a roof, shrunk about the waist: the right side upwards, then down the left.</summary>
    private Vector3[] Section(float z, float width, float height, float roof, float lift = 0f)
    {
        IEnumerable<Vector3> arch = Enumerable.Range(1, RoofSteps).Select(step => 1f - step / (float)RoofSteps)
            .Select(across => new Vector3(_half * across, RimY + roof * (1f - across * across), z));
        Vector3[] right = [.. Side(1f, z)[..^1], new Vector3(_half, RimY + roof * 0.08f, z), .. arch];
        return
        [
            .. right.Concat(right.Reverse().Skip(1).Select(point => point with { X = -point.X }))
                .Select(point => new Vector3(point.X * width, WaistY + lift + (point.Y - WaistY) * height, z)),
        ];
    }

    /// <summary>The band of the right side that matches a band of a whole section.</summary>
    private static int Folded(int band)
    {
        int perSide = s_skin.Length - 1 + RoofSteps;
        return band < perSide ? band : 2 * perSide - 1 - band;
    }

    private void Nose(Sculpt sculpt)
    {
        const int TipRing = 7;
        float[] shares = [0f, 0.04f, 0.15f, 0.28f, 0.32f, 0.5f, 0.66f, 0.78f, 0.92f, 0.975f, 1f];
        Vector3[] Ring(float share)
        {
            float z = Scalar.Lerp(DashZ, CabinPlan.FrontZ + NoseLength, share);

            // Seen from behind, only a flat nose shows all the way to its tip.
            float height = MathF.Pow(NoseScale(z) / NoseScale(DashZ), 0.8f);
            return Section(z, NoseScale(z), height, roof: 0.32f, lift: 0.3f * share);
        }

        Color ColorOf(int ring, int band) => (ring, Folded(band)) switch
        {
            ( >= TipRing, _) => _livery.Main,
            (0, >= RimBand) => _livery.Main,
            (1, >= WindowBand) => Palette.Glass.Shaded(0.82f),
            (2, >= WindowBand) => Palette.Glass,
            (3, >= WindowBand) => Palette.Steel,
            (_, >= RimBand) => Palette.Hull,
            (_, var side) => SkinColor(side),
        };

        Vector3[][] rings = [.. shares.Select(Ring)];
        sculpt.Loft(rings, ColorOf);
        Cap(sculpt, rings[0], -1f, Color.Hex(0x3A4A6B));
        int top = s_skin.Length - 1 + RoofSteps;
        foreach (int post in new[] { top, top - 4, top + 4 })
        {
            sculpt.Tube([.. rings[1..5].Select(ring => ring[post])], 0.05f, Palette.Hull, 4);
        }
    }

    private void TailCone(Sculpt sculpt)
    {
        float[] shares = [0f, 0.04f, 0.16f, 0.3f, 0.38f, 0.42f, 0.6f, 0.78f, 0.92f, 0.98f, 1f];
        Vector3[] Ring(float share)
        {
            float size = share >= 1f ? 0f : Scalar.Lerp(1f, 0.1f, MathF.Pow(share, 1.7f));

            // The roof starts flat, so that it hides nobody who stands at the rear wall.
            float roof = 0.12f + 0.55f * Scalar.Saturate(share * 3.5f);
            return Section(plan.RearZ - share * TailLength, size, MathF.Sqrt(size), roof, lift: 0.55f * share);
        }

        Color ColorOf(int ring, int band) => (ring, Folded(band)) switch
        {
            ( >= 8, _) or (3, _) or (0, >= RimBand) => _livery.Main,
            (4, _) => _livery.Accent,
            (_, >= RimBand) => Palette.Hull,
            (_, var side) => SkinColor(side),
        };

        Vector3[][] rings = [.. shares.Select(Ring)];
        sculpt.Loft(rings, ColorOf);
        Cap(sculpt, rings[0], 1f, s_lining);
    }

    private void Window(Sculpt sculpt, float side, float z)
    {
        OuterWindow(sculpt, side, z, Palette.Steel);
        using Sculpt.Frame inside =
            sculpt.At(new Vector3(side * _half, 1.52f, z), new Vector3(0f, 0f, 90f * side), new(1.2f, 1f, 0.9f));
        Pane(sculpt, Palette.Steel);
    }

    private void OuterWindow(Sculpt sculpt, float side, float z, Color frame)
    {
        var (low, high) = (s_skin[WindowBand], s_skin[WindowBand + 1]);
        Vector2 middle = (low + high) / 2f;
        float slope = float.RadiansToDegrees(MathF.Atan2(high.Y - low.Y, low.X - high.X));
        using Sculpt.Frame onSkin =
            sculpt.At(new Vector3(side * (_half + middle.X), middle.Y, z), new Vector3(0f, 0f, -slope * side));
        Pane(sculpt, frame);
    }
}
