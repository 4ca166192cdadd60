/*
 * Checks clan life as several clients see it: founding, joining, roles, applications, boss fights,
 * gifts and stored data. Clients act through requests, the messages pushed to them are taken from
 * their own queues, and StoredOf reads the clan as the server holds it. Where a state would take
 * long to reach by playing, Do changes the realm directly in a transaction. A founder has to be
 * made Rich before Found is called, because founding costs gems.
 */
using Ombrelis.Server.Features;
using Ombrelis.Server.Tests.Features.Stores;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

public sealed class ClanTests
{
    [Fact]
    public void FoundingCostsTheDialogsPriceAndJoiningTellsTheMembersAtOnce()
    {
        using ServerFixture server = new();
        ScriptedClient founder = server.Join("founder"),
            joiner = server.Join("joiner");
        Rich(server, founder);
        // The joiner gets gems as well, so that the refused founding below fails for its name and
        // not for its price.
        Rich(server, joiner);
        var clanId = Found(founder, "  Dusk Owls ");

        Assert.Equal(
            10_000 - GameFormula.GemCostChangeOrCreateClan,
            server.Read(founder, player => player.Wallet[GEM])
        );
        // White space is removed and case ignored when names are compared, so \"duskowls\" meets
        // the stored \"DuskOwls\".
        Assert.Equal(CLAN_NAME_EXISTED, joiner.Api.ErrorOf(Create("duskowls")));
        Assert.Equal(ClanRoleType.MASTER, StoredOf(server, clanId).clan.members.Single().role);

        var joined = joiner.Api.Ask(new JoinClanRequest(clanId, false));
        Assert.False(joined.sentApplication);
        Assert.Equal("DuskOwls", joined.clanInfo?.name);
        Assert.Equal(clanId, server.Read(joiner, player => player.Blocks.Clan.info.id));
        // Single also shows that the join caused one notice and no more; its custom data is the
        // new member's record as JSON.
        var heard = Pushes(founder).Single();
        Assert.Equal(EClanSystemMessage.PLAYER_JOIN_CLAN, heard.sysMsg);
        Assert.Equal(joiner.PlayerId, Json.Read<ClanMember>(heard.customData!)!.playFabId);
        Assert.Equal([0, 1], founder.Api.Ask(new ClanGetMembersRequest(clanId)).listOnline);
        Assert.Equal("DuskOwls", founder.Api.Ask(new FriendGetPlayerRequest(joiner.PlayerId)).Receipt?.customData);
    }

    [Fact]
    public void TheMembersListCarriesEachMembersOwnWarTicketsLeftToday()
    {
        using ServerFixture server = new();
        ScriptedClient founder = server.Join("founder"),
            joiner = server.Join("joiner");
        Rich(server, founder);
        var clanId = Found(founder, "Dusk Owls");
        joiner.Api.Ask(new JoinClanRequest(clanId, false));
        // The two counts differ, and the joiner does the asking, so a list filled with the asker's
        // own count would show 3 for the founder and fail.
        server.Change(founder, player => player.Blocks.Clan.clanWar.warTicker = 1);
        server.Change(joiner, player => player.Blocks.Clan.clanWar.warTicker = 3);

        var members = joiner.Api.Ask(new ClanGetMembersRequest(clanId)).members!;

        Assert.Equal(
            [(founder.PlayerId, (short)1), (joiner.PlayerId, (short)3)],
            members.Select(member => (member.playFabId, member.warTicketPlayer))
        );
    }

    /// <summary>
    /// Length is measured after white space is removed. \" a  b \" has six characters but leaves
    /// two and is refused, while \"a b c\" leaves three and passes; \"Twelve chars\" leaves eleven
    /// and passes, and thirteen letters are too many.
    /// </summary>
    [Theory]
    [InlineData("ab", CLAN_NAME_INVALID)]
    [InlineData("a b c", SUCCESSFUL)]
    [InlineData(" a  b ", CLAN_NAME_INVALID)]
    [InlineData("Thirteenchars", CLAN_NAME_INVALID)]
    [InlineData("Twelve chars", SUCCESSFUL)]
    public void ANameIsCheckedOnceItsWhiteSpaceIsGone(string name, int expected)
    {
        using ServerFixture server = new();
        var founder = server.Join("founder");
        Rich(server, founder);
        Assert.Equal(expected, founder.Api.ErrorOf(Create(name)));
    }

