using DRAV.GameDefine;

namespace Ombrelis.Battle;

/// <summary>
/// A hero, enemy, boss or summon on the board: what skills, buffs, the controller and the screen act on. It adds the
/// hero's identity and gear, its damage intake, its health upkeep, death and the battle's tallies to the unit's stats.
/// </summary>
public partial class BaseCharacter : CCharacter, IChessInfo
{
    AIController? _controller;
    public EBuffHPType healType;
    public bool isHeal;
    public float HealAmount;
    public float HealDuration;
    public float HealInterval;
    public float HealTime;
    public int _Amount;

    /// <summary>The hero that summoned this unit, and is credited with its damage.</summary>
    public BaseCharacter? owerHero;

    public GameManager? gameManager;

    ProfileDummyHero? _profileDummy;
    public CharacterData? _Data;

    public int PosX = -1;
    public int PosY = -1;
    public int __id = 1;

    /// <summary>The hero's item, or a mark that a rented hero carries.</summary>
    public string InstanceId { get; set; } = "";
    public string Name { get; set; } = "";
    public bool IsMysteryBoss { get; set; }
    public ERace Races { get; set; }
    public EClass Classes { get; set; }
    public EStyle Style { get; set; }
    public EGender Gender { get; set; } = EGender.ThirdGender;

    public int level = 1;
    public int tier;
    public int division;
    public int levelStrengthen;
    public int levelSignature = -1;
    public int levelTree;
    public int skinId;
    public Dictionary<int, int> listEngrave = [];
    public List<PlayerBattleRuneData> runeEquips = [];
    public CharacterAttribute charAttr = new();
    public BaseAttribute gearAttr = new();
    public BaseAttribute artifactAttr = new();
    public KeyElderTree? keyElderTreeMercenary;
    public BonusAttribute? engraveBonus;
    public BaseAttribute? baseAttributeEngrave;
    public List<HeroGearInfo> listGearEquipped = [];

    /// <summary>
    /// Where nobody is signed in to read an own hero's worn gear, the gear its stats come from when its list holds
    /// other gear (a colosseum hero's standard set); null takes the list.
    /// </summary>
    public List<HeroGearInfo>? statGears;
    public List<QUV.Rune.RuneBehaviour> listRunesActive = [];
    public BonusAttribute _artifactBonusAttr = new();
    public BonusAttribute _gearBonusAttrs = new();

    /// <summary>Further circles that projectiles test, for a large unit.</summary>
    public List<ExtraCollider> ExtraColliderList = [];

    /// <summary>Set by modes in which the unit never loses health.</summary>
    public bool IgnoreDmgByGameMode;
    public long totalDealDamage;
    public long totalTakeDamage;
    public long totalHeal;
    public int totalKills;
    public BattleDetail battleDetail = new();
    public bool IsVictory { get; set; }
    public CharacterType _Type;

    /// <summary>Seconds since the last tick of recovery.</summary>
    public float recoverTimer;
    public bool IsAttacking;

    /// <summary>The unit's basic attacks cannot be dodged.</summary>
    public bool AttackCantDodge;
    public float CurrentDamageMultiplier;
    public float CAP_RES_AMOUNT = 300f;
    public float CAP_RES_MULTIPLY = 0.99f;
    public BasicAttackData? dataOnTakeDamage;
    AttackTimeInstance? _CurrentAttackTime;
    public Vector2Int nextMovePos { get; set; } = BoardGeometryHexagon.EMPTY_GRID;
    public float PercentDecreaseDamageFromSkill;
    public float ChanceIgnoreCriticalDamaged;
    public Vector3 originPosition;
    public Quaternion originRotation;
    public float shake_decay = 0.02f;
    public float shake_intensity = 0.1f;
    public float temp_shake_intensity;
    Routine? _currentShake;

    public Action<BaseCharacter, float, float>? OnCurrentHPChange;

    /// <summary>Raised with the fury before a gain and after it.</summary>
    public Action<int, int>? OnCurrentManaChanged;
    public Action<float, BaseCharacter>? OnRestoreManaWithNormalAttack;
    public Action<BaseCharacter>? OnInitCharacter;
    public Action? OnForceIdle;
    public Action<int, SceneObject?>? OnStartAttack;
    public Action? OnEndAttack;
    public Action<float>? OnStartStun;
    public Action? OnVictory;
    public Action<BaseCharacter>? OnDead;
    public Action? OnStartIdle;

    /// <summary>Raised with the speed of the walking clip.</summary>
    public Action<float>? OnStartMove;
    public Action? OnEndMove;
    public Action? OnEndStun;
    public Action<float>? OnStartSilence;
    public Action? OnEndSilence;
    public Action<float>? OnStartRooted;
    public Action? OnEndRooted;
    public Action<float>? OnStartGhost;
    public Action? OnEndGhost;
    public Action<float>? OnStartDisarmed;
    public Action? OnEndDisarmed;
    public Action<float>? OnStartPetrified;
    public Action? OnEndPetrified;
    public Action<float>? OnStartHexed;
    public Action? OnEndHexed;
    public Action<float>? OnStartSlowed;
    public Action? OnEndSlowed;
    public Action? OnEndTaunted;
    public Action<BaseAttribute>? OnChangedTotalAttr;
    public Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnNormalAttackWhenDo;
    public Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnNormalAttackWhenHit;
    public Func<BaseCharacter, BaseCharacter, bool>? FDodgeNormalAttack;
    public Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? OnNormalAttackHitted;
    public Action<BaseCharacter, BaseCharacter, BasicAttackData>? OnTakeNormalAttackData;
    public Action<BaseCharacter, float>? DamageDealOnViaNormalAttack;
    public Action<BaseCharacter>? OnSignatureInit;
    public Action<BaseCharacter, BaseCharacter>? OnCreatedNormalAttackData;
    public Action<BurnDamaged>? OnApplyBurnToVictim;

