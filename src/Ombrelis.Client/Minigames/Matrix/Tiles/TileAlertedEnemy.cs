namespace QUV.MatrixGame;

/// <summary>Strikes a twentieth of the party's health every second tile opened while it stands.</summary>
public sealed class TileAlertedEnemy : TileEnemy
{
    public override void DoInitOnSetTile() => StartCountdown(StrikeEvery);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile) =>
        StrikeParty(0.05f, () => Host.sfxPlayer.PlayOnTriggerAbility(EMatrixTile.ALERTED_ENEMY));
}
