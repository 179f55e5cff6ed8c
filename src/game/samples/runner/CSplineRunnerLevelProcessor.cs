/*
 * Reports a win to the game manager when the finish line is crossed, after OnCreate has registered
 * this processor in both instance properties.
 */
namespace Velmora.Samples;

/// <summary>The runner sample: crossing the finish line wins.</summary>
public class CSplineRunnerLevelProcessor : CLevelProcessorBase
{
    public static CSplineRunnerLevelProcessor? SplineRunnerLevelProcessorInstance { get => field.OrNull(); private set; }

    public override void OnFinishLineCrossed(Node player) => CGameManagerBase.Instance.SetEndGameState(EEndGameState.Win);

    protected override void OnCreate() => Instance = SplineRunnerLevelProcessorInstance = this;
}
