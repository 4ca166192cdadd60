using System.Globalization;

namespace Ombrelis.Features.Quests;

/// <summary>One quest line on screen: its rows, and for daily and weekly lines a bar of points with chests along it.</summary>
public sealed partial class QuestTabComp : View
{
    public Action? ClaimedCallback;

    string _lineName = "";
    QuestLineModel? _line;
    List<ConfigQuestChestRecord>? _configChests;
    int[] _needPoints = [];
    int _maxPoint = 1;
    bool _containsCanClaimQuest;
    bool _containsCanOpenChest;
    int cachedQuestPoint = -1;
    bool isUpdatingAP;
    bool isRendered;
    readonly PreventSendMultiRequests _lockSendReq = new(2f);

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public string LineName => _lineName;

    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnCollectAP, OnCollectAP);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnCollectAP, OnCollectAP);
    }

    public bool IsRendered() => _lineName.Length > 0 && _line is not null && isRendered;

    public void SetRendered(bool rendered) => isRendered = rendered;

    public void RenderQuests(
        string lineName,
        QuestLineModel line,
        Image? imageNotify,
        List<Quest>? listQuest,
        bool fromBootCamp
    )
    {
        (_lineName, _line) = (lineName, line);
        _containsCanClaimQuest = false;
        List<Quest> shown = [];
        foreach (var quest in listQuest ?? line.quests)
        {
            if (GameConfigManager.ConfigQuest.GetConfigById(quest.Id) is not { } row)
                continue;
            if (row.line.Contains("bootcamp", StringComparison.Ordinal) && !fromBootCamp)
                continue;
            shown.Add(quest);
        }
        questContainer.Show(
            shown,
            (row, quest) =>
            {
                row.Render(quest, this);
                _containsCanClaimQuest |= row.IsCanClaimReward;
            }
        );
        (imageNotify?.SceneObject ?? ImageNotify)?.SetActive(_containsCanOpenChest || _containsCanClaimQuest);
        isRendered = true;
    }

    public void RenderChests(QuestLineModel line)
    {
        _line = line;
        if (_lineName is QuestLineName.DAILY or QuestLineName.WEEKLY)
        {
            _configChests = GameConfigManager.ConfigQuestChest.GetChestsByCampaignStage(
                _lineName,
                Player?.Statistic.Stage ?? 101
            );
            timer.Init(UtcTime.Now, line.expiredAt);
        }
        else
        {
            _configChests = null;
        }
        timerRow.SetActive(_lineName is QuestLineName.DAILY or QuestLineName.WEEKLY);
        if (_configChests is not { Count: > 0 } chests)
        {
            chestsContainer.SetActive(false);
            return;
        }
        ShowChests(chests, line, inRow: false);
        if (cachedQuestPoint == -1)
            cachedQuestPoint = line.myQuestPoint;
        if (!isUpdatingAP)
            slider.Value = cachedQuestPoint / (float)_maxPoint;
        ImageNotify?.SetActive(_containsCanOpenChest || _containsCanClaimQuest);
    }

    /// <summary>
    /// Spreads the chests along the bar by the points each needs, or for a line found by name lines them up in a row
    /// where each takes room by the points it adds to the one before, and shows the points the player has.
    /// </summary>
    void ShowChests(List<ConfigQuestChestRecord> chests, QuestLineModel line, bool inRow)
    {
        chestsContainer.SetActive(true);
        _needPoints = [.. chests.Select(chest => chest.needQuestPoint)];
        _maxPoint = Math.Max(_needPoints[^1], 1);
        _containsCanOpenChest = false;
        var (shown, spare) = inRow ? (listChessInRow, listChess) : (listChess, listChessInRow);
        shown.SceneObject.SetActive(true);
        spare.SceneObject.SetActive(false);
        shown.Show(
            chests,
            (chest, row, index) =>
            {
                if (inRow)
                    Share(chest, index);
                else
                    chest.RectTransform.AnchoredPosition = new(
                        widthOfSlider * row.needQuestPoint / (float)_maxPoint - widthOfSlider / 2f,
                        0f
                    );
                chest.Render(row, index, line, this, index == chests.Count - 1);
                _containsCanOpenChest |= chest.State == QuestChestComp.STATE_UNLOCK;
            }
        );
        txtMyQuestPoint.Value = line.myQuestPoint.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A chest's share of the row: the points it adds to the chest before it, in whole tens.</summary>
    void Share(QuestChestComp chest, int index)
    {
        var step = _needPoints[index] - (index == 0 ? 0 : _needPoints[index - 1]);
        chest.RectTransform.Grow = step / 10 * 10;
        // The chest stands at the end of its share, where the bar reaches its points.
        if (chest.GetComponent<LinearLayout>() is { } column)
            column.Alignment = Anchor.Right;
    }

    /// <summary>Draws the chests of a line found by name, as a row whose chests share the bar by their points.</summary>
    public void RenderChests(string lineName, ClientDataPlayer player)
    {
        _lineName = lineName;
        if (GetQuestLine(player) is not { } line)
        {
            chestsContainer.SetActive(false);
            return;
        }
        _line = line;
        _configChests = GameConfigManager.ConfigQuestChest.GetChestsByCampaignStage(lineName, player.Statistic.Stage);
        timer.Init(UtcTime.Now, line.expiredAt);
        if (_configChests is not { Count: > 0 } chests)
        {
            chestsContainer.SetActive(false);
            return;
        }
        ShowChests(chests, line, inRow: true);
        slider.Value = line.myQuestPoint / (float)_maxPoint;
        ImageNotify?.SetActive(_containsCanOpenChest || _containsCanClaimQuest);
    }

    /// <summary>The line this tab shows; a tab not yet given a line's name shows an empty one.</summary>
    public QuestLineModel? GetQuestLine(ClientDataPlayer player) =>
        player.Data.KeyActivity.LineOf(_lineName, fallback: new());

    public void OpenChest(int chestIndex, Action<bool, QuestLineModel?>? callback)
    {
        if (chestIndex == -1 || _lockSendReq.IsLocked())
            return;
        _lockSendReq.Lock();
        if (Player is { } me && !me.CheckCanGetReward())
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_NEED_HIGHER_RANK_POINT_FOR_REWARD", 800));
            return;
        }
        PopupQuest.RequestOpenChest(
            _lineName,
            chestIndex,
            (success, player) =>
            {
                _lockSendReq.Unlock();
                if (!success || player is null)
                    return;
                OnClaimRewardSuccess(player, null);
                callback?.Invoke(true, GetQuestLine(player));
            }
        );
    }

    public void OnClaimRewardSuccess(ClientDataPlayer? player, QuestComp? claimedQuest)
    {
        if (player is null)
            return;
        _line = GetQuestLine(player) ?? new();
        if (claimedQuest is null)
        {
            if (_lineName is QuestLineName.ARENA_WEEKLY or QuestLineName.BOOT_CAMP_CHEST)
                RenderChests(_lineName, player);
            else
                RenderChests(_line);
            return;
        }
        var stage = player.Statistic.Stage;
        if (_lineName is QuestLineName.DAILY or QuestLineName.WEEKLY)
        {
            ClaimedCallback?.Invoke();
            CloseUpAfterClaim(claimedQuest, _line, stage);
            return;
        }
        PopupQuest.Sort(_line.quests, stage);
        RenderQuests(_lineName, _line, null, null, claimedQuest.Line.Contains("bootcamp", StringComparison.Ordinal));
        RenderChests(_line);
        ClaimedCallback?.Invoke();
    }

    /// <summary>
    /// The claimed row, and any other that could be claimed, shrink away; the rows below close the gap; then the line
    /// is drawn again in its new order.
    /// </summary>
    void CloseUpAfterClaim(QuestComp claimed, QuestLineModel line, int stage)
    {
        List<QuestComp> rows = [.. questContainer.Shown];
        foreach (var row in rows)
        {
            if (row.IsCanClaimReward && row != claimed)
                Shrink(row);
        }
        Shrink(claimed)
            .OnComplete(() =>
            {
                var index = rows.IndexOf(claimed);
                var gap = rows.ElementAtOrDefault(index + 1) is { } next
                    ? next.RectTransform.AnchoredPosition.Y - claimed.RectTransform.AnchoredPosition.Y
                    : 0f;
                var layout = questContainer.SceneObject.GetComponent<LayoutGroup>();
                layout?.Enabled = false;
                for (var below = index + 1; below < rows.Count; below++)
                {
                    if (rows[below].IsCanClaimReward)
                        continue;
                    var rect = rows[below].RectTransform;
                    rect.TweenAnchoredPosition(rect.AnchoredPosition - new Vector2(0f, gap), 0.25f);
                }
                AfterUnscaled(
                    0.28f,
                    () =>
                    {
                        layout?.Enabled = true;
                        claimed.RectTransform.LocalScale = Vector3.One;
                        RenderQuests(_lineName, line, null, PopupQuest.Sort2(line.quests, stage), fromBootCamp: false);
                        RenderChests(line);
                        questContainer.RectTransform.RebuildLayout();
                    }
                );
            });
    }

    static Tween Shrink(QuestComp row) =>
        Tween.To(
            row.RectTransform,
            () => row.RectTransform.LocalScale,
            scale => row.RectTransform.LocalScale = scale,
            Vector3.Zero,
            0.25f
        );

    // The bar moves a frame after the claim, once the tab's line has taken the new points.
    void OnCollectAP() =>
        After(
            0f,
            () =>
            {
                if (_lineName is QuestLineName.DAILY or QuestLineName.WEEKLY && SceneObject.ActiveInHierarchy)
                    StartRoutine(UpdateAPBar());
            }
        );

    IEnumerable<Wait> UpdateAPBar()
    {
        if (_line is null)
            yield break;
        isUpdatingAP = true;
        var (from, to) = (cachedQuestPoint / (float)_maxPoint, _line.myQuestPoint / (float)_maxPoint);
        var t = 0f;
        while (t <= 1f)
        {
            // A frame of a paused game still moves the bar, which else would hold the old points for good.
            t += 5f * Math.Max(Time.Delta, Time.Step);
            slider.Value = from + Math.Clamp(t, 0f, 1f) * (to - from);
            yield return Wait.EndOfFrame;
        }
        isUpdatingAP = false;
        cachedQuestPoint = _line.myQuestPoint;
    }
}
