/*
 * Shows a multiplier on a platform and announces when the player reaches it. The level-end creator
 * calls SetEndSection and then GetSize on each section to place them in a row. Entering the volume
 * only publishes the section; its look changes when Activate is called.
 */
using System.Globalization;

namespace Velmora.App;

/// <summary>The payload of <see cref="CGameSubjects.LevenEndPlatformSectionEnter"/>.</summary>
public class CLevelEndSectionObserverArgs : CObserverArgs
{
    public required CLevelEndPlatformSectionBase LevelEndPlatformSection;
}

/// <summary>One multiplier platform at the end of a runner level. Its collider gives its size.</summary>
public class CLevelEndPlatformSectionBase : Component
{
    private const string PlayerTag = "Player";

    public required Material PassiveMaterial;
    public required Material ActiveMaterial;
    public required Label LevelCountText;
    public required MeshRenderer Platform;
    public List<ParticleEmitter> ParticleSystems = [];
    public string Prefix = "";
    public string Postfix = "";

    /// <summary>Keeps the authored multiplier in place of the one that the creator hands out.</summary>
    public bool OverrideMultiplier;

    public float Multiplier;
    public float DecimalCount = 1f;

    /// <summary>
    /// World bounds include the node's scale and rotation. The creator puts neighbours half of each
    /// size apart, so a wrong collider leaves gaps or overlaps.
    /// </summary>
    public virtual Vector3 GetSize() => Node.Get<Collider>().WorldBounds.Size;

    public virtual void SetEndSection(float value)
    {
        if (!OverrideMultiplier)
        {
            Multiplier = value;
        }

        // The cast drops any fraction: a DecimalCount of 1 or 1.9 gives F1, which prints 1.25 with
        // one decimal.
        string format = FormattableString.Invariant($"F{(int)DecimalCount}");
        LevelCountText.Text = Prefix + Multiplier.ToString(format, CultureInfo.InvariantCulture) + Postfix;
        // A new layout also returns an activated section to its passive look.
        Platform.Material = PassiveMaterial;
    }

    public virtual void Activate()
    {
        Platform.Material = ActiveMaterial;
        ParticleSystems.ForEach(static particles => particles.Play());
    }

    protected override void OnVolumeEnter(Collider other)
    {
        if (other.Node.Tag == PlayerTag)
        {
            CSOA.Publish(
                CGameSubjects.LevenEndPlatformSectionEnter, new CLevelEndSectionObserverArgs { LevelEndPlatformSection = this });
        }
    }
}
