/*
 * Builds a container of two events that do not start by themselves, saves a turn, triggers the
 * next event, and compares the one started and the turn saved afterwards.
 */
namespace Velmora.Tests.FlightTests;

public class EventTurnTests : LevelTest
{
    /// <summary>
    /// Two events make 0 and 1 the valid turns. A saved 1 picks the second and wraps round to 0; 5
    /// and -1 both count as 0, so the first is picked and 1 is saved.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(5, 0, 1)] // saved when the plane had more events
    [InlineData(-1, 0, 1)]
    public void The_saved_turn_picks_the_event_and_moves_on_starting_again_when_it_is_out_of_range(
        int saved, int picked, int next)
    {
        CPlaneEventContainer container = null!;
        Launch(level =>
        {
            container = level.Level.AddChild("Events").Add(new CPlaneEventContainer());
            foreach (EPlaneInsideEvents kind in (EPlaneInsideEvents[])[EPlaneInsideEvents.Turbulance, EPlaneInsideEvents.BombDefuseEvent])
            {
                container.Node.AddChild(kind.ToString()).Add(new CPlaneEventBase { PlaneInsideEvent = kind, AutoStartEnabled = false });
            }
        });
        CPrefKeyManager.SetKeyVal(CPrefStoreKey.EventIndex, saved);

        container.TriggerNextEvent();

        CPlaneEventBase started = container.PlaneInsideEventEntities[picked];
        CPrefKeyManager.GetKeyVal(CPrefStoreKey.EventIndex, out int saveNow);
        Assert.Equal((started, true, next), (container.CurrentPlaneEvent, started.AutoStartEnabled, saveNow));
    }
}
