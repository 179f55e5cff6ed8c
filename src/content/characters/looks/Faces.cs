/*
 * Models the head in two kinds of part. Bare draws skin, nose and cheeks into a person's own head
 * mesh, and the chained extension methods add ears, glasses or a beard to that same mesh. Eyes,
 * mouth and scowl are instead meshes shared by all figures, which AddMovingParts hangs on the
 * skull as separate nodes for clips to move. PointAt turns angles into places, and its reach
 * decides what lies in front of what.
 */
namespace Velmora.Content.Characters;

/// <summary>The head and what is on its front. Places on it are a yaw from the nose and a latitude, in degrees.</summary>
internal static class Faces
{
    public const int Sides = 12;

    /// <summary>
    /// Eyes, brows, lashes, glasses and patch all use this, so they shift together.
    /// </summary>
    private const float EyeYaw = 23f;
    private const float MouthLatitude = -22f;

    public static Vector3 Radii => new(0.285f, 0.26f, 0.265f);

    private static Mesh Eyes => field ??= Sculpt.Make(Rig.Eyes, s =>
    {
        foreach (float yaw in (float[])[-EyeYaw, EyeYaw])
        {
            using Sculpt.Frame eye = s.On(yaw, 0f, 1.005f);
            // Both eyes are drawn outright rather than mirrored, so the white glint sits on the
            // same side in each.
            s.Disc(Vector3.Zero, 0.038f, 0.054f, Palette.Ink, 8)
                .Disc(new Vector3(0.01f, 0.018f, 0.003f), 0.014f, 0.016f, Color.White, 5);
        }
    });

    /// <summary>
    /// Drawn about its own middle, unlike the eyes; AddMovingParts puts it on the face. The first
    /// corner is the dip of the smile, because a fan from either tip would fill the dip in.
    /// </summary>
    private static Mesh Mouth => field ??= Sculpt.Make(Rig.Mouth, s => s.Flat(
        0f, Color.Hex(0x9E2F3C), (0f, 0.008f), (0.064f, 0.026f), (0.04f, -0.016f),
        (0f, -0.03f), (-0.04f, -0.016f), (-0.064f, 0.026f)));

    private static Mesh Scowl => field ??= Sculpt.Make(Rig.Scowl, s => s.Mirrored(() =>
    {
        using Sculpt.Frame brow = s.On(EyeYaw, 11f, 1.03f);
        s.Flat(0f, Palette.Ink, (-0.06f, -0.035f), (0.055f, 0.015f), (0.05f, 0.04f), (-0.065f, -0.005f));
    }));

    /// <summary>
    /// The direction is turned first and then stretched by the radii: yaw 90 at latitude 0 gives
    /// (0.285, 0, 0). A reach of 1.005 floats half a percent off the skin.
    /// </summary>
    public static Vector3 PointAt(float yaw, float latitude, float reach = 1f) =>
        Quaternion.FromAngles(-latitude, yaw, 0f) * Vector3.Forward * Radii * reach;

    public static void AddMovingParts(Node skull)
    {
        skull.AddModel(Eyes, castsShadow: false);
        skull.AddModel(Mouth, PointAt(0f, MouthLatitude, 1.01f), castsShadow: false).LocalAngles = new(-MouthLatitude, 0f, 0f);
        skull.AddModel(Scowl, new Vector3(0f, 0f, -Poses.ScowlDepth), castsShadow: false);
    }

    /// <summary>Open at the crown, which hair or a hat always covers.</summary>
    public static void Bare(Sculpt s, Color skin)
    {
        Color blush = Color.Mix(skin, Color.Hex(0xFF6F7D), 0.45f);
        s.Ball(Vector3.Zero, Radii, skin, Sides, toLatitude: 60f)
            .Ball(PointAt(0f, -9f, 0.97f), new Vector3(0.036f, 0.028f, 0.036f), Color.Mix(skin, blush, 0.4f), sides: 4)
            .Mirrored(() =>
            {
                using Sculpt.Frame cheek = s.On(40f, -16f, 0.985f);
                s.Disc(Vector3.Zero, 0.042f, 0.03f, blush, 6);
            });
    }

    extension(Sculpt s)
    {
        /// <summary>A frame on the skin, with +z pointing out of it.</summary>
        public Sculpt.Frame On(float yaw, float latitude, float reach = 1f) =>
            s.At(PointAt(yaw, latitude, reach), new Vector3(-latitude, yaw, 0f));

        /// <summary>A shape that faces +z, fanned out from its first corner.</summary>
        public Sculpt Flat(float z, Color color, params (float X, float Y)[] corners) =>
            s.Face(Vector3.Forward, color, [.. corners.Select(corner => new Vector3(corner.X, corner.Y, z))]);

