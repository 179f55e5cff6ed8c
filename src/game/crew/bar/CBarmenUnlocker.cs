namespace Velmora.Crew;

/// <summary>The zone that hires the barman, after which the player is no longer asked to serve.</summary>
public class CBarmenUnlocker : CSpecificEntityUnlocker
{
    public required Node ServeUI;

    public override void ActivateObjects()
    {
        base.ActivateObjects();
        ServeUI.Active = false;
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        ServeUI.Active &= Locked;
    }
}
