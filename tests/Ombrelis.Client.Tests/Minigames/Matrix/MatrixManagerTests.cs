/*
 * Drives the manager against a test server that records requests and gives the answers a test
 * registers. Settle lets requests and answers pass, Host.Wait moves timed work on, and the checks
 * read the manager's static state, the shows it raises and the requests received. That static
 * state outlives a test, so Dispose puts the locks and the battle tile back.
 */
using Ombrelis.Client.Tests.Model;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Matrix;
using QUV.MatrixGame;

namespace Ombrelis.Client.Tests.Minigames.Matrix;

/// <summary>The vault's manager over a real connection: its request locks and the heroes it brings back.</summary>
public sealed class MatrixManagerTests : ConnectedTest
{
    public MatrixManagerTests()
    {
        Connect();
        new SceneObject("MatrixGameManager").AddComponent<MatrixGameManager>();
    }

    /// <summary>
    /// The locks and the battle's tile index are static: a lock left on by one test would hold back
    /// requests in the next.
    /// </summary>
    public override void Dispose()
    {
        (MatrixGameManager.lockRequestInteract, MatrixGameManager.lockRequestUpdate) = (false, false);
        MatrixGameManager.TILE_INDEX_BATTLE = -1;
        base.Dispose();
    }

    [Fact]
    public void ALoginFreesAnUpdateThatTheLostConnectionNeverAnswered()
    {
        // The test registers no answer to this request, so the lock it takes stays on after
        // Settle.
        MatrixGameManager.SendRequestUpdateTileInfo(null, -1);
        Settle();
        Assert.True(MatrixGameManager.lockRequestUpdate);

        Api.Drop();
        // Long enough for the client to connect and log in again, which is what frees the lock.
        Host.Wait(2.5f);

        Assert.False(MatrixGameManager.lockRequestUpdate);
        MatrixGameManager.SendRequestUpdateTileInfo(null, -1);
        Settle();
        // One request from before the drop and one from after it: the second shows that the freed
        // lock really lets updates through.
        Assert.Equal(2, Api.Received.OfType<MatrixUpdateTileInfoRequest>().Count());
    }

    [Fact]
    public void ANewcomerBroughtBackWearsItsOwnGearAndSkin()
    {
        DressedHero.GiveTo(GameManager.PlayerMe);
        // With nobody in the run, the hero cannot be found there and has to be built from the
        // player's own, gear and skin included.
        MatrixGameManager.PlayerMatrix.listHeroes = [];

        MatrixGameManager.matrixBoard.Host.Send(GameMatrixMessageType.OnTileResurrectPlayerHero, "hero-1");

        var hero = Assert.Single(MatrixGameManager.PlayerMatrix.listHeroes!);
        Assert.Equal(("hero-1", HeroStatus.ALIVE, 1f, 1), (hero.instanceId, hero.status, hero.hpPercent, hero.skinId));
        Assert.Equal("sword", Assert.Single(hero.listGearEquipped ?? []).itemInstance?.ItemInstanceId);
    }

    [Theory]
    [InlineData(EMatrixTile.WOOD_CHEST, 0f)]
    [InlineData(EMatrixTile.GOLD_CHEST, 1f)]
    public void AChestsGoldIsReportedAsItsRewardShows(EMatrixTile chest, float wait)
    {
        // Without its delay the analytics reports within the test, so the wait given to each case
        // measures the chest's own timing.
        GameAnalytic.useDelay = false;
        List<JournalEntry> reports = [];
        LocalJournal.Current.Written += reports.Add;
        var play = new MatrixFixture("Gw", "..");
        // The answer's kind decides which chest is opened; the fixture's tile is a wooden one in
        // both cases. The gold chest's report comes only after a wait, the wooden one's needs
        // none.
        Api.On<MatrixInteractTileRequest>(request => new MatrixInteractTileResponse(request)
        {
            eTile = chest,
            giftPack = new() { PrimitiveInts = new() { ["GO"] = 100 } },
        });

        MatrixTileChoice.Choose(play.Board, play.Tile(0, 1));
        Settle();
        Host.Wait(wait);
        // The board here belongs to the fixture, whose put-off work runs when flushed and not with
        // Host.Wait.
        play.Flush();
        LocalJournal.Current.Written -= reports.Add;

        var report = Assert.Single(reports, entry => entry.Name == "earn_virtual_currency");
        Assert.Equal(
            ("go", "100", "matrix_chest_reward"),
            ($"{report.Values!["virtual_currency_name"]}", $"{report.Values["value"]}", $"{report.Values["context"]}")
        );
    }

