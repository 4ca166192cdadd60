namespace Ombrelis.Roster;

/// <summary>
/// Sun's ultimate: a wall of sunfire rises across the middle row, weakening every foe as it rises and stopping their
/// shots, while Sun gains no fury. When it burns out it may roll forward at the foes. The cast ends when the rolling
/// wall lands; a wall that does not roll leaves the cast holding his fury until the battle ends or he falls.
/// </summary>
public class SunUltimate : BaseAbility
{
    /// <summary>The middle of the board, where the wall stands, and the middle cells of the two halves.</summary>
    public static readonly Vector2Int MIDDLE_GRID = new(3, 3);
    public static readonly Vector2Int MIDDLE_BOTTOM = new(3, 1);
    public static readonly Vector2Int MIDDLE_TOP = new(3, 5);
    const int LastRowOfPlayerHalf = 2;
    const float StateSeconds = 99f;

    [Authored]
    public string ShieldPath = "";

    [Authored]
    public string ShieldColliderPath = "";

    [Authored]
    public float ShieldDuration;

    /// <summary>The wall's HP as a percent of Sun's, counted in whole hundreds.</summary>
    [Authored]
    public int ShieldHealth;

    [Authored]
    public float ShieldSize;

    [Authored]
    public float DelayBeforeActivateShield;

    [Authored]
    public List<KSkill.Action?> InitDebuffList = [];

    public List<KSkill.Action?> InitDebuffListUsed = [];

    [Authored]
    public VFXSettings VFXSpawnShield = new();

    [Authored]
    public VFXSettings VFXShieldExplode = new();

    [Authored]
    public bool isPushShieldWhenFinish;

    [Authored]
    public LinearProjectile? SunProjectileActionConfig;

    public LinearProjectile? SunProjectileAction;

    [Authored]
    public TargetBehaviour? FindTarget;

    public List<ICharacter> TargetFound = [];

    /// <summary>The cells of the wall's further hit circles, beside the middle one.</summary>
    public readonly List<Vector2Int> ShieldSizeGrid = [new(1, 3), new(2, 3), new(4, 3), new(5, 3)];

    public List<AIController> ShieldList = [];
    public List<CCProgress> _ProgressTime = [];
    public BaseCharacter? _Owner;
    public bool isShieldActivated;
    public float currentTime;
    public List<SceneObject> CachObject = [];

