namespace Velmora.Screens;

/// <summary>Scales the particles on its node with the shorter side of its rectangle.</summary>
public class CUIParticleScaler : WidgetComponent
{
    public float SizeScaleRatio;

    public ParticleWidget UIParticles => field ??= Node.Get<ParticleWidget>();
    public Widget RTr => Widget;

    protected override void OnFrame() => UIParticles.Scale = MathF.Min(RTr.Width, RTr.Height) * SizeScaleRatio;
}
