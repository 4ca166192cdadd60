/*
 * Carries out the fight of an idle hero, one tick at a time: without a living target it picks a
 * foe or walks back to its hold position, out of range it closes in, and in range it swings.
 * DoNormalAttack sets the strike and end times of a swing, and later ticks of DoAttackTarget
 * compare the clock with them to land the blow. Melee calls the target's OnTakeDamage at once,
 * while a ranged hero loads the hit into a projectile. Death marks the character first, which
 * stops its ticks, and timers then sink and destroy the object.
 */
using System.Globalization;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Features.Campaign;

// Chasing, swinging, shooting, being hit and falling.
public partial class IdleHeroBehaviour
{
    /// <summary>
    /// Counted from DoDead, so a sink that starts after 2.5 seconds is seen for about two seconds
    /// before the object goes.
    /// </summary>
    const float DeathFuneralSeconds = 4.5f;
    const string SinkLate = "LeHy";

    /// <summary>
    /// Runs while the target is missing or dead. Picking a foe uses up the tick; the chase or the
    /// swing starts on a later one, when DoUpdate branches again.
    /// </summary>
    void DoUpdateOnNonTarget()
    {
        if (refListTarget is { Count: > 0 })
        {
            target = FindNearestTarget(refListTarget);
            return;
        }
        // A swing still playing holds the hero in place. Its flags are reset once the clip itself
        // is idle, so the animation is not cut short by the walk home.
        if (AnimController is { IsPlayingAttackState: true } playing)
        {
            if (playing.CheckCurrentClipIsIdle())
                playing.ResetBool();
            return;
        }
        var distance = Vector3.Distance(Transform.Position, holdPosition);
        if (distance < CloseEnough)
        {
            // After the snap below, this equality ends later ticks before they reset the animator
            // again. It relies on holdPosition having Y 0, because StopNavMesh flattens the
            // height.
            if (Transform.Position == holdPosition)
                return;
            Transform.Position = holdPosition;
            Transform.Rotation = BoardGeometryHexagon.DIR_UP;
            if (AnimController is { } animator && !animator.CheckCurrentClipIsIdle())
            {
                animator.ResetTrigger();
                animator.ResetBool();
            }
            StopNavMesh();
            return;
        }
        if (AnimController is { IsPlayingMovingState: false } idle)
            idle.OnStartMove(1f);
        // A hero whose agent the battle switched off stays where it stands.
        if (NavMesh is { Enabled: true } agent)
        {
            agent.SetDestination(holdPosition);
            agent.IsStopped = false;
        }
    }

    /// <summary>
    /// Runs for a living target out of range. The nearest foe is picked again on the way, so the
    /// hero turns to one that has come closer. Without an animator it does not move.
    /// </summary>
    void MoveToTarget()
    {
        if (AnimController is not { } animator)
            return;
        if (animator.IsPlayingAttackState)
        {
            if (animator.CheckCurrentClipIsIdle())
                animator.ResetBool();
            return;
        }
        target = FindNearestTarget(refListTarget);
        if (target is null)
            return;
        // Done at the start of a walk and not on its later ticks: the animation would restart, and
        // the agent is put at ground height where the hero stands before it gets a destination.
        if (!animator.IsPlayingMovingState)
        {
            animator.OnStartMove(1f);
            NavMesh.Warp(Transform.Position with { Y = 0f });
        }
        var ground = target.Transform.Position with { Y = 0f };
        if (Vector3.Distance(Transform.Position, ground) >= CloseEnough)
        {
            Transform.Position = Transform.Position with { Y = 0f };
            Walk(ground);
            return;
        }
        // The new pick can be nearer than CloseEnough although the old target was out of range.
        // The hero then takes the foe's ground point and reports the end of its move, without
        // asking for a path.
        StopNavMesh();
        Transform.Position = ground;
        Character.OnEndMove?.Invoke();
    }

    /// <summary>
    /// Switches the agent on even if it was off, unlike the walk home, which leaves such a hero
    /// standing.
    /// </summary>
    void Walk(Vector3 point)
    {
        var agent = NavMesh;
        agent.Enabled = true;
        agent.SetDestination(point);
        agent.IsStopped = false;
    }

