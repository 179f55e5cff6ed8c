/*
 * Cycles through Idle, Wait and Generate, one step per update. Idle notes the time and draws a
 * random interval, Wait holds until it has passed, and Generate has the factory make a coin,
 * launches it and returns to Idle. A fresh interval is therefore drawn for each toss.
 */
namespace Velmora.Samples;

public enum EMoneyGeneratorState
{
    Idle,
    Wait,
    Generate,
}

/// <summary>Tosses out one coin after another, at random intervals.</summary>
public class CMoneyGeneratorEntityProcessor : CEntityProcessorBase
{
    public CRangedFloatParam MoneyGenerationIntervalSec = new();

    public EMoneyGeneratorState State { get; private set; }
    public float MoneyGenerationRefTimeSec { get; private set; }
    public float CurrentMoneyGenerationIntervalSec { get; private set; }

    /// <summary>The coins of the last toss.</summary>
    public List<Node> CreatedCoins { get; } = [];

    public override void OnUpdate()
    {
        base.OnUpdate();
        State = State switch
        {
            EMoneyGeneratorState.Idle => StartWaiting(),
            EMoneyGeneratorState.Wait when Clock.Now - MoneyGenerationRefTimeSec >= CurrentMoneyGenerationIntervalSec =>
                EMoneyGeneratorState.Generate,
            EMoneyGeneratorState.Generate => Generate(),
            _ => State,
        };
    }

    private static void Launch(Node coin)
    {
        coin.Position += CRuntimeUtil.GetRandomVectorInsideCirclarZone(0.5f, 1f) + Vector3.Up;
        // The pattern matches only a coin with exactly one box, so a coin that already carries its
        // second box gets no third.
        if (coin.FindAll<BoxCollider>() is [var trigger])
        {
            // The coin's own box only senses collectors; this one lands on the floor.
            coin.Add(new BoxCollider { Size = trigger.Size, Center = trigger.Center });
        }

        // A body already on the coin is used again, and its velocities are overwritten below, so
        // no earlier motion carries over.
        Body body = coin.Find<Body>() ?? coin.Add(new Body());
        body.Velocity = Vector3.Up * CRuntimeUtil.GetRandomRange(1, 5);
        body.AngularVelocity = CRuntimeUtil.GetRandomVectorInsideSphereZone(-1f, 1f);
    }

    private EMoneyGeneratorState StartWaiting()
    {
        (MoneyGenerationRefTimeSec, CurrentMoneyGenerationIntervalSec) = (Clock.Now, MoneyGenerationIntervalSec.GetRandom());
        return EMoneyGeneratorState.Wait;
    }

    private EMoneyGeneratorState Generate()
    {
        Node template = CEffectManager.Instance.FlyableCoin ?? throw new InvalidOperationException("There is no flying coin template.");
        // Emptied before the factory gets the list, or the ForEach below would launch the coins of
        // earlier tosses again.
        CreatedCoins.Clear();
        CCoinFactory.Instance.CreateCoin(template, 1, Node.Position, 0f, 1, Node, CreatedCoins);
        CreatedCoins.ForEach(Launch);
        return EMoneyGeneratorState.Idle;
    }
}
