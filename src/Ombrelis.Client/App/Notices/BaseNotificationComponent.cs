/*
 * Shows or hides one red dot by its typeNoti. CheckShowNotice runs whenever the component is
 * enabled and can also be called from outside; it asks HasNews, which picks the check method for
 * the type, and sets the dot to the answer. The check methods are spread over this partial class
 * and read the player through the shortcuts below. A derived cell changes a rule by overriding the
 * virtual method, not the switch.
 */
using static Ombrelis.App.NoticeType;

namespace Ombrelis.App;

/// <summary>A red dot, with the rule of every type. A cell that needs another rule overrides just that one.</summary>
public partial class BaseNotificationComponent : AbstractNoticeComponent
{
    /// <summary>
    /// Looked up through the current player at each read, so a replaced player object is seen at
    /// once. It needs a player to exist, which CheckShowNotice makes sure of before it asks for
    /// news.
    /// </summary>
    static MyPFData Data => player.Data;

    static MyInventory Inventory => player.Inventory;

    /// <summary>
    /// A derived dot that returns true here is added to UINotificationManager in OnStart.
    /// </summary>
    public override bool IsNoticeable() => false;

    public override bool CheckShowNotice()
    {
        // Ends before any rule runs, because the rules read player data. The answer is false, but
        // the dot's visibility is left as it was.
        if (IsDestroyed || ServerAPINetwork.GetPlayerMe() is null)
            return false;
        var isOn = HasNews();
        // The component switches itself and not ImageNoti; a cell whose dot is a separate object
        // has to override this method.
        SetActive(isOn);
        return isOn;
    }

    protected override void OnEnable() => CheckShowNotice();

    protected override void OnStart()
    {
        if (IsNoticeable())
            UINotificationManager.AddNotificationComponent(this);
    }

    /// <summary>
    /// Maps each type to one rule. A type without an arm gives false, so its dot is hidden; a new
    /// NoticeType needs a line here before it can light.
    /// </summary>
    protected bool HasNews() =>
        typeNoti switch
        {
            QUEST => CheckNotiQuest(),
            BAG => CheckNotiBag(),
            MAIL => CheckNotiMail(),
            EVENT => CheckNotiEvents(),
            STORE => CheckNotiStore(),
            FORTRESS => CheckNotiFortress(),
            HEROES => CheckNotiHeroes(),
            SOCIAL => CheckNotiSocial(),
            VIP => CheckNotiVip(),
            FIRST_PURCHASE => CheckNoticeFirstPurchase(),
            HALL_OF_FAME => CheckHallOfFame(),
            FRIEND => CheckFriend(),
            CLAN => CheckNotiClan(),
            FRIEND_REFERRAL => CheckReferralReward(),
            ELDER_TREE => CheckElderTree(),
            HEROES_TAB => CheckNotiHeroesTab(),
            LUNAR => CheckNotiLunar(),
            LUNAR_BOSS => CheckNotiLunarBoss(),
            MATRIX => CheckNotiMatrix(),
            GRAND_TOURNAMENT => CheckNotiGrandTournament(),
            CLAN_BOSS => CheckNotiClanBoss(),
            ASCEND_HERO => CheckAscend(),
            Arena => CheckNotiArena(),
            BATTLE_PASS => CheckNoticeBattlePass(),
            ACCOUNT_DELETE => CheckNoticeAccountDelete(),
            MERCHANT => CheckNotiMerchant(),
            COUNTRYSIDE => CheckNotiCountryside(),
            BOUNTY_HUNTER => CheckNotiBountyHunter(),
            PET => CheckNotiPet(),
            LIBRARY => CheckNotiLibrary(),
            HERO_UNION => CheckNoticeHeroUnion(),
            TAVERN => CheckNotiTavern(),
            UNION_BLESSING => CheckNotiUnionBlessing(),
            DUNGEON => CheckNotiDungeon(),
            TOWER => CheckNotiTower(),
            FAST_REWARD => CheckNotiFastReward(),
            TOURNAMENT => CheckNotiTournament(),
            EVENT_GLORIA => CheckNotiGloria(),
            HIDDEN_CHALLENGE => CheckNotiHiddenChallenge(),
            WISHING_BUNDLE => CheckNotiWishingbundle(),
            RUNE_STORE_GACHA => CheckNotiRuneGachaStore(),
            RAID_BOSS => CheckNotiRaidBoss(),
            EVENT_SUMMON_UNLIMITED => CheckNotiSummonUnlimited(),
            PROFILE => CheckNotiProfile(),
            _ => false,
        };
}
