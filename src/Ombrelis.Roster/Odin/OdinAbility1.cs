/*
 * Applies three lists of actions, each to the targets its own finder returns. Initialize copies
 * the authored lists, remembers Odin and his ultimate, subscribes to his used skills and lays the
 * first list at once. OnSkillUsed lays the other two whenever the used skill is that ultimate, and
 * Exit ends the subscription. DoActions and DoUpdate are empty, so nothing here runs by the frame.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Odin's first skill: his ravens mark the foes they find when the battle starts, and each time he begins his ultimate
/// two more flights mark the units their own rules pick.
/// </summary>
public class OdinAbility1 : BaseAbility
{
    [Authored]
    public TargetBehaviour? abiDebuffsTargetsFinder;

    [Authored]
    public TargetBehaviour? debuffsUlti1TargetsFinder;

    [Authored]
    public TargetBehaviour? debuffsUlti2TargetsFinder;

    [Authored]
    public List<KSkill.Action?> abiDebuffsEnemies = [];

    public List<KSkill.Action?> abiDebuffsEnemiesUsed = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesWhenUsingUlti1 = [];

    public List<KSkill.Action?> debuffsEnemiesWhenUsingUlti1Used = [];

    [Authored]
    public List<KSkill.Action?> debuffsEnemiesWhenUsingUlti2 = [];

    public List<KSkill.Action?> debuffsEnemiesWhenUsingUlti2Used = [];

    public BaseCharacter? odin;
    public Skill? odinUlti;

    System.Action<Skill>? onSkillUsed;

    System.Action<Skill> SkillUsed => onSkillUsed ??= OnSkillUsed;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        // The copies are what gets applied later; the authored lists serve only as their source.
        abiDebuffsEnemiesUsed.AddRange(KScriptableObject.CopyAll(abiDebuffsEnemies));
        debuffsEnemiesWhenUsingUlti1Used.AddRange(KScriptableObject.CopyAll(debuffsEnemiesWhenUsingUlti1));
        debuffsEnemiesWhenUsingUlti2Used.AddRange(KScriptableObject.CopyAll(debuffsEnemiesWhenUsingUlti2));
        odin = controller._CharacterOwner as BaseCharacter;
        if (odin?.skillController is not { } skills)
            return;
        // Looked up before the subscription because OnSkillUsed compares against it. If he has no
        // ultimate this is null and no used skill matches.
        odinUlti = skills.FindUltimateSkill();
        skills.OnSkillUsed -= SkillUsed;
        skills.OnSkillUsed += SkillUsed;
        if (abiDebuffsTargetsFinder is not null)
            ApplyBuffsDebuffs(abiDebuffsEnemiesUsed, abiDebuffsTargetsFinder.Func(odin, odin.Position));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        // Uses the same cached delegate that Initialize added.
        if (odin?.skillController is { } skills)
            skills.OnSkillUsed -= SkillUsed;
    }

    public override void TurnOffVFX() { }

    public void OnSkillUsed(Skill skill)
    {
        if (odin is null || !ReferenceEquals(skill, odinUlti))
            return;
        // The finders are asked anew at each cast from Odin's position at that moment, so the
        // targets can differ from one cast to the next. A missing finder skips only its own list.
        if (debuffsUlti1TargetsFinder is not null)
            ApplyBuffsDebuffs(debuffsEnemiesWhenUsingUlti1Used, debuffsUlti1TargetsFinder.Func(odin, odin.Position));
        if (debuffsUlti2TargetsFinder is not null)
            ApplyBuffsDebuffs(debuffsEnemiesWhenUsingUlti2Used, debuffsUlti2TargetsFinder.Func(odin, odin.Position));
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, odin, targets);
}
