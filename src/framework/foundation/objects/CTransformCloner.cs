namespace Velmora.Foundation;

/// <summary>Remembers a node's world position and rotation and its local scale, to put them back later.</summary>
public class CTransformCloner
{
    public Vector3 Position;
    public Vector3 EulerAngles;
    public Vector3 LocalScale;

    public void Clone(Node val) => (Position, EulerAngles, LocalScale) = (val.Position, val.Angles, val.LocalScale);

    public void Init(Node val) => (val.Position, val.Angles, val.LocalScale) = (Position, EulerAngles, LocalScale);
}
