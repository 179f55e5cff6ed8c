namespace Velmora.Content.Characters;

/// <summary>The big white glove that brings people to their senses.</summary>
public static class SlapHand
{
    private const string Wrist = nameof(Wrist);

    /// <summary>Winds up on the right, and meets the head after 0.2 s.</summary>
    public static AnimationClip Swing { get; } = AnimationClip.Once(
        0.32f,
        new PoseKey(0f, Pose.Rest.Move(Wrist, 0.5f).Turn(Wrist, z: -30f).Scale(Wrist, 0.3f)),
        new PoseKey(0.35f, Pose.Rest.Move(Wrist, 0.6f, 0.1f).Turn(Wrist, z: -50f).Scale(Wrist, 1.1f)),
        new PoseKey(0.62f, Pose.Rest.Turn(Wrist, z: 18f)),
        new PoseKey(1f, Pose.Rest.Move(Wrist, -0.3f, 0.1f).Turn(Wrist, z: 55f).Scale(Wrist, 0.8f)));

    private static Mesh Glove => field ??= Sculpt.Make(nameof(Glove), s =>
    {
        s.Cone(new Vector3(0f, -0.06f, 0f), 0.17f, 0.14f, Palette.Livery, sides: 8, topRadius: 0.13f)
            .Ball(new Vector3(0f, 0.26f, 0f), new Vector3(0.23f, 0.24f, 0.11f), Color.White, sides: 8)
            .Capsule(new Vector3(-0.14f, 0.18f, 0f), new Vector3(-0.33f, 0.32f, 0f), 0.07f, Color.White, sides: 6);
        foreach (float x in (float[])[-0.15f, -0.05f, 0.05f, 0.15f])
        {
            s.Capsule(new Vector3(x, 0.34f, 0f), new Vector3(1.5f * x, 0.72f - 0.6f * MathF.Abs(x), 0f),
                0.062f, Color.White, sides: 6);
        }

        s.Soften(lift: 0.8f);
    });

    /// <summary>Its origin goes in the middle of the head that is to be slapped; play <see cref="Swing"/> on it.</summary>
    public static Node Build()
    {
        var hand = new Node(nameof(SlapHand));
        hand.AddChild(Wrist, new Vector3(0.5f, -0.2f, 0f)).AddModel(Glove, castsShadow: false).LocalAngles = new(20f, 30f, 0f);
        return hand;
    }
}
