namespace Velmora.Content.Characters;

/// <summary>The rigid parts of one appearance, each about its own joint. Left and right limbs are the same mesh.</summary>
internal sealed class BodyMeshes(Appearance look)
{
    /// <summary>A torso is this much shallower than it is wide.</summary>
    public const float Depth = 0.82f;

    public const float WaistY = 0.05f;
    public const float ShoulderY = 0.34f;

    private const int TorsoSides = 8;
    private const int LimbSides = 6;

    /// <summary>White, to take its colour from a material.</summary>
    public static Mesh UndyedJacket => field ??= JacketOf(Color.White, stripes: null);

    public Mesh Jacket { get; } = JacketOf(look.Top, look.Stripes);

    public Mesh Head { get; } = Part("HeadModel", s =>
    {
        Faces.Bare(s, look.Skin);
        look.OnHead(s);
    });

    /// <summary>The trousers' seat or the skirt, and whatever is worn over the jacket.</summary>
    public Mesh Trim { get; } = Part("Trim", s =>
    {
        (float, float)[] profile = look.Legs == Legwear.Skirt
            ? [(0f, -0.1f), (0.275f, -0.15f), (RadiusAt(WaistY), WaistY)]
            : [(0f, -0.1f), (0.18f, -0.07f), (RadiusAt(WaistY), WaistY)];
        Round(s, _ => look.Bottom, profile);
        look.OnChest?.Invoke(s);
    });

    public Mesh Arm { get; } = Part("ArmModel", s =>
    {
        Color hand = look.Gloves ?? look.Skin;
        Color sleeve = look.Sleeves ?? look.Top;
        s.Lathe(
            Vector3.Zero, band => band < 3 ? hand : band == 3 && look.ShortSleeves ? look.Skin : sleeve, LimbSides,
            (0f, -0.415f), (0.06f, -0.385f), (0.072f, -0.32f), (0.055f, -0.265f), (0.066f, -0.15f), (0.074f, 0f), (0f, 0.068f));
    });

    /// <summary>Under a skirt its top is cloth too, because a raised thigh pushes through.</summary>
    public Mesh Thigh { get; } = Part("Thigh", s => s.Lathe(
        Vector3.Zero, band => band < 2 && look.Legs != Legwear.Trousers ? look.Skin : look.Bottom, LimbSides,
        (0f, -Rig.ThighLength - 0.06f), (0.075f, -Rig.ThighLength), (0.088f, -0.15f), (0.098f, 0f)));

    public Mesh Shin { get; } = Part("Shin", s =>
    {
        Color shin = look.Boots ? look.Shoes : look.Legs == Legwear.Trousers ? look.Bottom : look.Skin;
        s.Lathe(Vector3.Zero, shin, LimbSides, (0.06f, 0.06f - Rig.ShinLength), (0.074f, 0f));
        using Sculpt.Frame shoe = s.At(new Vector3(0f, -Rig.ShinLength, 0.04f), scale: new Vector3(0.098f, 0.115f, 0.145f));
        s.Lathe(Vector3.Zero, look.Shoes, LimbSides, (0f, 0f), (1f, 0f), (0.85f, 0.65f), (0f, 1f));
    });

    /// <summary>Half the jacket's width, between the waist and the shoulders.</summary>
    public static float RadiusAt(float y) => Scalar.Lerp(0.21f, 0.185f, Scalar.Fraction(WaistY, ShoulderY, y));

    /// <summary>A point just proud of the jacket's flat front.</summary>
    public static Vector3 OnFront(float x, float y, float lift) =>
        new(x, y, RadiusAt(y) * MathF.Cos(MathF.PI / TorsoSides) * Depth + lift);

    /// <summary>Spins a profile round the torso, with a flat side to the front.</summary>
    public static void Round(Sculpt s, Func<int, Color> colorOf, params (float Radius, float Y)[] profile)
    {
        using Sculpt.Frame shallow = s.At(Vector3.Zero, scale: new Vector3(1f, 1f, Depth));
        using Sculpt.Frame turned = s.At(Vector3.Zero, new Vector3(0f, 180f / TorsoSides, 0f));
        s.Lathe(Vector3.Zero, colorOf, TorsoSides, profile);
    }

    private static Mesh Part(string name, Action<Sculpt> build) => Sculpt.Make(name, s =>
    {
        build(s);
        s.Soften(lift: 0.55f);
    });

    private static Mesh JacketOf(Color color, Color? stripes) => Part("Jacket", s =>
    {
        int bands = stripes is null ? 1 : 4;
        IEnumerable<float> heights = Enumerable.Range(0, bands + 1).Select(i => Scalar.Lerp(WaistY, ShoulderY, i / (float)bands));
        Round(
            s, band => band % 2 == 1 ? stripes ?? color : color,
            [.. heights.Select(y => (RadiusAt(y), y)), (0.14f, 0.41f), (0f, 0.46f)]);
    });
}
