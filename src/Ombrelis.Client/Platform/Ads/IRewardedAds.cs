namespace Ombrelis.Platform;

/// <summary>Videos that the player chooses to watch for a reward. A placement is the name of an <see cref="AdsPlacement"/>.</summary>
public interface IRewardedAds
{
    /// <summary>The player watched the video of this placement to its end.</summary>
    event Action<string>? Rewarded;

    event Action<AdImpression?>? ImpressionReady;

    /// <summary>The service has finished starting.</summary>
    event Action? Initialized;

    /// <summary>A video can be shown again.</summary>
    event Action? VideoAvailable;

    /// <summary>A video is loaded and can be shown at once.</summary>
    event Action? VideoReady;

    /// <summary>No video can be shown for now.</summary>
    event Action? VideoUnavailable;

    bool IsVideoAvailable { get; }

    bool IsCapped(string placement);

    void ShowVideo(string placement);

    void SetPaused(bool paused);
}

/// <summary>One showing of an ad, and what it earned in dollars.</summary>
public sealed record AdImpression(
    string AdUnit,
    string Placement,
    string AdNetwork,
    string InstanceName,
    double? Revenue
);
