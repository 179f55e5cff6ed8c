namespace Velmora.App;

// Reward icons: each appears where its coins were earned, flies to the counter, and credits them as it lands.
// Positions are in the world unless they are called screen positions; offsets are screen pixels.
public partial class CGameplayUIBase
{
    private const float FlightSec = 0.5f;
    private const float QuickFlightSec = 0.35f;
    private const float GrowSec = 0.35f;
    private const float RiseSec = 0.5f;
    private const float ShowOnlyRiseSec = 0.2f;
    private const float ShownValueLifeSec = 1f;
    private const float LinearLifeSec = 10f;
    private const int SpreadPixels = 50;

    /// <summary>An inactive template with reward data and a label. Every icon takes its parent, size and scale.</summary>
    public required Node RewardText;

    public Node? RewardTextVeryImportant;
    public Node? BonusText;

    /// <summary>The counter's coin. Its clip plays when a reward lands.</summary>
    public required Node RewardDestination;

    /// <summary>When there are any, their clips play instead of the single destination's.</summary>
    public Node[] RewardDestinations = [];

    public Node? BonusDestination;
    public ClipPlayer? BonusAnimation;
    public CAudioVariant RewardEffect = new();

    /// <summary>The icons whose coins have not been credited yet.</summary>
    private readonly HashSet<CRewardData> _iconsInFlight = [];

    /// <summary>Rewards on their way to the counter, whose coins count once they land.</summary>
    public int RewardsInFlight => _iconsInFlight.Count + _ringsInFlight.Count;

    public void StartPointCollectAnim(
        Vector3 position, int reward, Vector3 screenOffset, bool playSound, float moveDecreaseFactor)
    {
        switch (CAppBase.Instance.MoneyCollectPolicy)
        {
            case EMoneyCollectPolicy.FlyTowardsToMoneyIcon:
                RewardShowupNotifier(StartPointCollectAnimImpl(RewardText, position, reward, screenOffset));
                PlayRewardAudioIf(playSound);
                break;
            case EMoneyCollectPolicy.ShowupValueAndAnimateMoneyIcon:
                ShowRewardValue(position, reward, moveDecreaseFactor);
                PlayRewardAudioIf(playSound);
                break;
            case EMoneyCollectPolicy.None:
                CollectRewardNoEffect(reward);
                break;
        }
    }

    public void StartPointCollectAnimVeryImportant(Vector3 position, int reward, Vector3 screenOffset) =>
        RewardShowupNotifier(StartPointCollectAnimImpl(RewardTextVeryImportant ?? RewardText, position, reward, screenOffset));

    /// <summary>The icon hops, rests for the delay, and then flies.</summary>
    public void StartPointCollectAnimVeryImportant(Vector3 position, int reward, Vector3 screenOffset, float midDelay) =>
        RewardShowupNotifier(
            StartPointCollectAnimImpl(RewardTextVeryImportant ?? RewardText, position, reward, screenOffset), midDelay);

    public void StartPointCollectAnimScreenSpace(Vector3 screenPosition, int reward, bool playSound)
    {
        Node icon = TakeIcon(RewardText, reward, screenPosition + RandomSpread());
        Grow(icon, Vector3.Zero, FlightSec);
        RewardShowupNotifier(icon);
        PlayRewardAudioIf(playSound);
    }

    /// <summary>The icon grows in place and then flies to the bonus destination. Nothing is credited.</summary>
    public void StartBonusCollectAnim(Vector3 position, int reward, Vector3 screenOffset, bool playSound)
    {
        Node icon = TakeIcon(BonusText ?? RewardText, reward, ToScreen(position) + RandomSpread() + screenOffset);
        Grow(icon, Vector3.Zero, FlightSec).LifeTimeNotifier = BonusShowupNotifier;
        PlayRewardAudioIf(playSound);
    }

    /// <summary>A straight flight without the random spread.</summary>
    public void StartLinearCollectAnim(Vector3 position, int reward, Vector3 screenOffset, bool playSound)
    {
        Node icon = TakeIcon(RewardText, reward, ToScreen(position) + new Vector3(1f, 1f, 0f) + screenOffset);
        Grow(icon, RewardText.LocalScale, LinearLifeSec).DestroyObjectWhenFinished = true;
        RewardShowupNotifier(icon);
        PlayRewardAudioIf(playSound);
    }

    public void CollectRewardNoEffect(int reward)
    {
        Game.UserPersistentData.AddCoins(reward);
        ShowArrival();
    }

    /// <summary>Sends the icon straight to the counter.</summary>
    public void RewardShowupNotifier(Node icon) =>
        Deliver(icon, RewardDestination.Position, FlightSec).JumpOffset = CObjectJumpTransformer.NoJump;

    /// <summary>The icon hops aside and comes in on a curve, shrinking.</summary>
    public void RewardShowupNotifier(Node icon, float offset, float jumpOffset)
    {
        CObjectJumpTransformer mover = Deliver(icon, RewardDestination.Position, FlightSec);
        (mover.Offset, mover.JumpOffset) = (offset, jumpOffset);
    }

    public void RewardShowupNotifier(Node icon, float midDelay) =>
        Deliver(icon, RewardDestination.Position, QuickFlightSec).MidDelay = midDelay;

    /// <summary>The icon only rises, by a tenth of the screen, before it is credited.</summary>
    public void RewardShowupNotifierShowOnly(Node icon, float offset = 0f, float jumpOffset = 0f)
    {
        CObjectJumpTransformer mover = Deliver(icon, icon.Position + Vector3.Up * (Device.ScreenHeight / 10f), ShowOnlyRiseSec);
        (mover.Offset, mover.JumpOffset) = (offset, jumpOffset);
    }

