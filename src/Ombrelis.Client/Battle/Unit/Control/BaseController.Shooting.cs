/*
 * Turns a basic-attack swing into a flying projectile. DoShoot and DoShootExtra copy the record in
 * the unit's dataOnTakeDamage, adjust the copy and pass it to Fire, which spawns the object, aims
 * it, fills it through Ready, attaches the record and sends it off through Launch. Ready must come
 * before Launch, because the ModifyProjectile hook in Launch works on the values that Ready has
 * written.
 */
namespace Ombrelis.Battle;

// Basic-attack projectiles: aimed from the model's shoot point, carrying a pooled copy of the swing's record.
public partial class BaseController
{
    /// <summary>
    /// Radians per second; AimAt multiplies it by the fixed step and converts the result to
    /// degrees.
    /// </summary>
    const float AimTurnPerStep = 5f;

    public virtual void DoShootTargetNormalAtk(Transform? shootPoint, float percentDamaged) =>
        DoShoot(target, shootPoint, percentDamaged);

    /// <summary>One basic-attack projectile at a target, with the swing's record.</summary>
    public void DoShoot(IDamagedAble? shotTarget, Transform? shootPoint, float percentDamaged)
    {
        if (ObjectOf(shotTarget) is not { } victim || Character?.dataOnTakeDamage is not { } swing)
            return;
        var name = string.IsNullOrEmpty(ProjectileTempChange) ? _RangerTypeData.projectileName : ProjectileTempChange;
        // The clear comes after the guards, so a shot refused for want of a victim or a swing
        // leaves the temporary name waiting.
        ProjectileTempChange = "";
        var record = BasicAttackCreater.Instance.Create(swing);
        record.victim = UnitOf(shotTarget);
        record.dmgDealt *= percentDamaged;
        Fire(name, victim, shootPoint, record);
    }

    /// <summary>An extra projectile with its own critical roll, for skills that add shots to basic attacks.</summary>
    public void DoShootExtra(
        SceneObject? shotTarget,
        Transform? shootPoint,
        float percentDamaged,
        float ManaReceive,
        float PercentCrit,
        DamageType damageType
    )
    {
        if (shotTarget.OrNull() is not { } victim || Character?.dataOnTakeDamage is not { } swing)
            return;
        var name = string.IsNullOrEmpty(ProjectileTempChange) ? _RangerTypeData.projectileName : ProjectileTempChange;
        var record = BasicAttackCreater.Instance.Create(swing);
        if (damageType != DamageType.None)
            record.dmgType = damageType;
        record.dmgDealt *= percentDamaged;
        // PercentCrit runs on a scale of 0 to 100: 25 succeeds on rolls below 25, and 0 never
        // does.
        record.isCritDmg = RandomStream.Rules.Range(0, 100) < PercentCrit;
        record.CritCountedAtSwing = false;
        record.ManaReceivePercent = ManaReceive;
        Fire(name, victim, shootPoint, record);
    }

    void Fire(string name, SceneObject victim, Transform? shootPoint, BasicAttackData record)
    {
        if (BattlePool.Current.Spawn(name) is not { } shot)
        {
            // No projectile will carry the copy, so it is handed back here.
            BasicAttackCreater.Instance.Free(record);
            return;
        }
        var shooter = LiveCharacter;
        shot.Transform.Rotation = AimAt(victim);
        // Without a shoot point the shot starts one unit ahead of the shooter and one unit up.
        shot.Transform.Position = shootPoint.OrNull() is { } point
            ? shooter.Unshaken(point)
            : Transform.Position + Transform.Forward + Vector3.Up;
        var projectile = Ready(shot, victim);
        record.attacker = shooter;
        record.Launcher = SceneObject;
        projectile?.hitInfo = record;
        Launch(shot, projectile, _RangerTypeData.projectileName);
    }

    /// <summary>Turns from the shooter's facing toward the victim by at most a step's worth.</summary>
    internal Quaternion AimAt(SceneObject victim)
    {
        var toward = victim.Transform.Position - Transform.Position;
        var facing = Quaternion.LookRotation(Transform.Forward);
        // A zero vector gives no direction to look along, so the current facing stands.
        if (toward == Vector3.Zero)
            return facing;
        // With a step of 0.02 s this is 0.1 radians, about 5.7 degrees, so a victim far to the
        // side is not faced fully.
        var degrees = Timer.FixedDeltaTime * AimTurnPerStep * (180f / MathF.PI);
        return Quaternion.RotateTowards(facing, Quaternion.LookRotation(toward), degrees);
    }

    /// <summary>
    /// Gives null for an object without a BaseProjectile; Fire still activates that object, but
    /// with no record attached and no hook called.
    /// </summary>
    internal BaseProjectile? Ready(SceneObject shot, SceneObject victim)
    {
        if (shot.GetComponent<BaseProjectile>() is not { } projectile)
            return null;
        projectile.Init(SceneObject, victim);
        projectile.hitFxName = _RangerTypeData.hitFx;
        projectile.speed = _RangerTypeData.Speed;
        projectile.isHitFxRotate = _RangerTypeData.isHitRotate;
        projectile.dummyName = dummyHitFxName;
        return projectile;
    }

    internal void Launch(SceneObject shot, BaseProjectile? projectile, string name)
    {
        if (projectile is not null)
            ModifyProjectile?.Invoke(projectile);
        shot.SetActive(true);
        // Announced whatever the recorder's state: a watched replay refuses it, a stopped one keeps the spawn.
        if (ReplayManager.IsInstanceValid)
            ReplayManager.Instance.RegisterRelayTransformObject(shot, name, true, true);
    }
}
