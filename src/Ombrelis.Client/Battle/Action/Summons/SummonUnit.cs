namespace KSkill;

/// <summary>Brings a new unit onto the board with a share of the caster's stats, and takes it away again.</summary>
public class SummonUnit : Action
{
    /// <summary>The display layer of units.</summary>
    const int UnitLayer = 8;

    /// <summary>Cleans up the try-a-hero unit instead.</summary>
    public bool isTestingHero;

    [Authored]
    public int SummonID;

    [Authored]
    public VFXSettings? VFXSpawn;

    [Authored]
    public CharacterType summonType = CharacterType.Summon;

    /// <summary>Its first unit is the one the spawn point is found from.</summary>
    [Authored]
    public TargetBehaviour? TargetSpawned;

    [Authored]
    public FindPointToMove? PositionToSpawn;

    [Authored]
    public Material? materialToChange;

    [Authored]
    public float PercentCopyAttribute;

    /// <summary>Percent of the caster's HP and attack that the copy may not pass.</summary>
    [Authored]
    public float MaxStatCopied;

    [Authored]
    public float HPStatCopied;

    [Authored]
    public float DamageStatCopied;

    [Authored]
    public bool CanUseSkill;

    public BaseCharacter? mainCharacter;
    public BaseCharacter? _Summon;
    public TestHeroCharacter? _SummonTest;
    public BaseCharacter? _TargetFound;
    public List<ICharacter> _TargetMoveTo = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        isTestingHero = false;
        _TargetMoveTo = TargetSpawned?.Func(caster, caster.Position) ?? [];
        // Without a unit to spawn beside, the caster is the reference.
        IEntity reference = _TargetMoveTo.Count > 0 ? _TargetMoveTo[0] : caster;
        var point = PositionToSpawn?.Func(caster, reference) ?? caster.Position;
        mainCharacter = caster as BaseCharacter;
        if (mainCharacter is null)
            return;
        CharacterData data = new(SummonID);
        if (Spawn(mainCharacter, data) is { } controller)
            Place(mainCharacter, controller, point);
    }

    AIController? Spawn(BaseCharacter caster, CharacterData data)
    {
        if (Load(caster, data) is not { } controller)
            return null;
        _Summon = controller.LiveCharacter;
        Shape(caster, _Summon, data);
        return controller;
    }

    /// <summary>
    /// Loads a unit's model on the caster's side, with its animator and an AI controller brought to life from the data;
    /// placing it on the board is the caller's.
    /// </summary>
    public static AIController? Load(BaseCharacter caster, CharacterData data)
    {
        if (LoadModel(caster, data) is not { } controller)
            return null;
        controller.Init(GameManager.instance.OrNull(), data.Clone());
        return controller;
    }

    /// <summary>As <see cref="Load"/>, but the controller is left for the caller to bring to life.</summary>
    public static AIController? LoadModel(BaseCharacter caster, CharacterData data)
    {
        var model = Modeling.LoadPrefab(
            data.Path,
            Vector3.One,
            BoardGeometryHexagon.DIR_DOWN,
            Vector3.Zero,
            caster.SceneObject.Tag,
            null
        );
        if (model is null)
            return null;
        if (model.GetComponent<CharacterAnimatorController>() is null)
            model.AddComponent<CharacterAnimatorController>();
        model.Layer = UnitLayer;
        return model.GetComponent<AIController>() ?? model.AddComponent<AIController>();
    }

    void Shape(BaseCharacter caster, BaseCharacter unit, CharacterData data)
    {
        (unit.level, unit.tier, unit.division, unit.levelStrengthen) = (
            caster.level,
            caster.tier,
            caster.division,
            caster.levelStrengthen
        );
        var own = caster.AttributeRef;
        CharacterAttribute.CopyWithLimit(own, unit.charAttr, own, PercentCopyAttribute / 100f, MaxStatCopied / 100f);
        unit.AttributeRef = unit.charAttr;
        unit.Classes = EClass.None;
        unit._Type = summonType;
        if (CanUseSkill)
        {
            unit.charAttr.abilityList = data.charAttr.abilityList;
            FlowInitSkill.InitSkill(unit, caster.level);
        }
        if (materialToChange is not null)
            FillColorModel.Change(unit, materialToChange, true);
        var stats = unit.charAttr.baseAttr;
        if (DamageStatCopied > 0f)
            stats.atkDamage = (int)(DamageStatCopied / 100f * own.baseAttr.atkDamage);
        if (HPStatCopied > 0f)
            stats.maxHP = (int)(HPStatCopied / 100f * own.baseAttr.maxHP);
        unit.OnRealDead += RemoveHeroOnBoard;
        stats.atkSpeed = own.baseAttr.atkSpeed;
        unit.InitOriginAttribute(unit.charAttr);
        unit.CurrentHp = unit.MaxHP;
    }

    void Place(BaseCharacter caster, AIController controller, Vector3 point)
    {
        var unit = controller.LiveCharacter;
        StatusCompManager.Instance.OrNull()?.InitCharacter(unit);
        // A taken cell would be shared with its holder, so the summon steps to the nearest free one.
        var cell = BoardGeometryHexagon.KGridFromPoint(point);
        if (BoardSet.Current is not null)
            cell = BoardSet.SetSurround(unit, cell);
        unit.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
        VFXSpawn?.Spawn(unit._Transform, false, -1f);
        GameManager.instance.OrNull()?.heroesManager?.Add(controller);
        if (CCharacterManager.IsInstanceValid && unit._Type != CharacterType.Illusions)
            CCharacterManager.Instance.Add(unit);
        if (ReplayManager.IsInstanceValid && controller is IReplayUnit recorded)
            ReplayManager.Instance.RegisterSpawnHeroObject(recorded, "", "");
    }

    /// <summary>A summon that really dies leaves the battle's updates but keeps its object for a revival.</summary>
    public void RemoveHeroOnBoard(CCharacter unit)
    {
        unit.OnRealDead -= RemoveHeroOnBoard;
        if (unit is not BaseCharacter { Controller: AIController controller })
            return;
        controller.hudController.OrNull()?.Unsubscribe();
        GameManager.instance.OrNull()?.heroesManager?.RemoveHeroUnit(controller);
    }

    /// <summary>The reviving skill has placed and revived the unit already.</summary>
    public void PutbackHeroOnBoard(BaseCharacter unit)
    {
        unit.OnRealDead -= RemoveHeroOnBoard;
        unit.OnRealDead += RemoveHeroOnBoard;
        if (unit.Controller is not AIController controller)
            return;
        controller.hudController.OrNull()?.Subscribe(unit);
        GameManager.instance.OrNull()?.heroesManager?.Add(controller);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        Kill(_Summon);
        Kill(_SummonTest);
    }

    static void Kill(BaseCharacter? unit)
    {
        if (unit.OrNull() is not { } summon)
            return;
        if (!summon.IsDied)
            summon.ImDead();
        if (summon.Controller?.hudController.OrNull() is { } bar)
            bar.SceneObject.DestroyNow();
    }

    public override void Reset()
    {
        Remove(null, [], null);
        CleanUp();
    }

    protected override void OnDestroy()
    {
        CleanUp();
        base.OnDestroy();
    }

    void CleanUp()
    {
        BaseCharacter? unit = isTestingHero ? _SummonTest : _Summon;
        if (unit.OrNull() is not { } summon)
            return;
        summon.Controller?.ChessPrefabTransformInformation.OrNull()?.ResetTexture();
        if (summon.Controller is AIController controller)
        {
            GameManager.instance.OrNull()?.heroesManager?.Depart(controller);
            if (ReplayManager.IsInstanceValid)
                ReplayManager.Instance.DespawnObject(controller.replayObjectId);
        }
        ShieldManager.Instance.OrNull()?.Release(summon);
        summon.SceneObject.DestroyNow();
    }
}