    Func<int, int>? onMana;
    Func<int, int> NoMana => onMana ??= ResultManaReceive;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _IsCompleted = false;
        _Owner = controller.Caster as BaseCharacter;
        // Every cast waits for its own rise.
        currentTime = 0f;
        isShieldActivated = false;
        SunProjectileAction = null;
        TargetFound = [];
        if (_Owner is null)
        {
            _IsCompleted = true;
            return;
        }
        _Owner.PrevExecuteManaChange -= NoMana;
        _Owner.PrevExecuteManaChange += NoMana;
        HeroActions.Renew(InitDebuffListUsed, InitDebuffList);
        VFXSpawnShield.Spawn(BoardGeometryHexagon.KPointFromGrid(MIDDLE_GRID));
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        currentTime += deltaTime;
        if (DelayBeforeActivateShield <= currentTime && !isShieldActivated)
            Rise();
        if (GameManager.instance.OrNull() is { isEndGame: true } || _Owner.IsDied)
            Finish();
        // The rolling wall flies whether or not its finder found anyone; it lands by itself either way.
        SunProjectileAction?.DoUpdate(_Owner, [], deltaTime, _Owner.GetPowerSpellFactor());
        if (SunProjectileAction is { IsCompleted: true })
            Finish();
        for (var i = 0; i < ShieldList.Count; )
        {
            var wall = ShieldList[i];
            var timer = _ProgressTime[i];
            if (wall.OrNull() is { } standing)
                standing.ManualUpdate(deltaTime);
            timer.DoUpdate(deltaTime);
            if (!timer.IsCompleted())
            {
                i++;
                continue;
            }
            BurnOut(wall, i);
        }
    }

    void Rise()
    {
        var sun = _Owner!;
        SummonShield(null, sun.SceneObject.Tag, MIDDLE_GRID);
        if (InitDebuffListUsed.Count > 0)
        {
            var foes = FinderCharacter.FindBasedOnIdTeam(sun.IdTeam == 0 ? 1 : 0);
            foreach (var action in InitDebuffListUsed)
            {
                if (action is { IsDestroyed: false })
                    action.Act(sun, foes, null);
            }
            if (ShieldList.Count > 0 && ShieldList[0].OrNull()?.Character.OrNull() is { } first)
                VFXShieldExplode.Spawn(first.Position);
        }
        isShieldActivated = true;
    }

    void BurnOut(AIController wall, int index)
    {
        if (isPushShieldWhenFinish && SunProjectileAction is null)
            InitProjectile();
        ReturnColliders();
        if (wall.OrNull()?.Character.OrNull() is { } unit)
        {
            if (CCharacterManager.IsInstanceValid)
                CCharacterManager.Instance.Remove(unit);
            wall.hudController.OrNull()?.SceneObject.DestroyNow();
            unit.SceneObject.DestroyNow();
        }
        ShieldList.RemoveAt(index);
        _ProgressTime.RemoveAt(index);
    }

    void Finish()
    {
        _Owner?.PrevExecuteManaChange -= NoMana;
        _IsCompleted = true;
    }

    public AIController? SummonShield(BaseCharacter? Deather, string teamTag, Vector2Int cell)
    {
        var sun = _Owner!;
        var facing = teamTag == GameTag.Player ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        // A unit's root of its own holds the place, so a hit's shake of the model never moves the wall.
        var model = Modeling.LoadPrefab<AIController, IOnInit>(ShieldPath, Vector3.One, facing, Vector3.Zero, teamTag);
        if (model is null)
            return null;
        AddAIControllerComponent(model);
        var wall = model.GetComponent<AIController>() ?? model.AddComponent<AIController>();
        wall.Init(GameManager.instance.OrNull(), sun.Data?.Clone() ?? new CharacterData(sun.Id));
        GameManager.instance.OrNull()?.heroesManager?.AddAiController(wall);
        if (CCharacterManager.IsInstanceValid)
            CCharacterManager.Instance.Add(wall.LiveCharacter);
        var unit = wall.LiveCharacter;
        var attributes = sun.AttributeRef.Clone();
        // The wall takes Sun's stats as a copy takes them, without his critical damage, control reduction or recovery.
        CharacterAttribute.Copy(sun.AttributeRef, attributes, 1f);
        unit.AttributeRef = attributes;
        unit.charAttr = attributes;
        unit.radius = ShieldSize;
        wall._AttackType._Owner = unit;
        unit.Races = sun.Races;
        unit.InitOriginAttribute(attributes);
        unit.DoRoot(new CCValueTimer(StateSeconds, true), this);
        unit.DoCantChangedPosition(new CCValueTimer(StateSeconds, true), this);
        unit.DoCantBeChosen(new CCValueTimer(StateSeconds, true), this);
        unit.DoDisarm(new CCValueTimer(StateSeconds, true), this);
        unit.MaxHP *= ShieldHealth / 100;
        unit.CurrentHp = unit.MaxHP;
        model.SetActive(false);
        unit._Type = CharacterType.Barricade;
        ShieldList.Add(wall);
        _ProgressTime.Add(new CCProgress(ShieldDuration));
        foreach (var spot in ShieldSizeGrid)
        {
            if (Pool.Named(POOL.KEY).Spawn(ShieldColliderPath) is not { } circle)
                continue;
            var collider = circle.GetComponent<ExtraCollider>() ?? circle.AddComponent<ExtraCollider>();
            collider.radius = ShieldSize;
            circle.Transform.Position = BoardGeometryHexagon.KPointFromGrid(spot);
            unit.ExtraColliderList.Add(collider);
            CachObject.Add(circle);
        }
        SetBoard(unit, cell);
        model.SetActive(true);
        wall.hudController.OrNull()?.SceneObject.SetActive(false);
        return wall;
    }

    /// <summary>Stands the wall on the cell's point; no piece of the board is taken.</summary>
    public void SetBoard(BaseCharacter unit, Vector2Int cell)
    {
        if (unit.OrNull() is { IsDied: false })
            unit.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
    }

    public void ReleaseBoard(BaseCharacter unit, Vector3 position) =>
        BoardSet.Current?.ReleasePiece(BoardGeometryHexagon.KGridFromPoint(position));

    public void AddAIControllerComponent(SceneObject model)
    {
        if (model.GetComponent<CharacterAnimatorController>() is null)
            model.AddComponent<CharacterAnimatorController>();
    }

    /// <summary>The wall rolls toward the half of the foe it found, or toward Sun's own when it found nobody.</summary>
    public void InitProjectile()
    {
        var sun = _Owner!;
        sun.PrevExecuteManaChange -= NoMana;
        TargetFound = FindTarget?.Func(sun, sun.Position) is { } found ? [.. found] : [];
        var aimed = TargetFound is [BaseCharacter first, ..] && first.OrNull() is not null && first.IsTargetable();
        var towards = aimed ? (BaseCharacter)TargetFound[0] : sun;
        var targets = aimed ? TargetFound : [sun];
        var destination = towards.GridPoint.y <= LastRowOfPlayerHalf ? MIDDLE_BOTTOM : MIDDLE_TOP;
        if (SunProjectileActionConfig?.DeepCopy() is not LinearProjectile push)
            return;
        SunProjectileAction = push;
        if (ShieldList.Count == 0 || ShieldList[0].OrNull()?.Character.OrNull() is not { } spawn)
            return;
        push.ActWithDifferentSpawnPlace(
            sun,
            targets,
            sun.GetPowerSpellFactor(),
            spawn,
            BoardGeometryHexagon.KPointFromGrid(destination)
        );
    }

    void ReturnColliders()
    {
        foreach (var circle in CachObject)
            Pool.Named(POOL.KEY).Despawn(circle);
        CachObject.Clear();
        foreach (var wall in ShieldList)
            wall.OrNull()?.Character.OrNull()?.ExtraColliderList.Clear();
    }

    public void RemoveShield()
    {
        foreach (var wall in ShieldList)
        {
            if (wall.OrNull() is null || wall.Character.OrNull() is not { } unit)
                continue;
            wall.hudController.OrNull()?.SceneObject.DestroyNow();
            GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(wall);
            if (CCharacterManager.IsInstanceValid)
                CCharacterManager.Instance.Remove(unit);
            unit.SceneObject.DestroyNow();
        }
        _ProgressTime = [];
        ShieldList = [];
    }

    public int ResultManaReceive(int amount) => 0;

    public override void Exit(AbilityController controller)
    {
        _Owner?.PrevExecuteManaChange -= NoMana;
        SunProjectileAction?.Reset();
        _IsCompleted = true;
        ReturnColliders();
        RemoveShield();
    }

    public override void TurnOffVFX() { }
}
