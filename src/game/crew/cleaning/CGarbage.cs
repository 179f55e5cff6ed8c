namespace Velmora.Crew;

/// <summary>A piece of litter. Each lies turned its own way.</summary>
public class CGarbage : Component
{
    protected override void OnActivate() => Node.LocalAngles = new Vector3(0f, CRuntimeUtil.GetRandomRange(0, 360), 0f);
}
