/*
 * Covers the PREPARE phase, from its start to the battle that follows three seconds later. Each
 * test fills heroesManager's list, the chess board or both, changes the phase to PREPARE, and in
 * most cases lets Host.Wait carry the time forward. The list and the board are filled separately,
 * so a unit that should both fight and hold a cell needs both steps.
 */
using KSignature;

namespace Ombrelis.Client.Tests;

public sealed class PrepareTests : BattleFlowTest
{
    /// <summary>
    /// Lists the enemy and sets it on a cell without giving it a formation index, which the prepare
    /// has to work out.
    /// </summary>
    void StandEnemy()
    {
        var enemy = NewUnit("Enemy");
        Battle.heroesManager.listHeroOnBoard.Add(enemy);
        Battle.chessBoard!.SetPiece(enemy.SceneObject, ChessBoardHexagon.ENEMY_FORMATION[2]);
    }

    [Fact]
    public void ThePrepareWaitsThreeSecondsAndThenTheBattleAndItsCountdownBegin()
    {
        StandEnemy();
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Host.Wait(2.9f);
        Assert.Equal(GamePhase.PREPARE, Battle.gamePhase);
        Host.Wait(0.2f);

        Assert.Equal(GamePhase.BATTLE, Battle.gamePhase);
        Assert.True(Battle.IsCooldown);
        // The index comes from the cell: the enemy stands on ENEMY_FORMATION[2].
        Assert.Equal(2, Battle.heroesManager.listUnitOnBoard.Single().idxFormation);
    }

    [Fact]
    public void AResetCancelsThePrepareThatWasUnderWay()
    {
        StandEnemy();
        Battle.gameMode = GameMode.ARENA;
        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.Wait(1f);

        Battle.ResetToNextTeamBattle(0);
        // One second of the prepare had gone, so two more would have finished it; waiting three
        // goes past that moment.
        Host.Wait(3f);

        Assert.Equal(GamePhase.NONE, Battle.gamePhase);
        Assert.Equal(0, CountOf("OnBattlePhase"));
    }

    [Fact]
    public void ATeamTooLargeForTheModeLosesItsLastPlayers()
    {
        for (var i = 0; i < 6; i++)
            Battle.heroesManager.listHeroOnBoard.Add(NewUnit("Player", $"hero{i}"));
        // The sixth player is reported as an error, which is expected here and taken from the host
        // below.
        Host.ExpectsErrors = true;

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Assert.Equal("countPlayers = 6???", Assert.Single(Host.TakeErrors()));
        Assert.Equal(
            ["hero0", "hero1", "hero2", "hero3", "hero4"],
            Battle.heroesManager.listHeroOnBoard.Select(unit => unit.SceneObject.Name)
        );
    }

    [Fact]
    public void ABattleBegunWithNoEnemyStandingIsWonOnceAndStillHandsOutItsAbilities()
    {
        var table = GameConfigManager.configSignatureAbility;
        // The table is static, so the real one is put back when the test's world ends.
        Host.World.Ended += () => GameConfigManager.configSignatureAbility = table;
        GameConfigManager.configSignatureAbility = new();
        GameConfigManager.configSignatureAbility.LoadFromJson("[{id:900, name:'Lone', Sign0:'Opening'}]");
        // The ability is filed under its name in capitals, while the table and the ability itself
        // spell it Opening.
        AbilityManager.Instance.AllAbility["OPENING"] = new Opening { Name = "Opening" };
        var hero = NewUnit("Player");
        (hero.LiveCharacter.id, hero.LiveCharacter.tier, hero.LiveCharacter.levelSignature) = (900, 4, 0);
        Battle.heroesManager.listHeroOnBoard.Add(hero);
        Battle.chessBoard!.SetPiece(hero.SceneObject, ChessBoardHexagon.PLAYER_FORMATION[2]);
        Host.ExpectsErrors = true; // the hero is no one's: its awakening is looked up and not found

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        Host.Wait(3.1f);

        Assert.Equal(GamePhase.END, Battle.gamePhase);
        Assert.Equal([BattleResult.WIN], Heard.Where(heard => heard.Name == "OnEndBattle").Select(heard => heard.Data));
        // The win comes as soon as the battle begins, yet the ability named for hero 900 must
        // still have been handed out.
        Assert.Equal(["Opening"], SignatureManager.Instance.listSignatureAfterStart.Select(sign => sign.Name));
        Assert.False(Battle.IsCooldown);
        // Five more seconds give anything still running from the prepare time to end the battle
        // again or start its countdown.
        Host.Wait(5f);
        Assert.Equal(GamePhase.END, Battle.gamePhase);
        Assert.Single(Heard, heard => heard.Name == "OnEndBattle");
        Host.TakeErrors();
        // The signature manager is a shared instance, so the ability handed out here is cleared
        // before other tests use it.
        SignatureManager.Instance.EndBattle();
    }

    [Fact]
    public void ACellLeftByAHeroTakenAwayBeforeTheBattleIsOpenToTheBattlesWalks()
    {
        // The team setup takes heroes away by destroying them where they stand; the server's fight never had them.
        var board = Battle.chessBoard!;
        var gone = NewUnit("Player", "gone");
        var left = ChessBoardHexagon.PLAYER_FORMATION[1];
        board.SetPiece(gone.SceneObject, left);
        // The hero was set on the board but never listed, so only its mark on the cell is left for
        // the prepare to clear.
        gone.SceneObject.DestroyNow();
        StandEnemy();

        Battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);

        Assert.Equal(0, board.map[left.x, left.y]);
        Assert.True(board.IsFreeGridWithChess(left));
    }

    /// <summary>
    /// Does nothing in any of its steps, so the test sees only whether it was handed out.
    /// </summary>
    sealed class Opening : BaseSignature
    {
        public override void Initialize(AbilityController controller) { }

        public override void DoUpdate(AbilityController controller, float deltaTime) { }

        public override void Exit(AbilityController controller) { }

        public override void Clear() { }
    }
}
