namespace Ombrelis.Roster;

/// <summary>
/// Sun's first skill: every few hits he throws a blazing disc, at Moon when she fights beside him, else at the foe his
/// finder picks; he may stun what his strongest allies attack, and he hits harder the unit Moon is attacking.
/// </summary>
public class SunAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;
    public BaseCharacter? cachMoon;
    public bool isMoonAlly;

    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public UnitTerm? FindTargetAttackingHighestAttackAlly;

    [Authored]
    public bool isStunAllyTarget;

    [Authored]
    public float StunDuration;

    [Authored]
    public UnitTerm? FindHighestAttackAlly;

    [Authored]
    public LinearProjectile? SunAbilityProjectileActionConfig;

    public LinearProjectile? SunAbilityProjectileAction;

    [Authored]
    public List<KSkill.Action?> BuffListWhenMoonFound = [];

    [Authored]
    public int StackAmount;

    public int current;

    [Authored]
    public float BonusDamageMultiplier = 1f;

    public List<ICharacter> Target = [];
    public List<ICharacter> CachHighestAttackAlly = [];

    /// <summary>Raised each time a disc is thrown.</summary>
    public System.Action? OnUsingAbility;

    [Authored]
    public int MoonID;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnFinishNormalAttack;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (SunAbility1)base.DeepCopy();
        copy.BuffList = KScriptableObject.CopyAll(BuffList);
        copy.BuffListWhenMoonFound = KScriptableObject.CopyAll(BuffListWhenMoonFound);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        HeroActions.Apply(BuffList, _Owner, [_Owner]);
        _Owner.OnNormalAttackWhenHit -= Hit;
        _Owner.OnNormalAttackWhenHit += Hit;
        FindMoon();
        if (cachMoon is not null)
            HeroActions.Apply(BuffListWhenMoonFound, _Owner, [_Owner]);
    }

    /// <summary>An allied Moon wins over one on the other side, wherever she stands in the list.</summary>
    void FindMoon()
    {
        foreach (var unit in FinderCharacter.GetAllCharacter())
        {
            if (unit is not BaseCharacter moon || moon.Id != MoonID)
                continue;
            cachMoon = moon;
            isMoonAlly = moon.IdTeam == _Owner!.IdTeam;
            if (isMoonAlly)
                return;
        }
    }

    public void OnFinishNormalAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData hit)
    {
        if (_Owner is null)
            return;
        current++;
        if (current >= StackAmount)
            Throw();
        if (cachMoon?.Controller?.target is BaseCharacter moonTarget && moonTarget == defender)
            hit.dmgDealt *= BonusDamageMultiplier;
    }

    void Throw()
    {
        SunAbilityProjectileAction = SunAbilityProjectileActionConfig?.DeepCopy() as LinearProjectile;
        current = 0;
        OnUsingAbility?.Invoke();
        var sun = _Owner!;
        Target =
            cachMoon is not null && isMoonAlly ? [cachMoon]
            : FindTargetAttackingHighestAttackAlly?.Func(sun, sun.Position) is { } found ? [.. found]
            : [];
        if (Target.Count > 0)
            SunAbilityProjectileAction?.Act(sun, Target, sun.GetPowerSpellFactor());
        if (!isStunAllyTarget || FindHighestAttackAlly is null)
            return;
        CachHighestAttackAlly = [.. FindHighestAttackAlly.Func(sun, sun.Position)];
        foreach (var ally in CachHighestAttackAlly)
        {
            if (ally is BaseCharacter { Controller.target: BaseCharacter victim })
                victim.DoStun(new CCValueTimer(StunDuration), sun);
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is null || Target.Count == 0)
            return;
        if (SunAbilityProjectileAction is { IsCompleted: false } disc)
            disc.DoUpdate(_Owner, Target, deltaTime, _Owner.GetPowerSpellFactor());
    }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }
}
