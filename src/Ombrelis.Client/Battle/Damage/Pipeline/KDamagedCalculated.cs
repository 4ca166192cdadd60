/*
 * Computes a hit's final HP loss in a fixed order: practice and attacker multipliers, the victim's
 * hook and pre-processing, shields, resistance, then the after-hooks. It takes no HP itself; the
 * number goes back to the caller. Shields come before resistance, so they absorb unreduced damage
 * and resistance works only on what is left.
 */
namespace KDamageAble;

/// <summary>Turns the raw damage of a hit into the HP that its victim loses.</summary>
public static class KDamagedCalculated
{
    /// <summary>Leaves the record holding the damage before shields; the caller writes the result into it.</summary>
    public static int CalculateDamaged(
        BaseCharacter? Attacker,
        BaseCharacter Victim,
        ref DamagedHasVistior _DataDamaged,
        IgnoreResistant ignore,
        float amountIgnore
    )
    {
        // A unit being brought back takes nothing, and the record stays as it came.
        if (Victim.IsResurrectting)
            return 0;
        var attacker = Attacker.OrNull();
        _DataDamaged._Value *= TryHeroFactor(Victim);
        // PercentDamageDeal is a percentage: 150 turns a value of 200 into 300. A hit without an
        // attacker keeps its value.
        if (attacker is not null)
            _DataDamaged._Value *= attacker.PercentDamageDeal / 100f;
        Victim.OnPrevCalculateTakeDamge?.Invoke(attacker!, Victim, _DataDamaged._Value);
        var pre = Victim.PreProcessTakeDamage(
            _DataDamaged._Value,
            _DataDamaged._Value,
            _DataDamaged.TypeOfDamaged,
            _DataDamaged.IsCritical,
            attacker
        );
        _DataDamaged._Value = pre;
        // Damage below 1 skips shields and resistance, but After still runs, so its hooks can
        // answer for a zero hit too.
        var result =
            pre < 1 ? 0 : ThroughShieldsAndResistance(attacker, Victim, _DataDamaged, pre, ignore, amountIgnore);
        return After(attacker, Victim, result);
    }

    static int ThroughShieldsAndResistance(
        BaseCharacter? attacker,
        BaseCharacter victim,
        DamagedHasVistior data,
        int pre,
        IgnoreResistant ignore,
        float amountIgnore
    )
    {
        // Without a shield manager nothing is absorbed. With pre at 100 and 70 left, absorbed is
        // 30 and 70 goes on to resistance.
        var left = ShieldManager.IsInstanceValid
            ? ShieldManager.Instance.ShieldSystem.LeftOf(attacker, victim, data)
            : pre;
        var absorbed = (int)Math.Round((double)(pre - left), MidpointRounding.ToEven);
        // The record is for the hooks to change: with none, every hit goes straight on.
        if (victim.OnBeforeCalDmgThroughResistanceToTake is null)
            return Maths.RoundToInt(
                victim.CalculateThroughResistance(pre - absorbed, data.TypeOfDamaged, attacker, ignore, amountIgnore)
            );
        var info = new IgnoreResistanceInfo
        {
            damageAmount = pre - absorbed,
            ignoreAmount = amountIgnore,
            damageType = data.TypeOfDamaged,
            ignoreType = ignore,
        };
        victim.OnBeforeCalDmgThroughResistanceToTake?.Invoke(attacker!, victim, info);
        // All four inputs are read back from info, so a hook can change the amount, the type and
        // what is ignored.
        var through = victim.CalculateThroughResistance(
            info.damageAmount,
            info.damageType,
            attacker,
            info.ignoreType,
            info.ignoreAmount
        );
        return Maths.RoundToInt(through);
    }

    // Every hook runs; the last one's answer counts.
    static int After(BaseCharacter? attacker, BaseCharacter victim, int result)
    {
        if (victim.OnAfterCalculateTakeDamge is not { } after)
            return result;
        var answer = result;
        // Each hook gets the same result, not the previous answer: for 80, hooks answering 60 and
        // then 90 yield 90.
        foreach (var hook in after.GetInvocationList())
            answer = ((Func<CCharacter, CCharacter, float, int>)hook)(attacker!, victim, result);
        return answer;
    }

    /// <summary>
    /// A multiplier for practice battles only, and 1 elsewhere. The victim's tag decides which
    /// side's setting applies.
    /// </summary>
    static float TryHeroFactor(BaseCharacter victim)
    {
        if (TestHeroManager.instance is not { } practice || !practice.isTestingHero)
            return 1f;
        return victim.SceneObject.Tag == "Player"
            ? practice.setupState.enemyDamageMultiplier
            : practice.playerDamageMultiplier;
    }
}
