namespace Ombrelis.Roster;

/// <summary>
/// Giong's sweep: his staff glows, and after a moment it sweeps the enemies in front of him, debuffing them; when it
/// catches enough of them he is buffed too.
/// </summary>
public class GiongAbility1 : BaseAbility
{
    [Authored]
    public TargetBehaviour? targetsFinder;

    public List<ICharacter> targets = [];

    [Authored]
    public List<KSkill.Action?> buffListForGiong = [];

    public List<KSkill.Action?> buffListForGiongUsed = [];

    [Authored]
    public List<KSkill.Action?> debuffListForEnemies = [];

    public List<KSkill.Action?> debuffListForEnemiesUsed = [];

    /// <summary>Raised after each sweep; a handler may arm another.</summary>
    public System.Action? OnApply1stSweep;

    public float currentDelayTimeBeforeAffectEnemies;

    [Authored]
    public VFXOnRig? glowingWeaponVFX;

    [Authored]
    public VFXOnRig? sweepingVFX;

    [Authored]
    public float delayTimeBeforeAffectEnemies;

    [Authored]
    public int minEnemiesCountToBuff;

    public BaseCharacter? Giong;
    public bool startAbility;

    public override void Initialize(AbilityController controller)
    {
        Giong = controller.owner as BaseCharacter;
        HeroActions.Renew(buffListForGiongUsed, buffListForGiong);
        HeroActions.Renew(debuffListForEnemiesUsed, debuffListForEnemies);
        if (Giong is not null)
        {
            sweepingVFX?.Spawn(Giong.Transform, false, -1f);
            glowingWeaponVFX?.Spawn(Giong.Transform, false, -1f);
        }
        InitSweep();
    }

    /// <summary>Arms a sweep: the count starts again and the skill runs on.</summary>
    public void InitSweep()
    {
        currentDelayTimeBeforeAffectEnemies = 0f;
        startAbility = true;
        _IsCompleted = false;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        // The count only runs while it is short of the delay, so a delay of nothing never sweeps.
        if (!startAbility || currentDelayTimeBeforeAffectEnemies >= delayTimeBeforeAffectEnemies)
            return;
        currentDelayTimeBeforeAffectEnemies += deltaTime;
        if (currentDelayTimeBeforeAffectEnemies < delayTimeBeforeAffectEnemies)
            return;
        DoActions(controller, deltaTime);
        startAbility = false;
        _IsCompleted = true;
        OnApply1stSweep?.Invoke();
    }

    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (Giong is null || targetsFinder is null)
            return;
        targets = targetsFinder.Func(Giong, Giong.Position);
        ApplyDebuffList();
        if (targets.Count >= minEnemiesCountToBuff)
            ApplyBuffList();
    }

    public void ApplyDebuffList() => HeroActions.Apply(debuffListForEnemiesUsed, Giong, targets);

    public void ApplyBuffList()
    {
        if (Giong is not null)
            HeroActions.Apply(buffListForGiongUsed, Giong, [Giong]);
    }

    public override void Exit(AbilityController controller)
    {
        sweepingVFX?.RemoveAll();
        glowingWeaponVFX?.RemoveAll();
    }

    public override void TurnOffVFX() { }
}
