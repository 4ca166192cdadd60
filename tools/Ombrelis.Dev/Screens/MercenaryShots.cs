/*
 * Stages pictures of the dialogs for borrowed heroes and for friend exploration, each shot a small
 * class that names its dialog. The Prepare overrides write the sample state into the shared game
 * managers and the current player's data, Sample hands a dialog its parameter, and Pose taps on to
 * a tab or panel where the opening view is not the one wanted. ExplorationShot adds quests and
 * bosses on top of MercenaryShot's friends and refers to those friends by id. An override
 * therefore runs its base first, and Sample has to be read after Prepare.
 */
using System.Globalization;
using Ombrelis.Dev.Samples;
using Ombrelis.Features.Social;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// A player with friends who share their campaign heroes, two of them borrowed, one request out, and friends asking
/// for two of the player's own heroes.
/// </summary>
abstract class MercenaryShot(UIDialogName dialog) : DialogShot(dialog)
{
    /// <summary>
    /// The order and the ids both matter: Prepare picks lenders by index, and ExplorationShot
    /// repeats these ids as literals for dispatched friends and for the finder of a boss. Change an
    /// id here and those entries no longer match a friend.
    /// </summary>
    static readonly (string Id, string Name, int Avatar, int Level, int Power, int Stage)[] Lenders =
    [
        Lender("A1B2C3D400000000", "Maribel"),
        Lender("A1B2C3D400000001", "Oswin"),
        Lender("A1B2C3D400000002", "Tamsin"),
    ];

    /// <summary>A friend who lends heroes, as the friend list shows that friend.</summary>
    static (string Id, string Name, int Avatar, int Level, int Power, int Stage) Lender(string id, string name)
    {
        // The figures come from the friend list's own sample, looked up by name, so that a lender
        // has the same avatar, level, power and stage in both places.
        var person = FriendShot.Person(name);
        return (id, name, person.Avatar, person.Level, person.Power, person.Stage);
    }

    public override void Prepare()
    {
        base.Prepare();
        HeroSamples.Fill();
        var me = GameManager.PlayerMe;
        // Playable heroes in table order. The indexes below reach rows[9], so the table needs at
        // least ten of them or Prepare throws.
        var rows = ConfigTables.configHero.Records.Where(row => row.unplayable == 0).ToList();
        // The profile carries its numbers as named statistics, so a lender's avatar, level, power
        // and stage are spelled out under those keys, with server 1 for all three.
        PFFriendManager.Hold([
            .. Lenders.Select(lender => new FriendInfo
            {
                FriendPlayFabId = lender.Id,
                TitleDisplayName = lender.Name,
                Tags = ["FRIEND"],
                Profile = new()
                {
                    PlayerId = lender.Id,
                    DisplayName = lender.Name,
                    Statistics =
                    [
                        new() { Name = "avatar", Value = lender.Avatar },
                        new() { Name = "level", Value = lender.Level },
                        new() { Name = "powerCampaign", Value = lender.Power },
                        new() { Name = "stage", Value = lender.Stage },
                        new() { Name = "server", Value = 1 },
                    ],
                },
            }),
        ]);
        // Each lender shares six heroes, starting four rows after the previous lender: rows 0 to
        // 5, 4 to 9 and 8 to 13. Neighbours so overlap by two rows, which gives some heroes more
        // than one owner.
        MercenaryManager.Hold(Lenders.Select((lender, i) => Owner(lender.Id, lender.Name, rows.Skip(i * 4).Take(6))));
        var friend = me.Data.KeyFriend;
        // A borrowed hero has to be one its lender shares: row 0 lies in the first lender's range
        // and row 5 in the second's, as row 9 below lies in the third's.
        friend.rentMercenaries.Slots = [Slot(Lenders[0], rows[0]), Slot(Lenders[1], rows[5])];
        // Equal to the number of borrowed slots above; keep the two in step.
        friend.rentMercenaries.lastSeemNumOfMercenary = 2;
        friend.mercenaryApplications.Slots = [new() { heroItemId = rows[9].catalogId, owner = Lenders[2].Id }];
        // The hero on loan is row 1 and the requested ones are rows 2 and 3, so no hero is both
        // lent out and asked for.
        friend.heroesOnLoan.Slots =
        [
            new()
            {
                heroItemId = rows[1].catalogId,
                renterId = Lenders[2].Id,
                renterName = Lenders[2].Name,
            },
        ];
        friend.loanApplicants.Slots =
        [
            Applicant(Lenders[0], rows[2].catalogId!),
            Applicant(Lenders[1], rows[3].catalogId!),
        ];
        friend.loanApplicants.BonusFriendPoint = 30;
    }

