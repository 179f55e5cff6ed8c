namespace Velmora.Content.Items;

/// <summary>The particle effects. An emitter made here waits to be played; a pooled effect plays once and goes back by itself.</summary>
public static class Effects
{
    private static readonly Curve s_fade = Curve.Linear((0f, 1f), (0.7f, 1f), (1f, 0f));
    private static readonly Curve s_pop = Curve.Eased((0f, 0.2f), (0.25f, 1f), (1f, 0f));

    /// <summary>
    /// Hearts that fly from the hostess to a passenger she calms. The one who sends them returns them to the pool when they
    /// arrive, so unlike the other effects they do not go back by themselves.
    /// </summary>
    public static Node Hearts(Templates templates) => templates.Pooled(nameof(Hearts), 6, () =>
    {
        var effect = new Node(nameof(Hearts));
        effect.Add(HeartBurst());
        return effect.PlaysOnShow(Sounds.Served).Node;
    });

    private static ParticleEmitter HeartBurst() => new()
    {
        PlayOnActivate = true,
        Bursts = [new(5)],
        Shape = EmitShape.Cone(45f),
        Speed = (1.6f, 2.8f),
        Drag = 2f,
        Lifetime = (0.7f, 1f),
        Size = (0.35f, 0.55f),
        Angle = (-20f, 20f),
        Look = new() { Texture = Pictures.Named("effect-heart"), SizeOverLife = s_pop },
    };

    /// <summary>Where something has just been bought.</summary>
    public static Node Unlock(Templates templates) => OneOff(templates, nameof(Unlock), 2, Sounds.Fanfare, Confetti(40), Puffs(10));

    public static ParticleEmitter Confetti(int count) => new()
    {
        PlayOnActivate = false,
        Bursts = [new(count)],
        Shape = EmitShape.Cone(35f),
        Speed = (5f, 9f),
        Gravity = 6f,
        Drag = 2.5f,
        Wander = 0.3f,
        Lifetime = (1.2f, 1.8f),
        Size = (0.1f, 0.16f),
        Angle = (0f, 360f),
        Spin = (-300f, 300f),
        Colors = [Palette.Livery, Palette.Gold, Palette.Seat, Palette.Money, Color.White],
        Look = new() { Flutter = 2f, Aspect = 1.5f, AlphaOverLife = s_fade },
    };

    /// <summary>A ring of dust that rolls outwards.</summary>
    public static ParticleEmitter Puffs(int count, Color? color = null) => new()
    {
        PlayOnActivate = false,
        Bursts = [new(count)],
        Shape = EmitShape.Ring(0.35f, 65f),
        Speed = (2f, 3f),
        Drag = 4f,
        Lifetime = (0.45f, 0.7f),
        Size = (0.5f, 0.8f),
        Angle = (-30f, 30f),
        Colors = [color ?? Color.White],
        Look = new() { Texture = ParticlePictures.Puff, SizeOverLife = s_pop },
    };

    /// <summary>A burst of stars, for a hit, a cheer or a purchase.</summary>
    public static ParticleEmitter Sparkles(int count, Color? color = null) => new()
    {
        PlayOnActivate = false,
        Bursts = [new(count)],
        Shape = EmitShape.Ball(0.15f),
        Speed = (2f, 4f),
        Drag = 5f,
        Lifetime = (0.35f, 0.6f),
        Size = (0.3f, 0.55f),
        Spin = (-200f, 200f),
        Colors = [color ?? Palette.Gold, Color.White],
        Look = new() { Texture = ParticlePictures.Sparkle, SizeOverLife = s_pop },
    };

    /// <summary>The effect lasts as long as its first emitter, so give the longest first.</summary>
    public static Node OneOff(Templates templates, string name, int count, SoundClip? sound, params ParticleEmitter[] emitters) =>
        templates.Pooled(name, count, () =>
        {
            var effect = new Node(name);
            foreach (var (index, emitter) in emitters.Index())
            {
                (emitter.PlayOnActivate, emitter.Duration) = (true, MathF.Min(emitter.Duration, emitter.Lifetime.Max));
                (index == 0 ? effect : effect.AddChild("Layer")).Add(emitter);
            }

            effect.Add(new CEffectDestroyer());
            return sound is null ? effect : effect.PlaysOnShow(sound).Node;
        });
}
