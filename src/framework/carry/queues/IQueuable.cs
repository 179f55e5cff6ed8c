namespace Velmora.Carry;

/// <summary>A member of a queue.</summary>
public interface IQueuable
{
    Node GetTransform();

    /// <summary>Called at every step of a walk.</summary>
    void OnMoving();

    /// <summary>Whether a walk that places him step by step may take him on to this spot now; held back, he waits where he is.</summary>
    bool MayStepTo(Vector3 spot) => true;

    void Idle();

    void OnTakeItem();

    void SetDirection(Vector3 dir);

    void SetPosition(Vector3 pos);

    Vector3 GetPosition();

    void OnReturnToQueue();

    bool GetIsInQ();

    void SetIsInQ(bool val);

    void SetNavMeshEnabled(bool val);

    bool GetNavMeshEnabled();

    void SetNavMeshAgentDestionation(Vector3 pos, float tolerance, OnArrivedDelegate? onArrived, object? callerArgs);

    string GetName();
}
