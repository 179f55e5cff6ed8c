namespace Velmora.Screens;

/// <summary>A card on the plane tab. It describes the plane that is being flown.</summary>
public class CAirCraftUIEntity : Component
{
    public required CPlaneCharacteristicUI PlaneCharacteristicUI;
    public int PlaneIndex;
    public required Node SelectButton;
    public required Node Tick;
    public Node? ActiveUI;
    public Node? LockedUI;
    public Node? LockedUIButton;
    public Image? SeatProgressFillImage;

    public int GetPlaneIndex() => PlaneIndex;

    /// <summary>Planes are bought on the plane panel, so a card has no lock of its own to check.</summary>
    public void CheckIsUnlocked() { }

    public void Initialize()
    {
        CPlane plane = CTerminalBase.Instance.CurrentPlane;
        (int standard, int vip) = (plane.GetTotalStandardSeatCount(), plane.GetTotalVIPSeatCount());
        PlaneCharacteristicUI.ActivateStars(plane.GetRange());
        PlaneCharacteristicUI.SetEconomiPassengerCount(standard);
        PlaneCharacteristicUI.SetVIPPassengerCount(vip);
        PlaneCharacteristicUI.SetSeatCapacity(standard + vip);
        PlaneCharacteristicUI.SetTicketPrice(plane.GetTicketPrice());
        PlaneCharacteristicUI.Node.Active = false;
    }

    public void SetAsActive()
    {
        DisableAllButton();
        Tick.Active = PlaneCharacteristicUI.Node.Active = true;
    }

    public void DisableAllButton()
    {
        SelectButton.Active = Tick.Active = false;
        LockedUIButton?.Active = false;
    }
}
