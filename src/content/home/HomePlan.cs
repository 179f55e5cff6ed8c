namespace Velmora.Content.Home;

/// <summary>
/// Where things stand in the player's flat, in metres from its middle, which is <see cref="Site.Home"/>. The living room is
/// on the left and the bedroom on the right; the walls stand at the back and on the left, the camera's side is open.
/// </summary>
public static class HomePlan
{
    public const float Left = -5f;
    public const float Right = 5f;
    public const float Back = 4f;
    public const float Front = -4f;

    public const float WallHeight = 2.4f;
    public const float WallThickness = 0.3f;

    public static Vector2 FloorSize => new(Right - Left, Back - Front);

    /// <summary>Where the player arrives, on the mat by the open front.</summary>
    public static Vector3 Entry => new(0f, 0f, -2.6f);

    /// <summary>Against the back wall, facing the camera.</summary>
    public static Placement Sofa => new(new Vector3(-2.6f, 0f, 3.35f), 180f);

    public static Vector2 SofaFootprint => new(2.3f, 0.95f);

    /// <summary>On the seat cushions' front, looking out of the sofa.</summary>
    public static Vector3 SofaSeat => new(-2.6f, 0f, 3.28f);

    /// <summary>Beside the sofa's right arm, off its pad.</summary>
    public static Vector3 SofaStepOff => new(-1.05f, 0f, 2.3f);

    /// <summary>On the rug in front of the sofa, with nothing in the way from the door.</summary>
    public static Vector3 SofaPad => new(-2.6f, 0f, 2.2f);

    /// <summary>By the sofa's right arm.</summary>
    public static Vector3 SideTable => new(-0.85f, 0f, 3.4f);

    public static Vector2 SideTableFootprint => new(0.7f);

    /// <summary>Head to the back wall.</summary>
    public static Vector3 Bed => new(2.9f, 0f, 2.75f);

    public static Vector2 BedFootprint => new(1.7f, 2.4f);

    /// <summary>Where the sleeper's hips lie; its forward points to the pillow.</summary>
    public static Vector3 BedMiddle => new(2.9f, 0f, 2.55f);

    /// <summary>Beside the bed, off its pad.</summary>
    public static Vector3 BedStepOff => new(1.45f, 0f, 2.4f);

    /// <summary>At the bed's foot.</summary>
    public static Vector3 BedPad => new(2.9f, 0f, 0.9f);

    public static Vector3 Nightstand => new(4.3f, 0f, 3.55f);

    public static Vector2 NightstandFootprint => new(0.6f, 0.5f);

    /// <summary>A low sideboard between the two rooms, against the back wall.</summary>
    public static Vector3 Divider => new(0.4f, 0f, 3.15f);

    public static Vector2 DividerFootprint => new(0.45f, 1.6f);

    public static Vector2 PadSize => new(1.4f);

    public static IEnumerable<NavFloor> Floors => [NavFloor.Rectangle(World(Vector3.Zero), FloorSize)];

    /// <summary>What is always there; the things bought for the flat bring their own footprints.</summary>
    public static IEnumerable<NavShape> Obstacles =>
    [
        NavShape.Rectangle(World(Sofa.Position), SofaFootprint),
        NavShape.Rectangle(World(SideTable), SideTableFootprint),
        NavShape.Rectangle(World(Bed), BedFootprint),
        NavShape.Rectangle(World(Nightstand), NightstandFootprint),
        NavShape.Rectangle(World(Divider), DividerFootprint),
    ];

    public static Vector3 World(Vector3 local) => Site.Home + local;
}
