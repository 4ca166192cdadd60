/*
 * Fetches the lunar boss battle log on demand, holds it between loads and draws it as rows or as
 * an empty caption. LoadData redraws the held list unless it is missing or flagged stale;
 * otherwise it requests a new one, and the answer reaches RenderData as a callback. The bus
 * message can set the stale flag from OnCreate until OnDestroy. A second panel uses the same frame
 * with no rows and no request, and a static helper builds that frame for both.
 */
using Ombrelis.Features.PvE;

namespace Ombrelis.Features.Events;

/// <summary>The lunar boss's fights the server reports, kept until a fight of the player's own makes them stale.</summary>
public sealed class UILunarBossLog : BossLogPanel
{
    public const string UPDATE_BATTLE_LOG_MESSAGE = "UpdateBattleLogMessage";

    public List<LunarBossBattleLog>? battleLogs;
    public bool flagUpdateBattleLog;
    RowList<UILunarBossLogComp> pnlContent = null!;
    SceneObject pnlEmpty = null!;

    protected override Node Layout() => BossLogs.Panel("UI_LUNAR_BOSS_LOG", Hide, out pnlContent, out pnlEmpty);

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Subscribe(UPDATE_BATTLE_LOG_MESSAGE, OnUpdateBattleLog);
    }

    protected override void OnDestroy()
    {
        MessageBus.Unsubscribe(UPDATE_BATTLE_LOG_MESSAGE, OnUpdateBattleLog);
        base.OnDestroy();
    }

    /// <summary>
    /// Raising the flag sends no request: the rows on screen stay as they are until the next
    /// LoadData.
    /// </summary>
    public void OnUpdateBattleLog(BusMessage _) => flagUpdateBattleLog = true;

    public override void LoadData()
    {
        if (battleLogs is not null && !flagUpdateBattleLog)
        {
            RenderData();
            return;
        }
        // The held list is dropped once the request is out, so after a failed answer it is still
        // null and the next LoadData asks again.
        GetListBattleLogs(RenderData);
        (battleLogs, flagUpdateBattleLog) = (null, false);
    }

    public void GetListBattleLogs(Action callback)
    {
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new LunarBossGetBattleLogRequest(),
            (response, _) =>
            {
                UIManager.HideLoading();
                // A null answer becomes an empty list, which counts as loaded, so LoadData does
                // not ask again until the flag is raised.
                battleLogs = response.battleLogs ?? [];
                callback();
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void RenderData()
    {
        var logs = battleLogs ?? [];
        pnlContent.Show(logs, (row, log) => row.LoadUI(log));
        pnlEmpty.SetActive(logs.Count == 0);
    }
}

/// <summary>The naga queen keeps no log: her panel always says so.</summary>
public sealed class UINagaBossLog : BossLogPanel
{
    public const string UPDATE_BATTLE_LOG_MESSAGE = "UpdateBattleLogMessage";

    RowList<UINagaBossLogComp> pnlContent = null!;
    SceneObject pnlEmpty = null!;

    protected override Node Layout() => BossLogs.Panel("UI_NAGA_BOSS_LOG", Hide, out pnlContent, out pnlEmpty);

    public override void LoadData() => RenderData();

    public void RenderData()
    {
        pnlContent.Show(Array.Empty<int>(), (_, _) => { });
        pnlEmpty.SetActive(true);
    }
}

/// <summary>The frame both boss logs share.</summary>
static class BossLogs
{
    /// <summary>
    /// The out values are set while the tree is built, so a panel's Layout must run before its
    /// RenderData. The caption starts hidden, and the caller shows it when there are no rows.
    /// </summary>
    public static Node Panel<TRow>(string title, Action hide, out RowList<TRow> rows, out SceneObject empty)
        where TRow : View, new() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(hide),
                Skin.Dialog(
                        title,
                        hide,
                        Ui.Stack(
                                Skin.Well(Ui.Scroll(Ui.Column().Gap(12f).Padding(8f).Rows(out rows)).Height(1000f)),
                                Skin.Caption("UI_EVENT_BOSS_LOG_EMPTY").Bind(out empty).Hidden()
                            )
                            .MinSize(0f, 400f)
                    )
                    .At(Anchor.Center)
            )
            .Stretch(0f);
}
