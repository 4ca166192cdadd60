namespace QUV.MatrixGame;

/// <summary>An enemy that strikes the whole party every second tile opened while it stands.</summary>
public abstract class TileStriker(float strike) : TileEnemy
{
    const int Every = 2;

    /// <summary>Seconds the strike flies from the tile to the party.</summary>
    const float Flight = 0.75f;

    public override void DoInitOnSetTile() => StartCountdown(Every);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        if (CountDown(Every))
            return true;
        Host.Send(GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, strike, this);
        Host.Show(new("vigilantHit", Index, Seconds: Flight));
        Host.After(
            Flight,
            () =>
            {
                Host.Show(new("PartyHit", -1));
                Landed();
            }
        );
        return true;
    }

    /// <summary>The sound of the strike reaching the party.</summary>
    protected abstract void Landed();
}

/// <summary>Strikes a tenth of the party's health.</summary>
public sealed class TileVigilantEnemy() : TileStriker(0.1f)
{
    protected override void Landed() => Host.sfxPlayer.PlayOnHit(EMatrixTile.VIGILANT_ENEMY);
}

/// <summary>Strikes a twentieth of the party's health.</summary>
public sealed class TileAlertedEnemy() : TileStriker(0.05f)
{
    protected override void Landed() => Host.sfxPlayer.PlayOnTriggerAbility(EMatrixTile.ALERTED_ENEMY);
}
