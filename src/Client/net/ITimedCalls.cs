namespace ThreeTemples.Client.Net;

/// <summary>Delayed calls on the main thread, named by their method.</summary>
public interface ITimedCalls
{
    /// <summary>Calls the method after the delay, replacing a pending call of the same method.</summary>
    void Invoke(Action method, float seconds);

    void Cancel(Action method);

    bool IsPending(Action method);
}
