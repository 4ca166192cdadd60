namespace QUV.MatrixGame;

/// <summary>Blows up as it falls, wounding every enemy tile still standing.</summary>
public sealed class TileBomber : TileEnemy
{
    const float Flight = 0.5f;

    public override bool DoTriggerOnSelfDestroy()
    {
        var records = EnemyRecords();
        if (records.Count == 0)
            return true;
        foreach (var (index, record) in records)
        {
            if (record.listEnemies is not [_, ..])
                continue;
            Damage(index, Blow(index, 0.2f));
            DoTriggerActionAbility(MatrixBoard.GetTileComponentByIndex(index));
            Host.Show(new("Bomb_Projectile", Index, index, Seconds: Flight));
            Host.After(Flight, () => Host.sfxPlayer.PlayOnHit(EMatrixTile.BOMBER));
        }
        Host.After(1f, () => Host.SendRequestUpdateTileInfo(null, -1));
        return true;
    }
}
