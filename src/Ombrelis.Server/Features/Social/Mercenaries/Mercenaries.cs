using Share.APIServer.Clan.Data;
using Share.APIServer.Data;
using Share.APIServer.Data.Entities;
using static Share.APIServer.Request.FriendNotifyFromServerMessage;
using static Share.PlayFabShare.Models.PFConstants;
using static Share.PlayFabShare.Models.SyncEntityName;

namespace Ombrelis.Server.Features;

/// <summary>
/// Heroes lent between friends. A friend shares the heroes of their campaign team; the borrower applies, the owner
/// approves, and the hero fights for the borrower until the next Sunday at midnight. Every change is made on both sides
/// in one request.
/// </summary>
[Handlers]
static class Mercenaries
{
    public const int MostBorrowed = 3;
    public const int MostApplications = 5;

    /// <summary>Friend points a loan pays its owner, within the week's cap.</summary>
    public const int PointsPerLoan = 10;

    static FriendGetShareHeroesResponse Shared(Player player, FriendGetShareHeroesRequest request) =>
        new(request)
        {
            Receipts =
            [
                .. player
                    .Friends.With(FriendStatus.FRIEND)
                    .Select(player.Realm.RequirePlayer)
                    .Where(owner => owner.HasEntered)
                    // An owner not seen since Sunday midnight still holds last week's loans until caught up.
                    .Select(owner =>
                    {
                        owner.CatchUp();
                        return owner;
                    })
                    .Where(owner => SharedHeroes(owner).Count > 0)
                    .Select(ShowcaseOf),
            ],
        };

    static FriendRentMercenaryResponse Apply(Player player, FriendRentMercenaryRequest request)
    {
        Ask(player, FriendOf(player, request.owner), request.heroItemId);
        return new(request);
    }

    /// <summary>Files an application on both sides, within the borrower's limits.</summary>
    public static void Ask(Player player, Player owner, string? heroItemId)
    {
        var refusal = AskRefusal(player, owner, heroItemId);
        Refuse.If(refusal != SUCCESSFUL, refusal);
        var hero = SharedHero(owner, heroItemId);
        player.Blocks.Friend.mercenaryApplications.Slots.Add(
            new()
            {
                heroItemId = hero.ItemId,
                owner = owner.Id,
                ownerName = owner.Name,
            }
        );
        owner.Blocks.Friend.loanApplicants.Slots.Add(
            new()
            {
                heroItemId = hero.ItemId,
                applicantId = player.Id,
                renterName = player.Name,
                renterServer = player.Account.Server,
                avatar = player.Avatar,
                frame = player.Frame,
                level = player.Level,
            }
        );
        Ties.Notify(owner, RECEIVE_MERCENARY_REQUEST);
    }

    static FriendRevokeRentMercenaryResponse Revoke(Player player, FriendRevokeRentMercenaryRequest request)
    {
        var owner = player.Realm.RequirePlayer(request.owner);
        owner.CatchUp();
        Refuse.Unless(player.Blocks.Friend.mercenaryApplications.Contains(request.heroItemId, owner.Id), WRONG_REQUEST);
        Withdraw(player, owner, request.heroItemId);
        Ties.Notify(owner, REVOKE_MERCENARY_REQUEST);
        return new(request);
    }

    /// <summary>The owner's answers, paired by index; one that cannot stand refuses them all.</summary>
    static FriendApproveLoanMercenaryResponse Answer(Player player, FriendApproveLoanMercenaryRequest request)
    {
        string[] applicants = request.applicants!,
            heroes = request.heroItemIds ?? [];
        Refuse.Unless(heroes.Length == applicants.Length, WRONG_REQUEST);
        var pairs = applicants.Zip(heroes).ToList();
        Refuse.If(pairs.Distinct().Count() != pairs.Count, DUPLICATE_PARAMS);
        var approved = heroes.Where((_, i) => request.isApprove![i]).ToList();
        Refuse.If(approved.Distinct().Count() != approved.Count, ALREADY_RENT);
        for (var i = 0; i < pairs.Count; i++)
        {
            var (applicantId, heroItemId) = pairs[i];
            Refuse.Unless(
                player.Blocks.Friend.loanApplicants.Slots.Exists(each =>
                    each.applicantId == applicantId && each.heroItemId == heroItemId
                ),
                WRONG_REQUEST
            );
            var applicant = player.Realm.RequirePlayer(applicantId);
            applicant.CatchUp();
            Decide(player, applicant, heroItemId, request.isApprove![i]);
        }
        return new(request);
    }

