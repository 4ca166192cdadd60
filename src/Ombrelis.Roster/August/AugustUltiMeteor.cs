/*
 * Throws, advances and resolves the meteors of one level of August's passive, which sets the owner
 * and then calls InitMeteor. DoUpdate moves the lingering actions, the flights and the left zones
 * forward. A hit comes back through OnHitTargets, which picks actions by side and health and may
 * leave a zone whose scans hand out the debuffs. The three current collections hold what is still
 * running, and IsActive reports on them so that the passive knows when it may let go.
 */
namespace Ombrelis.Roster;

/// <summary>One kind of August's meteors, with those in flight and what their hits leave behind.</summary>
[Authored]
public sealed class AugustUltiMeteor
{
    public float projectileDistanceToGround;
    public DetectingZone? effectArea;
    public LinearProjectileBasedOnDistance? meteor;
    /// <summary>
    /// Limits the entries in currentEffectAreas, finished ones included, until that list is
    /// cleared.
    /// </summary>
    public int maxEffectAreaCount;
    public int percentCreateEffectArea;
    public int percentTargetsHpToApplyBonusActs;
    public List<KSkill.Action?> effectAreaDebuffs = [];
    public List<KSkill.Action?> actionWhenHitEnemies = [];
    public List<KSkill.Action?> actionWhenHitTeamates = [];
    public List<KSkill.Action?> actionHitEnemiesTriggeredByHp = [];
    public List<KSkill.Action?> actionHitTeamatesTriggeredByHp = [];
    public List<ActionOverTime?> actionOTsWhenHitEnemies = [];

    [Transient]
    public BaseCharacter? august;

    /// <summary>
    /// Raised once for each enemy struck, before that enemy's actions are applied; AugustSign0
    /// counts its points from it.
    /// </summary>
    public event System.Action? hitEnemiesAction;

    [Transient]
    public float originalMeteorSpeed;

    [Transient]
    public List<DetectingZone> currentEffectAreas = [];

    [Transient]
    public List<LinearProjectileBasedOnDistance> currentMeteors = [];

    [Transient]
    public Dictionary<ICharacter, List<ActionOverTime?>> currentEnemiesGetOTActs = [];

    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>>? onZone;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= OnHitTargets;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>> OnZone => onZone ??= OnDetectUnitsByEffectArea;

    public void InitMeteor(ICharacter target, Vector3 start)
    {
        if (meteor is null)
            return;
        // Throw writes a random speed into the shared asset before copying it, so the asset's own
        // speed is read first and handed over to be put back.
        originalMeteorSpeed = meteor.rocket.Speed;
        if (AugustMeteors.Throw(meteor, august, target, start, originalMeteorSpeed, OnHit) is { } thrown)
            currentMeteors.Add(thrown);
    }

    public void DoUpdate(float dt)
    {
        AugustMeteors.Linger(currentEnemiesGetOTActs, august, dt);
        AugustMeteors.Fly(currentMeteors, august, dt);
        // Finished zones stay listed until none is running, then all go at once. With a limit of
        // 2, one finished and one running zone still fill both places.
        if (AugustMeteors.Zones(currentEffectAreas, dt))
            currentEffectAreas.Clear();
    }

    public bool IsActive() =>
        currentMeteors.Count > 0 || currentEffectAreas.Count > 0 || currentEnemiesGetOTActs.Count > 0;

    public void OnHitTargets(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (august is null)
            return;
        foreach (var unit in hits)
        {
            // Strictly below, unlike the passive's own check: at a threshold of 50, a unit at
            // exactly 50 gets the normal actions. A unit that is not a CCharacter also counts as
            // healthy.
            var wounded = (unit as CCharacter)?.CurrentHpPercent < percentTargetsHpToApplyBonusActs;
            if (unit.IdTeam == august.IdTeam)
                ApplyActions(wounded ? actionHitTeamatesTriggeredByHp : actionWhenHitTeamates, [unit]);
            else
            {
                hitEnemiesAction?.Invoke();
                ApplyActions(wounded ? actionHitEnemiesTriggeredByHp : actionWhenHitEnemies, [unit]);
                // Refill replaces the enemy's earlier copies, so a second hit restarts the
                // lingering actions instead of stacking them.
                ApplyActionOTs(AugustMeteors.Refill(currentEnemiesGetOTActs, unit, actionOTsWhenHitEnemies), [unit]);
            }
            LeaveZone(unit);
        }
    }

    void LeaveZone(ICharacter unit)
    {
        // The limit is checked before the roll, so a full list uses no random number.
        if (effectArea is null || currentEffectAreas.Count >= maxEffectAreaCount)
            return;
        if (!AugustMeteors.Lucky(percentCreateEffectArea))
            return;
        var zone = (DetectingZone)effectArea.DeepCopy();
        zone.detectedUnitsAction += OnZone;
        zone.Act(august!, [unit], null);
        currentEffectAreas.Add(zone);
    }

    /// <summary>
    /// Only changes between two scans matter: a unit that stays inside is not debuffed again.
    /// </summary>
    public void OnDetectUnitsByEffectArea(DetectingZone zone, List<ICharacter> previous, List<ICharacter> current) =>
        AugustMeteors.Shift(effectAreaDebuffs, august, previous, current);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, august, targets);

    public void ApplyActionOTs(List<ActionOverTime?> actions, List<ICharacter> targets) =>
        AugustMeteors.Cast(actions, august, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, august, targets);

    public void Reset() { }
}
