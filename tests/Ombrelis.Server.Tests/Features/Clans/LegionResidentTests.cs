/*
 * Runs a server seeded with 300 residents through the last hours of legion war registration and
 * checks two stages of their sign-up. Live turns first leave their candidacies only in the
 * season's staged map. Enlisting then moves them into the clan's side, and the turn past midnight
 * must register full clans. The steps depend on one another, since each reads what the earlier
 * turns stored.
 */
using Ombrelis.Server.Features;

namespace Ombrelis.Server.Tests;

public sealed class LegionResidentTests
{
    [Fact]
    public void ResidentsMakeTheirCandidacyATurnEachApartFromTheSideAndTheirClansRegisterAtTheClose()
    {
        using ServerFixture server = new(options => options with { Residents = 300 });
        server.Host.SeedResidents();
        // The fixture's clock stands on the last day of a season's registration.
        Assert.Equal(ClanLegionWarPhase.Register, LegionWars.Now().phase!.currentPhase);
        void Live(TimeSpan span)
        {
            // Steps a minute at a time with a poll after each, because one long jump would give
            // the residents a single turn.
            for (var at = TimeSpan.Zero; at < span; at += TimeSpan.FromMinutes(1))
            {
                server.Clock.Advance(TimeSpan.FromMinutes(1));
                server.Host.Poll();
            }
        }
        Live(TimeSpan.FromHours(3));

        var (clanId, staged, sideHeld) = server.Host.Transact(realm =>
        {
            var season = LegionWars.Season(realm);
            var clanId = season.staged.Values.First();
            var staged = season.staged.Where(entry => entry.Value == clanId).Select(entry => entry.Key).ToList();
            // Reads the stored text directly, since going through the side's own accessor could
            // create it. A clan with no stored side counts as zero entries.
            var side = realm.Shared.StoredText<LegionSide>(clanId) is { } text ? Json.Read<LegionSide>(text) : null;
            return (clanId, staged, side?.war.listPlayerSetup.Count ?? 0);
        });
        Assert.NotEmpty(staged);
        // The turns wrote none of it into the clan's side.
        Assert.Equal(0, sideHeld);

        // Opening the side takes them in, with the teams they made.
        var taken = server.Host.Transact(realm =>
        {
            LegionResidents.Enlist(realm, ClanBook.Require(realm, clanId), LegionWars.SideOf(realm, clanId));
            return LegionWars.SideOf(realm, clanId).war.listPlayerSetup;
        });
        Assert.All(staged, id => Assert.Contains(taken, entry => entry.IsHeldBy(id) && entry.listHeroes is [_, ..]));

        // Two minutes past midnight, so that polls also run after registration has closed.
        Live(UtcTime.Tomorrow - UtcTime.Now + TimeSpan.FromMinutes(2));
        var registered = server.Host.Transact(realm =>
            LegionWars
                .RegisteredClans(realm)
                .Select(id => LegionWars.SideOf(realm, id).war.listPlayer?.Count ?? 0)
                .ToList()
        );
        Assert.NotEmpty(registered);
        Assert.All(registered, count => Assert.Equal(LegionWars.Registered, count));
    }
}