    /// <summary>The owner's answer to one application; an approval refuses when the loan cannot stand.</summary>
    public static void Decide(Player owner, Player applicant, string heroItemId, bool approve)
    {
        if (approve)
        {
            var refusal = LendRefusal(owner, applicant, heroItemId);
            Refuse.If(refusal != SUCCESSFUL, refusal);
            Lend(owner, applicant, heroItemId);
        }
        else
            Withdraw(applicant, owner, heroItemId);
        Ties.Notify(applicant, APPROVE_REJECT_MERCENARY);
    }

    /// <summary>Why the owner cannot lend this hero to the applicant now, or <c>SUCCESSFUL</c>.</summary>
    public static int LendRefusal(Player owner, Player renter, string? heroItemId)
    {
        if (owner.Friends[renter.Id] != FriendStatus.FRIEND)
            return NOT_A_FRIEND;
        if (LoanOf(owner, heroItemId) is not null || Borrows(renter, heroItemId))
            return ALREADY_RENT;
        if (renter.Blocks.Friend.rentMercenaries.Slots.Count >= MostBorrowed)
            return MAX_RENT_COUNT;
        return SharedHeroes(owner).Exists(hero => hero.ItemId == heroItemId) ? SUCCESSFUL : WRONG_REQUEST;
    }

    /// <summary>Why this player cannot apply for the owner's hero now, or <c>SUCCESSFUL</c>.</summary>
    public static int AskRefusal(Player player, Player owner, string? heroItemId)
    {
        var applications = player.Blocks.Friend.mercenaryApplications;
        if (!SharedHeroes(owner).Exists(hero => hero.ItemId == heroItemId))
            return WRONG_REQUEST;
        if (applications.Contains(heroItemId, owner.Id))
            return ALREADY_SENT_RENT_REQUEST;
        if (player.Blocks.Friend.rentMercenaries.Slots.Count >= MostBorrowed)
            return MAX_RENT_COUNT;
        if (applications.Slots.Count >= MostApplications)
            return MAX_SENT_RENT_REQUEST_COUNT;
        return Borrows(player, heroItemId) || LoanOf(owner, heroItemId) is not null ? ALREADY_RENT : SUCCESSFUL;
    }

    static FriendReturnMercenaryResponse Return(Player player, FriendReturnMercenaryRequest request)
    {
        var slot =
            player.Blocks.Friend.rentMercenaries.Slots.Find(each =>
                each.ownerId == request.owner && each.heroItemId == request.heroItemId
            ) ?? throw new Refusal(WRONG_REQUEST);
        var owner = player.Realm.RequirePlayer(request.owner);
        owner.CatchUp();
        GiveBack(player, slot);
        owner.Blocks.Friend.heroesOnLoan.Slots.RemoveAll(each =>
            each.renterId == player.Id && each.heroItemId == slot.heroItemId
        );
        owner.Private.Get<LentCopies>().ids.Remove(slot.heroItemId ?? "");
        Ties.Notify(owner, APPROVE_REJECT_MERCENARY);
        return new(request);
    }

    /// <summary>The count of borrowed heroes the hall last showed, kept so that the next look compares with it.</summary>
    [Follows]
    static void Seen(Player player, SaveCachesStatsRequest request, SaveCachesStatsResponse response)
    {
        if (request.type != SaveCachesStatsRequest.SEE_DIFF_NUM_OF_MERCENARY)
            return;
        var rented = player.Blocks.Friend.rentMercenaries;
        rented.lastSeemNumOfMercenary = Math.Clamp(request.value, 0, rented.Slots.Count);
    }

