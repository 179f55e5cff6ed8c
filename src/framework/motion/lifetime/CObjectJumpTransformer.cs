namespace Velmora.Motion;

/// <summary>Hops to a random point near the start and rests there before it travels. Lengths are in pixels.</summary>
public class CObjectJumpTransformer : CObjectTransformer
{
    /// <summary>The <see cref="JumpOffset"/> that leaves out the hop: a straight flight over the jump's duration.</summary>
    public const float NoJump = -1f;

    private const float SideStepScreenWidths = 0.25f;

    public float JumpDurationSec = 0.5f;
    public float JumpHeightMin = 150f;
    public float JumpHeightMax = 200f;

    /// <summary>The hop lands in an ellipse this wide to either side, and flattened by <see cref="Ratio"/>.</summary>
    public float Radius = 180f;

    public float Ratio = 0.4f;
    public float MidDelay;

    /// <summary>A positive value is taken up at the next frame: the hop then dips, and lands further to the left.</summary>
    public float JumpOffset;

    public bool JumpFinished { get; private set; }
    public Vector3 JumpPoint { get; private set; }
    public Vector3 JumpHeight { get; private set; }

    public override void Restart()
    {
        base.Restart();
        JumpFinished = false;
        JumpPoint = StartPoint + (Dice.PointInDisc * new Vector2(Radius, Radius * Ratio)).WithZ(0f);
        JumpHeight = Vector3.Up * Dice.Between(JumpHeightMin, JumpHeightMax);
    }

    protected override void OnFrame()
    {
        if (JumpOffset > 0f)
        {
            JumpPoint += Vector3.Left * (SideStepScreenWidths * Device.ScreenWidth * JumpOffset);
            (JumpHeight, JumpOffset) = (-JumpHeight, 0f);
        }

        if (JumpOffset == NoJump)
        {
            FlyStraight(Timer.Tock());
        }
        else if (JumpFinished)
        {
            base.OnFrame();
        }
        else
        {
            Hop(Timer.Tock());
        }
    }

    private void FlyStraight(float elapsed)
    {
        if (JumpFinished)
        {
            return;
        }

        Node.Position = Vector3.Lerp(StartPoint, EndPoint, CMath.Progress(elapsed, JumpDurationSec));
        if (elapsed >= TravelTimeSec)
        {
            Finish();
        }
    }

    private void Hop(float elapsed)
    {
        float share = CMath.Progress(elapsed, JumpDurationSec);
        Node.Position = CMath.SinusoidalPathSamplingParametricDist(StartPoint, JumpPoint, JumpHeight.Y, share);
        if (elapsed >= JumpDurationSec + MidDelay)
        {
            Timer.Tick();
            (JumpFinished, StartPoint) = (true, JumpPoint);
        }
    }
}
