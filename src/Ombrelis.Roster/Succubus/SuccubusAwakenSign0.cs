using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Awakened Succubus's signature: each charm of her ultimate heals her side for every foe it takes and, when it takes
/// more foes than she has friends, ends with fury for them all; and any hold on a foe hurts it, once a cooldown each.
/// </summary>
public sealed class SuccubusAwakenSign0 : BaseSignature
{
    const float HealSeconds = 1f;

    [Authored]
    public EBuffHPType HealType = EBuffHPType.Lost;

    [Authored]
    public float HealAmountPerEnemy = 7f;

    [Authored]
    public float ManaRegenPerEnemyMesmer = 5f;

    [Authored]
    public float cooldownBetweenDamage;

    [Authored]
    public CreateDamage? DamageConfig;

    public CreateDamage? DamageConfigUsed;

    /// <summary>The foes watched since the start and, at the same place, the seconds left of each one's cooldown.</summary>
    public List<ICharacter> CachTarget = [];

    public List<float> CachDuration = [];
    public BaseCharacter? _Owner;
    public SuccubusAwakenUltimate? cachUltimate;

    Action<KSkill.Action>? onSpecial;
    Action<CCharacter, CCValueTimer, CCharacter?>? onCC;
    System.Action<Skill>? onUse;
    System.Action<BaseAbility>? onFinish;

    Action<KSkill.Action> Special => onSpecial ??= OnSpecialTriggerCallback;
    Action<CCharacter, CCValueTimer, CCharacter?> Held => onCC ??= OnGetCC;
    System.Action<Skill> Use => onUse ??= _Check;
    System.Action<BaseAbility> Finish => onFinish ??= CheckUltiFinish;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (DamageConfig is not null)
            DamageConfigUsed = (CreateDamage)DamageConfig.DeepCopy();
        if (_Owner is not { } succubus)
            return;
        succubus.OnSpecialTriggerCallback -= Special;
        succubus.OnSpecialTriggerCallback += Special;
        foreach (var foe in FinderCharacter.FindBasedOnIdTeam(succubus.IdTeam == 0 ? 1 : 0))
        {
            if (foe is CCharacter unit)
            {
                unit.OnAfterReceiveCC -= Held;
                unit.OnAfterReceiveCC += Held;
            }
            CachDuration.Add(0f);
            CachTarget.Add(foe);
        }
        foreach (var skill in succubus.skillController?.AllSkills ?? [])
        {
            if (skill is not UltimateSkill ultimate)
                continue;
            ultimate.OnUseSkill -= Use;
            ultimate.OnUseSkill += Use;
        }
    }

    /// <summary>Every living friend, her too, heals once by a share of its own HP for each charmed foe.</summary>
    public void OnSpecialTriggerCallback(KSkill.Action action)
    {
        if (action is not SuccubusAwakenUltimate { CachEnemy.Count: > 0 } ultimate || _Owner is not { } succubus)
            return;
        cachUltimate = ultimate;
        var charmed = ultimate.CachEnemy.Count;
        succubus.ActivateHealOverTime(HealSeconds, HealAmountPerEnemy, HealSeconds, HealType);
        foreach (var friend in FinderCharacter.FindBasedOnIdTeam(succubus.IdTeam).OfType<BaseCharacter>())
            friend.ActivateHealOverTime(HealSeconds, HealAmountPerEnemy * charmed, HealSeconds, HealType);
    }

    public void _Check(Skill skill)
    {
        if (skill is not UltimateSkill || skill._AbilityController is not { } abilities)
            return;
        abilities.OnFinishDoingAbility -= Finish;
        abilities.OnFinishDoingAbility += Finish;
    }

    /// <summary>A charm that took more foes than she has friends gives every one of her side fury for each.</summary>
    public void CheckUltiFinish(BaseAbility finished)
    {
        if (cachUltimate is null || _Owner is not { } succubus)
            return;
        var charmed = cachUltimate.CachEnemy.Count;
        var side = FinderCharacter.FindBasedOnIdTeam(succubus.IdTeam).OfType<CCharacter>().ToList();
        if (charmed <= side.Count - 1)
            return;
        foreach (var friend in side)
            friend.Fury += ManaRegenPerEnemyMesmer * charmed;
    }

    public void OnGetCC(CCharacter target, CCValueTimer data, CCharacter? owner)
    {
        if (_Owner is not { } succubus || !succubus.IsAlive() || DamageConfigUsed is null)
            return;
        var index = CachTarget.IndexOf(target);
        if (index < 0 || CachDuration[index] > 0f)
            return;
        CachDuration[index] = cooldownBetweenDamage;
        DamageConfigUsed.Act(succubus, [target], null);
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        for (var i = 0; i < CachDuration.Count; i++)
        {
            if (CachDuration[i] >= 0f)
                CachDuration[i] -= deltaTime;
        }
        for (var i = 0; i < CachTarget.Count; )
        {
            if (CachTarget[i] is CCharacter { IsDied: true } or null)
            {
                CachTarget.RemoveAt(i);
                CachDuration.RemoveAt(i);
            }
            else
                i++;
        }
    }

    public override void DoActions(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller) { }

    public override void TurnOffVFX() { }

    public override void Clear() { }
}
