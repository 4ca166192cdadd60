/*
 * Runs a timed cast that picks its form once, at the start, and lands its effects later.
 * Initialize compares health with the threshold, starts the matching animation and effect, and
 * sets startUlti; DoUpdate then counts time until the form's apply moment, strikes once, and
 * completes when the animation time is spent. Both strikes follow one path: find targets, lay the
 * preparatory debuffs, apply the wounds, split by race if asked, and take the preparatory debuffs
 * off again. The choice in ulti2 governs the whole cast, even if health changes meanwhile.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Van's ultimate, in one of two forms chosen by his own health as he casts. Healthy, he steels himself, then strikes
/// the foes of his first search with wounds and as if with a basic attack; hard pressed, he lays the wounds of his
/// second search instead. Either form may wound harder the foes whose race his own counters.
/// </summary>
public class VanUltimateAbility : BaseAbility
{
    [Authored]
    public int hpPercentToTriggerUlti2;

    [Authored]
    public int ulti1AnimIndex;

    [Authored]
    public int ulti2AnimIndex;

    [Authored]
    public float ulti1AnimTime;

    [Authored]
    public float ulti2AnimTime;

    [Authored]
    public float applyUlti1Time;

    [Authored]
    public float applyUlti2Time;

    [Authored]
    public bool applyCounterRaceDebuff;

    [Authored]
    public VFXSettings? ulti1StartVfx;

    [Authored]
    public VFXSettings? ulti2StartVfx;

    [Authored]
    public TargetBehaviour? targetsFinderUlti1;

    [Authored]
    public TargetBehaviour? targetsFinderUlti2;

    [Authored]
    public List<KSkill.Action?> buffUlti1 = [];

    [Authored]
    public List<KSkill.Action?> debuffsUlti1 = [];

    /// <summary>
    /// Holds what the first form really applies: Initialize refills it from debuffsUlti1 at each
    /// cast, so changes belong in the authored list.
    /// </summary>
    public List<KSkill.Action?> debuffsUlti1Used = [];

    [Authored]
    public List<KSkill.Action?> debuffsUlti2 = [];

    [Authored]
    public List<KSkill.Action?> debuffBeforeApplyUlti = [];

    [Authored]
    public List<KSkill.Action?> debuffsCounterRaceUlti1 = [];

    public List<KSkill.Action?> debuffsCounterRaceUlti1Used = [];

    [Authored]
    public List<KSkill.Action?> debuffsCounterRaceUlti2 = [];

    /// <summary>
    /// True from the end of a successful Initialize until the strike lands; it is what limits a
    /// cast to one strike.
    /// </summary>
    public bool startUlti;
    public bool ulti2;
    public float skillAnimTime;
    public float currentSkillAnimTime;
    public float currentTimeToApplyUlti1;
    public float currentTimeToApplyUlti2;
    public BaseCharacter? van;
    public SceneObject? ulti1StartVfxGo;
    public List<ICharacter> ulti1Targets = [];
    public List<ICharacter> ulti2Targets = [];
    public List<ICharacter> counterRaceTargets = [];

    /// <summary>
    /// Left empty because the strike is timed and launched from DoUpdate.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime) { }

    // An action keeps the units it touched: each Van acts with his own, which go with his battle.
    public override object DeepCopy()
    {
        // The first form's two wound lists are not copied here, since Initialize renews their Used
        // counterparts, and only those are applied.
        var copy = (VanUltimateAbility)base.DeepCopy();
        copy.buffUlti1 = KScriptableObject.CopyAll(buffUlti1);
        copy.debuffsUlti2 = KScriptableObject.CopyAll(debuffsUlti2);
        copy.debuffBeforeApplyUlti = KScriptableObject.CopyAll(debuffBeforeApplyUlti);
        copy.debuffsCounterRaceUlti2 = KScriptableObject.CopyAll(debuffsCounterRaceUlti2);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        // Each early return leaves startUlti unset, so a fresh copy without a usable owner strikes
        // nobody, and with skillAnimTime still zero it completes on its first update.
        if (controller.OrNull() is null)
            return;
        if (controller._CharacterOwner is null)
        {
            Log.Error("controller._CharacterOwner null");
            return;
        }
        van = controller._CharacterOwner as BaseCharacter;
        if (van is null || van.Controller.OrNull() is not { } ai)
        {
            Log.Error("van._CharacterOwner null");
            return;
        }
        var animator = ai.CharAnimator.OrNull();
        animator?.OnResetAnim(van);
        // Every cast runs on a fresh copy; renewing here also keeps a re-entered copy from piling up its wounds.
        HeroActions.Renew(debuffsUlti1Used, debuffsUlti1);
        HeroActions.Renew(debuffsCounterRaceUlti1Used, debuffsCounterRaceUlti1);
        // The comparison is strict: with a threshold of 30, a value of 30 keeps the first form and
        // 29 takes the second.
        ulti2 = van.CurrentHpPercent < hpPercentToTriggerUlti2;
        skillAnimTime = ulti2 ? ulti2AnimTime : ulti1AnimTime;
        // The running behaviour is given the chosen form's length, the same value that DoUpdate
        // waits for and the animator receives.
        if (controller.SkillRef?.currentBehaviour is { } behaviour)
            behaviour.TotalTime = skillAnimTime;
        animator?.OnSetSkillIndex(ulti2 ? ulti2AnimIndex : ulti1AnimIndex);
        animator?.OnStartPerformSkill(skillAnimTime);
        var forward = van.Transform.Forward;
        if (ulti2)
            ulti2StartVfx?.Spawn(van.Position, forward, true);
        else
        {
            if (ulti1StartVfx is not null)
                ulti1StartVfxGo = ulti1StartVfx.Spawn(van.Transform, forward, false, true);
            // The buff lands at the cast itself, ahead of the wounds, which wait for
            // applyUlti1Time.
            ApplyBuffUlti1();
        }
        startUlti = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (startUlti)
        {
            // Until the strike, the starting effect is turned each tick to face where Van faces. A
            // zero forward is skipped because it gives no direction to look along.
            if (ulti1StartVfxGo.OrNull() is { ActiveSelf: true } look && van is not null)
            {
                var forward = van.Transform.Forward;
                if (forward != Vector3.Zero)
                    look.Transform.Rotation = Quaternion.LookRotation(forward);
            }
            if (ulti2)
            {
                // With applyUlti2Time at 0.5 and ticks of 0.2, the strike lands on the third tick,
                // at 0.6. The apply time must not exceed the animation time, or the cast completes
                // before the strike comes due.
                currentTimeToApplyUlti2 += deltaTime;
                if (currentTimeToApplyUlti2 >= applyUlti2Time)
                {
                    startUlti = false;
                    currentTimeToApplyUlti2 = 0f;
                    ApplyDebuffUlti2();
                }
            }
            else
            {
                currentTimeToApplyUlti1 += deltaTime;
                if (currentTimeToApplyUlti1 >= applyUlti1Time)
                {
                    // Cleared before the strike, so later ticks only run out the animation.
                    startUlti = false;
                    currentTimeToApplyUlti1 = 0f;
                    ApplyDebuffUlti1();
                }
            }
        }
        // Checked after the strike, so when both times are reached in the same tick the wounds
        // still land before the cast completes.
        currentSkillAnimTime += deltaTime;
        if (currentSkillAnimTime >= skillAnimTime)
            _IsCompleted = true;
    }

    void ApplyBuffUlti1()
    {
        if (van is null)
            return;
        HeroActions.Apply(buffUlti1, van, [van]);
    }

    void ApplyDebuffUlti1()
    {
        if (van is null || targetsFinderUlti1 is null)
            return;
        // Targets are searched for at the moment of the strike, from Van's position then, so foes
        // who moved since the cast began are judged by where they stand now. An empty result ends
        // the strike before any debuff is laid, leaving nothing to remove.
        ulti1Targets = targetsFinderUlti1.Func(van, van.Position);
        if (ulti1Targets.Count == 0)
            return;
        // Must precede the wounds, so that they land while these debuffs are on the targets.
        ApplyDebuffBeforeUlti(ulti1Targets);
        if (applyCounterRaceDebuff)
        {
            // The split gives each target one list only: countered foes take the counter-race
            // wounds in place of the ordinary ones, not on top of them.
            var others = SplitByRace(ulti1Targets);
            if (debuffsCounterRaceUlti1Used.Count > 0)
                HeroActions.Apply(debuffsCounterRaceUlti1Used, van, counterRaceTargets);
            HeroActions.Apply(debuffsUlti1Used, van, others);
        }
        else
            HeroActions.Apply(debuffsUlti1Used, van, ulti1Targets);
        // The strike counts as a basic attack received, for every hook that counts them.
        foreach (var target in ulti1Targets.ToList())
        {
            // Units that are not a CCharacter, or have no handler attached, are passed over. The
            // loop walks a copy, so a handler that alters ulti1Targets cannot break it.
            if (target is CCharacter { OnReceiveNormalAttack: { } received } body)
                received(body, van);
        }
        // Comes last, so the hooks above also run with the preparatory debuffs still in place.
        RemoveDebuffBeforeUlti(ulti1Targets);
    }

    void ApplyDebuffUlti2()
    {
        if (van is null || targetsFinderUlti2 is null)
            return;
        // Same order as the first form, but with its own finder and wounds, and without raising
        // the basic attack hooks.
        ulti2Targets = targetsFinderUlti2.Func(van, van.Position);
        if (ulti2Targets.Count == 0)
            return;
        ApplyDebuffBeforeUlti(ulti2Targets);
        if (applyCounterRaceDebuff)
        {
            var others = SplitByRace(ulti2Targets);
            HeroActions.Apply(debuffsCounterRaceUlti2, van, counterRaceTargets);
            HeroActions.Apply(debuffsUlti2, van, others);
        }
        else
            HeroActions.Apply(debuffsUlti2, van, ulti2Targets);
        RemoveDebuffBeforeUlti(ulti2Targets);
    }

    /// <summary>
    /// Returns the foes Van's races do not counter and leaves the countered ones in
    /// counterRaceTargets, which is overwritten by each call and so must be read before the next.
    /// Of three targets with one countered, the field holds one and the result two. A target that
    /// is not a BaseCharacter goes with the others.
    /// </summary>
    List<ICharacter> SplitByRace(List<ICharacter> targets)
    {
        counterRaceTargets.Clear();
        List<ICharacter> others = [];
        foreach (var target in targets)
        {
            if (van is not null && target is BaseCharacter body && RaceCounter.Check(van.Races, body.Races))
                counterRaceTargets.Add(target);
            else
                others.Add(target);
        }
        return others;
    }

    void ApplyDebuffBeforeUlti(List<ICharacter> targets) => HeroActions.Apply(debuffBeforeApplyUlti, van, targets);

    void RemoveDebuffBeforeUlti(List<ICharacter> targets) => HeroActions.Remove(debuffBeforeApplyUlti, van, targets);

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
