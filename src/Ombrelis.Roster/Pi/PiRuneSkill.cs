/*
 * Strengthens two other abilities according to levelImmortal instead of acting by itself.
 * Initialize appends copied debuffs to the list PiAbility1 applies at each interval, and at the
 * higher tier listens for the ultimate's use. Each use then hooks the ray ability's hit event,
 * which leads to OnRayHitTargets and the debuffs.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Pi's rune skill: from three runes his circle carries more debuffs; from nine every unit his rays sweep is
/// debuffed too.
/// </summary>
public class PiRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public List<KSkill.Action?> debuffsWhenLaserHit = [];

    [Authored]
    public List<KSkill.Action?> abilityZoneIntervalDebuffs = [];

    public BaseCharacter? pi;
    List<KSkill.Action?> debuffsWhenLaserHitUsed = [];

    System.Action<Skill>? onUse;
    System.Action<List<ICharacter>>? onRays;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<List<ICharacter>> Rays => onRays ??= OnRayHitTargets;

    public override void Initialize(AbilityController controller)
    {
        pi = controller.owner as BaseCharacter;
        // A level of 2 stops here, 5 gets the circle's debuffs only, and 9 gets both effects.
        if (pi?.skillController is not { } skills || levelImmortal < FirstRunes)
            return;
        // The passive must already have its PiAbility1 in CachingInit; otherwise this step is
        // passed over silently.
        if (skills.FindPassiveSkill()?._AbilityController?.CachingInit is PiAbility1 circle)
            circle.intervalDebuffsBasedOnEnemyCountUsed.AddRange(KScriptableObject.CopyAll(abilityZoneIntervalDebuffs));
        if (levelImmortal < FullRunes || skills.FindUltimateSkill() is not { } ultimate)
            return;
        ultimate.OnUseSkill -= UseUlti;
        ultimate.OnUseSkill += UseUlti;
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController?.CachingInit is not PiUltimateAbility rays)
            return;
        // Hooked at each use, and removed first so that a ray ability serving several casts
        // reports each hit once.
        rays.OnRayHitTargets -= Rays;
        rays.OnRayHitTargets += Rays;
    }

    public void OnRayHitTargets(List<ICharacter> units) =>
        ApplyActions(HeroActions.Own(debuffsWhenLaserHitUsed, debuffsWhenLaserHit), units);

    public void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, pi, targets);
}
