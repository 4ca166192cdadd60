/*
 * Changes Dinger's other two skills from outside, through their events. Initialize hooks his
 * health, his ultimate's use and, with isSig20, his first ability. When the ultimate is used,
 * _Check hooks that cast's ability: OnInitRokcet then adjusts its volley counts during its
 * Initialize, and _AfterCheck attaches _Explosion to its hits. The first ability's hits fill
 * ExtraUltiUnitHIt, which the ultimate may spend while _State is CanUseSkill, a window that
 * DoUpdate closes.
 */
using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Dinger's signature: the rockets of every second volley of his ultimate burst on the units around their impact; at
/// level 20 his first skill marks enemies that his next ultimate bombards with a volley each; at level 30 his first
/// ultimate makes him immune and unkillable while it lasts, and falling low refills his fury and cleanses him once.
/// </summary>
public class DingerSign0 : BaseSignature, IAbilityTag
{
    /// <summary>Whether the marks can be spent.</summary>
    public enum EFlow
    {
        Idle = 0,
        CanUseSkill = 1,
    }

    [Authored]
    public AbilityTag Tag;

    [Authored]
    public TargetBehaviour? _TermExplosion;

    [Authored]
    public float PercentNormalize = 1f;

    [Authored]
    public VFXSettings? VfxExplosion;

    [Authored]
    public List<KSkill.Action?> ActionList = [];

    // This copy's own actions: the designer's keep the units they touched, past their battle.
    List<KSkill.Action?> actionListUsed = [];

    [Authored]
    public bool isSig20;

    [Authored]
    public VFXSettings? VFXMarked;

    [Authored]
    public float cooldown;

    [Authored]
    public bool isSig30;

    [Authored]
    public float HealthTrigger;

    public BaseCharacter? _Owner;
    public DingerAbility1? _Ability;
    public DingerUltimateAbility? _UltimateAbility;
    public List<ICharacter> ExtraUltiUnitHIt = [];
    public EFlow _State;
    /// <summary>
    /// Time for which the marks have been spendable. It advances in CanUseSkill and returns to zero
    /// when the window closes; a new hit within the window replaces the marks without restarting
    /// it.
    /// </summary>
    public float currentDuration;
    /// <summary>
    /// Set when the ultimate grants its immunity, not when fury is refilled. A refill therefore
    /// leaves the immunity available for the ultimate that follows.
    /// </summary>
    public bool buffUsed;

    Action<CCharacter, float, float>? onLow;
    Action<Skill>? onCheck;
    Action? onProjectile;
    Action<List<ICharacter>>? onHit;
    Action? onRockets;
    Action<AbilityController, BaseAbility?>? onAfter;
    Action<ICharacter, List<ICharacter>, Projectile, KSkill.Action, List<IVisitor>>? onExplode;

    Action<CCharacter, float, float> OnLow => onLow ??= OnLostHPGainBuff;

    Action<Skill> OnCheck => onCheck ??= _Check;

    Action OnProjectile => onProjectile ??= OnProjectileInit;

    Action<List<ICharacter>> OnHit => onHit ??= OnAbilityHit;

    Action OnRockets => onRockets ??= OnInitRokcet;

    Action<AbilityController, BaseAbility?> OnAfter => onAfter ??= (_, _) => _AfterCheck();

    Action<ICharacter, List<ICharacter>, Projectile, KSkill.Action, List<IVisitor>> OnExplode =>
        onExplode ??= _Explosion;

