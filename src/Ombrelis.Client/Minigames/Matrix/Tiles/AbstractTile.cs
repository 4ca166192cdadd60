using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>The ability of a tile kind: what it does as tiles open, enemies fall, items are used and frost bites.</summary>
public abstract class AbstractTile
{
    MatrixTileInfo? _tileInfo;

    /// <summary>The ability's visible action; the tile plays it.</summary>
    public Action<object?>? OnTriggerActionAbility;

    public bool IsCountdownTile;
    public bool IsDisabledAbility;
    public MatrixBoard MatrixBoard { get; private set; } = null!;
    public Vector2Int Grid { get; private set; }

    /// <summary>Free text from the caller: the tree of life hears here which hero the server brought back.</summary>
    public string CustomData = "";

    /// <summary>The floor's record of this tile; a tile without one works on a new record that the floor never holds.</summary>
    public MatrixTileInfo TileInfo => _tileInfo ??= MatrixFloor?.tilesInfo?.GetValueOrDefault(Index) ?? new();

    public int Countdown => TileInfo.countdownProgress;
    public MatrixFloor? MatrixFloor => MatrixBoard?.PlayerFloor;
    public int Index => Grid.x * MatrixBoard.MATRIX_NUM_COL + Grid.y;
    public TileMatrixComp? SelfTileComp => MatrixBoard?.GetTileComponentByIndex(Index);
    public SceneObject? SelfObj => SelfTileComp?.SceneObject;
    protected IMatrixHost Host => MatrixBoard.Host;

    public void Init(MatrixBoard board) => MatrixBoard = board;

    public void Init(MatrixBoard board, Vector2Int grid) => (MatrixBoard, Grid) = (board, grid);

    public void SetCountdown(int val) => TileInfo.countdownProgress = val;

    public abstract void DoInitOnSetTile();

    public virtual bool DoTriggerOnFirstOpen() => false;

    public virtual bool DoTriggerOnOpenTile(EMatrixTile eTile) => false;

    public virtual bool DoTriggerOnDefeatEnemy() => false;

    public virtual bool DoTriggerOnSelfDestroy() => false;

    public virtual bool DoTriggerOnInteractItem(int targetTileIndex) => false;

    public virtual bool DoTriggerOnBeDisabledAbility() => false;

    public virtual void DoTriggerActionAbility(object? param) => OnTriggerActionAbility?.Invoke(param);

    /// <summary>The kind acts on a count of opened tiles, which the tile shows.</summary>
    protected void StartCountdown(int every)
    {
        IsCountdownTile = true;
        SetCountdown(every);
    }

    /// <summary>Counts one opened tile off; true while the count still runs, false when it came round again.</summary>
    protected bool CountDown(int restart)
    {
        SetCountdown(Countdown - 1);
        if (Countdown >= 1)
            return true;
        SetCountdown(restart);
        return false;
    }

    /// <summary>The enemy tiles of the floor with their records, row by row.</summary>
    protected Dictionary<int, MatrixTileInfo> EnemyRecords() => MatrixFloor?.GetListTileInfoEnemy() ?? [];

    protected List<int> EnemyIndexes() => MatrixFloor?.GetListTileIndexEnemy() ?? [];

    protected bool IsBossAt(int index) => MatrixFloor?.GetETileByIndex(index) == EMatrixTile.BOSS;

    /// <summary>Bosses take half of every tile's blow.</summary>
    protected float Blow(int index, float amount) => IsBossAt(index) ? amount / 2 : amount;

    protected TileEnemy? EnemyAt(int index) => MatrixBoard.GetTileAbilityContextByIndex(index)?.Tile as TileEnemy;

    protected void Damage(int index, float amount)
    {
        EnemyAt(index)?.OnTakeDamage(amount);
        ShowDamage(index, amount);
    }

    /// <summary>The floating text of a blow: the share of health it took, in percent.</summary>
    protected void ShowDamage(int index, float amount) =>
        Host.Show(
            new(
                "Damage",
                index,
                Text: string.Format(CultureInfo.InvariantCulture, "<color=green>-{0}%HP", Percent(amount))
            )
        );

    /// <summary>The record of an item's target that still has foes; none, with a line in the log, otherwise.</summary>
    /// <param name="notFound">The log line of a target without a record, "{0}" its index.</param>
    /// <param name="noEnemies">The log line of a target whose foes are gone, "{0}" its index.</param>
    protected MatrixTileInfo? ThrownAt(int index, string notFound, string noEnemies)
    {
        if (index < 0)
            return null;
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(index) is not { } record)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, notFound, index));
            return null;
        }
        if (record.listEnemies is not [_, ..])
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, noEnemies, index));
            return null;
        }
        return record;
    }

    /// <summary>A blow that lands with an effect: the wound, the effect on the tile, then its figure.</summary>
    protected void Blast(int index, float amount, string effect)
    {
        EnemyAt(index)?.OnTakeDamage(amount);
        Host.Show(new(effect, index));
        ShowDamage(index, amount);
    }

    protected void HealEnemies(int index, float amount) => EnemyAt(index)?.OnHeal(amount);

    /// <summary>The floating text of a heal or a buff: the share of health, in percent.</summary>
    protected static string HealText(float amount) =>
        string.Format(CultureInfo.InvariantCulture, "<color=red>+{0}%HP", Percent(amount));

    protected void Buff(int index, float amount) => EnemyAt(index)?.OnBuffDealDamage(amount);

    protected void Debuff(int index, float amount) => EnemyAt(index)?.OnDeBuffDealDamage(amount);

    protected static string Percent(float amount) =>
        MathF.Round(amount * 100, 1).ToString(CultureInfo.InvariantCulture);
}
