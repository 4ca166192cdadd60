/*
 * Extends Bell's ultimate, passive and shields according to her immortal rune level. Initialize
 * subscribes to the ultimate's use at every level and, from nine, also gathers the extra buffs,
 * sets the passive's heal and hooks her shields. When the ultimate is used, OnUseUlti attaches two
 * handlers to its ability, which calls them before launching stars: one may add a target, the
 * other appends buffs.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Bell's rune skill: from three immortal runes her ultimate stars one more unit; from nine her stars carry more buffs,
/// her first skill heals more and her shields last the battle.
/// </summary>
public class BellRuneSkill : BaseRuneAbility
{
    const int LevelThatAddsAStar = 3;
    const int LevelThatStrengthens = 9;
    const int UltimateLevelOfMoreBuffs = 2;
    const float LastingShield = 99f;

    [Authored]
    public int abilityPercentLostHPToHeal;

    [Authored]
    public TargetBehaviour? secondStarTargetFinder;

    [Authored]
    public List<KSkill.Action?> moreUltiBuffs = [];

    [Authored]
    public List<KSkill.Action?> moreUltiBuffsLv3 = [];

    public Skill? ultiSkill;
    public BaseCharacter? bell;
    public MiduAbility1? bellAbility1;
    public BellUltimateAbility? bellUltimateAbility;
    public List<KSkill.Action?> currentMoreUltiBuffs = [];

    System.Action<Skill>? onUse;
    Action<CreateShield>? onShield;
    Action<List<ICharacter>>? onDetect;
    Action<List<KSkill.Action?>>? onReady;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;
    Action<CreateShield> OnShield => onShield ??= OnOwnerCreateShield;
    Action<List<ICharacter>> OnDetect => onDetect ??= OnDetectStarTargets;
    Action<List<KSkill.Action?>> OnReady => onReady ??= OnReadyUltiBuffs;

    public override void Initialize(AbilityController controller)
    {
        bell = controller._CharacterOwner as BaseCharacter;
        // Emptied before the level check, so a repeated Initialize does not double the buffs, and
        // below nine runes OnReadyUltiBuffs appends nothing.
        currentMoreUltiBuffs.Clear();
        ultiSkill = bell?.skillController?.FindUltimateSkill();
        if (ultiSkill is not null)
        {
            ultiSkill.OnUseSkill -= OnUse;
            ultiSkill.OnUseSkill += OnUse;
        }
        if (bell is null || levelImmortal < LevelThatStrengthens)
            return;
        if (ultiSkill is not null)
        {
            currentMoreUltiBuffs.AddRange(CopyAll(moreUltiBuffs));
            // The lists add up: ultimate levels 1 and 2 carry the first alone, level 3 and above
            // carry both.
            if (ultiSkill.skillLevel > UltimateLevelOfMoreBuffs)
                currentMoreUltiBuffs.AddRange(CopyAll(moreUltiBuffsLv3));
        }
        if (bell.skillController?.FindPassiveSkill()?._AbilityController?._InitState is MiduAbility1)
        {
            bellAbility1 = bell.skillController.FindPassiveSkill()!._AbilityController!.CachingInit as MiduAbility1;
            bellAbility1?.currentPercentLostHPToHeal = abilityPercentLostHPToHeal;
        }
        bell.OnOwnerCreateShield -= OnShield;
        bell.OnOwnerCreateShield += OnShield;
    }

    /// <summary>
    /// Overwrites the duration of every shield reported by her event, whichever skill made it.
    /// </summary>
    public virtual void OnOwnerCreateShield(CreateShield shield) => shield.TimeExsist = LastingShield;

    public virtual void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not BellUltimateAbility ultimate)
            return;
        bellUltimateAbility = ultimate;
        if (levelImmortal >= LevelThatAddsAStar)
        {
            ultimate.OnDetectStarTargets -= OnDetect;
            ultimate.OnDetectStarTargets += OnDetect;
        }
        ultimate.OnReadyBuffs -= OnReady;
        ultimate.OnReadyBuffs += OnReady;
    }

    public virtual void OnDetectStarTargets(List<ICharacter> targets)
    {
        if (bell is null || secondStarTargetFinder is null)
            return;
        // Adds at most one unit, the first not yet chosen: with A and B as targets and a finder
        // answering B, C, D, only C joins. If all are taken, the list stays as it is.
        foreach (var unit in secondStarTargetFinder.Func(bell, bell.Position))
        {
            if (targets.Contains(unit))
                continue;
            targets.Add(unit);
            return;
        }
    }

    /// <summary>
    /// The ultimate empties and refills this list at each launch, so the extras do not pile up from
    /// cast to cast.
    /// </summary>
    public virtual void OnReadyUltiBuffs(List<KSkill.Action?> buffs) => buffs.AddRange(currentMoreUltiBuffs);
}
