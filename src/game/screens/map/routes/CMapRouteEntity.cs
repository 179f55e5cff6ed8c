/*
 * Holds the figures and images of one drawn route, and switches or colours them when told to.
 * CMapUIEntity reads its flight id, cost, range and duration from here and shows or hides the
 * route with the card's selection, while CRouteContainer finds routes by their two cities.
 */
namespace Velmora.Screens;

/// <summary>A route drawn by hand on the map: its lines, its two city marks and its figures.</summary>
public class CMapRouteEntity : Component
{
    public ECities City1;
    public ECities City2;
    public List<Image> Lines = [];
    public required Image TakeOffLocation;
    public required Image ArrivedLocation;
    public required Node LockedImage;
    public float DurationInSeconds;
    public int CostToUnlock;
    public int Miles;
    public int Range;
    public int FlightId;

    /// <summary>
    /// Taken from the name of the mark's node, not from City1, so renaming the node in the scene
    /// changes the result.
    /// </summary>
    public string TakeoffDestinationName => TakeOffLocation.Node.Name;
    public string ArrivedDestinationName => ArrivedLocation.Node.Name;

    public float GetDuration() => DurationInSeconds;

    public int GetCost() => CostToUnlock;

    public int GetMiles() => Miles;

    public int GetRange() => Range;

    public int GetFligtId() => FlightId;

    public string GetTakeOffDestinationName() => TakeoffDestinationName;

    public string GetArrivedDestinationName() => ArrivedDestinationName;

    public void SetLinesColor(Color color) => Lines.ForEach(line => line.Color = color);

    public void SetLocationsColor(Color color) => TakeOffLocation.Color = ArrivedLocation.Color = color;

    public void EnableLockedImage(bool enabled) => LockedImage.Active = enabled;

    /// <summary>
    /// Switches the two marks but not the route's own node, so callers that show or hide a whole
    /// route set both.
    /// </summary>
    public void ActivateArrivePoints(bool active) => TakeOffLocation.Node.Active = ArrivedLocation.Node.Active = active;
}
