/*
 * Initialize sets up two separate effects by levelImmortal: from 3 it hooks the ultimate, and from
 * 9 it also overwrites the blow count of the running DiggyAbility1. At each use of the ultimate
 * OnUseUlti hooks its target event; OnDiggyUltiTargetsFound then applies the buffs and hooks the
 * shield's break, which takes them off again.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Diggy's rune skill: from three immortal runes his shielded friends are also buffed until their shield breaks; from
/// nine his lamp lights after the rune's own number of blows.
/// </summary>
public class DiggyRuneSkill : BaseRuneAbility
{
    const int LevelThatBuffsTheShielded = 3;
    const int LevelThatChangesTheCount = 9;

    [Authored]
    public int normalAttackToTriggerAbility;

    [Authored]
    public List<KSkill.Action?> buffsWhenShielded = [];

    public BaseCharacter? diggy;
    public DiggyAbility1? diggyAbility1;
    public DiggyUltimate? diggyUltimate;

    System.Action<Skill>? onUse;
    System.Action<List<ICharacter>>? onFound;
    System.Action<CreateShield, ICharacter>? onBroken;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    System.Action<List<ICharacter>> OnFound => onFound ??= OnDiggyUltiTargetsFound;

    System.Action<CreateShield, ICharacter> OnBroken => onBroken ??= OnShieldBroken;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        // The lists are replaced on the copy, so applying and removing buffs there works on
        // actions no other copy holds.
        var copy = (DiggyRuneSkill)base.DeepCopy();
        copy.buffsWhenShielded = KScriptableObject.CopyAll(buffsWhenShielded);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        diggy = controller.owner as BaseCharacter;
        if (diggy?.skillController is not { } skills || levelImmortal < LevelThatBuffsTheShielded)
            return;
        if (skills.FindUltimateSkill() is { } ulti)
        {
            ulti.OnUseSkill -= OnUse;
            ulti.OnUseSkill += OnUse;
        }
        if (levelImmortal < LevelThatChangesTheCount)
            return;
        // The passive must already be initialized, as its own Initialize resets this count to
        // normalAtkToTrigger and would undo the change.
        if (skills.FindPassiveSkill()?._AbilityController?.CachingInit is DiggyAbility1 passive)
        {
            diggyAbility1 = passive;
            // Governs the first lighting only: the passive sets the count to 0 after it has
            // triggered, and from then on each blow triggers it.
            passive.currentNormalAtkToTrigger = normalAttackToTriggerAbility;
        }
    }

    public void OnUseUlti(Skill skill)
    {
        diggyUltimate = skill._AbilityController?.CachingInit as DiggyUltimate;
        if (diggyUltimate is null)
            return;
        // Removed first, so using the ultimate again on the same ability does not buff its targets
        // twice.
        diggyUltimate.OnDiggyUltiTargetsFound -= OnFound;
        diggyUltimate.OnDiggyUltiTargetsFound += OnFound;
    }

    public void OnDiggyUltiTargetsFound(List<ICharacter> units)
    {
        ApplyActions(buffsWhenShielded, units);
        // The shield is read when the event comes, so the ultimate must have set _Shield by then
        // for the buffs to be tied to its break.
        if (diggyUltimate?._Shield is not { } shield)
            return;
        shield.OnShieldBroken -= OnBroken;
        shield.OnShieldBroken += OnBroken;
    }

    /// <summary>
    /// Only the unit whose shield broke loses the buffs; the others keep theirs.
    /// </summary>
    public void OnShieldBroken(CreateShield shield, ICharacter unit) => RemoveActions(buffsWhenShielded, [unit]);

    /// <summary>
    /// The same list and the same owner must go to Apply and Remove, so that the removal matches
    /// what was applied.
    /// </summary>
    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, diggy, targets);

    public void RemoveActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Remove(actions, diggy, targets);
}
