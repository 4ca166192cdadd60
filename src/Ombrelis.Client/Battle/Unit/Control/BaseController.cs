using Ombrelis.Model;

namespace Ombrelis.Battle;

/// <summary>The record of the projectile that a ranged unit's basic attack fires.</summary>
public record struct _ProjectileData(string projectileName, float Speed, string hitFx, bool isHitRotate);

/// <summary>
/// Binds a unit's stats and events to its model, animation, movement, bar and attack effects, and runs its basic-attack
/// cycle. The battle's tick calls <see cref="ManualUpdate"/> once a step.
/// </summary>
public partial class BaseController : Component, IOnInit
{
    public const string DefaultProjectile = "CrystalMaidenProjectile";
    public const string DefaultHitFx = "CrystalMaiden_Hit";
    const float DefaultProjectileSpeed = 20f;

    public BaseNaviCharacter? navi;
    SceneObject? _characterModel;
    ChessPrefabTransformInformation? _chessPrefabTransformInformation;
    CharacterMaterialComp? _characterMaterialComp;
    Animator? _animator;
    BoxCollider? _collider;
    protected BaseCharacter? _character;
    CharacterAnimatorController? charAnimator;
    CharacterMovement? characterMovement;

    /// <summary>Set by the battle screen when it gives the unit its bar.</summary>
    public HPBarController? hudController;
    CharacterAnimationContainer? charAnimContainer;

    public bool IsBoss { get; set; }

    IDamagedAble? _target;
    public _ProjectileData _RangerTypeData = new(DefaultProjectile, DefaultProjectileSpeed, DefaultHitFx, true);

    /// <summary>Replaces the pooled name of the next projectile once.</summary>
    public string ProjectileTempChange = "";
    public float timeSinceDied = 2f;
    public Routine? DeathTween;
    public BasicAttackAction _AttackType = new MeleeAttack();

    /// <summary>How far through the swing the weapon trail shows, from 0 to 1.</summary>
    public float NormalizeSpawnTrail;
    public VFXOnRig? _Trail;
    public bool SaintGiongCallSpecialTrail;

    /// <summary>While it has subscribers, it delivers the basic attack in place of the attack kind.</summary>
    public event Action<BaseController, BasicAttackData>? _EmpoweredBasicttack;

    /// <summary>Called with every basic-attack projectile before it flies.</summary>
    public Action<BaseProjectile>? ModifyProjectile;
    public int PrevIndexAnim = 2;
    public bool IsTrailed;

    /// <summary>0 for a critical swing, 1 and 2 for the normal ones.</summary>
    public int IndexAnimAttackUsed = 1;

    public BaseNaviCharacter? Navigation => navi;

    /// <summary>Added when missing; none once the controller or its object is gone.</summary>
    public BaseCharacter? Character =>
        IsDestroyed || SceneObject.IsDestroyed
            ? null
            : _character ??= GetComponent<BaseCharacter>() ?? SceneObject.AddComponent<BaseCharacter>();

    /// <summary>
    /// The character of a unit that is still on its object, for code that runs only while it is: the unit's own step,
    /// set-up and skills. Code that may run after the unit is gone asks <see cref="Character"/>.
    /// </summary>
    public BaseCharacter LiveCharacter =>
        Character ?? throw new InvalidOperationException($"The unit {SceneObject.Name} is gone");

    public ChessPrefabTransformInformation? ChessPrefabTransformInformation =>
        _chessPrefabTransformInformation ??= GetComponentInChildren<ChessPrefabTransformInformation>(true);

    public SceneObject? characterModel => _characterModel ??= ChessPrefabTransformInformation?.SceneObject;

    public CharacterAnimatorController? CharAnimator =>
        charAnimator ??= GetComponentInChildren<CharacterAnimatorController>(true);

    public CharacterMaterialComp? CharacterMaterialComp =>
        _characterMaterialComp ??= GetComponentInChildren<CharacterMaterialComp>(true);

    public CharacterAnimationContainer? CharAnimContainer =>
        charAnimContainer ??= GetComponentInChildren<CharacterAnimationContainer>(true);

