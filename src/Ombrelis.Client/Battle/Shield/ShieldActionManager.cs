namespace Ombrelis.Battle;

/// <summary>The shield actions that hold shields in this battle.</summary>
public sealed class ShieldActionManager
{
    public List<CreateShield> AllShields { get; private set; } = [];

    public void Add(CreateShield shield)
    {
        if (!AllShields.Contains(shield))
            AllShields.Add(shield);
    }

    public void Remove(CreateShield shield)
    {
        if (AllShields.Count > 0)
            AllShields.Remove(shield);
    }

    public void Clear() => AllShields = [];

    public bool IsContains(ICharacter character)
    {
        foreach (var shield in AllShields)
            if (shield.IsContains(character))
                return true;
        return false;
    }

    /// <summary>Every registered action breaks its shield on the unit, whether it shields the unit or not.</summary>
    public void Break(ICharacter character)
    {
        for (var i = 0; i < AllShields.Count; i++)
            AllShields[i].BeBroken(character);
    }
}
