/*
 * Fights a seeded battle to its end while it is recorded, then plays the recording back and checks
 * that the units finish with the same health. The constructor installs a two-hero configuration
 * and builds the managers a battle needs under one root, with one step to start them. The test
 * loads both teams only for the first run; for the second it switches the replay manager to
 * playback and then asks the battle to replay. Standing turns the units into sorted text lines so
 * that both endings can be compared whatever the list order.
 */
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Client.Tests.Battle;

/// <summary>A whole battle recorded and then played back from its replay alone.</summary>
public sealed class ReplayPlaybackTests : ClientTest
{
    readonly GameManager battle;
    readonly ReplayManager replay;

    public ReplayPlaybackTests()
    {
        // The hero configuration is static and outlives the test, so the old one is kept before it
        // is replaced and put back when the world ends.
        var heroes = GameConfigManager.configHero;
        Host.World.Ended += () => GameConfigManager.configHero = heroes;
        GameConfigManager.configHero = new();
        GameConfigManager.configHero.LoadFromJson(
            """
            [{id:1, catalogId:'hero_Ava', name:'Ava', prefab:'Ava', classes:'Knight', races:'Human', style:'Strength',
              rarity:'Common', maxHP:1200, atkDamage:100, atkSpeed:1, atkRange:1, atkPoint:0.5, movSpeed:3, defense:20,
              critRate:5},
             {id:2, catalogId:'hero_Ares', name:'Ares', prefab:'Ares', classes:'Warrior', races:'God', style:'Strength',
              rarity:'Common', maxHP:1100, atkDamage:110, atkSpeed:1, atkRange:3, atkPoint:0.5, movSpeed:3, defense:15,
              critRate:5}]
            """
        );
        SceneObject root = new("Battle");
        root.AddComponent<Timer>();
        root.AddComponent<CCharacterManager>();
        root.AddComponent<AbilityManager>();
        root.AddComponent<PlayerRuneManager>();
        root.AddComponent<ShieldManager>();
        root.AddComponent<DashSystem>();
        ChessBoardHexagon.Create().SceneObject.SetParent(root);
        // The recorder is there before the controller, which registers with it when it starts.
        replay = new SceneObject("Replay", root).AddComponent<ReplayManager>();
        battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        Host.Step();
        battle.gameMode = GameMode.FRIENDLY_BATTLE;
    }

    /// <summary>
    /// A hero's slot is its place in the arguments, so Team(1, 2, 1) fills slots 0, 1 and 2 and may
    /// hold the same hero twice.
    /// </summary>
    static List<BattleHeroInfo> Team(params int[] ids) =>
        [
            .. ids.Select(
                (id, slot) =>
                    new BattleHeroInfo
                    {
                        idx = slot,
                        id = id,
                        level = 10,
                        instanceId = "",
                    }
            ),
        ];

    /// <summary>Every unit's side, slot, hero and HP.</summary>
    List<string> Standing() =>
        [
            .. battle
                .heroesManager.listHeroOnBoard.Where(unit => unit.OrNull() is not null)
                .Select(unit => $"{unit.SceneObject.Tag} {unit.idxFormation} {unit.Id} {unit.LiveCharacter.CurrentHp}")
                .Order(),
        ];

    [Fact]
    public void ARecordedBattlePlaysBackToTheSameHealthAndResult()
    {
        // A fixed seed makes the rule stream's draws repeat, so the same battle is fought on each
        // run of the test.
        RandomStream.Rules.Seed(7);
        battle.LoadPlayerFromList(Team(1, 2, 1));
        battle.LoadEnemyFromList(Team(2, 1, 2));
        battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
        // StepUntil takes a limit of 100, so a battle that never reaches its end fails the
        // assertion instead of running on.
        Assert.True(Host.StepUntil(() => battle.gamePhase == GamePhase.END, 100f));
        var result = battle.battleResult;
        // The standing is taken before the wait that lets recording stop, and before playback
        // reuses the same battle object.
        var fought = Standing();
        Host.Wait(1f);
        Assert.False(replay.IsRecording);

        // Playback has to be switched on before the battle is told to replay.
        replay.BeginPlayBack();
        battle.ReplayGame(result);
        Assert.True(Host.StepUntil(() => battle.gamePhase == GamePhase.END, 100f));

        Assert.Equal(result, battle.battleResult);
        Assert.Equal(fought, Standing());
        // Guards against an empty comparison: at least one unit must have health left. The space
        // matters, since a line ending in "100" still counts as alive while one ending in " 0"
        // does not.
        Assert.Contains(fought, unit => !unit.EndsWith(" 0", StringComparison.Ordinal));
    }
}