    public Animator? Animator => _animator ??= GetComponentInChildren<Animator>(true);

    public BoxCollider? Collider => _collider ??= GetComponent<BoxCollider>();

    /// <summary>Added when missing; none once the unit's object is gone.</summary>
    public CharacterMovement? CharacterMovement =>
        SceneObject.IsDestroyed
            ? null
            : characterMovement ??= GetComponent<CharacterMovement>() ?? SceneObject.AddComponent<CharacterMovement>();

    public GameManager? gameManager
    {
        get => Character?.gameManager;
        set => Character?.gameManager = value;
    }

    public Vector2Int nextMovePos
    {
        get => LiveCharacter.nextMovePos;
        set => LiveCharacter.nextMovePos = value;
    }

    public bool IsPlayer => !IsDestroyed && !SceneObject.IsDestroyed && SceneObject.Tag == GameTag.Player;

    public int atkRange => (int)LiveCharacter.AttackRange;

    public string dummyHitFxName => "spine";

    public virtual IDamagedAble? target
    {
        get => _target.OrNull();
        set
        {
            _target = value;
            if (UnitOf(value) is { } victim && Character is { } unit)
                unit.OnSwitchTarget?.Invoke(unit, victim);
        }
    }

    /// <summary>The unit that stands on a target's object.</summary>
    public static BaseCharacter? UnitOf(IDamagedAble? target) =>
        (target.OrNull() as Component)?.SceneObject.GetComponent<BaseCharacter>().OrNull();

    /// <summary>The object of a target, while it exists.</summary>
    public static SceneObject? ObjectOf(IDamagedAble? target) => (target.OrNull() as Component)?.SceneObject.OrNull();

    public virtual float CurrentMovementSpeed => navi.OrNull()?.CurrentSpeed() ?? 0f;

    protected override void OnEnable() => Animator?.Enabled = true;

    public virtual void ClearTarget() { }

    public virtual void OnCurrentHPChange(BaseCharacter character, float from, float to) { }

    public virtual void OnStartPerformSkill() { }

    public virtual void OnEndMove() { }

    public virtual void OnStartStun(float duration) => Character?.IsAttacking = false;

    public virtual void ForceIdle() => Character?.IsAttacking = false;

    public virtual void GotStunned(float duration) => Character?.OnStartStun?.Invoke(duration);

    public virtual void DoUseSkill()
    {
        Character?.IsAttacking = false;
        CastSkill();
    }

    /// <summary>Starts the unit's next usable skill.</summary>
    public void CastSkill() => Character?.skillController?.FindNext();

    /// <summary>Removes whatever effects hang on the unit: every child but its model.</summary>
    public virtual void RemoveVFXOnObject()
    {
        var children = SceneObject.Children;
        for (var index = children.Count - 1; index >= 1; index--)
            children[index].Destroy();
    }

    public virtual void Die()
    {
        if (Character is not { } unit)
            return;
        unit.IsAttacking = false;
        unit.OnDead?.Invoke(unit);
        hudController.OrNull()?.Hide();
    }

    /// <summary>Makes bars where no battle screen is up, as a battle staged by the tools draws them.</summary>
    public static Action<BaseController>? BarsWithoutScreen { get; set; }

    /// <summary>Asks the battle screen for the unit's bar, as every unit that comes onto the board does.</summary>
    public void CreateHPManaBar()
    {
        if (PlatformUtils.IsHeadless)
            return;
        if (MainGameUI.Instance.OrNull() is { } screen)
            screen.CreateHPBar(this);
        else
            BarsWithoutScreen?.Invoke(this);
    }

    /// <summary>Makes the unit a boss of the given kind, reusing one already on the object.</summary>
    public T AddBossComponent<T>()
        where T : BaseCharacter, new()
    {
        var boss = GetComponent<T>() ?? SceneObject.AddComponent<T>();
        _character = boss;
        return boss;
    }

    public TestHeroCharacter AddTestHeroCharacterComponent() => AddBossComponent<TestHeroCharacter>();
}
