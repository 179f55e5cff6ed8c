namespace Velmora.Flight;

/// <summary>A marker inside a toilet cabin. The player only opens the door by stepping on it; everyone else is a visitor.</summary>
public class CToiletSpecificMarker : CProductSpecificMarker
{
    public required CToiletItemSellEntityProcessor Owner;

    public override void ProcessMarkerEnter(Node other)
    {
        if (!OpensForPlayer(other))
        {
            base.ProcessMarkerEnter(other);
        }
    }

    public override void ProcessMarkerStay(Node other)
    {
        if (!OpensForPlayer(other))
        {
            base.ProcessMarkerStay(other);
        }
    }

    public override void ProcessMarkerExit(Node other)
    {
        if (CItemTags.GetIsMainPlayer(other))
        {
            Owner.CheckDoorForClosing();
        }
        else
        {
            base.ProcessMarkerExit(other);
        }
    }

    private bool OpensForPlayer(Node other)
    {
        bool isPlayer = CItemTags.GetIsMainPlayer(other);
        if (isPlayer)
        {
            Owner.SetToiletDoorOpen(true);
        }

        return isPlayer;
    }
}
