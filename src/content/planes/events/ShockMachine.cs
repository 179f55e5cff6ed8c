using static Velmora.Engine.Animation.Waves;

namespace Velmora.Content.Planes;

/// <summary>
/// The shock machine, a cart that the heart attack wheels in beside the fallen pilot. Its cables run to two paddles on his
/// chest, and its pad, at the cart's right, is where the player stands to work it; once he is up, the paddles hang on the
/// cart again. Every measure is taken from where the cart stands, since the pilot falls and the player stands in the same
/// places around it in every plane (see <see cref="CabinPlan.Events"/>).
/// </summary>
public static class ShockMachine
{
    /// <summary>From the cart to the pilot's chest as he lies in the aisle.</summary>
    public static Vector3 Chest => new(2.05f, 0.4f, 0.3f);

    /// <summary>From the cart to where the player stands, facing the pilot.</summary>
    public static Vector3 Operator => new(1f, 0f, 0f);

    /// <summary>The cart's size on the floor, across and along the cabin.</summary>
    public static Vector2 Footprint => new(0.56f, 0.42f);

    /// <summary>Where the revival's view looks: between her and the pilot, aft enough that the cockpit stays above the dial.</summary>
    private static readonly Vector3 s_look = new(1.44f, 0.22f, -0.21f);

    private const string PaddlesJoint = "Paddles";

    private static readonly Vector3 s_socket = new(0.12f, 0.78f, 0.05f);
    private static readonly Vector3[] s_paddles = [new(-0.12f, 0f, -0.1f), new(0.12f, 0f, 0.1f)];

    /// <summary>Where the paddles lie on the cart's top behind its screen, once they are put away.</summary>
    private static readonly Vector3[] s_stowed = [new(-0.13f, 0.7f, 0.13f), new(0.13f, 0.7f, 0.13f)];

    /// <summary>The paddles jump as the charge goes through; the flash comes with the jump.</summary>
    private static readonly AnimationClip s_discharge = AnimationClip.Once(0.4f, t => Pose.Rest
        .Move(PaddlesJoint, y: 0.07f * Swell(t))
        .Move(Pose.Self, x: 0.015f * Swing(t, 4f)))
        .WithEvent<ShockFlash>(0.05f, flash => flash.Fire());

    private static Mesh Cart => field ??= Sculpt.Make("Shock machine", s =>
    {
        foreach (float x in (float[])[-0.2f, 0.2f])
        {
            foreach (float z in (float[])[-0.15f, 0.15f])
            {
                s.Ball(new Vector3(x, 0.05f, z), 0.05f, Palette.Ink, sides: 6);
            }
        }

        s.Box(new Vector3(0f, 0.38f, 0f), new Vector3(Footprint.X, 0.62f, Footprint.Y), Palette.Hull, bevel: 0.06f);
        s.Box(new Vector3(0f, 0.36f, -0.215f), new Vector3(0.46f, 0.08f, 0.02f), Palette.Warning, bevel: 0.01f);
        using (s.At(new Vector3(0f, 0.72f, -0.05f), new Vector3(-35f, 0f, 0f)))
        {
            s.Box(Vector3.Zero, new Vector3(0.48f, 0.3f, 0.08f), Palette.Slate, bevel: 0.03f);
            s.Box(new Vector3(0f, 0f, -0.045f), new Vector3(0.4f, 0.22f, 0.01f), Palette.Ink, bevel: 0f);
            Vector2[] trace = Outlines.Of((-0.17f, 0f), (-0.06f, 0f), (-0.03f, 0.07f), (0f, -0.07f), (0.03f, 0.03f), (0.06f, 0f), (0.17f, 0f));
            for (int i = 0; i + 1 < trace.Length; i++)
            {
                s.Rod(new Vector3(trace[i].X, trace[i].Y, -0.055f), new Vector3(trace[i + 1].X, trace[i + 1].Y, -0.055f), 0.008f, Palette.Money, sides: 4);
            }
        }
    });

