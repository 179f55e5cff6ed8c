/*
 * Holds the meshes of seats, stool, toilet door and sign, propeller and boarding stair, each held
 * in a static property so that its users share one mesh. The three seats differ in their colours
 * and go through Chair, which fixes their shape; the VIP seat adds a star to it. Heights that
 * people or the door depend on come from Site and ToiletCabinPlan, so the models follow those when
 * they change.
 */
namespace Velmora.Content.Planes;

/// <summary>Cabin furniture that is bought or moves. Each piece stands on its origin and faces +z.</summary>
public static class CabinModels
{
    /// <summary>The toilet door reaches this far along +x from its hinge.</summary>
    public const float ToiletDoorWidth = ToiletCabinPlan.Size - 2f * ToiletCabinPlan.WallThickness;
    public const float ToiletWallHeight = 0.85f;

    /// <summary>
    /// Kept above ToiletDoor, whose builder reads it: static initialisers run in textual order, and
    /// a builder run before this one would see the default colour.
    /// </summary>
    internal static readonly Color ToiletColor = Color.Hex(0x6FD0C0);

    public static Mesh Seat { get; } = Sculpt.Make("Seat", sculpt => Chair(sculpt, Palette.Seat, Palette.Hull, Palette.Hull));

    public static Mesh VipSeat { get; } = Sculpt.Make("VipSeat", sculpt =>
    {
        // The star's frame follows the back's 8 degree recline (90 + 8) and sits about a
        // centimetre behind the cloth, so that the two surfaces do not coincide. A change to the
        // recline in Chair has to be repeated here.
        Chair(sculpt, Palette.Vip, Palette.Gold, Palette.Gold);
        using Sculpt.Frame onBack = sculpt.At(new Vector3(0f, 0.42f, -0.39f), new Vector3(98f, 180f, 0f));
        sculpt.Patch(Outlines.Star(Vector2.Zero, -0.14f, -0.065f), 0f, Palette.Gold);
    });

    public static Mesh CrewSeat { get; } =
        Sculpt.Make("CrewSeat", sculpt => Chair(sculpt, Palette.Livery, Palette.Hull, Palette.Hull));

    /// <summary>
    /// The cushion starts at 0.24, just inside the pedestal's top at 0.25, and ends at
    /// Site.CushionHeight, level with the chairs' cushions.
    /// </summary>
    public static Mesh Stool { get; } = Sculpt.Make("Stool", sculpt => sculpt
        .Lathe(Vector3.Zero, Palette.Gold, 10, (0.22f, 0f), (0.2f, 0.04f), (0.06f, 0.08f), (0.06f, 0.22f), (0.24f, 0.25f))
        .Cylinder(new Vector3(0f, 0.24f, 0f), 0.29f, Site.CushionHeight - 0.24f, Palette.Vip, 12, 0.05f));

    /// <summary>Its origin is the foot of the hinge.</summary>
    public static Mesh ToiletDoor { get; } = Sculpt.Make("ToiletDoor", sculpt => sculpt
        .Box(new Vector3(ToiletDoorWidth / 2f, 0.45f, 0f), new Vector3(ToiletDoorWidth, 0.8f, 0.07f), Palette.Hull, 0.03f)
        .Box(new Vector3(ToiletDoorWidth / 2f, 0.45f, 0f), new Vector3(ToiletDoorWidth - 0.36f, 0.52f, 0.09f), ToiletColor, 0f)
        .Ball(new Vector3(ToiletDoorWidth - 0.1f, 0.5f, 0f), new Vector3(0.05f, 0.05f, 0.11f), Palette.Gold, 6));

    /// <summary>A disc about its origin: green on the +z side, red on the other.</summary>
    public static Mesh ToiletSign { get; } = Sculpt.Make("ToiletSign", sculpt =>
    {
        // One colour for each gap between the six profile points, from the back face to the front.
        // The frame turns the lathe's axis to +z, so the last, Money, faces forwards.
        Color[] bands = [Palette.Warning, Palette.Hull, Palette.Hull, Palette.Hull, Palette.Money];
        using Sculpt.Frame upright = sculpt.At(Vector3.Zero, new Vector3(90f, 0f, 0f));
        sculpt.Lathe(Vector3.Zero, band => bands[band], 12,
            (0f, -0.04f), (0.16f, -0.04f), (0.2f, -0.02f), (0.2f, 0.02f), (0.16f, 0.04f), (0f, 0.04f));
    });

