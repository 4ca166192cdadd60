namespace Ombrelis.Battle;

/// <summary>Durations of the battle, in seconds.</summary>
public static class TimerConstant
{
    /// <summary>For whatever lasts the rest of the battle.</summary>
    public const float TIME_BATTLE = 9999f;

    /// <summary>From a unit's death until its body fades.</summary>
    public const float TIME_HERO_DEATH_GOTOHAVEN = 5f;
}
