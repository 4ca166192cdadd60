/*
 * Counts opened tiles and, when the count comes round, goes through the floor's enemy indexes and
 * heals each by 0.15. The heal is applied at once, while its figure appears when the projectile
 * lands half a second later.
 */
namespace QUV.MatrixGame;

/// <summary>Every third tile opened, heals every enemy tile of the floor, its own too.</summary>
public sealed class TilePriest : TileEnemy
{
    const int Every = 3;
    const float Heal = 0.15f;
    const float Flight = 0.5f;

    public override void DoInitOnSetTile() => StartCountdown(Every);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        // True means the count is still running, so nothing is healed on this tile.
        if (CountDown(Every))
            return true;
        foreach (var index in EnemyIndexes())
        {
            HealEnemies(index, Heal);
            var healed = index;
            Host.Show(
                new(
                    "Ghoul_BuffHeal_Projectile",
                    Index,
                    healed,
                    Seconds: Flight,
                    Landed: () => Host.Show(new("Ghoul_BuffHeal_Heal", healed, Text: HealText(Heal)))
                )
            );
        }
        return true;
    }
}