    public void RewardTransformComplete(Node icon)
    {
        CRewardData data = icon.Get<CRewardData>();
        _iconsInFlight.Remove(data);
        CollectRewardNoEffect(data.Reward);
    }

    public void BonusShowupNotifier(Node icon) =>
        Fly(icon, (BonusDestination ?? RewardDestination).Position, QuickFlightSec).LifeTimeNotifier = BonusTransformComplete;

    public void BonusTransformComplete(Node icon) => BonusAnimation?.Play();

    public void PlayRewardAudio() => RewardEffect.PlayNext(mAudioSource, false);

    private static Vector3 RandomSpread() =>
        new(CRuntimeUtil.GetRandomRange(0, SpreadPixels), CRuntimeUtil.GetRandomRange(0, SpreadPixels), 0f);

    private static bool IsPooled(Node widget) => widget.Find<CPooledObjectTag>() is not null;

    /// <summary>A copy of a template without a pool entry is discarded instead.</summary>
    private static void Recycle(Node widget) => CObjectPoolingSystem.Instance.ReturnObject(widget, IsPooled(widget));

    private static void Discard(Node widget) => CObjectPoolingSystem.Instance.ReturnObject(widget, false);

    private static CLifeController Grow(Node icon, Vector3 fromScale, float lifeSec)
    {
        icon.LocalScale = fromScale;
        return icon.Add(new CLifeController
        {
            DestroyObjectWhenFinished = false,
            LifeTimeSec = lifeSec,
            ScaleTimeSec = GrowSec,
            StartScale = fromScale,
        });
    }

    /// <summary>
    /// Every flight gets a new mover, so that nothing is left of the last one. The old one passes on its hop's shape.
    /// </summary>
    private static CObjectJumpTransformer Fly(Node icon, Vector3 end, float travelSec)
    {
        var mover = new CObjectJumpTransformer
        {
            StartPoint = icon.Position,
            EndPoint = end,
            TravelTimeSec = travelSec,
            Repool = IsPooled(icon),
        };
        if (icon.Find<CObjectJumpTransformer>() is { } old)
        {
            (mover.JumpDurationSec, mover.Radius, mover.Ratio) = (old.JumpDurationSec, old.Radius, old.Ratio);
            (mover.JumpHeightMin, mover.JumpHeightMax) = (old.JumpHeightMin, old.JumpHeightMax);
            old.DestroyNow();
        }

        return icon.Add(mover);
    }

    private Vector3 ToScreen(Vector3 position) => Cam.WorldToScreen(position);

    private CObjectJumpTransformer Deliver(Node icon, Vector3 end, float travelSec)
    {
        _iconsInFlight.Add(icon.Get<CRewardData>());
        CObjectJumpTransformer mover = Fly(icon, end, travelSec);
        mover.LifeTimeNotifier = RewardTransformComplete;
        return mover;
    }

    /// <summary>The icon stands still, whatever it was doing when it went back to the pool.</summary>
    private Node TakeIcon(Node template, int reward, Vector3 screenPosition)
    {
        Node icon = CRuntimeUtil.CloneFromPool(template, true);
        icon.Find<CLifeController>()?.DestroyNow();
        icon.Find<CObjectJumpTransformer>()?.Enabled = false;
        icon.Get<CRewardData>().Reward = reward;
        icon.GetBelow<Label>().Text = FormattableString.Invariant($"+{reward}");
        icon.SetParent(RewardText.Parent, keepWorldPose: false);
        Widget.Of(icon).Size = Widget.Of(RewardText).Size;
        icon.Position = screenPosition;
        return icon;
    }

    private Node StartPointCollectAnimImpl(Node template, Vector3 position, int reward, Vector3 screenOffset)
    {
        Node icon = TakeIcon(template, reward, ToScreen(position) + RandomSpread() + screenOffset);
        Grow(icon, RewardText.LocalScale, FlightSec);
        return icon;
    }

    private void ShowRewardValue(Vector3 position, int reward, float moveDecreaseFactor)
    {
        Node icon = TakeIcon(RewardText, reward, ToScreen(position));
        Grow(icon, RewardText.LocalScale, ShownValueLifeSec);
        _iconsInFlight.Add(icon.Get<CRewardData>());
        StartRoutine(RiseAndCredit(icon, moveDecreaseFactor > 0f ? Device.ScreenHeight / moveDecreaseFactor : 0f));
    }

    private IEnumerator<Wait> RiseAndCredit(Node icon, float pixels)
    {
        yield return Wait.For(Slide(icon, icon.Position + Vector3.Up * pixels, RiseSec));
        RewardTransformComplete(icon);
        Discard(icon);
    }

    private void PlayRewardAudioIf(bool wanted)
    {
        if (wanted)
        {
            PlayRewardAudio();
        }
    }

    protected void ShowArrival()
    {
        SetCoinCollected();
        if (RewardDestinations.Length == 0)
        {
            RewardDestination.Find<ClipPlayer>()?.Play();
        }

        foreach (Node destination in RewardDestinations)
        {
            destination.Find<ClipPlayer>()?.Play();
        }
    }

    /// <summary>The scene is ending, and money that the player has earned must not end with it.</summary>
    private void CreditRewardsInFlight()
    {
        foreach (CRewardData icon in _iconsInFlight)
        {
            Game.UserPersistentData.AddCoins(icon.Reward);
        }

        foreach ((int reward, int currency) in _ringsInFlight)
        {
            CCurrencyManagerBase.Instance.Add(currency, reward);
        }

        _iconsInFlight.Clear();
        _ringsInFlight.Clear();
    }
}
