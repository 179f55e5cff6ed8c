using Subjects = Velmora.Screens.CProductSpecificGameSubjects;

namespace Velmora.Flight;

/// <summary>The seats of a plane: which are in service, which are free, and the counts that follow from that.</summary>
public class CSeatContainer : Component, IObserver
{
    public int MinSeatCount;

    // The plane's full capacity, locked seats included.
    public int TotalVIPSeatCount;
    public int TotalStandardSeatCount;

    public int MaxSeatCount { get; private set; } = 15;

    private readonly CSeatChooser _chooser = new();

    /// <summary>The seats in service.</summary>
    public List<CSeat> UnlockedSeats { get; } = [];

    /// <summary>Exactly the seats in service that are not reserved.</summary>
    public List<CSeat> EmptySeats { get; } = [];

    /// <summary>Unlocked VIP seats that are withheld while VIP seats are disabled.</summary>
    public List<CSeat> VIPSeats { get; } = [];

    public int VIPUnlockedSeatCount { get; private set; }
    public int StandardUnlockedSeatCount { get; private set; }
    public bool VIPSeatsEnabled { get; private set; }
    public IReadOnlyList<Node> GarbageLocations { get; private set; } = [];

    /// <summary>Hidden ones too, in hierarchy order.</summary>
    private List<CSeat> Seats => field ??= Node.FindAllBelow<CSeat>(includeInactive: true);

    public List<CSeat> GetAllSeats() => UnlockedSeats;
    public List<CSeat> GetFilledSeats() => UnlockedSeats.FindAll(seat => seat.IsReserved);
    public List<ITurbulent> GetTurbulents() => [.. UnlockedSeats];
    public CSeat? GetSeatByNo(int number) => UnlockedSeats.Find(seat => seat.SeatNo == number);
    public bool ContainsThisSeat(CSeat seat) => UnlockedSeats.Contains(seat);

    public int GetEmptySeatsCount() => EmptySeats.Count;
    public int GetTotalUnlockedSeatsCount() => UnlockedSeats.Count;
    public int GetVIPSeatCount() => VIPUnlockedSeatCount;
    public int GetStandartSeatCount() => StandardUnlockedSeatCount;
    public int GetVIPFilledSeatCount() => CountReserved(vip: true);
    public int GetStandardFilledSeatCount() => CountReserved(vip: false);
    public int GetTotalFilledSeatCount() => GetVIPFilledSeatCount() + GetStandardFilledSeatCount();
    public int GetEmptyVIPSeatCount() => VIPUnlockedSeatCount - GetVIPFilledSeatCount();
    public int GetEmptyStandardSeatCount() => StandardUnlockedSeatCount - GetStandardFilledSeatCount();
    public int GetTotalVIPSeatCount() => TotalVIPSeatCount;
    public int GetTotalStandardSeatCount() => TotalStandardSeatCount;
    public int GetMinSeatCount() => MinSeatCount;
    public int GetMaxSeatCount() => MaxSeatCount;

    public bool GetIfSeatsAreAllEmpty() => EmptySeats.Count == UnlockedSeats.Count;
    public bool GetIfAllSeatsAreUnlocked() => TotalVIPSeatCount + TotalStandardSeatCount == UnlockedSeats.Count;

    /// <summary>
    /// Every booked seat has its passenger. A seat bought once the booking was done flies empty: waiting for someone to sit
    /// in it would wait for ever.
    /// </summary>
    public bool GetIfAllReservedSeatsAreSitted() =>
        !GetIfSeatsAreAllEmpty() && UnlockedSeats.TrueForAll(static seat => seat.IsSitted || !seat.IsReserved);

    public float GetPercentageOfUnlockedSeats()
    {
        ReOrderSeats();
        return 100f * (UnlockedSeats.Count + VIPSeats.Count) / Math.Max(1, Seats.Count);
    }

    public CSeat? GetRandomEmptySeat(bool vip) => CRuntimeUtil.PickRandomObjectInList(EmptySeats, seat => seat.IsVIP == vip);

