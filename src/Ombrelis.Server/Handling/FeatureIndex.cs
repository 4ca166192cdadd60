/*
 * Finds by reflection, once at construction, the static methods that features offer, and turns
 * them into delegates in lookup tables. Handlers are recognised by their parameters alone, all
 * else by its attribute. Gateway looks up Handlers, PacedBegins and Followers by the request's
 * exact class, then runs the handler and its followers in one transaction. Signatures are checked
 * while the tables are built, so a mismatch throws from the constructor instead of on a player's
 * request.
 */
using System.Reflection;

namespace Ombrelis.Server;

/// <summary>What the classes marked <see cref="HandlersAttribute"/> offer. A slip in one fails the server's start.</summary>
sealed class FeatureIndex
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    readonly List<MethodInfo> methods;

    public FeatureIndex(IEnumerable<Type> types)
    {
        // Must be filled first, since every table below is drawn from it. Sorting classes by
        // ordinal name keeps their order independent of the order in which the types were passed
        // in and of the culture.
        methods =
        [
            .. types
                .Where(type => type.IsDefined(typeof(HandlersAttribute)))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
                .SelectMany(type => type.GetMethods(Statics)),
        ];
        // ToDictionary throws when two methods handle the same request class, so a request has one
        // handler at most.
        Handlers = methods.Where(IsHandler).ToDictionary(method => method.GetParameters()[1].ParameterType, Bind);
        // OrderBy is stable: hooks of equal Order keep the order of the methods list.
        Hooks = Marked<OnAttribute>()
            .OrderBy(hook => hook.Mark.Order)
            .ToLookup(hook => hook.Mark.Moment, hook => hook.Method.CreateDelegate<Action<Player>>());
        // A lookup gives an empty sequence for a request that nothing follows, so Gateway loops
        // over it without a check.
        Followers = Marked<FollowsAttribute>()
            .ToLookup(
                follower => follower.Method.GetParameters()[1].ParameterType,
                follower => Follow(follower.Method)
            );
        RealmClock =
        [
            .. Marked<RealmClockAttribute>()
                .Select(hook => new RealmHook(
                    $"{hook.Method.DeclaringType?.Name}.{hook.Method.Name}",
                    TimeSpan.FromSeconds(hook.Mark.EverySeconds),
                    hook.Method.CreateDelegate<Action<RealmTick>>()
                )),
        ];
        PacedBegins = Marked<PacedBeginAttribute>()
            .Select(paced => paced.Method.GetParameters()[1].ParameterType)
            .ToHashSet();
        Grants = Named<GrantsAttribute, Action<Player, int>>();
        TitleData = Named<TitleDataAttribute, Func<Realm, object>>();
        CloudScripts = Named<CloudScriptAttribute, Func<Caller, string?, string?>>();
        TrustedCloudScripts = Named<TrustedCloudScriptAttribute, Func<Realm, string?, string?>>();
        BattleSettlers = Named<SettlesBattlesAttribute, Action<Realm, BattleJobOutcome, string>>();
    }

    /// <summary>By the class of the request. The answer to a message is null.</summary>
    public IReadOnlyDictionary<Type, Func<Player, INetData, INetData?>> Handlers { get; }
    public ILookup<Moment, Action<Player>> Hooks { get; }

    /// <summary>By the class of the request whose answer they follow.</summary>
    public ILookup<Type, Action<Player, INetData, INetData?>> Followers { get; }

    /// <summary>The requests whose handlers are marked <see cref="PacedBeginAttribute"/>.</summary>
    public IReadOnlySet<Type> PacedBegins { get; }

    /// <summary>What runs on the realm clock, in a stable order.</summary>
    public IReadOnlyList<RealmHook> RealmClock { get; }
    public IReadOnlyDictionary<string, Action<Player, int>> Grants { get; }
    public IReadOnlyDictionary<string, Func<Realm, object>> TitleData { get; }
    public IReadOnlyDictionary<string, Func<Caller, string?, string?>> CloudScripts { get; }
    public IReadOnlyDictionary<string, Func<Realm, string?, string?>> TrustedCloudScripts { get; }

    /// <summary>Who hears the outcome of a battle job kept in the store, by the name the job carries.</summary>
    public IReadOnlyDictionary<string, Action<Realm, BattleJobOutcome, string>> BattleSettlers { get; }

    // The compiler's own methods, such as local functions, have names that begin with a bracket.
    static bool IsHandler(MethodInfo method) =>
        method.Name is not ['<', ..]
        && method.GetParameters() is [var player, var request]
        && player.ParameterType == typeof(Player)
        && request.ParameterType.IsSubclassOf(typeof(INetData));

    /// <summary>
    /// The return type must equal the answer type exactly; a subclass or INetData itself is
    /// refused. MethodInvoker passes a handler's exception on unwrapped, which lets Gateway catch a
    /// Refusal by its type. A void handler yields null.
    /// </summary>
    static Func<Player, INetData, INetData?> Bind(MethodInfo method)
    {
        var answer = AnswerTo(method.GetParameters()[1].ParameterType);
        if (method.ReturnType != answer)
            throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} must return {answer.Name}.");

        var invoker = MethodInvoker.Create(method);
        return (player, request) => (INetData?)invoker.Invoke(null, player, request);
    }

    /// <summary>
    /// Whatever a follower returns is dropped. A message cannot be followed: its answer type is
    /// void, which no parameter can have, so the check throws.
    /// </summary>
    static Action<Player, INetData, INetData?> Follow(MethodInfo method)
    {
        if (
            method.GetParameters() is not [var player, var request, var response]
            || player.ParameterType != typeof(Player)
            || response.ParameterType != AnswerTo(request.ParameterType)
        )
            throw new InvalidOperationException($"{method.DeclaringType}.{method.Name} cannot follow a request.");

        var invoker = MethodInvoker.Create(method);
        return (who, asked, answer) => invoker.Invoke(null, who, asked, answer);
    }

    /// <summary>
    /// Void stands for no answer, so that Bind can compare return types the same way for requests
    /// and messages.
    /// </summary>
    static Type AnswerTo(Type request) => RecordAnswers.AnswerTo(request) ?? typeof(void);

    /// <summary>
    /// Yields a method once for each mark it carries, so a method with two names from a
    /// NamedAttribute is entered under both.
    /// </summary>
    IEnumerable<(MethodInfo Method, TMark Mark)> Marked<TMark>()
        where TMark : Attribute =>
        from method in methods
        from mark in method.GetCustomAttributes<TMark>()
        select (method, mark);

    /// <summary>
    /// Names are case-sensitive and must be unique within one attribute type, or ToDictionary
    /// throws; the same name may serve under two different attributes. CreateDelegate throws when
    /// the method's signature does not fit TDelegate.
    /// </summary>
    Dictionary<string, TDelegate> Named<TMark, TDelegate>()
        where TMark : NamedAttribute
        where TDelegate : Delegate =>
        Marked<TMark>().ToDictionary(each => each.Mark.Name, each => each.Method.CreateDelegate<TDelegate>());
}