    /// <summary>Every loan ends on Sunday at midnight, on each side as it catches up, so both end together.</summary>
    [On(Moment.NewDay)]
    static void EndOfTheWeek(Player player)
    {
        var friend = player.Blocks.Friend;
        if (friend.resetMercenaryAt > UtcTime.Now)
            return;
        foreach (var slot in friend.rentMercenaries.Slots.ToList())
            GiveBack(player, slot);
        friend.rentMercenaries.useCount = new int[RentMercenaries.LENGTH];
        friend.mercenaryApplications.MakeNewSession();
        friend.heroesOnLoan.MakeNewSession();
        player.Private.Get<LentCopies>().ids.Clear();
        friend.loanApplicants.MakeNewSession();
        friend.loanApplicants.BonusFriendPoint = 0;
        friend.resetMercenaryAt = UtcTime.NextSunday;
    }

    /// <summary>The heroes a player shares: those of the campaign team, in slot order.</summary>
    public static List<ItemInstance> SharedHeroes(Player owner) =>
        [
            .. (owner.Blocks.Formation.camp.l ?? [])
                .OrderBy(slot => slot.Key)
                .Select(slot => owner.Inventory.Find(slot.Value))
                .OfType<ItemInstance>()
                .Where(hero => hero.ItemClass == CLASS_HERO)
                .DistinctBy(hero => hero.ItemId),
        ];

    /// <summary>Whether this very copy is out on loan: a lent hero can be neither consumed nor retired.</summary>
    public static bool IsLent(Player owner, ItemInstance hero) =>
        LoanOf(owner, hero.ItemId) is not null
        && owner.Private.Get<LentCopies>().ids.GetValueOrDefault(hero.ItemId) == hero.ItemInstanceId;

    static HeroesOnLoanSlot? LoanOf(Player owner, string? heroItemId) =>
        owner.Blocks.Friend.heroesOnLoan.Slots.Find(each => each.heroItemId == heroItemId);

    static bool Borrows(Player player, string? heroItemId) =>
        player.Blocks.Friend.rentMercenaries.Slots.Exists(each => each.heroItemId == heroItemId);

    static Player FriendOf(Player player, string? ownerId)
    {
        var owner = Ties.Other(player, ownerId);
        Refuse.Unless(player.Friends[owner.Id] == FriendStatus.FRIEND, NOT_A_FRIEND);
        owner.CatchUp();
        return owner;
    }

    static ItemInstance SharedHero(Player owner, string? heroItemId) =>
        SharedHeroes(owner).Find(hero => hero.ItemId == heroItemId) ?? throw new Refusal(WRONG_REQUEST);

    static void Lend(Player owner, Player renter, string heroItemId)
    {
        var hero = SharedHero(owner, heroItemId);
        Withdraw(renter, owner, heroItemId);
        // An approval ends the other applications for the same hero: it can be with one borrower only.
        foreach (var other in owner.Blocks.Friend.loanApplicants.Slots.FindAll(each => each.heroItemId == heroItemId))
        {
            var applicant = owner.Realm.RequirePlayer(other.applicantId);
            Withdraw(applicant, owner, heroItemId);
            Ties.Notify(applicant, APPROVE_REJECT_MERCENARY);
        }

        renter.Blocks.Friend.rentMercenaries.Slots.Add(SlotOf(owner, hero));
        owner.Private.Get<LentCopies>().ids[heroItemId] = hero.ItemInstanceId;
        owner.Blocks.Friend.heroesOnLoan.Slots.Add(
            new()
            {
                heroItemId = heroItemId,
                renterId = renter.Id,
                renterName = renter.Name,
                renterServer = renter.Account.Server,
            }
        );
        var applicants = owner.Blocks.Friend.loanApplicants;
        var points = Math.Min(PointsPerLoan, GameFormula.CapFriendPointForWeek - applicants.BonusFriendPoint);
        if (points > 0)
        {
            applicants.BonusFriendPoint += points;
            owner.Wallet.Add(FRIEND_POINT, points);
        }
        if (renter.Blocks.Friend.resetMercenaryAt <= UtcTime.Now)
            renter.Blocks.Friend.resetMercenaryAt = UtcTime.NextSunday;
    }

    /// <summary>Takes an application away from both sides.</summary>
    static void Withdraw(Player renter, Player owner, string? heroItemId)
    {
        renter.Blocks.Friend.mercenaryApplications.Slots.RemoveAll(each =>
            each.owner == owner.Id && each.heroItemId == heroItemId
        );
        owner.Blocks.Friend.loanApplicants.Slots.RemoveAll(each =>
            each.applicantId == renter.Id && each.heroItemId == heroItemId
        );
    }

