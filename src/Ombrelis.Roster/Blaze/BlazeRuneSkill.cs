/*
 * Strengthens Blaze's marks in two steps set by the immortal level. Initialize walks his skills,
 * hooks the ultimate's use from level three and raises the fire ability's BonusMarkAmount from
 * level nine. On use, the ultimate's running copy is hooked in turn, so each mark it announces has
 * its end damage changed.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Blaze's rune skill: from three immortal runes the marks his death completes hit by the rune's share of his attack;
/// from nine each new fireball mark counts once more.
/// </summary>
public class BlazeRuneSkill : BaseRuneAbility
{
    const int LevelThatStrengthensMarks = 3;
    const int LevelThatDoublesMarks = 9;

    [Authored]
    public float PercentExtraDamage;

    public Skill? ulti;
    public BaseCharacter? _Owner;
    public BaseCharacter? master;

    System.Action<Skill>? onUse;
    System.Action<StackableLingeringMark>? onMark;

    System.Action<Skill> OnUse => onUse ??= OnUseUltiSkill;

    System.Action<StackableLingeringMark> OnMark => onMark ??= OnBlazeDied;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.owner as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (skill.ability is BlazeUltimateAbility)
            {
                // The level gate sits inside the loop because the two effects belong to different
                // skills and have different thresholds.
                if (levelImmortal < LevelThatStrengthensMarks)
                    continue;
                skill.OnUseSkill -= OnUse;
                skill.OnUseSkill += OnUse;
            }
            if (levelImmortal >= LevelThatDoublesMarks && skill._AbilityController?.CachingInit is BlazeAbility fire)
                fire.BonusMarkAmount++;
        }
    }

    public void OnUseUltiSkill(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not BlazeUltimateAbility ultimate)
            return;
        // Removing first keeps one subscription however often the ultimate is used.
        ultimate.OnInitStackableMark -= OnMark;
        ultimate.OnInitStackableMark += OnMark;
    }

    public void OnBlazeDied(StackableLingeringMark mark)
    {
        // Matches only when the first end action is a CreateDamage; a null or empty list, or
        // another action in first place, leaves the mark unchanged.
        if (mark.mark?.markEndActions is [CreateDamage end, ..])
            end.PercentBasedOnCasterAttribute = new FlatValue(PercentExtraDamage);
    }
}