    /// <summary>
    /// Builds a friend's player record with the given heroes in its inventory. The position in the
    /// sequence, not the hero, decides apply count, tier and renter, so the same row can look
    /// different under two owners.
    /// </summary>
    static ClientDataPlayer Owner(string id, string name, IEnumerable<ConfigHeroRecord> heroes)
    {
        ClientDataPlayer owner = new(id);
        owner.Profile.DisplayName = name;
        owner.Profile.playfabId = id;
        foreach (var (index, row) in heroes.Index())
        {
            // The instance id joins owner id and position, which keeps it unique across owners.
            // Custom data holds strings, hence the invariant formatting; the apply counts run 0,
            // 1, 2, 0, 1, 2 over six heroes.
            ItemInstance hero = new()
            {
                ItemInstanceId = $"{id}-hero-{index}",
                ItemId = row.catalogId,
                ItemClass = PFConstants.CLASS_HERO,
                DisplayName = row.name,
                CustomData = new() { ["applyCount"] = (index % 3).ToString(CultureInfo.InvariantCulture) },
            };
            PFHero.SetLevel(hero, 80);
            // One tier above the hero's rarity, two at odd positions, capped at Immortal. A rarity
            // valued 2 gives tier 3 at position 0 and tier 4 at position 1.
            PFHero.SetTier(hero, Math.Min((int)row.GetHeroRarity + 1 + index % 2, (int)ItemRarity.Immortal));
            // Only the second hero of each owner is marked as rented.
            if (index == 1)
                hero.CustomData["renter"] = "Corvin";
            owner.Inventory.Set(hero);
        }
        return owner;
    }

    /// <summary>
    /// The tier is fixed at Legendary here and is not read from the lender's own copy, whose tier
    /// Owner works out separately.
    /// </summary>
    static RentMercenarySlot Slot(
        (string Id, string Name, int Avatar, int Level, int Power, int Stage) lender,
        ConfigHeroRecord row
    ) =>
        new()
        {
            heroItemId = row.catalogId,
            tier = (int)ItemRarity.Legendary,
            ownerId = lender.Id,
            ownerName = lender.Name,
            ownerAvatar = lender.Avatar,
            ownerLevel = lender.Level,
        };

    static LoanApplicant Applicant(
        (string Id, string Name, int Avatar, int Level, int Power, int Stage) friend,
        string heroItemId
    ) =>
        new()
        {
            heroItemId = heroItemId,
            applicantId = friend.Id,
            renterName = friend.Name,
            renterServer = 1,
            avatar = friend.Avatar,
            level = friend.Level,
        };
}

/// <summary>The hall: two borrowed heroes counting down to Sunday, and the best of what friends share.</summary>
sealed class MercenaryHallShot() : MercenaryShot(UIDialogName.PopupMercenary);

/// <summary>Every friend's copy of one hero: one free, one already fighting for someone.</summary>
sealed class MercenaryApplicantShot() : MercenaryShot(UIDialogName.PopupMercenaryApplicant)
{
    /// <summary>
    /// Row 4 is where the first two lenders' ranges overlap, so both own this hero. The lookup
    /// relies on the owners that Prepare hands to MercenaryManager.
    /// </summary>
    protected override object? Sample =>
        new PopupMercenaryApplicant.Param
        {
            heroes = MercenaryManager.GetHeroesByHeroId(
                ConfigTables.configHero.Records.Where(row => row.unplayable == 0).ElementAt(4).id
            ),
        };
}

/// <summary>The player's hero out on loan, and this week's friend points against the cap.</summary>
sealed class MercenaryLoanShot() : MercenaryShot(UIDialogName.PopupMercenaryLoan);

/// <summary>Two friends asking for the player's heroes.</summary>
sealed class MercenaryRequestsShot() : MercenaryShot(UIDialogName.PopupMercenaryLoan)
{
    /// <summary>
    /// Starts from the same dialog as the loan picture; the tap on APPLY is what brings up the
    /// requests, and the wait lets the view settle.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "APPLY");
        host.Wait(0.5f);
    }
}

