namespace KManaCalculate;

/// <summary>An amount of mana before the receiver's percent.</summary>
public record struct ManaData(int Mana);

/// <summary>Hands out mana through the receiver's recover percent and hooks.</summary>
public sealed class ManaReceiveSystem : ManualSingletonMono<ManaReceiveSystem>
{
    /// <summary>A full mana bar.</summary>
    public const float MANA_MAX = 100f;

    public static float Result(CCharacter Target, ref ManaData _Data, bool ignoreTargetPercentManaRecover)
    {
        var amount = AmountOf(Target, _Data, ignoreTargetPercentManaRecover);
        if (Target.PrevExecuteManaChange is { } hook)
            amount = hook(amount);
        return Give(Target, amount);
    }

    /// <summary>The same gain, which no mana-blocking debuff can stop.</summary>
    public static float ReceiveIgnoreEverythingDebuff(
        CCharacter Target,
        ref ManaData _Data,
        bool ignoreTargetPercentManaRecover
    ) => Give(Target, AmountOf(Target, _Data, ignoreTargetPercentManaRecover));

    static int AmountOf(CCharacter target, ManaData data, bool ignorePercent) =>
        ignorePercent ? data.Mana : Maths.RoundToInt(target.PercentManaRecover / 100f * data.Mana);

    static float Give(CCharacter target, int amount)
    {
        target.Fury += amount;
        var now = Maths.ToInt(target.Fury);
        // Worked out from the amount: when the cap cut the gain, it is below the mana before.
        (target as BaseCharacter)?.OnCurrentManaChanged?.Invoke(now - amount, now);
        return target.Fury;
    }
}

/// <summary>The mana that a kill gives.</summary>
public sealed class ManaCalculatedBasedOnDeath : Singleton<ManaCalculatedBasedOnDeath>
{
    public const int MANA_PER_DEATH = 20;

    public static ManaData Result(CCharacter Attacker, CCharacter Victim) => new(Victim.IsDied ? MANA_PER_DEATH : 0);

    public static void ModifyBasedOnBasicAttack(CCharacter Victim, ref ManaData _ManaData)
    {
        if (Victim.IsDied)
            _ManaData.Mana += MANA_PER_DEATH;
    }
}

/// <summary>The mana that a basic attack gives its attacker.</summary>
public sealed class ManaCalculatedBasicAttack : Singleton<ManaCalculatedBasicAttack>
{
    public const int MANA_INCREASE_PER_ATTACK = 10;

    public static ManaData Result(CCharacter Attacker, CCharacter Victim, BasicAttackData _Data)
    {
        var mana = new ManaData(Maths.RoundToInt(_Data.ManaReceivePercent * MANA_INCREASE_PER_ATTACK));
        ManaCalculatedBasedOnDeath.ModifyBasedOnBasicAttack(Victim, ref mana);
        ManaReceiveSystem.Result(Attacker, ref mana, false);
        return mana;
    }
}
