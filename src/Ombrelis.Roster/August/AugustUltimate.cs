/*
 * Rains meteors for a set time and ends once their effects have run out. Initialize finds the
 * units around the chosen point, throws the first meteor and blocks August's mana. DoUpdate counts
 * the time, searches the area again at each interval and throws the next one, while zones, flights
 * and lingering actions advance through AugustMeteors. Hits arrive in OnHitTargets, which chooses
 * actions by side and health and may leave a zone. Exit drops the listeners and gives the mana
 * back.
 */
namespace Ombrelis.Roster;

/// <summary>
/// August's ultimate: for a while a meteor falls at each interval on a random unit around the point with the most
/// enemies, healing or harming by side and health, and may leave a small zone. August gains no fury while it rains.
/// </summary>
public class AugustUltimate : BaseAbility
{
    [Authored]
    public int maxEffectAreaCount;

    [Authored]
    public int percentCreateEffectArea;

    [Authored]
    public int percentTargetsHpToApplyBonusActs;

    /// <summary>
    /// Ends the throwing and the mana block, not the ability, which waits for flights, lingering
    /// actions and zones.
    /// </summary>
    [Authored]
    public float rainingTime;

    [Authored]
    public float interval;

    [Authored]
    public float projectileDistanceToGround;

    [Authored]
    public TargetBehaviour? findAllInArea;

    [Authored]
    public FindPointToMove? findPointWithMostEnemies;

    [Authored]
    public LinearProjectileBasedOnDistance? meteor;

    [Authored]
    public DetectingZone? effectAreaForEnemies;

    [Authored]
    public DetectingZone? effectAreaTeamates;

    [Authored]
    public List<KSkill.Action?> effectAreaDebuffs = [];
    public List<KSkill.Action?> effectAreaDebuffsUsed = [];

    [Authored]
    public List<KSkill.Action?> actionWhenHitEnemies = [];
    public List<KSkill.Action?> actionWhenHitEnemiesUsed = [];

    [Authored]
    public List<KSkill.Action?> actionWhenHitTeamates = [];
    public List<KSkill.Action?> actionWhenHitTeamatesUsed = [];

    [Authored]
    public List<KSkill.Action?> actionHitEnemiesTriggeredByHp = [];
    public List<KSkill.Action?> actionHitEnemiesTriggeredByHpUsed = [];

    [Authored]
    public List<KSkill.Action?> actionHitTeamatesTriggeredByHp = [];
    public List<KSkill.Action?> actionHitTeamatesTriggeredByHpUsed = [];

    [Authored]
    public List<ActionOverTime?> actionOTsWhenHitEnemies = [];

    /// <summary>
    /// Raised once per enemy struck, so one meteor may raise it several times.
    /// </summary>
    public event System.Action? hitEnemiesAction;
    /// <summary>
    /// Raised only from Initialize, and only if there is a meteor and a unit to throw it at.
    /// AugustRuneSkill uses it to change the zone limit.
    /// </summary>
    public event System.Action? OnBeforeThrowFirstMeteor;
    public int currentMaxEffectAreaCount;
    public float currentInterval;
    public float currentRainingTime;
    public float originalMeteorSpeed;
    /// <summary>
    /// Also marks that the mana block has yet to be lifted by the timer: DoUpdate sets it to null
    /// when it lifts the block.
    /// </summary>
    public Skill? ulti;
    public BaseCharacter? august;
    public List<ICharacter> allUnitsInArea = [];
    public List<DetectingZone> currentEffectAreas = [];
    public List<LinearProjectileBasedOnDistance> currentMeteors = [];
    public Dictionary<ICharacter, List<ActionOverTime?>> currentEnemiesGetOTActs = [];

