/*
 * Adds clothing trim to a Sculpt through chainable extension methods, each drawing its piece and
 * handing the Sculpt back. Flat pieces give their corners as x and y to Panel, which uses OnFront
 * to set them on the chest at a small lift. Rings go through Band as radius and height pairs.
 * Lifts grow from shirt front (0.004) through bib and tie to bow tie (0.014), so that overlapping
 * pieces stay apart in a fixed order.
 */
using static Velmora.Content.Characters.BodyMeshes;

namespace Velmora.Content.Characters;

/// <summary>What is worn over a jacket, about the waist.</summary>
internal static class Garments
{
    extension(Sculpt s)
    {
        public Sculpt ShirtFront(Color color) => s.Panel(color, 0.004f, (-0.075f, ShoulderY), (0.075f, ShoulderY), (0f, 0.13f));

        public Sculpt Tie(Color color) => s.Panel(color, 0.008f, (0f, ShoulderY), (0.035f, 0.2f), (0f, 0.14f), (-0.035f, 0.2f));

        // One triangle with its tip at x = 0; mirroring adds the other wing, and the two meet at
        // that tip.
        public Sculpt BowTie(Color color) =>
            s.Mirrored(() => s.Panel(color, 0.014f, (0f, 0.31f), (0.08f, 0.355f), (0.08f, 0.265f)));

        public Sculpt Bib(Color color) =>
            s.Panel(color, 0.006f, (-0.075f, 0.3f), (0.075f, 0.3f), (0.08f, WaistY), (-0.08f, WaistY));

        // The skirt takes over at WaistY where the bib ends, flaring from 0.085 to 0.12 either
        // side and coming forward from 0.17 to 0.215.
        public Sculpt Apron(Color color) => s.Bib(color).Face(
            new Vector3(0f, 0.3f, 1f), color, new(-0.085f, WaistY, 0.17f),
            new(0.085f, WaistY, 0.17f), new(0.12f, -0.13f, 0.215f), new(-0.12f, -0.13f, 0.215f));

        public Sculpt Buttons(Color color) => s
            .Disc(OnFront(0f, 0.22f, 0.008f), 0.024f, 0.024f, color, 4)
            .Disc(OnFront(0f, 0.14f, 0.008f), 0.024f, 0.024f, color, 4);

        public Sculpt Medallion() => s
            .Mirrored(() => s.Panel(Palette.Gold, 0.006f, (0.08f, ShoulderY), (0.055f, ShoulderY), (0f, 0.22f), (0f, 0.19f)))
            .Disc(OnFront(0f, 0.18f, 0.016f), 0.055f, 0.055f, Palette.Gold, 6);

        public Sculpt Belt(Color color) => s.Band(color, (0.222f, 0.03f), (0.214f, 0.095f));

        // Radius sets the middle ring, and the lowest is 0.04 less: 0.26 gives 0.22, 0.26, then
        // the fixed 0.08 at the neck.
        public Sculpt Collar(Color color, float radius = 0.19f) =>
            s.Band(color, (radius - 0.04f, 0.32f), (radius, 0.385f), (0.08f, 0.46f));

        /// <summary>Knotted at the side, with its ends flying.</summary>
        public Sculpt Neckerchief(Color color)
        {
            // Drawn before the knot's frame opens, or the band would be tilted and squashed with
            // it.
            s.Band(color, (0.19f, 0.345f), (0.15f, 0.44f));
            using Sculpt.Frame knot =
                s.At(new Vector3(0.07f, 0.37f, 0.14f), new Vector3(-35f, 0f, -155f), new Vector3(1f, 1f, 0.5f));
            return s.Lathe(Vector3.Zero, color, 4, (0f, -0.02f), (0.07f, 0.1f), (0f, 0.19f));
        }

        public Sculpt Epaulettes() =>
            s.Mirrored(() => s.Box(new Vector3(0.205f, 0.39f, 0f), new(0.13f, 0.035f, 0.12f), Palette.Gold, 0f));

        public Sculpt Backpack(Color color) =>
            s.Box(new Vector3(0f, 0.2f, -0.19f), new Vector3(0.28f, 0.3f, 0.13f), color, 0.05f);

        public Sculpt Cape(Color color)
        {
            // Yaws run 110, 145, 180, 215, 250: an arc centred on the back and open at the front.
            Vector3[] Row(float radius, float y) =>
                [.. Enumerable.Range(0, 5)
                    .Select(i => Quaternion.FromAngles(0f, 110f + 35f * i, 0f) * new Vector3(0f, y, radius))];
            Vector3[][] rows = [Row(0.17f, 0.42f), Row(0.32f, -0.14f)];
            // An open sheet needs both faces, so the same rows are lofted again inside out, in a
            // darker shade for the lining.
            return s.Loft(rows, (_, _) => color, closed: false)
                .Loft(rows, (_, _) => color.Shaded(0.8f), closed: false, insideOut: true);
        }

        private Sculpt Band(Color color, params (float Radius, float Y)[] profile)
        {
            Round(s, _ => color, profile);
            return s;
        }

        private Sculpt Panel(Color color, float lift, params (float X, float Y)[] corners) =>
            s.Face(Vector3.Forward, color, [.. corners.Select(corner => OnFront(corner.X, corner.Y, lift))]);
    }
}
