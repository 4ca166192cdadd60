/*
 * Swaps buff lists in Ava's ultimate and passive according to her immortal rune level. Initialize
 * finds both skills, sets the passive's low-health list and subscribes to the ultimate's use.
 * OnUseUlti then leaves a callback on the ultimate's ability, which invokes it in its own
 * Initialize, after renewing its lists and before applying them. From nine runes the health events
 * of allies around her are watched too, and a fall below the passive's threshold casts the
 * passive's skill on that ally.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Ava's rune skill: from three immortal runes it gives the blessing and the ultimate stronger lists; from nine the first
/// ally to fall low is blessed too.
/// </summary>
public class AvaRuneSkill : BaseRuneAbility
{
    const int LevelThatChangesLists = 3;
    const int LevelThatBlessesAllies = 9;
    const float AllyRange = 7f;

    /// <summary>The ultimate's three lists for one skill level.</summary>
    [Authored]
    public sealed class AlternativeBuffsListForUlti
    {
        [Authored]
        public List<KSkill.Action?> ultiBuffs1 = [];

        [Authored]
        public List<KSkill.Action?> ultiBuffs2 = [];

        [Authored]
        public List<KSkill.Action?> ultiBuffs3 = [];
    }

    [Authored]
    public List<AlternativeBuffsListForUlti> alternativeBuffsListForUltis = [];

    [Authored]
    public List<KSkill.Action?> abilityBuffsLv1 = [];

    [Authored]
    public List<KSkill.Action?> abilityBuffsLv2 = [];

    public BaseCharacter? ava;
    public Skill? ulti;
    public Skill? passive;
    public AvaAbility1? avaAbility1;

    System.Action<Skill>? onUse;
    Action<AvaUltimateAbility>? change;
    Action<BaseCharacter, float, float>? onAllyHp;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    Action<AvaUltimateAbility> Change => change ??= ChangeUltiThreeBuffLists;

    Action<BaseCharacter, float, float> OnAllyHp => onAllyHp ??= OnTeamateHPChanged;

    /// <summary>Each copy of the skill casts copies of its own: a designer's action keeps the units it touched.</summary>
    public override object DeepCopy()
    {
        var copy = (AvaRuneSkill)base.DeepCopy();
        copy.alternativeBuffsListForUltis =
        [
            .. alternativeBuffsListForUltis.Select(lists => new AlternativeBuffsListForUlti
            {
                ultiBuffs1 = KScriptableObject.CopyAll(lists.ultiBuffs1),
                ultiBuffs2 = KScriptableObject.CopyAll(lists.ultiBuffs2),
                ultiBuffs3 = KScriptableObject.CopyAll(lists.ultiBuffs3),
            }),
        ];
        copy.abilityBuffsLv1 = KScriptableObject.CopyAll(abilityBuffsLv1);
        copy.abilityBuffsLv2 = KScriptableObject.CopyAll(abilityBuffsLv2);
        return copy;
    }

    public override void Initialize(AbilityController controller)
    {
        ava = controller.owner as BaseCharacter;
        passive = ava?.skillController?.FindPassiveSkill();
        avaAbility1 = passive?._AbilityController?.CachingInit as AvaAbility1;
        if (ava is null || levelImmortal < LevelThatChangesLists)
            return;
        ulti = ava.skillController?.FindUltimateSkill();
        if (ulti is not null)
        {
            ulti.OnUseSkill -= OnUse;
            ulti.OnUseSkill += OnUse;
        }
        if (avaAbility1 is null)
            return;
        // A found avaAbility1 implies a found passive, since it was read from it. Passive level 1
        // takes the first list, level 2 and above the second.
        avaAbility1.currentAvaBuffsWhenBelowHp = passive!.skillLevel > 1 ? abilityBuffsLv2 : abilityBuffsLv1;
        if (levelImmortal < LevelThatBlessesAllies)
            return;
        foreach (var ally in AlliesAround())
        {
            ally.OnCurrentHPChange -= OnAllyHp;
            ally.OnCurrentHPChange += OnAllyHp;
        }
    }

    public virtual void OnUseUlti(Skill skill)
    {
        // Assigned rather than added, so repeated uses leave a single callback on the ability.
        if (skill._AbilityController?.CachingInit is AvaUltimateAbility ultimate)
            ultimate.changeThreeBuffLists = Change;
    }

    public virtual void ChangeUltiThreeBuffLists(AvaUltimateAbility ultimate)
    {
        var level = ulti?.skillLevel ?? 0;
        // The skill level is the index itself, so entry 0 is only a placeholder: with four
        // entries, levels 1 to 3 swap lists, while level 4 keeps the ultimate's own.
        if (level < 1 || level >= alternativeBuffsListForUltis.Count)
            return;
        var lists = alternativeBuffsListForUltis[level];
        // The ultimate destroys the actions it holds at this moment. Those are its own, because
        // its Initialize puts its own lists back before invoking the callback; otherwise a second
        // cast would destroy the lists handed over here.
        ultimate.ChangeThreeBuffLists(lists.ultiBuffs1, lists.ultiBuffs2, lists.ultiBuffs3);
        // The swap serves one cast; the next use of the ultimate assigns the callback again.
        ultimate.changeThreeBuffLists -= Change;
    }

    public virtual void OnTeamateHPChanged(BaseCharacter unit, float before, float after)
    {
        // Health must be strictly below the threshold: at a threshold of 50, an ally at exactly 50
        // is passed over and watching goes on.
        if (avaAbility1 is null || unit.CurrentHpPercent >= avaAbility1.belowHPPercentToTrigger)
            return;
        avaAbility1.InitSkill(unit);
        foreach (var ally in AlliesAround())
            ally.OnCurrentHPChange -= OnAllyHp;
    }

    List<BaseCharacter> AlliesAround()
    {
        List<BaseCharacter> allies = [];
        if (ava is null)
            return allies;
        var found = FinderCharacter.FindAOECharacterDontIgnoreUntargetable(
            ava,
            ava.Position,
            AllyRange,
            RelationShip.Teamate,
            1
        );
        foreach (var unit in found)
        {
            // Ava herself is left out, so her own health loss never sets off the blessing meant
            // for allies.
            if (unit is BaseCharacter ally && ally != ava)
                allies.Add(ally);
        }
        return allies;
    }
}
