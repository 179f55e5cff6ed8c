/*
 * Keeps one fighter's half of a duel: his spot, his opponent and the blow in progress. Once the
 * spot and the enemy are set, CheckReachTheFightLocation has to be called until it returns true,
 * and StartAttacking then runs a random combination as a routine. For each blow the attacker
 * raises his own HitEvent, writes the reaction into the enemy, and after a delay calls the enemy's
 * TakeDamage, which raises the event on that side. Enemy is the only link between the two, so each
 * side needs its own.
 */
namespace Velmora.Flight;

/// <summary>One blow of a combination.</summary>
public class CFightComboEntity
{
    public EPassengerAnimParameter HitAnim;
    public EPassengerAnimParameter TakeDamageAnim;
    public EEmotions TakeDamageEmotion;

    /// <summary>Seconds from this blow to the next.</summary>
    public float WaitDuration;

    /// <summary>Seconds from this blow to the opponent's reaction.</summary>
    public float GiveDamageDelayDuration;
}

/// <summary>The blows of one attack.</summary>
public class CFightCombo
{
    public List<CFightComboEntity> FightComboEntity = [];
}

/// <summary>One side of a fight between two passengers.</summary>
public class CFightBehaviour : Component
{
    private const float SpotRadius = 0.3f;
    private const float SquareUpSec = 0.2f;

    public List<CFightCombo> FightCombos = [];
    public Action? HitEvent;
    public Action? TakeDamageEvent;

    public Node? FightDestination { get; private set; }
    public CFightBehaviour? Enemy { get; private set; }
    public bool IsReadyToFight { get; private set; }
    public bool IsAttacking { get; private set; }

    /// <summary>From being picked for the fight until back in the seat.</summary>
    public bool IsStanding { get; private set; }

    /// <summary>
    /// This one is set by the fighter's own attack, while the two reaction values below are written
    /// by his opponent's.
    /// </summary>
    public EPassengerAnimParameter CurrentHitAnim { get; private set; }
    public EPassengerAnimParameter CurrentTakeDamageAnim { get; private set; }
    public EEmotions CurrentTakeDamageEmotion { get; private set; }
    public Routine? AttackingRoutine { get; private set; }

    public void SetIsReadyToFight(bool ready) => IsReadyToFight = ready;
    public bool GetIsReady() => IsReadyToFight;
    public void SetMyTargetEnemy(CFightBehaviour? enemy) => Enemy = enemy;
    public bool GetIfThereIsEnemy() => Enemy is not null;
    public bool GetEnemyIsReady() => Enemy is { IsReadyToFight: true };
    public void SetFightDestination(Node? spot) => FightDestination = spot;
    public Node? GetFightDestination() => FightDestination;
    public bool GetIsAttacking() => IsAttacking;
    public bool GetIsStanding() => IsStanding;
    public void SetIsStanding(bool standing) => IsStanding = standing;
    public EPassengerAnimParameter GetCurrentHitAnim() => CurrentHitAnim;
    public EPassengerAnimParameter GetCurrentTakeDamageAnim() => CurrentTakeDamageAnim;
    public void SetCurrentTakeDamageAnim(EPassengerAnimParameter reaction) => CurrentTakeDamageAnim = reaction;
    public EEmotions GetCurrentTakeDamageEmotion() => CurrentTakeDamageEmotion;
    public void SetCurrentTakeDamageEmotion(EEmotions emotion) => CurrentTakeDamageEmotion = emotion;

    /// <summary>Once near enough, the fighter squares up on the spot and is ready.</summary>
    public bool CheckReachTheFightLocation()
    {
        // Height is ignored, and without a spot he never arrives.
        if (FightDestination is not { } spot || CMath.GetXZPlaneDistance(Node.Position, spot.Position) >= SpotRadius)
        {
            return false;
        }

        // The spot becomes the parent first, so that the local zero position and identity rotation
        // below mean the spot's own place and facing.
        Node.SetParent(spot);
        Node.MoveLocalTo(Vector3.Zero, SquareUpSec);
        Node.RotateLocalTo(Quaternion.Identity, SquareUpSec);
        // He counts as ready when the move begins, not when it ends 0.2 seconds later, and from
        // here on the opponent's blows can land.
        IsReadyToFight = true;
        return true;
    }

    public void StartAttacking()
    {
        // Set before the routine starts, because Attack clears it after the wait of the last blow.
        IsAttacking = true;
        AttackingRoutine = StartRoutine(Attack(CRuntimeUtil.PickRandomObjectInList(FightCombos)));
    }

    public void StopAttacking()
    {
        IsAttacking = IsReadyToFight = false;
        AttackingRoutine?.Stop();
        // Stopping the routine does not call back a blow already scheduled with Tween.After. With
        // no enemy left, LandBlow does nothing when its time comes.
        Enemy = null;
    }

    public void TakeDamage() => TakeDamageEvent?.Invoke();

    public void Reset()
    {
        Node.SetParent(null);
        StopAttacking();
        (FightDestination, IsStanding) = (null, false);
    }

    private IEnumerator<Wait> Attack(CFightCombo combo)
    {
        foreach (CFightComboEntity blow in combo.FightComboEntity)
        {
            // Stored before HitEvent is raised, so that a listener reads the animation of this
            // blow.
            CurrentHitAnim = blow.HitAnim;
            HitEvent?.Invoke();
            // The reaction is stored at once but read only when the blow lands.
            // GiveDamageDelayDuration should therefore stay below WaitDuration: with a wait of 0.5
            // and a delay of 0.8, the next blow would have replaced it by then.
            Enemy?.SetCurrentTakeDamageAnim(blow.TakeDamageAnim);
            Enemy?.SetCurrentTakeDamageEmotion(blow.TakeDamageEmotion);
            Tween.After(blow.GiveDamageDelayDuration, LandBlow).OwnedBy(this);
            yield return Wait.Seconds(blow.WaitDuration);
        }

        IsAttacking = false;
    }

    /// <summary>An opponent who is still on the way over is out of reach.</summary>
    private void LandBlow()
    {
        if (Enemy is { IsReadyToFight: true } enemy)
        {
            enemy.TakeDamage();
        }
    }
}
