namespace Ombrelis.Roster;

/// <summary>
/// Astaroth's rune skill: from three immortal runes his striking passive hits critically and gives fury for each unit it
/// strikes; from nine he is buffed whenever one of his actions reaches three units or more.
/// </summary>
public class AstarothRuneSkill : BaseRuneAbility
{
    const int LevelThatSharpens = 3;
    const int LevelThatBuffs = 9;
    const float AlwaysCritical = 100f;
    const float FuryPerStrike = 15f;
    const int WideHit = 3;

    [Authored]
    public CreateNormalAttackWithBonus? damageForPassive;

    [Authored]
    public List<KSkill.Action?> buffsWhenUltiHit = [];

    public BaseCharacter? astaroth;
    public QQTroxAbility1? qQTroxAbility1;

    System.Action<IAbilityExecuter, List<ICharacter>>? onUlti;
    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior>? onCreated;

    System.Action<IAbilityExecuter, List<ICharacter>> OnUltiHook => onUlti ??= OnUlti;
    System.Action<BaseCharacter?, BaseCharacter, DamagedHasVistior> OnCreated => onCreated ??= OnDmgCreated;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AstarothRuneSkill)base.DeepCopy();
        copy.buffsWhenUltiHit = KScriptableObject.CopyAll(buffsWhenUltiHit);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        astaroth = controller._CharacterOwner as BaseCharacter;
        if (astaroth?.skillController is not { } skills)
            return;
        if (
            levelImmortal >= LevelThatSharpens
            && skills.FindPassiveSkill()?._AbilityController?.CachingInit is QQTroxAbility1 passive
            && damageForPassive is not null
        )
        {
            qQTroxAbility1 = passive;
            var sharpened = (CreateNormalAttackWithBonus)damageForPassive.DeepCopy();
            sharpened.criticalRate = AlwaysCritical;
            sharpened.OnCreatingDamage -= OnCreated;
            sharpened.OnCreatingDamage += OnCreated;
            passive.DamageUsed = sharpened;
        }
        if (levelImmortal < LevelThatBuffs)
            return;
        skills.OnAnotherAbility -= OnUltiHook;
        skills.OnAnotherAbility += OnUltiHook;
    }

    public void OnUlti(IAbilityExecuter caster, List<ICharacter> reached)
    {
        if (reached.Count >= WideHit && astaroth is not null)
            ApplyActions(buffsWhenUltiHit, [astaroth]);
    }

    public void ApplyActions(List<KSkill.Action?>? actions, List<ICharacter> targets)
    {
        if (actions is not null)
            HeroActions.Apply(actions, astaroth, targets);
    }

    public void OnDmgCreated(BaseCharacter? attacker, BaseCharacter victim, DamagedHasVistior damage)
    {
        if (astaroth is not null)
            astaroth.Fury += FuryPerStrike;
    }
}
