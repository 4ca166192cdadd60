namespace Ombrelis.Net;

/// <summary>Ignores a second tap while a request is under way.</summary>
/// <param name="_timeOut">Seconds after which it frees itself; 0 for never.</param>
public sealed class PreventSendMultiRequests(float _timeOut = 2f)
{
    public enum State
    {
        Free,
        Look,
    }

    State _state;

    /// <summary>When the lock ends, in game seconds; -1 for no end.</summary>
    float _stopLockAt;

    public static void ShowDebugLog(string caller) =>
        OrdinaryErrors.Write($"Prevented multiple request from: {caller}");

    public bool IsLocked()
    {
        if (_stopLockAt >= 0f && Time.Scaled > _stopLockAt)
            (_state, _stopLockAt) = (State.Free, 0f);
        return _state == State.Look;
    }

    public void Lock() => (_state, _stopLockAt) = (State.Look, _timeOut > 0f ? Time.Scaled + _timeOut : -1f);

    public void Unlock() => (_state, _stopLockAt) = (State.Free, 0f);
}
