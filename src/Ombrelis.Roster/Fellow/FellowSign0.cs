using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Fellow's signature: every ultimate he casts carries an upgrade whose damage bonus depends on how many enemies still
/// stand.
/// </summary>
public sealed class FellowSign0 : FellowCountingSign, ISonataNothingTodo
{
    [Authored]
    public UpgradePowerSpell PercentIncreaseDamaged = new();

    /// <summary>Entry k serves k + 1 living enemies; the first also serves none, the last every count above it.</summary>
    [Authored]
    public int[] PercentPerUnitAlive = [];

    public UpgradePowerSpell? _IngameBuff;

    protected override void Prepare() => _IngameBuff = PercentIncreaseDamaged.DeepCopy();

    protected override void Recounted() => RefreshFactor();

    /// <summary>The bonus of the table entry for the last count.</summary>
    public void RefreshFactor()
    {
        if (_IngameBuff is null || PercentPerUnitAlive is not { Length: > 0 } table)
            return;
        var entry = Math.Clamp(_CurrentUnit - 1, 0, table.Length - 1);
        _IngameBuff.modifierDamaged.factor = table[entry] / 100f + 1f;
    }

    // The upgrade joins the cast's list as the ultimate is used, again at every use the same list hears.
    public override void AddExtraPower(Skill ultimate)
    {
        if (_IngameBuff is null)
            return;
        _IngameBuff.modifierDamaged.normalizeTime = 1f;
        ultimate._AbilityController?.dameModifyerByCasting.AddRange(_IngameBuff.Modifier);
        RefreshFactor();
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
