/*
 * Draws the gloria quests as a scrolling list and carries out what each row's button asks for.
 * LoadUI runs at every enabling and again after a claim: it reads the player's gloria state and
 * the quest table, has the config work out which rows are open, and hands each row its quest, that
 * state, its flag and the list itself. The row picks its look from these and keeps a matching
 * action, which calls back here to claim the reward or to go where the quest is done.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// The gloria quests in their chain: a quest opens once the one numbered below it is done and every row above is
/// open, so one locked row hides all below it.
/// </summary>
public sealed class UIEventGloriaQuestComp : View
{
    RowList<GloriaQuestRow> questContent = null!;

    protected override Node Layout() =>
        Ui.Scroll(Ui.Column().Gap(12f).Rows(out questContent, Ui.View<GloriaQuestRow>())).Stretch(0f);

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadUI();
    }

    public void LoadUI()
    {
        // With no player or no gloria data the list stays as it is.
        if (GameManager.PlayerMe?.Data.KeyEvent.eventGloria is not { } gloria)
            return;
        var records = GameConfigManager.ConfigEventGloriaQuest.Records;
        var open = ConfigEventGloriaQuestRecord.OpenRows(records, gloria.questCompleted, gloria.claimedItem);
        // The flags are matched to the rows by position alone, so the row callback has to run once
        // for each record, in the order of the records.
        var index = 0;
        questContent.Show(records, (row, quest) => row.Show(quest, gloria, open[index++], this));
    }

    /// <summary>
    /// On success the reward popup is asked for first; the list is redrawn 0.1 s later, and only
    /// then does the message go out, so its listeners run after the redraw.
    /// </summary>
    public void SendRequestClaimQuest(int questId) =>
        ServerAPINetwork.SendRequest(
            new EventGloriaClaimQuestRequest(questId),
            (response, _) =>
            {
                PopupReward.Show(response.reward);
                this.After(
                    0.1f,
                    () =>
                    {
                        LoadUI();
                        MessageBus.Send(MessageType.OnClaimQuestGloria);
                    }
                );
            },
            (_, _) => { }
        );

    /// <summary>
    /// Null or empty directions leave the player where they are.
    /// </summary>
    public static void QuestMoveTo(UIDirection[]? directions)
    {
        if (directions is { Length: > 0 })
            UIRemote.Show(directions);
    }
}

/// <summary>One gloria quest: what it asks, its gloria, and claim, go or claimed; a cover while it is locked.</summary>
public sealed class GloriaQuestRow : View
{
    Text txtDesc = null!;
    Text txtButton = null!;
    Button button = null!;
    ItemDetailsComp reward = null!;
    SceneObject lockCover = null!;
    /// <summary>
    /// Looked up at the tap, not when the button is built, so each Show can swap it; while null, a
    /// tap does nothing.
    /// </summary>
    Action? action;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Row(
                        Skin.Item(out reward, 130f),
                        Ui.Text(out txtDesc, Lettering.Body).Align(Anchor.Left).Grow(),
                        Skin.Button("btn_quest", Plates.Gold, () => action?.Invoke(), Skin.Label(out txtButton))
                            .Width(260f)
                            .Bind(out button)
                    )
                    .Gap(20f)
                    .Padding(20f),
                Ui.Stack(Ui.Plate(Plates.Shade).Stretch(0f), Skin.Icon("lock", 90f)).Stretch(0f).Bind(out lockCover)
            )
            .Background(Plates.Paper);

    public void Show(ConfigEventGloriaQuestRecord quest, EventGloria gloria, bool open, UIEventGloriaQuestComp list)
    {
        SceneObject.Name = $"gloria_quest_{quest.id}";
        txtDesc.Value = Localization.Get(quest.questDesc);
        reward.SetupItem(ItemGrid.MakeItemDetail(PopupEventGloria.GloriaItem, quest.numItemReward));
        reward.SetFree();
        // Everything the branches below may change is put back first, so a row once shown as
        // claimed or locked carries nothing over.
        lockCover.SetActive(false);
        button.SceneObject.SetActive(true);
        button.Interactable = true;
        action = null;
        // Tested before the lock, so a claimed quest never gets the cover.
        if (gloria.claimedItem.Contains(quest.id))
        {
            txtButton.Value = Localization.Get("UI_CLAIMED");
            button.Interactable = false;
            reward.SetSelected();
            return;
        }
        // The first day's login needs no entry in questCompleted; any other quest needs both its
        // entry and an open row. An open quest without its entry reads UI_GO.
        var claimable = quest.Quest == GloriaQuestId.LOGIN_1_DAY || open && gloria.questCompleted.Contains(quest.id);
        if (!open)
        {
            lockCover.SetActive(true);
            button.SceneObject.SetActive(false);
            return;
        }
        txtButton.Value = Localization.Get(claimable ? "UI_CLAIM" : "UI_GO");
        action = claimable
            ? () => list.SendRequestClaimQuest(quest.id)
            : () => UIEventGloriaQuestComp.QuestMoveTo(quest.Directions);
    }
}
