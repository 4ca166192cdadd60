using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Elisa's signature: her basic attacks mark the last enemy they hit; her ultimate cuts the mark deeper when it is the
/// prey, strikes it apart when it is not, and on a prey low on health also cuts the weakest enemies around her.
/// </summary>
public sealed class ElisaSign0 : BaseSignature
{
    [Authored]
    public float percentDameBonusOnMain;

    [Authored]
    public float percentDameOnMarkedTarget;

    [Authored]
    public int totalUltExtraTarget;

    [Authored]
    public float percentHpMainForUltOthers;

    [Authored]
    public float percentDameUltOthers;

    [Authored]
    public ElisaUltimateDamageNormalize elisaUltimateDamageNormalize = new();

    [Authored]
    public VFXSettings ultDameVfxSettings = new();

    [Authored]
    public VFXSettings? elisaMarkVfxSettings;

    public BaseCharacter? _Owner;
    public BaseCharacter? markedTarget;
    public EffectBehaviour? elisaMarkVfx;

    /// <summary>This battle's copy of the visitor, armed anew at each cast.</summary>
    public ElisaUltimateDamageNormalize? visitor;

    Action<BaseCharacter, BaseCharacter, BasicAttackData>? onHit;
    Action<CCharacter>? onOwnerDied;
    Action<BaseCharacter>? onMarkDead;
    Action<Skill>? onUse;

    Action<BaseCharacter, BaseCharacter, BasicAttackData> Hit => onHit ??= OnNormalAttackWhenHit;
    Action<CCharacter> OwnerDied => onOwnerDied ??= OnOwnerDied;
    Action<BaseCharacter> MarkDead => onMarkDead ??= OnMarkedCharacterDead;
    Action<Skill> Use => onUse ??= OnUseUltimateSkill;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        markedTarget = null;
        visitor = (ElisaUltimateDamageNormalize)elisaUltimateDamageNormalize.Clone();
        visitor.normalizeTime = 1f;
        if (_Owner is not { } elisa)
            return;
        elisa.OnNormalAttackWhenHit -= Hit;
        elisa.OnNormalAttackWhenHit += Hit;
        elisa.OnRealDead -= OwnerDied;
        elisa.OnRealDead += OwnerDied;
        if (elisa.skillController?.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
        }
    }

    /// <summary>Raised as her basic attack lands, before its damage: the victim becomes the mark.</summary>
    public void OnNormalAttackWhenHit(BaseCharacter attacker, BaseCharacter victim, BasicAttackData data)
    {
        if (ReferenceEquals(victim, markedTarget))
            return;
        markedTarget?.OnDead -= MarkDead;
        markedTarget = victim;
        HeroLooks.Drop(this, elisaMarkVfx);
        elisaMarkVfx = HeroLooks.Keep(
            this,
            elisaMarkVfxSettings?.Spawn(victim.Transform, false, -1f)?.GetComponent<EffectBehaviour>()
        );
        victim.OnDead -= MarkDead;
        victim.OnDead += MarkDead;
    }

    public void OnMarkedCharacterDead(BaseCharacter unit)
    {
        unit.OnDead -= MarkDead;
        if (!ReferenceEquals(unit, markedTarget))
            return;
        markedTarget = null;
        HeroLooks.Drop(this, elisaMarkVfx);
        elisaMarkVfx = null;
    }

    /// <summary>Her fall takes the mark's look away; the mark itself stays.</summary>
    public void OnOwnerDied(CCharacter unit)
    {
        HeroLooks.Drop(this, elisaMarkVfx);
        elisaMarkVfx = null;
    }

    // The visitor joins the cast's list as the ultimate is used, again at every use that list hears; a cast cut short
    // that launches anyway hands the ability a list of its own, without it.
    public void OnUseUltimateSkill(Skill ultimate)
    {
        if (ultimate._AbilityController is { } controller)
            Arm(controller);
    }

    void Arm(AbilityController controller)
    {
        if (visitor is null || _Owner is null)
            return;
        visitor.LoadData(
            _Owner,
            percentDameBonusOnMain,
            percentDameOnMarkedTarget,
            markedTarget,
            totalUltExtraTarget,
            percentHpMainForUltOthers,
            percentDameUltOthers,
            ultDameVfxSettings
        );
        controller.dameModifyerByCasting.Add(visitor);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) => RemoveLooks();

    public override void OnEndBattle() => RemoveLooks();

    void RemoveLooks()
    {
        elisaMarkVfxSettings?.RemoveAll();
        ultDameVfxSettings.RemoveAll();
        elisaMarkVfx = null;
    }

    public override void Clear() { }
}
