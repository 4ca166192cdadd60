/*
 * Subtracts HP straight from a victim, with no shield or resistance step. Both public entries end
 * in Lose, which tells the percent hook, stores the clamped HP, then reports the change. The
 * critical entry first notifies the attacker's critical listeners, so they run while the victim
 * still has its old HP.
 */
namespace KDamageAble;

/// <summary>Takes HP off a unit directly, beside the damage pipeline.</summary>
public sealed class DamageAbleSystem : Singleton<DamageAbleSystem>
{
    public static long Result(BaseCharacter? attacker, BaseCharacter victim, DamageAbleData data) =>
        DamageAbleCalculate.Result(attacker, victim, data);

    public static long Result(BaseCharacter attacker, BaseCharacter victim, CriticalDamageAbleData data)
    {
        ListenCriticalDamageAble.Instance.Notify(attacker, victim, data);
        return DamageAbleCalculate.Result(attacker, victim, data);
    }

    public static class DamageAbleCalculate
    {
        public static long Result(BaseCharacter? attacker, BaseCharacter victim, DamageAbleData data) =>
            Lose(victim, data.HpLost);

        public static long Result(BaseCharacter? attacker, BaseCharacter victim, CriticalDamageAbleData data) =>
            Lose(victim, data.HpLost);

        /// <summary>
        /// Returns the HP asked for, not the HP taken: 500 asked of a victim with 300 stores 0, or
        /// 1 if immortal, and still returns 500.
        /// </summary>
        static long Lose(BaseCharacter victim, long hpLost)
        {
            var before = victim.CurrentHp;
            var max = victim.MaxHP;
            var after = (long)(before - hpLost);
            victim.OnPrevCalculateHp?.Invoke(
                victim,
                (int)victim.CurrentHpPercent,
                max == 0 ? 0 : (int)(after * 100 / max)
            );
            // The upper bound is at least 1 because Math.Clamp throws when its minimum exceeds its
            // maximum, as an immortal victim with zero max HP would cause.
            if (!victim.IgnoreDmgByGameMode && !IgnoredByDeveloper)
                victim.AttributeRef.currentHP = Math.Clamp(after, victim.IsImmortal ? 1L : 0L, Math.Max(max, 1L));
            victim.OnCurrentHPChange?.Invoke(victim, (long)before, (long)victim.CurrentHp);
            return hpLost;
        }

        static bool IgnoredByDeveloper =>
            AbilityManager.IsInstanceValid
            && AbilityManager.Instance.IgnoreAllDamaged
            && NetApiConfig.HasInstance
            && NetApiConfig.Instance.serverType == NetApiConfig.ServerType.DEV;
    }
}
