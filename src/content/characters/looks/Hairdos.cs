namespace Velmora.Content.Characters;

/// <summary>
/// Hair, about the middle of the head. A hairline is the latitude at which hair ends, every 30 degrees from the nose.
/// </summary>
internal static class Hairdos
{
    private static readonly float[] s_cropped = [40f, 38f, 24f, 2f, -24f, -38f, -42f, -38f, -24f, 2f, 24f, 34f];
    private static readonly float[] s_parted = [33f, 44f, 14f, -14f, -32f, -42f, -44f, -42f, -32f, -14f, 8f, 22f];
    private static readonly float[] s_fringed = [24f, 25f, -6f, -56f, -58f, -60f, -60f, -60f, -58f, -56f, -6f, 25f];
    private static readonly float[] s_loose = [34f, 42f, -8f, -58f, -76f, -86f, -90f, -86f, -76f, -58f, -8f, 22f];

    extension(Sculpt s)
    {
        public Sculpt ShortHair(Color color, bool underHat = false) => s.Shell(color, s_cropped, 1.11f, 0f, underHat);

        /// <summary>Swept back from a side parting, ready for a bun or a tail.</summary>
        public Sculpt SweptHair(Color color, bool underHat = false) => s.Shell(color, s_parted, 1.12f, 0f, underHat);

        public Sculpt Bob(Color color, bool underHat = false) => s.Shell(color, s_fringed, 1.14f, 0.25f, underHat);

        public Sculpt LongHair(Color color, bool underHat = false) => s.Shell(color, s_loose, 1.14f, 0.4f, underHat);

        public Sculpt Puffs(Color color) => s.Mirrored(() => s.Ball(Faces.PointAt(100f, 42f, 1.38f), 0.165f, color, sides: 8));

        /// <summary>A bald crown in a horseshoe of hair.</summary>
        public Sculpt Balding(Color color, Color skin)
        {
            Vector3[] Row(float latitude, float reach) =>
                [.. Enumerable.Range(0, 9).Select(i => Faces.PointAt(60f + 30f * i, latitude, i is 0 or 8 ? 0.95f : reach))];
            return s.Ball(Vector3.Zero, Faces.Radii, skin, Faces.Sides, fromLatitude: 60f)
                .Loft([Row(32f, 0.97f), Row(18f, 1.2f), Row(-12f, 1.18f), Row(-36f, 0.95f)], (_, _) => color, closed: false);
        }

        public Sculpt Bun(Color color, float latitude, float radius = 0.125f) =>
            s.Ball(Faces.PointAt(180f, latitude, 1.36f), radius, color, sides: 8);

        public Sculpt Ponytail(Color color, Color ribbon) =>
            s.Tail(new Vector3(0f, 0.13f, -0.25f), new(-138f, 0f, 0f), 0.42f, color, ribbon);

        public Sculpt Pigtails(Color color, Color ribbon) =>
            s.Mirrored(() => s.Tail(new Vector3(0.26f, 0.04f, -0.09f), new(0f, 15f, -128f), 0.32f, color, ribbon));

        /// <summary>A crest from the brow to the nape.</summary>
        public Sculpt Spikes(Color color, float length)
        {
            foreach (float pitch in (float[])[38f, 6f, -26f, -58f])
            {
                using Sculpt.Frame spike = s.At(Vector3.Zero, new Vector3(pitch, 0f, 0f));
                s.Lathe(new Vector3(0f, 0.25f, 0f), color, 6, (0.105f, 0f), (0f, length));
            }

            return s;
        }

        private Sculpt Tail(Vector3 root, Vector3 angles, float length, Color color, Color ribbon)
        {
            using Sculpt.Frame hanging = s.At(root, angles, new Vector3(length));
            return s.Lathe(
                Vector3.Zero, band => band == 0 ? ribbon : color, 6,
                (0.24f, 0f), (0.19f, 0.24f), (0.31f, 0.46f), (0.26f, 0.76f), (0f, 1.08f));
        }

        /// <param name="drop">How far hair hangs straight down from the widest part of the head; 0 follows the skull.</param>
        /// <param name="underHat">Leaves the crown out.</param>
        private Sculpt Shell(Color color, float[] hairline, float puff, float drop, bool underHat)
        {
            Vector3 PointAt(int column, float latitude) => latitude >= 0f || drop == 0f
                ? Faces.PointAt(30f * column, latitude, puff)
                : Faces.PointAt(30f * column, 0f, puff * (1f + latitude / 900f)).WithY(drop * latitude / 80f);

            float crown = underHat ? 50f : 90f;
            int bands = underHat ? 2 : 4;
            List<Vector3[]> rings =
            [
                .. Enumerable.Range(0, bands + 1).Select(ring =>
                    hairline.Select((end, column) => PointAt(column, Scalar.Lerp(crown, end, ring / (float)bands))).ToArray()),
                [.. hairline.Select((end, column) => Faces.PointAt(30f * column, MathF.Max(end, -60f) - 3f, 0.92f))],
            ];

            // Every other lock is a shade darker, so that the back of a head is not one flat blot.
            return s.Loft(rings, (ring, column) => ring > 1 && column % 2 == 0 ? color.Shaded(0.94f) : color);
        }
    }
}
