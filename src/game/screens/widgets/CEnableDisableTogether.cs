namespace Velmora.Screens;

/// <summary>Switches other nodes on and off along with itself.</summary>
public class CEnableDisableTogether : Component
{
    public Node?[] Objects = [];

    protected override void OnActivate() => CRuntimeUtil.SetActive(Objects, true);

    protected override void OnDeactivate() => CRuntimeUtil.SetActive(Objects, false);
}
