using System.Globalization;
using Ombrelis.Features.Campaign;
using Timer = Ombrelis.Core.Timer;

namespace Ombrelis.Dev.Battle;

/// <summary>A battle scene without a player: the clock, the board, the controller and the registries.</summary>
static class HeadlessBattle
{
    // Prepare takes 3 s and the countdown 90; anything longer is stuck.
    const float LongestBattle = 100f;

    const string OwnPet = "own-pet";

    /// <param name="watch">Called once both sides are loaded, before the prepare.</param>
    public static BattleOutcome Fight(
        HeadlessHost host,
        BattleSetup setup,
        string? shotsFolder,
        int index,
        Action<GameManager>? watch = null,
        Action<GameManager>? finished = null
    )
    {
        var (player, enemy) = setup.Teams();
        List<SceneObject> scene = [];
        GameManager? battle = null;
        var setupBefore = PopupSetupTeam.param;
        try
        {
            battle = Build(host, scene);
            // Pictures are taken of a battle only where a folder is given for them.
            battle.Undrawn = shotsFolder is null;
            RandomStream.Rules.Seed(setup.Seed);
            // The looks stream decides nothing, but seeding it makes the same seed give the same pictures.
            RandomStream.Looks.Seed(setup.Seed);
            Timer.Rebase();
            // The mode sets how many heroes each side fields, as the formation screen's mode and the battle's own:
            // the judge fights a mode's battle so.
            battle.gameMode = setup.Board;
            if (setup.Board != GameMode.FRIENDLY_BATTLE)
                PopupSetupTeam.param = new() { gameMode = setup.Board };
            battle.LoadPlayerFromList(setup.PlayerSide ?? player);
            if (setup.RaidFloor > 0)
                battle.LoadEnemyFromRaidBossStage(setup.RaidFloor);
            else if (setup.EnemySide is { } enemies)
                battle.LoadEnemyFromList(enemies);
            else if (setup.Boss > 0)
                battle.LoadBossFromList(setup.BossSide(), 1f);
            else
                battle.LoadEnemyFromList(enemy);
            SummonPets(battle, setup);
            if (!string.IsNullOrWhiteSpace(setup.Runes))
                // Nobody is signed in: each side wears the runes of the heroes given for it.
                battle.fieldedSides = new(null, null, null, setup.PlayerSide ?? player, Opposed(setup, enemy));
            BattleScenery.ShowField(setup.Seed);
            HpDigest digest = scene[0].AddComponent<HpDigest>();
            digest.Watch(battle.heroesManager);
            watch?.Invoke(battle);
            Time.Scale = setup.Speed;
            battle.ChangeGamePhase(GamePhase.PREPARE, BattleResult.NONE);
            var shots = Shots(host, shotsFolder, index, battle);
            var relics = new BattleRelics(setup.Relic, setup.Star);
            var ended = host.StepUntil(
                () =>
                {
                    relics.StartOnce(battle);
                    shots?.Look();
                    return battle.gamePhase == GamePhase.END;
                },
                LongestBattle
            );
            shots?.End();
            Time.Scale = 1f;
            if (!ended)
                throw new DevException("The battle did not end.");
            finished?.Invoke(battle);
            return new(battle.battleResult, digest.Ticks, battle.GetUnitStatistics(), digest.Value);
        }
        finally
        {
            PopupSetupTeam.param = setupBefore;
            PetBuffGiver.GivenPets = null;
            Time.Scale = 1f;
            // As the game leaves a battle: the timed systems forget its units, which stand outside the battle's objects.
            battle.OrNull()?.ResetGame(false);
            battle.OrNull()?.heroesManager.ClearAll();
            ReturnEffects();
            foreach (var part in scene)
                part.DestroyNow();
            host.Step();
        }
    }

    static List<BattleHeroInfo>? Opposed(BattleSetup setup, List<BattleHeroInfo> drawn) =>
        setup.EnemySide is { } given ? [.. given.Values]
        : setup.RaidFloor > 0 || setup.Boss > 0 ? null
        : drawn;

    static void SummonPets(GameManager battle, BattleSetup setup)
    {
        var (mine, theirs) = setup.PetLineUps();
        var board = battle.heroesManager;
        if (mine is not null)
        {
            // The player's pet is one of the player's own, found in the inventory as the client finds it.
            mine.ins = OwnPet;
            PetBuffGiver.FieldAsOwned(board, mine);
            board.SummonPet(mine, GameTag.Player);
        }
        if (theirs is not null)
        {
            board.opponentPetOnBoard = theirs;
            board.SummonPet(theirs, GameTag.Enemy);
        }
    }

    // Effects age on the battle's clock, which goes with the scene: those still out would never go back to the pool.
    static void ReturnEffects() => Pool.Find(POOL.KEY)?.DespawnAll();

    static GameManager Build(HeadlessHost host, List<SceneObject> scene)
    {
        SceneObject root = new("Battle");
        scene.Add(root);
        // The same systems as every scene a battle is fought in, so that a headless fight is the game's.
        ServerScene.AddBattleSystems(root);
        BattleScenery.Dress(root, scene);
        var board = ChessBoardHexagon.Create();
        board.SceneObject.SetParent(root);
        var battle = new SceneObject("GameManager", root).AddComponent<GameManager>();
        host.Step();
        return battle;
    }

    static BattleShots? Shots(HeadlessHost host, string? folder, int index, GameManager battle)
    {
        if (folder is null)
            return null;
        Directory.CreateDirectory(folder);
        return new(host, folder, index, battle);
    }
}
