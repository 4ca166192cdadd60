namespace ServerAPI;

/// <summary>Shows the loading indicator once an answer is late, so that a quick one causes no flicker.</summary>
public sealed class ShowNetworkLoadingChecker(float _delaySecondToShow = 0f)
{
    readonly Dictionary<int, int> showAt = [];

    /// <param name="delay">In seconds; negative for the default.</param>
    public void Add(INetData request, float delay)
    {
        if (request.Header.RequestId > 0)
            showAt[request.Header.RequestId] = Deadlines.InSeconds(delay < 0f ? _delaySecondToShow : delay);
    }

    public void Remove(INetData request) => showAt.Remove(request.Header.RequestId);

    public void Clear() => showAt.Clear();

    public void Update()
    {
        if (Deadlines.TryTakeExpired(showAt, static deadline => deadline, out _) && !UIManager.IsShowingLoading())
            UIManager.ShowLoading(hideBackground: true);
    }
}
