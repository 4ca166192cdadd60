namespace QUV.MatrixGame;

/// <summary>An enemy tile. What happens to its foes is the tile's to apply; the ability only announces it.</summary>
public class TileEnemy : AbstractTile
{
    public Action<float>? OnActionTakeDamage;
    public Action<float>? OnActionHeal;
    public Action<float>? OnActionBuffDealDamage;
    public Action<float>? OnActionDeBuffDealDamage;

    public override void DoInitOnSetTile() { }

    public virtual void OnHeal(float healPercent) => OnActionHeal?.Invoke(healPercent);

    public virtual void OnTakeDamage(float damagePercent) => OnActionTakeDamage?.Invoke(damagePercent);

    public virtual void OnBuffDealDamage(float damagePercent) => OnActionBuffDealDamage?.Invoke(damagePercent);

    public virtual void OnDeBuffDealDamage(float damagePercent) => OnActionDeBuffDealDamage?.Invoke(damagePercent);

    /// <summary>Tiles opened between two strikes of a striking enemy.</summary>
    protected const int StrikeEvery = 2;

    /// <summary>Seconds a strike flies from the tile to the party.</summary>
    const float StrikeFlight = 0.75f;

    /// <summary>
    /// Counts an opened tile off; when the count comes round, strikes the party at once and sends the strike flying to
    /// it, heard as it lands.
    /// </summary>
    protected bool StrikeParty(float strike, Action landed)
    {
        if (CountDown(StrikeEvery))
            return true;
        Host.Send(GameMatrixMessageType.OnTileEnemyStrikeDamagePercent, strike, this);
        Host.Show(new("vigilantHit", Index, Seconds: StrikeFlight, Param: strike, Landed: landed));
        return true;
    }

    /// <summary>Frost stops the countdown and every trigger after it.</summary>
    public override bool DoTriggerOnBeDisabledAbility()
    {
        IsCountdownTile = false;
        IsDisabledAbility = true;
        return true;
    }
}
