namespace Ombrelis.Roster;

/// <summary>
/// Wukong's clone skill. Each cast leaves the body he stands in behind as a clone, with a share of its stats, and
/// carries him on in a fresh body at the same spot: his skills, artifacts, battle totals, death listeners and identity
/// go with him, and he may leap away. The clone fights on for a while; when it falls, or he does, the enemies beside it
/// take the clone's parting debuffs. His rune skill, his signature and the awakened Ares follow him through
/// <see cref="OnCreateNewWukong"/>.
/// </summary>
public class WukongAbility1 : BaseAbility, ITrialCloneAbility
{
    const string PlayerTag = "Player";

    [Authored]
    public TimerValue TimeExsist = new(6f);

    /// <summary>Share of the stats and of the current health that the clone keeps; 1 keeps the whole.</summary>
    [Authored]
    public float PercentCopyAttribute = 0.5f;

    /// <summary>Added to the clone's percent damage reduction while it lives.</summary>
    [Authored]
    public float PercentDamagedReceive;

    [Authored]
    public Material? materialToChange;

    [Authored]
    public TeleportAction? teleportWhenClone;

    [Authored]
    public List<KSkill.Action?> debuffsForEnemiesWhenCloneDies = [];

    // Carried by the asset and read by nothing: the clones' arrival has no effect of its own.
    [Authored]
    public TargetBehaviour? findAllWukongIllusions;

    [Authored]
    public TargetBehaviour? debuffsCloneAppearTargetsFinder;

    [Authored]
    public List<KSkill.Action?> debuffsForEnemiesWhenCloneAppear = [];

    public float _CurrentTime;
    public BaseCharacter? _Illusion;
    public CharacterAttribute? _AttributeProcessing;
    public BaseCharacter? _NewWuKong;
    public TestHeroCharacter? _NewWuKongTH;
    public SoftCCValueTimer? TimerReceiveDamaged;
    public bool isTestingHero;
    public TeleportAction? currentTeleportWhenClone;

    /// <summary>Every body left behind as a clone, in cast order; the first is the body he began the battle in.</summary>
    public List<BaseCharacter> _Caching = [];

    /// <summary>The new body, then the one it replaces; raised after each cast of a normal battle.</summary>
    public event Action<BaseCharacter, BaseCharacter>? OnCreateNewWukong;

    /// <summary>The same, in the hero trial.</summary>
    public event Action<TestHeroCharacter, TestHeroCharacter>? OnCreateNewWukongInTH;

    // The debuffs keep the units they hold: the designer's list is copied once for this ability's copy.
    List<KSkill.Action?> deathDebuffsUsed = [];

    // The clone's parting blow of this cast has fallen.
    bool partingDone;

    Action<CCharacter>? onEnd;
    Action<CCharacter> End => onEnd ??= EndAbility;