    /// <summary>Each handler answers how much less damage the unit takes from an attacker.</summary>
    public Func<float, DamageType, bool, BaseCharacter, BaseCharacter, int>? OnCharacterReceiveDamage;

    /// <summary>
    /// Each handler answers how much less damage the unit takes, from the amount that is left. Handlers must be of
    /// exactly this type: one taking any unit in place of a character cannot be added or removed beside the others.
    /// </summary>
    public Func<float, DamageType, bool, BaseCharacter, int>? OnCharacterReceiveDamageAfter;

    /// <summary>Each handler answers how much more damage the unit takes from the attacker's object.</summary>
    public Func<float, DamageType, bool, SceneObject, int>? OnRecalculateDamaged;
    public Action<BaseCharacter, BaseCharacter, BasicAttackData>? NotifyDodge;

    /// <summary>The unit may move while it performs a skill.</summary>
    public bool IsCanMoveOnPerforming;

    public CharacterData? Data
    {
        get => _Data;
        set => _Data = value;
    }

    public override int Id
    {
        get => Data?.Id ?? __id;
        set => __id = value;
    }

    public int id
    {
        get => __id;
        set => __id = value;
    }

    public override Vector2Int GridPoint
    {
        get => new(PosX, PosY);
        set
        {
            PosX = value.x;
            PosY = value.y;
        }
    }

    /// <summary>The most that <see cref="CCharacter.Fury"/> can be.</summary>
    public float mana
    {
        get => MaxFury;
        set => AttributeRef.mana = (int)value;
    }

    public WeaponRange weaponRange => Data?.charAttr.atkRange >= 2f ? WeaponRange.Ranger : WeaponRange.Melee;

    public bool IsAirborne => false;

    public bool IsRace(ERace races) => Data is { } data && (data.Races & races) == races;

    public bool IsClass(EClass classes) => Data is { } data && (data.Classes & classes) == classes;

    public bool IsStyle(EStyle style) => Data is { } data && (data.Style & style) == style;

    public bool IsPlayerUnit => SceneObject.Tag == "Player";

    public bool IsEnemy(CCharacter? other) => other.OrNull() is { } unit && unit.IdTeam != IdTeam;

    public bool CanMoveOnPerformingSkill => IsCanMoveOnPerforming;

    public AttackTimeInstance CurrentAttackTime => _CurrentAttackTime ??= new();

    public ProfileDummyHero? profileDummy =>
        _profileDummy ??= GetComponentInChildren<ProfileDummyHero>(includeInactive: true);

    /// <summary>The unit's controller; one is added when it has none. Every controller of the battle is an AI's.</summary>
    public AIController? Controller =>
        IsDestroyed || SceneObject.IsDestroyed ? null
        : HeldController() is { } held ? held as AIController
        : _controller ??= SceneObject.AddComponent<AIController>();

    // The rules ask for the controller many times a tick. An object's components keep their order and a destroyed one
    // never comes back, so the first controller found stays the first while it stands.
    BaseController? heldController;

    BaseController? HeldController() =>
        heldController is { IsDestroyed: false } known && known.SceneObject == SceneObject
            ? known
            : heldController = GetComponent<BaseController>().OrNull();

    public bool IsMoving
    {
        get => Controller?.CharacterMovement?.isMoving ?? false;
        set => Controller?.CharacterMovement?.isMoving = value;
    }

    /// <summary>The target of the unit's behaviour.</summary>
    public BaseCharacter? GetCurrentTarget =>
        Controller is AIController { aIBehavior: { } behaviour } ? BaseController.UnitOf(behaviour.target) : null;

    public SkillController? _SkillController => skillController;

    public bool IsAbilityReadyToCast => skillController?.IsCanUse() ?? false;

    /// <summary>No skill is queued or running; true without skills.</summary>
    public bool IsDoneAllSkill => skillController?.IsDoneAllSkill() ?? true;

    public bool IsHaveSkillCanUseOrInQueue => skillController is not null && !IsDoneAllSkill;

    /// <summary>A skill is being performed now.</summary>
    public bool IsPerformming => skillController?.IsExecute() ?? false;

    /// <summary>Does nothing for a plain unit.</summary>
    public void OnManaChange(float previous, float after) { }

    protected override void OnDestroy()
    {
        foreach (var rune in listRunesActive)
            rune.OnDestroy();
        listRunesActive.Clear();
        if (dataOnTakeDamage is { } record)
            FreeAttackRecord(record);
        dataOnTakeDamage = null;
        base.OnDestroy();
    }
}
