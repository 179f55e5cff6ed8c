/*
 * Swings a node along a local axis and returns it to where it stood. Shake starts a routine and
 * keeps it in ShakeCoId, which also serves as the busy flag until EndShake clears it. Deactivation
 * goes through EndShake too, so a shake that is cut off leaves no offset behind.
 */
namespace Velmora.Carry;

/// <summary>Shakes its node for the first 30 % of a duration, and takes no other shake until all of it has passed.</summary>
public class CUIShaker : Component
{
    private const float MovingShare = 0.3f;

    public float DurationSec;
    public Vector3 ShakeLocalAxis;
    public float ShakeMagnitudeMeter;
    public float ShakeFreq;

    private Vector3 _restPosition;

    public Routine? ShakeCoId { get; private set; }

    public void Shake() => Shake(DurationSec, ShakeLocalAxis, ShakeMagnitudeMeter, ShakeFreq);

    public void Shake(float duration, Vector3 axis, float magnitude, float frequency)
    {
        if (ShakeCoId is null && Node.ActiveInHierarchy)
        {
            _restPosition = Node.LocalPosition;
            ShakeCoId = StartRoutine(ShakeCo(duration, axis * magnitude, frequency));
        }
    }

    protected override void OnDeactivate()
    {
        if (ShakeCoId is not null)
        {
            ShakeCoId.Stop();
            EndShake();
        }
    }

    private IEnumerator<Wait> ShakeCo(float duration, Vector3 reach, float frequency)
    {
        float start = Clock.Now;
        float elapsed;
        do
        {
            elapsed = Clock.Now - start;
            // Time is squared, so the swing quickens: at a frequency of 2, half a turn is done
            // after 0.5 s and two turns after 1 s.
            Node.LocalPosition = _restPosition + reach * MathF.Sin(MathF.Tau * frequency * elapsed * elapsed);
            yield return Wait.Frame;
        }
        while (elapsed < MovingShare * duration);

        Node.LocalPosition = _restPosition;
        yield return Wait.Seconds((1f - MovingShare) * duration);
        EndShake();
    }

    private void EndShake()
    {
        Node.LocalPosition = _restPosition;
        ShakeCoId = null;
    }
}
