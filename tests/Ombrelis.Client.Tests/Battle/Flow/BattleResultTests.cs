/*
 * Checks what a finished battle leaves behind: a result held back until the next login, tournament
 * rounds against teams with nobody in them, and clan war heroes killed by a loss. Each test sets
 * the game mode and the lists that mode reads on the shared Battle, calls the completion method
 * directly instead of fighting, and then reads the fields it changed. The player, the heroes and
 * the scene come from FormationTest.
 */
namespace Ombrelis.Client.Tests;

public sealed class BattleResultTests : FormationTest
{
    [Fact]
    public void AResultThatEndsOfflineIsSentOnceAfterTheNextLogin()
    {
        Battle.gameMode = GameMode.CAMPAIGN;

        Battle.CheckNetworkAndSendBattleCompleted(BattleResult.WIN);
        Assert.Equal((BattleResult.WIN, 0), (Battle._cacheCurrentBattleResult, Battle.OldStage));

        MessageBus.Send("OnReLoginSuccessful");
        Assert.Equal((BattleResult.NONE, Player.Statistic.Stage), (Battle._cacheCurrentBattleResult, Battle.OldStage));

        // A marker: the cached result is NONE by now, so neither the message nor the direct call
        // of the handler may write the stage again.
        Battle.OldStage = 0;
        MessageBus.Send("OnReLoginSuccessful");
        Battle.OnReLoginSuccessful(new("OnReLoginSuccessful"));
        Assert.Equal(0, Battle.OldStage);
    }

    [Fact]
    public void ATournamentAgainstEmptyTeamsCountsThemAsWon()
    {
        Battle.gameMode = GameMode.TOURNAMENT;
        // One opponent in team 0 and nobody in teams 1 and 2. The loss is logged for team 0, then
        // the two empty teams are passed as wins, so battleTeam moves from 0 to 3.
        Battle.listOpponentTeamTournament = [new() { [0] = new() { id = 900 } }, [], []];

        Battle.SendRequestBattleCompleted(BattleResult.LOSE);

        Assert.Equal((3, 2, 3), (Battle.battleTeam, Battle.countWinTeam, Battle.lastTeamBattleLog.Count));
        Assert.Equal([false, true, true], Battle.lastTeamBattleLog.Select(log => log.isPlayerWin));
        // The strings hold the fought round alone; the empty teams are logged but add no time and
        // no result here.
        Assert.Equal(("0;", "LOSE;"), (Battle.StrTimeBattleTeam, Battle.StrRoundResult));
    }

    [Fact]
    public void ALostClanWarBattleMarksItsHeroesDeadAndTakesThemOutOfTheFormation()
    {
        Battle.gameMode = GameMode.CLAN_WAR;
        var hero = NewUnit("Player");
        hero.LiveCharacter.InstanceId = Ava.ItemInstanceId;
        Battle.heroesManager.Add(hero);
        // Half health and some mana, so that the zeroes below can come only from the loss.
        BattleHeroInfo kept = new()
        {
            id = 900,
            idx = 0,
            instanceId = Ava.ItemInstanceId,
            hpPercent = 0.5f,
            mana = 30,
        };
        Player.Data.KeyClan.clanWar.listHeroes = [kept];
        Battle.listPlayerClanWarBattle[0] = Entry(900, Ava.ItemInstanceId, 0);

        Battle.SendRequestBattleCompleted(BattleResult.LOSE);

        Assert.Equal((0f, 0, HeroStatus.DIED), (kept.hpPercent, kept.mana, kept.status));
        Assert.Empty(Battle.listPlayerClanWarBattle);
    }

    // The slot a fallen hero leaves is the one the war's roster keeps for it, whichever slot of the formation holds it.
    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(2, new[] { 0 })]
    public void AFallenClanWarHeroLeavesTheSlotTheRosterKeeps(int rosterSlot, int[] left)
    {
        Battle.gameMode = GameMode.CLAN_WAR;
        var hero = NewUnit("Player");
        hero.LiveCharacter.InstanceId = Ava.ItemInstanceId;
        Battle.heroesManager.Add(hero);
        Player.Data.KeyClan.clanWar.listHeroes =
        [
            new()
            {
                id = 900,
                idx = rosterSlot,
                instanceId = Ava.ItemInstanceId,
            },
        ];
        // The formation holds the hero under key 0 in both cases. Roster slot 0 removes that key
        // and leaves nothing; roster slot 2 points at a key that is not there, so key 0 stays.
        Battle.listPlayerClanWarBattle[0] = Entry(900, Ava.ItemInstanceId, 0);

        Battle.SendRequestBattleCompleted(BattleResult.LOSE);

        Assert.Equal(left, Battle.listPlayerClanWarBattle.Keys);
    }
}
