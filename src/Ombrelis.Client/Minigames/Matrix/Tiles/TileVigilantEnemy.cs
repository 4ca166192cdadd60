namespace QUV.MatrixGame;

/// <summary>Strikes a tenth of the party's health every second tile opened while it stands.</summary>
public sealed class TileVigilantEnemy : TileEnemy
{
    public override void DoInitOnSetTile() => StartCountdown(StrikeEvery);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile) =>
        StrikeParty(0.1f, () => Host.sfxPlayer.PlayOnHit(EMatrixTile.VIGILANT_ENEMY));
}
