using KSignature;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.Roster;

/// <summary>
/// Selene's signature: after a dodge she dances, at most once a cool-down, strengthening herself and striking the
/// enemies around her a moment later; her ultimate may carry buffs of its own, and the dance feeds her stacks.
/// </summary>
public class SeleneSign0 : BaseSignature, IAbilityTag
{
    const int DanceSkillIndex = 1;
    const float DanceSeconds = 1f;

    [Authored]
    public AbilityTag Tag;

    [Authored]
    public VFXSettings? VFXSignatureDance;

    /// <summary>The dance's strike: a sub-ability that finds its own targets, first of all a damage.</summary>
    [Authored]
    public KSkill.Action? Damage;

    /// <summary>On Selene while her ultimate runs.</summary>
    [Authored]
    public List<KSkill.Action> BuffList = [];

    /// <summary>On Selene at each dance.</summary>
    [Authored]
    public List<KSkill.Action> SigBuffList = [];

    [Authored]
    public bool isBuffUltimateAndSignature;

    [Authored]
    public bool isDodgeDamageFromSkill;

    /// <summary>Seconds after a dance, or after the start, before she may dance again.</summary>
    [Authored]
    public float Interval;

    [Authored]
    public float TimeStartDamage;

    /// <summary>Kept for the assets that carry it; nothing reads it.</summary>
    [Authored]
    public float DurationDance;

    public BaseCharacter? _Owner;
    public KSkill.Action? DamageIngame;
    public CreateDamage? CachDamage;
    public CharacterAnimatorController? CachAnimatorController;
    public bool isUsingUltimate;
    public bool HasDoneDamage;
    public float _CurrentTime;

    // This copy's own actions: an action remembers who cast it last, so two Selenes sharing the designer's would take
    // each other's buffs off in place of their own.
    List<KSkill.Action?> ultimateBuffs = [];
    List<KSkill.Action?> danceBuffs = [];

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onDodge;
    System.Action<CCharacter, CCharacter, DamagedHasVistior>? onSkillHit;
    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onFinish;
    System.Action<AbilityController, BaseAbility?>? onStarted;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Dodged => onDodge ??= OnDodgeNormalAtack;
    System.Action<CCharacter, CCharacter, DamagedHasVistior> SkillHit => onSkillHit ??= TakingSkillDamage;
    System.Action<Skill> Use => onUse ??= _Check;
    System.Action<ICharacter, Skill> Finish => onFinish ??= OnUltiFinish;
    System.Action<AbilityController, BaseAbility?> Started => onStarted ??= CheckUseSkill;

    public int A_Tag => (int)Tag;

    bool MayDance => !isUsingUltimate && _CurrentTime >= Interval;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        HasDoneDamage = true;
        DamageIngame = Damage?.DeepCopy() as KSkill.Action;
        ultimateBuffs = HeroActions.Own(ultimateBuffs, [.. BuffList]);
        danceBuffs = HeroActions.Own(danceBuffs, [.. SigBuffList]);
        if (_Owner is not { } selene)
            return;
        CachAnimatorController = selene.Controller?.CharAnimator;
        CachDamage = DamageIngame is ActionSubAbility { subActionsBasedOnTargetBeaviour: [CreateDamage first, ..] }
            ? first
            : null;
        foreach (var skill in selene.skillController?.AllSkills ?? [])
        {
            if (skill.ability is SeleneUltimate && isBuffUltimateAndSignature)
            {
                skill.OnUseSkill -= Use;
                skill.OnUseSkill += Use;
                skill.OnCompleted -= Finish;
                skill.OnCompleted += Finish;
            }
            if (skill._AbilityController.OrNull()?.CachingInit is SeleneAbility1 stacks)
            {
                stacks.CachSign = this;
                stacks.InitSignature();
            }
        }
        selene.NotifyDodge -= Dodged;
        selene.NotifyDodge += Dodged;
        if (!isDodgeDamageFromSkill)
            return;
        selene.OnTakeDameFromSkill -= SkillHit;
        selene.OnTakeDameFromSkill += SkillHit;
        selene.OnTakeDameFromUltimate -= SkillHit;
        selene.OnTakeDameFromUltimate += SkillHit;
        selene.OnTakeDameFromBurn -= SkillHit;
        selene.OnTakeDameFromBurn += SkillHit;
    }

    public void OnDodgeNormalAtack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data)
    {
        if (MayDance)
            Dance();
    }

    /// <summary>Her evasion is her chance to slip a skill's hit as well, and dance out of it.</summary>
    public void TakingSkillDamage(CCharacter attacker, CCharacter defender, DamagedHasVistior data)
    {
        if (!MayDance || _Owner is not { } selene)
            return;
        var chance = selene.Evasion > 0f ? selene.Evasion / 100f : 0f;
        if (RandomStream.Rules.Value() >= chance)
            return;
        if (!PlatformUtils.IsHeadless && HUDTextManager.IsInstanceValid)
            HUDTextManager.Instance.SpawnHUDText(TextKind.STATUS_DODGE, Localization.Get("UI_DODGE"), selene.Position);
        data?._Value = 0f;
        Dance();
    }

    public void Dance()
    {
        if (_Owner is not { } selene)
            return;
        _CurrentTime = 0f;
        VFXSignatureDance?.Spawn(selene.Transform, false);
        HasDoneDamage = false;
        if (selene.Controller is { } body)
        {
            body._Trail?.RemoveAll();
            body.SetAttackState(false);
        }
        CachAnimatorController?.OnSetSkillIndex(DanceSkillIndex);
        CachAnimatorController?.OnStartPerformSkill(DanceSeconds);
        foreach (var buff in danceBuffs)
            buff?.Act(selene, [selene], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_IsCompleted || _Owner is not { } selene)
            return;
        _CurrentTime += deltaTime;
        if (!HasDoneDamage && _CurrentTime > TimeStartDamage)
        {
            HasDoneDamage = true;
            DamageIngame?.Act(selene, [selene], null);
        }
        // Once she moves she is back in her fight.
        if (selene.IsMoving && !isUsingUltimate)
            CachAnimatorController?.SetPerforming(false);
        if (selene.IsDied)
            _IsCompleted = true;
    }

    public void _Check(Skill skill)
    {
        if (skill._AbilityController.OrNull() is not { } controller || skill.ability is not SeleneUltimate)
            return;
        controller.OnAbilityAfterStart -= Started;
        controller.OnAbilityAfterStart += Started;
        isUsingUltimate = true;
    }

    public void CheckUseSkill(AbilityController controller, BaseAbility? ability)
    {
        if (controller.OrNull() is null || ability is not SeleneUltimate || BuffList.Count == 0 || _Owner is null)
            return;
        VFXSignatureDance?.RemoveAll();
        foreach (var buff in ultimateBuffs)
            buff?.Act(_Owner, [_Owner], null);
    }

    public void OnUltiFinish(ICharacter unit, Skill skill)
    {
        isUsingUltimate = false;
        if (_Owner is null)
            return;
        foreach (var buff in ultimateBuffs)
            buff?.Remove(_Owner, [_Owner], null);
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