    // Either way the heal flashes, without words of its own; only a fallen hero is shown on its card first.
    [Theory]
    [InlineData(HeroStatus.DIED, "HeroResurrected hero-1|PartyHeal ")]
    [InlineData(HeroStatus.ALIVE, "PartyHeal ")]
    public void AFallenHeroBroughtBackIsShownOnItsCardAndAStandingOneIsHealed(HeroStatus status, string shown)
    {
        MatrixGameManager.PlayerMatrix.listHeroes =
        [
            new()
            {
                instanceId = "hero-1",
                id = 1,
                status = status,
                hpPercent = 0.5f,
            },
        ];
        List<MatrixShow> shows = [];
        MatrixGameManager.Shown += shows.Add;

        MatrixGameManager.matrixBoard.Host.Send(GameMatrixMessageType.OnTileResurrectPlayerHero, "hero-1");
        MatrixGameManager.Shown -= shows.Add;

        // Each show is written as effect, blank, text, so the blank at the end of "PartyHeal "
        // stands for a heal without words. The joined order also proves that the card comes before
        // the heal.
        Assert.Equal(shown, string.Join("|", shows.Select(show => $"{show.Effect} {show.Text}")));
        // Both cases start at half health and must end at full.
        Assert.Equal(1f, MatrixGameManager.PlayerMatrix.listHeroes[0].hpPercent);
    }

    [Fact]
    public void AClosedGateTappedSendsNothingShowsNothingAndCallsNothingBack()
    {
        var play = new MatrixFixture("Gw", "..");
        List<MatrixShow> shows = [];
        var answered = false;
        MatrixGameManager.Shown += shows.Add;

        MatrixGameManager.SendRequestInteractTile(play.Tile(0, 0), null, "", _ => answered = true);
        // Gives a request sent by mistake the time to arrive, so that the empty list below means
        // something.
        Settle();
        MatrixGameManager.Shown -= shows.Add;

        Assert.Equal(EMatrixTile.GATE_CLOSED, play.Tile(0, 0).ETile);
        Assert.Empty(shows);
        Assert.False(answered);
        Assert.Empty(Api.Received.OfType<MatrixInteractTileRequest>());
    }

    [Fact]
    public void AfterALostBattleTheFloorsFoesKeepTheirWoundsMatchedByWhoTheyAre()
    {
        // The idx values run against the list's order, and the report below carries "a" with idx
        // 0, which here belongs to "b". Matching by idx or by position in the battle would show up
        // as a wound on the wrong foe.
        BattleHeroInfo first = new()
        {
            instanceId = "a",
            idx = 1,
            hpPercent = 1,
            status = HeroStatus.ALIVE,
        };
        BattleHeroInfo second = new()
        {
            instanceId = "b",
            idx = 0,
            hpPercent = 1,
            status = HeroStatus.ALIVE,
        };
        MatrixGameManager.PlayerMatrix.stages = new()
        {
            [1] = new()
            {
                floors = new() { [0] = new() { tilesInfo = new() { [5] = new() { listEnemies = [first, second] } } } },
            },
        };
        MatrixGameManager.PlayerMatrix.currentStageFloor = new() { stage = 1, floor = 0 };
        // Names the tile whose foes fought; it must be the key used in tilesInfo above, or the
        // report finds no foes to wound.
        MatrixGameManager.TILE_INDEX_BATTLE = 5;
        BattleHeroInfo report = new()
        {
            instanceId = "a",
            idx = 0,
            hpPercent = 0.25f,
            mana = 40,
            status = HeroStatus.ALIVE,
        };

        // There is no Settle before the checks, so the wounds must be written into this copy of
        // the run during the call, without waiting for the server.
        MatrixGameManager.SendRequestCompleteBattle(BattleResult.LOSE, [], [report], _ => { });

        Assert.Equal((0.25f, 40, 0), (first.hpPercent, first.mana, first.idx));
        // The foe missing from the report keeps its full health.
        Assert.Equal((1f, 0, 0), (second.hpPercent, second.mana, second.idx));
    }
}
