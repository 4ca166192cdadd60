using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Sonata's signature: every friend she brings back is blessed, and may be given recovery, a damage cut and attack;
/// her blessings end with her.
/// </summary>
public class SonataSign0 : BaseSignature, ISonata
{
    const int MasteredLevel = 3;

    [Authored]
    public SonataBlessing sonataBlessing = new();

    [Authored]
    public SonataBlessing sonataBlessingLv3 = new();

    /// <summary>Recovery from missing HP; given only when its flat value is above 0.</summary>
    [Authored]
    public SoftCCValueTimer _Healing = new();

    /// <summary>A cut of the damage taken; given only when its flat value is above 0.</summary>
    [Authored]
    public SoftCCValueTimer _DecreaseDamaged = new();

    /// <summary>More attack; given only when its percent is above 0.</summary>
    [Authored]
    public SoftCCValueTimer _AttackIncrease = new();

    public BaseCharacter? _Owner;
    public SonataBlessing? currentSonataBlessing;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner?.skillController?.FindUltimateSkill() is { } ultimate)
            currentSonataBlessing = ultimate.skillLevel < MasteredLevel ? sonataBlessing : sonataBlessingLv3;
        if (currentSonataBlessing is null)
            return;
        currentSonataBlessing._Effect = new(ReferenceEqualityComparer.Instance);
        currentSonataBlessing._Owner = _Owner;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
    {
        if (!ReferenceEquals(resurrecting, _Owner))
            return;
        currentSonataBlessing?.Setup(resurrected);
        if (_Healing.flatValue > 0f)
            resurrected.DoModifyRecoveryBasedOnMissingHealth(new __BuffTimer(_Healing), this);
        if (_DecreaseDamaged.flatValue > 0f)
            resurrected.DoModifyPercentDecreaseDamge(new __BuffTimer(_DecreaseDamaged), this);
        if (_AttackIncrease.percent > 0f)
            resurrected.DoModifyAttackDamage(new __BuffTimer(_AttackIncrease), this);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || !_Owner.IsAlive())
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller)
    {
        currentSonataBlessing?.ClearAllBlessing();
        currentSonataBlessing?.RemoveAllVfxs();
    }

    public override void Clear() { }
}
