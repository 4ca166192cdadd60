namespace KSkill;

/// <summary>Which class a skill's data becomes when a unit receives it.</summary>
public enum SkillType
{
    DontKnowType = 0,
    Ultimate = 1,
    Passive = 2,
    Aura = 3,
    Innate = 4,
    InnateHasActive = 5,
    Active = 6,
    NamaUltimate = 1001,
    SwiftUltimate = 1002,
    ElisaUltimate = 1003,
    SonataUltimate = 1004,
    BomberBossUltimate = 1005,
    GumihoUltimate = 1006,
    SuccubusUltimate = 1007,
    SuperMechUltimate = 1008,
    TurkAbility1 = 2001,
    GiongAbility1 = 3001,
    GiongUltimate = 3002,
}

/// <summary>How an observed value stands to a threshold; the observed value is on the left.</summary>
public enum RelativeValue
{
    SmallerEqual = -2,
    Smaller = -1,
    Equal = 0,
    Large = 1,
    LargeEqual = 2,
}
