namespace Velmora.Desktop;

/// <summary>Tells a machine that cannot draw 30 frames a second from one that merely stalled for a moment.</summary>
internal sealed class SlowDrawing
{
    private const float BudgetSec = 0.03f;
    private const float PatienceSec = 3f;

    private float _slowSec;

    /// <summary>True once slow frames have outweighed fast ones for some seconds.</summary>
    public bool Persists(TimeSpan drawTime)
    {
        float seconds = MathF.Min((float)drawTime.TotalSeconds, Clock.MaxDelta);
        _slowSec = MathF.Max(0f, _slowSec + (seconds > BudgetSec ? seconds : -BudgetSec));
        return _slowSec > PatienceSec;
    }
}
