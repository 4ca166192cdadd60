/*
 * Handles melting runes into ore. MakeRecycleList decides which runes may be melted,
 * LoadRuneRecycles shows them as cells, and the player picks them singly through Choose or by
 * rarity through SelectAll. The picks are kept in itemsRuneRecycleSelect, from which the expected
 * ore and the request are both worked out. The automatic recycling switches are separate: they are
 * compared with the player's stored settings and sent to the server when they differ.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Items;

public sealed partial class PopupBagRuneItem
{
    const string ChosenMark = "pnl_locked";

    /// <summary>
    /// Appends to the epic and legendary lists as it goes, so both must be empty beforehand.
    /// MakeRecycleList and ResetRecycleLists see to that; without them a rune would be listed again
    /// at each load.
    /// </summary>
    public void LoadRuneRecycles()
    {
        var position = 0;
        foreach (var rune in itemsRuneRecycle)
        {
            var cell = LoadItemComp(ref position, contentRecycle, recycleTemplate);
            cell.SetupRuneItem(rune, false, NextAction);
            // The mark is normally hidden, so the search has to include inactive objects.
            var mark = cell
                .SceneObject.SelfAndDescendants(includeInactive: true)
                .FirstOrDefault(found => found.Name == ChosenMark);
            var rarity = RarityOf(rune);
            if (rarity is null)
            {
                // A rune without a known rarity can't be picked: its click handler is removed, and
                // it joins neither rarity list.
                cell.button.Clicked.Set(null);
                continue;
            }
            if (rarity == RuneItemRarity.EPIC)
                listEpicRecycle.Add(rune);
            else if (rarity == RuneItemRarity.LEGENDARY)
                listLegendRecycle.Add(rune);
            // Cells are reused, so the mark is set from the selection both ways and not merely
            // switched on.
            mark?.SetActive(itemsRuneRecycleSelect.Contains(rune));
            cell.button.Clicked.Set(() => Choose(rune, mark));
        }
        DestroyFrom(contentRecycle, position);
        CountOreRecycle();
    }

    public void CountOreRecycle()
    {
        var ore = 0;
        // Adds up the yield by rarity: one immortal and two epic runes give NUM_RECYCLE_IMMORTAL +
        // 2 * NUM_RECYCLE_EPIC. An unknown rarity adds 0, and a known one without its own case
        // counts as epic.
        foreach (var rune in itemsRuneRecycleSelect)
            ore += RarityOf(rune) switch
            {
                RuneItemRarity.IMMORTAL => NUM_RECYCLE_IMMORTAL,
                RuneItemRarity.LEGENDARY => NUM_RECYCLE_LEGENDARY,
                null => 0,
                _ => NUM_RECYCLE_EPIC,
            };
        txt_oreReceive.Value = $"{ore}";
    }

    public void OnToggleSelectRecycleEpicChange(bool on) => SelectAll(listEpicRecycle, on);

    public void OnToggleSelectRecycleLegendChange(bool on) => SelectAll(listLegendRecycle, on);

    public void OnClickedButtonRecycle()
    {
        if (itemsRuneRecycleSelect.Count == 0)
            return;
        // Made into a list here, so a change of selection while the question is open doesn't alter
        // what is sent.
        var ids = itemsRuneRecycleSelect
            .Select(rune => rune.ItemInstanceId)
            .Where(id => !string.IsNullOrEmpty(id))
            .ToList();
        if (ids.Count == 0)
            return;
        // A confirmation is needed as soon as one chosen rune carries a hero's bonus; otherwise
        // the request goes out directly.
        if (!itemsRuneRecycleSelect.Exists(rune => RuneData.Of(rune).HasHero))
        {
            RequestRecycle(ids);
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_WARNING_RECYCLE_IMMOTAL"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    RequestRecycle(ids);
                return true;
            }
        );
    }

    public void RequestRecycle(List<string> ids) =>
        ServerAPINetwork.SendRequest(
            new RuneDivineRecycleRequest(ids),
            (response, _) =>
            {
                // A response without ore ends here, with no reward shown and no reload.
                if (response.giftPack is not { } ore || ore.IsEmpty())
                    return;
                PopupReward.Show(ore);
                LoadInventory(EClass.None, ERace.None, 0);
            },
            ServerErrorHandler.HandleError
        );

    public void OnToggleRecycleEpicChange(bool load) =>
        OnToggleRecycleChanged(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_EPIC);

    public void OnToggleRecycleLegendChange(bool load) =>
        OnToggleRecycleChanged(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_LEGEND);

    /// <summary>Melting immortal runes as they arrive is asked about first.</summary>
    public void OnToggleRecycleImmotalChange(bool load)
    {
        // On loading, the switch takes the stored value silently. The call after it then finds
        // both equal and sends nothing.
        if (load)
        {
            toggle_recycle_immotal.SetWithoutNotify(Stored.recylceImmotal);
            OnToggleRecycleChanged(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL);
            return;
        }
        // Switching off needs no question; switching on does.
        if (!toggle_recycle_immotal.IsOn)
        {
            OnToggleRecycleChanged(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL);
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_WARNING_RECYCLE_IMMOTAL"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    OnToggleRecycleChanged(SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_IMMOTAL);
                else
                    toggle_recycle_immotal.SetWithoutNotify(false);
                return true;
            }
        );
    }

    public void OnToggleRecycleChanged(SettingCommonType setting)
    {
        var (toggle, stored) = setting switch
        {
            SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_EPIC => (toggle_recycle_epic, Stored.recylceEpic),
            SettingCommonType.AUTO_RECYCLE_RUNE_DIVINE_LEGEND => (toggle_recycle_legend, Stored.recylceLegend),
            _ => (toggle_recycle_immotal, Stored.recylceImmotal),
        };
        // Equal values mean there is nothing to save, which also stops a loaded setting from being
        // sent back.
        if (stored == toggle.IsOn)
            return;
        ServerAPINetwork.SendRequest(
            new UpdateCommonSettingRequest(setting, toggle.IsOn ? "1" : "0"),
            (_, _) => LoadToggleRecycle()
        );
    }

    public void LoadToggleRecycle()
    {
        toggle_recycle_epic.SetWithoutNotify(Stored.recylceEpic);
        toggle_recycle_legend.SetWithoutNotify(Stored.recylceLegend);
        OnToggleRecycleImmotalChange(load: true);
    }

    /// <summary>
    /// Without a player this is a new object with default settings, so callers need no null check.
    /// </summary>
    static ShopRuneDivine Stored => Player?.Data.KeyShop.shopRuneDivine ?? new();

    /// <summary>What may be melted: runes without a hero's bonus, or of a hero whose runes are all grown.</summary>
    void MakeRecycleList()
    {
        listEpicRecycle.Clear();
        listLegendRecycle.Clear();
        // Without a player the list is empty, and then a rune with a hero's bonus doesn't qualify.
        var grown = Player is { } player ? RuneSkillManager.ListHeroIdCanRecycle(player) ?? [] : [];
        itemsRuneRecycle.Clear();
        itemsRuneRecycle.AddRange(
            itemsRune.Where(rune => RuneData.Of(rune) is var data && (!data.HasHero || grown.Contains(data.HeroBonus)))
        );
        // Turns the order round, so the last rune in itemsRune is shown first.
        itemsRuneRecycle.Reverse();
    }

    void Choose(ItemInstance rune, SceneObject? mark)
    {
        if (mark is null)
            return;
        // The mark's visibility is the cell's picked state, so it and the selection have to change
        // together, as they do here.
        var chosen = !mark.ActiveSelf;
        mark.SetActive(chosen);
        if (chosen)
            itemsRuneRecycleSelect.Add(rune);
        else
            itemsRuneRecycleSelect.Remove(rune);
        CountOreRecycle();
    }

    /// <summary>
    /// The list passed in is listEpicRecycle or listLegendRecycle itself, so the selection must be
    /// updated before ResetRecycleLists empties it. Runes already picked by hand aren't added
    /// twice, and reloading then redraws the marks and the ore.
    /// </summary>
    void SelectAll(List<ItemInstance> runes, bool on)
    {
        if (!on)
            itemsRuneRecycleSelect.RemoveAll(runes.Contains);
        else if (runes.Count == 0)
            return;
        else
            itemsRuneRecycleSelect.AddRange(runes.Where(rune => !itemsRuneRecycleSelect.Contains(rune)));
        ResetRecycleLists();
        LoadRuneRecycles();
    }

    void ResetRecycleLists()
    {
        listEpicRecycle.Clear();
        listLegendRecycle.Clear();
    }
}
