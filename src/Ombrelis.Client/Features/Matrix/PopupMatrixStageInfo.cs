using System.Globalization;
using QUV.MatrixGame;

namespace Ombrelis.Features.Matrix;

/// <summary>
/// The vault's stages, each a card with its lock or its progress. An open stage shows its panel: how much is done,
/// its chests, and the buttons to begin, go on or finish; a locked one tells what opens it.
/// </summary>
public sealed partial class PopupMatrixStageInfo : UIDialog
{
    const int LastNormalStage = 999;
    const float Unlocks = 0.6f;

    ConfigMatrixGameModeRecord? conf;

    static ClientDataPlayer? Player => GameManager.PlayerMe;
    static MatrixMode? Matrix => Player?.Data.KeyMatrix.matrix;

    public override void Shown()
    {
        base.Shown();
        if (Matrix is not { } matrix)
            return;
        matrix.stages ??= [];
        stageRequirement.SetActive(false);
        stageSelection.SetActive(false);
        remaining.SetActive(false);
        var rows = GameConfigManager.ConfigMatrixGameMode.Records.Where(row => row.stage <= LastNormalStage).ToList();
        stageContent.Show(
            rows.Append(null),
            (card, row) =>
            {
                card.OnSelect = row is null ? OnSelectEmptyStage : OnSelectStage;
                if (row is null)
                    card.LoadUIEmpty();
                else
                    card.LoadUI(row);
            }
        );
    }

    public void OnSelectStage(ConfigMatrixGameModeRecord? row, bool locked)
    {
        if (row is null)
            return;
        if (locked)
        {
            ShowRequirement(row);
            return;
        }
        ShowSelection(row);
        if (row.stage <= LastNormalStage)
            MarkAsRead(row.stage, () => MessageBus.Send(GameMatrixMessageType.OnMarkAsReadMatrixStage));
    }

    public void OnSelectEmptyStage(ConfigMatrixGameModeRecord? row, bool locked) =>
        UIManager.Instance.AddFloatingText(Localization.Get("UI_MATRIX_UPCOMING_ADVENTURE"));

    public void MarkAsRead(int stage, Action callback)
    {
        if (Matrix?.notifiedStages is [_, ..] seen && seen.Contains(stage))
            return;
        ServerAPINetwork.SendRequest(
            new MatrixMarkAsReadRequest(stage),
            (_, _) => callback(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void ResetUI() => stageRequirement.SetActive(false);

    void ShowSelection(ConfigMatrixGameModeRecord row)
    {
        conf = row;
        var matrix = Matrix!;
        txtStageName.Value = Localization.Get(row.title);
        txtStageInfo.Value = Localization.Get(row.desc);
        imgStage.Sprite = SpriteResource.Instance.GetSprite(row.icon);
        var (woods, golds) = (row.GetTotalWoodChest(), row.GetTotalGoldChest());
        var started = matrix.stages?.ContainsKey(row.stage) == true;
        var progress = started ? matrix.GetStageProgression(row) : 0;
        var (wood, gold) = started
            ? (matrix.GetCountChestClaimed(row, 0), matrix.GetCountChestClaimed(row, 1))
            : (0, 0);
        txtStageProgress.Value = string.Create(CultureInfo.InvariantCulture, $"{progress * 100f}%");
        txtProgressWood.Value = string.Create(CultureInfo.InvariantCulture, $"{wood}/{woods}");
        txtProgressGold.Value = string.Create(CultureInfo.InvariantCulture, $"{gold}/{golds}");
        imgFillStageProgress.Value = progress;
        imgFillWoodProgress.Value = woods == 0 ? 1 : (float)wood / woods;
        imgFillGoldProgress.Value = golds == 0 ? 1 : (float)gold / golds;
        var inProgress = matrix.currentStageFloor.stage == row.stage;
        btnFinishStage.SetActive(inProgress);
        txtButtonBeginStage.Value = Localization.Get(
            progress > 0 && matrix.currentStageFloor.stage > 0 ? "UI_CONTINUE_ADVENTURE" : "UI_START"
        );
        stageRequirement.SetActive(false);
        remaining.SetActive(false);
        stageSelection.SetActive(true);
    }

    void ShowRequirement(ConfigMatrixGameModeRecord row)
    {
        stageSelection.SetActive(false);
        var campaign = Player?.Statistic.Stage ?? 0;
        txtRequirementA.Value = Localization.Format("UI_UNLOCK_AT_CHAPTER", row.unlockAt / 100, row.unlockAt % 100);
        tickA.SetActive(campaign > row.unlockAt);
        var before = GameConfigManager.ConfigMatrixGameMode.GetConfigByStage(row.stage - 1);
        rowB.SetActive(before is not null);
        if (before is not null)
        {
            txtRequirementB.Value = Localization.Format(
                "UI_COMPLETE_MATRIX_STAGE_PROGRESSION",
                60,
                Localization.Get(before.title)
            );
            tickB.SetActive((Matrix?.GetStageProgression(before) ?? 0) >= Unlocks);
        }
        stageRequirement.SetActive(true);
    }

    public void OnClickedBeginAdventure()
    {
        if (conf is not { } row || Matrix is not { } matrix)
            return;
        var current = matrix.currentStageFloor.stage;
        if (current < 1 || current == row.stage)
        {
            MatrixGameManager.SendRequestInitMatrix(row, null);
            return;
        }
        UIManager.ShowMessage(
            Localization.Format("UI_MATRIX_EXPLORING", ""),
            Localization.Get("UI_NOTICE"),
            MessageBox.Buttons.YesNo,
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    MatrixGameManager.SendRequestInitMatrix(row, null);
                return true;
            }
        );
    }

    public void OnClickedFinishAdventure()
    {
        if (conf is not { } row)
            return;
        MatrixGameManager.SendRequestFinishMatrix(
            row,
            response =>
            {
                if (response is null)
                    return;
                MessageBus.Send(GameMatrixMessageType.OnMatrixDoneAdventuring);
                stageSelection.SetActive(false);
                Shown();
            }
        );
    }

    /// <summary>What the chests of a kind still hold, across every floor of the stage.</summary>
    public void OnClickedShowRewardRemaining(int chestKind)
    {
        if (conf is not { } row || chestKind is not ((int)EMatrixTile.WOOD_CHEST or (int)EMatrixTile.GOLD_CHEST))
            return;
        GiftPack pack = new();
        foreach (var (floor, tiles) in row.listTileInfo)
        {
            var claimed = Matrix?.listClaimedReward?.Find(claim => claim.stage == row.stage && claim.floor == floor);
            foreach (var tile in tiles.Where(tile => (int)tile.tile == chestKind))
            {
                if (claimed?.listIndexClaimed?.Contains(tile.index) == true)
                    continue;
                if (tile.GetGiftPack() is { } rewards)
                    pack.AddGiftPack(rewards);
            }
        }
        if (pack.Count() < 1)
        {
            UIManager.Instance.AddFloatingText(
                Localization.Format("UI_ALL_CHEST_COLLECTED", Localization.Get($"UI_{(EMatrixTile)chestKind}"))
            );
            return;
        }
        itemGrid.giftPack = pack;
        remaining.SetActive(true);
    }
}
