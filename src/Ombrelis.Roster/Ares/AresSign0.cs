using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Ares's signature: the allies standing behind him by formation slot gain attack speed and critical rate, and he may
/// be immune and recover while enough of them stand there. The first death among them ends it all.
/// </summary>
public class AresSign0 : AresRally
{
    /// <summary>Not read: who stands behind is decided by formation slot.</summary>
    [Authored]
    public float BeHind;

    public override void OnDead(CCharacter dead)
    {
        RemoveAllyBonuses();
        UnSetAres();
        StopEffects();
    }

    public override void Exit(AbilityController controller) => OnDead(null!);

    public override void Clear()
    {
        OnDead(null!);
        __VFX.Clear();
    }
}
