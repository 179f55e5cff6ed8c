namespace Velmora.Content.Planes;

/// <summary>
/// The pooled bombs, one for each panel of <see cref="BombLayouts"/>, shared by the fleet. A bomb carries its wire panel as a
/// grid lying flat along the world's axes, a collider over it on the panel's layer for the pointer, and a pad in front
/// where the player steps up to it.
/// </summary>
public static class BombTemplates
{
    private const float WireWidth = 0.075f;

    /// <summary>A wire lies just over the panel, and its plugs just over the wire.</summary>
    private const float WireLift = 0.012f;

    private const float PlugLift = 0.02f;

    /// <summary>
    /// How far the pad reaches beyond the case, across and along the cabin: the player steps up to the bomb from any side.
    /// The lobby of a narrow plane leaves little room between the crew seat's pad and the galley's.
    /// </summary>
    private static readonly Vector2 s_padMargin = new(0.15f, 0.04f);

    /// <summary>
    /// How much further the pad reaches aft, from where the player walks up from the galley, in metres: he stops at its edge,
    /// and nearer the case his head would cover the panel's near corner in the close-up.
    /// </summary>
    private const float StandDepth = 0.25f;

    /// <summary>From the bomb to the middle of its pad, which lies around the case.</summary>
    private static Vector3 PadCentre(BombLayout layout) =>
        Vector3.Forward * BombModels.FootprintCentreZ + Vector3.Back * (StandDepth / 2f);

    private static Vector2 PadSize(BombLayout layout) =>
        BombModels.Footprint(layout) + 2f * s_padMargin + new Vector2(0f, StandDepth);

    private static readonly (EPointColors Color, Color Tint, string Plug)[] s_wires =
    [
        (EPointColors.Orange, Color.Hex(0xFF9F1C), "bomb-plug-round"),
        (EPointColors.Green, Palette.Money, "bomb-plug-square"),
        (EPointColors.Blue, Color.Hex(0x3D8BFF), "bomb-plug-diamond"),
    ];

    public static List<Node> All(Templates templates)
    {
        // Fire over smoke, the smoke rolling in after the flash; on real time, since the game stops 0.4 s into the blast.
        Node explosion = Effects.OneOff(templates, "Explosion", 1, Sounds.Boom, Blast(Color.Hex(0x8A8F99), 24, 1.2f, 1.6f, 0.15f),
            Blast(Color.Hex(0xFF9F1C), 30, 1.3f, 1.1f), Blast(Palette.Gold, 16, 0.9f, 0.8f), Effects.Sparkles(50, Palette.Gold));
        foreach ((int order, ParticleEmitter blast) in explosion.FindAllBelow<ParticleEmitter>(includeInactive: true).Index())
        {
            (blast.Order, blast.UseRealTime) = (10 + order, true);
        }

        return [.. BombLayouts.All.Index().Select(entry =>
            templates.Pooled($"Bomb {entry.Index + 1}", 1, () => Bomb(entry.Item, explosion)))];
    }

    /// <summary>A ball of smoke or fire that swells out of the case.</summary>
    private static ParticleEmitter Blast(Color color, int count, float size, float seconds, float delay = 0f)
    {
        ParticleEmitter puffs = Effects.Puffs(count, color);
        (puffs.Size, puffs.Speed, puffs.Lifetime) = ((size * 0.7f, size * 1.2f), (2.5f, 5f), (seconds * 0.7f, seconds));
        puffs.Bursts = [new(count, delay)];
        return puffs;
    }

    /// <summary>Small pieces thrown gently: the camera hangs close over the panel when it is defused.</summary>
    private static ParticleEmitter Confetti()
    {
        ParticleEmitter confetti = Effects.Confetti(50);
        (confetti.Size, confetti.Speed) = ((0.03f, 0.05f), (2f, 3.5f));
        return confetti;
    }

    private static Node Bomb(BombLayout layout, Node explosion)
    {
        var node = new Node("Bomb");
        node.AddModel(BombModels.Of(layout));
        float side = layout.Size * layout.CellSize;
        var panelMiddle = new Vector3(0f, BombModels.PanelTop, 0f);
        Node corner = node.AddChild("Corner", panelMiddle - new Vector3(side / 2f, 0f, side / 2f));
        Node pointerCatcher = node.AddChild("Panel", panelMiddle);
        pointerCatcher.Add(new BoxCollider { Size = new Vector3(side, 0.02f, side), IsTrigger = true, IsFixture = true });
        pointerCatcher.Layer = CGridContainer.PanelLayer;
        var grid = new CGridContainer
        {
            LineRendererTemplate = Wire(node),
            GridWidthCellCount = layout.Size,
            GridHeightCellCount = layout.Size,
            CellSize = layout.CellSize,
            OriginTransform = corner,
        };
        foreach (WireEnd end in layout.Ends)
        {
            (end.IsStart ? grid.StartingPointsInGridCoordinate : grid.EndPointsInGridCoordinate).Add(Plug(corner, layout, end));
        }

        Pads.ForAnEvent(node, PadCentre(layout), PadSize(layout), "");
        var confetti = node.AddChild("Confetti", panelMiddle).Add(Confetti());

        // The bomb view aims 0.6 m over what it follows: following a point under the panel, and a little beyond its middle,
        // puts the clock under the timer, the panel above the undo button, and the player's head out of the picture.
        Node look = node.AddChild("Look", panelMiddle + new Vector3(0f, -0.6f, 0.265f));
        var bomb = new CBomb
        {
            TutorialPointLocations = [.. layout.Hint.Select(cell => new Vector2(cell.Column, cell.Row))],
            DurationToExplodeBomb = EventTable.BombFuseSec,
            ExplosionEffectTemplate = explosion,
            ConfettiEffect = confetti,
            LookTarget = look,
            Arrow = EventMarkers.Arrow(node, 1.2f),
        };
        node.Add(bomb);
        node.Add(new CProductSpecificEntity { EntityType = EEntityType.Entity });
        node.Add(grid);
        return node;
    }

    /// <summary>Copied for each wire that is drawn. It has no points, so as part of the bomb it shows nothing.</summary>
    private static Node Wire(Node bomb)
    {
        Node wire = bomb.AddChild("Wire");
        wire.Add(new LineRenderer { LiesFlat = true });
        wire.Add(new CLineRenderer { StartWidth = WireWidth, EndWidth = WireWidth, Offset = Vector3.Up * WireLift });
        return wire;
    }

    private static CGridPointEntity Plug(Node corner, BombLayout layout, WireEnd end)
    {
        var (color, tint, picture) = s_wires.Single(wire => wire.Color == end.Color);
        Node plug = corner.AddChild($"{color} {(end.IsStart ? "start" : "end")}",
            new Vector3((end.Column + 0.5f) * layout.CellSize, PlugLift, (end.Row + 0.5f) * layout.CellSize));
        plug.Rotation = Quaternion.FromAngles(90f, 0f, 0f);
        plug.Add(new SpriteRenderer { Sprite = Pictures.Named(picture), Size = new Vector2(layout.CellSize * 0.78f) });
        plug.Add(new TweenPlayer { Recipe = node => node.PunchScale(new Vector3(0.35f), 0.35f, vibrato: 5) });
        var point = plug.Add(new CBombDefusePoint
        {
            InActiveColor = Color.Mix(tint, Palette.Ink, 0.2f),
            ActiveColor = Color.Mix(tint, Color.White, 0.25f),
        });
        return new CGridPointEntity
        {
            PointColor = color,
            Point = new Vector2(end.Column, end.Row),
            LineRendererColor = tint,
            PointUI = point,
        };
    }
}
