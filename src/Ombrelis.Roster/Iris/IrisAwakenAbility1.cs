namespace Ombrelis.Roster;

/// <summary>
/// The awakened Iris's rising form: early hits quicken her and feed her fury; after that every hit raises the first of
/// four stats still under a common cap (attack damage, critical rate, pierce, critical damage), and each kill the last.
/// </summary>
public class IrisAwakenAbility1 : BaseAbility
{
    [Authored]
    public float FirstBuffDuration;

    [Authored]
    public float FirstBuffAttackSpeedAmount;

    [Authored]
    public float FirstBuffManaAmount;

    [Authored]
    public float SecondBuffAmount;

    /// <summary>The cap of each stat's gain; the signature raises it.</summary>
    [Authored]
    public float SecondBufMaxAmount;

    public float BonusStatGainPerEnemy;

    /// <summary>Gain per stat: attack damage, critical rate, physical pierce, extra critical damage.</summary>
    public List<float> TrackBuff = [];

    [Authored]
    public float BuffGainAmountWhenKill;

    public float BuffGainAmountWhenKillUsed;
    public float currentTime;

    /// <summary>Raised when the last stat has reached the cap after a gain.</summary>
    public event System.Action? OnGainMaxStack;

    /// <summary>Raised for every capped stat a hit passes over.</summary>
    public event System.Action? OnOneStatMax;

    public int CachBuff;
    public float CachAttackSpeedAmount;
    public bool IsStillBuffAttackSpeed;
    public BaseCharacter? _Owner;

    /// <summary>How long each gain lasts: past any battle.</summary>
    const float GainTime = 999f;

    const int Stats = 4;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float>? onHit;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData, float> Hit => onHit ??= OnNormalAttackHitted;
    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillHero;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        BonusStatGainPerEnemy = 0f;
        BuffGainAmountWhenKillUsed = BuffGainAmountWhenKill;
        // A revival starts this copy again; the gains of the first life stay on her, and their totals with them.
        while (TrackBuff.Count < Stats)
            TrackBuff.Add(0f);
        if (_Owner is null)
            return;
        _Owner.OnNormalAttackHitted -= Hit;
        _Owner.OnNormalAttackHitted += Hit;
        if (BuffGainAmountWhenKillUsed > 0f)
        {
            _Owner.OnKill -= Kill;
            _Owner.OnKill += Kill;
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { IsDied: true })
            Exit(controller);
        if (!_IsCompleted)
            currentTime += deltaTime;
    }

    public void OnNormalAttackHitted(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data, float damage)
    {
        if (_Owner is not { } iris)
            return;
        if (currentTime < FirstBuffDuration)
        {
            CachAttackSpeedAmount += FirstBuffAttackSpeedAmount;
            iris.DoModifyAttackSpeed(new SoftCCValueTimer(GainTime, FirstBuffAttackSpeedAmount, 0f), iris);
            iris.Fury += FirstBuffManaAmount;
            return;
        }
        var index = 0;
        while (index < TrackBuff.Count && TrackBuff[index] >= SecondBufMaxAmount)
        {
            OnOneStatMax?.Invoke();
            index++;
        }
        if (index >= TrackBuff.Count)
            return;
        var gain = SecondBuffAmount + BonusStatGainPerEnemy;
        TrackBuff[index] += gain;
        CachBuff = index;
        Raise(iris, index, gain);
        CheckLastStat();
    }

    public void OnKillHero(CCharacter killer, CCharacter victim)
    {
        if (_Owner is not { } iris)
            return;
        Raise(iris, CachBuff, BuffGainAmountWhenKillUsed + BonusStatGainPerEnemy);
        CheckLastStat();
    }

    void CheckLastStat()
    {
        if (CachBuff == Stats - 1 && TrackBuff.Count >= Stats && TrackBuff[Stats - 1] >= SecondBufMaxAmount)
            OnGainMaxStack?.Invoke();
    }

    /// <summary>Gives her one stat's gain, as its stat takes it.</summary>
    public static void Raise(CCharacter unit, int stat, float amount)
    {
        switch (stat)
        {
            case 0:
                unit.DoModifyAttackDamage(new SoftCCValueTimer(GainTime, amount, 0f), unit);
                break;
            case 1:
                unit.DoModifyCriticalRate(new SoftCCValueTimer(GainTime, 0f, amount), unit);
                break;
            case 2:
                unit.DoModifyPhysicPierce(new SoftCCValueTimer(GainTime, 0f, amount), unit);
                break;
            case 3:
                unit.DoModifyPercentExtraCriticalDamage(new SoftCCValueTimer(GainTime, 0f, amount), unit);
                break;
        }
    }

    public override void Exit(AbilityController controller) => _IsCompleted = true;

    public override void TurnOffVFX() { }
}
