/*
 * Builds one plane's cabin as two meshes, laid out from the same CabinPlan. PlaneModels hands
 * AddFloorTo and AddFittingsTo a sculpt each, and neither needs the other to have run. The floor
 * is flat patches in world coordinates, where a layer number, not the order of calls, decides what
 * covers what. Counters, chairs and toilet cabins are modelled about their own origin, and Place
 * moves and turns them to where the plan wants them.
 */
namespace Velmora.Content.Planes;

/// <summary>The floor of a cabin and everything that is bolted to it, in world space.</summary>
internal sealed class Interior(CabinPlan plan)
{
    private const float FloorY = Site.CabinFloorY;
    private const float BulkheadHeight = 0.95f;

    // Inlays are stacked this far apart, and all of them stay under the pads.
    private const float Layer = 0.003f;

    private static readonly Color s_dark = Color.Hex(0x2C3A58);

    private readonly Livery _livery = Livery.Of(plan);

    /// <summary>
    /// Layer 0 covers the whole floor; VIP carpet and bar tiles lie on 1, runners and toilet tiles
    /// on 2, the steel strip and the runners' weave on 3. A new inlay needs a higher layer than
    /// whatever it crosses, or the two flicker.
    /// </summary>
    public void AddFloorTo(Sculpt sculpt)
    {
        float galleyEndZ = plan.FirstRowZ + 1f;
        Inlay(sculpt, 0f, plan.Width, plan.RearZ, galleyEndZ, 0, Palette.Carpet);
        Tiles(sculpt, 0f, plan.Width, galleyEndZ, CabinPlan.FrontZ, 0, Color.Hex(0x6180B5), Color.Hex(0x5B79AD));
        Inlay(sculpt, 0f, plan.Width, galleyEndZ - 0.04f, galleyEndZ + 0.04f, 3, Palette.Steel);
        if (plan.Row.VipRows > 0)
        {
            // Ends 0.55 m behind the last VIP row: with one such row in a narrow cabin, it covers
            // z -5.15 to -3.6.
            Inlay(sculpt, 0f, plan.Width, plan.RowZ(plan.Row.VipRows - 1) - 0.55f, galleyEndZ, 1, Color.Hex(0x54448F));
        }

        foreach (float x in plan.AisleXs)
        {
            Runner(sculpt, x, plan.LoungeZ, galleyEndZ);
        }

        if (plan.Bar is not null)
        {
            Tiles(sculpt, 0f, plan.Width, plan.RearZ, plan.LoungeZ, 1, Color.Hex(0xB98759), Color.Hex(0xB07F53));
        }

        foreach (ToiletCabinPlan cabin in plan.Toilets?.Cabins ?? [])
        {
            // Inside is the cabin's middle, so the corner lies half a Size back: the first cabin,
            // centred on x 0.65, is tiled from 0 to 1.3.
            Vector2 corner = cabin.Inside.XZ - new Vector2(ToiletCabinPlan.Size / 2f);
            Tiles(sculpt, corner.X, corner.X + ToiletCabinPlan.Size, corner.Y, corner.Y + ToiletCabinPlan.Size, 2,
                Palette.Hull, Color.Hex(0xC9EEF0), tile: 0.33f);
        }

        Emblem(sculpt, new Vector2(plan.CenterX, 0.4f), plan.IsWide ? 1.1f : 0.7f);
    }

    public void AddFittingsTo(Sculpt sculpt)
    {
        Bulkhead(sculpt);
        Dashboard(sculpt);
        Place(sculpt, CabinPlan.CrewSeat, () => sculpt.Add(CabinModels.CrewSeat));
        foreach (Placement seat in plan.Hostesses.Select(hostess => hostess.Seat).Concat(plan.PilotSeats))
        {
            Place(sculpt, seat, () => CabinModels.Chair(sculpt, Color.Hex(0x8496B8), Palette.Hull, Palette.Steel));
        }

        // The plan's Bin and Vacuum are stations too, but get no counter here.
        Counter(sculpt, plan.Food, Color.Hex(0xFF9F43));
        Counter(sculpt, plan.Drink, Color.Hex(0x3FA9F5));
        Counter(sculpt, plan.PaperBags, Color.Hex(0x8BCB5A));
        if (plan.Toilets is { } toilets)
        {
            Counter(sculpt, toilets.PaperStation, CabinModels.ToiletColor);
            foreach (ToiletCabinPlan cabin in toilets.Cabins)
            {
                Place(sculpt, cabin.Cabin, () => ToiletCabin(sculpt));
            }
        }

        if (plan.Bar is { } bar)
        {
            Place(sculpt, bar.Counter, () => BarCounter(sculpt));
        }
    }

