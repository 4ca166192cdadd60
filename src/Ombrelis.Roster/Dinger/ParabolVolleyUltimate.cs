namespace Ombrelis.Roster;

/// <summary>
/// What Dinger's ultimates share: volleys of arcing projectiles of one make at the target their finder
/// picks, one every interval, counted with the rocket volleys; a cast broken off by the caster's death, and a target
/// whose fall each handles its own way.
/// </summary>
public abstract class ParabolVolleyUltimate : BaseAbility, IAbilityTag
{
    /// <summary>The volleys of both are counted as rocket volleys.</summary>
    const int RocketTag = 8;

    [Authored]
    public UnitTerm? TargetFinder;

    public int _IndexRocket;
    public ICharacter? __TargetBeFinded;

    [Authored]
    public DingerParabolType? _ConfigRipple;

    /// <summary>How many volleys follow the first.</summary>
    [Authored]
    public int AmountRocket;

    [Authored]
    public float Interval = 0.25f;

    public List<DingerParabolType> _RippleInGame = [];
    public int _AmountBeCreated;
    public float currentTime;

    [Authored]
    public KSkill.Action? WhenHit;

    public bool _IsInterupt;
    public List<ICharacter> _TargetsCaching = [];
    public IAbilityExecuter? _Owner;
    public List<IVisitor> _CachingSpellPower = [];

    /// <summary>Raised after a volley's hit action, with the units it touched.</summary>
    public System.Action<ICharacter, List<ICharacter>, Projectile, KSkill.Action, List<IVisitor>>? _Hitted;

    System.Action<CCharacter>? onDeath;
    System.Action<BaseCharacter>? onTargetDead;
    System.Action<ICharacter, List<ICharacter>, Projectile>? onVolleyHit;

    protected System.Action<CCharacter> OnDeath => onDeath ??= Death;
    protected System.Action<BaseCharacter> OnTargetDead => onTargetDead ??= UpdateTarget;
    System.Action<ICharacter, List<ICharacter>, Projectile> OnVolleyHit => onVolleyHit ??= OnHit;

    public int A_Tag => RocketTag;

    public ICharacter? _TargetBeFinded
    {
        get => __TargetBeFinded;
        set
        {
            if (_Owner is ICharacter owner && value is not null)
                owner.SkillTarget(value);
            __TargetBeFinded = value;
        }
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void TurnOffVFX() { }

    public void LookAt(AbilityController controller, Vector3 position) =>
        HeroLooks.Face((controller.owner as Component)?.Transform, position);

    /// <summary>A copy of the volley's make fired at the targets; none without one.</summary>
    public DingerParabolType? CreateRipple(IAbilityExecuter caster, List<ICharacter> targets)
    {
        if (_ConfigRipple?.DeepCopy() is not DingerParabolType volley)
            return null;
        volley.Fire(caster, targets, ++_IndexRocket, OnVolleyHit);
        return volley;
    }

    public void Death(CCharacter unit)
    {
        unit.OnRealDead -= OnDeath;
        _IsInterupt = true;
    }

    /// <summary>What the fall of the target changes.</summary>
    public abstract void UpdateTarget(BaseCharacter victim);

    /// <summary>A volley's hit on the units it touched.</summary>
    public abstract void OnHit(ICharacter caster, List<ICharacter> hits, Projectile projectile);
}
