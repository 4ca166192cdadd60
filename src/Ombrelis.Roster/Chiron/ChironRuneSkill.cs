/*
 * Works through events that Initialize hooks on the owner's skill controller and, at a high enough
 * rune level, on the end of his ultimate. OnTauntEnemy debuffs the enemies passed along by
 * OnAnotherAbility, which ChironUltimateAbility raises just before it taunts them. OnCompleteUlti
 * buffs the owner's team. Both run copies of the authored actions through ApplyActions, with the
 * owner as the source.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Chiron's rune skill: the enemies his skills report, the taunted among them, are debuffed; from nine immortal runes
/// his whole side is buffed each time his ultimate completes.
/// </summary>
public class ChironRuneSkill : BaseRuneAbility
{
    const int LevelThatBuffsTheSide = 9;

    [Authored]
    public List<KSkill.Action?> DebuffEnemyWhenUlti = [];

    public List<KSkill.Action?> DebuffEnemyWhenUltiUsed = [];

    [Authored]
    public List<KSkill.Action?> buffsTeamatesWhenUlti = [];

    public List<KSkill.Action?> buffsTeamatesWhenUltiUsed = [];
    public Skill? ulti;
    public BaseCharacter? _Owner;
    public ChironAbility1? chironAbility1;
    public ChironUltimateAbility? ultiUltimateAbility;

    System.Action<IAbilityExecuter, List<ICharacter>>? onTaunt;
    System.Action<ICharacter, Skill>? onComplete;

    System.Action<IAbilityExecuter, List<ICharacter>> OnTaunt => onTaunt ??= OnTauntEnemy;

    System.Action<ICharacter, Skill> OnComplete => onComplete ??= OnCompleteUlti;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        DebuffEnemyWhenUltiUsed.AddRange(CopyAll(DebuffEnemyWhenUlti));
        buffsTeamatesWhenUltiUsed.AddRange(CopyAll(buffsTeamatesWhenUlti));
        if (_Owner?.skillController is not { } skills)
            return;
        skills.OnAnotherAbility -= OnTaunt;
        skills.OnAnotherAbility += OnTaunt;
        // At level 8 only the debuff is hooked; level 9 goes on to hook the end of the ultimate.
        if (levelImmortal < LevelThatBuffsTheSide)
            return;
        ulti = HeroUltimates.HearEnd(skills, OnComplete);
    }

    public void OnTauntEnemy(IAbilityExecuter owner, List<ICharacter> enemyList) =>
        ApplyActions(DebuffEnemyWhenUltiUsed, enemyList);

    public void OnCompleteUlti(ICharacter character, Skill skill)
    {
        // The team is looked up at each completion, not kept from Initialize, so the buff follows
        // the units found at that moment.
        if (_Owner is not null)
            ApplyActions(buffsTeamatesWhenUltiUsed, [.. FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam)]);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, _Owner, targets);
}
