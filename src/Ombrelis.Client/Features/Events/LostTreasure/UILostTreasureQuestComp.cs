/*
 * Shows one reward of the lost treasure map over the dialog and collects it from the server.
 * LoadUI remembers the kind and number it is given, works out progress and button states from the
 * board, lists the rewards and only then makes the panel visible. The two buttons act on that
 * remembered choice: one leads to where the quest is done, the other sends the collect request.
 * Once the server agrees, the number goes into the board's list for its kind and a message makes
 * the map redraw itself. Board and lists belong to the player's data, so changes made here are
 * seen by the map.
 */
using System.Globalization;
using static Share.APIServer.Request.EventCollectLostTreasureRequest;

namespace Ombrelis.Features.Events;

/// <summary>One quest of the lost treasure, or one of its row or column chests: progress, rewards, go and collect.</summary>
public sealed class UILostTreasureQuestComp : View
{
    Text txtQuestName = null!;
    Text txtQuestDesc = null!;
    Text txtQuestProgress = null!;
    ItemGrid content = null!;
    Slider sliderProgress = null!;
    SceneObject btnAdvance = null!;
    SceneObject btnCollect = null!;
    /// <summary>
    /// One of the COLLECT_ constants, kept from the last LoadUI; it decides which claimed list
    /// OnClickedCollect uses.
    /// </summary>
    int typeReward;
    /// <summary>
    /// Counts from 1, and is a quest's idx, a row or a column depending on typeReward.
    /// </summary>
    int idxSlot;