    /// <summary>
    /// A free seat of his class, at random but for keeping look-alikes apart: from one another in a row, those aboard and
    /// those who will book after him alike. A seat of another plane, kept by someone moved across, counts for nothing.
    /// Null when his class has none.
    /// </summary>
    public CSeat? ChooseEmptySeat(
        CPassengerEntityProcessor passenger, IReadOnlyList<CPassengerEntityProcessor> aboard, IReadOnlyList<CPassengerEntityProcessor> behind)
    {
        bool vip = passenger.IsVIP;
        List<CSeat> free = EmptySeats.FindAll(seat => seat.IsVIP == vip);
        List<(float, string)> seated = [];
        foreach (CPassengerEntityProcessor other in aboard)
        {
            if (other.MySeatInThePlane is { IsReserved: true } seat && seat.IsVIP == vip && other != passenger && UnlockedSeats.Contains(seat))
            {
                seated.Add((seat.Node.Position.Z, other.Look));
            }
        }

        List<string> after = [];
        foreach (CPassengerEntityProcessor other in behind)
        {
            bool booked = other.MySeatInThePlane is { } seat && UnlockedSeats.Contains(seat);
            if (other.IsVIP == vip && !booked && other != passenger)
            {
                after.Add(other.Look);
            }
        }

        int pick = _chooser.Choose([.. free.Select(static seat => seat.Node.Position.Z)], passenger.Look, seated, after);
        return pick < 0 ? null : free[pick];
    }

    public void FillTheSeat(CSeat seat)
    {
        seat.IsReserved = true;
        EmptySeats.Remove(seat);
    }

    public void FreeTheSeat(CSeat seat)
    {
        seat.IsReserved = seat.IsSitted = false;
        if (!EmptySeats.Contains(seat))
        {
            EmptySeats.Add(seat);
        }
    }

    public void ClearAllSeats() => UnlockedSeats.ForEach(FreeTheSeat);

    public void AddNewSeats(List<CSeat> seats)
    {
        UnlockedSeats.AddRange(seats);
        EmptySeats.AddRange(seats);
    }

    public void DestroyAllMoneys() => UnlockedSeats.ForEach(seat => seat.DestroyMoneys());

    public void SetGarbageLocation(IReadOnlyList<Node> points)
    {
        GarbageLocations = points;
        Seats.ForEach(seat => seat.SetGarbagePointCenter(points));
    }

    public void SetVIPSeatsEnabled(bool enabled)
    {
        VIPSeatsEnabled = enabled;
        ReOrderSeats();
    }

    /// <summary>Rebuilds the lists; bookings are kept.</summary>
    public void ReOrderSeats()
    {
        UnlockedSeats.Clear();
        EmptySeats.Clear();
        VIPSeats.Clear();
        VIPUnlockedSeatCount = 0;
        foreach (CSeat seat in Seats)
        {
            if (seat.Node.Active && !seat.GetIsLocked())
            {
                Enlist(seat);
            }
        }

        StandardUnlockedSeatCount = UnlockedSeats.Count - VIPUnlockedSeatCount;
    }

    public void UpdateObserver(CObserverArgs args)
    {
        if (args is CUnlockableResourceUnlockedObserverArgs unlocked)
        {
            unlocked.UnlockableResourceManager.GetReources().ForEach(_ =>
            {
                ReOrderSeats();
                GameSignals.Announce(Subjects.OnSeatUnlocked);
            });
        }
    }

    protected override void OnCreate()
    {
        MaxSeatCount = Seats.Count;
        foreach (var (index, seat) in Seats.Index())
        {
            seat.SeatNo = index + 1;
        }
    }

    protected override void OnActivate() => CSOA.Subscribe(Subjects.UnlockableEntityUnlocked, this, true);

    protected override void OnDeactivate() => CSOA.Unsubscribe(Subjects.UnlockableEntityUnlocked, this);

    protected override void OnBegin() => ReOrderSeats();

    private void Enlist(CSeat seat)
    {
        if (seat.IsVIP && !VIPSeatsEnabled)
        {
            VIPSeats.Add(seat);
            return;
        }

        UnlockedSeats.Add(seat);
        VIPUnlockedSeatCount += seat.IsVIP ? 1 : 0;
        if (!seat.IsReserved)
        {
            EmptySeats.Add(seat);
        }
    }

    private int CountReserved(bool vip)
    {
        int count = 0;
        foreach (CSeat seat in UnlockedSeats)
        {
            count += seat.IsReserved && seat.IsVIP == vip ? 1 : 0;
        }

        return count;
    }
}
