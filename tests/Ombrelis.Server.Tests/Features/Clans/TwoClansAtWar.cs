using Ombrelis.Server.Features;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Tests;

/// <summary>
/// Two clans of the third chapter qualified for the wars: Owlguard (an attacker and a mate) and Foxhold (a defender),
/// with a stranger of neither, on a server whose battle runners the test plays.
/// </summary>
public abstract class TwoClansAtWar : IDisposable
{
    private protected readonly BattleJobsTests.ScriptedRunners runners = new();
    private protected readonly ServerFixture server;
    private protected readonly ScriptedClient attacker;
    private protected readonly ScriptedClient mate;
    private protected readonly ScriptedClient defender;
    private protected readonly ScriptedClient stranger;
    private protected readonly string ours;
    private protected readonly string theirs;

    protected TwoClansAtWar(string secret, DateTime start)
    {
        server = new(options => options with { TitleSecret = secret, Runner = runners });
        runners.Network = server.Host.Access.Network;
        server.Clock.Advance(start - UtcTime.Now);
        (attacker, mate, defender, stranger) = (
            Fighter("attacker"),
            Fighter("mate"),
            Fighter("defender"),
            Fighter("stranger")
        );
        ours = Found(attacker, "Owlguard");
        mate.Api.Ask(new JoinClanRequest(ours, false));
        theirs = Found(defender, "Foxhold");
        foreach (var clan in (string[])[ours, theirs])
            Do(realm => ClanWarRounds.Qualify(realm, ClanBook.Require(realm, clan)));
    }

    public void Dispose()
    {
        server.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected ScriptedClient Fighter(string name)
    {
        var client = server.Join(name);
        server.Change(
            client,
            player =>
            {
                player.Wallet.Add(GEM, 10_000);
                player.Statistics[STAT_STAGE] = 3001;
            }
        );
        return client;
    }

    private protected static string Found(ScriptedClient founder, string name) =>
        founder
            .Api.Ask(
                new ClanCreateRequest(
                    new()
                    {
                        clanName = name,
                        clanBadge = 1,
                        levelRequired = 1,
                        clanVerification = ClanVerificationType.OPEN,
                    }
                )
            )
            .clanId!;

    private protected void Do(Action<Realm> change) =>
        server.Host.Transact(realm =>
        {
            change(realm);
            return 0;
        });

    /// <summary>A minute of the realm clock, or as long as asked, with the runners' frames.</summary>
    private protected void Tick(TimeSpan? by = null)
    {
        server.Clock.Advance(by ?? TimeSpan.FromMinutes(1));
        for (var i = 0; i < 4; i++)
        {
            server.Host.Poll();
            runners.Poll();
        }
    }

    /// <summary>The runners started for the job queued last quit both tries; <paramref name="before"/> ran earlier.</summary>
    private protected void QuitBothTries(int before)
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Tick(TimeSpan.Zero);
            runners.Started[^1].Quit();
            Tick(TimeSpan.Zero);
            Tick(TimeSpan.FromSeconds(3));
        }
        Assert.Equal(before + 2, runners.Started.Count);
        Assert.Equal((0, 0), server.Host.BattleJobsInHand);
    }

    /// <summary>
    /// Both clans register ten for the legion war: their real members with their own teams, the rest as the filler
    /// members whose candidacy copies the master's team.
    /// </summary>
    private protected void RegisterBoth()
    {
        foreach (var client in (ScriptedClient[])[attacker, mate, defender])
            client.Api.Ask(new MemberSetupFormationLegionWarRequest(Team(client), 0));
        foreach (var (clan, master) in ((string, ScriptedClient)[])[(ours, attacker), (theirs, defender)])
        {
            var ids = Do(realm =>
            {
                var stored = ClanBook.Require(realm, clan);
                var war = LegionWars.SideOf(realm, clan).war;
                var model = war.listPlayerSetup.First();
                foreach (var member in stored.clan.members.Where(member => member.playFabId!.StartsWith(clan)))
                    war.listPlayerSetup.Add(
                        new()
                        {
                            memberAssigned = new() { playFabId = member.playFabId },
                            listHeroes = model.listHeroes,
                            power = 1,
                        }
                    );
                return war.listPlayerSetup.Select(entry => entry.memberAssigned!.playFabId!).Take(10).ToList();
            });
            master.Api.Ask(new ClanLegionWarRegisterRequest(ids));
        }
    }

    private protected T Do<T>(Func<Realm, T> read) => server.Host.Transact(read);

    private protected DataFetchLegionWar Data(ScriptedClient client) =>
        DataFetchLegionWar.DecompressData(client.Api.Ask(new PlayerGetDataLegionWarRequest()).dataBytes)!;

    /// <summary>The tower and place of a member in a clan's legion war arrangement.</summary>
    private protected (int Tower, int Place) Seat(string clan, string memberId) =>
        Do(realm =>
        {
            foreach (var (tower, ids) in LegionWars.SideOf(realm, clan).war.listTowerDefenseStatus!)
            {
                if (ids.IndexOf(memberId) is >= 0 and var place)
                    return (tower, place);
            }
            return (-1, -1);
        });

    /// <summary>The player's campaign team as the battles name it, slot by slot.</summary>
    private protected List<BattleHeroInfo> Team(ScriptedClient client) =>
        server.Read(
            client,
            player =>
                player
                    .Blocks.Formation.camp.l!.Select(slot => new BattleHeroInfo
                    {
                        idx = slot.Key,
                        instanceId = slot.Value,
                    })
                    .ToList()
        );
}
