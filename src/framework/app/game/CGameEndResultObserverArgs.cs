namespace Velmora.App;

/// <summary>The payload of <see cref="CGameSubjects.GameEnded"/>.</summary>
public class CGameEndResultObserverArgs : CObserverArgs
{
    public bool IsWin;
    public bool IsFail;
    public bool IsDraw;
}
