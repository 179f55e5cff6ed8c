namespace Velmora.Carry;

/// <summary>Allow and deny lists of tags and of components. Each counts only while its flag is set.</summary>
public class CAccessRightController
{
    public bool EnableAllowedComponent;
    public List<Component> AllowedComponents = [];
    public bool EnableDisallowedComponent;
    public List<Component> DisallowedComponents = [];
    public bool EnableAllowedNodesWithTags;
    public List<string> AllowedNodeTags = [];
    public bool EnableDisaAllowedNodesWithTags;
    public List<string> DisAllowedNodeTags = [];

    public bool GetIsAllowedNode(string tag) =>
        !(EnableDisaAllowedNodesWithTags && DisAllowedNodeTags.Contains(tag))
        && (!EnableAllowedNodesWithTags || AllowedNodeTags.Contains(tag));

    /// <summary>While the deny list counts, the allow list is not consulted.</summary>
    public bool GetIsAllowedComponent(Component comp) => EnableDisallowedComponent
        ? !DisallowedComponents.Contains(comp)
        : !EnableAllowedComponent || AllowedComponents.Contains(comp);
}
