using Ombrelis.Net;

namespace ServerAPI;

/// <summary>One request still waiting for its late indicator.</summary>
public readonly record struct TimeCountPack(int Command, float SendAt, int TimeOutAtInMillSeconds);

/// <summary>Shows the loading indicator once an answer is late, so that a quick one causes no flicker.</summary>
public sealed class ShowNetworkLoadingChecker(float _delaySecondToShow = 0f)
{
    readonly Dictionary<int, TimeCountPack> _requestsTimeOut = [];
    float _currentSeconds;
    int _curRemoveId;

    /// <param name="delay">In seconds; negative for the default.</param>
    public void Add(INetData request, float delay)
    {
        _currentSeconds = Time.Unscaled;
        _requestsTimeOut[request.Header.RequestId] = new(
            request.Header.NetCommand,
            _currentSeconds,
            Deadlines.InSeconds(delay < 0f ? _delaySecondToShow : delay)
        );
    }

    public void Remove(INetData request) => _requestsTimeOut.Remove(request.Header.RequestId);

    public void Clear() => _requestsTimeOut.Clear();

    public void Update()
    {
        if (_requestsTimeOut.Count == 0)
            return;
        _currentSeconds = Time.Unscaled;
        var now = Deadlines.InSeconds(0f);
        _curRemoveId = 0;
        foreach (var (requestId, pack) in _requestsTimeOut)
        {
            if (pack.TimeOutAtInMillSeconds < now)
            {
                _curRemoveId = requestId;
                break;
            }
        }
        if (_curRemoveId == 0)
            return;
        if (!UIManager.IsShowingLoading())
            UIManager.ShowLoading(hideBackground: true);
        _requestsTimeOut.Remove(_curRemoveId);
    }
}
