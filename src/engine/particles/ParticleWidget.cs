namespace Velmora.Engine.Particles;

/// <summary>
/// Paints the emitters at and below its node as part of the canvas: in its order, and faded and clipped with it.
/// </summary>
public sealed class ParticleWidget : Graphic
{
    private List<ParticleEmitter>? _emitters;

    /// <summary>Canvas units to one of the emitters' metres.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            Adopt();
        }
    } = 100f;

    /// <summary>The first of its emitters.</summary>
    public ParticleEmitter Emitter => Emitters[0];

    private List<ParticleEmitter> Emitters => _emitters ?? FindEmitters();

    public void Play() => Emitters.ForEach(static emitter => emitter.Play());

    /// <summary>Ends the emission; the particles live out their time.</summary>
    public void Stop() => Emitters.ForEach(static emitter => emitter.Stop());

    protected internal override void OnCreate() => FindEmitters();

    // On a live node, the emitters may have been added after the widget.
    protected internal override void OnBegin()
    {
        base.OnBegin();
        FindEmitters();
    }

    protected internal override void Paint(Painter painter)
    {
        var view = new ParticleView(Node.Rotation, painter.View, Color * painter.Tint);
        foreach (ParticleEmitter emitter in Emitters)
        {
            emitter.Paint(painter.Layer, view);
        }
    }

    private List<ParticleEmitter> FindEmitters()
    {
        _emitters = Node.FindAllBelow<ParticleEmitter>(includeInactive: true);
        Adopt();
        return _emitters;
    }

    private void Adopt()
    {
        for (int i = 0; i < _emitters?.Count; i++)
        {
            (_emitters[i].InWidget, _emitters[i].UnitScale) = (true, Scale);
        }
    }
}
