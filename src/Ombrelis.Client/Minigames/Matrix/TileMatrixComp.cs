namespace QUV.MatrixGame;

/// <summary>
/// One tile of the board: its kind, its record and its ability, and what happens to the foes that stand on it. The
/// screen draws it from these; <see cref="Changed"/> tells it when to draw again.
/// </summary>
public sealed partial class TileMatrixComp
{
    const float BuffStep = 0.15f;

    public MatrixBoard MatrixBoard = null!;
    public MatrixTileInfo TileInfo = new();
    public EMatrixTile ETile = EMatrixTile.EMPTY;
    public int Col;
    public int Row;
    public List<int>? runesToChoose;
    public MatrixTileAbilityContext abilityContext = null!;
    public ConfigMatrixTileInfo? confTileInfo;

    /// <summary>The level shown on an enemy tile.</summary>
    public int LevelEnemy;

    /// <summary>Whether the tile shows now: the grid's own tiles hide on a chest floor.</summary>
    public bool Visible = true;

    /// <summary>A cannon turns to face its last shot along its row: mirrored after one to the left.</summary>
    public bool mirrored;

    /// <summary>The stone this tile shows while hidden; none draws the common one.</summary>
    public Sprite? unknownSprite;

    /// <summary>The tile's object on the board, made from its template when the board is first shown.</summary>
    public SceneObject? SceneObject;

    /// <summary>Raised when anything the tile shows has changed.</summary>
    public event Action<TileMatrixComp>? Changed;

    public int Index => Row * MatrixBoard.MATRIX_NUM_COL + Col;
    public Vector2Int Grid => new(Row, Col);
    public MatrixFloor? MatrixFloor => MatrixBoard.PlayerFloor;
    public string Name => $"{Row}_{Col}";
    public bool IsFrozen => abilityContext.Tile?.IsDisabledAbility == true;

    /// <summary>Whether the countdown label is out: set with the kind, put away by frost.</summary>
    public bool ShowsCountdown { get; private set; }

    /// <summary>Whether the boost badge is out: set with the kind and by every boost, put away by frost.</summary>
    public bool ShowsBuff { get; private set; }

    public float GetTotalHPPercent =>
        TileInfo.listEnemies is [_, ..] enemies ? enemies.Average(enemy => enemy.hpPercent) : 0;

    public float GetTotalBuffPercent =>
        TileInfo.listEnemies?.Find(enemy => enemy.status == HeroStatus.ALIVE)?.damageBoostPercent ?? 0;

    /// <summary>The "x2" of the buff badge; 0 hides it.</summary>
    public int BuffLevel =>
        GetTotalBuffPercent < BuffStep ? 0 : (int)MathF.Round(GetTotalBuffPercent / BuffStep, MidpointRounding.ToEven);

    /// <summary>The health bar shows only while the foes are wounded and standing.</summary>
    public bool ShowsHealth => ETile.IsEnemyTile() && GetTotalHPPercent is > 0 and < 1;

    public void Init(MatrixBoard board, ConfigMatrixTileInfo? conf, int row, int col, HeroConfigInfo? strongest)
    {
        (MatrixBoard, confTileInfo, Row, Col) = (board, conf, row, col);
        if (MatrixFloor is { } floor)
        {
            var records = floor.tilesInfo ??= [];
            if (records.GetValueOrDefault(Index) is null)
                records[Index] = new();
            TileInfo = records[Index];
        }
        abilityContext = new(board, Grid);
        if (TileInfo.listEnemies is null && conf?.GetListBattleHeroInfo() is { } enemies)
            TileInfo.listEnemies = enemies;
        if (conf?.listHeroSupport is not { } support)
            return;
        TileInfo.listHeroSupport = support;
        if (strongest is null)
        {
            Log.Error("Null playerHeroLevelHighest");
            return;
        }
        foreach (var hero in support)
            (hero.level, hero.tier, hero.division, hero.levelSign) = (
                strongest.level,
                strongest.tier,
                strongest.division,
                strongest.levelSign
            );
    }

