using static Ombrelis.App.NoticeType;

namespace Ombrelis.App;

public partial class BaseNotificationComponent
{
    /// <summary>The feature and the screen behind each dot of the menu.</summary>
    static readonly Dictionary<NoticeType, (GameFeature? Feature, UIDialogName Screen)> ways = new()
    {
        [EVENT] = (null, UIDialogName.PopupEvents),
        [FRIEND] = (null, UIDialogName.PopupFriends),
        [MAIL] = (null, UIDialogName.PopupMail),
        [QUEST] = (null, UIDialogName.PopupQuest),
        [BAG] = (null, UIDialogName.PopupBag),
        [MERCHANT] = (null, UIDialogName.PopupMerchant),
        [FIRST_PURCHASE] = (null, UIDialogName.PopupFirstPurchase),
        [EVENT_GLORIA] = (null, UIDialogName.PopupEventGloria),
        [EVENT_SUMMON_UNLIMITED] = (null, UIDialogName.PopupEventSummonUnlimited),
        [TAVERN] = (null, UIDialogName.PopupTavern),
        [ASCEND_HERO] = (null, UIDialogName.PopupAscendHero),
        [CLAN] = (GameFeature.Clan, UIDialogName.PopupClan),
        [HALL_OF_FAME] = (GameFeature.HallOfFame, UIDialogName.PopupHallOfFame),
        [LIBRARY] = (GameFeature.Library, UIDialogName.PopupLibrary),
        [PET] = (GameFeature.Pet, UIDialogName.PopupPet),
        [RUNE_STORE_GACHA] = (GameFeature.RuneDivine, UIDialogName.PopupRuneGacha),
        [STORE] = (GameFeature.Store, UIDialogName.PopupStore),
        [UNION_BLESSING] = (GameFeature.Resonate, UIDialogName.PopupResonate),
        [Arena] = (GameFeature.Arena, UIDialogName.PopupColosseum),
        [BOUNTY_HUNTER] = (GameFeature.Bounty, UIDialogName.PopupBountyHunter),
        [MATRIX] = (GameFeature.Matrix, UIDialogName.PopupMatrixStageInfo),
        [TOWER] = (GameFeature.Tower, UIDialogName.PopupTowerRace),
        [RAID_BOSS] = (GameFeature.RaidBoss, UIDialogName.PopupRaidBoss),
        [DUNGEON] = (GameFeature.Dungeon, UIDialogName.PopupDungeon),
        [HIDDEN_CHALLENGE] = (GameFeature.HiddenChallenge, UIDialogName.PopupHiddenChallengeList),
    };

    /// <summary>
    /// Whether a tap on the dot's button would get somewhere: a dot on a locked place or on a screen still to come
    /// promises what the tap then refuses.
    /// </summary>
    public static bool CanReach(NoticeType type) =>
        !ways.TryGetValue(type, out var way)
        || DialogCatalog.ClassOf(way.Screen) is not null
            && (way.Feature is not { } feature || player.HasUnlocked(feature));

    /// <summary>The news of one place that a tab's dot gathers, counted only where it can be reached.</summary>
    static bool Reached(NoticeType type, bool news) => news && CanReach(type);
}
