/*
 * Runs a two-cast ultimate on one object that keeps its zone and marks between the casts.
 * Initialize only picks the pose and sets initUlti; DoUpdate then looks at whether
 * currentMagicZone is set and calls RaiseZone or EndZone, which clear the flag when done. The zone
 * reports back through two handlers, one marking units at each interval, the other striking them
 * at the burst. currentMarks is shared with BlazeSign0, which adds marks of its own, so a mark
 * here need not come from the zone. Blaze's death closes everything through OnBlazeDead.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Blaze's ultimate, cast twice to a cycle: the first cast raises a burning zone that marks whoever stays in it, the
/// second ends the zone, strikes the units inside and takes back their marks.
/// </summary>
public class BlazeUltimateAbility : BaseAbility
{
    /// <summary>
    /// Goes to the animator only; the two authored delays decide when the zone rises or ends.
    /// </summary>
    const float CastPoseSeconds = 1f;

    [Authored]
    public int ulti1AnimIndex;

    [Authored]
    public int ulti2AnimIndex;

    [Authored]
    public bool completeMarksWhenDead;

    [Authored]
    public float delayBeforeCastMagicZoneUlti1;

    [Authored]
    public float delayBeforeCastMagicZoneUlti2;

    [Authored]
    public DetectingZone? magicZone;

    [Authored]
    public FindPointToMove? magicZoneSpawnPos;

    [Authored]
    public StackableLingeringMark? stackableLingeringMark;

    [Authored]
    public List<KSkill.Action?> CompleteZoneActionsToTargets = [];

    public System.Action? OnInitMagicZone;
    public System.Action? OnDoneMagicZone;

    /// <summary>Raised for each mark just before Blaze's death completes it.</summary>
    public System.Action<StackableLingeringMark>? OnInitStackableMark;

    public DetectingZone? currentMagicZone;
    public List<StackableLingeringMark> currentMarks = [];
    public bool initUlti;
    public float currentDelayBeforeCastMagicZone;
    public BaseCharacter? blaze;

    System.Action<CCharacter>? onDead;
    System.Action<DetectingZone, List<ICharacter>>? onZoneComplete;
    System.Action<DetectingZone, List<ICharacter>>? onZoneInterval;

    System.Action<CCharacter> OnDead => onDead ??= OnBlazeDead;

    System.Action<DetectingZone, List<ICharacter>> OnZoneComplete => onZoneComplete ??= OnCompleteMagicZone;

    System.Action<DetectingZone, List<ICharacter>> OnZoneInterval => onZoneInterval ??= MagicZoneIntervalAct;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BlazeUltimateAbility)base.DeepCopy();
        copy.CompleteZoneActionsToTargets = KScriptableObject.CopyAll(CompleteZoneActionsToTargets);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        // The owner is found and hooked once; later casts come through here with blaze already
        // set.
        if (blaze is null)
        {
            blaze = controller.owner as BaseCharacter;
            if (blaze is not null)
            {
                blaze.OnRealDead -= OnDead;
                blaze.OnRealDead += OnDead;
            }
        }
        // No zone standing means the first cast of a cycle. A zone that has run out still counts
        // as standing until EndZone drops it.
        var index = currentMagicZone is null ? ulti1AnimIndex : ulti2AnimIndex;
        // Set before the animator check, so a caster without an animator still has his zone raised
        // or ended.
        initUlti = true;
        if (blaze?.Controller?.CharAnimator is not { } animator)
            return;
        animator.OnResetAnim(blaze);
        animator.OnSetSkillIndex(index);
        animator.OnStartPerformSkill(CastPoseSeconds);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (initUlti)
        {
            currentDelayBeforeCastMagicZone += deltaTime;
            if (currentMagicZone is null)
                RaiseZone();
            else if (currentDelayBeforeCastMagicZone >= delayBeforeCastMagicZoneUlti2)
                EndZone();
        }
        // A zone raised just above gets its first update in this same call, and one just ended is
        // null and skipped. A completed zone is kept but no longer updated.
        if (currentMagicZone is { IsCompleted: false } zone && blaze is not null)
            zone.DoUpdate(blaze, TargetLists.None(ref noTargets), deltaTime, null);
        // The loop works on a snapshot, because a mark's update may kill an enemy and lead
        // BlazeSign0 to add marks to this list.
        var marks = TargetLists.Snapshot(currentMarks, ref spareMarks);
        foreach (var mark in marks)
        {
            if (!mark.IsCompleted && blaze is not null)
                mark.DoUpdate(blaze, TargetLists.None(ref noTargets), deltaTime, null);
        }
        TargetLists.GiveBack(marks, ref spareMarks);
    }

    // What the zone and the marks are handed at every update.
    List<ICharacter>? noTargets;
    List<StackableLingeringMark>? spareMarks;

    public override void Exit(AbilityController controller)
    {
        // While Blaze lives, zone and marks must outlast the cast: without the zone, the next cast
        // would be taken for a first one.
        if (blaze is not { IsDied: true })
            return;
        currentMarks.Clear();
        currentMagicZone = null;
    }

    public override void TurnOffVFX() { }

    public void OnBlazeDead(CCharacter unit)
    {
        // The zone bursts first, so marks that OnCompleteMagicZone takes off the units inside are
        // out of the list before the loop below settles the rest.
        if (currentMagicZone is { } zone)
        {
            Burst(zone);
            currentMagicZone = null;
            OnDoneMagicZone?.Invoke();
        }
        foreach (var mark in currentMarks)
        {
            // The flag chooses between completing the marks and just taking them off. The event is
            // raised even for a mark already completed, but CompleteAllMarks is not called on it
            // again.
            if (completeMarksWhenDead)
            {
                OnInitStackableMark?.Invoke(mark);
                if (!mark.IsCompleted)
                    mark.CompleteAllMarks();
            }
            else if (!mark.IsCompleted)
                mark.Remove(null, [], null);
        }
        currentMarks.Clear();
        _IsCompleted = true;
    }

    public void OnCompleteMagicZone(DetectingZone zone, List<ICharacter> inside)
    {
        // The actions run while the units still carry their marks. With A and B inside and marks
        // on A and C, A's mark is then removed, B is skipped and C keeps its own.
        ApplyActions(CompleteZoneActionsToTargets, inside);
        foreach (var unit in inside.ToArray())
        {
            var mark = currentMarks.Find(each => each.markedTarget == unit);
            if (mark is null)
                continue;
            mark.Remove(null, [], null);
            currentMarks.Remove(mark);
        }
    }

    public void MagicZoneIntervalAct(DetectingZone zone, List<ICharacter> reported)
    {
        if (blaze is null)
            return;
        foreach (var unit in reported.ToArray())
        {
            // A unit whose mark is still running has that same mark act again. A completed mark is
            // dropped and the unit treated like an unmarked one, which gets a fresh copy of the
            // template; with no template it ends up without a mark.
            var mark = currentMarks.Find(each => each.markedTarget == unit);
            if (mark is { IsCompleted: false })
            {
                mark.Act(blaze, [unit], blaze.GetPowerSpellFactor());
                continue;
            }
            if (mark is not null)
                currentMarks.Remove(mark);
            if (stackableLingeringMark?.DeepCopy() is not StackableLingeringMark copy)
                continue;
            copy.Act(blaze, [unit], blaze.GetPowerSpellFactor());
            currentMarks.Add(copy);
        }
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, blaze, targets);

    void RaiseZone()
    {
        // Returning here leaves initUlti set, so the next update tries again.
        if (currentDelayBeforeCastMagicZone < delayBeforeCastMagicZoneUlti1 || magicZone is null || blaze is null)
            return;
        // The authored zone stays a template; the handlers and the running state go on the copy.
        var zone = (DetectingZone)magicZone.DeepCopy();
        currentMagicZone = zone;
        var center = magicZoneSpawnPos?.Func(blaze, blaze) ?? blaze.Position;
        zone.SetUpZone(blaze, center);
        // The handlers are attached before Act, so a report the zone makes as it starts is heard.
        zone.onCompleteZoneAction -= OnZoneComplete;
        zone.onCompleteZoneAction += OnZoneComplete;
        zone.intervalAction -= OnZoneInterval;
        zone.intervalAction += OnZoneInterval;
        zone.Act(null!, [], null);
        OnInitMagicZone?.Invoke();
        // If the flag stayed set, later updates would find a zone standing and end it without a
        // second cast.
        initUlti = false;
    }

    void EndZone()
    {
        if (currentMagicZone is { } zone)
            Burst(zone);
        // The burst handler only takes marks off the units inside, so this loop removes those on
        // units that left the zone or were marked outside it.
        foreach (var mark in currentMarks)
        {
            if (!mark.IsCompleted)
                mark.Remove(null, [], null);
        }
        currentMarks.Clear();
        currentMagicZone = null;
        OnDoneMagicZone?.Invoke();
        // The zone is null again, so a flag left set would let DoUpdate raise a new one without a
        // cast.
        initUlti = false;
    }

    // A ring that ran out by itself has burst already and still stands as his ring: ending it bursts it once more.
    static void Burst(DetectingZone zone) => zone.CompleteZone();
}
