/*
 * Changes Dusk's other skills from outside, by immortal level. Initialize hooks the use and
 * completion of his ultimate and, at the higher level, overwrites the javelin settings of his
 * running first skill. Each use of the ultimate swaps in the rune's projectile and opens a window
 * in which kills give fury; its completion closes that window.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Dusk's rune skill: from three immortal runes his ultimate throws the rune's javelins for its level and each kill
/// during it gives fury; from nine his first skill uses the rune's javelins, two to a hit.
/// </summary>
public class DuskRuneSkill : BaseRuneAbility
{
    const int LevelThatChangesUltimate = 3;
    const int LevelThatChangesJavelins = 9;
    const int JavelinsPerHit = 2;
    const float FuryPerKill = 20f;

    [Authored]
    public AcuityElement acuityElement = new();

    [Authored]
    public List<DarkJavelinProjectile?> duskUltiProjectiles = [];

    public Skill? duskUlti;
    public BaseCharacter? dusk;
    public DuskAbility1? duskAbility1;
    public StateAbility? duskUltiAbil;

    System.Action<Skill>? onUse;
    System.Action<ICharacter, Skill>? onComplete;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<Skill> OnUse => onUse ??= OnUseUlti;

    System.Action<ICharacter, Skill> OnComplete => onComplete ??= OnCompleteUlti;

    System.Action<CCharacter, CCharacter> OnKillHook => onKill ??= OnKill;

    public override void Initialize(AbilityController controller)
    {
        dusk = controller.owner as BaseCharacter;
        if (dusk is null || levelImmortal < LevelThatChangesUltimate)
            return;
        duskUlti = dusk.skillController?.FindUltimateSkill();
        if (duskUlti is not null)
        {
            // Removing before adding leaves one subscription when Initialize runs again.
            duskUlti.OnUseSkill -= OnUse;
            duskUlti.OnUseSkill += OnUse;
            duskUlti.OnCompleted -= OnComplete;
            duskUlti.OnCompleted += OnComplete;
        }
        if (levelImmortal < LevelThatChangesJavelins || dusk.skillController?.FindPassiveSkill() is not { } passive)
            return;
        if (passive._AbilityController is { } passiveController)
            duskAbility1 = passiveController.CachingInit as DuskAbility1;
        if (duskAbility1 is null)
            return;
        // DuskAbility1.Initialize resets both fields, so these writes hold only if they come after
        // it.
        duskAbility1.AcuityConfigUsed = acuityElement;
        duskAbility1.applyAmountEachAttackUsed = JavelinsPerHit;
    }

    public void OnUseUlti(Skill skill)
    {
        duskUltiAbil = skill._AbilityController?.CachingInit as StateAbility;
        var level = skill.skillLevel;
        // Levels count from 1, so level 3 takes entry 2 and needs at least three entries. If the
        // entry is missing or empty, the ultimate keeps the actions it has. The copy replaces the
        // whole action list of the first timed step, and the authored projectile stays apart from
        // it.
        if (
            duskUltiAbil is { ActionsOverTimeController.Count: > 0 }
            && level > 0
            && duskUltiProjectiles.Count >= level
            && duskUltiProjectiles[level - 1]?.DeepCopy() is DarkJavelinProjectile javelins
        )
            duskUltiAbil.ActionsOverTimeController[0].__Actions = [javelins];
        if (dusk is null)
            return;
        dusk.OnKill -= OnKillHook;
        dusk.OnKill += OnKillHook;
    }

    public void OnCompleteUlti(ICharacter owner, Skill skill)
    {
        if (dusk is not null)
            dusk.OnKill -= OnKillHook;
    }

    /// <summary>
    /// Neither argument is checked: what limits the fury to the ultimate is that the hook is on
    /// only between use and completion.
    /// </summary>
    public void OnKill(CCharacter killer, CCharacter victim)
    {
        if (dusk is not null)
            dusk.Fury += FuryPerKill;
    }
}
