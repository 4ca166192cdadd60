/*
 * Redirects the landing of the ultimate to targets chosen by this rune's own finder. It works
 * through two hooks: the skill's use event leads to the running VyUltimateAbility, whose landing
 * event then calls OnDetectLandingTargets. That handler edits the list it is given, and the
 * ultimate applies its own landing debuffs to the same list afterwards. The landing hook is
 * removed once it has run and is set again at the next use.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Vy's rune skill, Zara's way: from three runes her ultimate comes down on whoever her own eye finds around the
/// landing spot; from nine those units take extra debuffs as well.
/// </summary>
public class ZaraRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    [Authored]
    public TargetBehaviour? ultiLandingTargetsFinder;

    [Authored]
    public List<KSkill.Action?> landingDebuffsEnemies = [];

    public BaseCharacter? zara;
    public Skill? ultiSkill;
    public VyUltimateAbility? zaraUlti;
    List<KSkill.Action?> landingDebuffsEnemiesUsed = [];

    System.Action<Skill>? onUse;
    System.Action<List<ICharacter>, Vector3>? onLanding;

    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<List<ICharacter>, Vector3> Landing => onLanding ??= OnDetectLandingTargets;

    public override void Initialize(AbilityController controller)
    {
        zara = controller.Caster as BaseCharacter;
        if (levelImmortal < FirstRunes)
            return;
        ultiSkill = zara?.skillController?.FindUltimateSkill();
        if (ultiSkill is null)
            return;
        ultiSkill.OnUseSkill -= UseUlti;
        ultiSkill.OnUseSkill += UseUlti;
    }

    public override void Exit(AbilityController controller)
    {
        base.Exit(controller);
        if (ultiSkill is not null)
            ultiSkill.OnUseSkill -= UseUlti;
    }

    public void OnUseUlti(Skill skill)
    {
        // The landing event belongs to the ability object behind the skill, so it is looked up at
        // each use.
        zaraUlti = skill._AbilityController?.CachingInit as VyUltimateAbility;
        if (zaraUlti is null)
            return;
        zaraUlti.OnDetectLandingTargets -= Landing;
        zaraUlti.OnDetectLandingTargets += Landing;
    }

    public void OnDetectLandingTargets(List<ICharacter> targets, Vector3 position)
    {
        if (levelImmortal >= FirstRunes)
        {
            if (ultiLandingTargetsFinder is not null)
            {
                var found = ultiLandingTargetsFinder.Func(zara, position);
                // Refilled in place, because the ultimate reads this very list after the event. If
                // the finder returns nobody, the ultimate's landing debuffs are skipped too.
                targets.Clear();
                targets.AddRange(found);
            }
            // At nine runes the extra debuffs fall before the ultimate's own.
            if (levelImmortal >= FullRunes)
                ApplyActions(HeroActions.Own(landingDebuffsEnemiesUsed, landingDebuffsEnemies), targets);
        }
        if (zaraUlti is not null)
            zaraUlti.OnDetectLandingTargets -= Landing;
    }

    void ApplyActions(List<KSkill.Action?> actions, List<ICharacter> targets) =>
        HeroActions.Apply(actions, zara, targets);
}
