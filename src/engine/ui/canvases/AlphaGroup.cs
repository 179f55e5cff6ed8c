namespace Velmora.Engine.Ui;

/// <summary>Fades its node and everything below it as one. What has faded out completely cannot be pressed.</summary>
public sealed class AlphaGroup : Component
{
    /// <summary>False lets presses pass through the whole group.</summary>
    public bool TakesPointer = true;

    public float Alpha { get; set => field = Scalar.Saturate(value); } = 1f;
}
