/*
 * Keeps a detecting zone on its owner and turns the zone's callbacks into effects. Initialize
 * copies the zone, hooks its scan, interval and completion events and starts it; DoUpdate then
 * drives it until the owner dies. Each scan recounts the friends and frees foes who have left,
 * while each interval adds debuffs to the foes inside. The friend count feeds the heal in
 * HealOnNormalAttack, and targetAndDebuffStack remembers every attack-speed timer handed out so
 * that it can be taken off again.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Pi's circle: a zone follows him all battle. He counts the friends inside it, slows every foe inside with stacking
/// attack-speed debuffs and its list of interval debuffs, mends on each of his basic attacks by a share per friend
/// counted, and his attacks pass through part of their target's resistance.
/// </summary>
public class PiAbility1 : BaseAbility
{
    [Authored]
    public int maxDebuffsStack;

    [Authored]
    public int maxTeamateCountForHealing;

    /// <summary>A fraction: 0.05 heals 5 % of the hit for each friend counted.</summary>
    [Authored]
    public float percentHealForEachTeammate;

    [Authored]
    public float percentSkipResistance;

    [Authored]
    public IgnoreResistant ignoreResistanceType;

    [Authored]
    public DetectingZone? detectingZone;

    [Authored]
    public SoftCCValueTimer? attackSpeedDebuffEachInterval;

    [Authored]
    public ModifyNormalAttack? modifyNormalAttack;

    [Authored]
    public List<KSkill.Action?> intervalDebuffsBasedOnEnemyCount = [];

    /// <summary>This copy's own interval debuffs, with what his rune skill adds.</summary>
    public List<KSkill.Action?> intervalDebuffsBasedOnEnemyCountUsed = [];

    /// <summary>
    /// Rewritten by each scan and read by each basic attack, so a heal uses the count of the latest
    /// scan.
    /// </summary>
    public int currentTeamateCount;
    public BaseCharacter? pi;
    public DetectingZone? currentDetectingZone;
    public ModifyNormalAttack? currentModifyNormalAttack;
    /// <summary>
    /// The timers put on each foe, keyed by reference so that two units are never merged by an
    /// equality of their own.
    /// </summary>
    public Dictionary<ICharacter, List<SoftCCValueTimer>> targetAndDebuffStack = new(
        ReferenceEqualityComparer.Instance
    );

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>>? onScan;
    System.Action<DetectingZone, List<ICharacter>>? onInterval;
    System.Action<DetectingZone, List<ICharacter>>? onEnd;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= HealOnNormalAttack;
    System.Action<DetectingZone, List<ICharacter>, List<ICharacter>> Scan => onScan ??= ZoneDetectingUnitsAction;
    System.Action<DetectingZone, List<ICharacter>> Interval => onInterval ??= ZoneIntervalAction;
    System.Action<DetectingZone, List<ICharacter>> End => onEnd ??= OnCompleteZone;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        pi = controller.owner as BaseCharacter;
        // Appending keeps whatever PiRuneSkill may already have put in this list, so either of the
        // two can initialize first.
        intervalDebuffsBasedOnEnemyCountUsed.AddRange(KScriptableObject.CopyAll(intervalDebuffsBasedOnEnemyCount));
        if (pi is null)
            return;
        if (percentHealForEachTeammate > 0f)
        {
            // Removing the handler before adding it keeps a single subscription, and so a single
            // heal per attack, if this runs again.
            pi.OnNormalAttackWhenDo -= Attack;
            pi.OnNormalAttackWhenDo += Attack;
        }
        if (detectingZone is not null)
        {
            // Hooks and running state go on a copy, so the designer's zone is left alone; the
            // hooks must be in place before Act starts it.
            currentDetectingZone = (DetectingZone)detectingZone.DeepCopy();
            currentDetectingZone.intervalAction -= Interval;
            currentDetectingZone.intervalAction += Interval;
            currentDetectingZone.detectedUnitsAction -= Scan;
            currentDetectingZone.detectedUnitsAction += Scan;
            currentDetectingZone.onCompleteZoneAction -= End;
            currentDetectingZone.onCompleteZoneAction += End;
            currentDetectingZone.Act(pi, [pi], pi.GetPowerSpellFactor());
        }
        if (modifyNormalAttack is null)
            return;
        // The resistance settings are written to the copy before Act, which hands it to the owner.
        currentModifyNormalAttack = (ModifyNormalAttack)modifyNormalAttack.DeepCopy();
        currentModifyNormalAttack.ignore = ignoreResistanceType;
        currentModifyNormalAttack.IgnoreAmount = percentSkipResistance;
        currentModifyNormalAttack.Act(pi, [pi], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        // The zone is completed on the owner's death, with OnCompleteZone hooked to that event to
        // lift the slows. The IsCompleted test keeps it from being completed twice.
        if (pi is null || pi.IsDied)
        {
            if (currentDetectingZone is { IsCompleted: false } zone)
                zone.CompleteZone();
            _IsCompleted = true;
            return;
        }
        // The zone gets its time from this call, so its scans and intervals depend on this ability
        // being updated.
        currentDetectingZone?.DoUpdate(pi, [], deltaTime, null);
    }

    /// <summary>Friends are his own side's units, or the other side's while he is mesmerized.</summary>
    bool IsAlly(ICharacter unit) => pi is not null && (unit.IdTeam == pi.IdTeam) != pi.IsMesmerized;

    public void ZoneDetectingUnitsAction(DetectingZone zone, List<ICharacter> previous, List<ICharacter> current)
    {
        // The count starts from zero at each scan because current holds everyone inside, not just
        // the newcomers.
        currentTeamateCount = 0;
        List<ICharacter> enemies = [];
        foreach (var unit in current)
        {
            // IsAlly flips while the owner is mesmerized: a unit of his own team then gives true
            // != true, which is false, and lands among the enemies.
            if (IsAlly(unit))
                currentTeamateCount++;
            else
                enemies.Add(unit);
        }
        // The keys are copied to a list so that entries can be removed during the walk. A unit
        // still inside but now counted as a friend loses its stacks too.
        foreach (var unit in targetAndDebuffStack.Keys.ToList())
        {
            if (enemies.Contains(unit))
                continue;
            Unstack(unit, targetAndDebuffStack[unit]);
            targetAndDebuffStack.Remove(unit);
        }
    }

    /// <summary>
    /// Adds one slow per foe at each interval up to the limit, then applies the whole debuff list
    /// to all foes inside.
    /// </summary>
    public void ZoneIntervalAction(DetectingZone zone, List<ICharacter> units)
    {
        List<ICharacter> enemies = [.. units.Where(unit => !IsAlly(unit))];
        foreach (var enemy in enemies)
        {
            // Skipping here passes over the slow alone; the foe stays in enemies and still gets
            // the interval debuffs below.
            if (attackSpeedDebuffEachInterval is null || enemy is not CCharacter slowed)
                continue;
            // With a limit of 3, a foe gains a stack at each of its first three intervals and none
            // at the fourth.
            if (!targetAndDebuffStack.TryGetValue(enemy, out var stacks))
                targetAndDebuffStack[enemy] = stacks = [];
            else if (stacks.Count >= maxDebuffsStack)
                continue;
            // Each stack is a timer of its own, because Unstack removes them one by one by
            // instance.
            var stack = new SoftCCValueTimer(attackSpeedDebuffEachInterval);
            stacks.Add(stack);
            slowed.DoModifyAttackSpeed(stack, pi);
        }
        HeroActions.Apply(intervalDebuffsBasedOnEnemyCountUsed, pi, enemies);
    }

    /// <summary>
    /// Leaving no entry behind matters: a slow still registered on a foe could no longer be found
    /// once the dictionary is cleared.
    /// </summary>
    public void OnCompleteZone(DetectingZone zone, List<ICharacter> units)
    {
        foreach (var (unit, stacks) in targetAndDebuffStack)
            Unstack(unit, stacks);
        targetAndDebuffStack.Clear();
    }

    /// <summary>
    /// The source passed here must be pi, as in DoModifyAttackSpeed, so that both calls name the
    /// same pair.
    /// </summary>
    void Unstack(ICharacter unit, List<SoftCCValueTimer> stacks)
    {
        if (unit is not CCharacter slowed)
            return;
        foreach (var stack in stacks)
            slowed.RemoveModifyAttackSpeed(stack, pi);
    }

    public void HealOnNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (pi is null)
            return;
        // The friend count is capped and a negative cap counts as zero. A hit of 200 at 0.05 with
        // four friends and a cap of 3 heals 200 * 0.05 * 3 = 30.
        var amount =
            data.dmgDealt
            * percentHealForEachTeammate
            * Math.Min(currentTeamateCount, Math.Max(0, maxTeamateCountForHealing));
        HealingSystem.Instance.Heal(pi, [pi], new HealingValue(amount), pi.GetPowerSpellFactor(), 0f);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, pi, targets);

    public override void Exit(AbilityController controller)
    {
        // Covers an end that comes while the owner is alive; after his death DoUpdate has already
        // completed the zone.
        if (currentDetectingZone is { IsCompleted: false } zone)
            zone.CompleteZone();
    }

    public override void TurnOffVFX() { }
}