    /// <summary>
    /// The shade reaches 400 past the panel on each side, and a click on it closes the panel as the
    /// dialog's own close does.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(Hide),
            Skin.Dialog(
                    out txtQuestName,
                    Hide,
                    Skin.Paper(
                        Ui.Text(out txtQuestDesc, Lettering.Body),
                        Ui.Row(Skin.Bar(out sliderProgress).Grow(), Ui.Text(out txtQuestProgress, Lettering.Body))
                            .Gap(12f),
                        Skin.Items(out content, columns: 4, size: 130f)
                    ),
                    Ui.Row(
                            Skin.SecondaryButton("btn_advance", "UI_GO", OnClickedAdvance).Grow().Bind(out btnAdvance),
                            Skin.PrimaryButton("btn_collect", "UI_COLLECT", OnClickedCollect)
                                .Grow()
                                .Bind(out btnCollect)
                        )
                        .Gap(16f)
                )
                .Width(900f)
        );

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// The choice is stored before anything else because Chest reads idxSlot from the field. With
    /// no board it returns early and leaves the panel's visibility as it was.
    /// </summary>
    public void LoadUI(int typeReward, int idxSlot)
    {
        (this.typeReward, this.idxSlot) = (typeReward, idxSlot);
        if (PopupEventLostTreasure.Board is not { } board)
            return;
        var claimed = board.listSlotClaimed ?? [];
        var table = GameConfigManager.ConfigLostTreasure;
        List<CustomItemReward>? rewards;
        switch (typeReward)
        {
            case COLLECT_VERTICAL:
            {
                // Column 2 gives slots 2, 5, 8, 11 and 14. The clamp keeps the slot numbers within
                // the map's 1 to 15.
                var c = Math.Clamp(idxSlot, 1, 3);
                int[] slots = [c, c + 3, c + 6, c + 9, c + 12];
                Chest(slots, "UI_COMPLETE_QUEST_CHEST_VERTICAL", claimed, board.listVerticalClaimed ?? []);
                rewards = table.GetItemVerticalReward(idxSlot);
                break;
            }
            case COLLECT_HORIZONTAL:
            {
                // Row 5 gives slots 13, 14 and 15.
                int[] slots = [3 * idxSlot - 2, 3 * idxSlot - 1, 3 * idxSlot];
                Chest(slots, "UI_COMPLETE_QUEST_CHEST_HORIZONTAL", claimed, board.listHorizontalClaimed ?? []);
                rewards = table.GetItemHorizontalReward(idxSlot);
                break;
            }
            case COLLECT_QUEST_SLOT:
            {
                // Matched on the record's idx, not on its position in the table. A number with no
                // record is logged and the panel hidden, so an earlier quest's content does not
                // stay on screen.
                if (table.GetRecordByIndex("idx", idxSlot) is not { } quest)
                {
                    Log.Error(
                        string.Format(CultureInfo.InvariantCulture, "ConfigLostTreasure idx {0} not found", idxSlot)
                    );
                    Hide();
                    return;
                }
                txtQuestName.Value =
                    $"{Localization.Get("UI_ACTIVITY")} {idxSlot.ToString(CultureInfo.InvariantCulture)}";
                txtQuestDesc.Value = Localization.Get(quest.questDescription);
                var progress = board.questProgress?.GetValueOrDefault(idxSlot) ?? 0;
                var complete = progress >= quest.valueRequired;
                txtQuestProgress.Value = complete
                    ? Localization.Get("UI_COMPLETED")
                    : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", progress, quest.valueRequired);
                // A requirement below 1 gives a full bar and avoids dividing by zero; progress
                // past the goal is capped, so 7 of 5 is still 1.
                sliderProgress.Value =
                    quest.valueRequired < 1 ? 1f : Math.Min(1f, progress / (float)quest.valueRequired);
                // An unfinished quest offers the way to it, a finished one its reward, and a
                // collected one neither button.
                btnAdvance.SetActive(!complete);
                btnCollect.SetActive(complete && !claimed.Contains(idxSlot));
                rewards = table.GetItemSlotReward(idxSlot);
                break;
            }
            default:
                rewards = null;
                break;
        }
        // Catches a null list, an empty one and an unknown kind alike, before the panel is shown.
        if (rewards is not { Count: > 0 })
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "listReward idx {0} not found", idxSlot));
            Hide();
            return;
        }
        // One cell a reward, in the table's order.
        content.itemDetails =
        [
            .. rewards
                .Select(reward => ItemGrid.MakeItemDetail(reward.itemId, reward.quantity))
                .OfType<ItemGrid.ItemDetail>(),
        ];
        // Comes last, so the panel appears only with its texts, buttons and rewards in place.
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Fills the panel for a row or column chest. Progress is the number of its slots already
    /// collected: with slots 1 and 3 of row 1 collected it reads 2/3, the bar stands at two thirds
    /// and collecting stays off. The slot numbers are passed as arguments to the description.
    /// </summary>
    void Chest(int[] slots, string description, List<int> claimed, List<int> collected)
    {
        var done = slots.Count(claimed.Contains);
        txtQuestName.Value = Localization.Get("UI_QUEST_CHEST");
        txtQuestDesc.Value = Localization.Format(description, [.. slots.Select(slot => (object)slot)]);
        txtQuestProgress.Value =
            done < slots.Length
                ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, slots.Length)
                : Localization.Get("UI_COMPLETED");
        sliderProgress.Value = done / (float)slots.Length;
        // A chest has no single quest to go to.
        btnAdvance.SetActive(false);
        btnCollect.SetActive(done >= slots.Length && !collected.Contains(idxSlot));
    }

    /// <summary>
    /// Reads idxSlot as a quest's idx, which holds because LoadUI shows this button for quests
    /// only.
    /// </summary>
    public void OnClickedAdvance()
    {
        if (
            GameConfigManager.ConfigLostTreasure.GetRecordByIndex("idx", idxSlot) is not { } quest
            || Player is not { } me
        )
            return;
        // The VIP rule comes before the stage rule, so a player who fails both is told about VIP.
        if (quest.IsQuestFastReward && me.Statistic.VipLevel < 1)
        {
            UIManager.Instance.AddFloatingText(Localization.Format("UI_UNLOCK_AT_VIP", 1));
            return;
        }
        if (!quest.IsUnlockedByCurrentStage(me.Statistic.Stage))
        {
            // The stage packs two numbers into one: 1203 is shown as 12 and 3.
            UIManager.Instance.AddFloatingText(
                Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", quest.stage / 100, quest.stage % 100)
            );
            return;
        }
        UIRemote.Show(quest.UnlockQuestDirection ?? []);
        Hide();
    }

    public void OnClickedCollect()
    {
        if (PopupEventLostTreasure.Board is not { } board)
            return;
        // A missing list is created on the board itself, so that the number added after the reply
        // is kept there and not in a loose copy.
        var list = typeReward switch
        {
            COLLECT_HORIZONTAL => board.listHorizontalClaimed ??= [],
            COLLECT_VERTICAL => board.listVerticalClaimed ??= [],
            _ => board.listSlotClaimed ??= [],
        };
        if (list.Contains(idxSlot))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_CLAIMED_REWARD"));
            return;
        }
        // Copied because the panel can be loaded with another slot before the reply arrives, and
        // the reply must count for the one that was asked for.
        var (kind, slot) = (typeReward, idxSlot);
        ServerAPINetwork.SendRequest(
            new EventCollectLostTreasureRequest(slot, kind),
            (response, _) =>
            {
                PopupReward.Show(response.giftPack);
                // The map takes the length of the slot list as the number collected, so a number
                // entered twice would bring the final treasure too early.
                if (!list.Contains(slot))
                    list.Add(slot);
                // Sent after the list has grown, since the map redraws from that list on receiving
                // it.
                MessageBus.Send(MessageType.OnLostTreasureCollectReward);
                Hide();
                GameAnalytic.EventLostTreasureQuestComplete(
                    Player?.Statistic.Stage ?? 0,
                    board.listSlotClaimed?.Count ?? 0,
                    slot
                );
            },
            (_, code) => ServerErrorHandler.HandleError(code),
            onTimeOut: () => { }
        );
    }
}