    [Fact]
    public void AKickAndAPromotionReachTheOtherSideAndTheKickedWaitAnHour()
    {
        using ServerFixture server = new();
        ScriptedClient master = server.Join("master"),
            member = server.Join("member");
        Rich(server, master);
        var clanId = Found(master, "Lanterns");
        member.Api.Ask(new JoinClanRequest(clanId, false));
        // Empties the member's queue, so that the Single below sees only the notice of the
        // promotion.
        Pushes(member);

        master.Api.Ask(new ClanChangeRoleRequest(member.PlayerId, ClanRoleType.ELDER));
        Assert.Equal(EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER, Pushes(member).Single().sysMsg);
        Assert.Equal(ClanRoleType.ELDER, StoredOf(server, clanId).clan.FindMemberById(member.PlayerId)!.role);

        master.Api.Ask(new ClanKickMemberRequest(member.PlayerId));
        var kick = Pushes(member).Single();
        Assert.Equal(EClanSystemMessage.PLAYER_BE_KICKED, kick.sysMsg);
        // The custom data of a kick is a dictionary keyed by the id of the player removed.
        Assert.True(Json.Read<Dictionary<string, string>>(kick.customData!)!.ContainsKey(member.PlayerId));
        Assert.Equal("", server.Read(member, player => player.Blocks.Clan.info.id));
        Assert.Single(StoredOf(server, clanId).clan.members);

        // The flag that the request carries does not lift the wait.
        Assert.Equal(CLAN_JOIN_TIME_PENALTY, member.Api.ErrorOf(new JoinClanRequest(clanId, true)));
        // Advancing by the penalty exactly is enough: the wait is over at its last moment, not
        // after it.
        server.Clock.Advance(ClanBook.JoinPenalty);
        member.Api.Ask(new JoinClanRequest(clanId, false));
    }

    /// <summary>Each of these is refused, and the clan and both players are as they were.</summary>
    public static TheoryData<string> Refusals() =>
        ["role change by a member", "join past capacity", "second check-in", "fight without attempts", "gift twice"];

