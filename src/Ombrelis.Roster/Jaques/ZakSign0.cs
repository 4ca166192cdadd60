using KSignature;

namespace Ombrelis.Roster;

/// <summary>
/// Jaques's signature: the first heal of his hold-out is shared with the friends near him, and the first landing of
/// his ultimate buffs him once for each enemy it caught, up to a cap.
/// </summary>
public sealed class ZakSign0 : BaseSignature
{
    [Authored]
    public int maxEnemiesBuffCap;

    /// <summary>A plain factor of the hold-out's heal.</summary>
    [Authored]
    public float percentHPHealForTeamatesBasedOnAbility;

    [Authored]
    public TargetBehaviour? healTargetsFinder;

    /// <summary>Kept for the designers; nothing reads it.</summary>
    [Authored]
    public List<KSkill.Action?> signBuffs = [];

    [Authored]
    public List<KSkill.Action?> buffsBasedOnEnemiesHittedByUlti = [];

    /// <summary>This copy's own buffs: the designer's keep the units they touched, past their battle.</summary>
    List<KSkill.Action?> ultiHitBuffsUsed = [];

    public BaseCharacter? jaques;
    public Skill? ultiSkill;
    public Skill? abilitySkill;
    public JaquesUltimateAbility? jaquesUltimateAbility;
    public JaquesAbility1? jaquesAbility1;

    System.Action<float>? onHeal;
    System.Action<Skill>? onUlti;
    System.Action<int>? onHits;

    System.Action<float> Heal => onHeal ??= HealOtherTeamates;
    System.Action<Skill> Ulti => onUlti ??= OnUseUlti;
    System.Action<int> Hits => onHits ??= OnUltiHitTargets;

    public override void Initialize(AbilityController controller)
    {
        jaques = controller.Caster as BaseCharacter;
        ultiHitBuffsUsed = HeroActions.Own(ultiHitBuffsUsed, buffsBasedOnEnemiesHittedByUlti);
        ultiSkill = jaques?.skillController?.FindUltimateSkill();
        abilitySkill = jaques?.skillController?.FindPassiveSkill();
        jaquesAbility1 = abilitySkill?._AbilityController?.CachingInit as JaquesAbility1;
        if (jaquesAbility1 is not null)
        {
            jaquesAbility1.actionWhenHeal -= Heal;
            jaquesAbility1.actionWhenHeal += Heal;
        }
        if (ultiSkill is null)
            return;
        ultiSkill.OnUseSkill -= Ulti;
        ultiSkill.OnUseSkill += Ulti;
    }

    /// <summary>A cast on a copy not yet heard is listened to; one already heard gives nothing more.</summary>
    public void OnUseUlti(Skill skill)
    {
        var ultimate = skill._AbilityController?.CachingInit as JaquesUltimateAbility;
        if (ReferenceEquals(ultimate, jaquesUltimateAbility))
            return;
        jaquesUltimateAbility = ultimate;
        if (ultimate is null)
            return;
        ultimate.actionWithHittedTargetsCount -= Hits;
        ultimate.actionWithHittedTargetsCount += Hits;
    }

    public void OnUltiHitTargets(int count)
    {
        if (jaques is not null)
        {
            for (var i = 0; i < Math.Min(maxEnemiesBuffCap, count); i++)
                HeroActions.Apply(ultiHitBuffsUsed, jaques, [jaques]);
        }
        if (jaquesUltimateAbility is not null)
            jaquesUltimateAbility.actionWithHittedTargetsCount -= Hits;
    }

    public void HealOtherTeamates(float amount)
    {
        if (jaques is not null && healTargetsFinder is not null)
        {
            var friends = healTargetsFinder.Func(jaques, jaques.Position);
            var share = new HealingValue(percentHPHealForTeamatesBasedOnAbility * amount);
            HealingSystem.Instance.Heal(jaques, friends, share, jaques.GetPowerSpellFactor(), 0f);
            if (jaquesAbility1?.healVFX is { } look)
            {
                foreach (var friend in friends)
                    look.Spawn(friend._Transform, false, -1f);
            }
        }
        if (jaquesAbility1 is not null)
            jaquesAbility1.actionWhenHeal -= Heal;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime) { }

    public override void Exit(AbilityController controller)
    {
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= Ulti;
        if (jaquesAbility1 is not null)
            jaquesAbility1.actionWhenHeal -= Heal;
    }

    public override void Clear() { }
}
