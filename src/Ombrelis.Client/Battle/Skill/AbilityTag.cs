namespace KSkill;

/// <summary>
/// Names the ability that deals a hit, in hit and damage records and in the ultimate-view registry. Each hero's
/// ultimate has its own value below 1000; the values from 2000 on name basic abilities and the common ultimate.
/// </summary>
public enum AbilityTag
{
    NONE = 0,
    PigriderUltimate = 1,
    GolemusUltimate = 2,
    VyUltimate = 3,
    FellowUltimate = 4,
    BomberUltimate = 5,
    ChironUltimate = 6,
    ClockCrankUltimate = 7,
    DingerUltimate = 8,
    HazeUltimate = 9,
    JubabaaUltimate = 10,
    LynnUltimate = 11,
    MiduUltimate = 12,
    RafikiUltimate = 13,
    SonataUltimate = 14,
    SpectuneUltimate = 15,
    SwiftUltimate = 16,
    SyllaBearUltimate = 17,
    TurkUltimate = 18,
    ViktorUltimate = 19,
    WukongUltimate = 20,
    DuskUltimate = 22,
    GumihoUltimate = 24,
    RuvinaUltimate = 26,
    TomeeUltimate = 28,
    KeppyUltimate = 30,
    HadesUltimate = 31,
    QQTroxUltimate = 32,
    FarahUltimate = 34,
    DiggyUltimate = 35,
    BerthaUltimate = 36,
    JeatahAwakenUltimate = 38,
    MariaUltimate = 39,
    ENE_ULTIMATE = 1000,
    ABILITY1 = 2000,
    KhaAbility1 = 2001,
    KeppyAbility1 = 2002,
    DingerAbility1 = 2003,
    Ultimate = 2004,
}