    public int A_Tag => (int)Tag;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        _State = EFlow.Idle;
        actionListUsed = HeroActions.Own(actionListUsed, ActionList);
        if (_Owner is not { } dinger)
            return;
        if (isSig30)
        {
            dinger.OnChangeHPPercent -= OnLow;
            dinger.OnChangeHPPercent += OnLow;
        }
        foreach (var skill in dinger.skillController?.AllSkills ?? [])
        {
            if (skill.ability is DingerUltimateAbility)
            {
                skill.OnUseSkill -= OnCheck;
                skill.OnUseSkill += OnCheck;
            }
            else if (isSig20 && skill._AbilityController?.CachingInit is DingerAbility1 first)
            {
                _Ability = first;
                first.OnInitProjectile -= OnProjectile;
                first.OnInitProjectile += OnProjectile;
                first.OnSkillHit -= OnHit;
                first.OnSkillHit += OnHit;
            }
        }
    }

    public void OnLostHPGainBuff(CCharacter unit, float previous, float current)
    {
        // The refill is open until the ultimate's immunity has been spent. HealthTrigger itself
        // doesn't count as low: the value has to fall below it.
        if (current >= HealthTrigger || buffUsed || _Owner is not { } dinger)
            return;
        // Unhooking is what limits the refill to one time, since buffUsed stays false here.
        dinger.OnChangeHPPercent -= OnLow;
        dinger.Fury = dinger.MaxFury;
        dinger.ResetNegativeCC();
    }

    public void OnProjectileInit()
    {
        if (_Ability?.PiperProjectile is { } shot)
            shot.actionWhenHitEnemies.AddRange(actionListUsed);
    }

    public void OnAbilityHit(List<ICharacter> hit)
    {
        if (hit.Count == 0)
            return;
        // Units of another _Type are dropped, so they get neither the mark's visual nor an extra
        // volley.
        var marked = hit.Where(unit => unit is BaseCharacter { _Type: CharacterType.Character }).ToList();
        foreach (var enemy in marked)
        {
            _State = EFlow.CanUseSkill;
            VFXMarked?.Spawn(enemy._Transform, false);
        }
        ExtraUltiUnitHIt = marked;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted)
            return;
        if (_Owner is null || _Owner.IsDied)
        {
            _IsCompleted = true;
            return;
        }
        if (_State != EFlow.CanUseSkill)
            return;
        currentDuration += deltaTime;
        if (currentDuration < cooldown)
            return;
        // The list of marks is left as it is; OnInitRokcet reads it in CanUseSkill alone, so Idle
        // is enough to bar its use.
        _State = EFlow.Idle;
        currentDuration = 0f;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController is not { CachingInit: DingerUltimateAbility ultimate } controller)
            return;
        _UltimateAbility = ultimate;
        // This has to be in place before the ultimate's Initialize raises OnInitRocketAmount, or
        // the cast goes on with its unchanged counts.
        ultimate.OnInitRocketAmount -= OnRockets;
        ultimate.OnInitRocketAmount += OnRockets;
        controller.OnAbilityAfterStart -= OnAfter;
        controller.OnAbilityAfterStart += OnAfter;
    }

    public void OnInitRokcet()
    {
        if (_UltimateAbility is not { } ultimate || _Owner is not { } dinger)
            return;
        if (_State == EFlow.CanUseSkill && isSig20)
        {
            var planned = ultimate.AmountIncrease;
            ultimate.AmountIncrease = planned + ExtraUltiUnitHIt.Count;
            // The count before the marks were added decides when targets begin to change. With
            // AmountRocket 4, two kin and three marks, AmountIncrease goes from 2 to 5, this
            // becomes 6 and the cast has 9 volleys.
            ultimate.AmountTriggerChangeTarget = planned + ultimate.AmountRocket;
            List<ICharacter> marks = [.. ExtraUltiUnitHIt];
            // If the current target is itself marked it moves to the front, so the change to the
            // marks starts with the unit already under fire.
            if (ultimate._TargetBeFinded is { } target && marks.Remove(target))
                marks.Insert(0, target);
            ultimate.cachExtraTarget = marks;
        }
        if (buffUsed || !isSig30)
            return;
        buffUsed = true;
        // The same sum that the ultimate uses for its perform time, taken after the marks were
        // added. With originalDuration 2, Interval 0.25 and 5 extra volleys it gives 3.25.
        var length = ultimate.originalDuration + ultimate.Interval * ultimate.AmountIncrease;
        dinger.DoImmune(new CCValueTimer(length), dinger);
        dinger.DoImmortal(new CCValueTimer(length), dinger);
    }

    public void _AfterCheck()
    {
        if (_UltimateAbility is null)
            return;
        _UltimateAbility._Hitted -= OnExplode;
        _UltimateAbility._Hitted += OnExplode;
    }

    public void _Explosion(
        ICharacter caster,
        List<ICharacter> hit,
        Projectile projectile,
        KSkill.Action damage,
        List<IVisitor> modifiers
    )
    {
        if (_UltimateAbility is null || _TermExplosion is null)
            return;
        // The index counts from zero and is -1 for an unknown projectile. Indexes 1, 3 and 5,
        // which are the second, fourth and sixth volleys, go on to burst.
        var volley = _UltimateAbility.FindIndexProjectileHit(projectile);
        if (volley < 1 || volley % 2 == 0)
            return;
        // Units hit directly are left out because the volley's own action has already acted on
        // them.
        var around = _TermExplosion.Func(caster, projectile.Position).Where(unit => !hit.Contains(unit)).ToList();
        if (around.Count > 0 && damage.DeepCopy() is KSkill.Action copy)
        {
            // A new list is built because modifiers is the ultimate's cached list, shared by its
            // later hits; adding the factor there would change their damage too.
            List<IVisitor> extra =
            [
                .. modifiers,
                new DamageNormalize { factor = PercentNormalize, normalizeTime = 1f },
            ];
            copy.Act(caster, around, extra);
        }
        VfxExplosion?.Spawn(projectile.Position);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