    /// <summary>
    /// The frame lasts until this method returns, so build must finish its sculpting before it
    /// does. Inside, the origin is the placement's floor point and +z is the way it faces.
    /// </summary>
    private static void Place(Sculpt sculpt, Placement placement, Action build)
    {
        using Sculpt.Frame placed = sculpt.At(placement.Position, new Vector3(0f, placement.Yaw, 0f));
        build();
    }

    /// <summary>
    /// The height is absolute, so call this outside a placed frame, which would add the floor's
    /// height a second time.
    /// </summary>
    private static void Inlay(Sculpt sculpt, float left, float right, float aft, float fore, int layer, Color color) =>
        sculpt.Patch(Outlines.Of((left, aft), (right, aft), (right, fore), (left, fore)), FloorY + layer * Layer, color);

    private static void Tiles(
        Sculpt sculpt, float left, float right, float aft, float fore, int layer, Color even, Color odd, float tile = 0.7f)
    {
        // Rounds to whole tiles, then stretches them to fill the area exactly: a narrow plane's
        // galley floor, 6.2 m long, gives 6.2 / 0.7 = 8.86, so 9 rows of 0.69 m. A side under half
        // a tile rounds to zero, and nothing is drawn.
        var (columns, rows) = ((int)MathF.Round((right - left) / tile), (int)MathF.Round((fore - aft) / tile));
        var (width, depth) = ((right - left) / columns, (fore - aft) / rows);
        for (int i = 0; i < columns * rows; i++)
        {
            // The colour goes by row plus column because the index alone would give stripes for an
            // even number of columns: with 6, tile 6 opens row 1 and must be odd.
            var (row, column) = Math.DivRem(i, columns);
            var (x, z) = (left + column * width, aft + row * depth);
            Inlay(sculpt, x, x + width, z, z + depth, layer, (row + column) % 2 == 0 ? even : odd);
        }
    }

    /// <summary>A plane, tone on tone so that nobody takes it for a pad.</summary>
    private static void Emblem(Sculpt sculpt, Vector2 center, float radius)
    {
        using Sculpt.Frame placed = sculpt.At(center.AtHeight(FloorY), scale: new Vector3(radius, 1f, radius));
        // One half, nose towards +z. Its first and last points lie on x 0, so that the mirrored
        // half joins without a gap.
        Vector2[] half = Outlines.Of(
            (0f, 1f), (0.14f, 0.8f), (0.15f, 0.3f), (0.95f, -0.15f), (0.95f, -0.35f), (0.14f, -0.15f), (0.1f, -0.62f),
            (0.38f, -0.82f), (0.38f, -0.97f), (0f, -0.88f));
        sculpt.Mirrored(() => sculpt.Patch(half, Layer, Color.Hex(0x7493C6)));
    }

    /// <summary>
    /// Fills StationPlan.Footprint, which is also the obstacle that walkers go round, so change the
    /// size there; just the handles jut out, by 2 cm.
    /// </summary>
    private static void Counter(Sculpt sculpt, StationPlan station, Color color) => Place(sculpt, station.Furniture, () =>
    {
        const float Height = CabinPlan.CounterHeight;
        Vector2 size = StationPlan.Footprint;
        sculpt.Box(new Vector3(0f, 0.04f, 0f), new Vector3(size.X - 0.14f, 0.08f, size.Y - 0.14f), s_dark, 0f);
        sculpt.Box(new Vector3(0f, 0.31f, 0f), new Vector3(size.X - 0.05f, 0.48f, size.Y - 0.05f), color, 0.05f);
        sculpt.Box(new Vector3(0f, Height - 0.05f, 0f), new Vector3(size.X, 0.09f, size.Y), color, 0.04f);
        sculpt.Patch(Outlines.RoundedRectangle(Vector2.Zero, size - new Vector2(0.12f), 0.06f, 2), Height, Palette.Hull);
        sculpt.Mirrored(() => sculpt
            .Box(new Vector3(0.25f, 0.29f, size.Y / 2f - 0.025f), new Vector3(0.42f, 0.32f, 0.03f), Palette.Hull, 0f)
            .Box(new Vector3(0.25f, 0.37f, size.Y / 2f), new Vector3(0.2f, 0.04f, 0.04f), Palette.Slate, 0f));
    });

