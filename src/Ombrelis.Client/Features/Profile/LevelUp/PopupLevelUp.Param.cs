/*
 * Defines what a caller passes to the level-up dialog: type picks the panel, and a default value
 * means PlayerLevel.
 */
namespace Ombrelis.Features.Profile;

public sealed partial class PopupLevelUp
{
    public enum LevelUpType
    {
        PlayerLevel,
        BountyLevel,
        Clan,
        StrengthendBlessing,
    }

    public struct Param
    {
        public GiftPack? giftPack;
        public LevelUpType type;
        public int newLevelStrengthen;
        public int oldLevel;
        public int newLevel;
    }
}
