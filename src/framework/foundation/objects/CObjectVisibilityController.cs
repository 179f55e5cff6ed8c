namespace Velmora.Foundation;

/// <summary>Shows or hides a list of nodes. Hidden ones are also held at scale zero, whoever activates them.</summary>
public class CObjectVisibilityController : Component
{
    /// <summary>Keeps the nodes at scale zero when play shows them.</summary>
    public bool OverrideGamePlayVisibility;

    public bool InitialVisibility = true;
    public List<Node?> ObjectList = [];

    /// <summary>Despite its name, the local scale each listed node started with.</summary>
    public List<Vector3> ObjectListInitialPositions { get; } = [];

    public bool IsVisible { get; private set; }

    public void SetIsVisible(bool val)
    {
        IsVisible = val;
        CRuntimeUtil.SetActive(ObjectList, val);
    }

    public void SetIsVisibleAtGamePlay(bool val)
    {
        IsVisible = val && !OverrideGamePlayVisibility;
        CRuntimeUtil.SetActive(ObjectList, val);
    }

    protected override void OnCreate()
    {
        ObjectListInitialPositions.AddRange(ObjectList.Select(node => node?.LocalScale ?? Vector3.One));
        SetIsVisible(InitialVisibility);
    }

    protected override void OnLateFrame()
    {
        for (int i = 0; i < Math.Min(ObjectList.Count, ObjectListInitialPositions.Count); i++)
        {
            ObjectList[i]?.LocalScale = IsVisible ? ObjectListInitialPositions[i] : Vector3.Zero;
        }
    }
}