    /// <summary>
    /// Side walls alone, leaving the doorway open. They match ToiletCabinPlan.Walls, which blocks
    /// walking, since both centre them (1.3 - 0.08) / 2 = 0.61 from the middle.
    /// </summary>
    private static void ToiletCabin(Sculpt sculpt)
    {
        const float Size = ToiletCabinPlan.Size;
        const float Height = CabinModels.ToiletWallHeight;
        const float Thickness = ToiletCabinPlan.WallThickness;
        const float WallX = (Size - Thickness) / 2f;
        sculpt.Mirrored(() => sculpt
            .Box(new Vector3(WallX, Height / 2f, 0f), new Vector3(Thickness, Height, Size), CabinModels.ToiletColor, 0.02f)
            .Box(new Vector3(WallX, Height, 0f), new Vector3(Thickness + 0.05f, 0.07f, Size + 0.03f), Palette.Hull, 0.03f));
        sculpt.Box(new Vector3(0f, 0.5f, -0.55f), new Vector3(0.52f, 0.42f, 0.18f), Palette.Hull, 0.06f);
        // One colour for each band between neighbouring profile points: the 7 points below make 6
        // bands, so another point needs another colour.
        Color[] bands = [Palette.Steel, Palette.Hull, Palette.Hull, Palette.Hull, Palette.Steel, Palette.Glass];
        using Sculpt.Frame oval = sculpt.At(new Vector3(0f, 0f, -0.24f), scale: new Vector3(1f, 1f, 1.15f));
        sculpt.Lathe(Vector3.Zero, band => bands[band], 12,
            (0.16f, 0f), (0.15f, 0.12f), (0.25f, 0.28f), (0.24f, 0.34f), (0.16f, 0.34f), (0.13f, 0.27f), (0f, 0.27f));
    }

    private static void BarCounter(Sculpt sculpt)
    {
        const float Height = CabinPlan.CounterHeight;
        Vector2 size = BarPlan.Footprint;
        sculpt.Slab(Outlines.RoundedRectangle(Vector2.Zero, size - new Vector2(0.1f), 0.22f), 0f, Height - 0.08f, Palette.Vip);
        sculpt.Slab(Outlines.RoundedRectangle(Vector2.Zero, size - new Vector2(0.07f), 0.23f), 0.18f, 0.25f, Palette.Gold);
        sculpt.Slab(Outlines.RoundedRectangle(Vector2.Zero, size, 0.26f), Height - 0.09f, Height - 0.005f, Palette.Gold, 0.03f);
        sculpt.Patch(Outlines.RoundedRectangle(Vector2.Zero, size - new Vector2(0.14f), 0.2f), Height, Palette.Cream);
        (float X, Color Color)[] bottles =
            [(-0.72f, Palette.Money), (-0.55f, Palette.Warning), (0.55f, Palette.Glass), (0.72f, Color.Hex(0xFF9F43))];
        // The bottles stand clear of the tap at x 0 and of the drinks served at 0 and 1.1 to
        // either side.
        foreach (var (x, color) in bottles)
        {
            sculpt.Lathe(new Vector3(x, Height, -0.1f), band => band == 1 ? Palette.Hull : color, 6,
                (0.065f, 0f), (0.065f, 0.05f), (0.065f, 0.13f), (0.025f, 0.21f), (0.025f, 0.3f), (0f, 0.3f));
        }
    }

