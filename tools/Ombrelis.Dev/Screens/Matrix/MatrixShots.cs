using Ombrelis.Dev.Shots;
using Ombrelis.Features.Matrix;
using Ombrelis.Features.PvE;
using QUV.MatrixGame;
using QUV.Rune;

namespace Ombrelis.Dev.Screens;

/// <summary>A vault screen over the first floor, signed in and explored as the samples leave it.</summary>
abstract class ExploredMatrixShot(UIDialogName dialog) : DialogShot(dialog)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
    }
}

/// <summary>A player at the vault's door, and a first floor part explored.</summary>
static class MatrixSamples
{
    public const int Stage = 640;

    /// <summary>Below the gate, the enemy that the sample beats; beside it, the wooden chest.</summary>
    public const int Guard = 7;

    static ConfigMatrixGameModeRecord First => ConfigTables.ConfigMatrixGameMode.GetConfigByStage(1)!;

    public static void SignIn()
    {
        CampaignSample.SignIn(Stage);
        // The vault's manager, which the menu scene carries, hears the tiles' news.
        if (!MatrixGameManager.IsInstanceValid)
            new SceneObject("MatrixGameManager").AddComponent<MatrixGameManager>();
    }

    /// <summary>The first stage begun: the guard under the gate revealed, the tile right of the gate open.</summary>
    public static void Explore()
    {
        var keys = GameManager.PlayerMe.Data.KeyMatrix;
        keys.matrix.listHeroes =
        [
            new()
            {
                idx = 0,
                id = 100,
                instanceId = "sample-a",
                hpPercent = 0.8f,
                status = HeroStatus.ALIVE,
            },
            new()
            {
                idx = 1,
                id = 101,
                instanceId = "sample-b",
                hpPercent = 0.45f,
                status = HeroStatus.ALIVE,
            },
        ];
        keys.InitMatrixStagexFloor(First, 0, null);
        keys.matrix.listItemsCollected = new() { [0] = EMatrixTile.SMALL_BOMB, [2] = EMatrixTile.LIFE_POTION };
        keys.matrix.hpStatus = 0.7f;
        keys.matrix.manaStatus = 40;
        var board = MatrixGameManager.matrixBoard;
        MatrixGameManager.confCurrentStage = First;
        board.SetupMatrixBoard(First);
        board.SetActiveMatrixBoard(true);
        board.SetActiveMatrixCamera(true);
        board.DoOpenMatrixTile(0, 3, false);
        board.DoOpenMatrixTile(1, 2, false);
        board.GetTileComponentByIndex(Guard)!.OnTileTakeDamage(0.4f);
    }

    /// <summary>Every foe of the floor gone but the guard, so that its fall opens the gate.</summary>
    public static void LastGuard()
    {
        var grid = MatrixGameManager.PlayerFloor!.matrix!;
        foreach (var place in First.GetEnemyTiles(0)!)
        {
            var index = place.y * grid.GetLength(1) + place.x;
            if (index != Guard)
                grid[place.y, place.x] = EMatrixTile.EMPTY;
        }
    }
}

sealed class MatrixStageInfoShot() : DialogShot(UIDialogName.PopupMatrixStageInfo)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        GameManager.PlayerMe.Data.KeyMatrix.matrix.stages = new() { [1] = new() { progression = 0.34f } };
    }
}

/// <summary>The first stage's panel, opened from its card.</summary>
sealed class MatrixStageSelectionShot() : DialogShot(UIDialogName.PopupMatrixStageInfo)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        GameManager.PlayerMe.Data.KeyMatrix.matrix.stages![1].progression = 0.34f;
    }

    public override void Pose(HeadlessHost host) => TrialSamples.Tap(host, "stage_1");
}

sealed class MatrixGameShot() : ExploredMatrixShot(UIDialogName.PopupMatrixGame) { }

/// <summary>The floor's last guard falls: the tiles it held closed come free and the key flies to the gate.</summary>
sealed class MatrixCascadeShot() : DialogShot(UIDialogName.PopupMatrixGame)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        MatrixSamples.LastGuard();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        MatrixGameManager.matrixBoard.GetTileComponentByIndex(MatrixSamples.Guard)!.OnTileTakeDamage(1f);
        host.Wait(0.25f);
    }
}

/// <summary>The tree of life brings back a helper who had fallen: its card over the board.</summary>
sealed class MatrixHeroBackShot() : DialogShot(UIDialogName.PopupMatrixGame)
{
    const string Helper = "sp_index_12_102";

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        GameManager.PlayerMe.Data.KeyMatrix.matrix.listHeroes!.Add(
            new()
            {
                idx = -1,
                id = 102,
                level = 120,
                tier = 3,
                instanceId = Helper,
                status = HeroStatus.DIED,
            }
        );
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        MatrixGameManager.matrixBoard.Host.Send(GameMatrixMessageType.OnTileResurrectPlayerHero, Helper);
        host.Wait(0.5f);
    }
}

