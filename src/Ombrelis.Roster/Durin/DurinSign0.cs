/*
 * Turns Durin's health changes into defense for himself and shields for his side. Initialize calls
 * both handlers once to count the health already missing, then subscribes them to his health
 * events. The flat handler counts lost and regained health in steps and swaps his defense timer
 * for one sized to the new stack. The percent handler sums losses until they pass a threshold,
 * then casts a shield, up to maxShieldCast times.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Durin's signature: flat defense for every step of health he loses, taken back step by step as he regains it; and a
/// shield for his whole side each time he has lost more than a share of his health, a few times a battle.
/// </summary>
public class DurinSign0 : BaseSignature
{
    [Authored]
    public ShieldHealByDame? durinShieldConfig;

    [Authored]
    public float percentHpLostToBuffShield;

    [Authored]
    public float percentAttackPerShield;

    [Authored]
    public float percentHealFromDameToShield;

    [Authored]
    public int maxShieldCast;

    [Authored]
    public float hpLostToBuffDefense;

    [Authored]
    public float defenseStackPerBuff;

    public BaseCharacter? _Owner;
    public float currentPercentHpLost;
    public int currentShieldCast;
    public float currentHpLost;
    public float currentHpGain;
    public float currentDefenseStack;
    /// <summary>
    /// The timer last put on Durin, kept so that it can be handed back to RemoveModifyDefense when
    /// the stack changes.
    /// </summary>
    public __BuffTimer? defenseBuffTimer;

    Action<CCharacter, long, float>? onHp;
    Action<CCharacter, float, float>? onPercent;

    Action<CCharacter, long, float> OnHp => onHp ??= OnOwnerHpChanged;

    Action<CCharacter, float, float> OnPercent => onPercent ??= OnOwnerHpPercentChanged;

    // A step of 0 would never be used up: the defense part is then off.
    bool DefenseOn => defenseStackPerBuff > 0f && hpLostToBuffDefense > 0f;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        (currentShieldCast, currentHpGain, currentDefenseStack, currentHpLost) = (0, 0f, 0f, 0f);
        if (_Owner is not { } durin)
            return;
        // Health missing at the start counts as a loss from full: at 700 of 1000 with a step of
        // 100, he begins with three stacks. The counters must be at zero before this call.
        if (DefenseOn)
            OnOwnerHpChanged(durin, durin.MaxHP, MathF.Ceiling(durin.CurrentHp));
        if (percentAttackPerShield > 0f)
            OnOwnerHpPercentChanged(durin, 100f, durin.CurrentHpPercent);
        if (DefenseOn)
        {
            durin.OnHPChange -= OnHp;
            durin.OnHPChange += OnHp;
        }
        if (percentAttackPerShield > 0f)
        {
            durin.OnChangeHPPercent -= OnPercent;
            durin.OnChangeHPPercent += OnPercent;
        }
    }

    public void OnOwnerHpChanged(CCharacter unit, long previous, float current)
    {
        var step = hpLostToBuffDefense;
        var changed = false;
        if (previous > current)
        {
            currentHpLost += previous - current;
            // The remainder is kept: with a step of 100, a loss of 250 adds two stacks and leaves
            // 50 towards the next. The test on step ends the loop if the method is called with a
            // step of zero.
            while (step > 0f && currentHpLost >= step)
            {
                currentDefenseStack = MathF.Max(0f, currentDefenseStack + defenseStackPerBuff);
                currentHpLost -= step;
                changed = true;
            }
        }
        else if (currentDefenseStack > 0f)
        {
            // Regained health is counted only while a stack is left to take back, and in its own
            // counter, so it does not offset a part-filled step of loss.
            currentHpGain += current - previous;
            while (step > 0f && currentHpGain >= step)
            {
                currentDefenseStack = MathF.Max(0f, currentDefenseStack - defenseStackPerBuff);
                currentHpGain -= step;
                changed = true;
            }
        }
        if (!changed || _Owner is not { } durin)
            return;
        // A timer carries the whole stack, not one step, so the old one comes off before the new
        // one goes on.
        if (defenseBuffTimer is not null)
            durin.RemoveModifyDefense(defenseBuffTimer, this);
        defenseBuffTimer = new(AbilityManager.TIME_BATTLE, 0f, currentDefenseStack);
        durin.DoModifyDefense(defenseBuffTimer, this);
    }

    public void OnOwnerHpPercentChanged(CCharacter unit, float previous, float current)
    {
        if (_Owner is not { } durin)
            return;
        // The cap is tested on entry, so the hook comes off at the first change after the last
        // shield.
        if (currentShieldCast >= maxShieldCast)
        {
            durin.OnChangeHPPercent -= OnPercent;
            return;
        }
        if (previous <= current)
            return;
        currentPercentHpLost += previous - current;
        // The loss must exceed the threshold, and the excess is dropped: at 20, losses of 15 and
        // 10 cast one shield and restart from 0, and a single drop of 60 also casts just one.
        // Healing in between does not lower the sum.
        if (currentPercentHpLost <= percentHpLostToBuffShield)
            return;
        currentShieldCast++;
        currentPercentHpLost = 0f;
        List<ICharacter> side =
        [
            .. (GameManager.instance?.heroesManager.listHeroOnBoard ?? [])
                .Select(hero => hero.Character)
                .OfType<BaseCharacter>()
                .Where(hero => hero.IdTeam == durin.IdTeam && !hero.IsDied),
        ];
        // The copy takes the percentages written below, so the authored config keeps its own.
        if (durinShieldConfig?.DeepCopy() is not ShieldHealByDame shield)
            return;
        shield.percentBasedOnCasterAttackDamage = new FlatValue(percentAttackPerShield);
        shield.percentHealFromDame = percentHealFromDameToShield;
        shield.Act(durin, side, null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
