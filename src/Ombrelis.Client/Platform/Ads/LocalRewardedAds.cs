namespace Ombrelis.Platform;

/// <summary>Shows a short interlude with a tip where a phone would play a video.</summary>
public sealed class LocalRewardedAds : LocalService, IRewardedAds
{
    AdInterlude? showing;

    public event Action<string>? Rewarded;
    public event Action<AdImpression?>? ImpressionReady;

    public HashSet<string> CappedPlacements { get; } = [];

    public bool IsVideoAvailable => !Fails && !showing.IsAlive();

    public bool IsCapped(string placement) => CappedPlacements.Contains(placement);

    public void ShowVideo(string placement)
    {
        if (!IsVideoAvailable || IsCapped(placement))
            return;
        showing = AdInterlude.Show(() => Rewarded?.Invoke(placement));
        DeliverImpression(new("rewarded_video", placement, "local", "tip", Revenue: null));
    }

    public void SetPaused(bool paused) => showing.OrNull()?.Enabled = !paused;

    public void DeliverImpression(AdImpression? impression) => Later(() => ImpressionReady?.Invoke(impression));
}
