/*
 * Stages the outfit show in separate steps that the caller starts: dress the model, walk her down
 * the spline, then let her dance or stand idle. The walk is a routine that opens the level-up
 * reward on the game screen when it reaches the end. The dance starts its spirals after a delay,
 * which going idle cancels.
 */
namespace Velmora.Crew;

/// <summary>Shows an outfit on a model who walks down a catwalk and dances.</summary>
public class CHostessShowroom : Component
{
    private const float SpiralDelaySec = 1f;

    /// <summary>On the model, which is what walks.</summary>
    public required Animator mAnimator;

    public required Spline Spline;
    public required Node BeginningLocation;
    public ParticleEmitter? UpgradeParticle;
    public List<CSpiralFormation> SpiralFormations = [];

    private Tween? _spiralStart;
    private Routine? _walk;

    public CHostessSkinController? HostessSkinController { get; private set; }

    public void SetSkinByIndex(int index) => HostessSkinController?.ActivateThisOutFit(index);

    public void EnableDancingAnim()
    {
        _spiralStart = Tween.After(SpiralDelaySec, () => SpiralFormations.ForEach(static spiral => spiral.StartMovingEffect()))
            .OwnedBy(this);
        UpgradeParticle?.Play();
        mAnimator.SetBool("Dance", true);
    }

    public void EnableIdleAnim()
    {
        // Without this, going idle within a second of the dance's start would still set the
        // spirals moving afterwards.
        _spiralStart?.Kill();
        mAnimator.SetBool("Dance", false);
        SpiralFormations.ForEach(static spiral => spiral.StopMovingEffect());
    }

    public void StartWalkingCharacter()
    {
        // Two walks at once would both move the model, so a new one replaces the old and starts
        // from the beginning.
        _walk?.Stop();
        _walk = StartRoutine(Walk(mAnimator.Node));
    }

    protected override void OnCreate() => HostessSkinController = Node.FindBelow<CHostessSkinController>();

    private IEnumerator<Wait> Walk(Node model)
    {
        model.Position = BeginningLocation.Position;
        mAnimator.SetBool("Walk", true);
        for (float along = 0f; along < 1f;)
        {
            // Progress is measured from where the model stands, not from time; the loop ends after
            // the step in which the nearest point is the spline's end.
            along = Spline.NearestFraction(model.Position);
            Vector3 tangent = Spline.TangentAt(along);
            // Scaled by frame time, so the pace follows the tangent's length and not the frame
            // rate.
            model.Position += tangent * Clock.Delta;
            model.Face(model.Position + tangent);
            yield return Wait.Frame;
        }

        mAnimator.SetBool("Walk", false);
        CProductSpecificGamePlayUI screen = CProductSpecificGamePlayUI.ProductSpecificGamePlayUIInstance;
        screen.ActivateLevelUpRewardUI(true);
        screen.ActivateBadgeIcon(true);
    }
}
