/*
 * Keeps the ability object that stands behind one board tile and replaces it whenever the tile
 * takes a new kind. RegisterMatrixTileAbility picks the class from the kind, binds it to the board
 * and grid through Init, lets it set itself up, and then may override its countdown. Game events
 * come in through DoTriggerAbility, which turns the enum value into one virtual call and hands
 * back its answer. After Dispose there is no ability: triggers answer false and the countdown
 * reads as 0.
 */
using System.Globalization;

namespace QUV.MatrixGame;

/// <summary>Holds a tile's ability, makes a new one for each kind the tile takes, and passes the triggers on.</summary>
public sealed class MatrixTileAbilityContext : IDisposable
{
    public MatrixBoard board;
    public Vector2Int grid;

    public MatrixTileAbilityContext(MatrixBoard board)
        : this(board, new(0, 0)) { }

    public MatrixTileAbilityContext(MatrixBoard board, Vector2Int grid)
    {
        (this.board, this.grid) = (board, grid);
        // The fields must be set before this, since Registered hands them to the ability's Init.
        Tile = Registered(new TileEmpty());
    }

    public AbstractTile? Tile { get; private set; }
    public int CountdownProgress => Tile?.Countdown ?? 0;
    public bool HasCountdown => Tile?.IsCountdownTile ?? false;

    public void RegisterMatrixTileAbility(EMatrixTile eTile, int manualCountdown)
    {
        // A new object is made even when the kind stays the same, so what the old ability had
        // gathered, such as a stackBoost, does not carry over.
        Tile = Registered(AbilityOf(eTile));
        // Runs after Init because setups such as the werewolf's read the board's records, and
        // before SetCountdown because a setup may start its own countdown, which would replace the
        // one passed in.
        Tile.DoInitOnSetTile();
        // A countdown already running on the tile goes on where it was.
        if (manualCountdown > 0)
            Tile.SetCountdown(manualCountdown);
    }

    public bool DoTriggerAbility(TileAbilityTrigger typeTrigger) => DoTriggerAbility(typeTrigger, EMatrixTile.EMPTY, 0);

    public bool DoTriggerAbility(TileAbilityTrigger typeTrigger, EMatrixTile eTile) =>
        DoTriggerAbility(typeTrigger, eTile, 0);

    public bool DoTriggerAbility(TileAbilityTrigger typeTrigger, EMatrixTile eTile, int targetTileIndex)
    {
        // Fails for a missing ability and for a disabled one alike. Once an ability has set
        // IsDisabledAbility, even its self-destroy trigger is dropped, so whatever it must undo
        // has to be undone while it is being disabled.
        if (Tile is not { IsDisabledAbility: false } tile)
            return false;
        switch (typeTrigger)
        {
            case TileAbilityTrigger.DoTriggerOnFirstOpen:
                return tile.DoTriggerOnFirstOpen();
            case TileAbilityTrigger.DoTriggerOnOpenTile:
                return tile.DoTriggerOnOpenTile(eTile);
            case TileAbilityTrigger.DoTriggerOnDefeatEnemy:
                return tile.DoTriggerOnDefeatEnemy();
            case TileAbilityTrigger.DoTriggerOnSelfDestroy:
                return tile.DoTriggerOnSelfDestroy();
            case TileAbilityTrigger.DoTriggerOnInteractItem:
                // The ability decides what the number means: a board index for thrown items, a
                // side from 0 to 3 for the cannon, a gift from 0 to 2 for the tree of life.
                return tile.DoTriggerOnInteractItem(targetTileIndex);
            case TileAbilityTrigger.DoTriggerOnBeDisabledAbility:
                return tile.DoTriggerOnBeDisabledAbility();
            default:
                Log.Error(
                    string.Format(CultureInfo.InvariantCulture, "Missing TileAbilityTrigger {0} handler", typeTrigger)
                );
                return false;
        }
    }

    public void SetCountdownProgress(int countdown) => Tile?.SetCountdown(countdown);

    public void Dispose() => Tile = null;

    AbstractTile Registered(AbstractTile tile)
    {
        tile.Init(board, grid);
        return tile;
    }

    /// <summary>
    /// A kind without an arm gets TileEmpty with no log line, so a new kind with an ability needs
    /// its own arm here.
    /// </summary>
    static AbstractTile AbilityOf(EMatrixTile eTile) =>
        eTile switch
        {
            EMatrixTile.NORMAL_ENEMY or EMatrixTile.BOSS => new TileEnemy(),
            EMatrixTile.VIGILANT_ENEMY => new TileVigilantEnemy(),
            EMatrixTile.ALERTED_ENEMY => new TileAlertedEnemy(),
            EMatrixTile.GHOUL => new TileGhoul(),
            EMatrixTile.PRIEST => new TilePriest(),
            EMatrixTile.SHAMAN => new TileShaman(),
            EMatrixTile.WEREWOLF => new TileWerewolf(),
            EMatrixTile.BOMBER => new TileBomber(),
            EMatrixTile.FREEZING_SPELL => new TileFreezingSpell(),
            EMatrixTile.SMALL_BOMB => new TileSmallBomb(),
            EMatrixTile.BULLET => new TileBullet(),
            EMatrixTile.LIFE_POTION => new TileLifePotion(),
            EMatrixTile.BOOMERANG => new TileBoomerang(),
            EMatrixTile.CANNON => new TileCannon(),
            EMatrixTile.ELEC_GUN => new TileElecGun(),
            EMatrixTile.TREE_OF_LIFE => new TileTreeofLife(),
            _ => new TileEmpty(),
        };
}
