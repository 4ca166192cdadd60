/*
 * Changes other skills rather than acting itself: Initialize writes the new attack count into the
 * block skill it finds and listens for the ultimate's use. Each use then starts listening for
 * kills, and the first kill sets Fury to MaxFury and stops listening, so later kills refill
 * nothing until the next ultimate. Skills are looked up only in Initialize, so they must already
 * be in the skill controller.
 */
namespace Ombrelis.Roster;

/// <summary>
/// Tatchi's rune skill: from three immortal runes she needs fewer attacks for a block; from nine the first kill after
/// each ultimate fills her mana again.
/// </summary>
public class TatchiRuneSkill : BaseRuneAbility
{
    const int LevelThatQuickens = 3;
    const int LevelThatRefills = 9;

    [Authored]
    public int NewAttackCount;

    public BaseCharacter? _Owner;

    System.Action<Skill>? onUse;
    System.Action<CCharacter, CCharacter>? onKill;

    System.Action<Skill> UseUlti => onUse ??= OnUseUltiSkill;
    System.Action<CCharacter, CCharacter> Kill => onKill ??= OnKillHero;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller._CharacterOwner as BaseCharacter;
        if (_Owner?.skillController is not { } skills)
            return;
        foreach (var skill in skills.AllSkills)
        {
            if (levelImmortal >= LevelThatQuickens && skill._AbilityController?.CachingInit is TatchiAbility1 passive)
                passive.attackCountToBuffs = NewAttackCount;
            if (levelImmortal >= LevelThatRefills && skills.FindUltimateSkill() is { } ultimate)
            {
                ultimate.OnUseSkill -= UseUlti;
                ultimate.OnUseSkill += UseUlti;
            }
        }
    }

    public void OnUseUltiSkill(Skill skill)
    {
        if (_Owner is null)
            return;
        // Removing before adding keeps one subscription: two ultimates with no kill between them
        // still leave a single refill waiting.
        _Owner.OnKill -= Kill;
        _Owner.OnKill += Kill;
    }

    public void OnKillHero(CCharacter killer, CCharacter victim)
    {
        if (_Owner is null)
            return;
        _Owner.Fury = _Owner.MaxFury;
        _Owner.OnKill -= Kill;
    }
}
