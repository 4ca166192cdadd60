/*
 * Changes August's other skills according to his immortal rune level. Below three it does nothing.
 * From three it listens for the ultimate's use, then hooks that ultimate's event before the first
 * meteor to replace its zone limit. From nine it also swaps the target finder of the passive's
 * running zone, which must already exist when Initialize runs.
 */
namespace Ombrelis.Roster;

/// <summary>
/// August's rune skill: from three immortal runes his rain may leave more small zones; from nine his deadly zone finds
/// its units another way.
/// </summary>
public class AugustRuneSkill : BaseRuneAbility
{
    const int LevelThatWidens = 3;
    const int LevelThatRefinds = 9;

    [Authored]
    public int ultiMeteorEffectAreaCount = 3;

    [Authored]
    public TargetBehaviour? newTargetsFinderForAbilityZone;

    public BaseCharacter? august;
    public AugustAbility1? augustAbility1;
    public AugustUltimate? augustUltimate;

    System.Action<Skill>? onUse;
    System.Action? beforeFirst;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;
    System.Action BeforeFirst => beforeFirst ??= OnBeforeThrowFirstMeteor;

    public override void Initialize(AbilityController controller)
    {
        august = controller._CharacterOwner as BaseCharacter;
        if (august?.skillController is not { } skills || levelImmortal < LevelThatWidens)
            return;
        if (skills.FindUltimateSkill() is { } ultimate)
        {
            ultimate.OnUseSkill -= OnUse;
            ultimate.OnUseSkill += OnUse;
        }
        if (levelImmortal < LevelThatRefinds)
            return;
        // Reads the passive's current state, since the zone in play is a copy held there; changing
        // that copy leaves the authored zone as it was.
        augustAbility1 = skills.FindPassiveSkill()?._AbilityController?.currentState as AugustAbility1;
        if (augustAbility1?.currentDeadlyZone is { } zone)
            zone.detectingTargetsFinder = newTargetsFinderForAbilityZone;
    }

    public virtual void OnUseUlti(Skill skill)
    {
        augustUltimate = skill._AbilityController?.CachingInit as AugustUltimate;
        if (augustUltimate is null)
            return;
        // AugustUltimate raises this event inside its Initialize, so the hook has to be in place
        // before that runs.
        augustUltimate.OnBeforeThrowFirstMeteor -= BeforeFirst;
        augustUltimate.OnBeforeThrowFirstMeteor += BeforeFirst;
    }

    public virtual void OnBeforeThrowFirstMeteor()
    {
        if (augustUltimate is null)
            return;
        // The ultimate resets this limit at the start of its Initialize and raises the event
        // afterwards, so the value set here holds for the rest of the rain.
        augustUltimate.currentMaxEffectAreaCount = ultiMeteorEffectAreaCount;
        augustUltimate.OnBeforeThrowFirstMeteor -= BeforeFirst;
    }
}
