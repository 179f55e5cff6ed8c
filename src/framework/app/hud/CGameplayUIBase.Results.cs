/*
 * Shows how a level ended, with a success or fail panel and win particles or a fail emoji effect,
 * and plays the words for successive hits. ShowWinUIs and ShowFailUIs add the effects, while
 * ShowEndPanels switches both panels together, so that ClearResult can hide the pair.
 * InitWinParticles fills ParticlesWinInstance and DestroyWinParticles discards what it holds. With
 * fixed placement, SetWinParticlesPosition has to come before InitWinParticles, which reads the
 * position once.
 */
namespace Velmora.App;

// The end-of-level panels with their effects, and the achievement words.
public partial class CGameplayUIBase
{
    private const float WinParticlesFollowSec = 3f;

    /// <summary>
    /// The index is the hit count, so adding a word also moves the point from which ShowAchivement
    /// appends a number.
    /// </summary>
    private static readonly string[] s_achievementWords = ["", "Nice", "Great", "Perfect", "Awesome", "Incredible", "Wonderful"];

    public Node? PanalGameEndWithSuccess;
    public Node? PanalGameEndWithFail;
    public Label? GameResultTextSuccess;
    public Label? GameResultTextFail;

    /// <summary>Has a clip player, and a label below it.</summary>
    public Node? AchivementObject;

    public float FailEmojiCamDistaceMeter = 2f;
    public float FailEmojiUDistMeter;
    public Vector3 FailEmojiScale = new(0.75f);

    /// <summary>A template.</summary>
    public Node? ParticlesWin;

    public bool WinParticlesRelToCam = true;
    public float WinParticleDistFromCam = 1.5f;
    public Vector3 ParticlesWinPos;

    public Node? ParticlesWinInstance { get => field.OrNull(); private set; }
    public CAchivementObjectCache AchivementObjectCache { get; } = new();

    public void SetGameResultText(string text)
    {
        GameResultTextSuccess?.Text = text;
        GameResultTextFail?.Text = text;
    }

    public virtual void ShowFailUIs()
    {
        ShowEndPanels(success: false, fail: true);
        Node eye = Cam.Node;
        // With the default distances this is 2 m straight ahead of the camera, with no shift
        // upwards.
        Vector3 position = eye.Position + eye.Up * FailEmojiUDistMeter + eye.Forward * FailEmojiCamDistaceMeter;
        // Without an effect manager the whole statement is skipped, the effect included.
        CEffectManagerBase.EffectManagerBaseInstance?.StartFailEmojiEffect(position).LocalScale = FailEmojiScale;
    }

    public virtual void ShowWinUIs()
    {
        InitWinParticles(WinParticlesRelToCam);
        ShowWinUIsRunner();
    }

    /// <summary>
    /// The win panel without the particles, for callers that start those themselves or want none.
    /// </summary>
    public void ShowWinUIsRunner() => ShowEndPanels(success: true, fail: false);

    public Node? GetParticlesWinInstance() => ParticlesWinInstance;

    public virtual void SetWinParticlesPosition(Vector3 position) => ParticlesWinPos = position;

    public virtual void InitWinParticles(bool relativeToCamera)
    {
        // One instance at a time: a call while particles are still held leaves them where they
        // are.
        if (ParticlesWin is null || ParticlesWinInstance is not null)
        {
            return;
        }

        Node particles = ParticlesWinInstance = CRuntimeUtil.CloneFromPool(ParticlesWin, true);
        if (relativeToCamera)
        {
            StartRoutine(PositionWinParticles(particles));
        }
        else
        {
            particles.Position = ParticlesWinPos;
        }
    }

    public void DestroyWinParticles()
    {
        if (ParticlesWinInstance is { } particles)
        {
            Discard(particles);
        }
    }

    public virtual void ShowAchivement(int successiveHitCount)
    {
        int last = s_achievementWords.Length - 1;
        // A count of 3 gives "Perfect" and 6 gives "Wonderful". With last at 6, a count of 8 gives
        // "Wonderful+2".
        PlayAchivementAnim(successiveHitCount >= 0 && successiveHitCount <= last
            ? s_achievementWords[successiveHitCount]
            : FormattableString.Invariant($"{s_achievementWords[last]}+{successiveHitCount - last}"));
    }

    public void PlayAchivementAnim(string text) => PlayAchivementAnim(text, Color.White);

    public void PlayAchivementAnim(string text, Color color)
    {
        AchivementObjectCache.mText?.Text = text;
        AchivementObjectCache.mText?.Color = color;
        AchivementObjectCache.mAnimation?.Restart();
    }

    private void ClearResult()
    {
        SetGameResultText("");
        ShowEndPanels(success: false, fail: false);
    }

    private void ShowEndPanels(bool success, bool fail)
    {
        PanalGameEndWithSuccess?.Active = success;
        PanalGameEndWithFail?.Active = fail;
    }

    private IEnumerator<Wait> PositionWinParticles(Node particles)
    {
        var timer = new CTickTock();
        // Existence is tested first, since DestroyWinParticles can discard the node while this
        // routine still runs. After 3 s the particles are no longer moved and the camera can leave
        // them behind.
        while (particles.Exists() && timer.Tock() <= WinParticlesFollowSec)
        {
            particles.Position = Cam.Node.Position + Cam.Node.Forward * WinParticleDistFromCam;
            yield return Wait.Frame;
        }
    }
}
