/*
 * Gives derived behaviours the bot processor of their own node, fetched in OnCreate, and a command
 * object that lives as long as the behaviour.
 */
using Velmora.Motion.AgentBehaviour;

namespace Velmora.Samples;

public class CAIBotBehaviourCommand : CCommandBase;

/// <summary>A behaviour of the bot on the same node.</summary>
public class CAIBotBehaviourBase : CBehaviourBase
{
    public CAIBotEntityProcessor AIBotResourceProcessor { get; private set; } = null!;
    public CAIBotBehaviourCommand AIBotBehaviourCommand { get; } = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        AIBotResourceProcessor = Node.Get<CAIBotEntityProcessor>();
    }
}
