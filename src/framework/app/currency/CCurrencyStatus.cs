namespace Velmora.App;

/// <summary>The payload of <see cref="CGameSubjects.CurrencyAccessStatus"/>.</summary>
public class CCurrencyStatus : CObserverArgs
{
    public int CurrencyIndex;
    public bool NotEnoughCurrency;
}
