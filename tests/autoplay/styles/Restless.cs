/*
 * Alternates between handing frames to the calm style and making random gestures, with one
 * countdown choosing the phase. Act must run once a frame, since both timers fall by a fixed frame
 * length.
 */
namespace Velmora.Autoplay;

/// <summary>Plays carefully for a while, then presses and drags at random for a long burst, and so on.</summary>
public sealed class Restless(Style calm, Finger finger, Walker walker, Random dice) : Style(finger, walker, dice)
{
    private float _phaseSec;
    private bool _bursting;
    private float _gestureSec;

    public override void Act()
    {
        // The countdown starts at zero, so the first call opens a burst.
        if ((_phaseSec -= Playthrough.FrameSec) <= 0f)
        {
            _bursting = !_bursting;
            // Whole seconds with the upper bound left out: 5 to 19 for a burst, 15 to 44 for calm.
            _phaseSec = _bursting ? Dice.Next(5, 20) : Dice.Next(15, 45);
            Finger.Lift();
            Walker.Forget();
        }

        if (_bursting)
        {
            Burst();
        }
        else
        {
            calm.Act();
            Chore = calm.Chore;
            // Moved over because the run empties only the queue of the style it holds.
            while (calm.Notes.TryDequeue(out string? note))
            {
                Notes.Enqueue(note);
            }
        }
    }

    /// <summary>Taps anywhere, or drags from anywhere for a moment, one gesture after another.</summary>
    private void Burst()
    {
        Chore = "pressing at random";
        if ((_gestureSec -= Playthrough.FrameSec) > 0f || !Finger.IsReady)
        {
            return;
        }

        Vector2 pixel = new(Dice.NextSingle() * Device.ScreenWidth, Dice.NextSingle() * Device.ScreenHeight);
        if (Dice.Next(3) == 0)
        {
            Finger.Tap(pixel);
            _gestureSec = 0.1f + Dice.NextSingle() * 0.6f;
        }
        else
        {
            Finger.Lift();
            Finger.PressAt(pixel);
            Vector2 drag = new(Dice.NextSingle() * 2f - 1f, Dice.NextSingle() * 2f - 1f);
            Finger.Drag(drag * 200f);
            // The drag stays held while this runs down, from 0.3 to just under 2.3 seconds.
            _gestureSec = 0.3f + Dice.NextSingle() * 2f;
        }
    }
}
