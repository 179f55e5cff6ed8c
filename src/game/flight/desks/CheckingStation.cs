namespace Velmora.Flight;

/// <summary>What a ticket desk and a gate check share: a queue of passengers whom the player, or a bot, checks one by one.</summary>
public abstract partial class CheckingStation : CEntityProcessorBase
{
    private const float JoinDelaySec = 0.6f;

    public required CMoneyStack MoneyStack;
    public float DurationOfCheckingTicketInSec = 0.5f;
    public required CCapacityUI CapacityUI;

    /// <summary>Where a checked passenger walks first.</summary>
    public required Node QueueExitDestination;

    /// <summary>Inside the input marker: where and how the player stands while he checks.</summary>
    public required Node PlayerTicketCheckLocation;

    public required CToiletSpecificQueueProcessor TicketCollectingQueue;

    /// <summary>The delayed calls that put newcomers in line.</summary>
    private readonly Dictionary<CPassengerEntityProcessor, Tween> _joining = [];

    private bool _hasBegun;

    /// <summary>Everyone not yet checked, in order of arrival, whether or not he stands in line yet.</summary>
    public List<CPassengerEntityProcessor> PassengersInQueue { get; } = [];

    public CPlane? Plane { get; private set; }
    public bool IsReadyToCheckTickets { get; private set; }
    public CBotTicketCheck? BotTicketCheck { get; private set; }

    /// <summary>Null until the station has been active.</summary>
    public CMarkerBase? InputMarker => OwnerEntity?.GetInputMarker(0);

    public bool GetIfIsActive() => InputMarker is { Node.ActiveInHierarchy: true };
    public CEntityBase GetMoneyStackEntity() => MoneyStack.OwnerEntity;
    public bool GetMoneyStackHasMoney() => MoneyStack.HasMoney();
    public bool IfHasAnyPassengerInQueue() => PassengersInQueue.Count > 0;
    public void SetIsReadyToCheckTickets(bool ready) => IsReadyToCheckTickets = ready;
    public void ShowFeelings(EEmotions emotion) => PassengersInQueue.ForEach(passenger => passenger.GiveEmotion(emotion));

    public void SetPlane(CPlane plane)
    {
        Plane = plane;
        SetCapacityUI();
    }

    public void ActivateInput(bool isActive)
    {
        if (!Node.Active || InputMarker is not { Node: var marker })
        {
            return;
        }

        if (BotTicketCheck is not null)
        {
            marker.Active = false;
        }
        else if (!isActive)
        {
            marker.Active = CapacityUI.Node.Active = false;
        }
        else if (!marker.Active)
        {
            PopUp(marker);
            CapacityUI.Node.Active = true;
        }
    }

    public virtual void AddPassenger(CPassengerEntityProcessor passenger)
    {
        MarkQueued(passenger, true);
        passenger.SetState(EPassengerStates.GoingToTheQueue);
        PassengersInQueue.Add(passenger);
        _joining[passenger] = Tween.After(JoinDelaySec, () => TicketCollectingQueue.AddPassengerToQueue(passenger)).OwnedBy(this);
    }

    public virtual void RemovePassenger(CPassengerEntityProcessor passenger, int multiplier)
    {
        // He may be pooled next, and must not be put in line after that.
        _joining.Remove(passenger, out Tween? joining);
        joining?.Kill();
        TicketCollectingQueue.RemoveFromQueue(passenger, false);
        PassengersInQueue.Remove(passenger);
        MarkQueued(passenger, false);
        passenger.SetQueueExitPosition(QueueExitDestination.Position);
    }

    /// <summary>Sends everyone in the queue back to the pool.</summary>
    public void Clear()
    {
        while (PassengersInQueue is [.., var passenger])
        {
            RemovePassenger(passenger, 1);
            CRuntimeUtil.DestroyRepoolable(passenger.Node);
        }

        State = ETicketCheckStates.Waiting;
        CurrentPassenger = null;
    }

    public virtual void SetCapacityUI()
    {
        if (Plane is not null)
        {
            CapacityUI.SetCapacity(Plane.GetReservedSeatCount(), Plane.GetTotalUnlockedSeatCount());
        }
    }

    public virtual void SendPassengerToThePlane(CPassengerEntityProcessor passenger) => Plane?.AddPassenger(passenger, PassengersInQueue);

    public virtual bool CheckReadyToCheck() => false;

    public virtual void OnTicketCheckStarted() { }

    public virtual void OnCheckInCompleted() => RewardCheck(EActions.CompleteTicketCheck);

    public override void UpdateObserver(CObserverArgs args)
    {
        base.UpdateObserver(args);
        if (args is CUnlockableResourceUnlockedObserverArgs unlocked && FindOwnBot(unlocked.UnlockableResourceManager) is { } bot)
        {
            Hire(bot);
        }
    }

    /// <summary>Sets or clears the flag by which the passenger knows that he waits here.</summary>
    protected abstract void MarkQueued(CPassengerEntityProcessor passenger, bool queued);

    protected void PopUp(Node node) => PopUps.Show(node);

    protected void RewardCheck(EActions action)
    {
        if (CurrentPassenger is not null)
        {
            CProductSpecificGameManager.ProductSpecificGameManagerInstance.CollectExperience(
                action, CurrentPassenger.GetHeadTransform().Position + Vector3.Up);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CapacityUI.ActivateProgressBar(false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        CSOA.Subscribe(CGameSubjects.UnlockableEntityUnlocked, this, true);

        // A bot bought while the station was away for a flight was announced to nobody.
        if (_hasBegun)
        {
            HireBotOnSite();
        }
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CSOA.Unsubscribe(CGameSubjects.UnlockableEntityUnlocked, this);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        _hasBegun = true;
        HireBotOnSite();
    }

    protected override void OnFrame() => StateMachine();

    private CBotTicketCheck? FindOwnBot(CEntityUnlocker unlocker) => unlocker.GetReources()
        .Select(resource => resource.Node.Find<CBotTicketCheck>())
        .FirstOrDefault(bot => bot is not null && bot.Node.IsAtOrBelow(Node));

    /// <summary>Before its unlock zone has begun, a bot that is still for sale may be active or a bought one hidden.</summary>
    private void HireBotOnSite()
    {
        if (BotTicketCheck is null && Node.FindBelow<CBotTicketCheck>(includeInactive: true) is { } bot && IsInService(bot))
        {
            Hire(bot);
        }
    }

    private static bool IsInService(CBotTicketCheck bot) =>
        bot.Node.Find<CEntityBase>()?.EntityUnlocker is { } unlocker ? !unlocker.Locked : bot.Node.ActiveInHierarchy;

    private void Hire(CBotTicketCheck bot)
    {
        BotTicketCheck = bot;
        InputMarker?.Node.Active = false;
        CurrentPlayer = null;
        State = ETicketCheckStates.Waiting;
    }
}
