/*
 * Stores a copy of the target list on every call, so a caller that reuses or empties its list
 * afterwards does not change what was recorded.
 */
namespace Ombrelis.Client.Tests;

/// <summary>An action that remembers whom each of its operations reached.</summary>
public sealed class RecordingAction : ActionOverTime
{
    public List<List<ICharacter>> Acted { get; } = [];
    public List<List<ICharacter>> Updated { get; } = [];
    public List<List<ICharacter>> Removed { get; } = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Acted.Add([.. targets]);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Removed.Add([.. targets]);

    /// <summary>
    /// Leaves the records alone, so they gather over the whole test.
    /// </summary>
    public override void Reset() { }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    ) => Updated.Add([.. targets]);
}