    /// <summary>Down the cart's side to the floor just aft of the player's feet, and up to the paddles on his chest.</summary>
    private static Mesh Cables => field ??= Sculpt.Make("Shock cables", s =>
    {
        foreach (Vector3 paddle in s_paddles)
        {
            Vector3 end = Chest + paddle + Vector3.Up * 0.08f;
            Vector3 floor = Operator + new Vector3(paddle.X, 0.025f, -0.3f);
            Vector3 side = new(Footprint.X / 2f + 0.05f, 0.35f, s_socket.Z - 0.1f);
            Vector3 rise = Vector3.Mix(floor, end, 0.6f) with { Y = 0.22f };
            s.Tube([s_socket, side, Vector3.Mix(side, floor, 0.7f) with { Y = 0.07f }, floor, Vector3.Mix(floor, rise, 0.4f) with { Y = 0.06f }, rise, end], 0.015f, Palette.Ink, sides: 5);
        }
    });

    /// <summary>The paddles put away on the cart's top, their cables in a short loop from the socket.</summary>
    private static Mesh Stowed => field ??= Sculpt.Make("Shock paddles stowed", s =>
    {
        foreach (Vector3 spot in s_stowed)
        {
            s.Cylinder(spot, 0.085f, 0.03f, Palette.Gold, sides: 10, bevel: 0.008f);
            s.Capsule(spot + new Vector3(0f, 0.03f, 0f), spot + new Vector3(0f, 0.09f, 0f), 0.03f, Palette.Warning, sides: 6);
            Vector3 loop = Vector3.Mix(s_socket, spot, 0.5f) + new Vector3(0f, 0.06f, 0.08f);
            s.Tube([s_socket, loop, spot + new Vector3(0f, 0.09f, 0f)], 0.012f, Palette.Ink, sides: 5);
        }
    });

    private static Mesh Paddle => field ??= Sculpt.Make("Paddle", s =>
    {
        s.Cylinder(Vector3.Zero, 0.085f, 0.03f, Palette.Gold, sides: 10, bevel: 0.008f);
        s.Capsule(new Vector3(0f, 0.03f, 0f), new Vector3(0f, 0.09f, 0f), 0.03f, Palette.Warning, sides: 6);
    });

    public static Node Template(Templates templates) => templates.Pooled("Shock machine", 1, () =>
    {
        var root = new Node("Shock machine");
        root.AddModel(Cart);
        Node cables = root.AddChild("Cables");
        cables.AddModel(Cables);
        Node paddles = root.AddChild(PaddlesJoint, Chest);
        Body[] ends = [Anchor(root, s_socket), .. s_paddles.Select(offset => Anchor(paddles, offset))];
        foreach (Vector3 offset in s_paddles)
        {
            paddles.AddModel(Paddle, offset);
        }

        Node stowed = root.AddChild("Stowed");
        stowed.AddModel(Stowed);
        root.Add(new CElectroshockCable { FirstPoint = ends[0], LastPoint = ends[1] });
        // On the cart rather than on the paddles, so that the last shock's hearts outlive the paddles being put away.
        ParticleEmitter sparks = root.AddChild("Sparks", Chest + Vector3.Up * 0.1f).Add(Effects.Sparkles(24, Palette.Gold));
        ParticleEmitter hearts = root.AddChild("Hearts", Chest + Vector3.Up * 0.4f).Add(HeartBeat());
        root.Add(new ShockFlash { Sparks = sparks, Hearts = hearts, Zap = root.Add(new SoundSource { Clip = Sounds.Zap }) });
        root.Add(new ClipPlayer { Clip = s_discharge });
        root.Add(new CHeartMassageEquipment
        {
            CameraLookTarget = root.AddChild("Look", s_look),
            ElectroShockParticle = sparks,
            Leads = [cables, paddles],
            Stowed = stowed,
        });
        root.Add(new CProductSpecificEntity { EntityType = EEntityType.Entity });
        root.Add(new ShockOperator { Pad = Pads.ForAnEvent(root, Operator, new Vector2(CabinPlan.PadSize), "SHOCK") });
        return root;
    });

    /// <summary>A cable's end, held where it is.</summary>
    private static Body Anchor(Node parent, Vector3 at) =>
        parent.AddChild("Cable end", at).Add(new Body { IsKinematic = true, HasGravity = false });

    private static ParticleEmitter HeartBeat() => new()
    {
        PlayOnActivate = false,
        Bursts = [new(3)],
        Shape = EmitShape.Cone(30f),
        Speed = (1f, 1.8f),
        Drag = 2f,
        Lifetime = (0.6f, 0.9f),
        Size = (0.3f, 0.45f),
        Look = new() { Texture = Pictures.Named("effect-heart") },
    };
}
