/*
 * Runs two stacking attack trackers against Iris's current target and swaps them as its health
 * crosses half. Initialize copies the trackers and hooks their events; DoUpdate then works in a
 * fixed order each tick: the delayed first start, the payouts for full stacks, the reset after a
 * dead target, and last the choice of tracker and arrow. CurrentTrackingUsed ties these together:
 * OnChangedTarget, called by a tracker's event or by DoUpdate, sets it to null, and the next tick
 * with a living target sees the mismatch and starts a tracker through ReinitTrackingCharacter.
 * IsGainingBothStack turns off both the reset and the swap.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Iris's hunting eye: one of two attack trackers counts her hits, chosen by whether her target still has half its HP,
/// and her arrows change with it. A full tracker fills her fury once per target, and both full at once bless her.
/// </summary>
public class IrisAbility1 : BaseAbility
{
    public enum EState
    {
        MoreThan50 = 1,
        LessThan50 = 2,
    }

    // The share of its health, in percent points, at or above which her target counts as hale.
    const float HaleTarget = 50f;

    /// <summary>
    /// Follows the last switch and is not reset by OnChangedTarget, so between targets it still
    /// names the previous side; the switch itself is decided by CurrentTrackingUsed.
    /// </summary>
    public EState _State;
    public BaseCharacter? _Owner;

    [Authored]
    public float InnitStackDelay;

    public bool HasInnit;
    public float currentTime;

    [Authored]
    public string ProjectileWhenMoreThan50 = "";

    [Authored]
    public string ProjectileWhenLowerThan50 = "";

    public string _OldProjectileName = "";

    [Authored]
    public TrackingAttackToGainBuff? TrackingTriggerMoreThan50;

    [Authored]
    public TrackingAttackToGainBuff? TrackingTriggerLessThan50;

    public TrackingAttackToGainBuff? TrackingTriggerMoreThan50Used;
    public TrackingAttackToGainBuff? TrackingTriggerLessThan50Used;
    public TrackingAttackToGainBuff? CurrentTrackingUsed;

    [Authored]
    public bool isUsedUltimateWhenMaxStack;

    public List<BaseCharacter> CharacterListLowerThan50Stack = [];
    public List<BaseCharacter> CharacterListMoreThan50Stack = [];

    [Authored]
    public bool isUsedBuffWhenStackFull;

    [Authored]
    public VFXSettings? VFXBuff;

    public bool HasUsedBuff;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenBattleStart = [];

    public List<KSkill.Action?> BuffListUsed = [];
    public List<KSkill.Action?> BuffWhenBattleStartUsed = [];

    /// <summary>The signature's arrow, which the switches leave in place.</summary>
    [Authored]
    public string SignatureProjectile = "";

    /// <summary>Set by the rune skill: both trackers count together and nothing switches.</summary>
    public bool IsGainingBothStack;

    System.Action? onChangedTarget;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onChecked;

    System.Action ChangedTarget => onChangedTarget ??= OnChangedTarget;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Check => onChecked ??= Checked;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        // Removing before adding leaves one subscription if Initialize runs again on this copy.
        _Owner.OnNormalAttackWhenHit -= Check;
        _Owner.OnNormalAttackWhenHit += Check;
        // The handlers below are hung on these copies, not on the authored trackers. A tracker
        // that was not authored stays null, and the later calls on it are skipped.
        TrackingTriggerMoreThan50Used = TrackingTriggerMoreThan50?.DeepCopy() as TrackingAttackToGainBuff;
        TrackingTriggerLessThan50Used = TrackingTriggerLessThan50?.DeepCopy() as TrackingAttackToGainBuff;
        foreach (
            var tracker in (ReadOnlySpan<TrackingAttackToGainBuff?>)
                [TrackingTriggerMoreThan50Used, TrackingTriggerLessThan50Used]
        )
        {
            if (tracker is null)
                continue;
            tracker.OnChangeTarget -= ChangedTarget;
            tracker.OnChangeTarget += ChangedTarget;
        }
        // Names the current tracker without starting it: its Act waits in DoUpdate for
        // InnitStackDelay, and a hale target causes no switch meanwhile because the two already
        // match.
        CurrentTrackingUsed = TrackingTriggerMoreThan50Used;
        // The target held at the start is marked as already paid, so the above-half tracker gives
        // no fury for it, though the other still can. With no target yet, none is marked.
        if (_Owner.GetCurrentTarget is { } first && !CharacterListMoreThan50Stack.Contains(first))
            CharacterListMoreThan50Stack.Add(first);
        HeroActions.ApplyPlain(HeroActions.Own(BuffWhenBattleStartUsed, BuffWhenBattleStart), _Owner, [_Owner]);
        // The returned list is not needed here: the blessing and its removal both read
        // BuffListUsed.
        HeroActions.Own(BuffListUsed, BuffList);
        _State = EState.MoreThan50;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner.OrNull() is not { } iris)
            return;
        currentTime += deltaTime;
        if (!HasInnit && currentTime > InnitStackDelay)
        {
            TrackingTriggerMoreThan50Used?.Act(iris, [iris], null);
            HasInnit = true;
        }
        // The rest of this tick still runs; the next one stops at the check on top.
        if (iris.IsDied)
            _IsCompleted = true;
        if (iris.GetCurrentTarget is not { } target)
            return;
        // Both payouts come before the dead-target reset below, which strips the trackers, so
        // stacks that are full as the target dies can still pay on this tick.
        if (isUsedUltimateWhenMaxStack)
            FillFury(iris, target);
        // OnChangedTarget lowers HasUsedBuff and takes the buffs off, so the blessing can be
        // earned again after each reset. While both trackers count together that reset is skipped,
        // and it is given once.
        if (
            !HasUsedBuff
            && TrackingTriggerMoreThan50Used?.AtMaxStack(iris) == true
            && TrackingTriggerLessThan50Used?.AtMaxStack(iris) == true
        )
        {
            HasUsedBuff = true;
            VFXBuff?.Spawn(iris.Transform, false, -1f);
            HeroActions.ApplyPlain(BuffListUsed, iris, [iris]);
        }
        if (target.IsDied && CurrentTrackingUsed is not null)
        {
            // Cleared before the call because OnChangedTarget returns early while both trackers
            // count. Left set, it would bring this branch back every tick for as long as the dead
            // target stays current.
            CurrentTrackingUsed = null;
            OnChangedTarget();
        }
        if (IsGainingBothStack || target.IsDied)
            return;
        // Exactly 50 is hale: 50 picks the above-half tracker, 49.9 the other, and a target healed
        // back over the line switches back.
        var above = target.CurrentHpPercent >= HaleTarget;
        if (above && CurrentTrackingUsed != TrackingTriggerMoreThan50Used)
        {
            ChangeProjectile(ProjectileWhenMoreThan50);
            ReinitTrackingCharacter(controller, TrackingTriggerMoreThan50Used, TrackingTriggerLessThan50Used);
            _State = EState.MoreThan50;
        }
        else if (!above && CurrentTrackingUsed != TrackingTriggerLessThan50Used)
        {
            ChangeProjectile(ProjectileWhenLowerThan50);
            ReinitTrackingCharacter(controller, TrackingTriggerLessThan50Used, TrackingTriggerMoreThan50Used);
            _State = EState.LessThan50;
        }
    }

    /// <summary>At most one fill a tick, and one per target and tracker for the whole battle.</summary>
    void FillFury(BaseCharacter iris, BaseCharacter target)
    {
        // With both trackers full on an unlisted target, this tick pays through the above-half one
        // and the next through the other. Fury is set to 100, not added to, so the second fill is
        // worth only what she spent in between.
        if (!CharacterListMoreThan50Stack.Contains(target) && TrackingTriggerMoreThan50Used?.AtMaxStack(iris) == true)
        {
            CharacterListMoreThan50Stack.Add(target);
            iris.Fury = 100f;
        }
        else if (
            !CharacterListLowerThan50Stack.Contains(target)
            && TrackingTriggerLessThan50Used?.AtMaxStack(iris) == true
        )
        {
            CharacterListLowerThan50Stack.Add(target);
            iris.Fury = 100f;
        }
    }

    public void ReinitTrackingCharacter(
        AbilityController controller,
        TrackingAttackToGainBuff? newTrackingCharacter,
        TrackingAttackToGainBuff? oldTrackingCharacter
    )
    {
        if (_Owner is not { } iris)
            return;
        if (oldTrackingCharacter is not null)
        {
            // The old tracker stops counting but keeps its stacks; without them the two could not
            // be full at once, since only one counts at a time.
            oldTrackingCharacter.RemoveAttackCounterButKeepStack(iris, [iris], null);
            HeroActions.RemovePlain(oldTrackingCharacter.InitBuffList, iris, [iris]);
            HeroActions.RemovePlain(oldTrackingCharacter.BuffWhenTrigger, iris, [iris]);
        }
        newTrackingCharacter?.Act(iris, [iris], null);
        CurrentTrackingUsed = newTrackingCharacter;
    }

    public void ChangeProjectile(string newProjectileName)
    {
        if (newProjectileName.Length == 0 || _Owner?.Controller is not { } control)
            return;
        var shot = control._RangerTypeData;
        // Only the arrow is left alone here: the caller goes on to switch trackers whether or not
        // the projectile changed.
        if (shot.projectileName == SignatureProjectile)
            return;
        _OldProjectileName = shot.projectileName;
        control._RangerTypeData = shot with { projectileName = newProjectileName, Speed = 20f };
    }

    /// <summary>Either tracker lost its stacks to a change of target: both start again from nothing.</summary>
    public void OnChangedTarget()
    {
        // While both trackers count, their stacks outlast a change of target.
        if (IsGainingBothStack || _Owner is not { } iris)
            return;
        foreach (
            var tracker in (ReadOnlySpan<TrackingAttackToGainBuff?>)
                [TrackingTriggerLessThan50Used, TrackingTriggerMoreThan50Used]
        )
        {
            if (tracker is null)
                continue;
            tracker.RemoveBuff(iris, [iris], null);
            HeroActions.RemovePlain(tracker.InitBuffList, iris, [iris]);
        }
        HasUsedBuff = false;
        HeroActions.RemovePlain(BuffListUsed, iris, [iris]);
        CurrentTrackingUsed = null;
    }

    public void Checked(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) { }

    public void Clear()
    {
        if (_Owner.OrNull() is { } iris)
            iris.OnNormalAttackWhenHit -= Check;
    }

    public override void Exit(AbilityController controller) => Clear();

    public override void TurnOffVFX() { }
}
