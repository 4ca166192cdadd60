namespace Ombrelis.Client.Tests.Battle;

/// <summary>An action that counts what it is asked to do, for skills under test.</summary>
[Authored]
public sealed class CountingAction : KSkill.Action
{
    public static readonly List<(ICharacter Target, int Hits)> Done = [];

    public int Hits = 1;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets)
            Done.Add((target, Hits));
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}

/// <summary>A trigger whose decision a test sets, and that records the calls of the chain.</summary>
public sealed class SwitchTrigger : SkillTrigger
{
    [Authored]
    public bool Pass = true;
    public int Resets;
    public int Asked;
    public Skill? Remembered;

    public override void Init(Skill controller) => Remembered = controller;

    public override bool Decide(Skill controller) => Asked++ >= 0 && Pass;

    public override void Exit(Skill controller) => Remembered = null;

    public override void SwitchCaster(Skill skill, CCharacter newCaster) { }

    public override void Reset() => Resets++;

    public void Fire() => ChainDecide(Remembered);
}

/// <summary>A battle's clock and effects with the skill framework's two managers and one unit with a fury bar.</summary>
public abstract class SkillTest : BattleViewTest
{
    protected SkillTest(params (string Path, string Text)[] content)
    {
        AssetTypes.Add(typeof(SkillTest).Assembly);
        CountingAction.Done.Clear();
        Host.World.Ended += Resources.Mount(content.Select(file => ContentFile.FromText(file.Path, file.Text))).Dispose;
        var managers = new SceneObject("Skills");
        Abilities = managers.AddComponent<AbilityManager>();
        Skills = managers.AddComponent<SkillManager>();
        managers.AddComponent<DashSystem>();
        managers.AddComponent<SignatureManager>();
        Unit.AttributeRef.mana = 100;
        Controller = FlowInitSkillController.InitSkillController(Unit)!;
        Host.Step();
    }

    protected AbilityManager Abilities { get; }

    protected SkillManager Skills { get; }

    protected SkillController Controller { get; }

    protected static DataSkill Data(SkillType type, params SkillTrigger[] triggers) =>
        new()
        {
            type = type,
            AbilityName = "Nothing",
            IgnoreLevelSkill = true,
            Triggers = [.. triggers],
        };
}
