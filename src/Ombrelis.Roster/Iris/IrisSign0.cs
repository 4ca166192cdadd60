using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Iris's signature: she is buffed at the start, or at the launch of each basic attack with a shot of her own, and each
/// use of her ultimate takes the stacked buffs of her on-attack effects off her, so that they stack again from nothing.
/// </summary>
public sealed class IrisSign0 : BaseSignature, IAbilityTag
{
    const float ShotSpeed = 20f;

    [Authored]
    public AbilityTag Tag;

    /// <summary>Given at the start while the launch is not hooked.</summary>
    [Authored]
    public List<KSkill.Action?> BuffList = [];

    [Authored]
    public bool isInitNormalAttackEffect;

    /// <summary>Her basic shot while the launch is hooked; empty keeps hers.</summary>
    [Authored]
    public string ProjectileName = "";

    [Authored]
    public List<KSkill.Action?> BuffAtDoingNormalAttack = [];

    /// <summary>Given at the start; the on-attack effects among them start stacking again at each ultimate.</summary>
    [Authored]
    public List<KSkill.Action?> BuffRefreshWhenUltimate = [];

    // This copy's own actions: the designer's keep the units they touched, past their battle.
    public List<KSkill.Action?> BuffListUsed = [];
    List<KSkill.Action?> launchBuffsUsed = [];
    List<KSkill.Action?> refreshedBuffsUsed = [];

    BaseCharacter? _Owner;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData>? onAttack;
    System.Action<Skill>? onUltimate;

    System.Action<BaseCharacter, BaseCharacter, BasicAttackData> Attack => onAttack ??= OnStartAttack;
    System.Action<Skill> Ultimate => onUltimate ??= OnUseUltimate;

    public int A_Tag => (int)Tag;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        BuffListUsed = HeroActions.Own(BuffListUsed, BuffList);
        launchBuffsUsed = HeroActions.Own(launchBuffsUsed, BuffAtDoingNormalAttack);
        refreshedBuffsUsed = HeroActions.Own(refreshedBuffsUsed, BuffRefreshWhenUltimate);
        if (_Owner is not { } iris)
            return;
        if (isInitNormalAttackEffect)
        {
            iris.OnNormalAttackWhenDo -= Attack;
            iris.OnNormalAttackWhenDo += Attack;
            if (ProjectileName.Length > 0 && iris.Controller is { } shooter)
                shooter._RangerTypeData = shooter._RangerTypeData with
                {
                    projectileName = ProjectileName,
                    Speed = ShotSpeed,
                };
        }
        else
            HeroActions.Apply(BuffListUsed, iris, [iris]);
        HeroActions.Apply(refreshedBuffsUsed, iris, [iris]);
        foreach (var skill in iris.skillController?.AllSkills ?? [])
        {
            if (skill.ability is not IrisUltimateAbility)
                continue;
            skill.OnUseSkill -= Ultimate;
            skill.OnUseSkill += Ultimate;
        }
    }

    /// <summary>Never taken off again.</summary>
    public void OnStartAttack(BaseCharacter attacker, BaseCharacter defender, BasicAttackData data) =>
        HeroActions.Apply(launchBuffsUsed, _Owner, [_Owner!]);

    /// <summary>The effects stay in force; only what they have stacked on her goes.</summary>
    public void OnUseUltimate(Skill skill)
    {
        if (_Owner is not { } iris)
            return;
        foreach (var action in refreshedBuffsUsed)
        {
            if (action is EffectOnNormalAttack effect)
                effect.RemoveBuff(iris, [iris], iris.GetPowerSpellFactor());
        }
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        if (_Owner is { IsDied: true })
            _IsCompleted = true;
    }

    public override void Exit(AbilityController controller) { }

    public override void Clear() { }
}
