/*
 * Runs the countdown of one bomb until it is either defused or exploded, two flags that
 * CDefuseBombEvent polls from its own update. Activation stores the start time, and each frame
 * works out the time left from it. The wire grid reports the last joined wire through
 * DrawnCompleted. The event places the bomb after taking it from the pool and finally calls
 * ExplodeBomb or DestroyBomb; OnRepooled clears both flags for the next run.
 */
namespace Velmora.Flight;

/// <summary>A pooled bomb: counts down from the moment it appears, and shows its wires to the player who steps up to it.</summary>
public class CBomb : CEntityProcessorBase, IDrawableGrid, IObjectPoolable
{
    /// <summary>The cells that the hand hint walks over, in order.</summary>
    public List<Vector2> TutorialPointLocations = [];

    public float DurationToExplodeBomb = 10f;
    public required Node ExplosionEffectTemplate;
    public required ParticleEmitter ConfettiEffect;
    public required Node LookTarget;
    public required Node Arrow;

    public float EnableRefTime { get; private set; }
    public bool BombDifused { get; private set; }
    public bool BombExploded { get; private set; }
    public CGridContainer GridContainer { get; private set; } = null!;

    private static CProductSpecificGamePlayUI Hud => CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;

    /// <summary>
    /// At most one flag gets set in a run, because DrawnCompleted and OnFrame both check this
    /// first: a defused bomb can't explode later, nor the other way round.
    /// </summary>
    private bool IsTicking => !BombDifused && !BombExploded;

    public Node GetLookTarget() => LookTarget;

    public bool GetBombDifused() => BombDifused;

    public bool GetBombExploded() => BombExploded;

    /// <summary>The grid is laid out in the world, so it has to follow.</summary>
    public void PlaceAt(Vector3 position)
    {
        Node.Position = position;
        // Has to come after the move, because the cells are laid out from where the corner is at
        // this moment.
        GridContainer.BuildGrid();
    }

    public List<Vector3> GetTutorialLocationPoints() => TutorialPointLocations.ConvertAll(cell => GridContainer.GetPoint(cell.X, cell.Y));

    public void DrawnCompleted()
    {
        if (IsTicking)
        {
            ConfettiEffect.Play();
            BombDifused = true;
        }
    }

    public void ExplodeBomb()
    {
        CRuntimeUtil.Clone(ExplosionEffectTemplate, CObjectPoolingSystem.Instance, true, Node.Position, Quaternion.Identity);
        DestroyBomb();
    }

    public void DestroyBomb()
    {
        // The grid container is reused with the pooled bomb. Wires left in CompletedDraws would
        // count as joined in the next run.
        GridContainer.ClearAllDrawings();
        CRuntimeUtil.DestroyRepoolable(Node);
    }

    public void OnRepooled(Node obj) => BombDifused = BombExploded = false;

    public override void ProcessInputMarkerEnter(CMarkerBase marker, Node other)
    {
        base.ProcessInputMarkerEnter(marker, other);
        if (!CItemTags.GetIsMainPlayer(other) || !IsTicking)
        {
            return;
        }

        CArcadeIdlePlayerBase.Instance.EnableControl(false);
        CArcadeIdlePlayerBase.Instance.EnableIdleAnim();
        CGameManagerBase.Instance.ShowJoystick(false);
        CVirtualCamSwitcher.Instance.ChangeCamera(ECameraType.BombCamera);

        // The close view brings the panel's edge under the side button.
        Hud.ActivateShopButton(false);
        Hud.ActivateDefuseBombtext(false);
        Hud.StartBombDefuseUITutorial(GetTutorialLocationPoints());
        Arrow.Active = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GridContainer = Node.Get<CGridContainer>();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // Taken on every activation, so that a reused bomb gets its full time again.
        EnableRefTime = Clock.Now;
        Arrow.Active = true;
    }

    protected override void OnFrame()
    {
        if (IsTicking)
        {
            // With 10 s and an activation at 5, the clock at 12 leaves 3. From 15 on the clamp
            // gives exactly 0, which sets BombExploded below.
            float left = Scalar.Clamp(DurationToExplodeBomb - (Clock.Now - EnableRefTime), 0f, DurationToExplodeBomb);
            Hud.SetBombTimer(left);
            BombExploded = left <= 0f;
        }
    }
}
