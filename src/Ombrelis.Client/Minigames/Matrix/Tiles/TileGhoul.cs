namespace QUV.MatrixGame;

/// <summary>Feeds on the fallen: each enemy that falls makes it stronger and heals it.</summary>
public sealed class TileGhoul : TileEnemy
{
    const float Feast = 0.3f;

    public override bool DoTriggerOnDefeatEnemy()
    {
        if (TileInfo.listEnemies is not [_, ..])
        {
            Log.Error("[TileGhoul] ListEnemies Null");
            return false;
        }
        Buff(Index, 0.15f);
        HealEnemies(Index, Feast);
        Host.Show(new("GhoulFeast", Index, Text: HealText(Feast)));
        Host.sfxPlayer.PlayOnTriggerAbility(EMatrixTile.GHOUL);
        return true;
    }
}
