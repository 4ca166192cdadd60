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
            var blow = Blow(index, 0.2f);
            EnemyAt(index)?.OnTakeDamage(blow);
            DoTriggerActionAbility(MatrixBoard.GetTileComponentByIndex(index));
            // The blow lands at once; its sound and its figure come with the bomb.
            Host.Show(
                new(
                    "Bomb_Projectile",
                    Index,
                    index,
                    Seconds: Flight,
                    Landed: () =>
                    {
                        Host.sfxPlayer.PlayOnHit(EMatrixTile.BOMBER);
                        ShowDamage(index, blow);
                    }
                )
            );
        }
        Host.After(1f, () => Host.SendRequestUpdateTileInfo(null, -1));
        return true;
    }
}
