using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>The day's check-in and the clan gifts, with the experience that members bring the clan.</summary>
[Handlers]
static class ClanDays
{
    public const int CheckInExp = 10;
    public const int CheckInActivity = 10;

    static ClanCheckInResponse CheckIn(Player player, ClanCheckInRequest request)
    {
        var (stored, me) = Mine(player);
        return new(request) { giftPack = player.Grant(CheckIn(player, stored, me)) };
    }

    /// <summary>Once a UTC day: the member's own share now, the clan's chest by mail when the day closes.</summary>
    public static GiftPack CheckIn(Player player, StoredClan stored, ClanMember me)
    {
        var activity = player.Blocks.Clan.activity;
        Refuse.If(activity.checkIn != 0 || me.checkedIn != 0, CLAN_CHECKED_IN_ALREADY);
        activity.checkIn = 1;
        me.checkedIn = 1;
        me.activityPoint += CheckInActivity;
        var info = stored.clan.sharedInfo;
        info.totalCheckedIn++;
        PushAll(player.Realm, stored, new ClanMemberCheckedInMessageServer(info.totalCheckedIn));
        AddExp(player.Realm, stored, CheckInExp, 0);
        GiftPack share = new();
        if (ConfigTables.configClanCheckIn.GetConfigByMemberCheckedIn(info.totalCheckedIn) is { } row)
        {
            share.IncClanCoin(row.clanCoinReward);
            share.IncGold(row.goldReward);
        }
        return share;
    }

    /// <summary>Raises the clan's experience and hunting points, its level with them, and tells the members.</summary>
    public static void AddExp(Realm realm, StoredClan stored, int exp, int huntingPoints)
    {
        var info = stored.clan.sharedInfo;
        info.expPoint = (int)Math.Min(int.MaxValue, (long)info.expPoint + exp);
        info.pointHunting = (int)Math.Min(int.MaxValue, (long)info.pointHunting + huntingPoints);
        var gained = ConfigClan.LevelChangeOnUpdateExp(info.level, info.expPoint);
        info.level += gained;
        PushAll(realm, stored, new ClanExpPointMessageServer(info.expPoint, info.pointHunting, info.level, gained > 0));
    }

    /// <summary>
    /// A share of a gift that another member bought: its gems, while it lasts and has shares left, once per gift and at
    /// most three a day.
    /// </summary>
    static ClaimClanGiftResponse Claim(Player player, ClaimClanGiftRequest request)
    {
        var (stored, _) = Mine(player);
        var gift =
            stored.clan.sharedInfo.giftCandidates?.Find(candidate => candidate.id == request.giftId)
            ?? throw new Refusal(CLAN_GIFT_NOT_EXIST);
        var row = ConfigTables.ConfigClanGift.GetConfigByPack(gift.packId) ?? throw new Refusal(CLAN_GIFT_CONFIG_NULL);
        var activity = player.Blocks.Clan.activity;
        var received = activity.giftReceived ??= [];
        Refuse.If(gift.playerBought?.playFabId == player.Id, CLAN_GIFT_NOT_EXIST);
        Refuse.If(UtcTime.Now >= gift.timeExpired, CLAN_GIFT_PACK_EXPIRED);
        Refuse.If(gift.maxClaimed || gift.numClaimed >= row.candidate, CLAN_GIFT_PACK_MAX_CANDIDATE);
        Refuse.If(
            received.Contains(gift.id) || activity.numClaimedGift >= GameFormula.MaxClanGiftReward,
            CLAN_GIFT_MAX_CLAIMED
        );
        return new(request)
        {
            reward = player.Grant(Share(player, stored, gift)),
            numClaimed = gift.numClaimed,
            maxClaimed = gift.maxClaimed,
        };
    }

    /// <summary>Takes one share of the gift, which the caller has found claimable, and tells the members.</summary>
    public static GiftPack Share(Player player, StoredClan stored, ClanGift gift)
    {
        var row = ConfigTables.ConfigClanGift.GetConfigByPack(gift.packId)!;
        var activity = player.Blocks.Clan.activity;
        (activity.giftReceived ??= []).Add(gift.id);
        activity.numClaimedGift++;
        gift.numClaimed++;
        gift.maxClaimed = gift.numClaimed >= row.candidate;
        PushAll(player.Realm, stored, new ClanClaimedGiftMessageServer(gift.id, gift.numClaimed, gift.maxClaimed));
        GiftPack reward = new();
        reward.IncGem(row.gemReward);
        return reward;
    }

    /// <summary>A gift for the buyer's clan, lasting a day, that its other members can share.</summary>
    public static void Give(Player buyer, StoredClan stored, int packId)
    {
        if (ConfigTables.ConfigClanGift.GetConfigByPack(packId) is null)
            return;
        var gifts = stored.clan.sharedInfo.giftCandidates ??= [];
        gifts.RemoveAll(old => old.timeExpired <= UtcTime.Now);
        ClanGift gift = new()
        {
            id = ++stored.nextGiftId,
            packId = packId,
            timeExpired = UtcTime.Now.AddDays(1),
            playerBought = Portrait(buyer, new ClanPlayer()),
        };
        gifts.Add(gift);
        PushAll(buyer.Realm, stored, new ClanNewGiftMessageServer(gift), except: buyer.Id);
    }

    /// <summary>A gem pack that the gift table names sends the buyer's clan a gift, once for each purchase delivered.</summary>
    public static void OnPaidPurchase(Player buyer, string productId)
    {
        if (
            ConfigTables.ConfigGemShop.GetConfigRecordByCatalog(productId) is { } pack
            && Find(buyer.Realm, buyer.Blocks.Clan.info.id) is { } stored
            && stored.clan.FindMemberById(buyer.Id) is not null
        )
            Give(buyer, stored, pack.id);
    }

    [On(Moment.NewDay)]
    static void NewDay(Player player)
    {
        var activity = player.Blocks.Clan.activity;
        activity.checkIn = 0;
        activity.dailyBossKOL = 0;
        activity.highestDamageKOL = 0;
        activity.numClaimedGift = 0;
        activity.nextResetActivity = UtcTime.Tomorrow;
        // The gifts claimed stay known while they can still be seen, so that none is claimed twice.
        var live = Find(player.Realm, player.Blocks.Clan.info.id)?.clan.sharedInfo.giftCandidates ?? [];
        activity.giftReceived?.RemoveAll(id => !live.Exists(gift => gift.id == id && gift.timeExpired > UtcTime.Now));
    }
}
