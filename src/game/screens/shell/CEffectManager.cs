namespace Velmora.Screens;

/// <summary>The game's holder of effect templates.</summary>
public class CEffectManager : CEffectManagerBase
{
    /// <summary>The flying coin of the sample levels' money generator.</summary>
    public Node? FlyableCoin;

    public static CEffectManager Instance { get => field.OrNull()!; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
