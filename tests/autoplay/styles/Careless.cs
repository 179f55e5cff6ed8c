namespace Velmora.Autoplay;

/// <summary>
/// Plays as someone who does not care: buys whenever it can, stands through take-off and landing, walks off from the desk
/// while passengers wait, serves nobody, and lets every event take its course: she runs to a fallen pilot only to watch.
/// </summary>
public sealed class Careless(Finger finger, Walker walker, Random dice) : Careful(finger, walker, dice)
{
    private float _deskSec;
    private bool _atDesk = true;

    protected override bool SitsWhenOffered => false;

    protected override bool ShopsAnyTime => true;

    protected override bool Serves => false;

    protected override bool WinsEvents => false;

    protected override bool FollowsGuide => false;

    /// <summary>A while at the desk, then a while elsewhere.</summary>
    protected override bool StaysAtDesk
    {
        get
        {
            if ((_deskSec -= Playthrough.FrameSec) <= 0f)
            {
                _atDesk = !_atDesk;
                _deskSec = _atDesk ? Dice.Next(5, 15) : Dice.Next(5, 20);
            }

            return _atDesk;
        }
    }
}
