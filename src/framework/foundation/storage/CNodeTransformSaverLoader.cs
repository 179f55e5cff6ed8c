namespace Velmora.Foundation;

/// <summary>The saved local pose of one node.</summary>
public class CNodeTransform
{
    public string Name = "";
    public Vector3 EulerAnglesDeg;
    public Vector3 Position;
    public Vector3 LocalScale;
}

/// <summary>Saves the pose of a whole hierarchy in a numbered file, and puts it back by node name.</summary>
public class CNodeTransformSaverLoader : Component
{
    public int Key;
    public bool IsTargetObjectSelf = true;
    public Node? TargetObject;

    public List<CNodeTransform>? LastSnapshot { get; private set; }

    public List<CNodeTransform> GenerateSnapshot(Node root) =>
        CRuntimeUtil.GetAllChilds(root).ConvertAll(node => new CNodeTransform
        {
            Name = node.Name,
            EulerAnglesDeg = node.LocalAngles,
            Position = node.LocalPosition,
            LocalScale = node.LocalScale,
        });

    public string GetFileName() => FormattableString.Invariant($"NodeHierarchy{Key}.xml");

    public List<CNodeTransform>? GetLastSnapshot() => LastSnapshot;

    public void TakeAndSaveSnapshot(int key)
    {
        Key = key;
        Node target = TargetObject ?? throw new InvalidOperationException($"{this} has no target.");
        new CNonvolatileAccessor<List<CNodeTransform>>().Write(GenerateSnapshot(target), GetFileName());
    }

    public void LoadSnapshot(int key)
    {
        Key = key;
        LastSnapshot =
            new CNonvolatileAccessor<List<CNodeTransform>>().ReadAbsoulteFromStreamingAsset(GetFileName(), out bool loaded);
        if (!loaded)
        {
            Log.Info("LoadSnapshot Failed");
        }
    }

    public void AssignHierarchyTransform(int key, bool assignLocalRotation, bool assignLocalPos, bool assignLocalScale) =>
        AssignHierarchyToNode(key, TargetObject, assignLocalRotation, assignLocalPos, assignLocalScale);

    public void AssignHierarchyToNode(
        int key, Node? targetObject, bool assignLocalRotation, bool assignLocalPos, bool assignLocalScale)
    {
        if (!targetObject.Exists())
        {
            Log.Error("PoseSaverLoader.GetAnimationTransformSaverLoader");
            return;
        }

        LoadSnapshot(key);
        foreach (Node node in CRuntimeUtil.GetAllChilds(targetObject))
        {
            if (LastSnapshot?.Find(record => record.Name == node.Name) is { } saved)
            {
                node.LocalRotation = assignLocalRotation ? Quaternion.FromAngles(saved.EulerAnglesDeg) : node.LocalRotation;
                node.LocalPosition = assignLocalPos ? saved.Position : node.LocalPosition;
                node.LocalScale = assignLocalScale ? saved.LocalScale : node.LocalScale;
            }
        }
    }

    protected override void OnCreate()
    {
        if (IsTargetObjectSelf)
        {
            TargetObject = Node;
        }
    }
}
