namespace QUV.MatrixGame;

/// <summary>An enemy that strikes the whole party every second tile opened while it stands.</summary>
public abstract class TileStriker(float strike) : TileEnemy
{
    const int Every = 2;

    public override void DoInitOnSetTile() => StartCountdown(Every);

    public override bool DoTriggerOnOpenTile(EMatrixTile eTile)
    {
        if (CountDown(Every))
            return true;
        Host.Send(GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, strike);
        Host.Show(new("Strike", Index, Text: $"-{Percent(strike)}%HP", Seconds: 0.5f));
        return true;
    }
}

/// <summary>Strikes a tenth of the party's health.</summary>
public sealed class TileVigilantEnemy() : TileStriker(0.1f);

/// <summary>Strikes a twentieth of the party's health.</summary>
public sealed class TileAlertedEnemy() : TileStriker(0.05f);
