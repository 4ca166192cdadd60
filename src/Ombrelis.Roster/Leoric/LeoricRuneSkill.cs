namespace Ombrelis.Roster;

/// <summary>
/// Leoric's rune skill: from three runes his first rising of the battle leaves him with 30 fury and his ultimate
/// striking at 160 percent of his attack from then on; from nine that rising also buffs him.
/// </summary>
public class LeoricRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;
    const int FuryAfterRising = 30;
    const float UltimatePercentAfterRising = 160f;

    /// <summary>Text that the name of his ultimate's damage action holds.</summary>
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<KSkill.Action?> buffsAfterResr = [];

    public BaseCharacter? leoric;

    System.Action<KSkill.Action>? onRisen;
    System.Action<KSkill.Action>? onDamage;
    System.Action<KSkill.Action> Risen => onRisen ??= OnAfterResurrect;
    System.Action<KSkill.Action> Damage => onDamage ??= OnCreatingUltiDamage;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (LeoricRuneSkill)base.DeepCopy();
        copy.buffsAfterResr = KScriptableObject.CopyAll(buffsAfterResr);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        leoric = controller._CharacterOwner as BaseCharacter;
        if (levelImmortal < FirstRunes || leoric is null)
            return;
        leoric.OnAfterResurrect -= Risen;
        leoric.OnAfterResurrect += Risen;
    }

    /// <summary>Only the first rising of the battle counts.</summary>
    public void OnAfterResurrect(KSkill.Action action)
    {
        if (leoric is null)
            return;
        leoric.Fury = FuryAfterRising;
        leoric.OnCreateSkillDamage -= Damage;
        leoric.OnCreateSkillDamage += Damage;
        if (levelImmortal >= FullRunes)
            ApplyActions(buffsAfterResr, [leoric]);
        leoric.OnAfterResurrect -= Risen;
    }

    public void OnCreatingUltiDamage(KSkill.Action damage)
    {
        if (damage is CreateDamage strike && strike.Passes(BuffNameUltimate))
            strike.PercentBasedOnCasterAttribute = new FlatValue(UltimatePercentAfterRising);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, leoric, targets);

    public override void Exit(AbilityController controller) { }
}
