namespace Velmora.Content.Characters;

/// <summary>The joints that every figure has and every clip moves, and the measures between them, in metres.</summary>
public static class Rig
{
    public const string Hips = nameof(Hips);
    public const string Chest = nameof(Chest);
    public const string Head = nameof(Head);
    public const string Eyes = nameof(Eyes);
    public const string Mouth = nameof(Mouth);

    /// <summary>Rests inside the head; a pose pushes it out.</summary>
    public const string Scowl = nameof(Scowl);

    public const string ArmLeft = nameof(ArmLeft);
    public const string ArmRight = nameof(ArmRight);
    public const string HandLeft = nameof(HandLeft);
    public const string HandRight = nameof(HandRight);
    public const string LegLeft = nameof(LegLeft);
    public const string LegRight = nameof(LegRight);
    public const string KneeLeft = nameof(KneeLeft);
    public const string KneeRight = nameof(KneeRight);

    public const float Height = 1.5f;
    public const float HipHeight = 0.5f;
    public const float ThighLength = 0.22f;
    public const float ShinLength = HipHeight - ThighLength;
    public const float ArmLength = 0.34f;

    /// <summary>
    /// The middle of a carried tray's underside, from the feet: up on the right hand, beside the head and a little behind
    /// it, so that however tall the pile grows it never stands between the camera and her face. The tray rides with the
    /// chest, not with the hand.
    /// </summary>
    public static Vector3 Tray => new(0.45f, HipHeight + 0.5f, -0.18f);

    /// <summary>The tray's place on the chest, whose origin is at the waist.</summary>
    public static Vector3 TrayOnChest => Tray - Vector3.Up * HipHeight;

    /// <summary>Where both hands close on the handle of a vacuum cleaner or a cart, from the feet.</summary>
    public static Vector3 Handle => new(0f, 0.68f, 0.38f);
}
