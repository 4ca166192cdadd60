/*
 * Drives a unit's basic attack one battle step at a time. ManualUpdate passes the unit's
 * AttackTimeInstance to UpdateAttackTime, which opens or follows a cycle and then acts on its
 * State: Idle starts a swing, ReachingPoint turns the unit and then lands the blow, Swingback ends
 * it. DoAnAttack leaves the prepared record in the unit's dataOnTakeDamage, and LandSwing later
 * launches whatever record that field holds, so replacing it in between changes the blow.
 * IndexAnimAttackUsed, chosen in StartSwing, ties the swing's animation to its trail.
 */
using System.Globalization;

namespace Ombrelis.Battle;

// The basic-attack cycle: a swing starts on the attack timer, decides its damage at once and lands at the attack point.
public partial class BaseController
{
    const string Seth = "Seth";
    const string InvisibleProjectile = "InvisibleProjectile";
    const float TurnPerStep = 0.1f;

    /// <summary>One battle step: the attack cycle, then the unit's own update. The step length comes from the skills' clock.</summary>
    public virtual void ManualUpdate(float deltaTime)
    {
        // Skills step units of their own (wards, clones) as well as the board's tick: a gone one does nothing.
        if (Character is not { } unit)
            return;
        // The swing runs first, so it is judged on the unit's state before DoUpdate changes
        // anything in this step.
        UpdateAttackTime(unit.CurrentAttackTime);
        unit.DoUpdate(AbilityManager.DELTATIME);
    }

    /// <summary>Whether the swing advances this step. Crowd control freezes it where it is.</summary>
    public bool CanUpdateAttackTime()
    {
        if (Character is not { } unit)
            return false;
        // Any one of these holds the swing, even for a unit whose skills are all done.
        if (
            unit.IsStunned
            || unit.IsVictory
            || unit.IsHexed
            || unit.IsTerrify
            || unit.IsDisarmed
            || unit.IsIntoStone
            || unit.IsStasis
            || !unit.IsAttacking
            || unit.IsAirBoned
            || unit.IsMoving
        )
            return false;
        // A pending skill holds the swing back, but a silenced or taunted unit goes on swinging
        // while IsDoneAllSkill is still false.
        return unit.IsDoneAllSkill || unit.IsSilenced || unit.IsTaunted;
    }

    public void UpdateAttackTime(AttackTimeInstance? currentAttackTime)
    {
        if (currentAttackTime is null)
        {
            Log.Error("currentAttackTime null");
            return;
        }
        if (!CanUpdateAttackTime() || Character is not { } unit)
            return;

        var (speed, point, now) = (unit.AttackSpeed, unit.charAttr.atkPoint, Timer.Time);
        // Timing is settled before State is read. The switch then runs one case per step, so a
        // swing started now turns or lands on a later step at the earliest.
        if (currentAttackTime.CanStartAttack(now))
            BeginCycle(currentAttackTime, unit, speed, point, now);
        else
            FollowCycle(currentAttackTime, unit, speed, point, now);

        switch (currentAttackTime.State)
        {
            // No target means no swing: State stays Idle and the test is made again on a later
            // step.
            case AttackMoveState.Idle when currentAttackTime.IsAttackStart(now) && target is not null:
                StartSwing(currentAttackTime, unit);
                break;
            case AttackMoveState.ReachingPoint when !currentAttackTime.IsAttackPoint(now):
                TurnTowardTarget();
                break;
            case AttackMoveState.ReachingPoint:
                LandSwing(currentAttackTime, unit);
                break;
            case AttackMoveState.Swingback when currentAttackTime.IsAttackEnd(now):
                SetAttackState(false);
                unit.OnCompletedNormalAttack?.Invoke(unit);
                break;
        }
    }

    /// <summary>Switches attacking on or off, unless a skill is still to be performed.</summary>
    public virtual void SetAttackState(bool isAttack)
    {
        if (Character is not { IsDoneAllSkill: true } unit)
            return;
        // OnEndAttack is raised only on the change from attacking to not attacking, while
        // IsAttacking is still true. Repeating the call with false raises nothing.
        if (!isAttack && unit.IsAttacking)
            unit.OnEndAttack?.Invoke();
        unit.IsAttacking = isAttack;
    }

