using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Ruvina's signature: the fire she deals feeds her, turning a share of her damage into attack up to a cap, and every
/// enemy hero on the board smoulders with lowered magic resistance for the whole battle.
/// </summary>
public class RuvinaSign0 : BaseSignature, IHurt
{
    [Authored]
    public float percentDameConvertToAttackDamage;

    /// <summary>A percent of her attack at the start.</summary>
    [Authored]
    public float percentAttackDamageBonusMax;

    /// <summary>A percent of each enemy hero's base magic resistance.</summary>
    [Authored]
    public float percentReduceMagicResist;

    public BaseCharacter? _Owner;
    public SoftCCValueTimer? attackBonusTimer;
    public float attackDamageBonusMax;
    public float currentAttackDamageBonus;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        currentAttackDamageBonus = 0f;
        if (_Owner is null)
            return;
        attackBonusTimer = new __BuffTimer(AbilityManager.TIME_BATTLE, 0f, 0f);
        _Owner.DoModifyAttackDamage(attackBonusTimer, this);
        attackDamageBonusMax = _Owner.AttackDamage * percentAttackDamageBonusMax / 100f;
        NotifyDamage.Instance.RemoveAttacker(_Owner, this);
        NotifyDamage.Instance.AddAttackNotify(_Owner, this);
        if (percentReduceMagicResist <= 0f || GameManager.instance?.heroesManager is not { } board)
            return;
        foreach (var unit in board.listHeroOnBoard)
        {
            if (unit.OrNull()?.Character is { } enemy && enemy.IdTeam != _Owner.IdTeam)
                enemy.DoModifyMagicResist(
                    new __DebuffTimer(AbilityManager.TIME_BATTLE, 0f, -percentReduceMagicResist),
                    this
                );
        }
    }

    public void _Hurt(ICharacter? Attacker, ICharacter Victim, DamagedHasVistior _Data)
    {
        if (attackBonusTimer is null)
            return;
        var gained = currentAttackDamageBonus + _Data._Value * percentDameConvertToAttackDamage / 100f;
        currentAttackDamageBonus = Math.Clamp(gained, 0f, MathF.Max(0f, attackDamageBonusMax));
        attackBonusTimer.flatValue = currentAttackDamageBonus;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (_Owner is not null)
            NotifyDamage.Instance.RemoveAttacker(_Owner, this);
    }

    public override void Clear() { }
}
