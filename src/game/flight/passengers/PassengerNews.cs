namespace Velmora.Flight;

/// <summary>A passenger has left the plane and reached the exit.</summary>
public class CPassengerReachBaseLocationObserverArgs : CObserverArgs
{
    public required CPassengerEntityProcessor PassengerEntityProcessor;
}

/// <summary>A passenger is free to be picked for another activity.</summary>
public class CPassengerFinishActivityINPLaneObserverArgs : CObserverArgs
{
    public required CPassengerEntityProcessor Passenger;
}

/// <summary>A sick passenger got no paper bag in time.</summary>
public class CPassengerVomitObserverArgs : CObserverArgs
{
    public required CPassengerEntityProcessor Passenger;
}

/// <summary>What a passenger has just paid, for the flight's statistics.</summary>
public class CPassengerPayMoneyObserverArgs : CObserverArgs
{
    public int MoneyAmount;
}
