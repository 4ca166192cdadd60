/*
 * Runs an area attack in two timed blows, driven by DoUpdate alone, since DoActions is empty.
 * Initialize resets the state, buffs the caster and gives each strike clock a starting value set
 * by attack speed; both clocks then run side by side. The second blow waits for the first, and
 * SecondStrike then sets a countdown whose end completes the ability. Initialize may also hook the
 * caster's stun, silence and crowd-control events, which Exit has to unhook.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Astaroth's ultimate: he buffs himself and strikes twice around him, each strike after a delay that his attack speed
/// shortens; the units struck twice get more. While his buffs hold, stuns and silences slide off him.
/// </summary>
public class AstarothUltimateAbility : BaseAbility
{
    const float LeastEndDelay = 0.01f;

    [Authored]
    public float orginalSkillTime;

    [Authored]
    public float firstStrikeDelayApplyTime;

    [Authored]
    public float secondStrikeDelayApplyTime;

    [Authored]
    public TargetBehaviour? targetsFinder;

    [Authored]
    public List<KSkill.Action?> buffWhenUnti = [];

    [Authored]
    public List<KSkill.Action?> firstStrikeDebuffs = [];

    [Authored]
    public List<KSkill.Action?> secondStrikeDebuffs = [];

    [Authored]
    public List<KSkill.Action?> hittedByBothStrikesDebuffs = [];

    /// <summary>His strikes, each on its own delay and with its own actions: the count his text quotes.</summary>
    public List<KSkill.Action?>[] Strikes => [firstStrikeDebuffs, secondStrikeDebuffs];

    public Action<List<ICharacter>>? onFirstStriked;
    public Action<List<ICharacter>>? onSecondStriked;
    public Action<UltimateSkill?>? onDoneTwoStrikes;
    public bool stunReceived;
    public bool silentReceived;
    public bool firstStrike;
    public float currentFirstStrikeDelayApplyTime;
    public float currentSecondStrikeDelayApplyTime;
    /// <summary>
    /// Serves as flag and countdown at once: exactly zero means the second strike has yet to land,
    /// above zero it is the time left before the ability completes.
    /// </summary>
    public float currentDelayBeforeEndAbility;
    public BaseCharacter? astaroth;
    public List<ICharacter> strikedFoes = [];

    // The designer's actions are shared by every battle, and a modifier keeps each unit it touched: this copy casts
    // its own copies of them, which go with the battle.
    readonly List<KSkill.Action?> buffWhenUntiUsed = [];
    readonly List<KSkill.Action?> firstStrikeDebuffsUsed = [];
    readonly List<KSkill.Action?> secondStrikeDebuffsUsed = [];
    readonly List<KSkill.Action?> hittedByBothStrikesDebuffsUsed = [];

    System.Action? onStun;
    System.Action? onSilent;
    Action<CCharacter, CCValueTimer, CCharacter?>? afterCC;

    System.Action OnStunHook => onStun ??= OnStun;
    System.Action OnSilentHook => onSilent ??= OnSilent;
    Action<CCharacter, CCValueTimer, CCharacter?> AfterCC => afterCC ??= OnAfterReceiveCC;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        (_IsCompleted, firstStrike, currentDelayBeforeEndAbility) = (false, false, 0f);
        // Units kept from an earlier cast would otherwise count as already struck when the second
        // strike looks for those hit twice.
        strikedFoes.Clear();
        astaroth = controller._CharacterOwner as BaseCharacter;
        if (controller.SkillOwner is UltimateSkill ultimate)
            ultimate.Perform.TotalTime = orginalSkillTime;
        if (astaroth is null)
            return;
        ApplyActions(HeroActions.Own(buffWhenUntiUsed, buffWhenUnti), [astaroth]);
        // The protection depends on the buff list having entries, and lasts until Exit however
        // long the buffs themselves run. Removing each handler before adding it keeps a repeated
        // Initialize from hooking it twice.
        if (buffWhenUnti.Count > 0)
        {
            astaroth.OnStun -= OnStunHook;
            astaroth.OnStun += OnStunHook;
            astaroth.OnSilent -= OnSilentHook;
            astaroth.OnSilent += OnSilentHook;
            astaroth.OnAfterReceiveCC -= AfterCC;
            astaroth.OnAfterReceiveCC += AfterCC;
        }
        var speed = astaroth.AttackSpeed;
        // Speed above 1 gives the clock a head start. With a delay of 0.4 and speed 1.5 it starts
        // at 0.2 and is due after 0.2 seconds; at speed 1 the full 0.4 is waited, at 2 or more the
        // strike is due on the first update, and below 1 the clock starts negative and the wait
        // grows.
        currentFirstStrikeDelayApplyTime = firstStrikeDelayApplyTime * (speed - 1f);
        currentSecondStrikeDelayApplyTime = secondStrikeDelayApplyTime * (speed - 1f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || astaroth is null)
            return;
        currentFirstStrikeDelayApplyTime += deltaTime;
        currentSecondStrikeDelayApplyTime += deltaTime;
        if (!firstStrike && currentFirstStrikeDelayApplyTime >= firstStrikeDelayApplyTime && targetsFinder is not null)
        {
            List<ICharacter> struck = [.. targetsFinder.Func(astaroth, astaroth.Position)];
            ApplyActions(HeroActions.Own(firstStrikeDebuffsUsed, firstStrikeDebuffs), struck);
            onFirstStriked?.Invoke(struck);
            firstStrike = true;
        }
        // The second delay counts from the start of the cast, not from the first strike. When both
        // are due, both land in this same update, the first one first.
        if (
            firstStrike
            && currentDelayBeforeEndAbility == 0f
            && currentSecondStrikeDelayApplyTime >= secondStrikeDelayApplyTime
            && targetsFinder is not null
        )
            SecondStrike();
        if (currentDelayBeforeEndAbility <= 0f)
            return;
        // The countdown already loses this frame's time in the update that set it.
        currentDelayBeforeEndAbility -= deltaTime;
        if (currentDelayBeforeEndAbility > 0f)
            return;
        onDoneTwoStrikes?.Invoke(controller.SkillOwner as UltimateSkill);
        _IsCompleted = true;
    }

    void SecondStrike()
    {
        List<ICharacter> struck = [.. targetsFinder!.Func(astaroth, astaroth!.Position)];
        // Must be worked out before the next call, because ApplyActions adds its targets to
        // strikedFoes: afterwards every unit of this strike would seem to have been struck twice.
        var twice = struck.FindAll(strikedFoes.Contains);
        ApplyActions(HeroActions.Own(secondStrikeDebuffsUsed, secondStrikeDebuffs), struck);
        ApplyActions(HeroActions.Own(hittedByBothStrikesDebuffsUsed, hittedByBothStrikesDebuffs), twice);
        onSecondStriked?.Invoke(struck);
        var left = orginalSkillTime - (currentFirstStrikeDelayApplyTime + currentSecondStrikeDelayApplyTime);
        // The result has to stay above zero: a zero would read as "not yet struck", so the second
        // strike would repeat on the next update and the ability would not complete.
        currentDelayBeforeEndAbility = left > 0f ? left : LeastEndDelay;
    }

    void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets)
    {
        strikedFoes.AddRange(targets);
        HeroActions.Apply(actions, astaroth, targets);
    }

    public void OnStun() => stunReceived = true;

    public void OnSilent() => silentReceived = true;

    /// <summary>Takes off again a stun or silence that a unit has just put on Astaroth.</summary>
    public void OnAfterReceiveCC(CCharacter unit, CCValueTimer timer, CCharacter? source)
    {
        // OnStun and OnSilent only raise a flag, as they carry neither timer nor source; the
        // removal waits for this event, which has both. The flag is spent even when the source is
        // null, and the effect then stays on.
        if (stunReceived)
        {
            stunReceived = false;
            if (source is not null)
                unit.RemoveStun(timer, source);
        }
        if (!silentReceived)
            return;
        silentReceived = false;
        if (source is not null)
            unit.RemoveSilent(timer, source);
    }

    public override void Exit(AbilityController controller)
    {
        // Removing a handler that was never added does nothing, so the case without buffs needs no
        // test here.
        if (astaroth is null)
            return;
        astaroth.OnStun -= OnStunHook;
        astaroth.OnSilent -= OnSilentHook;
        astaroth.OnAfterReceiveCC -= AfterCC;
    }

    public override void TurnOffVFX() { }
}