sealed class MatrixInteractTileShot() : DialogShot(UIDialogName.PopupMatrixInteractTile)
{
    protected override object? Sample =>
        new PopupMatrixInteractTile.Param
        {
            eTile = EMatrixTile.SMALL_BOMB,
            hasEnemy = true,
            canInteract = true,
        };

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
    }
}

/// <summary>A bomb lying on the board with the bag already full: the bag says so, and the collect button is grey.</summary>
sealed class MatrixInteractTileFullShot() : DialogShot(UIDialogName.PopupMatrixInteractTile)
{
    protected override object? Sample =>
        new PopupMatrixInteractTile.Param
        {
            eTile = EMatrixTile.SMALL_BOMB,
            hasEnemy = true,
            canInteract = true,
        };

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        MatrixGameManager.PlayerMatrix.listItemsCollected = new()
        {
            [0] = EMatrixTile.BULLET,
            [1] = EMatrixTile.LIFE_POTION,
            [2] = EMatrixTile.FREEZING_SPELL,
        };
    }
}

/// <summary>The tree of life's three gifts, offered as runes are.</summary>
sealed class MatrixTreeShot() : DialogShot(UIDialogName.PopupChooseRune)
{
    protected override object? Sample =>
        new PopupChooseRune.Param
        {
            runesId = [100, 101, 102],
            gameMode = GameMode.MATRIX,
            keyTitle = "UI_SELECT_AN_ABILITY",
        };

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        if (!RuneDatabase.IsInstanceValid)
            new SceneObject("Runes").AddComponent<RuneDatabase>().Load();
    }
}

/// <summary>The runes a fallen guardian leaves, as the server draws them for the vault.</summary>
sealed class MatrixRuneShot() : DialogShot(UIDialogName.PopupChooseRune)
{
    protected override object? Sample =>
        new PopupChooseRune.Param { runesId = [21, 26, 30], gameMode = GameMode.MATRIX };

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        if (!RuneDatabase.IsInstanceValid)
            new SceneObject("Runes").AddComponent<RuneDatabase>().Load();
    }
}

/// <summary>A helper's tile: two lost heroes at the strength of the player's best.</summary>
sealed class MatrixRecruitShot() : DialogShot(UIDialogName.PopupRecruitHero)
{
    protected override object? Sample =>
        new PopupRecruitHero.Param(
            [
                new()
                {
                    id = 4,
                    level = 90,
                    tier = 3,
                    instanceId = "sp_index_15_4",
                },
                new()
                {
                    id = 16,
                    level = 90,
                    tier = 3,
                    instanceId = "sp_index_15_16",
                },
            ],
            0,
            GameMode.MATRIX,
            null,
            true
        );

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
    }
}

sealed class MatrixAdvanceBattleShot() : DialogShot(UIDialogName.PopupMatrixAdvanceBattle)
{
    protected override object? Sample
    {
        get
        {
            var tile = MatrixGameManager.matrixBoard.GetTileComponentByIndex(MatrixSamples.Guard)!;
            return new PopupMatrixAdvanceBattle.MatrixParam
            {
                gameMode = GameMode.MATRIX,
                eTile = tile.ETile,
                title = Localization.Get("UI_NORMAL_ENEMY"),
                tileInfo = Localization.Get("UI_NORMAL_ENEMY_INFO"),
                listEnemies = tile.TileInfo.listEnemies ?? [],
                canAdvance = true,
            };
        }
    }

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
    }
}

/// <summary>The stage's last floor: its golden chest alone in the dark.</summary>
class MatrixChestFloorShot() : DialogShot(UIDialogName.PopupMatrixGame)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        var keys = GameManager.PlayerMe.Data.KeyMatrix;
        var first = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(1)!;
        keys.matrix.currentStageFloor.floor = 2;
        keys.InitMatrixFloor(first, null);
        var board = MatrixGameManager.matrixBoard;
        board.SetupMatrixBoard(first);
        if (Claimed)
        {
            keys.matrix.listClaimedReward =
            [
                new()
                {
                    stage = first.stage,
                    floor = 2,
                    listIndexClaimed = [board.chestCrystal!.Index],
                },
            ];
            board.SetupMatrixBoard(first);
        }
        board.SetActiveMatrixBoard(true);
        board.SetActiveMatrixCamera(true);
    }

    /// <summary>Whether the floor is come back to after its chest was taken.</summary>
    protected virtual bool Claimed => false;
}

/// <summary>The stage's last floor come back to after its golden chest was taken: the chest stands open.</summary>
sealed class MatrixChestClaimedShot : MatrixChestFloorShot
{
    protected override bool Claimed => true;
}

