namespace Ombrelis.Roster;

/// <summary>
/// A signature's shields cast pulse by pulse, each kept with the number of units it still covers, the last cast last.
/// </summary>
public static class PulseShields
{
    /// <summary>
    /// Takes back the last pulse's shield alone, from every unit it still covers; every other shield in the battle stays.
    /// A handler given is unhooked from its breaks first.
    /// </summary>
    public static void TakeBackLast(
        OrderedDictionary<CreateShield, int> shields,
        Action<CreateShield, ICharacter>? onBreak = null
    )
    {
        if (shields.Count == 0)
            return;
        var (last, _) = shields.GetAt(shields.Count - 1);
        if (last.IsDestroyed)
            return;
        if (ShieldManager.IsInstanceValid)
        {
            foreach (var instance in last._AllShieldCreated.ToList())
                ShieldManager.Instance.ShieldSystem.RemoveShield(instance);
        }
        if (onBreak is not null)
            last.OnShieldBroken -= onBreak;
        last.Reset();
        shields.Remove(last);
    }

    /// <summary>
    /// Counts one unit's shield of a pulse broken, forgetting the shield once it covers no one. False for a shield that
    /// is not one of these.
    /// </summary>
    public static bool CountBreak(OrderedDictionary<CreateShield, int> shields, CreateShield shield)
    {
        if (!shields.TryGetValue(shield, out var covered))
            return false;
        if (covered - 1 <= 0)
            shields.Remove(shield);
        else
            shields[shield] = covered - 1;
        return true;
    }
}
