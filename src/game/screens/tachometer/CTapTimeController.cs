namespace Velmora.Screens;

/// <summary>Turns the pointer into taps, holds and releases while the game runs.</summary>
public class CTapTimeController : Component
{
    public bool TapInvocation;
    public bool HoldInvocation;
    public bool ReleaseInvocation;

    public event Action? OnFingerTap;

    /// <summary>With the seconds held; also on the frame of the press.</summary>
    public event Action<float>? OnFingerHolding;

    /// <summary>With the seconds held.</summary>
    public event Action<float>? OnFingerReleased;

    public bool IsTouching { get; private set; }
    public float TapTime { get; private set; }

    /// <summary>The release will not be seen.</summary>
    protected override void OnDeactivate() => IsTouching = false;

    protected override void OnFrame()
    {
        if (!CGameManagerBase.Instance.GetIsGameRunning())
        {
            return;
        }

        if (Pointer.Pressed)
        {
            (IsTouching, TapTime) = (true, Clock.Now);
            (TapInvocation ? OnFingerTap : null)?.Invoke();
        }

        if (Pointer.Released)
        {
            IsTouching = false;
            (ReleaseInvocation ? OnFingerReleased : null)?.Invoke(Clock.Now - TapTime);
        }

        if (IsTouching && HoldInvocation)
        {
            OnFingerHolding?.Invoke(Clock.Now - TapTime);
        }
    }
}
