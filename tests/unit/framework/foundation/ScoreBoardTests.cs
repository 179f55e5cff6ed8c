/*
 * Checks when CScoreBoard publishes its order and how it ranks. The test class subscribes itself
 * as an observer and records each announcement as a string of names.
 */
namespace Velmora.Tests.FoundationTests;

public class ScoreBoardTests : EngineTest, IObserver
{
    private readonly List<string> _announced = [];

    [Fact]
    public void ABoardOfSeveralIsAnnouncedWithEqualScoresInTheirOrder()
    {
        Node.Spawn("Bus").Add(new CSubjectCreator());
        CSOA.Subscribe(CGameSubjects.OnScoreBoardUpdated, this, unsubscribeWhenSceneUnload: false);
        CScoreBoard board = Node.Spawn("Board").Add(new CScoreBoard());
        board.RegisterEntity(1, "a", 5f);
        // A board with one entity is sorted without an announcement, so a single entry is expected
        // at the end.
        board.UpdateSortingOfScoreBoardList();

        board.RegisterEntity(2, "b", 9f);
        board.RegisterEntity(3, "c", 0f);
        board.RegisterEntity(4, "d", 1f);
        // Raises c to a tie with b, which was registered earlier and stays ahead.
        board.UpdateCurrentScore(3, 9f);
        board.UpdateSortingOfScoreBoardList();

        Assert.Equal(["bcad"], _announced);
        // Places start at 1, and an unknown id gives -1.
        Assert.Equal((1, -1), (board.GetPlace(2), board.GetPlace(7)));
    }

    void IObserver.UpdateObserver(CObserverArgs args) =>
        _announced.Add(string.Concat(((CScoreBoardObserverArg)args).SortedScoreBoardEntities.Select(entity => entity.Name)));
}
