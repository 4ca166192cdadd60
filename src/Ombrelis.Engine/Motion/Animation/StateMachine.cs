/*
 * Turns an authored animation graph into states linked directly to one another, so that following
 * a transition needs no lookup by name. The constructor gives the parameters slots, builds the
 * states and then connects them, raising an error on the authored node when a clip, state,
 * parameter or condition cannot be resolved. Parameter values are not tracked here: they are
 * passed to PlaysPerSecond and TryTake as a float array indexed by slot, in which a flag or
 * trigger is set when above 0.
 */
using System.Globalization;

namespace Ombrelis.Engine;

/// <summary>An <see cref="AnimatorGraph"/> with every name checked and resolved, shared by all its animators.</summary>
sealed class StateMachine
{
    readonly AnimatorGraph graph;
    readonly AuthoredNode source;
    /// <summary>
    /// From the hash of a parameter's name to its index in the values array.
    /// </summary>
    readonly Dictionary<int, int> slots = [];
    readonly Dictionary<int, State> states = [];

    public StateMachine(AnimatorGraph graph, AuthoredNode source)
    {
        (this.graph, this.source) = (graph, source);
        // Distinct gives a name that appears under more than one kind a single slot.
        string[] parameters = [.. graph.Floats.Keys.Concat(graph.Bools).Concat(graph.Triggers).Distinct()];
        // The count is read before the entry goes in, so slots run 0, 1, 2 in the order of the
        // names, which StartingValues follows too.
        foreach (var name in parameters)
            slots[Animator.Hash(name)] = slots.Count;
        // Bools and triggers are not in Floats unless they share a name, so they fall back to 0,
        // which reads as unset.
        StartingValues = Array.ConvertAll(parameters, name => graph.Floats.GetValueOrDefault(name));

        // A graph without states gets one for each clip, under the clip's name and with no
        // transitions of its own.
        var plans =
            graph.States.Count > 0
                ? graph.States
                : graph.Clips.Keys.ToDictionary(name => name, AnimatorState? (_) => null);
        foreach (var (name, plan) in plans)
            states[Animator.Hash(name)] = Resolve(name, plan ?? new());
        // Needs the states built first, since a transition may lead to one listed later.
        foreach (var (name, plan) in plans)
            Connect(Find(name)!, plan?.Transitions ?? []);
        Entry = states.Values.FirstOrDefault() ?? throw source.Error("a graph needs a state or a clip");
        Layers = [.. graph.Layers];
    }

    public AnimatorLayer[] Layers { get; }

    public State Entry { get; }
    /// <summary>
    /// One array for all animators. TryTake writes to the array it is given, so each animator has
    /// to run on a copy.
    /// </summary>
    public float[] StartingValues { get; }

    public State? Find(AnimatorName name) => states.GetValueOrDefault(name.Hash);

    public int? SlotOf(AnimatorName parameter) => slots.TryGetValue(parameter.Hash, out var slot) ? slot : null;

    State Resolve(string name, AnimatorState plan)
    {
        // A clip named outright must exist. A state that names none tries its own name, and may
        // end up without a clip.
        var clip = graph.Clips.GetValueOrDefault(plan.Clip ?? name);
        if (clip is null && plan.Clip is not null)
            throw source.Error($"there is no clip '{plan.Clip}'");
        return new(name, clip, plan.Speed, plan.SpeedParameter is { } parameter ? RequireSlot(parameter) : null);
    }

    // A standing condition would re-enter its state on every tick, so only a trigger leads from a state to itself.
    void Connect(State state, List<AnimatorTransition> own) =>
        state.Exits = [
            .. graph
                .FromAnyState.Select(Resolve)
                .Where(exit => exit.To != state || exit.Conditions.Any(each => each.IsTrigger)),
            .. own.Select(Resolve),
        ];

    Exit Resolve(AnimatorTransition plan)
    {
        var to = Find(plan.To) ?? throw source.Error($"there is no state '{plan.To}'");
        var conditions = plan
            .When.Split(" and ", StringSplitOptions.RemoveEmptyEntries)
            .Select(ReadCondition)
            .ToArray();
        // Without an After, an exit with conditions is open at any time, while one without any
        // waits for normalized time 1, a full play of the state, instead of leaving at once.
        return new(to, conditions, plan.After ?? (conditions is [] ? 1f : float.NegativeInfinity), plan.Fade);
    }

    // A parameter's name may hold spaces, so the whole text, or what follows "not", is tried as a name first.
    Condition ReadCondition(string text)
    {
        var condition = text.Trim();
        if (SlotOf(condition) is { } set)
            return new(set, 0f, 1, graph.Triggers.Contains(condition));
        // Unset is a value equal to 0, where a bare name asks for one above 0.
        if (condition.StartsWith("not ", StringComparison.Ordinal) && SlotOf(condition[4..].Trim()) is { } unset)
            return new(unset, 0f, 0);
        return ReadComparison(condition);
    }

    /// <summary>
    /// A bare or negated name gets this far only when it is unknown, so RequireSlot reports it. In
    /// "speed &gt; 0.5" the sign is at index 2 of "&lt;=&gt;", and 2 - 1 = 1 asks for a value above
    /// 0.5.
    /// </summary>
    Condition ReadComparison(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var flag] => new(RequireSlot(flag), 0f, 1, graph.Triggers.Contains(flag)),
            ["not", var flag] => new(RequireSlot(flag), 0f, 0),
            [var name, ['<' or '=' or '>'] sign, var number]
                when float.TryParse(number, CultureInfo.InvariantCulture, out var limit) => new(
                RequireSlot(name),
                limit,
                "<=>".IndexOf(sign[0]) - 1
            ),
            _ => throw source.Error($"'{text}' is not a condition"),
        };

    int RequireSlot(string parameter) =>
        SlotOf(parameter) ?? throw source.Error($"there is no parameter '{parameter}'");

    public sealed class State(string name, AnimationClip? clip, float speed, int? speedSlot)
    {
        public string Name => name;
        public int Hash { get; } = Animator.Hash(name);
        public AnimationClip? Clip => clip;
        /// <summary>
        /// Without a clip the state still lasts a second at speed 1, so exits that wait for a time
        /// can open.
        /// </summary>
        public float Length { get; } = clip?.Length ?? 1f;
        public Exit[] Exits { get; set; } = [];

        /// <summary>
        /// A clip of 4 seconds at speed 2 plays 2 / 4 = 0.5 times a second; a speed parameter at 0
        /// holds it still.
        /// </summary>
        public float PlaysPerSecond(float[] values) => (speedSlot is { } slot ? speed * values[slot] : speed) / Length;
    }

    public sealed record Exit(State To, Condition[] Conditions, float After, float Fade)
    {
        /// <summary>Uses up the triggers when it succeeds.</summary>
        public bool TryTake(float[] values, float normalizedTime)
        {
            if (normalizedTime < After)
                return false;
            foreach (var condition in Conditions)
            {
                if (values[condition.Slot].CompareTo(condition.Limit) != condition.Comparison)
                    return false;
            }
            // Triggers are cleared only once all the conditions hold, so a failed attempt leaves
            // them set for another exit.
            foreach (var condition in Conditions)
            {
                if (condition.IsTrigger)
                    values[condition.Slot] = 0f;
            }
            return true;
        }
    }

    /// <param name="Comparison">-1, 0 or 1 for a value below, at or above the limit.</param>
    public readonly record struct Condition(int Slot, float Limit, int Comparison, bool IsTrigger = false);
}
