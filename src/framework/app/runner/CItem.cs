namespace Velmora.App;

/// <summary>Something that a runner picks up and carries in a pile.</summary>
public class CItem : Component
{
    public float CaptureTimeSec;
    public float MinDamagePercent;

    /// <summary>The metres that this item adds to the pile.</summary>
    public virtual float GetHeight() => 0.2f;
}
