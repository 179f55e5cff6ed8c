namespace Velmora.Flight;

/// <summary>Someone who can be given a shock by the machine.</summary>
public interface IElectroshockable
{
    void GiveElectroshock();
}

/// <summary>The shock machine: stepping on it starts the revival, and every stop of the needle discharges it.</summary>
public class CHeartMassageEquipment : CEntityProcessorBase
{
    private const float ChargeSec = 0.4f;

    public required Node CameraLookTarget;
    public ParticleEmitter? ElectroShockParticle;

    /// <summary>The cables and paddles as they are laid to the patient.</summary>
    public Node[] Leads = [];

    /// <summary>The same, put away on the machine once the revival is over.</summary>
    public Node? Stowed;

    private ClipPlayer _animation = null!;

    public IElectroshockable? Patient { get; private set; }

    public void SetPatient(IElectroshockable? patient) => Patient = patient;

    public Node GetCameraLook() => CameraLookTarget;

    /// <summary>Puts the leads away on the machine, or lays them out again for the next patient.</summary>
    public void PutAwayLeads(bool away)
    {
        Array.ForEach(Leads, lead => lead.Active = !away);
        if (Stowed is not null)
        {
            Stowed.Active = away;
        }
    }

    public void OnAnimationCompleted()
    {
        Patient?.GiveElectroshock();
        GameSignals.Announce(CProductSpecificGameSubjects.OnElectroshockGivenToPilot);
    }

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (CItemTags.GetIsMainPlayer(other))
        {
            GameSignals.Announce(CProductSpecificGameSubjects.OnPlayerStartUsingHeartAttackMachine);
        }
    }

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        if (args.Key == CGameSubjects.OnTachoSelected)
        {
            _animation.Restart();
            Tween.After(ChargeSec, OnAnimationCompleted).OwnedBy(this);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animation = Node.Get<ClipPlayer>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        PutAwayLeads(false);
        CSOA.Subscribe(CGameSubjects.OnTachoSelected, this, true);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CSOA.Unsubscribe(CGameSubjects.OnTachoSelected, this);
    }
}
