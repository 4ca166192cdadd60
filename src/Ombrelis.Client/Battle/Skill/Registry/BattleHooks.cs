namespace KSkill;

/// <summary>The timed effect systems that the ability registry ticks, in the order it ticks them.</summary>
public enum BattleStep
{
    EffectStacks,
    GrievousWounds,
    Shields,
    Debuffs,
    Buffs,
    KeppyMarks,
}

/// <summary>The battle-wide systems that the ability registry clears at a reset, in the order it clears them.</summary>
public enum BattleClear
{
    KeppyMarks,
    FillColors,
    Pulls,
    Throws,
    Dashes,
    LifeLeech,
    Recovery,
    Evasion,
    EffectStacks,
    Shields,
    GrievousWounds,
    HazardMarks,
    Artifacts,
    FrozenCurses,
    NotifyDamage,
    ModifyDamageBeforeHp,
    CriticalListeners,
    Targetable,
    Debuffs,
    BasicAttacks,
    BerthaCaches,
}
