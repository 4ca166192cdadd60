namespace Ombrelis.Roster;

/// <summary>
/// Wukong's rune skill: from three runes every clone he leaves behind bursts on its foes when it really dies; from
/// nine each strike of his ultimate may turn into another kind of damage.
/// </summary>
public class WukongRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    /// <summary>Percent chance that a strike deals <see cref="damageType"/> instead.</summary>
    [Authored]
    public float percentToChangeUltiDmgType;

    [Authored]
    public DamageType damageType = DamageType.Magical;

    [Authored]
    public TargetBehaviour? targetsFinderCloneDeadActions;

    [Authored]
    public List<KSkill.Action?> actionsWhenCloneDead = [];

    public BaseCharacter? wukong;
    public WukongAbility1? wukongAbility;
    public WukongUltimateAbility? wukongUltimate;

    // The burst's actions keep the units they touch: this copy acts through its own.
    List<KSkill.Action?> actionsWhenCloneDeadUsed = [];

    Action<BaseCharacter, BaseCharacter>? onNew;
    Action<TestHeroCharacter, TestHeroCharacter>? onNewInTrial;
    Action<CCharacter>? onCloneDead;
    System.Action<Skill>? onUseUlti;
    System.Action<Skill>? onUseSkill1;
    System.Action<AbilityController, BaseAbility?>? onBeforeStart;
    Func<DamageType>? changeType;

    Action<CCharacter> CloneDead => onCloneDead ??= OnCloneDead;

    public override object DeepCopy()
    {
        var copy = (WukongRuneSkill)base.DeepCopy();
        copy.actionsWhenCloneDeadUsed = [];
        return copy;
    }

    // The hooks are on his skills, which go with him from body to body; they stay for the battle, even after the body
    // this skill started on has fallen as a clone.
    public override void Initialize(AbilityController controller)
    {
        wukong = controller.Caster as BaseCharacter;
        var skills = wukong?.skillController;
        var passive = skills?.FindPassiveSkill();
        var ultimate = skills?.FindUltimateSkill();
        if (levelImmortal >= FirstRunes && passive is not null)
        {
            if (passive._AbilityController?.CachingInit is WukongAbility1 running)
                Follow(running);
            // His clone skill makes its running copy at its first cast: the rune waits for it there.
            passive.OnUseSkill -= onUseSkill1;
            passive.OnUseSkill += onUseSkill1 ??= OnUseSkill1;
        }
        if (levelImmortal >= FullRunes && ultimate is not null)
        {
            ultimate.OnUseSkill -= onUseUlti;
            ultimate.OnUseSkill += onUseUlti ??= OnUseUlti;
        }
    }

    void OnUseSkill1(Skill skill)
    {
        if (skill._AbilityController is not { } cast)
            return;
        cast.OnAbilityBeforeStart -= onBeforeStart;
        cast.OnAbilityBeforeStart += onBeforeStart ??= OnAbility1BeforeStart;
    }

    void OnAbility1BeforeStart(AbilityController controller, BaseAbility? starting)
    {
        if (starting is WukongAbility1 clones)
            Follow(clones);
    }

    void Follow(WukongAbility1 clones)
    {
        wukongAbility = clones;
        clones.OnCreateNewWukong -= onNew;
        clones.OnCreateNewWukong += onNew ??= OnCreateNewWukong;
        clones.OnCreateNewWukongInTH -= onNewInTrial;
        clones.OnCreateNewWukongInTH += onNewInTrial ??= OnCreateNewWukong;
    }

    void OnUseUlti(Skill skill)
    {
        wukongUltimate = skill._AbilityController?.CachingInit as WukongUltimateAbility;
        if (wukongUltimate is null)
            return;
        wukongUltimate.changeDamageTypeAction -= changeType;
        wukongUltimate.changeDamageTypeAction += changeType ??= ChangeUltiDamageType;
    }

    DamageType ChangeUltiDamageType()
    {
        var roll = RandomStream.Rules.Range(0, 100);
        return percentToChangeUltiDmgType > roll ? damageType : wukongUltimate?.dmgType ?? damageType;
    }

    void OnCreateNewWukong(BaseCharacter body, BaseCharacter old)
    {
        old.OnRealDead -= CloneDead;
        old.OnRealDead += CloneDead;
    }

    void OnCloneDead(CCharacter unit)
    {
        if (targetsFinderCloneDeadActions is not null && unit is BaseCharacter clone)
        {
            var targets = targetsFinderCloneDeadActions.Func(clone, clone.Position);
            HeroActions.Apply(HeroActions.Own(actionsWhenCloneDeadUsed, actionsWhenCloneDead), wukong, targets);
        }
        unit.OnRealDead -= CloneDead;
    }
}
