namespace Ombrelis.Platform;

/// <summary>Shows a short interlude with a tip where a phone would play a video.</summary>
public sealed class LocalRewardedAds : LocalService, IRewardedAds
{
    AdInterlude? showing;

    public event Action<string>? Rewarded;
    public event Action<AdImpression?>? ImpressionReady;
    Action? initialized;
    public event Action? VideoAvailable;
    public event Action? VideoReady;
    public event Action? VideoUnavailable;

    /// <summary>The stand-in is up from the start, so each new listener hears so at once.</summary>
    public event Action? Initialized
    {
        add
        {
            initialized += value;
            Later(() => value?.Invoke());
        }
        remove => initialized -= value;
    }

    /// <summary>How many of the service's six notifications someone listens to.</summary>
    public int Listeners =>
        new Delegate?[] { Rewarded, ImpressionReady, initialized, VideoAvailable, VideoReady, VideoUnavailable }.Count(
            static listener => listener is not null
        );

    public HashSet<string> CappedPlacements { get; } = [];

    public bool IsVideoAvailable => !Fails && !showing.IsAlive();

    public bool IsCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable || IsCapped(placement))
            return;
        showing = AdInterlude.Show(() =>
        {
            Rewarded?.Invoke(placement);
            VideoAvailable?.Invoke();
            VideoReady?.Invoke();
        });
        VideoUnavailable?.Invoke();
        DeliverImpression(new("rewarded_video", placement, "local", "tip", Revenue: null));
    }

    public void SetPaused(bool paused) => showing.OrNull()?.Enabled = !paused;

    public void DeliverImpression(AdImpression? impression) => Later(() => ImpressionReady?.Invoke(impression));
}
