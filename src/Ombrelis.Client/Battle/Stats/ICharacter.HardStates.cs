/*
 * Gives skills one uniform way to put hard states on a unit and lift them. A state has a clock to
 * inspect, a flag to test, and a Do and Remove pair that take the same timer and owner, so whoever
 * applies a state must keep both to take it off again. The Do calls return nothing, so a caller
 * that needs to know whether the state holds reads the flag afterwards. No member has a default
 * body: a state added here must be implemented by every class that takes the interface.
 */
namespace KSkill;

/// <summary>
/// The hard states as skills address them: per state its clock, whether it holds, and the calls that put a timer on it
/// and take one off. The burn ward is the unit's own and stays out of here.
/// </summary>
public partial interface ICharacter
{
    CCValueType Stun { get; }
    bool IsStunned { get; }
    /// <summary>
    /// The owner is declared non-null here, unlike in the soft modifier calls, where a null owner
    /// is allowed and falls into a shared list.
    /// </summary>
    void DoStun(CCValueTimer timer, object owner);
    void RemoveStun(CCValueTimer timer, object owner);

    /// <summary>
    /// The three marks are addressed separately. A timer given to DoAmeMark is taken off with
    /// RemoveAmeMark, and no call here clears all three.
    /// </summary>
    CCValueType AmeMark { get; }
    bool IsAmeMark { get; }
    void DoAmeMark(CCValueTimer timer, object owner);
    void RemoveAmeMark(CCValueTimer timer, object owner);

    CCValueType KaiMark { get; }
    bool IsKaiMark { get; }
    void DoKaiMark(CCValueTimer timer, object owner);
    void RemoveKaiMark(CCValueTimer timer, object owner);

    CCValueType RowanMark { get; }
    bool IsRowanMark { get; }
    void DoRowanMark(CCValueTimer timer, object owner);
    void RemoveRowanMark(CCValueTimer timer, object owner);

    CCValueType Immune { get; }
    bool IsImmuned { get; }
    void DoImmune(CCValueTimer timer, object owner);
    void RemoveImmune(CCValueTimer timer, object owner);

    CCValueType Immortal { get; }
    bool IsImmortal { get; }
    void DoImmortal(CCValueTimer timer, object owner);
    void RemoveImmortal(CCValueTimer timer, object owner);
    /// <summary>
    /// Needs neither timer nor owner, so it serves callers that hold neither. Immortal is the only
    /// state here with such an overload.
    /// </summary>
    void RemoveImmortal();

    CCValueType Stone { get; }
    /// <summary>
    /// Flag and call names do not always follow the clock's: Stone goes with IsIntoStone, and
    /// Rooted with DoRoot and RemoveRoot. Search for each name when changing a state.
    /// </summary>
    bool IsIntoStone { get; }
    void DoStone(CCValueTimer timer, object owner);
    void RemoveStone(CCValueTimer timer, object owner);

    CCValueType IgnoreMagicDamage { get; }
    bool IsIgnoreMagicDamage { get; }
    void DoIgnoreMagicDamage(CCValueTimer timer, object owner);
    void RemoveIgnoreMagicDamage(CCValueTimer timer, object owner);

    CCValueType Sleep { get; }
    bool IsSleep { get; }
    void DoSleep(CCValueTimer timer, object owner);
    void RemoveSleep(CCValueTimer timer, object owner);

    CCValueType Stasis { get; }
    bool IsStasis { get; }
    void DoStasis(CCValueTimer timer, object owner);
    void RemoveStasis(CCValueTimer timer, object owner);

    CCValueType Terrify { get; }
    bool IsTerrify { get; }
    void DoTerrify(CCValueTimer timer, object owner);
    void RemoveTerrify(CCValueTimer timer, object owner);

    CCValueType Hex { get; }
    bool IsHexed { get; }
    void DoHex(CCValueTimer timer, object owner);
    void RemoveHex(CCValueTimer timer, object owner);

    CCValueType Mesmerize { get; }
    bool IsMesmerized { get; }
    void DoMesmerize(CCValueTimer timer, object owner);
    void RemoveMesmerize(CCValueTimer timer, object owner);

    CCValueType Silent { get; }
    bool IsSilenced { get; }
    void DoSilent(CCValueTimer timer, object owner);
    void RemoveSilent(CCValueTimer timer, object owner);

    CCValueType Rooted { get; }
    bool IsRooted { get; }
    void DoRoot(CCValueTimer timer, object owner);
    void RemoveRoot(CCValueTimer timer, object owner);

    CCValueType Disarm { get; }
    bool IsDisarmed { get; }
    void DoDisarm(CCValueTimer timer, object owner);
    void RemoveDisarm(CCValueTimer timer, object owner);

    CCValueType AirBone { get; }
    bool IsAirBoned { get; }
    void DoAirBone(CCValueTimer timer, object owner);
    void RemoveAirBone(CCValueTimer timer, object owner);

    CCValueType Taunt { get; }
    bool IsTaunted { get; }
    void DoTaunt(CCValueTimer timer, object owner);
    void RemoveTaunt(CCValueTimer timer, object owner);

    CCValueType Ghost { get; }
    bool IsGhosted { get; }
    void DoGhost(CCValueTimer timer, object owner);
    void RemoveGhost(CCValueTimer timer, object owner);

    CCValueType CantBeChosen { get; }
    /// <summary>
    /// CCharacter.IsTargetable answers false while this holds. CCharacter.BeTargetedByNormalAttack
    /// does not ask it, testing only death and resurrection, so a change here reaches one check and
    /// not the other.
    /// </summary>
    bool IsCantBeChosen { get; }
    void DoCantBeChosen(CCValueTimer timer, object owner);
    void RemoveCantBeChosen(CCValueTimer timer, object owner);

    CCValueType CantChangedPosition { get; }
    bool IsCantChangedPosition { get; }
    void DoCantChangedPosition(CCValueTimer timer, object owner);
    void RemoveCantChangedPosition(CCValueTimer timer, object owner);

    CCValueType ForceAttackTarget { get; }
    bool IsForceAttackTargeted { get; }
    void DoForceAttackTarget(CCValueTimer timer, object owner);
    void RemoveForceAttackTarget(CCValueTimer timer, object owner);

    CCValueType DontReceiveDameOverTime { get; }
    bool IsDontReceiveDameOverTime { get; }
    void DoDontReceiveDameOverTime(CCValueTimer timer, object owner);
    void RemoveDontReceiveDameOverTime(CCValueTimer timer, object owner);

    /// <summary>
    /// Has its own clock, flag and calls beside IgnoreMagicDamage, so a timer put on one must be
    /// taken off through that one's Remove call.
    /// </summary>
    CCValueType IgnoreAllDamage { get; }
    bool IsIgnoreAllDamage { get; }
    void DoIgnoreAllDamage(CCValueTimer timer, object owner);
    void RemoveIgnoreAllDamage(CCValueTimer timer, object owner);

    CCValueType Ignored { get; }
    bool IsIgnored { get; }
    void DoIgnored(CCValueTimer timer, object owner);
    void RemoveIgnored(CCValueTimer timer, object owner);
}
