/*
 * Sends events, attribution events and user properties to the phone's services. A catalogue method
 * calls Report, which maps the fields and calls AddCustomEvent; that one waits while useDelay is
 * on, and SendCustomEvent then checks that the service is ready and logs the event. User
 * properties and attribution events skip both the wait and the check and go out at once under
 * Log.Guard. The state shared between calls is useDelay.
 */
using System.Globalization;

namespace Ombrelis.Services;

/// <summary>Reports what the player does. The other parts of this class are the catalogue: one method for each happening.</summary>
public static partial class GameAnalytic
{
    const float StartUpDelay = 3f;

    /// <summary>On from the first screen until the main menu, so that early events wait for the service to come up.</summary>
    public static bool useDelay
    {
        get;
        set
        {
            // Tests the old value, so it must run before the assignment below: setting true twice
            // in a row adds one handler, not two. The handler turns the delay off when the world
            // ends, so that it does not carry over into the next one.
            if (value && !field)
                World.Current.Ended += static () => field = false;
            field = value;
        }
    }

    public static void AddCustomEvent(Event name, float delay) => AddCustomEvent($"{name}", null, delay);

    public static void AddCustomEvent(string name, float delay) => AddCustomEvent(name, null, delay);

    public static void AddCustomEvent(Event name, Dictionary<string, object?>? values, float delay) =>
        AddCustomEvent($"{name}", values, delay);

    public static void AddCustomEvent(string name, Dictionary<string, object?>? values, float delay)
    {
        // The flag is read when the event is reported, not when the wait ends. An event delayed by
        // 3 still waits if the flag goes off meanwhile, so one reported just after that can
        // overtake it. The map is not copied, so it must not be changed before it is sent.
        if (useDelay)
            Delay.CallUnscaled(delay, () => SendCustomEvent(name, values));
        else
            SendCustomEvent(name, values);
    }

    public static void SendCustomEvent(Event name, Dictionary<string, object?>? values = null) =>
        SendCustomEvent($"{name}", values);

    /// <summary>Drops the event while the service is not ready, and never interrupts the caller.</summary>
    public static void SendCustomEvent(string name, Dictionary<string, object?>? values = null)
    {
        // Checked after any delay, at the moment of sending; a dropped event is not kept for
        // later.
        if (!DVFirebaseAPI.IsInitialized)
            return;
        // Covers the conversion of the values as well as the sending, so a value that cannot be
        // converted is logged here too.
        try
        {
            Phone.Analytics.LogEvent(name, DRAV.Extensions.Utils.ToFirebaseParameters(values));
        }
        catch (Exception exception)
        {
            Log.Error(
                values is null
                    ? exception.Message
                    : string.Format(
                        CultureInfo.InvariantCulture,
                        "Exception Key {0}. Error: {1}",
                        name,
                        exception.Message
                    ),
                exception
            );
        }
    }

    public static void AddAppsFlyerInAppEvent(string name, Dictionary<string, string>? values = null) =>
        Log.Guard(() => Phone.Attribution.SendEvent(name, values));

    public static void SetUserProperty(UserProperty property, int value) => SetProperty(property, Digits(value));

    public static void SetUserProperty(UserProperty property, string value) => SetProperty(property, value);

    public static void UserGem(int gems) => SetProperty(Event.Gem, Digits(gems));

    public static void UserLevel(int level) => SetProperty(Event.Level, Digits(level));

    public static void UserRankPoint(int points) => SetProperty(Event.Rank, Digits(points));

    public static void UserVTD(uint value) => SetProperty(Event.VTD, Digits(value));

    public static void UserStageProperty(string stageId) => SetProperty(Event.current_stage, stageId);

    public static void Session(int plays) => SetProperty(Event.Session, Digits(plays));

    /// <summary>
    /// Takes any Enum because property names come from both UserProperty and Event; the member's
    /// name is the text sent.
    /// </summary>
    static void SetProperty(Enum name, string value) =>
        Log.Guard(() => Phone.Analytics.SetUserProperty($"{name}", value));

    static void Report(Event name, params (string Name, object? Value)[] fields) =>
        AddCustomEvent(name, fields is [] ? null : ToMap(fields), StartUpDelay);

    /// <summary>
    /// Field names must differ within one event: a repeated name makes ToDictionary throw, and that
    /// happens in Report, outside the try of SendCustomEvent.
    /// </summary>
    static Dictionary<string, object?> ToMap(params (string Name, object? Value)[] fields) => fields.ToDictionary();

    /// <summary>
    /// Counts from 1: prefix "hero" with the values 7 and 9 gives hero1 = 7 and hero2 = 9. A null
    /// list gives no fields, while a null inside a list keeps its number.
    /// </summary>
    static IEnumerable<(string, object?)> Numbered<T>(string prefix, IEnumerable<T>? values) =>
        (values ?? []).Select((value, index) => ($"{prefix}{index + 1}", (object?)value));

    /// <summary>A number that the reports group by, and which therefore travels as a text.</summary>
    static string Digits(long number) => number.ToString(CultureInfo.InvariantCulture);
}