/// <summary>The keeper's cellar of the key hunt, part explored, with one of its wooden chests taken.</summary>
sealed class EventMatrixShot() : DialogShot(UIDialogName.PopupEventMatrix)
{
    protected override object? Sample => new PopupEventMatrix.Param(1000);

    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        var matrix = GameManager.PlayerMe.Data.KeyMatrix.matrix;
        matrix.stages = new() { [1000] = new() { progression = 0.34f } };
        matrix.currentStageFloor = new(1000, 1);
        matrix.listClaimedReward =
        [
            new()
            {
                stage = 1000,
                floor = 0,
                listIndexClaimed = [1],
            },
        ];
    }
}

/// <summary>The second stage still sealed: the campaign is past its door, but the first is not explored enough.</summary>
sealed class MatrixStageRequirementShot() : DialogShot(UIDialogName.PopupMatrixStageInfo)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        GameManager.PlayerMe.Data.KeyMatrix.matrix.stages = new() { [1] = new() { progression = 0.34f } };
    }

    public override void Pose(HeadlessHost host) => TrialSamples.Tap(host, "stage_2");
}

/// <summary>The heart of the vault's third floor, part explored: a shaman in view beside the spark gun.</summary>
sealed class MatrixDeepBoardShot() : DialogShot(UIDialogName.PopupMatrixGame)
{
    public override void Prepare()
    {
        base.Prepare();
        MatrixSamples.SignIn();
        MatrixSamples.Explore();
        var keys = GameManager.PlayerMe.Data.KeyMatrix;
        var deep = ConfigTables.ConfigMatrixGameMode.GetConfigByStage(8)!;
        keys.matrix.currentStageFloor = new(8, 2);
        keys.InitMatrixFloor(deep, null);
        var board = MatrixGameManager.matrixBoard;
        MatrixGameManager.confCurrentStage = deep;
        board.SetupMatrixBoard(deep);
        board.SetActiveMatrixBoard(true);
        board.SetActiveMatrixCamera(true);
        foreach (var (row, column) in (List<(int, int)>)[(0, 1), (0, 2), (1, 2), (2, 2), (1, 1)])
            board.DoOpenMatrixTile(row, column, false);
    }
}

/// <summary>A cannon on the first floor's top row being aimed: only the sides with cells beside it are offered.</summary>
sealed class MatrixCannonAimShot() : ExploredMatrixShot(UIDialogName.PopupMatrixGame)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var board = MatrixGameManager.matrixBoard;
        var cannon = board.GetTileOnBoard(0, 3)!;
        cannon.SetTile(EMatrixTile.CANNON);
        board.SetSelectDirectionParam(cannon, -1, null);
        // As the cannon's use asks the board for a side.
        board.Host.Send(GameMatrixMessageType.OnMatrixItemChooseDirection);
        host.Wait(0.25f);
    }
}

/// <summary>
/// The board's effects a moment after they start: bursts on tiles, a cannon's shot, a bomb, a boomerang and the key in
/// flight, and a strike on its way to the party.
/// </summary>
sealed class MatrixEffectsShot() : ExploredMatrixShot(UIDialogName.PopupMatrixGame)
{
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var stage = Scenes.Find<MatrixBoardStage>()!;
        var fx = stage.Visualizer;
        var board = MatrixGameManager.matrixBoard;
        SceneObject At(int row, int col) => board.GetTileOnBoard(row, col)!.SceneObject!;
        Vector3 Place(int row, int col) => board.ScenePositionOf(new Vector2Int(row, col));
        foreach (
            var (name, row, col) in (List<(string, int, int)>)
                [
                    ("RemoveTile", 2, 0),
                    ("RemoveTile_Item", 2, 4),
                    ("DissappearItem", 3, 0),
                    ("FreezeEnemy", 3, 4),
                    ("Electromagnetic", 4, 1),
                    ("Ghoul_BuffHeal_Heal", 4, 3),
                ]
        )
            fx.SpawnFx(name, At(row, col), autoDespawn: false);
        var cannon = board.GetTileOnBoard(2, 2)!;
        cannon.SetTile(EMatrixTile.CANNON);
        fx.PlayTileTriggerAbilityVFX(cannon, new(2, 2, Place(4, 2)));
        fx.SpawnFxTranslate("Bomb_Projectile", "Bomb_Explode", Place(1, 0), Place(1, 4), null, 1f);
        fx.PlayKeyOpenGate(Place(3, 3), Place(0, 2), 1f, null);
        fx.SpawnFxTranslate("Boomerang_Projectile", "", Place(3, 1), Place(1, 1), null, 1f);
        var striker = board.GetTileOnBoard(1, 4)!;
        striker.SetTile(EMatrixTile.VIGILANT_ENEMY);
        board.Host.Show(new("vigilantHit", striker.Index, Seconds: 0.75f));
        fx.PlayTextVFX(new(At(1, 2), "", "<color=green>-25%HP"));
        host.Wait(0.2f);
    }
}
