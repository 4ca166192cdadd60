using Ombrelis.Model;

namespace Ombrelis.Battle;

// Preparing a unit for a battle, and the hooks that tie its controller to it.
public partial class BaseController
{
    /// <summary>Prepares the unit for a battle. The unit's set-up clears its hooks first, so every battle hooks afresh.</summary>
    public virtual void Init(GameManager? manager, CharacterData? data)
    {
        if (Character is not { } unit)
            return;
        gameManager = manager;
        data ??= new CharacterData(unit.Id);
        unit.IdTeam = IsPlayer ? 0 : 1;
        unit.IsAttacking = false;
        unit.IsDied = false;
        unit.InitAttribute(data);
        ForgetLastBattle();
        Subcribe();
        unit.InitHardCC();
        unit.ResetCCData();
        unit.CurrentAttackTime.ResetData(unit.AttackSpeed, unit.charAttr.atkPoint, Timer.Time);
        unit.OnInitCharacter?.Invoke(unit);
        CharacterMovement?.isMoving = false;
        target = null;
        _AttackType = unit.weaponRange == WeaponRange.Ranger ? new RangerAttack() : new MeleeAttack();
        PrepareTrail(unit);
        PrepareProjectile(unit, data is BossData);
        if (ChessPrefabTransformInformation is { } model)
            model.Transform.LocalScale = Vector3.One * model.LocalScaleInBoard;
    }

    // The skills of the last battle replaced this unit's attack and shaped its projectiles; this battle's skills
    // will do so again once they are given.
    void ForgetLastBattle()
    {
        _EmpoweredBasicttack = null;
        ModifyProjectile = null;
        ProjectileTempChange = "";
    }

    void PrepareTrail(BaseCharacter unit)
    {
        var trail = GameConfigManager.configTrailEffect.GetConfigById(unit.Id);
        NormalizeSpawnTrail = trail?.PointTime ?? 0f;
        _Trail = trail is null ? null : new VFXOnRig(trail.Attack1, trail.Duration) { RigName = trail.Rig };
    }

    void PrepareProjectile(BaseCharacter unit, bool isBoss)
    {
        var effect = isBoss
            ? GameConfigManager.configBossEffect.GetConfigById(unit.Id)
            : GameConfigManager.configEffect.GetConfigById(unit.Id);
        if (!isBoss)
            CreateHPManaBar();
        _RangerTypeData = effect is null
            ? new(DefaultProjectile, DefaultProjectileSpeed, DefaultHitFx, true)
            : new(
                effect.projectile == "0" ? DefaultProjectile : effect.projectile,
                effect.projectileSpeed < 1 ? DefaultProjectileSpeed : effect.projectileSpeed,
                effect.hitFx == "0" ? DefaultHitFx : effect.hitFx,
                effect.isRotateForward
            );
    }

    /// <summary>Hooks the controller and its animation to the unit. Each hook is taken off before it is put on, so a
    /// controller that is set up for many battles still answers each event once.</summary>
    public void Subcribe()
    {
        if (Character is not { } unit)
            return;
        UnSubcribe();
        unit.OnRealDead += OnRealDead;
        unit.OnStone += IntoStone;
        unit.OnGhost += IntoGhost;
        unit.OnEndStone += EndStone;
        unit.OnEndStasis += EndStasis;
        if (CharAnimator is { } animation)
        {
            animation.Subscribe(unit);
            animation.ResetTrigger();
            animation.ResetBool();
        }
        unit.OnVictory -= OnVictory;
        unit.OnVictory += OnVictory;
        unit.OnCurrentHPChange -= OnCurrentHPChange;
        unit.OnCurrentHPChange += OnCurrentHPChange;
        unit.OnStartStun -= OnStartStun;
        unit.OnStartStun += OnStartStun;
        unit.OnEndMove -= OnEndMove;
        unit.OnEndMove += OnEndMove;
    }

    /// <summary>Called at the end of a battle.</summary>
    public void UnSubcribe()
    {
        if (Character is not { } unit)
            return;
        unit.OnRealDead -= OnRealDead;
        unit.OnStone -= IntoStone;
        unit.OnGhost -= IntoGhost;
        unit.OnEndStone -= EndStone;
        unit.OnEndStasis -= EndStasis;
    }

    void IntoStone()
    {
        CharAnimator?.targetAnimator?.Speed = 0f;
        ChessPrefabTransformInformation?.SetStoneTexture();
    }

    void IntoGhost() => ChessPrefabTransformInformation?.SetGhostTexture();

    void EndStone() { }

    void EndStasis() { }
}