    /// <summary>
    /// The first tick in range starts a swing, and later ticks wait for its times. With a swing of
    /// 1 second and a strike point of 0.5, one begun at 10 strikes on the first tick from 10.5 and
    /// gives way to the next from 11.
    /// </summary>
    void DoAttackTarget()
    {
        if (target is null || target.IsDead)
        {
            Character.IsAttacking = false;
            target = null;
            StopNavMesh();
            return;
        }
        if (!Character.IsAttacking)
        {
            Character.IsAttacking = true;
            DoNormalAttack();
            StopNavMesh();
            return;
        }
        if (!IsTargetInRange)
        {
            Character.IsAttacking = false;
            return;
        }
        var now = Timer.Time;
        if (now >= TimeAttackEnd)
        {
            // Rolled before DoNormalAttack, which picks the animation from it; the blow of that
            // swing then uses the same roll. A swing begun on entering range keeps the previous
            // roll.
            isCrit = RandomStream.Looks.Value() > 0.5f;
            DoNormalAttack();
        }
        if (now >= TimeAttackPoint)
        {
            if (Character.weaponRange == WeaponRange.Melee)
            {
                target.OnTakeDamage(Character.charAttr.baseAttr.atkDamage, isCrit);
                ShowEffectMeleeAttack();
            }
            else if (IsSHoot)
                DoShootTargetNormalAtk();
            // Moves the strike out of reach so that a swing lands one blow; the next
            // DoNormalAttack sets it anew. This holds while the rest of the swing takes under ten
            // seconds.
            TimeAttackPoint = now + 10f;
        }
        StopNavMesh();
    }

    void DoNormalAttack()
    {
        if (target is null)
            return;
        // A critical swing uses 0, and the others alternate. From the initial 1, the swings
        // normal, normal, critical, normal give 2, 1, 0, 1. DoShootTargetNormalAtk reads the index
        // again to choose where the shot starts.
        IndexAnimAttackUsed =
            isCrit ? 0
            : PrevIndexAnim == 1 ? 2
            : 1;
        PrevIndexAnim = IndexAnimAttackUsed;
        AnimController?.ResetBool();
        AnimController?.OnStartAttack(IndexAnimAttackUsed, target.SceneObject);
        var now = Timer.Time;
        TimeAttackStart = now;
        TimeAttackPoint = now + AttackDuration * AttackPoint;
        TimeAttackEnd = now + AttackDuration;
        RotateToTargetPos((target.Transform.Position - Transform.Position).Normalized);
    }

    void ShowEffectMeleeAttack()
    {
        // Covers a hero that swings before SetUp has run; InitFx leaves a name that is not empty.
        if (hitFxName.Length == 0)
            InitFx();
        if (BattlePool.Current.Spawn(hitFxName) is not { } effect)
        {
            Log.Error($"ShowEffectMeleeAttack hitFxName {hitFxName} null");
            return;
        }
        if (target.OrNull()?.Character is not { } victim)
            return;
        // The effect comes from a pool, so its duration, place and rotation are set for this blow
        // before it is activated.
        var behaviour = effect.GetOrAddComponent<EffectBehaviour>();
        behaviour.duration = 1.5f;
        behaviour.Reset();
        effect.Transform.Position = HitPointOf(target!, victim);
        if (isHitFxRotate)
            effect.Transform.Rotation = Transform.Rotation;
        effect.SetActive(true);
    }

    /// <summary>Where a blow lands on the target: its spine, else its hips, else a unit above where it stands.</summary>
    internal static Vector3 HitPointOf(IdleHeroBehaviour target, BaseCharacter victim)
    {
        // An anchor set without dummies falls through to the hips. One that has some must yield a
        // transform for dummyName, as the result is used without a check.
        if (target.GetComponentInChildren<ProfileDummyHero>() is { dummies.Count: > 0 } anchors)
            return anchors.getDummyByName(dummyName).transform!.Position;
        if (target.ChessPrefabTransformInformation is { } model)
            return model.GetHipsPosition();
        return victim.Transform.Position + Vector3.Up;
    }

