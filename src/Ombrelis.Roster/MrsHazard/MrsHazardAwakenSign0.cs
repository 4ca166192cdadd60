using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Awakened Mrs Hazard's signature: her basic hits fill a streak, and the first time it is full her attack rises for
/// the rest of the battle by a share for every friend still standing.
/// </summary>
public class MrsHazardAwakenSign0 : BaseSignature
{
    [Authored]
    public TrackingAttackToGainBuff? NormalAttackCountConfig;

    /// <summary>Also hands the basic attacks she takes to the streak.</summary>
    [Authored]
    public bool isGainStackWhenGettingHit;

    [Authored]
    public float DamageBonusPerAlly;

    public BaseCharacter? _Owner;
    public TrackingAttackToGainBuff? NormalAttackCountConfigIngame;
    public bool HasActivateBuff;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onTaken;
    Action<BaseCharacter, BaseCharacter, BasicAttackData> Taken => onTaken ??= OnTakingNormalAttack;

    public override void Initialize(AbilityController controller)
    {
        HasActivateBuff = false;
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        NormalAttackCountConfigIngame = NormalAttackCountConfig?.DeepCopy() as TrackingAttackToGainBuff;
        NormalAttackCountConfigIngame?.Act(_Owner, [_Owner], _Owner.GetPowerSpellFactor());
        if (!isGainStackWhenGettingHit)
            return;
        _Owner.OnTakeNormalAttackData -= Taken;
        _Owner.OnTakeNormalAttackData += Taken;
    }

    public void OnTakingNormalAttack(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data) =>
        NormalAttackCountConfigIngame?.AttackHit(attacker, victim);

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is null)
            return;
        if (_Owner.IsDied)
            _IsCompleted = true;
        if (HasActivateBuff || NormalAttackCountConfigIngame?.AtMaxStack(_Owner) != true)
            return;
        HasActivateBuff = true;
        // The friends are counted once, when the streak first fills.
        var side = FinderCharacter.FindBasedOnIdTeam(_Owner.IdTeam).Count;
        if (side <= 1)
            return;
        _Owner.DoModifyAttackDamage(
            new __BuffConst(TimerConstant.TIME_BATTLE, (side - 1) * DamageBonusPerAlly, 0f),
            this
        );
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
