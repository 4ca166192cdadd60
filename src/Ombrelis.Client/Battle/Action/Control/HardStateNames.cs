/*
 * Maps the name of a state operation to a typed call on the unit, so that a skill's data can pick
 * a state by text. A caller passes the full name to Of, with its "Do" or "Remove", and invokes the
 * delegate it gets with the unit, the timer and the owner. The table is built once and only read
 * after that. Its names come in pairs, one that starts a state and one that ends it; a new state
 * needs both entries, since a name without an entry is reported as unknown.
 */
namespace KSkill;

/// <summary>The hard states that designer data name, found by name without reflection.</summary>
public static class HardStateNames
{
    /// <summary>
    /// The one shape shared by all entries, so that a caller can run a state without knowing which
    /// it is. The owner is typed as a plain object because only the start of a forced attack looks
    /// at its type; every other entry just passes it on.
    /// </summary>
    public delegate void StateOperation(CCharacter unit, CCValueTimer timer, object owner);

    /// <summary>
    /// Each key is the exact name of the CCharacter method that its lambda calls. The default
    /// comparer is case-sensitive, so "DoStun" is found while "dostun" and the bare "Stun" are not.
    /// The indexer form of the initializer lets a repeated key silently replace the earlier entry
    /// instead of throwing, so look for the name before adding one. The static lambdas capture
    /// nothing; all they work on comes in through the arguments.
    /// </summary>
    static readonly Dictionary<string, StateOperation> operations = new()
    {
        ["DoStun"] = static (unit, timer, owner) => unit.DoStun(timer, owner),
        ["RemoveStun"] = static (unit, timer, owner) => unit.RemoveStun(timer, owner),
        ["DoAmeMark"] = static (unit, timer, owner) => unit.DoAmeMark(timer, owner),
        ["RemoveAmeMark"] = static (unit, timer, owner) => unit.RemoveAmeMark(timer, owner),
        ["DoKaiMark"] = static (unit, timer, owner) => unit.DoKaiMark(timer, owner),
        ["RemoveKaiMark"] = static (unit, timer, owner) => unit.RemoveKaiMark(timer, owner),
        ["DoRowanMark"] = static (unit, timer, owner) => unit.DoRowanMark(timer, owner),
        ["RemoveRowanMark"] = static (unit, timer, owner) => unit.RemoveRowanMark(timer, owner),
        ["DoImmune"] = static (unit, timer, owner) => unit.DoImmune(timer, owner),
        ["RemoveImmune"] = static (unit, timer, owner) => unit.RemoveImmune(timer, owner),
        ["DoImmortal"] = static (unit, timer, owner) => unit.DoImmortal(timer, owner),
        ["RemoveImmortal"] = static (unit, timer, owner) => unit.RemoveImmortal(timer, owner),
        ["DoStone"] = static (unit, timer, owner) => unit.DoStone(timer, owner),
        ["RemoveStone"] = static (unit, timer, owner) => unit.RemoveStone(timer, owner),
        ["DoIgnoreMagicDamage"] = static (unit, timer, owner) => unit.DoIgnoreMagicDamage(timer, owner),
        ["RemoveIgnoreMagicDamage"] = static (unit, timer, owner) => unit.RemoveIgnoreMagicDamage(timer, owner),
        ["DoSleep"] = static (unit, timer, owner) => unit.DoSleep(timer, owner),
        ["RemoveSleep"] = static (unit, timer, owner) => unit.RemoveSleep(timer, owner),
        ["DoStasis"] = static (unit, timer, owner) => unit.DoStasis(timer, owner),
        ["RemoveStasis"] = static (unit, timer, owner) => unit.RemoveStasis(timer, owner),
        ["DoTerrify"] = static (unit, timer, owner) => unit.DoTerrify(timer, owner),
        ["RemoveTerrify"] = static (unit, timer, owner) => unit.RemoveTerrify(timer, owner),
        ["DoHex"] = static (unit, timer, owner) => unit.DoHex(timer, owner),
        ["RemoveHex"] = static (unit, timer, owner) => unit.RemoveHex(timer, owner),
        ["DoMesmerize"] = static (unit, timer, owner) => unit.DoMesmerize(timer, owner),
        ["RemoveMesmerize"] = static (unit, timer, owner) => unit.RemoveMesmerize(timer, owner),
        ["DoSilent"] = static (unit, timer, owner) => unit.DoSilent(timer, owner),
        ["RemoveSilent"] = static (unit, timer, owner) => unit.RemoveSilent(timer, owner),
        ["DoRoot"] = static (unit, timer, owner) => unit.DoRoot(timer, owner),
        ["RemoveRoot"] = static (unit, timer, owner) => unit.RemoveRoot(timer, owner),
        ["DoDisarm"] = static (unit, timer, owner) => unit.DoDisarm(timer, owner),
        ["RemoveDisarm"] = static (unit, timer, owner) => unit.RemoveDisarm(timer, owner),
        ["DoAirBone"] = static (unit, timer, owner) => unit.DoAirBone(timer, owner),
        ["RemoveAirBone"] = static (unit, timer, owner) => unit.RemoveAirBone(timer, owner),
        ["DoTaunt"] = static (unit, timer, owner) => unit.DoTaunt(timer, owner),
        ["RemoveTaunt"] = static (unit, timer, owner) => unit.RemoveTaunt(timer, owner),
        ["DoGhost"] = static (unit, timer, owner) => unit.DoGhost(timer, owner),
        ["RemoveGhost"] = static (unit, timer, owner) => unit.RemoveGhost(timer, owner),
        ["DoCantBeChosen"] = static (unit, timer, owner) => unit.DoCantBeChosen(timer, owner),
        ["RemoveCantBeChosen"] = static (unit, timer, owner) => unit.RemoveCantBeChosen(timer, owner),
        ["DoCantChangedPosition"] = static (unit, timer, owner) => unit.DoCantChangedPosition(timer, owner),
        ["RemoveCantChangedPosition"] = static (unit, timer, owner) => unit.RemoveCantChangedPosition(timer, owner),
        ["DoDontReceiveDameOverTime"] = static (unit, timer, owner) => unit.DoDontReceiveDameOverTime(timer, owner),
        ["RemoveDontReceiveDameOverTime"] = static (unit, timer, owner) =>
            unit.RemoveDontReceiveDameOverTime(timer, owner),
        ["DoIgnoreAllDamage"] = static (unit, timer, owner) => unit.DoIgnoreAllDamage(timer, owner),
        ["RemoveIgnoreAllDamage"] = static (unit, timer, owner) => unit.RemoveIgnoreAllDamage(timer, owner),
        ["DoIgnored"] = static (unit, timer, owner) => unit.DoIgnored(timer, owner),
        ["RemoveIgnored"] = static (unit, timer, owner) => unit.RemoveIgnored(timer, owner),
        ["DoForceAttackTarget"] = static (unit, timer, owner) =>
        {
            // Here the owner is the unit to be attacked, and DoForceAttackTarget takes nothing
            // wider than an ICharacter. With any other owner, null included, the call does
            // nothing, whereas the matching "Remove" hands its owner on unchecked.
            if (owner is ICharacter target)
                unit.DoForceAttackTarget(timer, target);
        },
        ["RemoveForceAttackTarget"] = static (unit, timer, owner) => unit.RemoveForceAttackTarget(timer, owner),
    };

    /// <summary>A "Do" or "Remove" state operation, such as <c>DoStun</c>; none, reported, for a name no unit has.</summary>
    public static StateOperation? Of(string name)
    {
        // A null name throws here, as a dictionary accepts no null key; a misspelled one only
        // fails the lookup and goes on to the report.
        if (operations.TryGetValue(name, out var found))
            return found;
        // The failure is logged rather than thrown, which leaves it to the caller to test for null
        // before invoking the result.
        Log.Error($"A skill names the unknown hard state \"{name}\".");
        return null;
    }
}
