/*
 * Answers a unit's OnResurrect event with two routines that run side by side: one restores hit
 * points frame by frame, the other plays the animation. Act subscribes the targets and stores the
 * caster and visitors, because the revival reads them long after Act has returned. DoResurrection
 * ends in StandUp, which clears the death flags and runs the follow-up actions, or stops if the
 * unit is cursed on the way. The animation routine touches neither hit points nor death flags; the
 * two share only the duration.
 */
namespace KSkill;

/// <summary>Turns a unit's death into a revival that pours its hit points back over a time.</summary>
public class Resurrection : Action
{
    [Authored]
    public float TimeToResurrection;

    /// <summary>The fraction of maximum hit points that the revival restores: 0.5 is half.</summary>
    [Authored]
    public FlatValue HpPercentWhenResurrected = new();

    [Authored]
    public List<Action> ActWhenResurrected = [];

    [Authored]
    public string[] vfxConfigName = [];

    [Authored]
    public VfxOnMarker[]? vfx;

    public float CurrentTime;
    public List<ICharacter> caching = [];
    public ICharacter? casterCaching;
    public List<IVisitor>? extraCaching;
    public bool _triedToFetchFX;

    public override KScriptableObject DeepCopy()
    {
        var copy = (Resurrection)base.DeepCopy();
        // Each copy gets its own follow-up actions, so running them leaves the template's
        // untouched.
        copy.ActWhenResurrected = ActWhenResurrected.ConvertAll(static action => (Action)action.DeepCopy());
        copy.caching = [];
        return copy;
    }

    /// <summary>
    /// Each target must be a CCharacter, since the cast below throws on another kind.
    /// </summary>
    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        casterCaching = caster as ICharacter;
        extraCaching = extra;
        foreach (var target in targets ?? [])
        {
            ((CCharacter)target).OnResurrect += OnResurrection;
            caching.Add(target);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var target in targets ?? [])
        {
            if (caching.Contains(target) && target is CCharacter unit)
                unit.OnResurrect -= OnResurrection;
        }
    }

    public override void Reset()
    {
        foreach (var target in caching)
        {
            if (target is CCharacter unit)
                unit.OnResurrect -= OnResurrection;
        }
        caching = [];
    }

    /// <summary>A hook for revivals that do more once the unit stands again.</summary>
    public virtual void AfterResurrection(CCharacter unit) { }

    public void OnResurrection(CCharacter unit)
    {
        // A unit already cursed gets neither routine and stays dead.
        if (unit.IsCurse)
            return;
        AbilityManager.Run(RoutineAnimationResurrection(TimeToResurrection, unit));
        AbilityManager.Run(DoResurrection(unit));
    }

    public IEnumerable<Wait> DoResurrection(CCharacter unit)
    {
        var elapsed = 0f;
        unit.CurrentHp = 0f;
        unit.OnStartResurrect?.Invoke(this);
        var target = HpPercentWhenResurrected.Accept(extraCaching) * unit.MaxHP;
        // With 1000 maximum hit points, a share of 0.5 and 4 seconds, the target is 500 and the
        // rate 125 a second, so a frame of 0.02 seconds hands out 2.5.
        var rate = target / TimeToResurrection;
        var restored = 0f;
        // Zeroed again because the OnStartResurrect handlers ran in between and could have changed
        // it.
        unit.CurrentHp = 0f;
        // Ends at whichever comes first: the time, the sum handed out, or the unit reaching the
        // target, which healing from elsewhere can bring about sooner.
        while (elapsed < TimeToResurrection && restored < target && unit.CurrentHp < target)
        {
            var dt = AbilityManager.__DELTATIME;
            if (unit.IsCurse)
            {
                DieForGood(unit);
                yield return Wait.Frame;
                yield break;
            }
            elapsed += dt;
            restored += dt * rate;
            // The unit takes each step's gain cut to whole hit points, so short steps leave it short of the share.
            unit.JustReceiveHP(dt * rate);
            yield return Wait.Frame;
        }
        // A curse can land during the last wait, after which the loop ends without testing for it,
        // so it is tested once more before the unit stands up.
        if (unit.IsCurse)
            yield break;
        StandUp(unit);
    }

    /// <summary>Plays the death backwards over the revival: the unit lies, its effects rise, and it stands up.</summary>
    public IEnumerable<Wait> RoutineAnimationResurrection(float duration, CCharacter unit)
    {
        const float FadeSeconds = 0.25f;
        var animation = (unit as BaseCharacter)?.Controller?.CharAnimator;
        FetchFX();
        animation?.ResetTrigger();
        animation?.ResetBool();
        if (unit.IsCurse)
        {
            yield return Wait.Frame;
            yield break;
        }
        // Without a playable animator only the show is skipped; the hit points are restored by the
        // other routine.
        if (animation?.targetAnimator is not { StateName.Length: > 0 } animator)
            yield break;
        var length = animator.Length > 0f ? animator.Length : 1f;
        var speed = duration * 0.5f / length;
        animator.SetFloat(animation.DeadSpeedHash, speed);
        animator.CrossFade(animation.DeadStateHash, FadeSeconds);
        ShowEffects(unit);
        yield return Wait.Seconds(duration * 0.5f);
        // The unit's body can be destroyed or switched off during the wait, so the animator is
        // tested before it is used again.
        if (!animator.IsAlive() || !animator.SceneObject.ActiveInHierarchy)
            yield break;
        animator.SetFloat(animation.DeadSpeedHash, -speed);
        animator.CrossFade(animation.DeadStateHash, FadeSeconds, 1f);
    }

    /// <summary>Loads, once, the effects that the effect table lists under the action's usage names.</summary>
    void FetchFX()
    {
        const float Lasting = 100f;
        if (_triedToFetchFX)
            return;
        // Set before the search, so that a table without matching rows is not walked again at the
        // next revival.
        _triedToFetchFX = true;
        List<VfxOnMarker> found = [];
        foreach (var row in GameConfigManager.configEffectSkill.Records)
        {
            if (Array.IndexOf(vfxConfigName, row.EffectUsage) >= 0)
                found.Add(new(Lasting, row.PrefabName, row.DummyName, row.IsLocal));
        }
        // With no matching row the authored effects stay in use.
        if (found.Count > 0)
            vfx = [.. found];
    }

    void ShowEffects(CCharacter unit)
    {
        foreach (var effect in vfx ?? [])
        {
            // A local effect stays attached to the body and moves with it; the others are detached
            // where they stand and their rotation is cleared.
            if (unit._Transform is not { } body || effect.SpawnBasedOnDummy(body) is not { } shown || effect.isLocal)
                continue;
            shown.SetParent(null, keepWorldPlacement: true);
            shown.Transform.Rotation = Quaternion.Identity;
        }
    }

    static void DieForGood(CCharacter unit)
    {
        // The reviving flag falls before ImDead runs, so the death code meets a unit that is no
        // longer reviving.
        unit.IsResurrectting = false;
        (unit as BaseCharacter)?.ImDead();
        unit.IsDied = true;
    }

    /// <summary>
    /// The flags are cleared first, so the follow-up actions meet a living unit. Dropping the
    /// subscription means that this action does not catch the unit's next death unless Act
    /// subscribes it again.
    /// </summary>
    void StandUp(CCharacter unit)
    {
        unit.IsDied = false;
        unit.IsResurrectting = false;
        unit.OnResurrect -= OnResurrection;
        foreach (var action in ActWhenResurrected)
            action.Act(casterCaching ?? unit, [unit], extraCaching);
        AfterResurrection(unit);
        unit.OnAfterResurrect?.Invoke(this);
    }
}
