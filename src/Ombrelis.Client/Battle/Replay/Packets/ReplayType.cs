/*
 * Selects the layout by which ReplayFile checks a stored packet, and tells the receiving
 * participant what to apply. A kind with fields of its own needs a case in LayoutOf, or only its
 * common part is checked.
 */
using Ombrelis.Battle;

/// <summary>What a replay packet says. Stored replays hold these numbers.</summary>
public enum ReplayType
{
    IDLE = 0,
    SPAWN_HERO = 1,
    SPAWN_PROJECTILE = 2,
    SPAWN_EFFECT = 3,
    DESPAWN_OBJECT = 4,
    POSITION = 5,
    ROTATION = 6,
    SCALE = 7,
    ANIM = 8,
    HP = 9,
    MANA = 10,
    TIME_COUNTDOWN = 11,
    TIME_SCALE = 12,
    SFX3DAttack = 13,
    /// <summary>
    /// Without the explicit 15 this would become 14 and stop matching stored packets.
    /// </summary>
    END = 15,
    CHARACTER_DIED = 16,
    CLAN_BOSS_DAMAGE = 17,
    CLAN_BOSS_ENRAGE = 18,
    SPAWN_STATUS_EFFECT = 19,
    DESPAWN_STATUS_EFFECT = 20,
    SET_HERO_ACTIVE = 21,
    LUNAR_BOSS_DAMAGE = 22,
    MAT_CHANGE = 23,
    NAGA_BOSS_DAMAGE = 24,
    WORLD_BOSS_DAMAGE = 25,
    BOSS_HP = 26,
    MAGICTRICK_DAMAGE = 27,
}
