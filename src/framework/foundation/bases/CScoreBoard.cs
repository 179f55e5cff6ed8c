/*
 * Keeps a list of competitors and their scores. A score change moves nobody:
 * UpdateSortingOfScoreBoardList reorders the list, and GetPlace reads positions as the last sort
 * left them, so sort after a batch of updates and before asking for places.
 */
namespace Velmora.Foundation;

public class CScoreBoardEntity
{
    public int ID;
    public string Name = "";
    public float CurrentScore;
}

public class CScoreBoardObserverArg : CObserverArgs
{
    public required List<CScoreBoardEntity> SortedScoreBoardEntities;
}

/// <summary>Ranks competitors by score and announces the order on the event bus.</summary>
public class CScoreBoard : Component
{
    public List<CScoreBoardEntity> ScoreBoardEntities { get; } = [];

    /// <summary>
    /// Ids aren't checked for duplicates: a score update reaches each match, while GetPlace finds
    /// the first.
    /// </summary>
    public void RegisterEntity(int id, string name, float currentScore) =>
        ScoreBoardEntities.Add(new CScoreBoardEntity { ID = id, Name = name, CurrentScore = currentScore });

    public void UpdateCurrentScore(int id, float currentScore)
    {
        foreach (CScoreBoardEntity entity in ScoreBoardEntities)
        {
            if (entity.ID == id)
            {
                entity.CurrentScore = currentScore;
            }
        }
    }

    /// <summary>Equal scores keep their order.</summary>
    public void UpdateSortingOfScoreBoardList()
    {
        List<CScoreBoardEntity> board = ScoreBoardEntities;
        // With fewer than two entries no event is published.
        if (board.Count < 2)
        {
            return;
        }

        // Insertion sort, highest first: 5, 9, 7 becomes 9, 5, 7 and then 9, 7, 5.
        for (int i = 1; i < board.Count; i++)
        {
            for (int at = i; at > 0 && board[at - 1].CurrentScore < board[at].CurrentScore; at--)
            {
                (board[at - 1], board[at]) = (board[at], board[at - 1]);
            }
        }

        // Passes the live list, so later changes show through in what an observer keeps.
        CSOA.Publish(CGameSubjects.OnScoreBoardUpdated, new CScoreBoardObserverArg { SortedScoreBoardEntities = board });
    }

    /// <summary>1 for the leader; -1 for an unknown id.</summary>
    public int GetPlace(int id) => ScoreBoardEntities.FindIndex(entity => entity.ID == id) is >= 0 and var index ? index + 1 : -1;
}
