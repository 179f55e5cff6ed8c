namespace Velmora.Screens;

/// <summary>The game's application object: it tells the host scene when the level scene is up.</summary>
public class CProductSpecificApp : CAppBase
{
    protected override void OnBegin()
    {
        HostLaunched();
        base.OnBegin();
    }
}
