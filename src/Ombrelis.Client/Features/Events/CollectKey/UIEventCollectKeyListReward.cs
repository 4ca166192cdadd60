/*
 * Lists the rewards of the current floor's kind, ordinary or ultimate, over the key hunt dialog.
 * Setup picks the table, fills one line per reward and only then shows the view; Hide merely
 * deactivates it, so its lines are reused next time.
 */
namespace Ombrelis.Features.Events;

/// <summary>Every wish of the floor's kind, with how many times each can still be found.</summary>
public sealed class UIEventCollectKeyListReward : View
{
    RowList<UIEventCollectKeyItemRewardComp> content = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
                Skin.Dialog(
                        "UI_KEY_HUNT_REWARDS",
                        Hide,
                        Ui.Scroll(Ui.Column().Gap(12f).Rows(out content, Ui.View<UIEventCollectKeyItemRewardComp>()))
                            .Height(1000f)
                    )
                    .Width(940f)
            )
            .Stretch(0f)
            .Name("UIEventCollectKeyListReward");

    public void Setup()
    {
        if (GameManager.PlayerMe?.Data.KeyEvent.collectKey is not { } model)
            return;
        var table = GameConfigManager.ConfigCollectKeyReward;
        var rows = model.IsUltimateFloor ? table.listRewardUltimate : table.listRewardRegular;
        // The pattern fails for a null list as well as an empty one, and the view then stays as it
        // was.
        if (rows is not { Count: > 0 })
        {
            Log.Error("ListRewards empty");
            return;
        }
        // A reward with no entry in listRewarded counts as obtained 0 times, so its full maxReward
        // is left.
        content.Show(
            rows,
            (line, row) =>
                line.LoadUI(row, model.listRewarded.Find(entry => entry.configId == row.id)?.numRewarded ?? 0)
        );
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);
}
