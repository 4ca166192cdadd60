namespace Ombrelis.Roster;

/// <summary>
/// What both of Maria's ultimates share: the foes she calls to fight her, the copies of her buffs and their debuffs,
/// and telling her other skills whom she called, once when she has found them (they may call more) and once at the end.
/// </summary>
public abstract class MariaTaunt : BaseAbility, IAbilityTag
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

    public override void TurnOffVFX() { }

    /// <summary>Finds the foes she calls, lets her other skills add to them, and copies this cast's actions.</summary>
    protected void CallFoes(BaseCharacter caller)
    {
        targets = targetsFinder?.Func(caller, caller.Position) ?? [];
        OnDetectTauntedTargets?.Invoke(targets);
        if (targetsFindingVFX is not null)
            targetsFindingVFX.Spawn(caller.Transform, false, -1f);
        buffsForMariaUsed.AddRange(KScriptableObject.CopyAll(buffsForMaria));
        debuffsForEnemiesUsed.AddRange(KScriptableObject.CopyAll(debuffsForEnemies));
    }

    /// <summary>Tells her other skills the cast has ended, with the units it taunted.</summary>
    protected void TellEnd() => OnEndUlti?.Invoke(targets);
}