/// <summary>A player with friends, today's quests in every state, and two bosses found.</summary>
abstract class ExplorationShot(UIDialogName dialog) : MercenaryShot(dialog)
{
    public override void Prepare()
    {
        base.Prepare();
        var me = GameManager.PlayerMe;
        me.Statistic.Stage = 433;
        var explore = me.Data.KeyFriend.friendExplore;
        // Read once, so that the quest and boss times below are offsets from the same moment.
        var now = UtcTime.Now;
        explore.refreshAt = UtcTime.Tomorrow;
        // Quests 1 and 7 have nobody sent. Quest 3 is under way with an hour and a half left, and
        // quest 2 ended five minutes ago, so its claim time has passed. The first two lenders are
        // the ones away, which leaves the third free.
        explore.friendExploreQuest =
        [
            new()
            {
                questId = 1,
                rarity = 0,
                friendsDispatched = [],
            },
            new()
            {
                questId = 3,
                rarity = 1,
                dispatched = 1,
                claimAt = now.AddHours(1.5),
                friendsDispatched = ["A1B2C3D400000000"],
            },
            new()
            {
                questId = 2,
                rarity = 0,
                dispatched = 1,
                claimAt = now.AddMinutes(-5),
                friendsDispatched = ["A1B2C3D400000001"],
            },
            new()
            {
                questId = 7,
                rarity = 3,
                friendsDispatched = [],
            },
        ];
        (explore.dailyChallengeChances, explore.maxChallengeChances) = (2, 3);
        // The player's own find comes first and is unchallenged; the third lender's is already
        // challenged. FirstBoss takes index 0, so reordering these changes the boss in two other
        // pictures.
        explore.bossChallengeInfo =
        [
            new()
            {
                playerId = me.PlayerId,
                bossId = 84,
                expiredAt = now.AddHours(20),
            },
            new()
            {
                playerId = "A1B2C3D400000002",
                bossId = 27,
                expiredAt = now.AddHours(9),
                isChallenged = true,
            },
        ];
    }

    /// <summary>
    /// Reads the live player data, so it works only after Prepare has filled the list.
    /// </summary>
    protected static BossChallenge FirstBoss => GameManager.PlayerMe.Data.KeyFriend.friendExplore.bossChallengeInfo[0];
}

/// <summary>The hall opened on the exploration tab.</summary>
sealed class ExploreQuestsShot() : ExplorationShot(UIDialogName.PopupMercenary)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "tab_explore");
        host.Wait(0.5f);
    }
}

/// <summary>The quick assignment's summary: the free quests staffed with the strongest free friends.</summary>
sealed class ExploreQuickAssignShot() : ExplorationShot(UIDialogName.PopupMercenary)
{
    public override void Prepare()
    {
        base.Prepare();
        // Raises the player to VIP 15 after the base has set up the rest of the sample state.
        SamplePlayer.Vip(GameManager.PlayerMe, 15);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // The tab has to be opened before its quick assign button can be tapped, with a wait after
        // each tap.
        TrialSamples.Tap(host, "tab_explore");
        host.Wait(0.5f);
        TrialSamples.Tap(host, "btn_quick_assign_explore");
        host.Wait(0.5f);
    }
}

sealed class ExploreBossListShot() : ExplorationShot(UIDialogName.PopupFriendExploreBossList)
{
    /// <summary>
    /// The list looks up the friends who found each boss, which the sample's backend refuses since no account signed in
    /// there: the game logs those look-ups as errors, here the sample's own doing, and any other still fails the shot.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Gives the look-ups time to fail before the errors are collected; one that failed later
        // would escape the filter below.
        host.Wait(1f);
        foreach (var error in host.TakeErrors())
        {
            // Matches on the ending alone, since the text before it may differ. Anything else is
            // logged again, because it has been taken from the host.
            if (!error.EndsWith(": Must be logged in to call this method", StringComparison.Ordinal))
                Log.Error(error);
        }
    }
}

sealed class ExploreBossShot() : ExplorationShot(UIDialogName.PopupFriendExploreBossInfo)
{
    protected override object? Sample =>
        new PopupFriendExploreBossInfo.PopupFriendExploreBossInfoParam { bossInfo = FirstBoss };
}

sealed class ExploreBossApproachShot() : ExplorationShot(UIDialogName.PopupFriendExploreBossApproach)
{
    protected override object? Sample => new PopupBossApproachParam { BossInfo = FirstBoss };
}

sealed class ExploreChestShot() : ExplorationShot(UIDialogName.PopupFriendExploreReward)
{
    /// <summary>
    /// This dialog takes the chest's item id as a plain string, not a parameter object.
    /// </summary>
    protected override object? Sample => "CHEST_SILVER";
}
