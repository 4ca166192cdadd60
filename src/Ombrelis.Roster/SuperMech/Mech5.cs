using static Ombrelis.Battle.BoardGeometryHexagon;

namespace Ombrelis.Roster;

/// <summary>
/// The tiny mechs of one side leap together into the super mech, which takes a share of their strength, their rank and
/// their best artifacts; when it falls they fly back out to their own half, each with part of its health and fury.
/// </summary>
public class Mech5 : BaseAbility, IPieceMerge
{
    const string CombinedId = "SuperMech5Combine";
    const double Cap = 2147483648d;
    const int FormationSize = 5;

    /// <summary>The artifact bands by their lower bounds: [0, 2), [2, 5), [5, ...).</summary>
    static readonly int[] Bands = [0, 2, 5, int.MaxValue];

    [Authored]
    public int HpWhenDisassemble = 50;

    [Authored]
    public int ManaWhenDisassemble = 50;

    [Authored]
    public int NumberOfPieces = 5;

    [Authored]
    public int HpTributePercent = 50;

    [Authored]
    public int AdTributePercent = 50;

    [Authored]
    public int DefenseTributePercent = 50;

    [Authored]
    public int PercentPhysicalResist;

    [Authored]
    public int PercentLifeLeech;

    [Authored]
    public int PercentAttackSpeed;

    /// <summary>Drops the super mech on its side's back line rather than its front.</summary>
    [Authored]
    public bool BackorFront;

    [Authored]
    public int SuperMechHeroId = 65;

    [Authored]
    [RequiredContent]
    public string BuffWhenDisassemble = "";

    [Authored]
    public float TimeToMerge = 0.75f;

    [Authored]
    public float TimeToRouject = 0.75f;

    [Authored]
    public float Height = 5f;

    [Authored]
    public float HeightToReject = 8f;

    [Authored]
    [RequiredContent]
    public VFXSettings? MechAppear;

    [Authored]
    [RequiredContent]
    public VFXSettings? TinyMechDisappear;

    [Authored]
    [RequiredContent]
    public VFXSettings? MechDisappear;

    [Authored]
    [RequiredContent]
    public VFXSettings? TinyMechAppear;

    [Authored]
    [RequiredContent]
    public string ShakesName = "LorkiUltimate";

    /// <summary>The pieces of this merge, in merge order; the side's class synergy lists them before the first tick.</summary>
    public List<AIController> chosenPieces = [];

    public AIController? sMechAI;
    public bool _actionExecuted;
    public IAbilityExecuter? _caster;
    public IncreaseMaxHP? _actionHp;
    public CCValueTimer? _invulnerable;
    public Vector2Int superMechGrid = EMPTY_GRID;
    public BaseCharacter? Mech;

    [Authored]
    public float HeightMechApper = 15f;

    [Authored]
    public float TimeJump = 0.3f;

    [Authored]
    public float scaleMechAppear = 0.66f;

    public bool _deadExecuted;

    Action<CCharacter>? onDie;
    Action<CCharacter> SuperMechDie => onDie ??= OnSuperMechDie;

    /// <summary>The side's tiny mech row hands over one of each of its mechs.</summary>
    public void TakePieces(IReadOnlyList<AIController> pieces)
    {
        chosenPieces.Clear();
        chosenPieces.AddRange(pieces);
    }

