namespace Ombrelis.Battle;

/// <summary>Decides whether a unit may die. It may clear the flag; its answer is not read.</summary>
public delegate bool CanDie(ref BaseCharacter unit, ref bool canDie);

/// <summary>The common end of every unit that really dies.</summary>
public static class Death
{
    /// <summary>What may veto a side's defeat. Each battle starts with none.</summary>
    public static _AfterDeath _Before = new();

    /// <summary>Frees the unit's cell, tells the game, and ends the battle when its side is wiped out.</summary>
    public static void Died(BaseCharacter unit)
    {
        if (BoardSet.Current is not null)
            BoardSet.Death(unit);
        MessageBus.Send(MessageType.OnHeroDied, unit, unit.SceneObject);
        unit.OnRealDead?.Invoke(unit);
        var mayEnd = _Before.Check(ref unit);
        CCharacterManager.Instance.OrNull()?.ReCheck();
        if (mayEnd && Condition.IsEnd(unit.IdTeam))
            Condition.End(unit.IdTeam);
    }
}

/// <summary>The checks that a death passes before it may end a battle.</summary>
public sealed class _AfterDeath
{
    public List<CanDie> _Check { get; } = [];

    public bool Check(ref BaseCharacter unit)
    {
        var canDie = true;
        foreach (var check in _Check)
            check(ref unit, ref canDie);
        return canDie;
    }
}