    /// <summary>Prepares the swing's record: its damage and whether it is critical are settled here.</summary>
    public virtual void DoAnAttack()
    {
        if (Character is not { } unit || UnitOf(target) is not { } victim)
            return;

        var damaged = BasicDamagedCreater.Instance.Attack(unit, victim);
        var record = BasicAttackCreater.Instance.Create(
            damaged.DamagedValue,
            damaged.DamagedValue,
            DamageType.Physical,
            damaged.Stats.IsCritical,
            unit.GetEffectOnNormalAttack(),
            victim,
            IgnoreResistant.None,
            0f
        );
        // Both are filled in before the event below, so its handlers can read them. Launcher
        // matters again at impact: _TakeDamgedBasicAttack raises WhenAttackHit only for a record
        // that has one.
        record.attacker = unit;
        record.Launcher = SceneObject;
        // The damage and the critical flag are already in the record, so the intermediate result
        // can be released; it must not be read after this line.
        BasicDamagedCreater.Instance.Free(damaged);
        // Handlers must use the record passed to them: dataOnTakeDamage is not yet set to it.
        unit.OnNormalAttackWhenDo?.Invoke(unit, victim, record);

        if (unit.dataOnTakeDamage is { } previous)
            BasicAttackCreater.Instance.Free(previous);
        unit.dataOnTakeDamage = record;
    }

    public void DoBasicAttack(BasicAttackData data)
    {
        // An empowered handler takes over the whole launch; _AttackType does not run unless the
        // handler starts it, for instance through LaunchBasicAttack.
        if (_EmpoweredBasicttack is { } empowered)
        {
            empowered(this, data);
            return;
        }
        _AttackType.DoAttack(target, data);
    }

    /// <summary>
    /// Bypasses the empowered handler, so such a handler can launch the plain attack without being
    /// entered again.
    /// </summary>
    public void LaunchBasicAttack(BasicAttackData data) => _AttackType.DoAttack(target, data);

    void BeginCycle(AttackTimeInstance time, BaseCharacter unit, float speed, float point, float now)
    {
        time.ResetData(speed, point, now);
        // Clearing the flag allows one trail in the new cycle. Index 1 stands until StartSwing
        // picks another.
        IsTrailed = false;
        IndexAnimAttackUsed = 1;
        unit.UpdateAttacking?.Invoke();
    }

    void FollowCycle(AttackTimeInstance time, BaseCharacter unit, float speed, float point, float now)
    {
        // A change of speed or attack point retimes the running cycle. Listeners hear of it before
        // UpdateTime applies it, whereas BeginCycle tells them after its reset.
        if (time.HasChanged(speed, point))
        {
            unit.UpdateAttacking?.Invoke();
            time.UpdateTime(speed, point);
        }
        // The trail waits until the cycle's progress reaches NormalizeSpawnTrail; IsTrailed then
        // keeps later steps from spawning a second one.
        if (_Trail is null || IsTrailed || time.Progress(now) < NormalizeSpawnTrail)
            return;
        IsTrailed = true;
        SetTrail(IndexAnimAttackUsed);
        // Must follow SetTrail, because it overwrites the name chosen there.
        if (SaintGiongCallSpecialTrail)
            UpdateTrailIfSpecial(IndexAnimAttackUsed);
        ShowTrail(unit);
    }

    void ShowTrail(BaseCharacter unit)
    {
        _Trail!.RemoveAll();
        // The animation keeps pace with the attack: speed 1.5 on a base of 0.75 plays at 2. The
        // divisor is capped at 4, so speed 5 on a base of 5 plays at 1.25.
        if (_Trail.Spawn(Transform, false, -1f)?.GetComponentInChildren<Animator>() is { } animator)
            animator.Speed = unit.AttackSpeed / MathF.Min(unit.AttributeRef.baseAttr.baseAtkSpeed, 4f);
    }

    void StartSwing(AttackTimeInstance time, BaseCharacter unit)
    {
        // Comes first because the record's critical flag decides the sound, the animation index
        // and the count below.
        DoAnAttack();
        var critical = unit.dataOnTakeDamage?.isCritDmg ?? false;
        if (SceneObject.Tag == GameTag.Player)
            SfxManager.Instance.OrNull()?.Play3DAttack(unit.Id, Transform.Position, true, critical);

        // Other units alternate between 1 and 2. A critical leaves PrevIndexAnim at 0, so the
        // swing after it is 1.
        if (SceneObject.Name == Seth)
            ChooseSethSwing();
        else
            IndexAnimAttackUsed = PrevIndexAnim = PrevIndexAnim == 1 ? 2 : 1;
        if (critical)
        {
            // A critical overrides the index chosen above, Seth's included. It is counted now, at
            // the swing, and the record is marked so.
            IndexAnimAttackUsed = PrevIndexAnim = 0;
            unit.battleDetail.CountCrit++;
            unit.dataOnTakeDamage!.CritCountedAtSwing = true;
        }
        unit.OnStartAttack?.Invoke(IndexAnimAttackUsed, ObjectOf(target)!);
        time.State = AttackMoveState.ReachingPoint;
    }

