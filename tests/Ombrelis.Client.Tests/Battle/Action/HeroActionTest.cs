namespace Ombrelis.Client.Tests;

/// <summary>Fighters on a board with the skill framework's registry, for actions that act on real units.</summary>
public abstract class HeroActionTest : UnitTest
{
    protected HeroActionTest()
    {
        Abilities = new SceneObject("skills").AddComponent<AbilityManager>();
        Abilities.SceneObject.AddComponent<DashSystem>();
        Battle.InitialSetup();
    }

    protected AbilityManager Abilities { get; }

    protected BaseCharacter Hero(string cell, int team = 0) => Fighter(cell, team).LiveCharacter;

    /// <summary>Ticks a lasting action as its controller would, a sixtieth of a second at a time.</summary>
    protected static void Run(ActionOverTime action, IAbilityExecuter caster, List<ICharacter> targets, float seconds)
    {
        var steps = Time.StepsIn(seconds);
        for (var step = 0; step < steps; step++)
            action.DoUpdate(caster, targets, Timer.FixedDeltaTime, null);
    }
}

/// <summary>Remembers whom it acted on and took back from; its copies share what it saw.</summary>
public sealed class Witness : ActionOverTime
{
    public List<ICharacter> Acted { get; } = [];
    public List<ICharacter> Removed { get; } = [];
    public int Resets { get; private set; }
    public int Updates { get; private set; }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Acted.AddRange(targets);

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) =>
        Removed.AddRange(targets);

    public override void Reset() => Resets++;

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    ) => Updates++;

    public override object DeepCopy() => this;
}

/// <summary>Finds the units it was given, whatever the position.</summary>
public sealed class FixedTerm(params ICharacter[] units) : TargetBehaviour
{
    public List<ICharacter> Units { get; } = [.. units];

    public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) => [.. Units];
}
