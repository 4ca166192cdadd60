/*
 * Act works out a bonus per unit, hands it over as a long timer and keeps the timers and units in
 * two separate lists. Remove and Reset take the bonuses back through TakeBack, Remove from the
 * units it is given and Reset from the units of the last Act. The timers must be the same objects
 * that Act handed over, which is why they are stored.
 */
namespace KSkill;

/// <summary>Raises units' maximum hit points for the rest of the battle.</summary>
public class IncreaseMaxHP : Action
{
    const float RestOfBattle = 999f;

    [Authored]
    public bool useOriginalMaxHp;

    /// <summary>A fraction of the maximum: 0.1 is a tenth.</summary>
    [Authored]
    public FlatValue PercentMaxHP = new();

    [Authored]
    public FlatValue FlatMaxHP = new();

    public List<ICharacter> CharacterList = [];
    public List<SoftCCValueTimer> bonusHPSoftCCList = [];

    public IncreaseMaxHP() { }

    public IncreaseMaxHP(FlatValue percentMaxHP, FlatValue flatMaxHP) =>
        (PercentMaxHP, FlatMaxHP) = (percentMaxHP, flatMaxHP);

    public override KScriptableObject DeepCopy()
    {
        var copy = (IncreaseMaxHP)base.DeepCopy();
        (copy.CharacterList, copy.bonusHPSoftCCList) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        var percent = PercentMaxHP.Accept(extra);
        // The cast drops any fraction of the flat part, while the percent part below is rounded
        // up.
        var flat = (int)FlatMaxHP.Accept(extra);
        if (targets is not { Count: > 0 })
            return;
        CharacterList = [.. targets];
        foreach (var target in targets)
        {
            if (target is not CCharacter unit)
                continue;
            var basis = useOriginalMaxHp ? unit.AttributeRef.baseAttr.maxHP : unit.MaxHP;
            // With a maximum of 1005, a percent of 0.1 and a flat part of 50, the bonus is 50 +
            // ceiling(100.5) = 151.
            __BuffTimer bonus = new(RestOfBattle, 0f, flat + MathF.Ceiling(percent * basis));
            unit.DoModifyExtraMaxHp(bonus, this);
            bonusHPSoftCCList.Add(bonus);
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (targets is not { Count: > 0 } || bonusHPSoftCCList.Count == 0)
            return;
        // The bonuses stay in the list, so a later Reset can still reach units that this call did
        // not name.
        TakeBack(targets);
    }

    public override void Reset()
    {
        if (bonusHPSoftCCList.Count == 0)
            return;
        TakeBack(CharacterList);
        bonusHPSoftCCList.Clear();
    }

    /// <summary>
    /// The lists do not record which bonus belongs to which unit, so each bonus is tried on each
    /// unit: three units with three bonuses make nine calls.
    /// </summary>
    void TakeBack(List<ICharacter> units)
    {
        foreach (var unit in units)
        foreach (var bonus in bonusHPSoftCCList)
            unit.RemoveModifyExtraMaxHp(bonus, this);
    }
}
