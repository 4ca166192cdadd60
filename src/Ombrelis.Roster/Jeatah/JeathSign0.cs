namespace KSignature;

/// <summary>
/// Jeatah's signature: the friends around her are healed more all battle, and each of her basic hits heals the most
/// wounded of them by a share of her attack, more when the hit is critical.
/// </summary>
public sealed class JeathSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public float PercentHealingBasedOnAttack;

    [Authored]
    public float ExtraCritical;

    /// <summary>Percent more healing received; 0 or less gives none.</summary>
    [Authored]
    public float PercentHealingEfficient;

    [Authored]
    public TargetBehaviour? MyForce;

    public ICharacter? _Owner;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= Checked;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner;
        if (_Owner is not BaseCharacter jeatah)
            return;
        jeatah.OnNormalAttackWhenHit += Hit;
        if (PercentHealingEfficient <= 0f || MyForce is null)
            return;
        foreach (var unit in MyForce.Func(jeatah, jeatah.Position))
            unit.DoModifyPercentHealingIsAmplified(
                new __BuffTimer(TimerConstant.TIME_BATTLE, 0f, PercentHealingEfficient),
                this
            );
    }

    /// <summary>Of friends equally hurt, the last found is healed; she never heals herself this way.</summary>
    public void Checked(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        var amount = PercentHealingBasedOnAttack * attacker.AttackDamage * (data.isCritDmg ? 1f + ExtraCritical : 1f);
        CCharacter? weakest = null;
        foreach (var found in FinderCharacter.FindCharacters(attacker, RelationShip.Teamate))
        {
            if (found == attacker || !found.IsAlive() || found is not CCharacter unit)
                continue;
            if (weakest is null || unit.CurrentHp <= weakest.CurrentHp)
                weakest = unit;
        }
        if (weakest is not null)
            HealingSystem.Instance.Heal(attacker, [weakest], new HealingValue(amount), null, 0f);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        if (_Owner.OrNull() is BaseCharacter jeatah)
            jeatah.OnNormalAttackWhenHit -= Hit;
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
