namespace Ombrelis.Roster;

/// <summary>
/// Logan's rune skill: from three runes every ultimate he looses buffs him; from nine his passive shot is critical
/// half of the time.
/// </summary>
public class LoganRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const int PassiveCriticalRate = 50;

    /// <summary>Text that the name of his passive shot holds.</summary>
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<KSkill.Action?> buffsWhenUseUlti = [];

    public Skill? ulti;
    public BaseCharacter? logan;

    System.Action<Skill>? onUse;
    System.Action<KSkill.Action>? onDamage;
    System.Action<Skill> Use => onUse ??= OnUseUlti;
    System.Action<KSkill.Action> Damage => onDamage ??= OnCreatingUltiDamage;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (LoganRuneSkill)base.DeepCopy();
        copy.buffsWhenUseUlti = KScriptableObject.CopyAll(buffsWhenUseUlti);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        logan = controller._CharacterOwner as BaseCharacter;
        if (levelImmortal < FirstRunes || logan is null)
            return;
        ulti = logan.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= Use;
            ulti.OnUseSkill += Use;
        }
        if (levelImmortal < FullRunes)
            return;
        logan.OnCreateSkillDamage -= Damage;
        logan.OnCreateSkillDamage += Damage;
    }

    public void OnUseUlti(Skill skill) => ApplyActions(buffsWhenUseUlti, logan is null ? [] : [logan]);

    /// <summary>The shot that raised this already draws against the new rate.</summary>
    public void OnCreatingUltiDamage(KSkill.Action damage)
    {
        if (damage is MadhawkPassive shot && shot.Passes(BuffNamePassive))
            shot.criticalRate = PassiveCriticalRate;
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, logan, targets);
}
