using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Maria's signature: when her ultimate ends, a few of the enemies it taunted, drawn at random, regain fury more slowly
/// for a while, and may first lose every blessing and shield they hold.
/// </summary>
public class LionaSign0 : BaseSignature, ISonataNothingTodo
{
    [Authored]
    public int enemiesAffectedAmount;

    [Authored]
    public float DurationAffected;

    [Authored]
    public float PercentDecreaseManaIncrease;

    [Authored]
    public bool IsRemovePositive;

    [Authored]
    public VFXSettings? _VFx;

    public Dictionary<ICharacter, SoftCCValueTimer> _Caching { get; } = new(ReferenceEqualityComparer.Instance);
    public Dictionary<ICharacter, EffectBehaviour?> _CachingVFX { get; } = new(ReferenceEqualityComparer.Instance);
    public BaseCharacter? maria;
    public Skill? mariaUltiSkill;
    public MariaUltimateAbility? mariaUltimateAbility;

    Action<List<ICharacter>>? onEnd;
    Action<List<ICharacter>> End => onEnd ??= DoDebuff;

    public override void Initialize(AbilityController controller)
    {
        maria = controller.Caster as BaseCharacter;
        mariaUltiSkill = maria?.skillController?.FindUltimateSkill();
    }

    /// <summary>Hooks each run of the ultimate while it runs, so that its end is heard.</summary>
    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (mariaUltiSkill is not { _isUsing: true })
            return;
        var running = mariaUltiSkill._AbilityController?.CachingInit as MariaUltimateAbility;
        if (running is null || ReferenceEquals(running, mariaUltimateAbility))
            return;
        mariaUltimateAbility = running;
        running.OnEndUlti -= End;
        running.OnEndUlti += End;
    }

    public void DoDebuff(List<ICharacter> targets)
    {
        FinderCharacter.Shuffle(targets);
        var count = Math.Min(targets.Count, enemiesAffectedAmount);
        for (var i = 0; i < count; i++)
            if (targets[i] is BaseCharacter unit)
                ApplyDebuff(unit);
    }

    /// <summary>A unit cut again keeps one cut, restarted, and one look.</summary>
    public void ApplyDebuff(BaseCharacter unit)
    {
        if (IsRemovePositive)
        {
            unit.RemovePositiveEffect();
            if (ShieldManager.IsInstanceValid)
                ShieldManager.Instance.ShieldSystem.RemoveAllShieldOfCharacter(unit);
        }
        var timer = new __DebuffTimer(DurationAffected, -PercentDecreaseManaIncrease, 0f);
        if (_Caching.TryGetValue(unit, out var old))
            unit.RemoveModifyPercentManaRegen(old, this);
        _Caching[unit] = timer;
        unit.DoModifyPercentManaRegen(timer, this);
        var look = _VFx?.Spawn(unit.Transform, false, -1f)?.GetComponent<EffectBehaviour>();
        if (_CachingVFX.TryGetValue(unit, out var oldLook))
            HeroLooks.Drop(this, oldLook);
        HeroLooks.Keep(this, look);
        _CachingVFX[unit] = look;
    }

    public override void Exit(AbilityController controller) => Clear();

    public override void Clear()
    {
        _Caching.Clear();
        _CachingVFX.Clear();
    }

    public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell) { }
}
