namespace Ombrelis.Battle;

/// <summary>A unit's controller on the board.</summary>
[Unbuilt]
public partial class BaseController : Component
{
    /// <summary>Rolls the hit against the unit, or the miss; always returns the record to its pool.</summary>
    [Unbuilt]
    public void TakeDamagedFromProjectile(BasicAttackData record) => BasicAttackCreater.Instance.Free(record);
}
