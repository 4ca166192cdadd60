/*
 * Turns a unit and an EBuffHPType into the raw amount that a bonus is then scaled from.
 */
namespace KSkill;

/// <summary>The hit points that a bonus follows.</summary>
public static class HitPoints
{
    public static float Amount(ICharacter unit, EBuffHPType type)
    {
        if (unit is not CCharacter body)
            return 0f;
        // At 30 percent of 1000 hit points, Lost gives 700. CurrentHPPercent scales attack damage
        // instead: 30 percent of 200 gives 60.
        return type switch
        {
            EBuffHPType.CurrentHP => body.CurrentHp,
            EBuffHPType.Lost => MathF.Max(0f, 1f - body.CurrentHpPercent / 100f) * body.MaxHP,
            EBuffHPType.Maximum => body.MaxHP,
            EBuffHPType.CurrentHPPercent => body.CurrentHpPercent * body.AttackDamage / 100f,
            _ => 0f,
        };
    }
}
