namespace Ombrelis.Roster;

/// <summary>
/// Awakened Maria's ultimate: a timed taunt in which every taunted foe hardens her further, and enough of them make
/// her untouchable for a moment.
/// </summary>
public class MariaAwakenUltimate : BaseAbility
{
    [Authored]
    public float Duration = 5f;

    public float currentDuration;

    /// <summary>The relic may overwrite it before each cast starts.</summary>
    [Authored]
    public float PercentReduceDamage = 15f;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public VFXSettings? targetsFindingVFX;

    [Authored]
    public float TargetNumberRequireToImmune;

    [Authored]
    public float IgnoreDamageDuration;

    [Authored]
    public List<KSkill.Action?> buffsForMaria = [];

    /// <summary>Copies of every cast of the battle: a copy entered again applies the older ones too.</summary>
    public List<KSkill.Action?> buffsForMariaUsed = [];

    [Authored]
    public List<KSkill.Action?> debuffsForEnemies = [];

    public List<KSkill.Action?> debuffsForEnemiesUsed = [];

    /// <summary>Raised as the cast is left, with the taunted units.</summary>
    public event Action<List<ICharacter>>? OnEndUlti;

    /// <summary>Raised with the taunted list itself, once the targets are found.</summary>
    public event Action<List<ICharacter>>? OnDetectTauntedTargets;

    public List<ICharacter> targets = [];
    public SoftCCValueTimer? Timer;
    public BaseCharacter? maria;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        // A copy entered again starts its clock afresh.
        (currentDuration, _IsCompleted) = (0f, false);
        if (maria is null)
        {
            _IsCompleted = true;
            return;
        }
        targets = targetsFinder?.Func(maria, maria.Position) ?? [];
        OnDetectTauntedTargets?.Invoke(targets);
        if (targetsFindingVFX is not null)
            targetsFindingVFX.Spawn(maria.Transform, false, -1f);
        buffsForMariaUsed.AddRange(KScriptableObject.CopyAll(buffsForMaria));
        debuffsForEnemiesUsed.AddRange(KScriptableObject.CopyAll(debuffsForEnemies));
        ApplyBuffsDebuffs(debuffsForEnemiesUsed, targets);
        Timer = new SoftCCValueTimer(Duration, 0f, PercentReduceDamage * targets.Count);
        maria.DoModifyPercentDecreaseDamge(Timer, maria);
        HeroActions.Apply(buffsForMariaUsed, maria, [maria]);
        if (targets.Count >= TargetNumberRequireToImmune)
            maria.DoIgnoreAllDamage(new CCValueTimer(IgnoreDamageDuration), maria);
    }

    public void ApplyBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> units) =>
        HeroActions.Reapply(actions, maria, units);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        currentDuration += deltaTime;
        if (currentDuration > Duration)
        {
            _IsCompleted = true;
            Exit(controller);
        }
    }

    public override void Exit(AbilityController controller)
    {
        // A timed-out cast is left twice, from its own tick and by the framework: each run resets the same copies,
        // takes the same modifier off again and tells the end again.
        foreach (var action in buffsForMariaUsed)
            if (action is { IsDestroyed: false })
                action.Reset();
        if (Timer is not null)
            maria?.RemoveModifyPercentDecreaseDamge(Timer, maria);
        OnEndUlti?.Invoke(targets);
        _IsCompleted = true;
    }

    public override void TurnOffVFX() { }
}
