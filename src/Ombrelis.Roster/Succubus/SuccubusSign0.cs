using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Succubus's signature: each wound a friend takes sends a soul flying to her that heals her by a share of it; in its
/// highest form, healing beyond her health turns into fury, no more often than a cooldown allows.
/// </summary>
public sealed class SuccubusSign0 : BaseSignature, ISonata
{
    public BaseCharacter? _Owner;

    /// <summary>Percent of a friend's lost HP that its soul brings her.</summary>
    [Authored]
    public float percentHPReceive;

    [Authored]
    public bool isSign30;

    [Authored]
    public float manaConvertRatio = 1f;

    /// <summary>The most overhealing, in percent of her max HP, that one conversion counts.</summary>
    [Authored]
    public float maxPercentHpToMana;

    [Authored]
    public float HpToManaCooldown;

    public float currentDuration;

    [Authored]
    public Vector3 soulOffset;

    [Authored]
    public SuccubusSoulProjectileAction? soulProjectileActionConfig;

    public SuccubusSoulProjectileAction? soulProjectileAction;

    [Authored]
    public VFXSettings? soulHealVFXSettings;

    public SceneObject? soulHealVfx;

    Action<float, float, CCharacter>? onAbsorb;
    System.Action<BaseCharacter, float, float>? onHp;
    System.Action<CCharacter>? onDead;
    Action<ICharacter, List<ICharacter>, Projectile, float>? onSoul;

    Action<float, float, CCharacter> Absorb => onAbsorb ??= OnAbsorbHP;
    System.Action<BaseCharacter, float, float> Hurt => onHp ??= OnAllyCurrentHPChanged;
    System.Action<CCharacter> Dead => onDead ??= OnAllyDead;
    Action<ICharacter, List<ICharacter>, Projectile, float> Soul => onSoul ??= OnSoulBack;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is not { } succubus)
            return;
        if (isSign30)
        {
            succubus.OnAbsorbHP -= Absorb;
            succubus.OnAbsorbHP += Absorb;
        }
        // The friends standing on the board's cells as the battle starts, her and summons and illusions aside.
        var friends = BoardSet.Current?.FindUnits(unit =>
            !ReferenceEquals(unit, succubus)
            && !unit.IsDied
            && unit.IdTeam == succubus.IdTeam
            && unit._Type != CharacterType.Summon
            && !KRulesFind.IsIllusion(unit)
        );
        foreach (var friend in friends ?? [])
            Hook(friend);
        if (soulProjectileActionConfig is null)
            return;
        soulProjectileAction = (SuccubusSoulProjectileAction)soulProjectileActionConfig.DeepCopy();
        soulProjectileAction.setProjectileOffset(soulOffset);
        soulProjectileAction.OnSoulBack -= Soul;
        soulProjectileAction.OnSoulBack += Soul;
    }

    void Hook(BaseCharacter friend)
    {
        friend.OnCurrentHPChange -= Hurt;
        friend.OnCurrentHPChange += Hurt;
        friend.OnRealDead -= Dead;
        friend.OnRealDead += Dead;
    }

    public void OnAllyCurrentHPChanged(BaseCharacter ally, float prev, float current)
    {
        if (_Owner is not { } succubus)
            return;
        if (succubus.IsDied)
        {
            ally.OnCurrentHPChange -= Hurt;
            return;
        }
        if (current < prev)
            soulProjectileAction?.ActWithData(succubus, [ally], (prev - current) * percentHPReceive / 100f, null);
    }

    public void OnSoulBack(ICharacter controller, List<ICharacter> targets, Projectile projectile, float hpReceive)
    {
        if (_Owner is not { } succubus)
            return;
        HealingSystem.Instance.Heal(succubus, [succubus], new HealingValue(hpReceive), null, 0f);
        if (HeroLooks.Holds(this, soulHealVfx))
            soulHealVFXSettings?.Despawn(soulHealVfx);
        soulHealVfx = HeroLooks.Keep(this, soulHealVFXSettings?.Spawn(succubus._Transform, false, -1f));
    }

    /// <summary>Healing beyond her health becomes fury: a share of her fury bar, up to a cap, once a cooldown.</summary>
    public void OnAbsorbHP(float absorbHP, float toTalHPReceive, CCharacter hero)
    {
        var overheal = toTalHPReceive - absorbHP;
        if (_Owner is not { } succubus || overheal <= 0f || currentDuration < HpToManaCooldown)
            return;
        var ratio = overheal / succubus.MaxHP;
        var cap = maxPercentHpToMana / 100f;
        var share = ratio < cap ? ratio : cap;
        var mana = new ManaData((int)(manaConvertRatio * succubus.MaxFury * share));
        ManaReceiveSystem.Result(succubus, ref mana, false);
        currentDuration = 0f;
    }

    public void OnAllyDead(CCharacter ally)
    {
        if (ally is BaseCharacter friend)
            friend.OnCurrentHPChange -= Hurt;
    }

    public void Resurrects(ICharacter Caster, BaseCharacter Target, Vector2Int Grid)
    {
        if (_Owner is not null && Target.IdTeam == _Owner.IdTeam)
            Hook(Target);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is not { IsDied: false })
            _IsCompleted = true;
        currentDuration += deltaTime;
        if (_Owner is not null)
            soulProjectileAction?.DoUpdate(_Owner, [], deltaTime, null);
    }

    public override void Exit(AbilityController controller) => soulHealVFXSettings?.RemoveAll();

    public override void Clear() { }
}
