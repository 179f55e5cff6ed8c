namespace Velmora.Crew;

/// <summary>The tray that goes with one plane model.</summary>
public class CTrayEntity
{
    public required Node Tray;
    public int ColumnCount;
    public int RowCount;
    public EEntityType PlaneType;

    public void ActivateTray(bool isActive) => Tray.Active = isActive;
}

/// <summary>The player's trays. It needs one for every plane model that it is asked about.</summary>
public class CTrayContainer : Component
{
    public List<CTrayEntity> Trays = [];

    public CTrayEntity? GetTrayEntity(EEntityType plane) => Trays.Find(tray => tray.PlaneType == plane);

    public Node GetTray(EEntityType plane) => Of(plane).Tray;

    public int GetColumnCount(EEntityType plane) => Of(plane).ColumnCount;

    public int GetRowCount(EEntityType plane) => Of(plane).RowCount;

    public void DisableAllTrays() => Trays.ForEach(static tray => tray.ActivateTray(false));

    public void ActivateThisTray(EEntityType plane)
    {
        DisableAllTrays();
        Of(plane).ActivateTray(true);
    }

    private CTrayEntity Of(EEntityType plane) =>
        GetTrayEntity(plane) ?? throw new InvalidOperationException($"{this} has no tray for {plane}.");
}
