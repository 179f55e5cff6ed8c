/*
 * Models headwear on a Sculpt. A hat usually opens a tilted frame with At, draws itself in upright
 * coordinates, and lets the using declaration close the frame on return, after the last piece is
 * drawn. Round shapes are lathed from radius and height pairs listed from the bottom up; Spin does
 * this with one contrasting band, while Peak and Badge add parts that several caps share.
 * Headphones and Flower instead take their places from yaw and latitude on the head.
 */
namespace Velmora.Content.Characters;

/// <summary>Headwear, about the middle of the head. Brims tip back, or they would hide the face from the camera.</summary>
internal static class Hats
{
    private const int Sides = Faces.Sides;

    extension(Sculpt s)
    {
        public Sculpt Pillbox(Color color, Color band)
        {
            using Sculpt.Frame perched = s.At(Vector3.Zero, new Vector3(2f, 0f, -12f));
            // Band 1 is the gap between the second and third points, so the stripe runs from
            // height 0.245 to 0.285.
            return s.Spin(1, band, color, (0.225f, 0.17f), (0.222f, 0.245f), (0.218f, 0.285f), (0.21f, 0.37f), (0f, 0.385f))
                .Badge(new Vector3(0f, 0.315f, 0.226f), 0.05f);
        }

        /// <summary>A folded cap, like an upturned boat.</summary>
        public Sculpt SideCap(Color color, Color piping)
        {
            using Sculpt.Frame perched = s.At(Vector3.Zero, new Vector3(0f, 0f, 9f), new Vector3(0.62f, 1f, 1.06f));
            // The frame's uneven scale makes the boat: a radius of 0.275 becomes about 0.17 across
            // and 0.29 from front to back.
            return s.Spin(1, piping, color, (0.275f, 0.15f), (0.272f, 0.25f), (0.268f, 0.28f), (0.25f, 0.335f), (0f, 0.39f));
        }

        public Sculpt Beret(Color color)
        {
            using Sculpt.Frame slanted = s.At(Vector3.Zero, new Vector3(-10f, 0f, -16f));
            // The stalk starts at 0.35, just under the top at 0.36, so no gap shows between them.
            return s.Lathe(Vector3.Zero, color, Sides, (0.25f, 0.15f), (0.33f, 0.24f), (0.25f, 0.33f), (0f, 0.36f))
                .Lathe(Vector3.Zero, color, 4, (0.025f, 0.35f), (0.015f, 0.42f), (0f, 0.42f));
        }

        public Sculpt BrimmedHat(Color color, Color band, float brim, float height)
        {
            using Sculpt.Frame tipped = s.At(Vector3.Zero, new Vector3(-14f, 0f, 0f));
            // Height counts from 0.16, so 0.2 puts the top at 0.36 and the shoulder at 0.33. Keep
            // height above 0.11, or the shoulder drops to the ring at 0.24 or below and the
            // profile folds back on itself.
            float top = 0.16f + height;
            // Bands 0 and 1 are the underside and top of the brim, which makes 2 the ribbon round
            // the foot of the crown.
            return s.Spin(
                2, band, color, (0f, 0.12f), (brim, 0.15f), (0.255f, 0.17f), (0.245f, 0.24f), (0.215f, top - 0.03f), (0f, top));
        }

        public Sculpt TopHat(Color color, Color band)
        {
            using Sculpt.Frame tipped = s.At(Vector3.Zero, new Vector3(-10f, 0f, -6f));
            // The first three bands are the brim's underside, its top and the ribbon, so the band
            // colour covers the whole brim too.
            return s.Lathe(
                Vector3.Zero, index => index < 3 ? band : color, Sides,
                (0f, 0.14f), (0.36f, 0.19f), (0.215f, 0.21f), (0.22f, 0.28f), (0.24f, 0.54f), (0f, 0.55f));
        }

        public Sculpt Beanie(Color color, Color cuff)
        {
            using Sculpt.Frame tipped = s.At(Vector3.Zero, new Vector3(-16f, 0f, 0f));
            // The bobble's lowest point is 0.41 - 0.08 = 0.33, below the top at 0.37, so it sits
            // sunk into the wool.
            return s.Spin(0, cuff, color, (0.325f, 0.07f), (0.305f, 0.18f), (0.2f, 0.32f), (0f, 0.37f))
                .Ball(new Vector3(0f, 0.41f, 0f), 0.08f, cuff, sides: 6);
        }