    public override object DeepCopy()
    {
        var copy = (WukongAbility1)base.DeepCopy();
        copy._Caching = [];
        copy.deathDebuffsUsed = [];
        (copy._Illusion, copy._NewWuKong, copy._NewWuKongTH, copy.currentTeleportWhenClone) = (null, null, null, null);
        copy.OnCreateNewWukong = null;
        copy.OnCreateNewWukongInTH = null;
        return copy;
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        isTestingHero = TestHeroManager.IsTesting;
        _CurrentTime = 0f;
        _IsCompleted = false;
        partingDone = false;
        var old = controller._CharacterOwner as BaseCharacter ?? controller.Caster as BaseCharacter;
        // A jump of the last cast ends at its exit, so a dead or missing Wukong has nothing left to finish.
        if (old.OrNull() is null || old!.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        _Illusion = old;
        old.OnRealDead += End;
        if (CreateCloud(old) is not { } body)
        {
            _IsCompleted = true;
            return;
        }
        Split(old, body);
        HandOver(old, body);
        Seat(old, body);
        ReplayManager.Instance.OrNull()?.RegisterSpawnHeroObject(body.Controller!, materialToChange?.Name ?? "", "");
        if (teleportWhenClone is not null)
        {
            currentTeleportWhenClone = (TeleportAction)teleportWhenClone.DeepCopy();
            currentTeleportWhenClone.Act(body, [body], null);
        }
        else
            GetOut(body);
        if (isTestingHero && body is TestHeroCharacter trialBody && old is TestHeroCharacter trialOld)
            OnCreateNewWukongInTH?.Invoke(trialBody, trialOld);
        else
            OnCreateNewWukong?.Invoke(body, old);
    }

    /// <summary>A fresh body of the same hero, at the old one's spot, with the old one's side. None when it cannot be made.</summary>
    public BaseCharacter? CreateCloud(BaseCharacter old)
    {
        var tag = old.SceneObject.Tag;
        // The model comes from the hero's own row, never from a path that a line-up record carried in.
        var data = new CharacterData(old.Id);
        var facing = tag == PlayerTag ? BoardGeometryHexagon.DIR_UP : BoardGeometryHexagon.DIR_DOWN;
        if (
            Modeling.LoadPrefab<AIController, IOnInit>(data.Path, Vector3.One, facing, Vector3.Zero, tag)
            is not { } root
        )
            return null;
        AddAIControllerComponent(root);
        if (root.GetComponent<AIController>() is not { } controller)
        {
            root.Destroy();
            return null;
        }
        // In the hero trial every unit is a trial unit, the new body too.
        if (isTestingHero)
            controller.AddTestHeroCharacterComponent();
        controller.Init(GameManager.instance, (old.Data ?? data).Clone());
        var body = controller.LiveCharacter;
        body.Transform.Position = old.Transform.Position;
        if (isTestingHero)
            _NewWuKongTH = body as TestHeroCharacter;
        else
            _NewWuKong = body;
        return body;
    }

    public static void AddAIControllerComponent(SceneObject root)
    {
        root.GetOrAddComponent<CharacterAnimatorController>();
        root.Layer = GameManager.UnitLayer;
    }

    /// <summary>The clone keeps a share of the stats; the new body takes them whole, with the battle's totals.</summary>
    void Split(BaseCharacter old, BaseCharacter body)
    {
        var block = old.AttributeRef;
        _AttributeProcessing = block.Clone();
        _Caching.Add(old);
        CharacterAttribute.Copy(block, _AttributeProcessing, PercentCopyAttribute);
        FillColorModel.Change(old, materialToChange, true);

        body.InitOriginAttribute(block);
        CharacterAttribute.Copy(block, body.charAttr, 1f);
        body.AttributeRef = body.charAttr;
        (body.level, body.tier, body.levelSignature, body.division, body.levelTree, body.skinId) = (
            old.level,
            old.tier,
            old.levelSignature,
            old.division,
            old.levelTree,
            old.skinId
        );
        body.levelStrengthen = old.levelStrengthen;
        body.PercentManaRecover = old.PercentManaRecover;
        // The new body carries his tally on; the clone counts afresh, and the battle log folds it back into his.
        body.totalDealDamage += old.totalDealDamage;
        body.totalHeal += old.totalHeal;
        (old.totalDealDamage, old.totalHeal) = (0, 0);

        old.charAttr = _AttributeProcessing;
        old.AttributeRef = _AttributeProcessing;
        TimerReceiveDamaged = new SoftCCValueTimer(TimeExsist._Value, 0f, PercentDamagedReceive);
        old.DoModifyPercentDecreaseDamge(TimerReceiveDamaged, this);
    }

    /// <summary>Skills, artifacts, identity and the death listeners move to the new body; the old one is an illusion.</summary>
    void HandOver(BaseCharacter old, BaseCharacter body)
    {
        if (old.skillController is { } skills)
        {
            skills.SwitchOwner(body);
            // The skills are his, not the clone's: it keeps fighting, but it casts nothing.
            old.skillController = null;
        }
        ArtifactManager.Instance.OrNull()?.Switch(old, body);
        old._Type = CharacterType.Illusions;
        body._Type = CharacterType.Character;
        body.InstanceId = old.InstanceId;
        if (old.Controller is { } formed && body.Controller is { } fresh)
            fresh.idxFormation = formed.idxFormation;
        // Whoever waits on the old body's death waits on the new one's too; the clone's own end goes with them.
        body.OnRealDead = old.OnRealDead;
        foreach (var unit in (ReadOnlySpan<BaseCharacter>)[old, body])
        {
            unit.SceneObject.GetComponent<CharacterAnimatorController>()?.Subscribe(unit);
            unit.Controller?.Subcribe();
        }
    }

    void Seat(BaseCharacter old, BaseCharacter body)
    {
        if (body.Controller is not { } controller)
            return;
        var board = GameManager.instance.OrNull()?.heroesManager;
        board?.Add(controller);
        CCharacterManager.Instance.OrNull()?.Add(body);
        if (isTestingHero && old.Controller is { } clone)
        {
            board?.listHeroOnBoard.Remove(clone);
            if (board is not null && !board.listUnitOnBoard.Contains(clone))
                board.listUnitOnBoard.Add(clone);
        }
        foreach (var unit in (ReadOnlySpan<BaseCharacter>)[old, body])
        {
            if (unit.Controller?.hudController.OrNull() is { } bar)
            {
                bar.Unsubscribe();
                bar.Subscribe(unit);
            }
            else if (unit.Controller is { } bare)
                // A body made in the middle of the battle has no bar yet where the screen draws them.
                MainGameUI.Instance.OrNull()?.CreateHPBar(bare);
        }
        StatusCompManager.Instance.OrNull()?.InitCharacter(body);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        _CurrentTime += deltaTime;
        if (_IsCompleted || _Illusion.OrNull() is not { } clone)
            return;
        if (_CurrentTime >= TimeExsist._Value || (clone.IsDied && currentTeleportWhenClone is null))
            _IsCompleted = true;
        if (currentTeleportWhenClone is not { } jump)
            return;
        var body = CurrentBody;
        if (jump.IsCompleted || body is null)
        {
            Landed(body);
            return;
        }
        jump.DoUpdate(body, [body], deltaTime, null);
    }

    BaseCharacter? CurrentBody => (isTestingHero ? _NewWuKongTH : _NewWuKong).OrNull();

    /// <summary>A jump that found nowhere to go leaves the body where it was made: it still takes a cell of its own.</summary>
    void Landed(BaseCharacter? body)
    {
        currentTeleportWhenClone = null;
        if (body is { IsDied: false } && !HoldsItsCell(body))
            GetOut(body);
    }

    static bool HoldsItsCell(BaseCharacter body) =>
        BoardSet.Current is { } board
        && body.GridPoint.GridValid()
        && board.GetPiece(body.GridPoint)?.chessCharacter == body;

    /// <summary>The parting debuffs around the clone, when it or the body that took its listeners really dies.</summary>
    public void EndAbility(CCharacter unit)
    {
        // Once a cast: his own fall ends the clone, and the exit that then kills it must not strike again.
        if (!partingDone && _Illusion.OrNull() is { } clone)
        {
            partingDone = true;
            var around = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
                clone,
                clone.Position,
                1f,
                RelationShip.Enemies,
                1
            );
            ApplyIllusionBuffsDebuffs(HeroActions.Own(deathDebuffsUsed, debuffsForEnemiesWhenCloneDies), around);
        }
        _IsCompleted = true;
    }

