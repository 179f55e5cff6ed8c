/*
 * Switches a set of nodes on or off together by one flag, which the unlock signal sets and nothing
 * here clears. OnBegin applies the flag too, so the nodes start hidden unless the signal came
 * earlier.
 */
namespace Velmora.Crew;

/// <summary>Keeps what concerns hostesses out of sight until the first is hired.</summary>
public class CBotHostessUIEnabler : Component, IObserver
{
    public Node[] BotSpecificObjects = [];

    public bool isUnlocked { get; private set; }

    public void UpdateObserver(CObserverArgs args)
    {
        if (args.Key == CProductSpecificGameSubjects.OnBotHostessUnlocked)
        {
            isUnlocked = true;
            Show();
        }
    }

    protected override void OnCreate() => CSOA.Subscribe(CProductSpecificGameSubjects.OnBotHostessUnlocked, this, true);

    protected override void OnBegin() => Show();

    private void Show() => Array.ForEach(BotSpecificObjects, node => node.Active = isUnlocked);
}