    private void Runner(Sculpt sculpt, float x, float aft, float fore)
    {
        const float Half = 0.45f;
        Inlay(sculpt, x - Half, x + Half, aft, fore, 2, _livery.Runner);
        Color weave = Color.Mix(_livery.Runner, Color.White, 0.16f);
        foreach (float edge in new[] { x - Half + 0.07f, x + Half - 0.07f })
        {
            Inlay(sculpt, edge - 0.02f, edge + 0.02f, aft, fore, 3, weave);
        }

        // One motif every half row, 0.75 m, counted from the galley; the last stops short of the
        // runner's aft end.
        for (float z = fore - 0.4f; z > aft + 0.2f; z -= CabinPlan.RowPitch / 2f)
        {
            sculpt.Patch(Outlines.Ellipse(new Vector2(x, z), new Vector2(0.14f, 0.19f), 4), FloorY + 3f * Layer, weave);
        }
    }

    private void Bulkhead(Sculpt sculpt)
    {
        const float Jamb = CabinPlan.CockpitDoorWidth / 2f;
        // Each half runs from the doorway to the side wall: with CenterX 2.1 and Jamb 0.55 it is
        // 1.55 wide, centred on 1.325. The door width also sets the walkable gangway in
        // CabinPlan.Floors.
        float width = plan.CenterX - Jamb;
        float x = Jamb + width / 2f;
        using Sculpt.Frame placed = sculpt.At(CabinPlan.At(plan.CenterX, CabinPlan.FrontZ + 0.04f));
        sculpt.Mirrored(() => sculpt
            .Box(new Vector3(x, BulkheadHeight / 2f, 0f), new Vector3(width, BulkheadHeight, 0.12f), Palette.Hull, 0f)
            .Box(new Vector3(x, BulkheadHeight, 0f), new Vector3(width, 0.08f, 0.16f), _livery.Main, 0.03f)
            .Box(new Vector3(Jamb + 0.04f, 0.53f, 0f), new Vector3(0.16f, 1.06f, 0.2f), _livery.Main, 0.05f));
    }

    private void Dashboard(Sculpt sculpt)
    {
        Color[] lamps = [Palette.Money, Palette.Gold, Palette.Warning, Palette.Sky];
        int dials = plan.IsWide ? 11 : 7;
        using Sculpt.Frame sloped =
            sculpt.At(CabinPlan.At(plan.CenterX, Fuselage.DashZ - 0.2f) + Vector3.Up * 0.8f, new(-40f, 0f, 0f));
        sculpt.Box(new Vector3(0f, -0.15f, 0f), new Vector3(dials * 0.44f + 0.2f, 0.3f, 0.66f), s_dark, 0.08f);
        for (int i = 0; i < dials; i++)
        {
            // Centres the row on the plane's middle: 7 dials run from -1.32 to 1.32.
            float x = (i - (dials - 1) / 2f) * 0.44f;
            Vector2[] face = i % 2 == 0
                ? Outlines.Ellipse(new Vector2(x, 0.08f), new Vector2(0.13f), 10)
                : Outlines.RoundedRectangle(new Vector2(x, 0.08f), new Vector2(0.42f, 0.28f), 0.05f, 1);
            // The board's top is at height 0; face, gauge and needle lie at 0.01, 0.013 and 0.016,
            // so that each shows over the one beneath.
            sculpt.Patch(face, 0.01f, i % 2 == 0 ? Palette.Gold : Color.Hex(0x6FE7F2));
            if (i % 2 == 0)
            {
                // A dark gauge with a white needle, so that the dials do not read as more white caps.
                sculpt.Patch(Outlines.Ellipse(new Vector2(x, 0.08f), new Vector2(0.1f), 10), 0.013f, s_dark.Shaded(0.7f));
                sculpt.Patch([new Vector2(x - 0.012f, 0.07f), new Vector2(x + 0.012f, 0.09f), new Vector2(x + 0.07f, 0.14f), new Vector2(x + 0.06f, 0.15f)],
                    0.016f, Palette.Hull);
            }
            sculpt.Patch(Outlines.Rectangle(new Vector2(x, -0.17f), new Vector2(0.16f, 0.07f)), 0.01f, lamps[i % lamps.Length]);
        }
    }
}
