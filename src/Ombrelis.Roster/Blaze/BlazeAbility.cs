/*
 * Rewrites Blaze's basic attacks, throws fireballs from them and runs the mana channel while his
 * ultimate's zone stands. Initialize hooks his attack, stun and ultimate events; an attack first
 * sets its damage and critical flag, then its arrival decides on a fireball, whose hit applies
 * actions and marks. Using the ultimate connects the zone's start and end events and hands the
 * current marks to the ultimate. DoUpdate advances the charging pose, marks and shots first, and
 * the channel last.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Blaze's fire: his basic attacks take their damage and kind from the asset, critical blows and every Nth blow throw a
/// fireball that marks the units around its hit, and while his zone stands he channels mana and fireballs.
/// </summary>
public class BlazeAbility : BaseAbility
{
    const float ChargeDelay = 0.02f;
    const float ChargePoseSeconds = 5f;
    const int FullMana = 100;

    // While he channels in his ring he throws a fireball each second.
    const float ChannelShotInterval = 1f;

    /// <summary>
    /// A negative index leaves the ultimate's completion unhooked, so no hold and no charging pose
    /// follow the cast.
    /// </summary>
    [Authored]
    public int chargingAnimIndex = -1;

    /// <summary>A relic may overwrite it.</summary>
    [Authored]
    public int manaHealedWhenShootFireBall;

    /// <summary>
    /// Below 1 the count never triggers, and critical blows alone can throw fireballs from basic
    /// attacks.
    /// </summary>
    [Authored]
    public int normalAtkCountToShootFireBall;

    [Authored]
    public float manaFullHealTime;

    [Authored]
    public float normalAtkDmg;

    [Authored]
    public VFXSettings? vfxWhenCharging;

    [Authored]
    public DamageType normalAtkDmgType;

    [Authored]
    public _ProjectileAction? critProj;

    [Authored]
    public TargetBehaviour? fireballAoeTerm;

    [Authored]
    public StackableLingeringMark? stackableLingeringMark;

    [Authored]
    public List<KSkill.Action?> fireBallActionsToTarget = [];

    [Authored]
    public List<KSkill.Action?> fireBallActionsToAoeTargets = [];

    public bool readyToCharge;
    /// <summary>
    /// Set when the attack is worked out and read when it arrives, so OnNormalAttackWhenDo has to
    /// run before OnReachPointAttack.
    /// </summary>
    public bool isCritDmg;
    /// <summary>
    /// Flips on each trigger, so that every second one throws nothing.
    /// </summary>
    public bool justShotCritProj;
    public bool magicZoneSummoned;
    public int currentNormalAtkCountToShootFireBall;
    public float currentReadyToChargeTime;
    public float currentManaFullHealTime;
    public float currentIntervalToShootFireBall;

    /// <summary>Raised by the rune skill: extra list entries of each new fireball mark.</summary>
    public int BonusMarkAmount;

    public Skill? ulti;
    public BaseCharacter? blaze;
    public BlazeUltimateAbility? blazeUltimateAbility;
    public List<_ProjectileAction> currentCritProjs = [];
    /// <summary>
    /// Holds the marks made before the ultimate is first used; after that, new ones go into the
    /// ultimate's own list.
    /// </summary>
    public List<StackableLingeringMark> currentMarks = [];

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onDo;
    System.Action<CCharacter>? onReach;
    System.Action? onStunEnd;
    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onComplete;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onShotHit;
    System.Action? onZoneUp;
    System.Action? onZoneDone;
    Func<float, float>? onFury;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OnDo => onDo ??= OnNormalAttackWhenDo;

    System.Action<CCharacter> OnReach => onReach ??= OnReachPointAttack;

    System.Action OnStunEnd => onStunEnd ??= OnStunEnded;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    System.Action<ICharacter, Skill> OnComplete => onComplete ??= OnCompleteUlti;

    System.Action<ICharacter, List<ICharacter>, Projectile> OnShotHit => onShotHit ??= OnSpecialProjHit;

    System.Action OnZoneUp => onZoneUp ??= OnInitMagicZone;

    System.Action OnZoneDone => onZoneDone ??= OnDoneMagicZone;

    Func<float, float> OnFury => onFury ??= OnBeforeFuryChange;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (BlazeAbility)base.DeepCopy();
        copy.fireBallActionsToTarget = KScriptableObject.CopyAll(fireBallActionsToTarget);
        copy.fireBallActionsToAoeTargets = KScriptableObject.CopyAll(fireBallActionsToAoeTargets);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        blaze = controller.owner as BaseCharacter;
        // Shots left from an earlier run are dropped, as this list is what keeps them moving.
        currentCritProjs.Clear();
        if (blaze is null)
            return;
        ulti = blaze.skillController?.FindUltimateSkill();
        blaze.OnNormalAttackWhenDo -= OnDo;
        blaze.OnNormalAttackWhenDo += OnDo;
        blaze.OnReachPointAttack -= OnReach;
        blaze.OnReachPointAttack += OnReach;
        blaze.OnEndedStun -= OnStunEnd;
        blaze.OnEndedStun += OnStunEnd;
        // Without an ultimate the basic attack hooks above still stand, so his counted and
        // critical fireballs keep working.
        if (ulti is null)
            return;
        ulti.OnUseSkill -= OnUse;
        ulti.OnUseSkill += OnUse;
        if (chargingAnimIndex < 0)
            return;
        ulti.OnCompleted -= OnComplete;
        ulti.OnCompleted += OnComplete;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        Charge(deltaTime);
        // The copy lets the list change while marks are updated. A mark listed twice gets
        // deltaTime twice per update, which is how a bonus entry takes effect.
        foreach (var mark in currentMarks.ToArray())
        {
            if (!mark.IsCompleted)
                mark.DoUpdate(blaze!, [], deltaTime, null);
        }
        foreach (var shot in currentCritProjs)
        {
            if (!shot.IsCompleted)
                shot.DoUpdate(blaze!, [], deltaTime, null);
        }
        currentCritProjs.RemoveAll(static shot => shot.IsCompleted);
        // The channel comes after the loop because it may add a shot to currentCritProjs, and
        // adding during the foreach would throw.
        if (magicZoneSummoned)
            Channel(deltaTime);
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public void OnNormalAttackWhenDo(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        data.dmgType = normalAtkDmgType;
        isCritDmg = data.isCritDmg;
        // The incoming damage is overwritten, not scaled: normalAtkDmg 0.5 with 200 attack damage
        // deals 100, whatever the attack carried before.
        data.dmgDealt = normalAtkDmg * (blaze?.AttackDamage ?? 0f);
    }

    /// <summary>Triggers alternate between a shot and none; the count restarts once it reaches its number.</summary>
    public void OnReachPointAttack(CCharacter attacker)
    {
        // The count is tested before this blow is added. With a setting of 3 and no critical
        // blows, blows one to three raise it to 3 and the fourth triggers and resets it; as
        // triggers alternate, fireballs leave on blows 4, 12 and 20.
        var countReached =
            normalAtkCountToShootFireBall >= 1 && currentNormalAtkCountToShootFireBall >= normalAtkCountToShootFireBall;
        if (!isCritDmg && !countReached)
        {
            currentNormalAtkCountToShootFireBall++;
            return;
        }
        if (justShotCritProj)
            justShotCritProj = false;
        else
        {
            justShotCritProj = true;
            ShootSpecialProj();
        }
        if (countReached)
            currentNormalAtkCountToShootFireBall = 0;
        else
            currentNormalAtkCountToShootFireBall++;
    }

    public void ShootSpecialProj()
    {
        if (blaze is null)
            return;
        if (critProj is not null)
        {
            // His current target comes first, then a random enemy; with neither, no shot is made
            // but the mana below is still given.
            var target = blaze.GetCurrentTarget ?? BoardSet.Current?.FindARandomEnemy(blaze);
            if (target is not null)
            {
                blaze.Transform.LookAt(target.Position);
                // Each shot is its own copy, since it carries its own progress and several can be
                // in flight at once.
                var shot = (_ProjectileAction)critProj.DeepCopy();
                shot.OnHitTargets -= OnShotHit;
                // Subscribed before Act so that a hit raised during the launch is not missed.
                shot.OnHitTargets += OnShotHit;
                shot.Act(blaze, [target], blaze.GetPowerSpellFactor());
                currentCritProjs.Add(shot);
            }
        }
        // The gift is added to the present fury and capped: 95 fury plus 10 with a maximum of 100
        // gives 100.
        if (manaHealedWhenShootFireBall > 0)
            SetManaByChannel((int)blaze.Fury + manaHealedWhenShootFireBall);
    }

    public void OnSpecialProjHit(ICharacter caster, List<ICharacter> targets, Projectile projectile)
    {
        foreach (var unit in targets.ToArray())
        {
            // The struck unit gets its own actions first; then an area is taken around it, so a
            // unit standing near two struck units receives the area actions twice.
            ApplyActions(fireBallActionsToTarget, [unit]);
            if (fireballAoeTerm is null || blaze is null)
                continue;
            var area = fireballAoeTerm.Func(blaze, unit.Position);
            ApplyActions(fireBallActionsToAoeTargets, area);
            // List and template are switched together: once the ultimate is known, marks are made
            // from its template and kept in its list, where OnUseUlti has moved the older ones.
            var marks = blazeUltimateAbility?.currentMarks ?? currentMarks;
            var template = blazeUltimateAbility is null
                ? stackableLingeringMark
                : blazeUltimateAbility.stackableLingeringMark;
            foreach (var marked in area.ToArray())
                Mark(marks, template, marked);
        }
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not BlazeUltimateAbility ultimate)
            return;
        blazeUltimateAbility = ultimate;
        ultimate.OnInitMagicZone -= OnZoneUp;
        ultimate.OnInitMagicZone += OnZoneUp;
        ultimate.OnDoneMagicZone -= OnZoneDone;
        ultimate.OnDoneMagicZone += OnZoneDone;
        // The marks move rather than being shared; left in both lists they would be advanced from
        // two places.
        ultimate.currentMarks.AddRange(currentMarks);
        currentMarks.Clear();
    }

    public void OnInitMagicZone()
    {
        if (blaze is not null)
        {
            // From here ordinary fury changes are answered with the present value, so mana moves
            // only by direct writes to the attribute record.
            blaze.OnBeforeFuryChange -= OnFury;
            blaze.OnBeforeFuryChange += OnFury;
        }
        currentManaFullHealTime = 0f;
        magicZoneSummoned = true;
    }

    public void OnDoneMagicZone()
    {
        if (blaze is not null)
        {
            // The hold is released before the mana is emptied, so fury gains from outside count
            // again once the zone is gone.
            blaze.OnBeforeFuryChange -= OnFury;
            blaze.AttributeRef.currentMana = 0;
        }
        currentManaFullHealTime = 0f;
        magicZoneSummoned = false;
    }

    /// <summary>While the zone stands, no change of fury takes but the channel's own.</summary>
    public float OnBeforeFuryChange(float wanted) => blaze?.Fury ?? wanted;

    public void OnCompleteUlti(ICharacter owner, Skill skill)
    {
        // The hold applies just when the cast has left a zone to channel in. One timer object
        // serves all three restrictions.
        if (blazeUltimateAbility?.currentMagicZone is null || blaze is null)
            return;
        readyToCharge = true;
        var held = new CCValueTimer(4f);
        blaze.DoCantChangedPosition(held, blaze);
        blaze.DoDisarm(held, blaze);
        blaze.DoRoot(held, blaze);
    }

    public void OnStunEnded()
    {
        // The pose is restored after a stun only while the zone stands and the bar is still
        // filling.
        if (
            !magicZoneSummoned
            || blaze is null
            || blaze.Fury > FullMana - 1
            || currentManaFullHealTime >= manaFullHealTime
        )
            return;
        Pose(0f);
    }

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, blaze, targets);

    /// <summary>
    /// The number of list entries is one plus the rune's bonus: 1 without it, 2 with a bonus of 1.
    /// </summary>
    void Mark(List<StackableLingeringMark> marks, StackableLingeringMark? template, ICharacter unit) =>
        BlazeMarks.Mark(marks, template, unit, blaze, BonusMarkAmount + 1);

    void Charge(float deltaTime)
    {
        if (!readyToCharge || blaze is null)
            return;
        currentReadyToChargeTime += deltaTime;
        // The wait spans more than one frame at usual rates: at 60 frames a second the sum is
        // about 0.017 after the first, still waiting, and 0.033 after the second, when the pose
        // starts.
        if (currentReadyToChargeTime <= ChargeDelay)
            return;
        vfxWhenCharging?.Spawn(blaze._Transform, false);
        Pose(ChargePoseSeconds);
        currentReadyToChargeTime = 0f;
        readyToCharge = false;
    }

    void Channel(float deltaTime)
    {
        if (blaze is null)
            return;
        if (blaze.Fury <= FullMana - 1)
        {
            // A stun pauses the filling, though not the fireballs below. A manaFullHealTime of 0
            // fails this test, which also keeps the division from running on zero.
            if (currentManaFullHealTime < manaFullHealTime && !blaze.IsStunned)
            {
                currentManaFullHealTime += deltaTime;
                var share = Math.Clamp(currentManaFullHealTime / manaFullHealTime, 0f, 1f);
                // Mana is set from elapsed time, not added to: with manaFullHealTime 5, two
                // seconds give a share of 0.4 and 40 mana, fractions cut off.
                SetManaByChannel((int)(FullMana * share));
            }
            // The timer returns to zero once the fill is complete, so the next one starts from an
            // empty share after the bar has been spent.
            if (currentManaFullHealTime >= manaFullHealTime)
                currentManaFullHealTime = 0f;
        }
        currentIntervalToShootFireBall += deltaTime;
        if (currentIntervalToShootFireBall < ChannelShotInterval)
            return;
        // Resetting to zero drops the excess, so one long frame throws one fireball, not several.
        currentIntervalToShootFireBall = 0f;
        ShootSpecialProj();
    }

    // Straight into the attribute record, past the fury property that the zone holds still: his ultimate hears of a
    // full bar at the next change of fury anyone tries, not inside the channel's own update. Never past the bar's end.
    void SetManaByChannel(int mana) => blaze!.AttributeRef.currentMana = Math.Min(mana, blaze.MaxFury);

    void Pose(float duration)
    {
        if (blaze?.Controller?.CharAnimator is not { } animator)
            return;
        // The animator is reset before the index is set and the skill started, so the new pose
        // doesn't build on the old one's state.
        animator.OnResetAnim(blaze);
        animator.OnSetSkillIndex(chargingAnimIndex);
        animator.OnStartPerformSkill(duration);
    }
}
