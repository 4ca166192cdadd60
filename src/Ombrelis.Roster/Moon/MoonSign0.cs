/*
 * Listens to MoonAbility1's slashes and turns each into a critical buff and a wait for the next
 * heal or shield on Moon. OnInitAbility attaches the handlers; then OnPreReceiveHp or OnNewShield,
 * whichever comes first, strengthens what she receives and starts the lasting buffs. signInited is
 * true while those buffs run, which keeps a second heal or shield from starting them again.
 * DoUpdate ends them when the strengthened shield is no longer valid, and OnCurrentHPPercentChange
 * ends them after a large loss of HP.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Moon's signature: each moon slash makes her next blows critical and arms a blessing; the first heal or shield she
/// then receives is strengthened and starts her own buffs, which last until that shield is spent or until one blow
/// takes a large share of her HP.
/// </summary>
public sealed class MoonSign0 : BaseSignature
{
    const float CritSeconds = 99f;
    const float CritBonus = 100f;

    [Authored]
    public int nextAttacksBecomeCrit;

    /// <summary>1 doubles the heal or shield.</summary>
    [Authored]
    public float percentShieldAndHealAmplified;

    /// <summary>
    /// Measured against a single HP change, in the same unit as the values OnCurrentHPPercentChange
    /// receives.
    /// </summary>
    [Authored]
    public float percentHPToEndBuffs;

    [Authored]
    public List<KSkill.Action?> initAbilityBuffs = [];

    [Authored]
    public List<KSkill.Action?> buffsTillEndShieldOrLostPercentHP = [];

    public int currentCritAttacksCount;
    public bool signInited;
    public SoftCCValueTimer? currentCritBuff;
    public BaseCharacter? moon;
    public MoonAbility1? moonAbility1;
    /// <summary>
    /// Set only when a shield started the buffs; after a heal it is not set, so DoUpdate has no
    /// shield to watch.
    /// </summary>
    public ShieldSystem.ShieldFunc? currentAmplifiedShield;

    System.Action<List<ICharacter>>? onSlash;
    System.Action<CCharacter>? onPoint;
    Func<ICharacter, long, long>? onHeal;
    System.Action<ICharacter, ShieldSystem.ShieldFunc>? onShield;
    System.Action<CCharacter, float, float>? onPercent;

    System.Action<List<ICharacter>> Slash => onSlash ??= OnInitAbility;
    System.Action<CCharacter> Point => onPoint ??= OnReachPointAttack;
    Func<ICharacter, long, long> Heal => onHeal ??= OnPreReceiveHp;
    System.Action<ICharacter, ShieldSystem.ShieldFunc> NewShield => onShield ??= OnNewShield;
    System.Action<CCharacter, float, float> Percent => onPercent ??= OnCurrentHPPercentChange;

    /// <summary>
    /// Null when there is no shield manager, so every user checks it before touching the listener.
    /// </summary>
    static ShieldSystem? Shields => ShieldManager.Instance.OrNull()?.ShieldSystem;

    /// <summary>
    /// The slash is heard beside Moon's rune, which listens to it too: the signature adds its handler rather than
    /// replacing whatever listens already.
    /// </summary>
    public override void Initialize(AbilityController controller)
    {
        moon = controller.owner as BaseCharacter;
        moonAbility1 = moon?.skillController?.FindPassiveSkill()?._AbilityController?.CachingInit as MoonAbility1;
        if (moonAbility1 is not null)
        {
            moonAbility1.initAbilityCallBack -= Slash;
            moonAbility1.initAbilityCallBack += Slash;
        }
        // An action keeps the units it touched: the signature acts with copies of its own.
        initAbilityBuffs = KScriptableObject.CopyAll(initAbilityBuffs);
        buffsTillEndShieldOrLostPercentHP = KScriptableObject.CopyAll(buffsTillEndShieldOrLostPercentHP);
        // One timer object is reused for every slash, because removing the modifier needs the
        // object that was added.
        currentCritBuff = new SoftCCValueTimer(CritSeconds, CritBonus, CritBonus, false);
    }

    public void OnInitAbility(List<ICharacter> targets)
    {
        if (moon is null || currentCritBuff is null)
            return;
        // A new slash restarts the count, so critical attacks left from the previous one are not
        // added on top.
        currentCritAttacksCount = 0;
        moon.DoModifyCriticalRate(currentCritBuff, moon);
        moon.OnReachPointAttack -= Point;
        moon.OnReachPointAttack += Point;
        HeroActions.Apply(initAbilityBuffs, moon, [moon]);
        moon.PreReceiveHp -= Heal;
        moon.PreReceiveHp += Heal;
        if (Shields is { } shields)
        {
            shields._OnListen -= NewShield;
            shields._OnListen += NewShield;
        }
    }

    public void OnReachPointAttack(CCharacter unit)
    {
        // With a value of 3, the third attack after the slash removes the critical buff and stops
        // the counting.
        currentCritAttacksCount++;
        if (currentCritAttacksCount < nextAttacksBecomeCrit || moon is null)
            return;
        if (currentCritBuff is not null)
            moon.RemoveModifyCriticalRate(currentCritBuff, moon);
        moon.OnReachPointAttack -= Point;
    }

    public long OnPreReceiveHp(ICharacter unit, long amount)
    {
        if (moon is null)
            return amount;
        // A shield has already started the buffs, so this heal passes unchanged and the handler is
        // dropped.
        if (signInited)
        {
            moon.PreReceiveHp -= Heal;
            return amount;
        }
        // An empty heal does not use up the blessing; the handler stays for the next one.
        if (amount < 1)
            return amount;
        // Set before the buffs are applied, so a heal or shield they might cause cannot start them
        // a second time.
        signInited = true;
        HeroActions.Apply(buffsTillEndShieldOrLostPercentHP, moon, [moon]);
        moon.PreReceiveHp -= Heal;
        moon.OnChangeHPPercent -= Percent;
        moon.OnChangeHPPercent += Percent;
        // The bonus is added to the heal and fractions are cut off: 200 at 0.5 becomes 300.
        return (long)(amount * percentShieldAndHealAmplified + amount);
    }

    public void OnNewShield(ICharacter unit, ShieldSystem.ShieldFunc shield)
    {
        if (!signInited)
        {
            // The shield system reports other units' shields too; these are passed over and the
            // listening goes on.
            if (moon is null || !ReferenceEquals(unit, moon))
                return;
            signInited = true;
            HeroActions.Apply(buffsTillEndShieldOrLostPercentHP, moon, [moon]);
            shield.IncreaseShieldValue(percentShieldAndHealAmplified);
            currentAmplifiedShield = shield;
        }
        // Reached once the blessing is taken, whether by this shield or by an earlier heal, so no
        // further shield needs to be heard.
        if (Shields is { } shields)
            shields._OnListen -= NewShield;
    }

    public void OnCurrentHPPercentChange(CCharacter unit, float previous, float current)
    {
        // Only one change counts, not a sum: at a limit of 0.3, two losses of 0.2 leave the buffs
        // in place. A heal gives a negative difference.
        if (!signInited || previous - current < percentHPToEndBuffs || moon is null)
            return;
        HeroActions.Remove(buffsTillEndShieldOrLostPercentHP, moon, [moon]);
        signInited = false;
        moon.OnChangeHPPercent -= Percent;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || !signInited || currentAmplifiedShield is not { } shield || shield.IsValid())
            return;
        HeroActions.Remove(buffsTillEndShieldOrLostPercentHP, moon, [moon!]);
        currentAmplifiedShield = null;
        signInited = false;
    }

    public override void Exit(AbilityController controller) { }

    /// <summary>
    /// Can run at any stage, since removing a handler that was never attached does nothing.
    /// </summary>
    public override void Clear()
    {
        if (moonAbility1 is not null)
            moonAbility1.initAbilityCallBack -= Slash;
        if (Shields is { } shields)
            shields._OnListen -= NewShield;
        if (moon is null)
            return;
        moon.OnReachPointAttack -= Point;
        moon.PreReceiveHp -= Heal;
        moon.OnChangeHPPercent -= Percent;
    }
}
