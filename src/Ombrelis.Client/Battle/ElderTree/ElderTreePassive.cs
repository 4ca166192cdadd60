namespace KSkill;

/// <summary>What the elder-tree passives share: the owner and their helpers.</summary>
public abstract class ElderTreePassive : BaseElderTreeAbility
{
    public BaseCharacter? _Owner;

    /// <summary>The entry of a per-level list for this tier's level.</summary>
    protected T At<T>(List<T> perLevel) => perLevel[Math.Clamp(level - 1, 0, perLevel.Count - 1)];

    protected void ResolveOwner(AbilityController controller) => _Owner = controller.Caster as BaseCharacter;

    /// <summary>The death test every passive makes first; false when the tick should stop here.</summary>
    protected bool Alive()
    {
        if (_IsCompleted)
            return false;
        if (_Owner is { IsDied: true })
            _IsCompleted = true;
        return true;
    }

    /// <summary>Finds the owner and joins the hooks that the passive answers to.</summary>
    public override void Initialize(AbilityController controller)
    {
        ResolveOwner(controller);
        Arm();
    }

    /// <summary>Joins the passive's hooks on its owner, when it has one.</summary>
    protected void Arm()
    {
        if (_Owner is not null)
            Arm(_Owner);
    }

    /// <summary>Joins the hooks that the passive answers to, each taken off first; at the start and at each rearming.</summary>
    protected virtual void Arm(BaseCharacter owner) { }

    protected void SpawnBuffEffect()
    {
        if (_Owner is not null)
            VFXBuff.Spawn(_Owner._Transform, true, -1f);
    }

    protected void Heal(BaseCharacter target, float amount)
    {
        if (_Owner is not null)
            HealingSystem.Instance.Heal(_Owner, [target], new HealingValue(amount), null, 0f);
    }

    protected static __BuffConst Buff(float duration, float percent = 0f, float flat = 0f) =>
        new(duration, percent, flat);

    /// <summary>A copy of the damage asset at the given share of the owner's attack, dealt to one unit.</summary>
    protected CreateDamage? BonusDamage(CreateDamage? asset, float percent, CCharacter victim)
    {
        if (asset is null || _Owner is null)
            return null;
        var copy = (CreateDamage)asset.DeepCopy();
        copy.PercentBasedOnCasterAttribute = new(percent);
        copy.Act(_Owner, [victim], _Owner.GetPowerSpellFactor());
        return copy;
    }

    protected List<CCharacter> LivingOfTeam(int team) =>
        [.. FinderCharacter.FindBasedOnIdTeam(team).OfType<CCharacter>().Where(unit => !unit.IsDied)];

    protected int OtherTeam => _Owner?.IdTeam == 0 ? 1 : 0;
}

/// <summary>A passive that, once it has fired, cools down before it arms again.</summary>
public abstract class CoolingElderTreePassive : ElderTreePassive
{
    public enum EFlow
    {
        Buff = 1,
        OnCooldown = 2,
    }

    public EFlow _State = EFlow.Buff;

    [Authored]
    public float Cooldown;

    public float currentDuration;

    /// <summary>Counts the cooldown; true on the tick that it runs out.</summary>
    protected bool CooledDown(float deltaTime)
    {
        if (_State != EFlow.OnCooldown)
            return false;
        currentDuration += deltaTime;
        return currentDuration >= Cooldown;
    }

    /// <summary>Finds the owner, joins its hooks and glows on it, as a passive that cools down arms at the start.</summary>
    protected void ArmGlowing(AbilityController controller)
    {
        base.Initialize(controller);
        SpawnBuffEffect();
    }

    /// <summary>The tick of a passive that arms anew, with its effect, each time its cooldown runs out.</summary>
    protected void RearmWhenCooled(float deltaTime)
    {
        if (!Alive())
            return;
        if (CooledDown(deltaTime))
        {
            currentDuration = 0f;
            _State = EFlow.Buff;
            Arm();
            SpawnBuffEffect();
        }
    }
}