    System.Action<ICharacter, List<ICharacter>, Projectile>? onHit;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>>? onZone;
    System.Action<DetectingZone, List<ICharacter>>? onZoneEnd;
    Func<int, int>? noMana;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnHit => onHit ??= OnHitTargets;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>> OnZone => onZone ??= OnDetectUnits;
    System.Action<DetectingZone, List<ICharacter>> OnZoneEnd => onZoneEnd ??= OnCompleteZone;
    Func<int, int> NoMana => noMana ??= DontReceiveMana;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        // Set before the first-meteor event, whose listener may replace it; setting it later would
        // undo that change.
        currentMaxEffectAreaCount = maxEffectAreaCount;
        august = controller._CharacterOwner as BaseCharacter;
        // Needs the owner from the line above, since without August the search returns at once and
        // leaves the list as it was.
        FindArea();
        if (actionWhenHitTeamates.Count > 0)
            actionWhenHitTeamatesUsed.AddRange(CopyAll(actionWhenHitTeamates));
        if (actionWhenHitEnemies.Count > 0)
            actionWhenHitEnemiesUsed.AddRange(CopyAll(actionWhenHitEnemies));
        if (meteor is not null)
        {
            // Read once, before the first throw puts a random speed into the asset. Each later
            // throw restores the asset to this value.
            originalMeteorSpeed = meteor.rocket.Speed;
            if (allUnitsInArea.Count > 0)
            {
                OnBeforeThrowFirstMeteor?.Invoke();
                ThrowAtRandom();
            }
        }
        if (august is null)
            return;
        august.PrevExecuteManaChange += NoMana;
        ulti = august.skillController?.FindUltimateSkill();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        var zonesDone = AugustMeteors.Zones(currentEffectAreas, deltaTime);
        currentInterval += deltaTime;
        currentRainingTime += deltaTime;
        AugustMeteors.Linger(currentEnemiesGetOTActs, august, deltaTime);
        AugustMeteors.Fly(currentMeteors, august, deltaTime);
        // The first meteor fell in Initialize, so an interval of 1 and a raining time of 3 give
        // throws at 0, 1 and 2 seconds; at 3 the rain is over.
        if (currentInterval >= interval && currentRainingTime < rainingTime)
        {
            // Time past the interval is dropped, not carried over: with an interval of 0.5 and
            // updates of 0.2, a meteor is due every 0.6 seconds.
            currentInterval = 0f;
            FindArea();
            // An empty area must be skipped, as there is no unit to pick. The interval is spent
            // all the same, and the next search comes a full interval later.
            if (meteor is not null && allUnitsInArea.Count > 0)
                ThrowAtRandom();
        }
        if (ulti is not null && currentRainingTime >= rainingTime)
        {
            // Clearing the field makes this block run once.
            ulti = null;
            if (august is not null)
                august.PrevExecuteManaChange -= NoMana;
        }
        // The rain being over is not enough: meteors in flight, enemies with lingering actions and
        // running zones are only advanced by this update, so completing earlier would leave them
        // stuck.
        if (
            currentRainingTime >= rainingTime
            && currentMeteors.Count == 0
            && currentEnemiesGetOTActs.Count == 0
            && zonesDone
        )
            _IsCompleted = true;
    }

    /// <summary>
    /// Stores the units around the best point in a list of its own. If a finder or August is
    /// missing, the previous list stays.
    /// </summary>
    void FindArea()
    {
        if (findPointWithMostEnemies is null || findAllInArea is null || august is null)
            return;
        var point = findPointWithMostEnemies.Func(august, august);
        allUnitsInArea = [.. findAllInArea.Func(august, point)];
    }

    void ThrowAtRandom()
    {
        // The caller must make sure that the list is not empty. The pick ignores sides, so the
        // target may be an ally.
        var target = allUnitsInArea[RandomStream.Rules.Range(0, allUnitsInArea.Count)];
        var start = AugustMeteors.StartAbove(target, projectileDistanceToGround);
        if (AugustMeteors.Throw(meteor, august, target, start, originalMeteorSpeed, OnHit) is { } thrown)
            currentMeteors.Add(thrown);
    }

    public void OnHitTargets(ICharacter caster, List<ICharacter> hits, Projectile projectile)
    {
        if (august is null)
            return;
        foreach (var unit in hits)
        {
            // Strictly below the threshold: at 30, a unit at 29 is wounded and one at 30 is not. A
            // unit that is not a CCharacter counts as healthy.
            var wounded = (unit as CCharacter)?.CurrentHpPercent < percentTargetsHpToApplyBonusActs;
            DetectingZone? zone;
            if (unit.IdTeam == august.IdTeam)
            {
                // The healthy lists were copied in Initialize, while the wounded ones go through
                // Own at the moment of the hit.
                ApplyActions(
                    wounded
                        ? HeroActions.Own(actionHitTeamatesTriggeredByHpUsed, actionHitTeamatesTriggeredByHp)
                        : actionWhenHitTeamatesUsed,
                    [unit]
                );
                zone = effectAreaTeamates;
            }
            else
            {
                hitEnemiesAction?.Invoke();
                ApplyActions(
                    wounded
                        ? HeroActions.Own(actionHitEnemiesTriggeredByHpUsed, actionHitEnemiesTriggeredByHp)
                        : actionWhenHitEnemiesUsed,
                    [unit]
                );
                // An enemy struck again gets fresh copies in place of the old ones, so lingering
                // actions restart and do not stack.
                ApplyActionOTs(AugustMeteors.Refill(currentEnemiesGetOTActs, unit, actionOTsWhenHitEnemies), [unit]);
                zone = effectAreaForEnemies;
            }
            LeaveZone(zone, unit);
        }
    }

    void LeaveZone(DetectingZone? zone, ICharacter unit)
    {
        // Nothing in this class takes finished zones off the list, so the limit covers the whole
        // rain. With a limit of 1, no second zone appears even after the first has ended.
        if (zone is null || currentEffectAreas.Count >= currentMaxEffectAreaCount)
            return;
        if (!AugustMeteors.Lucky(percentCreateEffectArea))
            return;
        var left = (DetectingZone)zone.DeepCopy();
        // Both handlers are attached before Act, so that nothing the zone reports while starting
        // is lost.
        left.detectedUnitsAction += OnZone;
        left.onCompleteZoneAction += OnZoneEnd;
        left.Act(august!, [unit], null);
        currentEffectAreas.Add(left);
    }

    public void OnDetectUnits(DetectingZone zone, List<ICharacter> previous, List<ICharacter> current) =>
        AugustMeteors.Shift(HeroActions.Own(effectAreaDebuffsUsed, effectAreaDebuffs), august, previous, current);

    /// <summary>
    /// Scans take debuffs only from units that have left, so those still inside when the zone ends
    /// must lose them here.
    /// </summary>
    public void OnCompleteZone(DetectingZone zone, List<ICharacter> inside) =>
        RemoveActions(HeroActions.Own(effectAreaDebuffsUsed, effectAreaDebuffs), inside);

    /// <summary>
    /// Ignores the amount and answers 0, for a gain and a loss alike.
    /// </summary>
    public int DontReceiveMana(int mana) => 0;

    /// <summary>Once the ultimate has ended, August gains mana again; it lets go of the end it heard.</summary>
    public void OnCompletedUlti(ICharacter owner, Skill skill)
    {
        skill.OnCompleted -= OnCompletedUlti;
        if (august is not null)
            august.PrevExecuteManaChange -= NoMana;
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, august, targets);

    public void ApplyActionOTs(List<ActionOverTime?> actions, List<ICharacter> targets) =>
        AugustMeteors.Cast(actions, august, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, august, targets);

    public override void Exit(AbilityController controller)
    {
        // Drops every listener at once; AugustSign0 subscribes again at the next use.
        hitEnemiesAction = null;
        // Covers an exit before the raining time is over. If DoUpdate has already removed the
        // handler, this does nothing.
        if (august is not null)
            august.PrevExecuteManaChange -= NoMana;
    }

    public override void TurnOffVFX() { }
}