    /// <summary>The cell behind the unit, towards its own side, or its own cell when there is none.</summary>
    public static Vector2Int FindGrid(BaseCharacter unit)
    {
        var cell = unit.GridPoint;
        var behind = new Vector2Int(cell.x, cell.y + (unit.IdTeam == 0 ? -1 : 1));
        return BoardGeometryHexagon.CheckValidGrid(behind) ? behind : cell;
    }

    /// <summary>Moves a body to a free cell behind the clone, or the nearest free one, or any empty cell.</summary>
    public void GetOut(BaseCharacter body)
    {
        if (BoardSet.Current is not { } board)
            return;
        var clone = _Illusion.OrNull() ?? body;
        var cell = FindGrid(clone);
        if (!board.IsFreeGrid(cell))
            cell = board.FindEmptySquaresSurround(clone.GridPoint);
        if (!board.IsFreeGrid(cell) && board.FindARandomEmptySquare() is { } any)
            cell = any.GridPoint;
        if (!board.IsFreeGrid(cell))
            return;
        if (HoldsItsCell(body))
            board.ReleasePiece(body.GridPoint);
        board.SetPiece(body.SceneObject, cell);
        body.nextMovePos = cell;
        body.Transform.Position = BoardGeometryHexagon.KPointFromGrid(cell);
    }

    /// <summary>Buffs and debuffs are not carried from one body to the other.</summary>
    public void CopyBuffDebuff(BaseCharacter current, BaseCharacter source) { }

    public void ApplyIllusionBuffsDebuffs(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, _Illusion, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, _Illusion, targets);

    public override void Exit(AbilityController controller)
    {
        if (currentTeleportWhenClone is { } jump && CurrentBody is { } body && !jump.IsCompleted)
            jump.DoUpdate(body, [body], _CurrentTime, null);
        if (currentTeleportWhenClone is not null)
            Landed(CurrentBody);
        if (_Illusion.OrNull() is not { } clone)
            return;
        if (!clone.IsDied)
            clone.ImDead();
        clone.OnRealDead -= End;
        if (clone.Controller is { } dead)
        {
            ReplayManager.Instance.OrNull()?.DespawnObject(dead.replayObjectId);
            dead.hudController.OrNull()?.Unsubscribe();
        }
        _Illusion = null;
    }

    /// <summary>The battle's reset destroys this copy, and every body it made or left behind with it.</summary>
    protected override void OnDestroy()
    {
        var current = CurrentBody;
        if (current is not null)
            Remove(current);
        foreach (var body in _Caching)
        {
            if (body.OrNull() is not null && body != current && body.Controller is not null)
                Remove(body);
        }
        _Caching.Clear();
        base.OnDestroy();
    }

    static void Remove(BaseCharacter body)
    {
        if (body.Controller is { } controller)
        {
            controller.ChessPrefabTransformInformation.OrNull()?.ResetTexture();
            GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard.Remove(controller);
            ReplayManager.Instance.OrNull()?.DespawnObject(controller.replayObjectId);
        }
        // The effects it wears belong to the battle's pool, which would otherwise lose them with it.
        BattlePool.TakeBackFrom(body.SceneObject);
        body.SceneObject.DestroyNow();
    }

    public override void TurnOffVFX() { }
}
