namespace Velmora.App;

// The ring of icons for a large reward, and the coin that leaves the counter when money is spent.
public partial class CGameplayUIBase
{
    /// <summary>The ring's outer radius, as a share of the screen's width.</summary>
    private const float RingRadius = 0.3f;

    /// <summary>By currency id.</summary>
    public Node[] CurrencyRewardDestinations = [];

    public float DurationToGettingCircleShapeInSeconds = 1f;
    public float WaitDurationCircleShapeInSeconds = 1f;
    public float DurationToReachBonusDestinationInSeconds = 1f;
    public float ScatteredMoneyEffectDistributionMultiplier = 1f;

    /// <summary>From the spread's progress to the share of the way out.</summary>
    public Curve AnimatedScatteredMoneyAnimationCurve = Curve.Linear((0f, 0f), (1f, 1f));

    private readonly List<(int Reward, int Currency)> _ringsInFlight = [];

    /// <summary>Ordinary icons fly there too, until another currency's ring changes it again.</summary>
    public void SetCurrenyDestionation(int currency) => RewardDestination = CurrencyRewardDestinations[currency];

    /// <summary>The icons spread out, rest, and gather on the currency's counter; only then is the reward credited.</summary>
    public void AnimateCollectRewardMultipleCircleMotion(
        int reward, int iconCount, Vector3 screenCenter, int currency, float spriteScale)
    {
        var icons = new Node[Math.Max(0, iconCount)];
        for (int i = 0; i < icons.Length; i++)
        {
            SetCurrencyIcon(currency);
            SetCurrenyDestionation(currency);
            icons[i] = TakeScatteredIcon(screenCenter);
            icons[i].LocalScale *= spriteScale;
            icons[i].Get<CRewardData>().SetCurrecy(currency, GetCurrecyIcon(currency));
        }

        _ringsInFlight.Add((reward, currency));
        StartRoutine(AnimatedCollectRewardMultipleInCircleMotionFlow(icons, reward, screenCenter, currency));
    }

    public void RewardTransformComplete(int reward, int currency)
    {
        CCurrencyManagerBase.Instance.Add(currency, reward);
        ShowArrival();
    }

    /// <summary>One coin leaves from near the counter, within a share of the screen's width, for a point in the world.</summary>
    public void DropMoneyFromRewardDestination(Vector3 target, float duration, float radius)
    {
        Vector3 start =
            GetRandomPointAroundScreenObject(RewardDestination.Position + Vector3.Right * (Device.ScreenWidth / 20), radius);
        SetCoinCollected();
        StartRoutine(MoveItemInScreenSpace(TakeScatteredIcon(start), ToScreen(target), duration));
    }

    public Vector3 GetRandomPointAroundScreenObject(Vector3 center, float radius) =>
        center + Polar(CRuntimeUtil.GetRandomRange(0, 360), CRuntimeUtil.GetRandomRange(0f, Device.ScreenWidth * radius));

    /// <summary>One point in each of as many sectors, of whole degrees.</summary>
    public Vector3[] GetRandomPointsInScreenSpaceCircle(int count, Vector3 center)
    {
        float radius = ScatteredMoneyEffectDistributionMultiplier * Device.ScreenWidth * RingRadius;
        var points = new Vector3[Math.Max(0, count)];
        for (int i = 0; i < points.Length; i++)
        {
            float sector = 360 / count;
            float degrees = CRuntimeUtil.GetRandomRange(sector * i, sector * (i + 1));
            points[i] = center + Polar(degrees, CRuntimeUtil.GetRandomRange(radius * 0.5f, radius));
        }

        return points;
    }

    private static Vector3 Polar(float degrees, float distance) =>
        new Vector3(MathF.Cos(degrees * Scalar.ToRadians), MathF.Sin(degrees * Scalar.ToRadians), 0f) * distance;

    /// <summary>Reports the progress, 0 to 1, once a frame, and ends a frame after it has reported 1.</summary>
    private static IEnumerator<Wait> Over(float duration, Action<float> show)
    {
        float start = Clock.Now;
        for (float progress = 0f; progress < 1f;)
        {
            progress = CMath.Progress(Clock.Now - start, duration);
            show(progress);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> Slide(Node icon, Vector3 end, float duration)
    {
        Vector3 start = icon.Position;
        return Over(duration, progress => icon.Position = Vector3.Mix(start, end, progress));
    }

    private static IEnumerator<Wait> MoveItemInScreenSpace(Node coin, Vector3 end, float duration)
    {
        yield return Wait.For(Slide(coin, end, duration));
        Recycle(coin);
        Game.CallDelegateForAnimatedSpendMoney();
    }

    private Node TakeScatteredIcon(Vector3 screenPosition)
    {
        Node icon = CRuntimeUtil.CloneFromPool(CDataContainerManagerBase.Instance.TextRewardForAnimatedScatteredMoney, true);
        icon.SetParent(GamePlayPanel, keepWorldPose: false);
        Widget.Of(icon).ResetAllRectTransformProperties();
        icon.Position = screenPosition;
        return icon;
    }

    private IEnumerator<Wait> AnimatedCollectRewardMultipleInCircleMotionFlow(
        Node[] icons, int reward, Vector3 center, int currency)
    {
        Vector3[] ring = GetRandomPointsInScreenSpaceCircle(icons.Length, center);
        yield return Wait.For(Over(DurationToGettingCircleShapeInSeconds, progress =>
        {
            float wayOut = AnimatedScatteredMoneyAnimationCurve.Evaluate(progress);
            for (int i = 0; i < icons.Length; i++)
            {
                icons[i].Position = Vector3.Mix(center, ring[i], wayOut);
            }
        }));
        yield return Wait.Seconds(WaitDurationCircleShapeInSeconds);

        Vector3 scale = icons.FirstOrDefault()?.LocalScale ?? Vector3.One;
        yield return Wait.For(Over(DurationToReachBonusDestinationInSeconds, progress =>
        {
            for (int i = 0; i < icons.Length; i++)
            {
                icons[i].Position = Vector3.Mix(ring[i], RewardDestination.Position, progress);
                icons[i].LocalScale = Vector3.Mix(scale, scale * 0.5f, progress);
            }
        }));
        Array.ForEach(icons, Discard);
        _ringsInFlight.Remove((reward, currency));
        RewardTransformComplete(reward, currency);
    }
}
