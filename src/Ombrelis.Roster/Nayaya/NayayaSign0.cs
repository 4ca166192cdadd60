/*
 * Keeps a tally of blows per foe, fed by OnHit for staff blows and by OnDealingAOEDam for waves of
 * the pool, while NayayaAbility1 holds a second tally of waves alone. Once either handler finds a
 * foe at MaxStack, it lays the blessings again, adds fury and empties both tallies. Initialize
 * reaches the pool through the passive skill's running copy, so that copy must exist by then.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Nayaya's signature: she counts her blows on each foe, from her staff and from her pool; once one foe has taken
/// enough she drinks in fury, renews her blessings and every count starts again.
/// </summary>
public class NayayaSign0 : BaseSignature, IAbilityTag
{
    [Authored]
    public VFXSettings? VFXRegenMana;

    [Authored]
    public List<KSkill.Action?> Bufflist = [];

    [Authored]
    public float ManaGain;

    [Authored]
    public int MaxStack;

    /// <summary>This battle's own copies of the blessings.</summary>
    public List<KSkill.Action?> BufflistUsed = [];

    public NayayaAbility1? _Ability;
    public OrderedDictionary<BaseCharacter, int> CachDamageFromEnemy = [];
    public AbilityController? _AbilityController;
    public BaseCharacter? _Owner;

    System.Action<BaseCharacter>? onPoolDamage;
    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;

    System.Action<BaseCharacter> PoolDamage => onPoolDamage ??= OnDealingAOEDam;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnHit;

    /// <summary>Nothing reads it; her signature counts with her first skill.</summary>
    public int A_Tag => (int)AbilityTag.ABILITY1;

    public override void Initialize(AbilityController controller)
    {
        _AbilityController = controller;
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        if (_Owner.skillController?.FindPassiveSkill() is { } passive)
        {
            // Null when the running copy is not a NayayaAbility1; then only staff blows are
            // counted.
            _Ability = passive._AbilityController?.CachingInit as NayayaAbility1;
            if (_Ability is not null)
            {
                // Taken off first, so that a repeated Initialize does not count each wave twice.
                _Ability.OnDealingAOEDamage -= PoolDamage;
                _Ability.OnDealingAOEDamage += PoolDamage;
            }
        }
        _Owner.OnNormalAttackWhenHit -= Hit;
        _Owner.OnNormalAttackWhenHit += Hit;
    }

    public void OnHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        var count = CachDamageFromEnemy.GetValueOrDefault(victim) + 1;
        CachDamageFromEnemy[victim] = count;
        if (count < MaxStack)
            return;
        Renew();
        EmptyCounts();
        Refill();
    }

    public void OnDealingAOEDam(BaseCharacter victim)
    {
        // A staff blow has to open the tally: while it is empty, waves raise only the pool's own
        // count.
        if (CachDamageFromEnemy.Count == 0)
            return;
        if (!CachDamageFromEnemy.TryGetValue(victim, out var count))
        {
            // A foe first met through the pool enters at 0, so this wave is not counted here.
            CachDamageFromEnemy[victim] = 0;
            return;
        }
        CachDamageFromEnemy[victim] = ++count;
        // The pool counts a wave before raising its event, so this includes the present one. It
        // can run ahead of the signature's count: with MaxStack 5, four early waves and then one
        // staff blow leave 4 and 1; the next wave makes 5 and 2, and the pool's count sets off the
        // renewal.
        var pooled = _Ability?.CachDamagedTarget.GetValueOrDefault(victim) ?? 0;
        if ((_Ability is null || pooled < MaxStack) && count < MaxStack)
            return;
        Renew();
        Refill();
        EmptyCounts();
    }

    void Renew()
    {
        if (_Owner is null)
            return;
        List<ICharacter> self = [_Owner];
        var power = _Owner.GetPowerSpellFactor();
        // Each blessing is taken off and put on again before the next one is renewed.
        foreach (var blessing in HeroActions.Own(BufflistUsed, Bufflist))
        {
            if (blessing is not { IsDestroyed: false })
                continue;
            blessing.Remove(_Owner, self, power);
            blessing.Act(_Owner, self, power);
        }
    }

    void Refill()
    {
        if (_Owner is null)
            return;
        _Owner.Fury += ManaGain;
        VFXRegenMana?.Spawn(_Owner._Transform, false);
    }

    void EmptyCounts()
    {
        // Both tallies go together, for every foe; a pool count left at MaxStack would set off the
        // renewal again too early.
        _Ability?.CachDamagedTarget.Clear();
        CachDamageFromEnemy.Clear();
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
