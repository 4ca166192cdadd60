namespace Ombrelis.Roster;

/// <summary>
/// Maria's ultimate: she calls the enemies around her to fight her, strengthens herself, and tells her other skills
/// whom she called, once when she has found them (they may call more) and once when the cast ends.
/// </summary>
public class MariaUltimateAbility : BaseAbility, IAbilityTag
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public VFXSettings? targetsFindingVFX;

    [Authored]
    public List<KSkill.Action?> buffsForMaria = [];

    /// <summary>Copies of every cast of the battle: a copy entered again applies the older ones too.</summary>
    public List<KSkill.Action?> buffsForMariaUsed = [];

    [Authored]
    public List<KSkill.Action?> debuffsForEnemies = [];

    public List<KSkill.Action?> debuffsForEnemiesUsed = [];

    /// <summary>Raised as the cast ends, with the taunted units.</summary>
    public event Action<List<ICharacter>>? OnEndUlti;

    /// <summary>Raised with the taunted list itself, which listeners may add to.</summary>
    public event Action<List<ICharacter>>? OnDetectTauntedTargets;

    public List<ICharacter> targets = [];
    public BaseCharacter? maria;

    public int A_Tag => (int)AbilityTag.MariaUltimate;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        if (maria is null)
        {
            targets = [];
            _IsCompleted = true;
            return;
        }
        targets = targetsFinder?.Func(maria, maria.Position) ?? [];
        OnDetectTauntedTargets?.Invoke(targets);
        if (targetsFindingVFX is not null)
            targetsFindingVFX.Spawn(maria.Transform, false, -1f);
        buffsForMariaUsed.AddRange(KScriptableObject.CopyAll(buffsForMaria));
        debuffsForEnemiesUsed.AddRange(KScriptableObject.CopyAll(debuffsForEnemies));
        ApplyBuffsDebuffs(buffsForMariaUsed, [maria]);
        ApplyBuffsDebuffs(debuffsForEnemiesUsed, targets);
        _IsCompleted = true;
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Apply(actions, maria, units);

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => OnEndUlti?.Invoke(targets);

    public override void TurnOffVFX() { }
}