    /// <summary>
    /// Each case names a request and the code expected for it, then brings the clan into the state
    /// where that request must fail. The request is held as a function and runs only after the
    /// first snapshot, so the preparation is not mistaken for a change made by the refused request.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusedClanRequestChangesNothing(string what)
    {
        using ServerFixture server = new();
        ScriptedClient master = server.Join("master"),
            member = server.Join("member"),
            outsider = server.Join("outsider");
        Rich(server, master);
        var clanId = Found(master, "Embers");
        member.Api.Ask(new JoinClanRequest(clanId, false));
        (Func<int> Ask, int Code) refused = what switch
        {
            "role change by a member" => (
                () => member.Api.ErrorOf(new ClanChangeRoleRequest(master.PlayerId, ClanRoleType.MEMBER)),
                CLAN_NOT_ENOUGH_PERMISSION
            ),
            "join past capacity" => (() => outsider.Api.ErrorOf(new JoinClanRequest(clanId, false)), CLAN_MAX_MEMBER),
            "second check-in" => (() => member.Api.ErrorOf(new ClanCheckInRequest()), CLAN_CHECKED_IN_ALREADY),
            "fight without attempts" => (
                () => member.Api.ErrorOf(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false)),
                CLAN_BOSS_DAILY_LIMITED
            ),
            _ => (() => member.Api.ErrorOf(new ClaimClanGiftRequest(1)), CLAN_GIFT_MAX_CLAIMED),
        };
        // The role change has no case here, as a plain member lacks the right to it from the
        // start.
        switch (what)
        {
            case "join past capacity":
                Do(server, realm => FillWithStrangers(realm, clanId));
                break;
            case "second check-in":
                member.Api.Ask(new ClanCheckInRequest());
                break;
            case "fight without attempts":
                // Two fights, each begun and completed, use up the day's attempts at this boss, so
                // the third begin is refused.
                for (var attempt = 0; attempt < 2; attempt++)
                {
                    member.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
                    member.Api.Ask(new ClanBossFightCompletedRequest(0, null));
                }
                break;
            case "gift twice":
                // The gift has to exist and be claimed once with success, so that the second claim
                // fails as a repeat and not as an unknown gift.
                Do(server, realm => BuyGift(realm, master.PlayerId, clanId));
                member.Api.Ask(new ClaimClanGiftRequest(1));
                break;
        }
        // The outsider is included because a refused join must leave the player who asked
        // unchanged as well as the clan.
        var before = Snapshot(server, clanId, master, member, outsider);
        Assert.Equal(refused.Code, refused.Ask());
        Assert.Equal(before, Snapshot(server, clanId, master, member, outsider));
    }

    [Fact]
    public void AnInviteOnlyClanTakesApplicationsThatAnOfficerAnswersWholeOrNotAtAll()
    {
        using ServerFixture server = new();
        ScriptedClient master = server.Join("master"),
            first = server.Join("first"),
            second = server.Join("second");
        Rich(server, master);
        var clanId = Found(master, "Quiet Moth", ClanVerificationType.INVITE_ONLY);
        // The same join request that enters an open clan becomes an application here, and the
        // master is told of it at once.
        Assert.True(first.Api.Ask(new JoinClanRequest(clanId, false)).sentApplication);
        Assert.Equal(
            first.PlayerId,
            master
                .Api.Take<ClanNewApplicantMessageServer>(NetAPICommand.CLAN_MSG_NEW_APPLICANT)
                .Single()
                .applicant?.playFabId
        );
        Assert.Equal(CLAN_SENT_APPLICANT, first.Api.ErrorOf(new JoinClanRequest(clanId, false)));
        second.Api.Ask(new JoinClanRequest(clanId, false));

        // With room for one, accepting both is refused whole.
        Do(server, realm => FillWithStrangers(realm, clanId, leave: 1));
        Assert.Equal(
            CLAN_MAX_MEMBER,
            master.Api.ErrorOf(new ClanApplicationRequest("", ClanApplicationAct.ACCEPT_ALL))
        );
        // Both applications are still there, so the refused request did not accept the first and
        // then stop at the second.
        Assert.Equal(2, StoredOf(server, clanId).clan.applications.Count);

        master.Api.Ask(new ClanApplicationRequest(second.PlayerId, ClanApplicationAct.ACCEPT));
        Assert.Equal(clanId, server.Read(second, player => player.Blocks.Clan.info.id));
        // The second player is now inside the clan but only as a member, and answering
        // applications takes an officer.
        Assert.Equal(
            CLAN_NOT_ENOUGH_PERMISSION,
            second.Api.ErrorOf(new ClanApplicationRequest(first.PlayerId, ClanApplicationAct.ACCEPT))
        );
        // Accepting an application removes it, so there is nothing left of the second player's to
        // refuse.
        Assert.Equal(
            CLAN_APPLICANT_NOT_FOUND,
            master.Api.ErrorOf(new ClanApplicationRequest(second.PlayerId, ClanApplicationAct.REFUSE))
        );
    }

    [Fact]
    public void TheKingOfLightPaysByDamageAndTheDaysChestArrivesByMail()
    {
        using ServerFixture server = new();
        ScriptedClient master = server.Join("master"),
            member = server.Join("member");
        Rich(server, master);
        var clanId = Found(master, "Red Kites");
        member.Api.Ask(new JoinClanRequest(clanId, false));
        foreach (var client in (ScriptedClient[])[master, member])
            client.Api.Ask(new ClanCheckInRequest());

        // Without a begin there is no session to complete, and the claimed damage counts for
        // nothing.
        Assert.Equal(
            CLAN_BOSS_BATTLE_SESSION_NULL,
            member.Api.ErrorOf(new ClanBossFightCompletedRequest(60_000, null))
        );
        // The judge must be told its damage before the begin request; the claim is set to the same
        // 60,000, so this test does not depend on which of the two is paid.
        server.Judge.Deals(60_000);
        member.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));
        var paid = member.Api.Ask(new ClanBossFightCompletedRequest(60_000, null)).giftPack;
        Assert.Equal(ConfigClanBossReward.GetGoldRewardByDamage(60_000), paid?.GetPrimitiveInt(GOLD));
        // A completed fight closes its session, so one begin cannot be paid twice.
        Assert.Equal(
            CLAN_BOSS_BATTLE_SESSION_NULL,
            member.Api.ErrorOf(new ClanBossFightCompletedRequest(60_000, null))
        );
        var stored = StoredOf(server, clanId);
        Assert.Equal(60_000, stored.kingLogs.Single().totalDealDamage);
        Assert.Equal(ClanBosses.HuntingPointsPerKing, stored.clan.sharedInfo.pointHunting);
        Assert.Equal(2, stored.clan.sharedInfo.totalCheckedIn);

        server.Clock.Advance(TimeSpan.FromDays(1));
        member.Api.Ask(new ClanCheckInRequest());
        // Yesterday's count of 2 was cleared before this check-in was added, which leaves 1.
        Assert.Equal(1, StoredOf(server, clanId).clan.sharedInfo.totalCheckedIn);
        var mails = server.Read(
            member,
            player => player.Blocks.UndefinedMailBox.UndefinedMails.Mails.ConvertAll(mail => mail.Name)
        );
        // Closing the day sent the mails for yesterday's check-ins and for the boss, in that
        // order.
        Assert.Equal(["UI_MAIL_CLAN_CHECK_IN", "UI_MAIL_CLAN_BOSS"], mails);
    }

    [Fact]
    public void AClaimOfTheKingOfLightsDamagePaysAndRanksOnlyWhatTheServersFightDealt()
    {
        using ServerFixture server = new();
        // The fight is decided as a loss that still deals 70,000, since this boss pays for damage
        // and not for victory.
        server.Judge.Decide = _ => new() { result = BattleResult.LOSE, damage = 70_000 };
        var master = server.Join("master");
        Rich(server, master);
        var clanId = Found(master, "Red Kites");
        master.Api.Ask(new ClanCheckInRequest());
        var begun = master.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.KING_OF_LIGHT, false));

        var paid = master.Api.Ask(new ClanBossFightCompletedRequest(2_000_000_000, null)).giftPack;

        // The client claimed 2,000,000,000, yet the gold, the clan's log and the player's record
        // all follow the 70,000 of the server's fight.
        Assert.Equal(ConfigClanBossReward.GetGoldRewardByDamage(70_000), paid?.GetPrimitiveInt(GOLD));
        Assert.Equal(70_000, StoredOf(server, clanId).kingLogs.Single().totalDealDamage);
        Assert.Equal(70_000, server.Read(master, player => player.Statistics[STAT_HIGHEST_DAMAGE_KOL]));
        var told = master.Api.Take<UpdateCustomStatisticsMessage>(NetAPICommand.UPDATE_CUSTOM_STATISTICS).Single();
        // Statistics travel to the client as text, so the number is compared as a string.
        Assert.Equal("70000", told.data![STAT_HIGHEST_DAMAGE_KOL]);
        var fought = Assert.Single(server.Judge.Fought);
        // The begin answer gave the client the same seed that the server fought with, and the
        // claim caused no second fight.
        Assert.Equal((GameMode.CLAN_BOSS_KOL, begun.seed), (fought.mode, fought.seed));
    }

    [Fact]
    public void OnlyAnOfficerOpensTheQueensHuntAndOnlyWithTheClansPoints()
    {
        using ServerFixture server = new();
        ScriptedClient master = server.Join("master"),
            member = server.Join("member");
        Rich(server, master);
        var clanId = Found(master, "Owlery");
        member.Api.Ask(new JoinClanRequest(clanId, false));
        var start = new ClanStartHuntingRequest(ClanBossType.QUEEN_OF_DARKNESS);
        // A new clan has not gathered the points for a hunt, so even its master is refused.
        Assert.Equal(CLAN_POINT_HUNTING_NOT_ENOUGH, master.Api.ErrorOf(start));
        // Until a hunt is started there is no session against the queen, so her fight cannot
        // begin.
        Assert.Equal(
            CLAN_BOSS_END_QOD_SESSION,
            member.Api.ErrorOf(new ClanBossFightBeginRequest(ClanBossType.QUEEN_OF_DARKNESS, false))
        );
        // Gives exactly the points required, so that 0 after the start shows the whole price was
        // taken.
        Do(
            server,
            realm => StoredIn(realm, clanId).clan.sharedInfo.pointHunting = GameFormula.PointClanHuntingRequired
        );
        // The points now suffice, so only the member's role can be the reason for the refusal.
        Assert.Equal(CLAN_NOT_ENOUGH_PERMISSION, member.Api.ErrorOf(start));

        master.Api.Ask(start);
        Assert.Single(member.Api.Take<ClanStartHuntingBossMessageServer>(NetAPICommand.CLAN_MSG_START_HUNTING));
        Assert.Equal(0, StoredOf(server, clanId).clan.sharedInfo.pointHunting);
        member.Api.Ask(new ClanBossFightBeginRequest(ClanBossType.QUEEN_OF_DARKNESS, false));
        // The points are back at 0, yet the answer is about time: a running hunt is checked before
        // the points are.
        Assert.Equal(CLAN_START_HUNTING_TIME_INVALID, master.Api.ErrorOf(start));
    }

    [Fact]
    public void AGemPackBoughtByAMemberSendsTheClanOneGiftForThePurchase()
    {
        using ServerFixture server = new();
        ScriptedClient buyer = server.Join("buyer"),
            member = server.Join("member");
        Rich(server, buyer);
        var clanId = Found(buyer, "Larks");
        member.Api.Ask(new JoinClanRequest(clanId, false));
        var pack = ConfigTables.ConfigGemShop.GetConfigRecordById(2)!;
        // The purchase comes first because the claim has to carry its transaction id and receipt.
        var bought = PurchaseTests.Buy(buyer, pack.productId);
        var claim = new ClaimGemShopRequest(pack.productId, bought.TransactionId, bought.Receipt);

        buyer.Api.Ask(claim);
        // Claimed again, as after a crash before the answer: the purchase was delivered, and sends nothing more.
        buyer.Api.Ask(claim);

        var gift = StoredOf(server, clanId).clan.sharedInfo.giftCandidates!.Single();
        // The gift keeps the pack and the buyer, from which the members' share and the name shown
        // with it can be found.
        Assert.Equal((pack.id, buyer.PlayerId), (gift.packId, gift.playerBought?.playFabId));
        Assert.Single(member.Api.Take<ClanNewGiftMessageServer>(NetAPICommand.CLAN_MSG_NEW_GIFT));
        var share = member.Api.Ask(new ClaimClanGiftRequest(gift.id)).reward;
        // The member's share is set by the table for the pack bought, not by the price the buyer
        // paid.
        Assert.Equal(ConfigTables.ConfigClanGift.GetConfigByPack(pack.id)!.gemReward, share?.GetPrimitiveInt(GEM));
    }

    /// <summary>
    /// Open by default, so that a join takes effect at once; tests about applications pass
    /// INVITE_ONLY instead.
    /// </summary>
    static ClanCreateRequest Create(string name, ClanVerificationType type = ClanVerificationType.OPEN) =>
        new(
            new()
            {
                clanName = name,
                clanBadge = 1,
                levelRequired = 1,
                clanVerification = type,
            }
        );

    /// <summary>
    /// Rewrites a stored clan into the older shape by hand, then checks that its chat and logs can
    /// still be read, and that after the next chat line they lie in the journal and no longer in
    /// the clan's own record.
    /// </summary>
    [Fact]
    public void AClanStoredWithItsChatAndLogsInlineReadsThemAndKeepsThemApartFromThen()
    {
        using ServerFixture server = new();
        var founder = server.Join("founder");
        Rich(server, founder);
        var clanId = Found(founder, "Old Lamps");
        founder.Api.Ask(new ClanChatRequest("before the move", 0));
        // The clan as an older store wrote it: chat and logs in its own record, and no journal.
        Do(
            server,
            realm =>
            {
                var stored = StoredIn(realm, clanId);
                var older = Json.Read<Dictionary<string, object>>(Json.Write(stored))!;
                // The clan's own JSON does not carry the chat, so the history is added to the
                // dictionary under the name that the older record used.
                older["history"] = stored.history;
                older["kingLogs"] = new List<ClanBattleLog>
                {
                    new() { playfabId = founder.PlayerId, totalDealDamage = 77 },
                };
                older["queenLogs"] = new List<ClanBattleLog>();
                // Writes to the documents table itself, past the shared store, because the store
                // would save the clan in its present shape.
                realm.Db.Execute(
                    $"REPLACE INTO documents VALUES ('', 'shared', {"StoredClan/" + clanId}, {Json.Write(older)})"
                );
                // The journal written with the first chat line has to go, or the old text could be
                // read from there and the test would prove nothing.
                realm.Db.Execute($"DELETE FROM documents WHERE shelf = 'shared' AND key = {"ClanJournal/" + clanId}");
            }
        );
        server.Host.Poll();

        var history = founder.Api.Ask(new ClanGetChatHistoryRequest()).chatHistory?.messageHistory ?? [];
        Assert.Contains(history, line => line.chatMsg?.textMessage == "before the move");
        // The figure 77 was written only into the older record, so finding it shows that the logs
        // were taken over as well as the chat.
        Assert.Equal(77, founder.Api.Ask(new ClanGetBattleLogRequest(0)).battleLogs?.Single().totalDealDamage);
        // A new line makes the server save the clan again, so that the stored texts read next show
        // where everything is kept from then on.
        founder.Api.Ask(new ClanChatRequest("after the move", 0));
        // Takes the raw stored texts, since the loaded objects would not show which record holds
        // the chat.
        var (clanText, journalText) = server.Host.Transact(realm =>
            (realm.Shared.StoredText<StoredClan>(clanId)!, realm.Shared.StoredText<ClanJournal>(clanId)!)
        );
        Assert.DoesNotContain("before the move", clanText);
        Assert.Contains("before the move", journalText);
        Assert.Contains("after the move", journalText);
    }

    /// <summary>
    /// The answer to the create request carries the new clan's id; the founder needs gems
    /// beforehand.
    /// </summary>
    static string Found(ScriptedClient founder, string name, ClanVerificationType type = ClanVerificationType.OPEN) =>
        founder.Api.Ask(Create(name, type)).clanId!;

    /// <summary>
    /// Adds to the wallet instead of setting it, which comes to 10,000 for a player who has just
    /// joined with none.
    /// </summary>
    static void Rich(ServerFixture server, ScriptedClient client) =>
        server.Change(client, player => player.Wallet.Add(GEM, 10_000));

    /// <summary>
    /// Takes the waiting notices out of the client's queue, so a second call returns only what came
    /// after the first. One push may hold several messages, which are joined into one list, and a
    /// push without contents adds nothing.
    /// </summary>
    static List<ClanCommonMessage> Pushes(ScriptedClient client) =>
        [
            .. client
                .Api.Take<ClanCommonMessageServer>(NetAPICommand.CLAN_MSG_NOTICE)
                .SelectMany(push => push.contents ?? []),
        ];

    /// <summary>
    /// Transact expects a result from its function, so an action is wrapped to return a 0 that
    /// nobody reads.
    /// </summary>
    static void Do(ServerFixture server, Action<Realm> change) =>
        server.Host.Transact(realm =>
        {
            change(realm);
            return 0;
        });

    /// <summary>
    /// For reading only: the clan is handed out after its transaction has ended, so changes belong
    /// inside Do, with StoredIn.
    /// </summary>
    static StoredClan StoredOf(ServerFixture server, string clanId) =>
        server.Host.Transact(realm => StoredIn(realm, clanId));

    static StoredClan StoredIn(Realm realm, string clanId) => ClanBook.Require(realm, clanId);

    /// <summary>
    /// Joins the clan, each player's clan block and each player's wallet into one text, so that two
    /// snapshots are equal only if none of these changed. Any number of players can be given, but
    /// both calls must name them in the same order.
    /// </summary>
    static string Snapshot(ServerFixture server, string clanId, params ScriptedClient[] players) =>
        server.Host.Transact(realm =>
            Json.Write(StoredIn(realm, clanId))
            + string.Concat(
                players.Select(client => realm.RequirePlayer(client.PlayerId).Blocks.JsonOf(PFPlayerDataKey.CLAN))
            )
            + string.Concat(players.Select(client => Json.Write(realm.RequirePlayer(client.PlayerId).Wallet.All())))
        );

    /// <summary>Rows of members with no accounts behind them, up to the level's capacity less <paramref name="leave"/>.</summary>
    static void FillWithStrangers(Realm realm, string clanId, int leave = 0)
    {
        var clan = StoredIn(realm, clanId).clan;
        var capacity = ClanBook.LevelOf(clan.sharedInfo).maxMember;
        // Counting starts at the present number of members, so the ids differ from one another:
        // with two members inside, the first stranger is stranger0000000002. If the clan already
        // has that many members, nothing is added.
        for (var n = clan.members.Count; n < capacity - leave; n++)
            clan.members.Add(new() { playFabId = $"stranger{n:D10}" });
    }

    /// <summary>
    /// Gives the clan a gift in the buyer's name without any purchase, for tests that are about
    /// claiming and not about buying.
    /// </summary>
    static void BuyGift(Realm realm, string buyerId, string clanId) =>
        ClanDays.Give(realm.RequirePlayer(buyerId), StoredIn(realm, clanId), packId: 1);
}
