namespace Ombrelis.Server;

/// <summary>
/// Marks a class of a feature. Each of its static methods that takes a <see cref="Player"/> and a request or message
/// handles that command, and those with one of the attributes below join in at other points.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class HandlersAttribute : Attribute;

/// <summary>Runs <c>void (Player)</c> at a moment of the player's life, lowest order first.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OnAttribute(Moment moment) : Attribute
{
    public Moment Moment => moment;
    public int Order { get; init; }
}

/// <summary>In the order in which they come. A new player has them all; after an absence each comes once.</summary>
enum Moment
{
    NewPlayer,
    NewMonth,

    /// <summary>Weeks turn on Monday.</summary>
    NewWeek,
    NewDay,
    Login,

    /// <summary>Before a player's changes are written: features finish what the request set off.</summary>
    Settle,

    /// <summary>After the player's connection to the API has closed, in a transaction of its own that answers nothing.</summary>
    Logout,
}

/// <summary>
/// <c>void (Player, TRequest, TResponse)</c> runs after every handler of that request has answered, in the same
/// transaction, so that one feature can follow what another let the player do.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FollowsAttribute : Attribute;

/// <summary>
/// Marks the handler of a begin of a fight whose loss costs nothing: an account's begins of it beyond the pace that no
/// player keeps up by hand (<see cref="ServerOptions.BeginsAtOnce"/>, <see cref="ServerOptions.BeginEvery"/>) are refused
/// with <c>ACCOUNT_TOO_MANY_REQUESTS</c> before any work is done for them (<see cref="BeginPace"/>).
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class PacedBeginAttribute : Attribute;

/// <summary>
/// <c>void (RealmTick tick)</c> runs on the realm clock, in a transaction of its own, at most once per
/// <see cref="EverySeconds"/> of the server's clock: residents act, and what closes for the whole realm closes.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RealmClockAttribute : Attribute
{
    public int EverySeconds { get; init; } = 60;
}

/// <summary>Makes a method the one that stands for a name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
abstract class NamedAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary><c>void (Player, int amount)</c> takes the part of a reward that is neither currency nor item.</summary>
sealed class GrantsAttribute(string code) : NamedAttribute(code);

/// <summary><c>object (Realm)</c> gives the record that clients read under a title data key.</summary>
sealed class TitleDataAttribute(string key) : NamedAttribute(key);

/// <summary><c>string? (Caller, string? parameter)</c> is a function that clients run by name on the backend.</summary>
sealed class CloudScriptAttribute(string function) : NamedAttribute(function);

/// <summary>
/// <c>string? (Realm, string? parameter)</c> is a function that the game's own tools run by name, with the title's
/// secret and no player signed in.
/// </summary>
sealed class TrustedCloudScriptAttribute(string function) : NamedAttribute(function);

/// <summary>
/// <c>void (Realm, BattleJobOutcome, string note)</c> hears the outcome of a battle job kept in the store, one that a
/// restart does not lose (<see cref="BattleJobs.Keep"/>): the job names it, and its note, where a closure could not
/// outlive the process.
/// </summary>
sealed class SettlesBattlesAttribute(string name) : NamedAttribute(name);
