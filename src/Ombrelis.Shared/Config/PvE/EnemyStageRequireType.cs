namespace Share.Configs;

/// <summary>The conditions that earn the stars of a hidden challenge stage.</summary>
public enum EnemyStageRequireType
{
    Win,
    Least45sAnd2HeroDead,
    Least30sAnd1HeroDead,
    Least30sAnd5HeroAlive,
    PowerRateMore10,
    NoHeroSupport,
    NoHeroRanger,
    Different4Race,
    Different5Race,
    Least45s,
    NoHeroDead,
    NoHeroGodAndBeast,
    WithHero4GodOrDemonOrHuman,
    WithHero3GodOrDemonOrHuman,
    Least60sAnd5HeroAlive,
    Least45sAnd5HeroAlive,
    HeroKill3,
    HeroKill4,
}
