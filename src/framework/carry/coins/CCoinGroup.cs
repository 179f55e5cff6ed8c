namespace Velmora.Carry;

/// <summary>Staggers the spin of the coins on its direct children.</summary>
public class CCoinGroup : Component
{
    public float CoinPhaseAngleDeg = 15f;

    public List<CCoin> Coins { get; } = [];

    protected override void OnCreate()
    {
        foreach (CCoin coin in Node.Children.Select(child => child.Find<CCoin>()).OfType<CCoin>())
        {
            coin.PhaseAngleDeg += Coins.Count * CoinPhaseAngleDeg;
            Coins.Add(coin);
        }
    }
}
