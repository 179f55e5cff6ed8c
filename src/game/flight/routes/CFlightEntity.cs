namespace Velmora.Flight;

/// <summary>One route, flown both ways. It is turned round when offered, so that <see cref="City1"/> is the departure.</summary>
public class CFlightEntity
{
    public string Name = "";
    public int Id;
    public ECities City1;
    public ECities City2;
    public int TicketPrice;
    public float DistanceInMile;
    public float DurationInSeconds;
    public bool InitiallyUnlocked;

    /// <summary>The range that a plane needs for it.</summary>
    public int Range;

    public int UnlockPrice;

    public bool IsUnlocked { get; private set; }

    private string SaveKey => FormattableString.Invariant($"{CPrefStoreKey.FlightUnlockCondition}{Id}");

    public bool CheckIfContainsCity(ECities city) => City1 == city || City2 == city;

    public bool GetIsUnlocked() => IsUnlocked;

    public void Load()
    {
        CPrefKeyManager.GetKeyVal(SaveKey, out bool unlocked, InitiallyUnlocked);
        IsUnlocked = unlocked;
    }

    public void SetIsUnlocked()
    {
        IsUnlocked = true;
        CPrefKeyManager.SetKeyVal(SaveKey, true);
    }
}
