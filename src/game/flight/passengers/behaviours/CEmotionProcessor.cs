/*
 * Turns an emotion into something visible on a passenger. GiveEmotion chooses the means: a sign
 * that is switched on, a burst of particles, a pooled emoji, or the timed hand animation in Slap.
 * The signs have no timer, so the fight sign stays until StopGivingFightEmotion is called, and a
 * new emotion does not put out an earlier one.
 */
namespace Velmora.Flight;

public enum EEmotions
{
    Angry,
    AngryConstant,
    Fight,
    Slap,
    Punch,
    Kick,
    Cheer,
}

/// <summary>An emotion with the object that shows it.</summary>
public class CEmotionProcessorEntity
{
    public EEmotions Emotion;
    public Node? EmotionIndicator;
}

/// <summary>Shows a passenger's feelings. The angry and the fight sign stay until hidden; the rest play once.</summary>
public class CEmotionProcessor : Component
{
    private const float SlapLandsSec = 0.2f;
    private const float SlapEndsSec = 0.3f;

    public required Node AngryIcon;
    public required Node FightIcon;
    public required Node EmojiLocation;
    public CVomitIcons? SickIcon;
    public required ClipPlayer HandAnim;
    public required ParticleEmitter SlapParticle;
    public required ParticleEmitter PunchEffect;
    public required ParticleEmitter KickEffect;
    public required ParticleEmitter CheerEffect;

    public void GiveEmotion(EEmotions emotion)
    {
        switch (emotion)
        {
            // Passing anger pops up an emoji and leaves AngryIcon alone; only AngryConstant lights
            // that sign.
            case EEmotions.Angry:
                ShowEmoji(emotion);
                break;
            case EEmotions.AngryConstant:
                AngryIcon.Active = true;
                break;
            case EEmotions.Fight:
                FightIcon.Active = true;
                break;
            case EEmotions.Slap:
                Slap();
                break;
            case EEmotions.Punch:
                PunchEffect.Play();
                break;
            case EEmotions.Kick:
                KickEffect.Play();
                break;
            case EEmotions.Cheer:
                CheerEffect.Play();
                break;
        }
    }

    public void StopGivingFightEmotion() => FightIcon.Active = false;

    private void ShowEmoji(EEmotions emotion)
    {
        Node template = CProductSpecificDataContainerManager.ProductSpecificDataContainerManagerInstance.GetEmojiTemplate(emotion);
        Node emoji = CRuntimeUtil.CloneFromPool(template, true);
        emoji.Position = EmojiLocation.Position;
        // The emoji becomes a sibling of EmojiLocation, not its child, so it shares that node's
        // parent.
        emoji.SetParent(EmojiLocation.Parent);
    }

    private void Slap()
    {
        HandAnim.Node.Active = true;
        HandAnim.Play();
        // Both delays count from the start of the slap, so the hand vanishes 0.1 seconds after the
        // particles start.
        Tween.After(SlapLandsSec, SlapParticle.Play).OwnedBy(this);
        Tween.After(SlapEndsSec, () => HandAnim.Node.Active = false).OwnedBy(this);
    }
}
