namespace Velmora.Screens;

/// <summary>One of the bars that together show how long a flight is.</summary>
public class CDistanceIndicator : Component
{
    public required Image DistanceFill;

    public Image GetDistanceFill() => DistanceFill;
}

/// <summary>What the cards of both forms of the map have: two city codes, the plane's pictures and the distance bars.</summary>
public abstract class FlightCard : Component
{
    public required Node SelectButton;
    public required Node SelectedIcon;
    public Node? LockedButton;
    public required Image PlaneIconImage;
    public Image? PlaneBackgroundImage;
    public Image? PlaneIconBackgroundImage;
    public Image? PlaneTickBackgroundImage;
    public Node? BlackenedBackground;
    public Node? BlackenedPlaneIconBackground;
    public List<CDistanceIndicator> DistanceFills = [];
    public string TakeOffLocation = "";
    public string ArrivingLocation = "";

    protected string RouteName => TakeOffLocation + " - " + ArrivingLocation;

    public string GetTakeOffLocatioName() => TakeOffLocation;

    public string GetArrivedLocatioName() => ArrivingLocation;

    public void SetPlaneIconImage(Texture? picture) => PlaneIconImage.Texture = picture;

    public void SetPlaneBackground(Texture? picture) => PlaneBackgroundImage?.Texture = picture;

    public void SetPlaneIconBackground(Texture? picture) => PlaneIconBackgroundImage?.Texture = picture;

    public void SetPlaneTickBackground(Texture? picture) => PlaneTickBackgroundImage?.Texture = picture;

    public abstract void SetBlackenedPlaneIcon(Texture? picture);

    public virtual void SetBlackenedBackgroundOpen(bool open)
    {
        BlackenedBackground?.Active = open;
        BlackenedPlaneIconBackground?.Active = open;
    }

    /// <summary>A VIP pays double.</summary>
    protected static void ShowFares(int ticketPrice, Label standard, Label vip) =>
        (standard.Text, vip.Text) = ("$" + ticketPrice.InDigits(), "$" + (2 * ticketPrice).InDigits());

    /// <summary>Bars beyond the flight's length keep their fill.</summary>
    protected void FillDistanceBars(float durationSec, float longestSec)
    {
        float bars = Scalar.Fraction(0f, longestSec, durationSec) * DistanceFills.Count;
        for (int i = 0; i < bars; i++)
        {
            DistanceFills[i].DistanceFill.FillAmount = bars - i;
        }
    }
}
