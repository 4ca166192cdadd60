/*
 * Ties each animation action to an explicit number, so members can be reordered without changing
 * what a number already recorded means.
 */
namespace Ombrelis.Battle;

/// <summary>The recorded actions of a model's animation, by number.</summary>
public enum AnimStateCurrentFrame
{
    OnVictory = 0,
    OnStartIdle = 1,
    OnDead = 2,
    OnStartStun = 3,
    OnEndStun = 4,
    OnStartCastSkill = 5,
    OnEndCastSkill = 6,
    OnStartPerformSkill = 7,
    OnEndPerformSkill = 8,
    OnStartAttack = 9,
    OnEndAttack = 10,
    OnStartMove = 11,
    OnEndMove = 12,
    OnForceIdle = 13,
    OnPrepareAttack = 14,
    OnSetSkillIndex = 15,
}
