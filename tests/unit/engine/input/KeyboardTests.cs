/*
 * Checks how queued key events and text turn into the keyboard state of each step, with key
 * delivery switched off and with several events queued at once.
 */
namespace Velmora.Tests.EngineTests;

public class KeyboardTests : EngineTest
{
    [Fact]
    public void KeysReachTheGameOnlyWhenTheHostAllowsButTypingAlwaysDoes()
    {
        Options = Options with { DeliverKeys = false };
        // The changed options are put to use by restarting.
        Restart();
        Keyboard.QueueKey(Key.Space, down: true);
        Keyboard.QueueText("a");
        Step();

        Assert.False(Keyboard.Held(Key.Space) || Keyboard.Pressed(Key.Space));
        Assert.Equal("a", Keyboard.TypedText);
    }

    [Fact]
    public void AModifierIsHeldBeforeTheKeyItModifiesAndATapIsNotLost()
    {
        // The window hands over everything typed since the last frame at once.
        Keyboard.QueueKey(Key.LeftShift, down: true);
        Keyboard.QueueKey(Key.D, down: true);
        Keyboard.QueueKey(Key.D, down: false);
        Step();
        // The three events are spread over three steps: shift goes down, then D, then D comes up.
        // Applied together, D would be up again before any step saw it.
        Assert.True(Keyboard.Pressed(Key.LeftShift) && !Keyboard.Held(Key.D));

        Step();
        Assert.True(Keyboard.Held(Key.LeftShift) && Keyboard.Pressed(Key.D));
        Step();
        Assert.True(Keyboard.Released(Key.D) && !Keyboard.Pressed(Key.D));
    }
}
