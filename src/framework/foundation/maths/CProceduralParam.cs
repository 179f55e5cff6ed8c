namespace Velmora.Foundation;

public enum EParamSelectionPolicy
{
    RandomInSpan,
    MinSpanVal,
    MaxSpanVal,
}

/// <summary>Picks a parameter from a table by how far the player has come.</summary>
public static class CProceduralParam
{
    /// <summary>The table's values bound equal spans of the range from 0 up to, but not including, 100 percent.</summary>
    public static int GetInt(float percent, int[] val, EParamSelectionPolicy policy)
    {
        int span = (int)((double)percent * (val.Length - 1) / 100);
        var (first, second) = (val[span], val[span + 1]);
        return policy switch
        {
            EParamSelectionPolicy.RandomInSpan => Dice.Between(Math.Min(first, second), Math.Max(first, second)),
            EParamSelectionPolicy.MinSpanVal => first,
            EParamSelectionPolicy.MaxSpanVal => second,
            _ => throw new NotImplementedException($"There is no selection policy {policy}."),
        };
    }

    /// <summary>A table given as text always answers 0.</summary>
    public static int GetInt(float percent, string span, EParamSelectionPolicy policy) => 0;

    /// <inheritdoc cref="GetInt(float, string, EParamSelectionPolicy)"/>
    public static float GetFloat(float percent, string span, EParamSelectionPolicy policy) => 0f;
}