        /// <summary>Worn back to front.</summary>
        public Sculpt BaseballCap(Color color, Color peak)
        {
            using Sculpt.Frame reversed = s.At(Vector3.Zero, new Vector3(12f, 180f, 0f));
            // Peak draws towards the front of the current frame; the half turn above is what sends
            // it to the back.
            return s.Lathe(Vector3.Zero, color, Sides, (0.315f, 0.09f), (0.275f, 0.21f), (0.16f, 0.31f), (0f, 0.335f))
                .Peak(0.1f, 0.5f, peak);
        }

        public Sculpt PeakedCap(Color crown, Color band)
        {
            using Sculpt.Frame tipped = s.At(Vector3.Zero, new Vector3(-12f, 0f, 0f));
            // From above and behind only the cover shows, so its dark underside and the gold cord outline it.
            // The top is shaded a touch, so that under the sun its bright rim still shows: it is a cap, not a puff.
            Color[] bands = [band, Palette.Gold, band, band, crown, crown.Shaded(0.9f)];
            // Seven points make six bands, one for each colour in the array. A point added here
            // needs a colour there, or the index runs past the end.
            return s.Lathe(Vector3.Zero, index => bands[index], Sides,
                    (0.29f, 0.12f), (0.28f, 0.19f), (0.28f, 0.225f), (0.31f, 0.265f), (0.328f, 0.3f), (0.285f, 0.33f),
                    (0f, 0.336f))
                .Peak(0.135f, 0.41f, band)
                .Badge(new Vector3(0f, 0.23f, 0.315f), 0.06f);
        }

        /// <summary>
        /// Seen from above, a crown is its rim: tall points with a pearl on each, standing clear of a low velvet cap, so
        /// the gold reads as a ring of points round the cap rather than as a bucket with a lid.
        /// </summary>
        public Sculpt Crown(Color lining, float size)
        {
            // The ring has two outline points for each crown point, 12 in all: even ones rise to
            // Tip, odd ones fall to Dip.
            const int Points = 6;
            const float Rim = 0.29f, Tip = 0.34f, Dip = 0.13f;
            using Sculpt.Frame perched = s.At(new Vector3(0f, 0.2f, 0f), new Vector3(-6f, 0f, 0f), new Vector3(size));
            Vector3[] Ring(float radius, Func<int, float> height) =>
                [.. Outlines.Ellipse(Vector2.Zero, new Vector2(radius), Points * 2).Select((point, i) => point.AtHeight(height(i)))];
            Vector3[][] rings = [Ring(0.225f, _ => 0f), Ring(Rim, i => i % 2 == 0 ? Tip : Dip)];
            // The wall is an open sheet, so it is lofted twice, the darker copy facing inwards.
            // The lining cap peaks at 0.15, well below the tips at 0.34.
            s.Loft(rings, (_, _) => Palette.Gold)
                .Loft(rings, (_, _) => Palette.Gold.Shaded(0.78f), insideOut: true)
                .Lathe(Vector3.Zero, lining.Shaded(0.85f), 6, (0.235f, 0.05f), (0f, 0.15f));
            // This must pick the same even indices as the rim above, or the pearls would float
            // over the dips.
            foreach (Vector3 tip in Ring(Rim, _ => Tip).Where((_, i) => i % 2 == 0))
            {
                s.Ball(tip + new Vector3(0f, 0.025f, 0f), 0.035f, Color.White, sides: 3);
            }

            return s.Disc(new Vector3(0f, 0.1f, 0.268f), 0.045f, 0.06f, lining, 4);
        }

