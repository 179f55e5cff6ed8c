namespace Velmora.Carry;

/// <summary>A coin that a collector's volume pulls in, once it has lain in view for a moment.</summary>
public class CCollectableCoinBase : AttractedCoin
{
    private const float RestSec = 2f;
    private const float NotSeenYet = -1f;

    public float OscillationMagnitude = 0.25f;
    public float MinOscillationFreq = 0.5f;
    public float MaxOscillationFreq = 1.5f;

    public CCollectableCoinBase() => MoveSpeedMeterSec = 10f;

    public Node? PlayerTransform { get; private set; }

    /// <summary>The game time of the coin's first frame.</summary>
    public float FirstInitiliazeTimer { get; private set; } = NotSeenYet;

    public void ApplyForceTowards(Node target)
    {
        PlayerTransform = target;
        TakeOff(MinOscillationFreq, MaxOscillationFreq);
    }

    protected override void OnFrame()
    {
        if (FirstInitiliazeTimer < 0f)
        {
            FirstInitiliazeTimer = Clock.Now;
        }

        if (StartFlying && Clock.Now - FirstInitiliazeTimer >= RestSec && PlayerTransform.Exists())
        {
            Fly(PlayerTransform.Position, OscillationMagnitude);
        }
    }

    protected override void OnDeactivate()
    {
        ResetFlight();
        FirstInitiliazeTimer = NotSeenYet;
    }
}
