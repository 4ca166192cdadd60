using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Swift's signature: her wolves join her as the battle starts. While a wolf bites the foe she last struck, she and her
/// wolves are buffed; a fallen wolf sharpens her, and when she falls her wolves go with her.
/// </summary>
public sealed class SwiftSign0 : BaseSignature
{
    [Authored]
    public List<SummonUnit?> SummonUnitList = [];

    [Authored]
    public List<KSkill.Action?> BuffWhenAttackSameTarget = [];

    [Authored]
    public VFXOnRig? VFXBuffWhenAttackSameTarget;

    [Authored]
    public List<KSkill.Action?> BuffWhenSummonDied = [];

    [Authored]
    public VFXOnRig? VFXBuffWhenSummonDied;

    public BaseCharacter? _Owner;
    public bool isActivateBuff;

    /// <summary>Swift, then her wolves in the order they were called.</summary>
    public List<ICharacter> CharacterList = [];

    /// <summary>The foe Swift's last basic attack hit.</summary>
    BaseCharacter? OwnerTarget;

    System.Action<CCharacter>? onOwnerDied;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onOwnerAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onSummonAttack;
    System.Action<CCharacter>? onSummonDied;

    System.Action<CCharacter> OwnerDied => onOwnerDied ??= OnOwnerDied;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> OwnerAttack => onOwnerAttack ??= OnOwnerAttack;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> SummonAttack => onSummonAttack ??= OnSummonAttack;
    System.Action<CCharacter> Died => onSummonDied ??= SummonDied;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnRealDead -= OwnerDied;
        _Owner.OnRealDead += OwnerDied;
        _Owner.OnNormalAttackWhenHit -= OwnerAttack;
        _Owner.OnNormalAttackWhenHit += OwnerAttack;
        CharacterList.Add(_Owner);
        // Each summon action keeps the wolf it called, so every Swift calls hers through copies of her own.
        SummonUnitList = KScriptableObject.CopyAll(SummonUnitList);
        // A buff remembers who gave it; shared between two Swifts, one's would be taken back in the other's name.
        BuffWhenAttackSameTarget = KScriptableObject.CopyAll(BuffWhenAttackSameTarget);
        BuffWhenSummonDied = KScriptableObject.CopyAll(BuffWhenSummonDied);
        foreach (var summon in SummonUnitList)
        {
            if (summon is null)
                continue;
            summon.Act(_Owner, [_Owner], null);
            if (summon._Summon is not { } wolf)
                continue;
            CharacterList.Add(wolf);
            wolf.OnNormalAttackWhenHit -= SummonAttack;
            wolf.OnNormalAttackWhenHit += SummonAttack;
            wolf.OnRealDead -= Died;
            wolf.OnRealDead += Died;
        }
    }

    public void OnOwnerAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData attackData) =>
        OwnerTarget = defender;

    public void OnSummonAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData attackData)
    {
        if (OwnerTarget is null)
            return;
        if (ReferenceEquals(defender, OwnerTarget))
        {
            if (isActivateBuff || BuffWhenAttackSameTarget.Count == 0)
                return;
            foreach (var buff in BuffWhenAttackSameTarget)
                buff?.Act(_Owner!, CharacterList, null);
            foreach (var unit in CharacterList)
                VFXBuffWhenAttackSameTarget?.Spawn(unit._Transform, true, -1f);
            isActivateBuff = true;
        }
        else if (isActivateBuff)
            RemoveSameTargetBuff();
    }

    public void RemoveSameTargetBuff()
    {
        foreach (var buff in BuffWhenAttackSameTarget)
            buff?.Remove(_Owner, CharacterList, null);
        VFXBuffWhenAttackSameTarget?.RemoveAll();
        isActivateBuff = false;
    }

    /// <summary>Gives the focus buffs again and hooks the first wolf anew; nothing in the battle asks for it.</summary>
    public void ReInitSameTargetBuff()
    {
        if (_Owner is null)
            return;
        foreach (var buff in BuffWhenAttackSameTarget)
            buff?.Act(_Owner, CharacterList, null);
        if (CharacterList.FirstOrDefault(unit => !ReferenceEquals(unit, _Owner)) is not BaseCharacter wolf)
            return;
        wolf.OnNormalAttackWhenHit -= SummonAttack;
        wolf.OnNormalAttackWhenHit += SummonAttack;
        wolf.OnRealDead -= Died;
        wolf.OnRealDead += Died;
    }

    public void SummonDied(CCharacter hero)
    {
        if (BuffWhenSummonDied.Count == 0 || _Owner is null)
            return;
        foreach (var buff in BuffWhenSummonDied)
            buff?.Act(_Owner, [_Owner], null);
        RemoveSameTargetBuff();
        VFXBuffWhenSummonDied?.Spawn(_Owner._Transform, true, -1f);
    }

    /// <summary>Her wolves that still stand fall with her; one already fallen is not felled again.</summary>
    public void OnOwnerDied(CCharacter hero)
    {
        foreach (var summon in SummonUnitList)
        {
            if (summon?._Summon.OrNull() is { IsDied: false } wolf)
                wolf.ImDead();
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        foreach (var summon in SummonUnitList)
            summon?.Reset();
    }

    public override void Clear() { }
}
