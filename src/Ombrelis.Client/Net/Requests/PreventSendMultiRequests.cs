namespace Ombrelis.Net;

/// <summary>Ignores a second tap while a request is under way.</summary>
/// <param name="_timeOut">Seconds after which it frees itself; 0 for never.</param>
public sealed class PreventSendMultiRequests(float _timeOut = 2f)
{
    float? _stopLockAt;

    public static void ShowDebugLog(string caller) =>
        OrdinaryErrors.Write($"Prevented multiple request from: {caller}");

    public bool IsLocked() => Time.Unscaled <= _stopLockAt;

    public void Lock() => _stopLockAt = _timeOut > 0f ? Time.Unscaled + _timeOut : float.PositiveInfinity;

    public void Unlock() => _stopLockAt = null;
}
