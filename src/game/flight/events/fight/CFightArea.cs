namespace Velmora.Flight;

/// <summary>The spot between two fighters that the player steps into to part them.</summary>
public class CFightArea : Component
{
    public Action? OnPlayerEnterEvent;

    protected override void OnVolumeEnter(Collider other)
    {
        if (CItemTags.GetIsMainPlayer(other.Node))
        {
            OnPlayerEnterEvent?.Invoke();
        }
    }
}
