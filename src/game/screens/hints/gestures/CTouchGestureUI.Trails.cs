namespace Velmora.Screens.TouchGestureUI;

// A trail goes from the pool to the hand, waits among the pending ones until it has faded, and returns to the pool.
public partial class CTouchGestureUI
{
    /// <summary>Carries the trail's particle widget, and is itself the first trail of the pool.</summary>
    public Node? ParticlesTemplate;

    public Node? ParticlesParent;
    public int ParticlePoolCount = 3;

    private Routine? _sweep;
    private bool _templatePooled;

    public ParticleWidget? CurrentParticle { get; private set; }
    public List<ParticleWidget> ParticlePool { get; } = [];
    public List<ParticleWidget> ParticlesPending { get; } = [];

    public void FillParticlePool(int count)
    {
        for (int i = 0; i < count && ParticlesTemplate is not null; i++)
        {
            ParticlePool.Add((_templatePooled ? CopyTrail(ParticlesTemplate) : ParticlesTemplate).Get<ParticleWidget>());
            _templatePooled = true;
        }
    }

    public ParticleWidget GetParticle()
    {
        if (ParticlePool.Count == 0)
        {
            FillParticlePool(1);
        }

        ParticleWidget particle = ParticlePool[^1];
        ParticlePool.RemoveAt(ParticlePool.Count - 1);
        return particle;
    }

    public void ActivateParticle()
    {
        if (CurrentParticle is null)
        {
            CurrentParticle = GetParticle();
            CurrentParticle.Node.Position = Hand.Position;
            CurrentParticle.Node.Active = true;
        }
    }

    public void DeactivateParticleWhenFinished()
    {
        if (RetireCurrentParticle() && _sweep is not { IsRunning: true })
        {
            _sweep = StartRoutine(CrDeactivatePendingParticles());
        }
    }

    /// <summary>Returns the pending trails that have faded to the pool, or all of them.</summary>
    public void DeactivatePendingParticles(bool all)
    {
        for (int i = ParticlesPending.Count - 1; i >= 0; i--)
        {
            ParticleWidget particle = ParticlesPending[i];
            if (all || particle.Emitter.Count == 0)
            {
                particle.Emitter.Stop();
                (particle.Node.LocalPosition, particle.Node.Active) = (Vector3.Zero, false);
                ParticlePool.Add(particle);
                ParticlesPending.RemoveAt(i);
            }
        }
    }

    private Node CopyTrail(Node template)
    {
        Node copy = template.Copy();
        copy.Active = false;
        (ParticlesParent ?? Node).AddChild(copy).LocalPosition = Vector3.Zero;
        return copy;
    }

    private bool RetireCurrentParticle()
    {
        if (CurrentParticle is null)
        {
            return false;
        }

        CurrentParticle.Node.SetParent(ParticlesParent ?? Node);
        ParticlesPending.Add(CurrentParticle);
        CurrentParticle = null;
        return true;
    }

    // The current trail goes back too: left stopped in the hand, it would keep the next play from showing one.
    private void StopTrails()
    {
        RetireCurrentParticle();
        DeactivatePendingParticles(all: true);
        _sweep?.Stop();
    }

    private IEnumerator<Wait> CrDeactivatePendingParticles()
    {
        while (true)
        {
            DeactivatePendingParticles(all: false);
            yield return Wait.Frame;
        }
    }
}
