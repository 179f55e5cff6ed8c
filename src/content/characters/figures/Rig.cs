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

    /// <summary>The middle of a carried tray's underside, from the feet. The tray rides level, not with the hands.</summary>
    public static Vector3 Tray => new(0f, 0.84f, 0.56f);

    /// <summary>Where both hands close on the handle of a vacuum cleaner or a cart, from the feet.</summary>
    public static Vector3 Handle => new(0f, 0.68f, 0.38f);
}