    // Seth strikes close up with his first two swings and shoots from afar with the third.
    void ChooseSethSwing()
    {
        // Set afresh for each swing, since the two nearest ranges below overwrite this shared
        // field. A configured "0" counts as no projectile and gives the default.
        _RangerTypeData.projectileName = EffectRecord()?.projectile is { } name and not "0" ? name : DefaultProjectile;
        if (ObjectOf(target) is not { } victim)
            return;
        var distance = KMathf.HexRange(
            BoardGeometryHexagon.KGridFromPoint(Transform.Position),
            BoardGeometryHexagon.KGridFromPoint(victim.Transform.Position)
        );
        // The distance is in hexes. At 1 and 2 the projectile is made invisible; at 3 and in the
        // default case the name set above stays, with index 0 or 1.
        switch (distance)
        {
            case 1:
                (IndexAnimAttackUsed, _RangerTypeData.projectileName) = (1, InvisibleProjectile);
                break;
            case 2:
                (IndexAnimAttackUsed, _RangerTypeData.projectileName) = (2, InvisibleProjectile);
                break;
            case 3:
                IndexAnimAttackUsed = 0;
                break;
            default:
                IndexAnimAttackUsed = 1;
                break;
        }
    }

    void TurnTowardTarget()
    {
        if (ObjectOf(target) is not { } victim)
            return;
        var away = (victim.Transform.Position - Transform.Position).Flat;
        // With no horizontal distance there is no direction to face, so the rotation is left
        // alone.
        if (away.X == 0f && away.Z == 0f)
            return;
        // Each step closes about a tenth of the remaining turn, so it eases in: against a standing
        // target about 35 percent (0.9 to the tenth) is left after ten steps. The pace follows
        // steps, not seconds.
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, FacingOf(away), TurnPerStep);
    }

    // A unit that stands and swings at one that stands turns toward the same way every tick.
    (Vector3 Away, Quaternion Facing)? facing;

    Quaternion FacingOf(Vector3 away)
    {
        // One remembered direction is enough; a different one replaces it.
        if (facing is { } known && SameBits(known.Away, away))
            return known.Facing;
        var made = Quaternion.LookRotation(away);
        facing = (away, made);
        return made;
    }

    /// <summary>
    /// Compares bits, not values: 0f and -0f differ, and a NaN matches an identical NaN. The stored
    /// rotation is thus reused only for exactly the same input.
    /// </summary>
    static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    void LandSwing(AttackTimeInstance time, BaseCharacter unit)
    {
        // With the target or this component gone the swing is spent: nothing is launched and
        // OnReachPointAttack is not raised.
        if (IsDestroyed || ObjectOf(target) is not { } victim)
        {
            time.State = AttackMoveState.Swingback;
            return;
        }
        // The gradual turn may be unfinished by now, so the unit is faced to its target before the
        // launch.
        Transform.LookAt(victim.Transform.Position with { Y = 0f });
        if (unit.dataOnTakeDamage is { } record)
        {
            // The charge shown on the unit goes out as the attack that carries it leaves.
            foreach (var carried in record.EffectsOnNormalAttack)
                carried.TurnOffVFXWhenAttack();
            DoBasicAttack(record);
        }
        // Changed only after the launch: code run by DoBasicAttack still sees ReachingPoint, while
        // OnReachPointAttack listeners see Swingback.
        time.State = AttackMoveState.Swingback;
        unit.OnReachPointAttack?.Invoke(unit);
    }

    /// <summary>Names the trail after the swing: 0 the critical one, 1 and 2 the normal ones.</summary>
    public void SetTrail(int index)
    {
        if (Character is not { } unit)
            return;
        if (GameConfigManager.configTrailEffect.GetConfigById(unit.Id) is not { } trail)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Null Trail {0}", unit.Id));
            return;
        }
        // An empty name is left empty, so the configuration never gives a trail to a unit whose
        // trail has no name.
        if (_Trail is null || string.IsNullOrEmpty(_Trail.VfxName))
            return;
        // A critical without an effect of its own borrows Attack1, and an index outside 0 to 2
        // keeps the current name.
        _Trail.VfxName = index switch
        {
            0 => string.IsNullOrEmpty(trail.CriticalAttack) ? trail.Attack1 : trail.CriticalAttack,
            1 => trail.Attack1,
            2 => trail.Attack2,
            _ => _Trail.VfxName,
        };
    }

    public void UpdateTrailIfSpecial(int index)
    {
        if (_Trail is null || Character is not { } unit)
            return;
        // Index 1 is renamed for this id alone and without looking at the current name; 0 and 2
        // are renamed only where a name is already set.
        if (index == 1 && unit.Id == 75)
            _Trail.VfxName = "SaintGiong_s1";
        else if (index is 0 or 2 && !string.IsNullOrEmpty(_Trail.VfxName))
            _Trail.VfxName = index == 0 ? "SaintGiong_crit" : "SaintGiong_s2";
    }

    protected ConfigEffectRecord? EffectRecord() =>
        Character is { } unit ? GameConfigManager.configEffect.GetConfigById(unit.Id) : null;
}
