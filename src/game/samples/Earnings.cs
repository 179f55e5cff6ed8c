namespace Velmora.Samples;

internal static class Earnings
{
    /// <summary>Sends the whole coins of the amount to the counter, and answers the fraction that is left.</summary>
    public static float PayWhole(float amount, Vector3 from)
    {
        CGameManagerBase.Instance.CollectReward(from, (int)amount, Vector3.Zero, true, CGameManagerBase.DefaultMoveDecreaseFactor);
        return amount - (int)amount;
    }
}
