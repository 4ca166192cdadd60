using System.Globalization;
using Ombrelis.Battle;
using TextKind = Ombrelis.Battle.HUDTextBehaviour.Type;

namespace Ombrelis.App;

/// <summary>
/// A hero model on a bench scene that answers touches as a hero in a formation does: it hears the pointer on its own
/// model, as every hero does.
/// </summary>
public sealed class TestDragHeroFormation : BeUserControlled;

/// <summary>Reports taps on the enemy's formation cells of the board, for trying the board out on a bench scene.</summary>
public sealed class TestInteractChessboard : Component
{
    IReadOnlyList<Vector2Int> allowedCells = [];

    protected override Pace Pace => Pace.Frame;

    protected override void OnStart() =>
        allowedCells =
            GameManager.instance.OrNull()?.gameMode == GameMode.SEVEN_LORDS
                ? ChessBoardHexagon.ENEMY_FORMATION_7
                : ChessBoardHexagon.ENEMY_FORMATION;

    protected override void OnUpdate()
    {
        if (!Input.PointerPressed || Camera.Main is not { } camera)
            return;
        if (Picking.Raycast(camera.ScreenPointToRay(Input.PointerPosition)) is not { } hit)
            return;
        var cell = hit.SceneObject;
        if (cell.Tag != GameTag.ChessBoard || cell.Name.Split('_') is not [var column, var row])
            return;
        if (allowedCells.Contains(new(ReadNumber(column), ReadNumber(row))))
            MessageBus.Send(MessageType.OnChessboardTapDown, this, cell);
    }

    static int ReadNumber(string part) =>
        int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}

/// <summary>Shows the four kinds of battle number at once when the T key goes down, to judge their looks on a bench scene.</summary>
public sealed class TestHUD : Component
{
    protected override Pace Pace => Pace.Frame;

    protected override void OnUpdate()
    {
        if (!Input.KeyPressed(Key.T) || !HUDTextManager.IsInstanceValid)
            return;
        var texts = HUDTextManager.Instance;
        texts.SpawnHUDText(TextKind.HEAL, "10000", new(2f, 0f, 0f));
        texts.SpawnHUDText(TextKind.CRITICAL_DAMAGE, "-10000", new(0f, 0f, 0f));
        texts.SpawnHUDText(TextKind.NORMAL_DAMAGE, "-10000", new(-2f, 0f, 0f));
        texts.SpawnHUDText(TextKind.MAGIC_DAMAGE, "-10000", new(0f, -3f, 0f));
    }
}

/// <summary>Walks through the maps of the campaign's chapters, one a press, on a bench scene.</summary>
public sealed class TestLoadMap : Component
{
    static readonly int[] listMaps = [.. Enumerable.Range(1, 19).Select(chapter => chapter * 100 + 1)];

    public Text? txtMap;

    int idxMap;

    public void OnClickChangeMap()
    {
        var stage = listMaps[idxMap];
        if (
            GameConfigManager.configCampaignChapter.GetConfigById(stage) is { } chapter
            && GameConfigManager.configArena.GetConfigById(chapter.arenaId) is { } arena
        )
        {
            if (txtMap.IsAlive())
                txtMap.Value = arena.pathModel;
            ArenaManager.LoadMapByCampaignStage(stage, changeMusic: true);
        }
        idxMap = (idxMap + 1) % listMaps.Length;
    }
}

/// <summary>Marks the bench scene where formations are laid out by hand; it does nothing itself.</summary>
public sealed class TestSceneEditFormation : Component;

/// <summary>A bench scene for screens, which needs the item catalogue but no backend.</summary>
public sealed class TestSceneEditUI : Component
{
    protected override void OnCreate() => PFCatalog.StartGetCatalog_EDITOR();
}