    /// <summary>Spins about z.</summary>
    public static Mesh Propeller { get; } = Sculpt.Make("Propeller", sculpt =>
    {
        sculpt.Ball(Vector3.Zero, new Vector3(0.18f, 0.18f, 0.28f), Palette.Livery, 8);
        for (int blade = 0; blade < 3; blade++)
        {
            using Sculpt.Frame turned = sculpt.At(Vector3.Zero, new Vector3(0f, 0f, 120f * blade));
            // Modelled along +y and turned about z to 0, 120 and 240 degrees, so that the three
            // stay balanced about the spin axis.
            sculpt.Ball(new Vector3(0f, 0.44f, 0f), new Vector3(0.13f, 0.42f, 0.05f), Palette.Ink, 8);
        }
    });

    /// <summary>In world space, as it stands at the door.</summary>
    public static Mesh Stair { get; } = Sculpt.Make("Stair", sculpt =>
    {
        const int Steps = 6;
        const float Tread = (Site.StairTopX - Site.StairFootX) / Steps;
        for (int step = 0; step < Steps; step++)
        {
            // Steps sit at half risers: the first at 1/12 of the cabin floor's height, the last at
            // 11/12, which leaves half a riser at either end.
            float top = Site.CabinFloorY * (step + 0.5f) / Steps;
            // Lowered by half the box's 0.16 height, so that its upper face lies at top.
            var middle = new Vector3(Site.StairFootX + Tread * (step + 0.5f), top - 0.08f, 0f);
            sculpt.Box(middle, new Vector3(Tread + 0.02f, 0.16f, Site.DoorWidth - 0.1f), Palette.Steel, 0.02f);
            // The runner is 0.02 larger in height and depth, so it stands 0.01 proud of the steel,
            // which shows for 0.225 on either side.
            sculpt.Box(middle, new Vector3(Tread + 0.04f, 0.18f, Site.DoorWidth - 0.55f), Palette.Livery, 0.02f);
        }

        foreach (float z in new[] { -Site.DoorWidth / 2f, Site.DoorWidth / 2f })
        {
            // The head is a fixed point, while the foot follows Site.StairFootX; moving
            // Site.StairTopX shifts the steps and not the rail's upper end.
            var (foot, head) = (new Vector3(Site.StairFootX + 0.1f, 0.08f, z), new Vector3(-0.8f, 0.72f, z));
            Vector3 rise = Vector3.Up * 0.42f;
            Vector3 bend = (head - foot) * 0.07f;
            sculpt.Capsule(foot, head + bend * 2f, 0.09f, Palette.Hull, 6);
            // Each upper corner is cut: the rail climbs to 0.8 of its height, then reaches the
            // full 0.42 only 7% of the way along, so the tube bends twice gently instead of once
            // sharply.
            Vector3[] rail = [foot, foot + rise * 0.8f, foot + rise + bend, head + rise - bend, head + rise * 0.8f, head];
            sculpt.Tube(rail, 0.04f, Palette.Gold);
        }
    });

    /// <summary>The back is low, so that a sitter's head and shoulders show from behind.</summary>
    internal static void Chair(Sculpt sculpt, Color cloth, Color headCloth, Color arms)
    {
        Color cushion = Color.Mix(cloth, Color.White, 0.25f);
        sculpt.Box(new Vector3(0f, 0.1f, -0.02f), new Vector3(0.56f, 0.2f, 0.42f), Palette.Ink, 0f);
        // Centred half its thickness below Site.CushionHeight, so that its top is exactly the
        // height to sit at.
        sculpt.Box(new Vector3(0f, Site.CushionHeight - 0.1f, 0.03f), new Vector3(0.66f, 0.2f, 0.56f), cushion, 0.07f);
        sculpt.Mirrored(() => sculpt.Box(new Vector3(0.365f, 0.34f, -0.02f), new Vector3(0.13f, 0.3f, 0.54f), arms, 0.05f));
        using Sculpt.Frame reclined = sculpt.At(new Vector3(0f, 0.16f, -0.24f), new Vector3(-8f, 0f, 0f));
        sculpt.Box(new Vector3(0f, 0.31f, 0f), new Vector3(0.74f, 0.66f, 0.2f), cloth, 0.09f);
        // Slightly deeper than the back (0.215 against 0.2) and 0.0075 above its top, so the head
        // cloth shows on the front, rear and upper faces without sharing a surface with them.
        sculpt.Box(new Vector3(0f, 0.565f, 0f), new Vector3(0.38f, 0.165f, 0.215f), headCloth, 0f);
    }
}
