/*
 * Lets the player choose a spare rune as material and sends the upgrade request. Shown clears the
 * old pick and runs SetUpData, which previews the next level and fills the grid; clicking a cell
 * calls Pick, which refreshes everything and then marks the choice. OnClickedEnhanceItem sends the
 * pair and closes the dialog.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

/// <summary>Raises a rune bound to a hero by a level, consuming a free level-0 rune bound to the same hero.</summary>
public sealed partial class PopupRuneItemUpgrade : UIDialog
{
    public sealed class Param : RuneItemParam;

    static readonly string[] listRuneItemId = [nameof(ItemRewardType.RUNE_DIVINE)];

    readonly List<ItemInstance> itemsRune = [];
    Param param = new();
    /// <summary>
    /// Null until a cell is clicked; SetUpData keeps it, while Shown and a sent upgrade clear it.
    /// </summary>
    ItemInstance? itemPick;

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        param = Parameter as Param ?? new();
        // A pick belongs to one showing: another rune must not inherit the material chosen for the last.
        itemPick = null;
        SetUpData();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void SetUpData()
    {
        if (param.itemRune is not { } rune || Me is not { } player)
            return;
        var data = RuneData.Of(rune);
        var levels =
            data.HeroBonus >= 1
                ? GameConfigManager
                    .ConfigRuneHeroBonus.GetConfigByID(data.HeroBonus)
                    ?.statBonus.GetValueOrDefault(data.Style)
                : null;
        // A next level must exist in the list: with five entries a level-3 rune passes, since
        // index 4 is there, but a level-4 rune returns here.
        if (levels is null || levels.Count <= data.Level + 1)
            return;
        txtBonus.Value = string.Join("\n", GameUtils.GetStatActiveToBonus(levels[data.Level + 1], levels[data.Level]));
        item_upgrade.SetupRuneItem(rune, false, PopupRuneItemInfo.Action.NONE);
        item_gone.SetupRuneItem(null, true, PopupRuneItemInfo.Action.NONE);
        var custom = rune.CustomData ??= [];
        var level = custom.GetValueOrDefault("lv");
        // Raises "lv" on the player's own rune just long enough to draw the preview cell, then
        // restores it. Nothing that should see the real level may go between.
        custom["lv"] = $"{data.Level + 1}";
        item_leveled.SetupRuneItem(rune, false, PopupRuneItemInfo.Action.NONE);
        // A key that was absent is removed again, not stored as null.
        if (level is null)
            custom.Remove("lv");
        else
            custom["lv"] = level;

        itemsRune.Clear();
        var worn = player.Data.KeyEquippedGear;
        // Materials must be unworn, carry the same "h" value as the rune and be at level 0 or
        // below.
        foreach (var id in listRuneItemId)
            itemsRune.AddRange(
                player
                    .Inventory.FindFromItemId(id)
                    .Where(spare =>
                        !worn.HasRuneEquipped(spare.ItemInstanceId)
                        && spare.CustomData?.GetValueOrDefault("h") == custom.GetValueOrDefault("h")
                        && RunePlanner.Level(spare) <= 0
                    )
            );
        ClearAllItemComp();
        var position = 0;
        foreach (var material in itemsRune)
        {
            var cell = LoadItemComp(ref position);
            cell.SetupRuneItem(material, false, PopupRuneItemInfo.Action.NONE);
            // Hidden cells can be used again, so old handlers are dropped; otherwise one click
            // could also pick an earlier material.
            cell.button.Clicked.Clear();
            cell.button.Clicked.Add(() => Pick(material, cell));
            // Serves as the mark of the chosen cell: off here, switched on by Pick.
            cell.pnl_lock.OrNull()?.SetActive(false);
        }
        btn_enhance.Interactable = itemPick is not null;
    }

    public void ClearAllItemComp()
    {
        foreach (var child in content.Children)
            child.SetActive(false);
    }

    ItemConsumableComp LoadItemComp(ref int position) => PopupBagRuneItem.LoadItemComp(ref position, content, template);

    void Pick(ItemInstance material, ItemConsumableComp cell)
    {
        // Must come first: the refresh empties item_gone and turns the marks off, so running it
        // later would wipe out the new choice on screen.
        SetUpData();
        itemPick = material;
        item_gone.SetupRuneItem(material, false, PopupRuneItemInfo.Action.NONE);
        cell.pnl_lock.OrNull()?.SetActive(true);
        // The refresh judged the button by the previous pick, which is null on the first click.
        btn_enhance.Interactable = true;
    }

    public void OnClickedEnhanceItem()
    {
        if (itemPick is not { } material || param.itemRune is not { } rune || param.heroInstance is not { } hero)
            return;
        // The request maps the hero's id to a list of pairs, upgraded rune first: rune A and
        // material B are sent as "A-B".
        ServerAPINetwork.SendRequest(
            new RuneDivineQuickUpgradeRequest(
                new() { [hero.ItemInstanceId] = [$"{rune.ItemInstanceId}-{material.ItemInstanceId}"] }
            ),
            (_, _) => MessageBus.Send(MessageType.OnChangeRune),
            (_, code) => Log.Info("Error " + code)
        );
        // Closes without waiting for the answer; OnChangeRune follows only on success.
        CloseDialog();
        itemPick = null;
    }
}
