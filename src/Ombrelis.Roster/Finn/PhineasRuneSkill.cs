/*
 * Feeds FinnAbility1 from outside its own attack hook. Initialize finds the momentum through the
 * passive skill and subscribes by rune level, and both handlers end in DoStack, which applies the
 * caps and ignores further steps once both are reached.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Finn's rune skill: from three runes every unit his abilities report hit adds a stack to his momentum; from nine so
/// does every basic attack he takes.
/// </summary>
public class PhineasRuneSkill : BaseRuneAbility
{
    const int FirstRunes = 3;
    const int FullRunes = 9;

    public Skill? phineasUlti;
    public FinnAbility1? phineasAbility1;
    public BaseCharacter? phineas;

    System.Action<IAbilityExecuter, List<ICharacter>>? onTargets;
    System.Action<CCharacter, CCharacter>? onStruck;

    System.Action<IAbilityExecuter, List<ICharacter>> Targets => onTargets ??= OnUltiTargetsHit;
    System.Action<CCharacter, CCharacter> Struck => onStruck ??= OnReceiveNormalAttack;

    public override void Initialize(AbilityController controller)
    {
        phineas = controller.owner as BaseCharacter;
        if (phineas?.skillController is not { } skills)
            return;
        phineasAbility1 = skills.FindPassiveSkill()?._AbilityController?.CachingInit as FinnAbility1;
        if (levelImmortal < FirstRunes)
            return;
        phineasUlti = skills.FindUltimateSkill();
        // The ultimate only has to exist here; the handler doesn't check which ability reported
        // the units.
        if (phineasUlti is not null && phineasAbility1 is not null)
        {
            skills.OnAnotherAbility -= Targets;
            skills.OnAnotherAbility += Targets;
        }
        // This tier needs the momentum but not the ultimate.
        if (levelImmortal < FullRunes || phineasAbility1 is null)
            return;
        phineas.OnReceiveNormalAttack -= Struck;
        phineas.OnReceiveNormalAttack += Struck;
    }

    public void OnUltiTargetsHit(IAbilityExecuter caster, List<ICharacter> units)
    {
        // One step per list entry, so an empty list adds nothing. Four units at 2 attack damage
        // per stack and one stack per step add 8, or less if the cap comes first.
        foreach (var _ in units)
            phineasAbility1?.DoStack();
    }

    public void OnReceiveNormalAttack(CCharacter unit, CCharacter attacker) => phineasAbility1?.DoStack();
}
