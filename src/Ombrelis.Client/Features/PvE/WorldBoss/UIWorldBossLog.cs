/*
 * Fetches the recent world-boss fights and lists them as rows, with a caption standing in when
 * there are none. LoadData sends the request through GetListBattleLogs, the answer lands in
 * battleLogs, and RenderData then draws from that field. The field is therefore the only link
 * between the request and the drawing, and it must be filled before RenderData runs.
 */
using Share.APIServer.Request.WorldBoss;

namespace Ombrelis.Features.PvE;

/// <summary>The server's latest world-boss fights over the boss, asked again each time the panel appears.</summary>
public sealed class UIWorldBossLog : BossLogPanel
{
    public List<EventWorldBossLog>? battleLogs;
    RowList<UIWorldBossLogComp> pnlContent = null!;
    SceneObject pnlEmpty = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f),
                Skin.Untitled(
                    Hide,
                    Ui.Stack(
                            Skin.Well(Ui.Scroll(Ui.Column().Gap(12f).Padding(8f).Rows(out pnlContent)).Height(1100f)),
                            Skin.Caption("UI_WORLD_BOSS_LOG_EMPTY").Bind(out pnlEmpty).Hidden()
                        )
                        .MinSize(0f, 400f)
                )
            )
            .Name("UIWorldBossLog");

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(Ombrelis.Features.Events.UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE, OnUpdateBattleLog);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(Ombrelis.Features.Events.UILunarBossLog.UPDATE_BATTLE_LOG_MESSAGE, OnUpdateBattleLog);
        base.OnDestroy();
    }

    // A fight just finished shows the next time the panel appears.
    static void OnUpdateBattleLog() { }

    public override void LoadData()
    {
        // The answer replaces battleLogs later. Until then the field holds an empty list, so old
        // fights cannot be mistaken for new ones.
        GetListBattleLogs(RenderData);
        battleLogs = [];
    }

    /// <summary>
    /// The returned list is a new empty one; the fights arrive through battleLogs, set just before
    /// callback runs. On an error callback is not run.
    /// </summary>
    public List<EventWorldBossLog> GetListBattleLogs(Action callback)
    {
        ServerAPINetwork.SendRequest(
            new WorldBossGetBattleLogRequest(),
            (response, _) =>
            {
                battleLogs = response.battleLogs;
                callback();
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
        return [];
    }

    public void RenderData()
    {
        var logs = battleLogs ?? [];
        pnlContent.Show(logs, (row, log) => row.LoadUI(log));
        pnlEmpty.SetActive(logs.Count == 0);
    }
}
