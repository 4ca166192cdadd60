namespace KBasicAttack;

/// <summary>Counts a basic attack toward its attacker's charged effects.</summary>
public sealed class CounterNormalAttackSystem : Singleton<CounterNormalAttackSystem>
{
    public static void CounterBasicAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        attacker.DoIncreaseCounterOnNormalAttack();
        attacker.DoIncreaseCounterOnCasterAttack();
        attacker.OnCreatedNormalAttackData?.Invoke(attacker, victim);
    }
}
