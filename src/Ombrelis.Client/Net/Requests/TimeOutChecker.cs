/*
 * Keeps a deadline per request id until Remove, Clear or expiry in Update takes it out.
 */
namespace NetworkV2;

/// <summary>Gives up on requests that get no answer in time, one a frame.</summary>
public sealed class TimeOutChecker(IReceiveNetDataHandler handler)
{
    readonly Dictionary<int, RequestTimeOut> _requestsTimeOut = [];

    public void Add(INetData request, float seconds, Action? callback, bool showError)
    {
        // Ids of 0 or below are not watched, and a repeated id keeps its first deadline.
        if (request.Header.RequestId > 0)
            _requestsTimeOut.TryAdd(
                request.Header.RequestId,
                new(request.Header.NetCommand, Deadlines.InSeconds(seconds), callback, showError)
            );
    }

    public void Remove(INetData request) => _requestsTimeOut.Remove(request.Header.RequestId);

    public void Clear() => _requestsTimeOut.Clear();

    public void Update()
    {
        // The entry is already out of the dictionary here, so the callback may add or clear
        // requests freely.
        if (!Deadlines.TryTakeExpired(_requestsTimeOut, static entry => entry.TimeOutAtInMillSeconds, out var expired))
            return;

        // Without a callback showError is not consulted; with one, hiding the loading indicator is
        // left to others.
        if (expired.Callback is null)
        {
            Log.Error($"Timeout {Debugger.FindConstName<NetAPICommand>(expired.command)}");
            UIManager.HideLoading();
            return;
        }

        if (expired.showError)
            handler.OnTimeRequestTimeOut(expired);
        expired.Callback();
    }
}
