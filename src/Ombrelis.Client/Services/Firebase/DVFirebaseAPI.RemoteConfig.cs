/*
 * Fetches remote settings and reads them as typed values. InitRemoteConfig sets the defaults, then
 * fetches and activates, and only after activation turns IsRemoteConfigAvailable on. The getters
 * go through Read, which gives the caller's fallback before that moment, for a missing key, or for
 * a text that cannot be parsed; GetStringConfig alone gives an empty text while the settings are
 * unavailable. The key sent is the name of the RemoteConfigKey member, so renaming a member
 * changes which setting is read.
 */
using System.Globalization;

namespace Ombrelis.Services;

public sealed partial class DVFirebaseAPI
{
    /// <summary>The studio's switch for every rewarded video.</summary>
    public static bool ShowsAds => IsInstanceValid && Instance.GetBoolConfig(RemoteConfigKey.show_ads, true);

    public bool IsRemoteConfigAvailable { get; private set; }

    /// <summary>
    /// bool.Parse takes "true" or "false" in any case; another text, such as "1", throws, and Read
    /// then logs it and gives the fallback.
    /// </summary>
    public bool GetBoolConfig(RemoteConfigKey key, bool fallback) => Read(key, fallback, bool.Parse);

    public int GetIntConfig(RemoteConfigKey key, int fallback) =>
        Read(
            key,
            fallback,
            text =>
            {
                var value = (int)long.Parse(text, CultureInfo.InvariantCulture);
                // A configured 0 is an answer in its own right: it gives 0, not the fallback.
                return IsNullOrDefault(value) ? 0 : value;
            }
        );

    /// <summary>
    /// The fallback is widened from float to double, so 0.1f comes back as about 0.1000000015 and
    /// should not be compared exactly with 0.1.
    /// </summary>
    public double GetFloatConfig(RemoteConfigKey key, float fallback) =>
        Read<double>(
            key,
            fallback,
            text =>
            {
                // Read by the invariant culture, so "1.5" means the same on a device that writes
                // decimals with a comma.
                var value = double.Parse(text, CultureInfo.InvariantCulture);
                return IsNullOrDefault(value) ? 0d : value;
            },
            toStandardOutput: true
        );

    /// <summary>Whether the value is its type's default: false, 0, 0.0 or none.</summary>
    public static bool IsNullOrDefault<T>(T value) => EqualityComparer<T>.Default.Equals(value, default!);

    /// <summary>Empty, whatever the fallback, until the settings have arrived.</summary>
    public string GetStringConfig(RemoteConfigKey key, string fallback) =>
        IsRemoteConfigAvailable ? Read(key, fallback, text => text) : "";

    public void InitRemoteConfig()
    {
        // Stops repeat calls only once the settings have arrived; a call made while a fetch is
        // under way starts another.
        if (IsRemoteConfigAvailable)
            return;
        Log.Debug("InitRemoteConfig ne");
        Phone.RemoteConfig.Configure(
            TimeSpan.FromMilliseconds(3600),
            new() { [nameof(RemoteConfigKey.show_ads)] = bool.TrueString },
            () =>
                FetchRemoteConfig(() =>
                {
                    Log.Debug("FetchRemoteConfig success");
                    // Turned on last, so the getters do not read the service before the fetched
                    // values are active.
                    IsRemoteConfigAvailable = true;
                })
        );
    }

    public static void FetchRemoteConfig(Action succeeded)
    {
        Log.Debug("Fetching data...");
        Phone.RemoteConfig.Fetch(fetchTime =>
        {
            // A null time means that the fetch failed: it is logged and succeeded is not called,
            // so after a failed first fetch the getters stay on their fallbacks.
            if (fetchTime is { } time)
                ActivateRetrievedRemoteConfigValues(time, succeeded);
            else
                Log.Error(
                    string.Format(
                        CultureInfo.InvariantCulture,
                        "{0} incomplete: Status '{1}'",
                        "FetchAsync",
                        TaskStatus.Faulted
                    )
                );
        });
    }

    public static void DisplayAllKeys()
    {
        Log.Info("RemoteConfig Keys:");
        foreach (var key in Phone.RemoteConfig.Keys)
            Log.Error("key: " + key);
    }

    /// <summary>
    /// The "u" format adds a Z without converting the time, so fetchTime should already be in UTC.
    /// </summary>
    static void ActivateRetrievedRemoteConfigValues(DateTime fetchTime, Action succeeded) =>
        Phone.RemoteConfig.Activate(() =>
        {
            Log.Debug(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "Remote data loaded and ready (last fetch time {0}).",
                    fetchTime.ToString("u", CultureInfo.InvariantCulture)
                )
            );
            // Called only once activation has answered, because fetched values do not take effect
            // before it.
            succeeded();
        });

    /// <param name="toStandardOutput">Whether a failure to read is written to the standard output rather than logged.</param>
    T Read<T>(RemoteConfigKey key, T fallback, Func<string, T> parse, bool toStandardOutput = false)
    {
        // Covers the lookup and the parsing together, so a bad setting costs the caller no more
        // than the fallback.
        try
        {
            return IsRemoteConfigAvailable && Phone.RemoteConfig.Find($"{key}") is { } text ? parse(text) : fallback;
        }
        catch (Exception exception)
        {
            if (toStandardOutput)
                Console.WriteLine(exception);
            else
                Log.Error(exception.Message);
            return fallback;
        }
    }
}