    /// <summary>The borrower's side of a return: the hero leaves the slots and every team it stood in.</summary>
    static void GiveBack(Player renter, RentMercenarySlot slot)
    {
        renter.Blocks.Friend.rentMercenaries.Slots.Remove(slot);
        HeroRefunds.LeaveTeams(renter, slot.GetInstanceId());
    }

    /// <summary>The hero as the borrower fields it: the owner's grade, gear and artifact at the time of the loan.</summary>
    static RentMercenarySlot SlotOf(Player owner, ItemInstance hero)
    {
        var gear = owner.Blocks.EquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId);
        return new()
        {
            heroItemId = hero.ItemId,
            tier = PFHero.GetTier(hero),
            division = PFHero.GetDivision(hero),
            ownerId = owner.Id,
            ownerName = owner.Name,
            ownerAvatar = owner.Avatar,
            ownerFrame = owner.Frame,
            ownerLevel = owner.Level,
            weapon = GearOf(owner, gear?.Get(EquippedGears.INDEX_WEAPON)),
            armor = GearOf(owner, gear?.Get(EquippedGears.INDEX_ARMOR)),
            head = GearOf(owner, gear?.Get(EquippedGears.INDEX_HEAD)),
            leg = GearOf(owner, gear?.Get(EquippedGears.INDEX_LEG)),
            sig = PFHero.GetSignatureLevel(hero),
            skinId = PFHero.GetSkinId(hero),
            engrave = PFHero.GetEngrave(hero),
            avatarUrl = owner.Account.AvatarUrl,
        };
    }

    static RentMercenaryGear? GearOf(Player owner, string? instanceId) =>
        owner.Inventory.Find(instanceId) is { } piece
            ? new()
            {
                ItemId = piece.ItemId,
                ItemInstanceId = piece.ItemInstanceId,
                ep = PFGear.GetEnhancementPoint(piece),
                star = PFGear.GetStar(piece),
                race = (int)PFGear.GetRaceBonus(piece),
                stone = PFGear.GetEnhanceStone(piece),
            }
            : null;

    /// <summary>What a friend's share shows: their card, and each shared hero marked with who uses it and how many ask.</summary>
    static SyncPlayerDataReceipt ShowcaseOf(Player owner)
    {
        // Marked on copies: the owner's own heroes keep no trace of a loan that has ended.
        List<ItemInstance> heroes = [.. SharedHeroes(owner).Select(hero => hero.DeepCopy())];
        var friend = owner.Blocks.Friend;
        foreach (var hero in heroes)
        {
            hero.CustomData ??= [];
            hero.CustomData["applyCount"] = friend
                .loanApplicants.Slots.Count(each => each.heroItemId == hero.ItemId)
                .ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (LoanOf(owner, hero.ItemId) is { } loan)
                hero.CustomData["renter"] = loan.renterName ?? "";
        }
        PFData shown = new();
        foreach (var hero in heroes)
            shown.KeyEquippedGear.SetEquippedGearsOfHero(
                hero.ItemInstanceId,
                owner.Blocks.EquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)
            );
        var gear = heroes
            .SelectMany(hero => owner.Blocks.EquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId)?.Filled ?? [])
            .Select(owner.Inventory.Find)
            .OfType<ItemInstance>();
        return new()
        {
            playerId = owner.Id,
            Statistic = new()
            {
                [STAT_LEVEL] = owner.Level,
                [STAT_AVATAR] = owner.Avatar,
                [STAT_FRAME] = owner.Frame,
                [STAT_SERVER] = owner.Account.Server,
                [STAT_POWER_CAMPAIGN] = owner.Statistics[STAT_POWER_CAMPAIGN],
            },
            JsonEntities = new()
            {
                [PROFILE] = PlayerCards.ProfileJson(owner),
                [EQUIPPED_GEAR] = shown.GetEntityJson(EQUIPPED_GEAR),
            },
            JsonUpdateItems = [.. heroes.Concat(gear).Select(Json.Write)],
        };
    }
}

/// <summary>Which copy of each lent hero is out, by catalogue id.</summary>
sealed class LentCopies
{
    public Dictionary<string, string> ids = [];
}
