namespace Velmora.Crew;

/// <summary>Anything in the game that can be carried.</summary>
public class CProductSpecificStackableObject : CStackabeObjectBase
{
    public EStackableObjectType StackableObjectType;
    public bool ResetScaleWheenRepooled = true;

    private string _initialTag = Node.NoTag;

    public Quaternion InitialRotation { get; private set; }

    /// <summary>Whether a passenger may order it as a meal or a drink.</summary>
    public static bool IsConsumable(EStackableObjectType type) => type
        is EStackableObjectType.Hamburger or EStackableObjectType.Sandwich or EStackableObjectType.Lobster or EStackableObjectType.GoldenSteak
        or EStackableObjectType.Water or EStackableObjectType.Cola or EStackableObjectType.OrangeJuice or EStackableObjectType.Coffee;

    public override int GetStackObjectType() => (int)StackableObjectType;

    public override void OnRepooled(Node obj)
    {
        base.OnRepooled(obj);
        Node.KillTweens();
        Node.SetParent(null, keepWorldPose: false);
        Node.LocalPosition = Vector3.Zero;
        Node.LocalRotation = InitialRotation;
        if (ResetScaleWheenRepooled)
        {
            Node.LocalScale = StartScale;
        }

        // A dropped item was tagged as garbage, and would be vacuumed off the shelf in its next life.
        Node.Tag = _initialTag;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        InitialRotation = Node.Rotation;
        _initialTag = Node.Tag;
    }
}
