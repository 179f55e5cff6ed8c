namespace Velmora.Carry;

/// <summary>Everything that moves one item onto or off a pile, so that it can all be called off together.</summary>
internal sealed class ItemFlight(CStackabeObjectBase item)
{
    public CStackabeObjectBase Item => item;
    public Routine? Path { get; set; }
    public Tween? Move { get; set; }
    public Tween? Turn { get; set; }

    /// <summary>The local position that waits for the item in a static pile.</summary>
    public Vector3 Slot { get; set; }

    public void Stop()
    {
        Path?.Stop();
        Move?.Kill();
        Turn?.Kill();
    }
}
