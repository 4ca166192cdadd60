namespace QUV.MatrixGame;

/// <summary>An item thrown at one enemy tile.</summary>
public abstract class TileTargetItem(string name) : AbstractTile
{
    public override void DoInitOnSetTile() { }

    /// <summary>The record of a target that still has foes; none, with a line in the log, otherwise.</summary>
    protected MatrixTileInfo? Target(int index)
    {
        if (index < 0)
            return null;
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(index) is not { } record)
        {
            Log.Error($"[{name}] tile {index} not found");
            return null;
        }
        if (record.listEnemies is not [_, ..])
        {
            Log.Error($"[{name}] {index} empty enemies");
            return null;
        }
        return record;
    }
}

/// <summary>Wounds one enemy tile by a fixed share, half on a boss.</summary>
public abstract class TileBlastItem(string name, float blow, string effect) : TileTargetItem(name)
{
    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (Target(targetTileIndex) is null)
            return false;
        Damage(targetTileIndex, Blow(targetTileIndex, blow));
        Host.Show(new(effect, targetTileIndex));
        return true;
    }
}

public sealed class TileSmallBomb() : TileBlastItem(nameof(TileSmallBomb), 0.35f, "Bomb_Explode");

public sealed class TileBullet() : TileBlastItem(nameof(TileBullet), 0.2f, "CanonBullet_Explode");

/// <summary>Freezes an enemy tile: its ability stops for good and it no longer bars the way.</summary>
public sealed class TileFreezingSpell() : TileTargetItem(nameof(TileFreezingSpell))
{
    public override bool DoTriggerOnInteractItem(int targetTileIndex)
    {
        if (MatrixFloor?.tilesInfo?.GetValueOrDefault(targetTileIndex) is not { } record)
        {
            Log.Error($"[TileFreezingSpell] tile {targetTileIndex} not found");
            return false;
        }
        record.beDisabledAbility = true;
        Host.Send(GameMatrixMessageType.OnMatrixTileBeDisabledAbility, targetTileIndex);
        Host.Show(new("FreezeEnemy", targetTileIndex));
        return true;
    }
}
