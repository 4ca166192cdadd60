namespace KSkill;

/// <summary>A summoned zone that acts on units as they come in, while they stay and as they leave, until its ability ends.</summary>
public class BuffArea : SummonMagicArena
{
    public override object DeepCopy()
    {
        var copy = (BuffArea)base.DeepCopy();
        copy.CharacterInPlace = [];
        return copy;
    }

    /// <summary>Lasts until its ability ends; it never completes by itself.</summary>
    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        currentOverTime += deltaTime;
        var inside = targets ?? [];
        ExecuteCharacterIntoPlace(caster, Missing(inside, CharacterInPlace), extra);
        ExecuteCharacterMoveToOutSide(caster, Missing(CharacterInPlace, inside), extra);
        CharacterInPlace = inside;
        if (currentOverTime < Interval * (amount + 1))
            return;
        amount++;
        ExecuteCharacterInPlace(caster, CharacterInPlace, extra);
    }

    /// <summary>The units of one list that the other lacks.</summary>
    static List<ICharacter> Missing(List<ICharacter> from, List<ICharacter> other)
    {
        List<ICharacter> missing = [];
        foreach (var unit in from)
        {
            if (!other.Contains(unit))
                missing.Add(unit);
        }
        return missing;
    }
}
