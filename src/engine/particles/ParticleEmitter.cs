namespace Velmora.Engine.Particles;

/// <summary>This many particles at once, this many seconds into every cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>
/// Emits, moves and draws particles. The whole effect grows with the node's x scale. Playing, stopping and clearing take in the
/// emitters below the node too, so one effect can be built from several. Switching it off stops and clears it.
/// </summary>
public sealed partial class ParticleEmitter : Renderer
{
    private static readonly LiveList<ParticleEmitter> s_live = new();
    private static readonly ParticleLook s_plainLook = new();

    public bool PlayOnActivate = true;

    /// <summary>The seconds of one cycle of emission.</summary>
    public float Duration = 1f;

    public bool Looping;

    /// <summary>Runs in real time, and so also while the game is frozen.</summary>
    public bool UseRealTime;

    /// <summary>Particles per second.</summary>
    public float Rate;

    /// <summary>Particles per metre that the node travels: a trail.</summary>
    public float RatePerMeter;

    public Burst[] Bursts = [];
    public int MaxParticles = 500;
    public EmitShape Shape = EmitShape.Point;

    /// <summary>Seconds.</summary>
    public Spread Lifetime = 1f;

    public Spread Speed = 1f;
    public Spread Size = 0.2f;

    /// <summary>Degrees.</summary>
    public Spread Angle;

    /// <summary>Degrees per second.</summary>
    public Spread Spin;

    /// <summary>Every particle takes one of these.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>Metres per second squared, downwards in the world; negative rises.</summary>
    public float Gravity;

    /// <summary>The share of its velocity that a particle loses per second.</summary>
    public float Drag;

    /// <summary>Metres per second of aimless drift.</summary>
    public float Wander;

    /// <summary>Particles move with the node, instead of staying behind in the world.</summary>
    public bool LocalSpace;

    /// <summary>Particles move with this node, whatever <see cref="LocalSpace"/> says.</summary>
    public Node? CustomSpace;

    public ParticleLook Look = s_plainLook;

    /// <summary>Nothing hides it.</summary>
    public bool OverWorld;

    public int Order = 10;

    /// <summary>New particles are still to come.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>It emits, or still has particles.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    /// <summary>This emitter or one below it is playing.</summary>
    public bool IsAlive => IsAnyPlaying(Node);

    /// <summary>World units to one of the emitter's; in the user interface, pixels.</summary>
    internal float UnitScale { get; set; } = 1f;

    /// <summary>A widget paints the particles, so the world does not.</summary>
    internal bool InWidget { get; set; }

    /// <summary>
    /// Starts a cycle; the first particles come at the end of the frame. A loop that is running goes on undisturbed.
    /// </summary>
    public void Play() => ForEachBelow(Node, static emitter => emitter.StartCycle());

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => ForEachBelow(Node, static emitter => emitter.IsEmitting = false);

    public void Clear() => ForEachBelow(Node, static emitter => emitter.Count = 0);

    internal static void StepAll()
    {
        for (int i = 0, count = s_live.Sweep(); i < count; i++)
        {
            s_live[i].Step();
        }
    }

    internal void Paint(FlatLayer layer, in ParticleView view)
    {
        ParticleFrame space = Space;
        foreach (ref readonly Particle particle in Particles)
        {
            if (particle.Remaining > 0f)
            {
                Look.Paint(layer, particle, space, view);
            }
        }
    }

    protected override void Draw(DrawList list)
    {
        if (Count > 0 && !InWidget && list.Camera is { } camera)
        {
            FlatLayer layer = OverWorld ? list.OverWorld : list.InWorld;
            layer.BeginGroup(Order, Node.Position);
            Paint(layer, new ParticleView(camera.Node.Rotation, Matrix4x4.Identity, Color.White));
        }
    }

    protected internal override void OnActivate()
    {
        base.OnActivate();
        s_live.Add(this);
        if (PlayOnActivate)
        {
            StartCycle();
        }
    }

    protected internal override void OnDeactivate()
    {
        base.OnDeactivate();
        (IsEmitting, Count) = (false, 0);
    }

    private static void ForEachBelow(Node node, Action<ParticleEmitter> action)
    {
        foreach (Component component in node.ComponentSpan)
        {
            if (component is ParticleEmitter emitter)
            {
                action(emitter);
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                ForEachBelow(node.Children[i], action);
            }
        }
    }

    private static bool IsAnyPlaying(Node node)
    {
        bool playing = false;
        foreach (Component component in node.ComponentSpan)
        {
            playing |= component is ParticleEmitter { IsLive: true, IsPlaying: true };
        }

        for (int i = 0; !playing && i < node.Children.Count; i++)
        {
            playing = IsAnyPlaying(node.Children[i]);
        }

        return playing;
    }
}