        /// <summary>Worn across, with a skull's grin on the front.</summary>
        public Sculpt PirateHat()
        {
            using Sculpt.Frame upright = s.At(new Vector3(0f, 0.13f, 0f), new Vector3(-8f, 0f, 5f));
            // A block of its own, so that the stretch ends before the skull is drawn; otherwise
            // the face would be widened as well.
            using (s.At(Vector3.Zero, scale: new Vector3(1.5f, 1f, 0.86f)))
            {
                s.Spin(0, Palette.Gold, Dyes.Charcoal, (0.3f, 0f), (0.345f, 0.05f), (0.22f, 0.17f), (0.15f, 0.33f), (0f, 0.38f));
            }

            using Sculpt.Frame front = s.At(new Vector3(0f, 0.2f, 0.235f), new Vector3(-30f, 0f, 0f));
            // One slanting bar and its mirror image cross to make the bones. The eye is likewise
            // mirrored, and sits 0.003 forward so that it does not fight with the white disc.
            return s.Disc(Vector3.Zero, 0.075f, 0.07f, Color.White, 7).Mirrored(() => s
                .Flat(0f, Color.White, (-0.13f, -0.12f), (-0.12f, -0.14f), (0.13f, -0.04f), (0.12f, -0.02f))
                .Disc(new Vector3(0.03f, 0.005f, 0.003f), 0.02f, 0.022f, Palette.Ink, 4));
        }

        // Latitude climbs from 0 to 180 in steps of 36 at a single yaw, carrying the band from one
        // ear over the crown to the other.
        public Sculpt Headphones(Color color) => s
            .Tube([.. Enumerable.Range(0, 6).Select(i => Faces.PointAt(90f, 36f * i, 1.2f))], 0.035f, color, sides: 4)
            .Mirrored(() =>
            {
                using Sculpt.Frame ear = s.At(new Vector3(0.26f, -0.02f, 0f), new Vector3(0f, 0f, -90f));
                // The frame's roll of -90 turns the lathe's upward axis outwards, so the cup
                // bulges away from the head.
                s.Lathe(Vector3.Zero, color, 7, (0.125f, 0f), (0.11f, 0.1f), (0f, 0.125f));
            });

        /// <summary>A big bow on top of the head.</summary>
        public Sculpt Bow(Color color) => s.Mirrored(() =>
        {
            using Sculpt.Frame loop = s.At(new Vector3(0f, 0.3f, -0.06f), new Vector3(0f, 0f, -76f), new Vector3(0.7f, 1f, 1f));
            // The profile starts at -0.01, a little past the middle, so that the two mirrored
            // loops overlap there.
            s.Lathe(Vector3.Zero, color, 6, (0.03f, -0.01f), (0.12f, 0.17f), (0f, 0.23f));
        });

        public Sculpt Flower(float yaw, float latitude, Color color)
        {
            const float Radius = 0.125f;
            using Sculpt.Frame pinned = s.On(yaw, latitude, 1.19f);
            using Sculpt.Frame facingOut = s.At(Vector3.Zero, new Vector3(90f, 0f, 0f));
            // The centre is 0.04 in radius, inside the petals' inner radius of 0.0875, and is
            // raised by 0.005 to lie clear of them.
            return s.Patch(Outlines.Star(Vector2.Zero, Radius, Radius * 0.7f), 0f, color)
                .Patch(Outlines.Ellipse(Vector2.Zero, new Vector2(Radius * 0.32f), 5), 0.005f, Dyes.Lemon);
        }

        // Bands are the gaps between profile points, counted from 0 at the first pair.
        private Sculpt Spin(int bandAt, Color band, Color color, params (float Radius, float Y)[] profile) =>
            s.Lathe(Vector3.Zero, index => index == bandAt ? band : color, Sides, profile);

        private Sculpt Peak(float y, float reach, Color color)
        {
            // The back corners lie about 0.27 from the axis, inside the caps' walls, which hides
            // the join. With reach 0.5 the sides end at 0.43 and the middle at 0.5.
            Vector2[] outline =
                Outlines.Of((-0.23f, 0.15f), (-0.19f, reach - 0.07f), (0f, reach), (0.19f, reach - 0.07f), (0.23f, 0.15f));
            return s.Slab(outline, y - 0.025f, y, color, withBottom: true);
        }

        private Sculpt Badge(Vector3 center, float radius) => s.Disc(center, radius * 1.3f, radius, Palette.Gold, 4);
    }
}