        public Sculpt Disc(Vector3 center, float halfWidth, float halfHeight, Color color, int sides) => s.Flat(
            center.Z, color,
            [.. Outlines.Ellipse(new(center.X, center.Y), new(halfWidth, halfHeight), sides)
                .Select(point => (point.X, point.Y))]);

        public Sculpt Ears(Color skin) =>
            s.Mirrored(() => s.Ball(PointAt(88f, -12f, 0.98f), new Vector3(0.05f, 0.065f, 0.045f), skin, sides: 4));

        /// <summary>The lenses lie just behind the eyes, which so stay visible and keep blinking.</summary>
        public Sculpt Spectacles(Color frame) => s.Mirrored(() =>
        {
            using Sculpt.Frame lens = s.On(EyeYaw, 0f, 0.995f);
            // Reach 0.995 puts the frame disc about 0.0027 behind the eyes at 1.005, so the haze,
            // 0.0015 further out, still stays behind them.
            s.Disc(Vector3.Zero, 0.098f, 0.088f, frame, 8).Disc(new Vector3(0f, 0f, 0.0015f), 0.075f, 0.067f, Palette.Haze, 8);
        });

        public Sculpt Sunglasses(Color frame) => s.Mirrored(() =>
        {
            using Sculpt.Frame lens = s.On(EyeYaw, 1f, 1.04f);
            s.Flat(0f, frame, (-0.12f, 0.065f), (0.1f, 0.075f), (0.09f, -0.03f), (0.04f, -0.07f), (-0.06f, -0.065f))
                .Flat(0.003f, Palette.Ink, (-0.085f, 0.045f), (0.08f, 0.052f),
                    (0.07f, -0.02f), (0.03f, -0.052f), (-0.05f, -0.047f));
        });

        public Sculpt EyePatch()
        {
            using Sculpt.Frame patch = s.On(EyeYaw, 0f, 1.04f);
            // Not mirrored, so only the right eye is covered.
            return s.Disc(Vector3.Zero, 0.075f, 0.07f, Palette.Ink, 7)
                .Flat(0f, Palette.Ink, (-0.16f, 0.13f), (-0.17f, 0.105f), (0.1f, -0.03f), (0.1f, 0f));
        }

        public Sculpt Moustache(Color color) => s.Mirrored(() =>
        {
            using Sculpt.Frame lip = s.On(11f, -17f, 1.035f);
            // From yaw 11 the inner corner, 0.055 towards the nose, just reaches the middle of the
            // face, where the two halves meet.
            s.Flat(0f, color, (-0.055f, 0.012f), (-0.01f, 0.026f), (0.08f, 0.006f), (0.03f, -0.028f), (-0.04f, -0.018f));
        });

        /// <summary>From ear to ear, below the mouth.</summary>
        public Sculpt Beard(Color color, float length = 0f)
        {
            // The upper edge at yaws -90 to 90 in steps of 30; it drops to -35 to pass under the
            // mouth at -22.
            float[] tops = [-2f, -24f, -34f, -35f, -34f, -24f, -2f];
            Vector3[] Row(Func<float, float, Vector3> pointAt) => [.. tops.Select((top, i) => pointAt(30f * i - 90f, top))];
            // The cosine makes this nothing at the ears and full at the chin, where a length of
            // 0.1 hangs 0.1 down and 0.05 forward.
            Vector3 Hang(float yaw) => new Vector3(0f, -1f, 0.5f) * length * MathF.Cos(yaw * MathF.PI / 180f);
            // From the skin, out over a bulge with half the hang, then in under the chin with all
            // of it.
            Vector3[][] rows =
            [
                Row((yaw, top) => PointAt(yaw, top, 1f)),
                Row((yaw, top) => PointAt(yaw, top - 16f, 1.16f) + Hang(yaw) / 2f),
                Row((yaw, _) => PointAt(yaw, -76f, 1.1f) + Hang(yaw)),
            ];
            return s.Loft(rows, (_, _) => color, closed: false);
        }

        public Sculpt Lashes() => s.Mirrored(() =>
        {
            using Sculpt.Frame lid = s.On(EyeYaw, 0f, 1.005f);
            // Belongs to the head mesh, so it stays put when the eyes move. It shares the eye's
            // ink and reach, and sticks out 0.032 past its outer edge.
            s.Flat(0f, Palette.Ink, (0.022f, 0.026f), (0.07f, 0.024f), (0.03f, -0.004f));
        });
    }
}