    public void SetTile(EMatrixTile eTile)
    {
        var (manual, frozen) = (TileInfo.countdownProgress, TileInfo.beDisabledAbility);
        abilityContext.RegisterMatrixTileAbility(eTile, manual);
        abilityContext.Tile!.IsDisabledAbility = frozen;
        InitTileEventHandler(eTile);
        var revealing = eTile != EMatrixTile.UNKNOWN && ETile == EMatrixTile.UNKNOWN;
        if (revealing)
            abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnFirstOpen);
        ETile = eTile;
        if (eTile.IsEnemyTile())
        {
            LevelEnemy = MatrixBoard.EnemyLevelOf(confTileInfo);
            UpdateBuff();
            if (frozen && !MatrixBoard.ListObstacleIgnore.Contains(Grid))
                MatrixBoard.ListObstacleIgnore.Add(Grid);
        }
        ShowsCountdown = abilityContext.HasCountdown;
        Refresh();
    }

    public void SetActiveCountdownText(bool active)
    {
        ShowsCountdown = active;
        Refresh();
    }

    public void SetActiveBuffUI(bool active)
    {
        ShowsBuff = active;
        Refresh();
    }

    void UpdateBuff() => ShowsBuff = BuffLevel > 0;

    public bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        var changed = abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnOpenTile, eTile);
        if (changed)
            Refresh();
        return changed;
    }

    public bool DoTriggerOnDefeatEnemy() => abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnDefeatEnemy);

    public bool DoTriggerOnSelfDestroy() => abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnSelfDestroy);

    public bool DoTriggerOnInteractItem(int targetTileIndex) =>
        abilityContext.DoTriggerAbility(TileAbilityTrigger.DoTriggerOnInteractItem, ETile, targetTileIndex);

    public void Refresh() => Changed?.Invoke(this);

    void InitTileEventHandler(EMatrixTile eTile)
    {
        if (abilityContext.Tile is not { } tile)
            return;
        tile.OnTriggerActionAbility = OnTileTriggerAbility;
        if (!eTile.IsEnemyTile() || tile is not TileEnemy enemy)
            return;
        enemy.OnActionTakeDamage = OnTileTakeDamage;
        enemy.OnActionHeal = OnTileHeal;
        enemy.OnActionBuffDealDamage = OnTileBuffDamage;
        enemy.OnActionDeBuffDealDamage = OnTileDeBuffDamage;
    }

    void OnTileTriggerAbility(object? param)
    {
        if (MatrixBoard.GetTileOnBoard(Row, Col) is not { } tile)
            return;
        if (tile.ETile == EMatrixTile.CANNON && param is TileCannon.ActionParam { dir: 1 or 3 } shot)
        {
            tile.mirrored = shot.dir == 3;
            tile.Refresh();
        }
        MatrixBoard.Host.Show(new("TriggerAbility", tile.Index, Param: param));
        MatrixBoard.Host.sfxPlayer.PlayOnTriggerAbility(tile.ETile);
    }

    public void OnTileTakeDamage(float value)
    {
        if (TileInfo.listEnemies is [_, ..] enemies)
        {
            var stored = MatrixBoard.PlayerMatrix.GetCurrentStageFloorTileInfo(Index);
            foreach (var enemy in enemies.Where(enemy => enemy.status != HeroStatus.DIED))
            {
                var before = enemy.idx;
                enemy.hpPercent = Round(Math.Clamp(enemy.hpPercent - value, 0, 1));
                if (enemy.hpPercent <= 0)
                    (enemy.status, enemy.idx) = (HeroStatus.DIED, -1);
                if (stored?.listEnemies?.Find(other => other != enemy && other.idx == before) is { } mirror)
                    (mirror.idx, mirror.mana, mirror.status, mirror.hpPercent) = (
                        enemy.idx,
                        enemy.mana,
                        enemy.status,
                        enemy.hpPercent
                    );
            }
            Refresh();
            stored?.listEnemies?.RemoveAll(enemy => enemy.idx < 0);
        }
        if (TileInfo.listEnemies?.Exists(enemy => enemy.status == HeroStatus.ALIVE) != true)
        {
            MatrixBoard.Host.SendRequestUpdateTileInfo(null, Index);
            MatrixBoard.DoMatrixTileDefeatEnemySuccess(Row, Col);
        }
    }

    public void OnTileHeal(float value) =>
        Living(enemy => enemy.hpPercent = Round(Math.Clamp(enemy.hpPercent + value, 0, 1)));

    public void OnTileBuffDamage(float value) =>
        Living(enemy => enemy.damageBoostPercent = Round(Math.Clamp(value, 0, 10)), boost: true);

    public void OnTileDeBuffDamage(float value) =>
        Living(
            enemy => enemy.damageBoostPercent = Round(Math.Clamp(enemy.damageBoostPercent - value, 0, 10)),
            boost: true
        );

    void Living(Action<BattleHeroInfo> change, bool boost = false)
    {
        if (TileInfo.listEnemies is not [_, ..] enemies)
            return;
        foreach (var enemy in enemies.Where(enemy => enemy.status != HeroStatus.DIED))
            change(enemy);
        if (boost)
            UpdateBuff();
        Refresh();
    }

    static float Round(float value) => MathF.Round(value, 3, MidpointRounding.ToEven);
}
