namespace Velmora.Autoplay;

/// <summary>A way of playing. Each frame it looks at the game and moves the finger; it never touches the game otherwise.</summary>
public abstract class Style(Finger finger, Walker walker, Random dice)
{
    protected Finger Finger { get; } = finger;
    public Walker Walker { get; } = walker;
    protected Random Dice { get; } = dice;

    /// <summary>What it is doing, in a few words, for the record of a run that got stuck.</summary>
    public string? Chore { get; protected set; }

    /// <summary>Where it last walked to, for the same record.</summary>
    public Vector3? Goal { get; private set; }

    /// <summary>While true, the run goes at the game's own pace, so that a harness can strike in the moment.</summary>
    public virtual bool Lingers => false;

    /// <summary>What it has done that is worth a line in the run's record, such as a purchase; the run empties it.</summary>
    public Queue<string> Notes { get; } = [];

    public static Style Create(PlayStyle style, Finger finger, Random dice, Errand errand = Errand.None)
    {
        var walker = new Walker(finger);
        Style played = style switch
        {
            PlayStyle.Careless => new Careless(finger, walker, dice),
            PlayStyle.Random => new Restless(new Careful(finger, walker, dice), finger, walker, dice),
            _ => new Careful(finger, walker, dice),
        };
        return errand == Errand.None ? played : new Errands(played, errand, finger, walker, dice);
    }

    /// <summary>Called before each frame, after the finger has been ticked.</summary>
    public abstract void Act();

    /// <summary>Walks there and stands still; true once it stands there.</summary>
    protected bool StandOn(Vector3 place, string chore, float reach = 0.25f)
    {
        (Chore, Goal) = (chore, place);
        return Walker.WalkTo(place, reach);
    }

    protected void Rest(string chore)
    {
        (Chore, Goal) = (chore, null);
        Finger.Lift();
    }
}
