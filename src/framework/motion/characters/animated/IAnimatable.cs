/*
 * Defines the contract between a humanoid character and the code around it. Movement and action
 * calls come from whoever controls the character, while CAnimationEventListener uses
 * SetActiveAnimations, CanMove and the handler methods to report back from the animator. CAnimated
 * implements it.
 */
namespace Velmora.Motion;

public delegate void OnObjectThrownDelegate(CAnimated character, Node? thrown);

/// <summary>A humanoid character, as its animator states and its controller reach it.</summary>
public interface IAnimatable
{
    Animator mAnimator { get; set; }
    bool CanMove { get; set; }

    SActiveAnimations GetActiveAnimations();
    /// <summary>
    /// Replaces both halves at once. The listener calls it again on state updates, so a value set
    /// by other code lasts only until the next report.
    /// </summary>
    void SetActiveAnimations(SActiveAnimations animations);
    void Run(EDirection direction);
    void Run(EDirection direction, float speed);
    void WalkBlockedEnter();
    void WalkBlockedExit();
    void Sprint();
    /// <summary>
    /// Stays in force until changed; in CAnimated, Idle puts it back to 1.
    /// </summary>
    void SetAnimationSpeed(float speed);
    void Idle();
    void ReceiveHit(EDirection direction);
    void ReceiveHit(EDirection direction, bool fall);
    void ReceiveSmallHit(EDirection direction);
    void Fall(EDirection direction);
    void Slide();
    void Slip();
    void Punch(EDirection direction);
    void Kick();
    void Throw(Node? obj);
    void Throw(EDirection direction, Node? obj);
    void Lasso(Node? lasso);
    void PickUp(Node obj);
    bool RemoveObjectFromBackpack(Node obj);
    Node? GetHead();
    Node? GetTorso();
    Node? GetElbowRight();
    Node? GetElbowLeft();
    Node? GetHandRight();
    Node? GetHandLeft();
    Node? GetPelvis();
    Node? GetKneeRight();
    Node? GetKneeLeft();
    Node? GetFootRight();
    Node? GetFootLeft();
    void LevelWon();
    void LevelLost();
    void SetOnObjectThrownCallback(OnObjectThrownDelegate? callback);
    void SetOnLassoThrownCallback(OnObjectThrownDelegate? callback);
    /// <summary>
    /// From here to PutObjectHandler, the methods are the targets of the listener's methods, not
    /// commands for a controller.
    /// </summary>
    void EnterHandler();
    void ExitHandler();
    void GrabObjectHandler();
    void ThrowObjectHandler();
    void ThrowLassoHandler();
    void PickObjectHandler();
    void PutObjectHandler();
    void Dangle();
    void Undangle();
    void DangleGrab();
}
