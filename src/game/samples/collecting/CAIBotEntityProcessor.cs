/*
 * Moves a bot through its nav agent and turns touched coins into money. OnCreate gathers the
 * animator, the agent and the behaviours below the node; a behaviour then calls SetDestination,
 * and OnUpdate derives the animation from the agent's speed. Payment is separate from steering:
 * OnVolumeEnter pays for a coin whether or not a behaviour had chosen it.
 */
using Velmora.Motion.AgentBehaviour;

namespace Velmora.Samples;

public enum EArcadeIdleAIBotAnimatorParams
{
    Idle,
    Run,
}

public class CArcadeIdleAIBotPlayerAnimatorController : CAnimatorControllerBase;

/// <summary>A bot that goes where its behaviours send it, and cashes every coin it touches.</summary>
public class CAIBotEntityProcessor : CEntityProcessorBase
{
    private const float StandingSpeed = 0.1f;

    public float MaxSpeed = 5f;

    public CArcadeIdleAIBotPlayerAnimatorController AIBotAnimatorController { get; private set; } = null!;
    public NavAgent mNavMeshAgent { get; private set; } = null!;
    public CBehaviourBase[] Behaviours { get; private set; } = [];
    public CAIBotCollectMoneyBehaviour? MoneyCollectBehaviour { get; private set; }

    /// <summary>The fraction of a coin that is earned and not yet paid.</summary>
    public float TotalCoin { get; private set; }

    public virtual Vector3 GetPosition() => Node.Position;

    public virtual void SetDestination(Vector3 destination) => mNavMeshAgent.GoTo(destination);

    public override void OnUpdate()
    {
        base.OnUpdate();
        // Idle and Run are written as opposites from one test, so exactly one of them is set after
        // each update.
        bool standing = mNavMeshAgent.Velocity.Length() < StandingSpeed;
        AIBotAnimatorController.SetParamValue((int)EArcadeIdleAIBotAnimatorParams.Idle, standing);
        AIBotAnimatorController.SetParamValue((int)EArcadeIdleAIBotAnimatorParams.Run, !standing);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AIBotAnimatorController = Node.Get<CArcadeIdleAIBotPlayerAnimatorController>();
        mNavMeshAgent = Node.Get<NavAgent>();
        Behaviours = [.. Node.FindAllBelow<CBehaviourBase>()];
        // With several money behaviours below the node the last one found is kept; with none this
        // stays null.
        MoneyCollectBehaviour = Behaviours.OfType<CAIBotCollectMoneyBehaviour>().LastOrDefault();
    }

    protected override void OnVolumeEnter(Collider other)
    {
        // A launched coin has two colliders, and pays for the first only.
        if (CItemTags.GetIsCoin(other.Node) && other.Node.Active && other.Node.Find<CCoin>() is { } coin)
        {
            float multiplier = CUpgradableObjectContainer.Instance.GetUpgradable((int)EUpgradeItemType.Earning)?.GetValue() ?? 1f;
            // The old fraction goes in and the new one comes out. With 0.4 kept, a multiplier of
            // 1.5 and a coin worth 1, the sum is 1.9: one coin is paid and 0.9 stays.
            TotalCoin = Earnings.PayWhole(TotalCoin + multiplier * coin.CoinValue, GetPosition());
            CCoinFactory.Instance.RemoveCoin(coin, Node);
        }
    }
}