    public override object DeepCopy()
    {
        var copy = (Mech5)base.DeepCopy();
        copy.chosenPieces = [];
        (copy.sMechAI, copy.Mech, copy._actionHp, copy._invulnerable) = (null, null, null, null);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        (_IsCompleted, _actionExecuted, _deadExecuted) = (false, false, false);
        if (_actionHp.OrNull() is null)
            _actionHp = new IncreaseMaxHP(new FlatValue(0f), new FlatValue(0f));
        _invulnerable ??= new CCValueTimer(99f, true);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!_IsCompleted && CurrentState == EState.Enter)
            DoActions(controller, deltaTime);
    }

    /// <summary>
    /// The merge of the pieces it was handed. The side's own ability starts first; with no pieces nothing is hidden or
    /// made. Should the super mech find no cell or fail to be made, the pieces are put back.
    /// </summary>
    public override void DoActions(AbilityController controller, float deltaTime)
    {
        if (_actionExecuted)
            return;
        _actionExecuted = true;
        _caster = controller.Caster;
        StartSideBuff();
        var board = BoardSet.Current;
        // No pieces, no board to merge on, or no count to average the level by: nothing more happens.
        if (chosenPieces.Count == 0 || NumberOfPieces <= 0 || board is null || _caster is null)
            return;
        var side = chosenPieces[0].SceneObject.Tag;
        var idTeam = (_caster as IEntity)?.IdTeam ?? chosenPieces[0].LiveCharacter.IdTeam;
        var cells = chosenPieces.ConvertAll(piece => piece.LiveCharacter.GridPoint);
        // The pieces leave the board first: their cells are free for the super mech.
        foreach (var piece in chosenPieces)
            PutAside(piece);
        var cell = board.FindRandomEmptyGridAtLowestLine(FormationSize, idTeam, BackorFront);
        // With no cell for the super mech, or no super mech, the pieces fight on where they stood.
        if (!cell.GridValid() || Heroes.AddAHeroUnit(SuperMechHeroId, side, cell, false) is not { } mech)
        {
            for (var i = 0; i < chosenPieces.Count; i++)
                PutBack(chosenPieces[i], cells[i]);
            return;
        }

        superMechGrid = cell;
        Mech = mech;
        sMechAI = mech.Controller as AIController;
        mech.InstanceId = CombinedId;
        mech.OnPrevDead -= SuperMechDie;
        mech.OnPrevDead += SuperMechDie;
        GiveTribute(mech);
        mech.Controller?.characterModel?.SetActive(false);
        sMechAI?.hudController.OrNull()?.SceneObject.SetActive(false);
        if (sMechAI is not null)
        {
            var onBoard = GameManager.instance.OrNull()?.heroesManager?.listUnitOnBoard;
            if (onBoard is not null && !onBoard.Contains(sMechAI))
                onBoard.Add(sMechAI);
            var formation = idTeam == 0 ? ChessBoardHexagon.PLAYER_FORMATION : ChessBoardHexagon.ENEMY_FORMATION;
            var slot = Array.IndexOf([.. formation], superMechGrid);
            if (slot >= 0)
                sMechAI.idxFormation = slot;
            var replay = ReplayManager.Instance.OrNull();
            replay?.RegisterSpawnHeroObject(sMechAI, "", "");
            foreach (var piece in chosenPieces)
                replay?.DespawnObject(piece.replayObjectId);
        }
        Timer.Instance.OrNull()?.StartRoutine(RoutineMerge());
    }

    void StartSideBuff()
    {
        if (
            string.IsNullOrEmpty(BuffWhenDisassemble)
            || _caster is not ClassActivate activator
            || AbilityManager.GetAbility(BuffWhenDisassemble) is not { } buff
            || AbilityManager.Instance.OrNull() is not { } registry
        )
            return;
        registry.CreateNewAbilityController(activator, buff).StartAbility();
    }

    void PutAside(AIController piece)
    {
        ReplayManager.Instance.OrNull()?.RegisterSetHeroActive(piece, false);
        piece.SceneObject.SetActive(false);
        GameManager.instance.OrNull()?.heroesManager?.HideHeroUnit(piece.SceneObject, false);
        piece.LiveCharacter.DoCantBeChosen(_invulnerable!, this);
        piece.LiveCharacter.DoIgnored(_invulnerable!, this);
    }

    void PutBack(AIController piece, Vector2Int cell)
    {
        GameManager.instance.OrNull()?.heroesManager?.UnhideHeroUnit(piece.SceneObject, true, false);
        ReplayManager.Instance.OrNull()?.RegisterSetHeroActive(piece, true);
        if (BoardSet.Current is { } board && cell.GridValid() && board.IsFreeGrid(cell))
            board.SetPiece(piece.SceneObject, cell);
        StatusCompManager.Instance.OrNull()?.ShowUnit(piece.LiveCharacter);
        piece.LiveCharacter.RemoveCantBeChosen(_invulnerable!, this);
        piece.LiveCharacter.RemoveIgnored(_invulnerable!, this);
    }

    /// <summary>A share of the pieces' health, attack and defence; their averaged speed, resistance and leech, each no
    /// more than the best piece's; their mean level, best tier and division, and all their races.</summary>
    void GiveTribute(BaseCharacter mech)
    {
        var units = chosenPieces.ConvertAll(piece => piece.LiveCharacter);
        var hp = Math.Min(units.Sum(unit => (float)unit.MaxHP) * HpTributePercent * 0.01, Cap);
        _actionHp!.FlatMaxHP = new FlatValue(FlatBonus(hp));
        _actionHp.Act(_caster!, [mech], null);
        mech.totalHeal = 0;

        var attack = Truncated(Math.Min(units.Sum(unit => (double)unit.AttackDamage * 0.01) * AdTributePercent, Cap));
        var defence = Truncated(Math.Min(units.Sum(unit => (double)unit.Defense * 0.01) * DefenseTributePercent, Cap));
        mech.DoModifyAttackDamage(Lasting(attack), this);
        mech.DoModifyDefense(Lasting(defence), this);
        mech.DoModifyAttackSpeed(Lasting(Averaged(units, unit => unit.AttackSpeed, PercentAttackSpeed)), this);
        mech.DoModifyPhysicResist(Lasting(Averaged(units, unit => unit.PhysicResist, PercentPhysicalResist)), this);
        mech.DoModifyLifeLeech(Lasting(Averaged(units, unit => unit.LifeLeech, PercentLifeLeech)), this);

        mech.level = units.Sum(unit => unit.level) / NumberOfPieces;
        mech.tier = units.Max(unit => unit.tier);
        mech.division = units.Max(unit => unit.division);
        foreach (var piece in chosenPieces)
            mech.Races |= piece.Races;
    }

    /// <summary>The flat bonus over one point of the share, rounded to even; a share out of range gives the most.</summary>
    public static int FlatBonus(double share) =>
        share >= Cap || share is > 0d and < 1d
            ? int.MaxValue - 1
            : (int)Math.Round(share - 1d, MidpointRounding.ToEven);

    static int Truncated(double value) => value >= Cap ? int.MaxValue : (int)value;

    static float Averaged(List<BaseCharacter> units, Func<BaseCharacter, float> stat, int percent)
    {
        var average = units.Average(unit => stat(unit) * 0.01) * percent;
        return (float)Math.Min(Math.Min(average, Cap), units.Max(stat));
    }

    static __BuffConst Lasting(float flat) => new(TimerConstant.TIME_BATTLE, 0f, flat);

    IEnumerable<Wait> RoutineMerge()
    {
        var meeting = KPointFromGrid(superMechGrid) + Vector3.Up * HeightMechApper;
        foreach (var piece in chosenPieces)
        {
            var from = piece.Transform.Position;
            if (TinyMechDisappear?.Spawn(from, false) is { } flight)
                AbilityManager.Run(
                    AbilityManager.ITinyMechJump(
                        flight.Transform,
                        from,
                        meeting,
                        Height,
                        TimeToMerge,
                        meeting,
                        meeting.Y,
                        null
                    )
                );
        }
        var wait = TimeToMerge - 0.1f;
        for (var elapsed = 0f; elapsed < wait; elapsed += AbilityManager.__DELTATIME)
            yield return Wait.FixedStep;
        if (sMechAI is null || Mech.OrNull() is not { } mech)
            yield break;
        var holder = mech.Controller?.characterModel?.Transform ?? mech.Transform;
        if (MechAppear?.Spawn(holder, false, -1f) is { } appear)
            appear.Transform.LocalScale = Vector3.One * scaleMechAppear;
        var rest = holder.LocalPosition;
        holder.LocalPosition = rest + Vector3.Up * HeightMechApper;
        holder.TweenLocalPosition(rest, TimeJump).OnComplete(Landed);
        GameManager.instance.OrNull()?.heroesManager?.UnhideHeroUnit(sMechAI.SceneObject, false, true);
        mech.Controller?.characterModel?.SetActive(true);
        mech.SceneObject.GetComponent<CharacterAnimatorController>()?.Subscribe(mech);
        ApplyArtifact(mech, chosenPieces);
    }

    void Landed()
    {
        Shaker.Shake(ShakesName);
        foreach (var piece in chosenPieces)
        {
            if (piece.Character is { } unit)
                StatusCompManager.Instance.OrNull()?.HideUnit(unit);
            piece.SceneObject.SetActive(false);
            piece.characterModel?.SetActive(true);
            ReplayManager.Instance.OrNull()?.DespawnObject(piece.replayObjectId);
            if (piece.hudController.OrNull() is { } bar)
            {
                bar.SceneObject.SetActive(false);
                bar.ActiveHPBar = false;
            }
        }
    }

    /// <summary>The first artifact of the piece's gear that the table knows and whose level falls in a band.</summary>
    public static HeroGearInfo? GetArtifact(BaseCharacter piece)
    {
        foreach (var gear in piece.listGearEquipped)
        {
            if (GameConfigManager.ConfigArtifact.GetArtifactbyId(gear.id) is not null && Band(gear.lv) >= 0)
                return gear;
        }
        return null;
    }

    static int Band(int level)
    {
        for (var band = 0; band < Bands.Length - 1; band++)
        {
            if (level >= Bands[band] && level < Bands[band + 1])
                return band;
        }
        return -1;
    }

    /// <summary>
    /// Puts the artifact in place of one of its own kind that is of a lower level: 1 when it did, 0 when the one kept is
    /// as good, -1 when the list holds none of its kind.
    /// </summary>
    public static int ReplaceIfHas(List<HeroGearInfo> artifacts, HeroGearInfo artifact)
    {
        if (GameConfigManager.ConfigArtifact.GetArtifactbyId(artifact.id) is not { } record)
            return -1;
        for (var i = 0; i < artifacts.Count; i++)
        {
            if (GameConfigManager.ConfigArtifact.GetArtifactbyId(artifacts[i].id) is not { } held)
                continue;
            if (held.stackCatalogId != record.stackCatalogId)
                continue;
            if (artifacts[i].lv >= artifact.lv)
                return 0;
            artifacts[i] = artifact;
            return 1;
        }
        return -1;
    }

    /// <summary>The best artifact of each kind among the pieces, the earlier piece winning ties, starts on the mech.</summary>
    public static void ApplyArtifact(BaseCharacter mech, List<AIController> pieces)
    {
        List<HeroGearInfo> best = [];
        foreach (var piece in pieces)
        {
            if (GetArtifact(piece.LiveCharacter) is { } artifact && ReplaceIfHas(best, artifact) == -1)
                best.Add(artifact);
        }
        InitAI(mech, best);
    }

    /// <summary>Starts each inherited artifact on the mech, named by the lower bound of the band its level falls in.</summary>
    public static void InitAI(BaseCharacter mech, List<HeroGearInfo> artifacts)
    {
        foreach (var artifact in artifacts)
        {
            if (GameConfigManager.ConfigArtifact.GetArtifactbyId(artifact.id) is not { } record)
                continue;
            for (var band = 0; band < Bands.Length - 1; band++)
            {
                if (artifact.lv < Bands[band] || artifact.lv >= Bands[band + 1])
                    continue;
                var name = ArtifactManager.AbilityName(record.stackCatalogId, Bands[band]);
                if (AbilityManager.GetAbility(name) is { } ability)
                    AbilityManager.AddExtraAbility(mech, ability)?.StartAbility();
            }
        }
    }

    public void OnSuperMechDie(CCharacter unit)
    {
        if (_deadExecuted || unit is not BaseCharacter mech)
            return;
        _deadExecuted = true;
        RoutineReject(mech);
    }

    /// <summary>Each piece flies from the falling mech to a free cell of its own half, with part of its health and fury.</summary>
    void RoutineReject(BaseCharacter mech)
    {
        mech.OnPrevDead -= SuperMechDie;
        MechDisappear?.Spawn(mech.Transform, false, -1f);
        var from = mech.Transform.Position;
        var board = BoardSet._Board;
        foreach (var piece in chosenPieces)
        {
            if (piece.OrNull() is null)
                continue;
            var flight = TinyMechAppear?.Spawn(from, false);
            var cell =
                piece.SceneObject.Tag == GameTag.Player
                    ? board.FindRandomEmptyPlayerGrid()
                    : board.FindRandomEmptyEnemyGrid();
            // The random tries may all miss: then any free cell of its half, and only a full half sends it beside the mech.
            if (!cell.GridValid())
                cell = FreeCellOfHalf(board, piece.SceneObject.Tag == GameTag.Player);
            if (!cell.GridValid())
                cell = board.FindRandomEmptySquareSurround(superMechGrid.x, superMechGrid.y)?.GridPoint ?? EMPTY_GRID;
            var landing = cell.GridValid() ? board[cell].Position : from;
            if (cell.GridValid())
                board.SetPiece(piece.SceneObject, cell);
            piece.SceneObject.SetActive(false);

            if (piece.Character is not { } character)
                continue;
            var hp = (long)character.CurrentHp;
            character.OnHpChanged(hp, (long)(HpWhenDisassemble * hp * 0.01));
            character.Fury = (int)(character.MaxFury * ManaWhenDisassemble * 0.01);
            piece.Transform.Position = from;
            FlowInitSkill.InitSkill(character, character.level);
            ArtifactManager.Instance.OrNull()?.InitAI(character);
            SignatureManager.Instance.OrNull()?.Set(character, character.levelSignature);

            var returning = piece;
            if (flight is null)
            {
                PieceLands(returning, cell, landing);
                continue;
            }
            AbilityManager.Run(
                AbilityManager.IEJumpTo(
                    flight.Transform,
                    from,
                    landing,
                    HeightToReject,
                    TimeToRouject,
                    landing,
                    () => PieceLands(returning, cell, landing),
                    true
                )
            );
        }
    }

    static Vector2Int FreeCellOfHalf(ChessBoardHexagon board, bool player)
    {
        var (first, end) = player ? (0, ROW / 2) : (ROW - ROW / 2, ROW);
        List<Vector2Int> free = [];
        for (var row = first; row < end; row++)
        for (var column = 0; column < COLUMN; column++)
        {
            if (board.IsFreeGrid(new Vector2Int(column, row)))
                free.Add(new Vector2Int(column, row));
        }
        return free.Count == 0 ? EMPTY_GRID : free[RandomStream.Rules.Range(0, free.Count)];
    }

    void PieceLands(AIController piece, Vector2Int cell, Vector3 landing)
    {
        if (piece.OrNull()?.Character is not { } character)
            return;
        GameManager.instance.OrNull()?.heroesManager?.UnhideHeroUnit(piece.SceneObject, true, true);
        // While it flew, the board may have seated it where the mech stood: it takes the cell it flew to.
        if (BoardSet.Current is { } board && cell.GridValid())
        {
            BoardSet.Release(character);
            if (board.IsFreeGrid(cell))
                board.SetPiece(piece.SceneObject, cell);
            else
                BoardSet.SetSurround(character, cell);
            landing = board[character.GridPoint].Position;
        }
        piece.Transform.Position = landing;
        piece.SceneObject.SetActive(true);
        StatusCompManager.Instance.OrNull()?.ShowUnit(character);
        piece.SceneObject.GetComponent<CharacterAnimatorController>()?.Subscribe(character);
        character.ResetNegativeCC();
        if (_invulnerable is not { } timer)
            return;
        character.RemoveIgnored(timer, this);
        character.RemoveStun(timer, this);
        character.RemoveDisarm(timer, this);
        character.RemoveCantBeChosen(timer, this);
        character.RemoveRoot(timer, this);
    }

    public override void Exit(AbilityController controller)
    {
        _IsCompleted = false;
        if (sMechAI.OrNull() is not { } mech)
            return;
        mech.Character?.IsDied = true;
        ReplayManager.Instance.OrNull()?.DespawnObject(mech.replayObjectId);
    }

    /// <summary>The battle's reset destroys this copy, and the super mech with it.</summary>
    protected override void OnDestroy()
    {
        RemoveOnReplay();
        base.OnDestroy();
    }

    /// <summary>Takes the super mech off the board and out of the replay.</summary>
    public void RemoveOnReplay()
    {
        chosenPieces.Clear();
        if (sMechAI.OrNull() is not { } mech)
            return;
        Heroes.RemoveHeroUnit(mech);
        ReplayManager.Instance.OrNull()?.DespawnObject(mech.replayObjectId);
        mech.SceneObject.Destroy();
        (sMechAI, Mech) = (null, null);
    }

    public override void TurnOffVFX() { }
}
