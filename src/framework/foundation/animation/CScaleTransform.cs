/*
 * Runs one routine per Scale call that redraws the eased scale each frame, then writes the target
 * and invokes the callback. A later call doesn't stop an earlier one, so overlapping runs write to
 * the same node.
 */
namespace Velmora.Foundation;

public delegate void OnCompleteDelegate();

public class CTransformHelpersCallbacks
{
    public OnCompleteDelegate? OnCompleteCallBack;
}

/// <summary>Scales its node from one size to another, lingering halfway.</summary>
public class CScaleTransform : Component
{
    public CTransformHelpersCallbacks? TransformHelpersCallbacks;

    public void Scale(Vector3 from, Vector3 to, float durationSec) => StartRoutine(ScaleUpFlow(from, to, durationSec));

    private IEnumerator<Wait> ScaleUpFlow(Vector3 from, Vector3 to, float durationSec)
    {
        var watch = new CTickTock();
        while (watch.Tock() <= durationSec)
        {
            Node.LocalScale = Vector3.Mix(from, to, Easing.OutInCubic(CMath.Progress(watch.Tock(), durationSec)));
            yield return Wait.Frame;
        }

        // The loop's last frame can fall short of the target, so it is set here.
        Node.LocalScale = to;
        TransformHelpersCallbacks?.OnCompleteCallBack?.Invoke();
    }
}
