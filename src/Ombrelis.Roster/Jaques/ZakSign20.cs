/*
 * Each completed ultimate starts a cycle of two chained routines: the first raises the flat
 * physical resistance, waits and taunts, and the second waits out the taunt and resets everything.
 * Initialize registers one resistance modifier on the owner, and the cycle only rewrites its
 * value. A new completion cancels the cycle in progress before starting its own, so the two never
 * overlap. Clear ends a cycle the same way.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Jaques's signature at 20: after each ultimate he hardens, and a moment later taunts the enemies around him for a
/// while; when the taunt ends, so does the hardening.
/// </summary>
public sealed class ZakSign20 : BaseSignature
{
    public BaseCharacter? _Owner;

    [Authored]
    public float tauntDelayDuration;

    [Authored]
    public float tauntDuration;

    [Authored]
    public int tauntRange;

    [Authored]
    public float physicResistFlatValue;

    /// <summary>
    /// Holds the timers given out by the latest taunt, so that Reset can reach them after the
    /// enemies have taken them.
    /// </summary>
    public List<CCValueTimer> enemyTauntTimerList = [];
    public SoftCCValueTimer? physicResistBuffTimer;
    public Routine? waitBeforeTauntCoroutine;
    public Routine? waitAfterTauntCoroutine;
    public Skill? ultiSkill;

    System.Action<ICharacter, Skill>? onDone;

    System.Action<ICharacter, Skill> Done => onDone ??= OnUltimateCompleted;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        enemyTauntTimerList = [];
        if (_Owner is null)
            return;
        // Registered with a flat value of 0, so it adds nothing until Harden writes to it.
        physicResistBuffTimer = new SoftCCValueTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner.DoModifyPhysicResist(physicResistBuffTimer, this);
        ultiSkill = _Owner.skillController?.FindUltimateSkill();
        if (ultiSkill is null)
            return;
        // Removing the cached delegate first keeps a repeated Initialize on the same skill from
        // running the cycle twice per ultimate.
        ultiSkill.OnCompleted -= Done;
        ultiSkill.OnCompleted += Done;
    }

    public void OnUltimateCompleted(ICharacter owner, Skill skill)
    {
        Reset(stopRoutines: true);
        waitBeforeTauntCoroutine = AbilityManager.Run(WaitBeforeTaunt());
    }

    // Both waits go by fixed steps, so the taunt is on before the units of its tick act.
    IEnumerable<Wait> WaitBeforeTaunt()
    {
        Harden(physicResistFlatValue);
        var elapsed = 0f;
        while (true)
        {
            elapsed += AbilityManager.__DELTATIME;
            // The step is added before the test, and the test is strict: with a step of 0.5 and a
            // delay of 1, it waits at 0.5 and 1.0 and leaves at 1.5, after two waits.
            if (elapsed > tauntDelayDuration)
                break;
            yield return Wait.FixedStep;
        }
        Taunt();
        waitAfterTauntCoroutine = AbilityManager.Run(WaitAfterTaunt());
    }

    void Taunt()
    {
        if (_Owner is null)
            return;
        var near = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            _Owner,
            _Owner.Position,
            tauntRange,
            RelationShip.Enemies,
            1
        );
        foreach (var unit in near)
        {
            if (unit is not CCharacter { IsIgnored: false } enemy)
                continue;
            // Each enemy gets a timer of its own, kept in the list for Reset.
            var timer = new CCValueTimer(tauntDuration);
            enemy.DoTaunt(timer, _Owner);
            enemyTauntTimerList.Add(timer);
        }
    }

    IEnumerable<Wait> WaitAfterTaunt()
    {
        var elapsed = 0f;
        while (true)
        {
            elapsed += AbilityManager.__DELTATIME;
            if (elapsed > tauntDuration)
                break;
            yield return Wait.FixedStep;
        }
        // This runs inside the routine held in waitAfterTauntCoroutine, which is about to finish
        // by itself, so only the values and timers are reset.
        Reset(stopRoutines: false);
    }

    /// <summary>The modifier on him stays put; only its flat value changes, and the unit reads it at its next step.</summary>
    void Harden(float flat) => physicResistBuffTimer?.flatValue = flat;

    void Reset(bool stopRoutines)
    {
        Harden(0f);
        foreach (var timer in enemyTauntTimerList)
            timer.Reset();
        enemyTauntTimerList.Clear();
        if (!stopRoutines)
            return;
        AbilityManager.StopRoutine(waitBeforeTauntCoroutine);
        AbilityManager.StopRoutine(waitAfterTauntCoroutine);
        (waitBeforeTauntCoroutine, waitAfterTauntCoroutine) = (null, null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() => Reset(stopRoutines: true);
}
