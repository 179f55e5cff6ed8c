/*
 * Watches pointer presses for a corner sequence and draws a label once it is complete. OnFrame
 * turns a press into a corner and CountPress compares it with State, which names the corner now
 * expected. A wrong press falls back to Idle, and the next frame arms the first corner again.
 * Solved is final, since OnFrame then ignores presses.
 */
namespace Velmora.Foundation;

/// <summary>The hidden credit label: five presses in each corner, in a fixed order, show it on a phone.</summary>
public class CUseCase : Component
{
    private const int PressesPerCorner = 5;
    private const float CornerShare = 0.25f;

    private static readonly string s_credit = $"{nameof(Velmora)} {Device.AppVersion}";
    private static readonly Rect s_area = new(24f, 0f, 600f, 60f);

    /// <summary>
    /// The order matters: CountPress moves on by adding 1, so the corners must stay in sequence
    /// with Solved right after the last.
    /// </summary>
    public enum EInputState
    {
        Idle,
        LeftBottom,
        RightBottom,
        RightTop,
        LeftTop,
        Solved,
    }

    public EInputState State { get; private set; }
    public int MouseDownCount { get; private set; }
    public OverlayStyle Style { get; } = new();

    protected override void OnBegin() => Style.FontSize = 24f;

    protected override void OnFrame()
    {
        if (State == EInputState.Idle)
        {
            State = EInputState.LeftBottom;
        }
        else if (State != EInputState.Solved && Pointer.Pressed)
        {
            CountPress(CornerAt(Pointer.Position / Device.ScreenSize));
        }
    }

    protected override void OnDrawOverlay()
    {
        if (State == EInputState.Solved && CRuntimeUtil.IsMobile())
        {
            Overlay.Write(s_area, s_credit, Style);
        }
    }

    private static EInputState? CornerAt(Vector2 share) => (share.X, share.Y) switch
    {
        ( <= CornerShare, <= CornerShare) => EInputState.LeftBottom,
        ( >= 1f - CornerShare, <= CornerShare) => EInputState.RightBottom,
        ( >= 1f - CornerShare, >= 1f - CornerShare) => EInputState.RightTop,
        ( <= CornerShare, >= 1f - CornerShare) => EInputState.LeftTop,
        _ => null,
    };

    private void CountPress(EInputState? corner)
    {
        // A press outside the corners gives null, which differs from every state and so also
        // restarts the sequence. After five presses at left bottom, State is RightBottom with a
        // count of 0.
        if (corner != State)
        {
            (State, MouseDownCount) = (EInputState.Idle, 0);
        }
        else if (++MouseDownCount == PressesPerCorner)
        {
            (State, MouseDownCount) = (State + 1, 0);
        }
    }
}
