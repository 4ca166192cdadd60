namespace Ombrelis.Roster;

/// <summary>
/// Astaroth's lunge, as his striking form knows it: for a moment his reach grows, then the units he picked at the start
/// take one strike, wherever they stand by then. His rune skill sharpens the strike it holds.
/// </summary>
public class QQTroxAbility1 : BaseAbility
{
    public BaseCharacter? _Owner;

    [Authored]
    public int attackRangeBonus = 1;

    [Authored]
    public DamagedAction? Damage;

    /// <summary>The strike of this start; the rune skill may replace it after the start.</summary>
    public DamagedAction? DamageUsed;

    [Authored]
    public TargetBehaviour? Target;

    public List<ICharacter> HitTarget = [];

    [Authored]
    public CharacterCustomEffectSettings characterCustomEffectSettings = new();

    public float OriginTime;

    [Authored]
    public float hitTime;

    public bool isFightingBoss;
    public bool isAttackEnhance;
    public int stackTrigger = 3;

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (Damage.IsAlive())
            DamageUsed = Damage!.DeepCopy() as DamagedAction;
        OriginTime = Timer.Time;
        var caster = controller.Caster;
        HitTarget = Target?.Func(caster, caster?.Position ?? Vector3.Zero) ?? [];
        isFightingBoss = GuardedBoss.Faces(_Owner);
        if (_Owner is null)
            return;
        _Owner.AttackRange += attackRangeBonus;
        isAttackEnhance = true;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (!isAttackEnhance || Timer.Time <= OriginTime + hitTime)
            return;
        // The range bonus came on only for a hero, and the strike is the designer's to set: neither is tested here.
        if (!isFightingBoss)
            DamageUsed!.Act(_Owner!, HitTarget, null);
        isAttackEnhance = false;
        _Owner!.AttackRange -= attackRangeBonus;
    }

    public override void Exit(AbilityController controller) => characterCustomEffectSettings.ForceStopAll();

    public override void TurnOffVFX() { }
}
