/*
 * Clones the template into a row of bodies, either on a direct call or in the frame after Spawn is
 * raised, and joins each new body to the one before it.
 */
namespace Velmora.Screens;

/// <summary>Builds a chain of jointed bodies.</summary>
public class CRope : Component
{
    /// <summary>A template with a body and a character joint.</summary>
    public required Node PartTemplate;

    public Node? ParentObject;
    public int Length = 1;
    public float Partdistance = 0.21f;

    /// <summary>Builds the rope in the next frame.</summary>
    public bool Spawn;

    public bool Reset, SnapFirst, SnapLast;

    public List<Body> Rigidbodies { get; } = [];

    public void SpawnObjects()
    {
        // The cast drops the fraction: a Length of 1 with a Partdistance of 0.21 gives 4.76, so
        // four parts.
        for (int i = 0; i < (int)(Length / Partdistance); i++)
        {
            Vector3 place = Node.Position.WithY((i + 1) * Node.Position.Y);
            Node part = PartTemplate.Clone(place, Quaternion.FromAngles(180f, 0f, 0f), ParentObject);
            CharacterJoint joint = part.Get<CharacterJoint>();
            if (i == 0)
            {
                joint.DestroyNow();
            }
            else
            {
                // The last entry is still the previous part, because this part's own body is added
                // only below.
                joint.Connected = Rigidbodies[^1];
            }

            Rigidbodies.Add(part.Get<Body>());
        }
    }

    protected override void OnFrame()
    {
        if (Spawn)
        {
            Spawn = false;
            SpawnObjects();
        }
    }
}
