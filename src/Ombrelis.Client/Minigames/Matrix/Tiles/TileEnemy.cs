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

    /// <summary>Frost stops the countdown and every trigger after it.</summary>
    public override bool DoTriggerOnBeDisabledAbility()
    {
        IsCountdownTile = false;
        IsDisabledAbility = true;
        return true;
    }
}
