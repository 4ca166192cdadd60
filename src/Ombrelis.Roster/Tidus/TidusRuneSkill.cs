/*
 * Works through events hooked in Initialize, with a timer in DoUpdate for the repeated ultimate.
 * Using the ultimate hooks its controller for one start; that start arms the timer, and when the
 * timer runs out DoUpdate turns mana keeping on and uses the skill again. The same flag tells the
 * two casts apart: a start that finds it set restores the original value and arms nothing, which
 * stops the chain after the second cast.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Tidus's rune skill: from three immortal runes his shields last the battle and an ability of his that hits enough
/// units gives him another passive shield; from nine each ultimate is followed by a second cast that costs no mana.
/// </summary>
public class TidusRuneSkill : BaseRuneAbility
{
    const int LevelThatShields = 3;
    const int LevelThatCastsTwice = 9;
    const float LastingShield = 999f;

    [Authored]
    public int maxShields;

    /// <summary>A hit must reach more units than this to give a shield.</summary>
    [Authored]
    public int ultiTargetsCountToTriggerShield;

    [Authored]
    public float delayCasting2ndUlti;

    public int maxUltisNoMana;

    public bool readyToCastUlti;
    public bool originalUltiKeepMana;
    public float currentDelayCasting2ndUlti;
    public BaseCharacter? tidus;
    public UltimateSkill? ultiSkill;
    public TidusAbility1? tidusAbility;

    System.Action<CreateShield>? onShield;
    System.Action<IAbilityExecuter, List<ICharacter>>? onHits;
    System.Action<Skill>? onUse;
    System.Action<AbilityController, BaseAbility?>? onStarted;

    System.Action<CreateShield> ShieldMade => onShield ??= OnTidusCreateShield;
    System.Action<IAbilityExecuter, List<ICharacter>> Hits => onHits ??= OnUltiHitTargets;
    System.Action<Skill> UseUlti => onUse ??= OnUseUlti;
    System.Action<AbilityController, BaseAbility?> UltiStarted => onStarted ??= OnUltiAbiAfterStart;

    public override void Initialize(AbilityController controller)
    {
        tidus = controller._CharacterOwner as BaseCharacter;
        var skills = tidus?.skillController;
        ultiSkill = skills?.FindUltimateSkill();
        if (levelImmortal < LevelThatShields || tidus is null || skills is null)
            return;
        tidus.OnOwnerCreateShield -= ShieldMade;
        tidus.OnOwnerCreateShield += ShieldMade;
        // If the passive is not a TidusAbility1, this stays null and wide hits give no shield.
        if (skills.FindPassiveSkill() is { } passive)
            tidusAbility = passive._AbilityController?.CachingInit as TidusAbility1;
        if (ultiSkill is null)
            return;
        skills.OnAnotherAbility -= Hits;
        skills.OnAnotherAbility += Hits;
        if (levelImmortal < LevelThatCastsTwice)
            return;
        ultiSkill.OnUseSkill -= UseUlti;
        ultiSkill.OnUseSkill += UseUlti;
        // Read here, before DoUpdate can switch the flag on, so that restoring it later does not
        // leave mana keeping on.
        originalUltiKeepMana = ultiSkill.IsKeepingManaAfterCastingSkill;
    }

    /// <summary>
    /// Overwrites the duration of whatever shield the event brings, not only the passive's.
    /// </summary>
    public void OnTidusCreateShield(CreateShield shield) => shield.TimeExsist = LastingShield;

    public void OnUltiHitTargets(IAbilityExecuter executer, List<ICharacter> units)
    {
        // The limit itself is not enough: with 2 set, two units give nothing and three give a
        // shield.
        if (units.Count <= ultiTargetsCountToTriggerShield)
            return;
        // The count also includes shields that came from lost health, so those use up the same
        // limit.
        if (tidusAbility is null || tidusAbility.IsDestroyed || tidusAbility.GetShieldsCount() >= maxShields)
            return;
        tidusAbility.TriggerSkill(tidus is null ? [] : [tidus]);
    }

    public void OnUseUlti(Skill skill)
    {
        if (skill._AbilityController is not { } controller)
            return;
        controller.OnAbilityAfterStart -= UltiStarted;
        controller.OnAbilityAfterStart += UltiStarted;
    }

    public void OnUltiAbiAfterStart(AbilityController controller, BaseAbility? ability)
    {
        if (ultiSkill is not null)
        {
            if (ultiSkill.IsKeepingManaAfterCastingSkill)
                ultiSkill.IsKeepingManaAfterCastingSkill = originalUltiKeepMana;
            else if (tidus is not null && tidus.IsCanMove())
            {
                // The last countdown left this at or past the delay, where DoUpdate returns early;
                // without the reset no later ultimate would be repeated.
                currentDelayCasting2ndUlti = 0f;
                readyToCastUlti = true;
            }
            else
                ultiSkill.IsKeepingManaAfterCastingSkill = originalUltiKeepMana;
        }
        controller.OnAbilityAfterStart -= UltiStarted;
    }

    public override void DoUpdate(AbilityController controller, float deltaTime)
    {
        base.DoUpdate(controller, deltaTime);
        if (_IsCompleted || !readyToCastUlti || currentDelayCasting2ndUlti >= delayCasting2ndUlti)
            return;
        // With a delay of 0.5 and steps of 0.2, the sum goes 0.2, 0.4, 0.6 and the cast comes on
        // the third update.
        currentDelayCasting2ndUlti += deltaTime;
        if (currentDelayCasting2ndUlti < delayCasting2ndUlti)
            return;
        readyToCastUlti = false;
        if (ultiSkill is null)
            return;
        // Must be set before UseSkill, since the start handler reads it to recognise the second
        // cast.
        ultiSkill.IsKeepingManaAfterCastingSkill = true;
        ultiSkill.UseSkill();
    }
}
