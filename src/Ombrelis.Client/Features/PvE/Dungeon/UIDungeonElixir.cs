/*
 * Open shows the panel and Setup fills it, gathering owned, support and rented heroes into Entry
 * records that are sorted and shown one to a card. The run's hero list supplies each card's
 * condition, matched by instance id. OnClickedConfirm asks the server to use an elixir, or
 * switches to the not-enough panel when there is none. A watched advert runs Setup again to
 * refresh the count and cards.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// The elixir panel of the dungeon screen: how many elixirs the player holds, every hero who can fight in the run with
/// his state in it, and the elixir's use. What the elixir does to the run is the server's; without one, the panel
/// leads to the quests, and an advert may give one.
/// </summary>
public sealed partial class UIDungeonElixir : View
{
    /// <summary>
    /// Marks the instance ids of support heroes in the run's list.
    /// </summary>
    const string SupportHeroMark = "sp_";

    /// <summary>The panel of the dungeon screen made last.</summary>
    public static UIDungeonElixir? Live { get; private set; }

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    protected override void OnCreate() => Live = this;

    public void Open()
    {
        // The outer object is activated too, since Close hides only the main panel inside it.
        SceneObject.SetActive(true);
        pnlMain.SetActive(true);
        Setup();
    }

    public void Close() => pnlMain.SetActive(false);

    void Setup()
    {
        if (Player is not { } me)
            return;
        txtElixirOwned.Value = me.Inventory.NumElixir.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // May be null; then no support heroes are added and no run condition is set on the cards.
        var run = me.Data.KeyGameMode.DungeonMode.listHeroes;
        List<Entry> entries = [];
        foreach (var hero in me.Inventory.GetListHeroesInstance())
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row)
                entries.Add(
                    new(
                        row,
                        hero,
                        null,
                        false,
                        me.GetLevelHero(hero),
                        PFHero.GetTier(hero, row.GetHeroRarity),
                        PFHero.GetDivision(hero)
                    )
                );
        // Only marked support heroes become entries here; the list's other heroes serve just for
        // the condition lookup below.
        foreach (var support in run ?? [])
            if (
                support.instanceId?.StartsWith(SupportHeroMark, StringComparison.Ordinal) == true
                && GameConfigManager.configHero.GetConfigRecordById(support.id) is { } row
            )
                entries.Add(new(row, null, support, false, support.level, support.tier, support.division));
        // Friends' heroes may be called on until the dungeon has used them once.
        var rented = me.Data.KeyFriend.rentMercenaries;
        if (rented.GetUseCount(GameMode.DUNGEON, TowerRace.Normal) < 1)
        {
            // Every rented hero is entered at this one level, whatever its slot.
            var level = MercenaryManager.GetHighestHeroLevel();
            foreach (var slot in rented.Slots)
                if (GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId) is { } row)
                    entries.Add(new(row, slot.GetHeroItemInstance(level), null, true, level, slot.tier, slot.division));
        }
        // Rented heroes come first whatever their level: one of level 40 stands before an owned
        // hero of level 90. Full ties keep the order of gathering, as the sort is stable.
        var sorted = entries
            .OrderByDescending(entry => entry.Mercenary)
            .ThenByDescending(entry => entry.Level)
            .ThenByDescending(entry => entry.Tier)
            .ThenByDescending(entry => entry.Division)
            .ToList();
        heroContent.Show(
            sorted,
            (card, entry) =>
            {
                if (entry.Item is { } item)
                    card.LoadUI(item, false, true, false);
                else
                    card.LoadUI(entry.Row, entry.Level, entry.Tier, entry.Division, 0, true, -1, 0, false, null);
                card.ResetHeroStatus();
                // Owned and rented heroes are looked up by their item's instance id, support
                // heroes by the id they have in the run.
                var state = run?.Find(hero => hero.instanceId == (entry.Item?.ItemInstanceId ?? entry.Run?.instanceId));
                card.IsMercenary = entry.Mercenary;
                // A hero the run has no record of is shown alive, with full health (1) and no
                // mana.
                if (run is not null)
                    card.SetHeroStatus(state?.status ?? HeroStatus.ALIVE, state?.hpPercent ?? 1f, state?.mana ?? 0);
                // The row overload above is given skin 0, so a support hero's skin has to be put
                // on afterwards.
                if (entry.Run is { skinId: > 0 } dressed)
                    card.LoadUISkin(dressed.skinId);
            }
        );
        GameUtils.CheckActiveAds(me, AdsPlacement.Dungeon_Elixir, btnFree.SceneObject, iconAds);
    }

    /// <summary>
    /// Item is filled from an owned hero or a rented slot and Run from a support hero; Level, Tier
    /// and Division are copied out so that all three kinds sort alike.
    /// </summary>
    sealed record Entry(
        ConfigHeroRecord Row,
        ItemInstance? Item,
        BattleHeroInfo? Run,
        bool Mercenary,
        int Level,
        int Tier,
        int Division
    );

    public void OnClickedConfirm()
    {
        if (Player is not { } me)
            return;
        // With no elixir, nothing is sent to the server and the not-enough panel takes the main
        // one's place.
        if (me.Inventory.NumElixir < 1)
        {
            pnl_not_enough.SetActive(true);
            Close();
            return;
        }
        ServerAPINetwork.SendRequest(
            new DungeonUseElixirRequest(),
            (_, player) =>
            {
                MessageBus.Send(MessageType.OnUseElixirSuccess, null);
                Close();
                var run = player.Data.KeyGameMode.DungeonMode;
                var enemies = run.nextNode?.GetListEnemies();
                // The usage event is skipped when the next node has no enemies or the player has
                // no hero. Passing this test also proves nextNode is not null, which the call
                // below relies on. With the strengthen blessing open, its level is reported
                // instead of the best hero's own.
                if (enemies is { Count: > 0 } && player.Inventory.GetHeroHighestLevel() is { } best)
                    GameAnalytic.DungeonUseElixir(
                        run.floor,
                        run.nextNode!.node,
                        enemies.Max(enemy => enemy.level),
                        player.IsOpenedStrengthenBlessing
                            ? player.GetHeroLevelStrengthenBlessing()
                            : PFHero.GetLevel(best),
                        player.Statistic.Stage
                    );
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnClickedFindMore()
    {
        UIManager.ShowDialog(UIDialogName.PopupQuest);
        // The main panel was already hidden by OnClickedConfirm, so this clears the last of the
        // two.
        pnl_not_enough.SetActive(false);
    }

    public void OnClickedAdsReward() =>
        GameManager.SendAdsRequest(
            AdsPlacement.Dungeon_Elixir,
            (watched, response) =>
            {
                // An advert not watched to its reward leaves the button and the count as they
                // were.
                if (!watched)
                    return;
                After(0.5f, () => PopupReward.Show(response?.giftPack));
                btnFree.SetActive(false);
                // Reads the inventory again for the new count, and passes the button to the advert
                // check once more.
                Setup();
            }
        );
}
