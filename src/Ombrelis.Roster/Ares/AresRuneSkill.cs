namespace Ombrelis.Roster;

/// <summary>
/// Ares's rune skill: from three immortal runes he is buffed after each ultimate dash; from nine his frontal guard turns
/// to half once a critical blow has struck it.
/// </summary>
public class AresRuneSkill : BaseRuneAbility
{
    const int LevelThatBuffs = 3;
    const int LevelThatGuards = 9;
    const float GuardAfterCritical = 50f;

    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<KSkill.Action?> buffsAfterDash = [];

    public BaseCharacter? ares;
    public AresUltimateAbility? aresUltimateAbility;

    System.Action<Skill>? onUse;
    System.Action? afterDash;
    Action<KSkill.Action>? onTrigger;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;
    System.Action AfterDash => afterDash ??= OnAfterDash;
    Action<KSkill.Action> OnTrigger => onTrigger ??= OnSpecialTriggerCallback;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AresRuneSkill)base.DeepCopy();
        copy.buffsAfterDash = KScriptableObject.CopyAll(buffsAfterDash);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        ares = controller._CharacterOwner as BaseCharacter;
        if (ares is null)
            return;
        if (levelImmortal >= LevelThatBuffs && ares.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= OnUse;
            ultimate.OnUseSkill += OnUse;
        }
        if (levelImmortal < LevelThatGuards)
            return;
        ares.OnSpecialTriggerCallback -= OnTrigger;
        ares.OnSpecialTriggerCallback += OnTrigger;
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not AresUltimateAbility ultimate)
            return;
        aresUltimateAbility = ultimate;
        ultimate.OnAfterDash -= AfterDash;
        ultimate.OnAfterDash += AfterDash;
    }

    public void OnAfterDash() => ApplyActions(buffsAfterDash, ares is null ? [] : [ares]);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, ares, targets);

    public void OnSpecialTriggerCallback(KSkill.Action action)
    {
        if (action is not DecreaseDamagedBasedOnAngle guard || !guard.Name.Contains(BuffNamePassive))
            return;
        if (HitIsCritical(guard))
            guard.PercentDecrease = new FlatValue(GuardAfterCritical);
    }

    /// <summary>The guard keeps the basic attack it is recalculating, which it raises the trigger for first.</summary>
    static bool HitIsCritical(DecreaseDamagedBasedOnAngle guard) => guard.currentHitInfo is { isCritDmg: true };
}
