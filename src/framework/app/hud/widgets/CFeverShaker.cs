namespace Velmora.App;

/// <summary>Makes the fever meter on its node tremble, the harder and faster the fuller it is.</summary>
public class CFeverShaker : Component
{
    /// <summary>The largest offsets, at a full meter.</summary>
    public float ShakeXAmountPix = 10f;

    public float ShakeYAmountPix = 5f;

    /// <summary>Jumps a second, at an empty meter and at a full one.</summary>
    public float MinShakeFreq;

    public float MaxShakeFreq = 20f;

    private enum Phase
    {
        Compute,
        Wait,
        Jump,
    }

    private Slider m_Slider { get; set; } = null!;
    private CTickTock Timer { get; set; } = null!;
    private Phase ShakeState { get; set; }
    private Vector3 LocalPos { get; set; }
    private float Freq { get; set; }
    private float ShakeX { get; set; }
    private float ShakeY { get; set; }

    protected override void OnBegin()
    {
        m_Slider = Node.Get<Slider>();
        Timer = new CTickTock();
        LocalPos = Node.LocalPosition;
    }

    protected override void OnFrame() => HandleShake();

    private void HandleShake() => ShakeState = ShakeState switch
    {
        _ when m_Slider.Value == 0f => MoveBy(Vector3.Zero),
        Phase.Compute => StartCycle(),
        Phase.Wait => Timer.Tock() >= 1f / Freq ? Phase.Jump : Phase.Wait,
        _ => MoveBy(new Vector3(CRuntimeUtil.GetRandomRange(-ShakeX, ShakeX), CRuntimeUtil.GetRandomRange(-ShakeY, ShakeY), 0f)),
    };

    private Phase StartCycle()
    {
        float fever = Scalar.Saturate(m_Slider.Value);
        Freq = Scalar.Lerp(MinShakeFreq, MaxShakeFreq, fever);
        (ShakeX, ShakeY) = (ShakeXAmountPix * fever, ShakeYAmountPix * fever);
        Timer.Tick();
        return Phase.Wait;
    }

    private Phase MoveBy(Vector3 offset)
    {
        Node.LocalPosition = LocalPos + offset;
        return Phase.Compute;
    }
}