    void DoShootTargetNormalAtk()
    {
        if (target is null)
            return;
        if (projectileName.Length == 0)
            InitFx();
        var model = ChessPrefabTransformInformation;
        // The shot starts with the hero's facing, turned towards the target by a limited angle: a
        // fixed step of 0.02 gives 0.1 radians, about 5.7 degrees.
        var rotation = Quaternion.RotateTowards(
            Transform.Rotation,
            Quaternion.LookRotation(target.Transform.Position - Transform.Position),
            5f * Timer.FixedDeltaTime * Maths.RadiansToDegrees
        );
        // The first matching case wins. Swing 2 falls back on the first muzzle when there is no
        // second, and a critical swing with both muzzles and isChangingPositionSpawn fires two
        // shots, each with the full damage.
        List<Vector3> starts = (IndexAnimAttackUsed, model) switch
        {
            (1, { shootTransform: { } first }) => [first.Position],
            (2, { shootTransorm2: { } second }) => [second.Position],
            (2, { shootTransform: { } first }) => [first.Position],
            (0, { shootTransform: { } first, isChangingPositionSpawn: true, shootTransorm2: { } second }) =>
            [
                first.Position,
                second.Position,
            ],
            (0, _) => [Transform.Position + Transform.Forward + Vector3.Up],
            // Where the pool puts what it spawns.
            _ => [default],
        };
        foreach (var start in starts)
        {
            if (BattlePool.Current.Spawn(projectileName, start, rotation) is not { } shot)
            {
                Log.Error($"DoShootTargetNormalAtk projectileName {projectileName} null");
                return;
            }
            InitProjectile(shot);
        }
    }

    void InitProjectile(SceneObject shot)
    {
        if (shot.GetComponent<BaseProjectile>() is not { } projectile || target is null)
            return;
        projectile.Init(shot, target.SceneObject);
        (projectile.hitFxName, projectile.speed, projectile.isHitFxRotate) = (
            hitFxName,
            projectileSpeed,
            isHitFxRotate
        );
        projectile.dummyName = dummyName;
        // A pooled projectile may still hold the hit of an earlier flight. It is given back before
        // the new one overwrites the reference.
        BasicAttackCreater.Instance.Free(projectile.hitInfo);
        var damage = Character.charAttr.baseAttr.atkDamage;
        projectile.hitInfo = BasicAttackCreater.Instance.Create(
            damage,
            damage,
            DamageType.Physical,
            isCrit,
            [],
            target.Character,
            IgnoreResistant.None,
            0f
        );
        shot.SetActive(true);
        // Remembered so that OnDisable can destroy shots still in flight.
        _CachingProjectile.Add(projectile);
    }

    /// <summary>A hit: a foe loses a point, or three for a critical one, and the damage shows either way.</summary>
    public void OnTakeDamage(int damage, bool isCrit)
    {
        if (!IsPlayerHero)
        {
            // The damage figure is only displayed and does not set the loss: a foe with 10 points
            // falls to the tenth normal blow or the fourth critical one.
            currentHP -= isCrit ? 3 : 1;
            if (currentHP <= 0 && !IsDead)
            {
                DoDead();
                ThrowDrops();
            }
        }
        if (HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(
                isCrit ? TextKind.CRITICAL_DAMAGE : TextKind.NORMAL_DAMAGE,
                damage.ToString(CultureInfo.InvariantCulture),
                Transform.Position
            );
    }

    /// <summary>
    /// Each round throws two drops, one gold and one that is gold or hero experience by a roll.
    /// Seven rounds make 14 drops, at least 7 of them gold.
    /// </summary>
    void ThrowDrops()
    {
        if (IdleBattleManager.instance.OrNull() is not { } manager)
            return;
        var looks = RandomStream.Looks;
        for (var drop = looks.Range(5, 10); drop > 0; drop--)
        {
            manager.SpawnDropCurrency(
                looks.Value() >= 0.5f ? CurrencyType.GOLD : CurrencyType.HERO_EXP,
                Transform.Position
            );
            manager.SpawnDropCurrency(CurrencyType.GOLD, Transform.Position);
        }
    }

    public void DoDead()
    {
        if (AnimController is not { } animator)
            return;
        // Set before the handlers run, so that they already see a dead hero; DoUpdate and
        // FindNearestTarget skip it from here on.
        Character.IsDied = true;
        Character.OnDead?.Invoke(Character);
        animator.OnDead(Character);
        NavMesh.Enabled = false;
        var sinkAfter = SceneObject.Name == SinkLate ? 9.5f : 2.5f;
        After(sinkAfter, () => StartRoutine(Sink()));
        After(DeathFuneralSeconds, () => SceneObject.Destroy());
    }

    /// <summary>
    /// The loop has no end of its own and relies on the destruction scheduled in DoDead. A step of
    /// 0.1 every two frames makes 3 units a second at 60 frames.
    /// </summary>
    IEnumerable<Wait> Sink()
    {
        ChessPrefabTransformInformation?.HideShadow();
        while (true)
        {
            Transform.Position -= Transform.Up * 0.1f;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }
}
