namespace Velmora.Content.Scenes;

/// <summary>
/// The few measures that the hall, the planes and the scenery must agree on, in world metres. Every plane points along +z
/// with the inside of its left wall on x = 0 and its door on z = 0; the hall lies to the left, beside the nose.
/// </summary>
public static class Site
{
    /// <summary>The ground and the hall's floor are at 0.</summary>
    public const float CabinFloorY = 0.9f;

    public const float DoorWidth = 1.5f;

    /// <summary>The hall's right edge, where the stair starts to rise.</summary>
    public const float StairFootX = -2.2f;

    public const float StairTopX = -0.4f;

    /// <summary>The widest cabin; the runway reaches past it.</summary>
    public const float MaxCabinWidth = 6.8f;

    /// <summary>The land slides under the left wing: right of its tip, nothing on the ground may reach its underside.</summary>
    public const float WingTipX = -5f;

    /// <summary>Of everyone who walks.</summary>
    public const float WalkerRadius = 0.22f;

    /// <summary>The top of every cushion that someone sits on, above its floor.</summary>
    public const float CushionHeight = 0.36f;

    /// <summary>Far enough from the airport that neither is ever in view of the other.</summary>
    public static Vector3 Home => new(-600f, 0f, 0f);
}
