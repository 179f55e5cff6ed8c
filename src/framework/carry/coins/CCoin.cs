namespace Velmora.Carry;

/// <summary>A spinning coin that knows its value and who dropped it.</summary>
public class CCoin : Component
{
    public Node? Creator;
    public float PhaseAngleDeg;
    public float RotationDeltaDegreePerSec = 270f;

    /// <summary>The coin turns only on every n-th frame; with 0, only on the first.</summary>
    public int DownSample = 1;

    public int CoinValue;
    public bool RotateAroundLocalUp;
    public bool EnableRandomRotation;
    public CRangedFloatParam RotationRates = new();

    /// <summary>Frames seen.</summary>
    public int Counter { get; private set; }

    protected override void OnBegin()
    {
        Turn(Vector3.Up, PhaseAngleDeg);
        if (EnableRandomRotation)
        {
            RotationDeltaDegreePerSec = RotationRates.GetRandom();
        }
    }

    protected override void OnFrame()
    {
        if ((DownSample == 0 ? Counter : Counter % DownSample) == 0)
        {
            Turn(RotateAroundLocalUp ? Node.Up : Vector3.Up, RotationDeltaDegreePerSec * Clock.Delta);
        }

        Counter++;
    }

    private void Turn(Vector3 worldAxis, float degrees) => Node.Rotation = Quaternion.Around(worldAxis, degrees) * Node.Rotation;
}
