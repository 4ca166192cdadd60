/*
 * Fills a dialog with rune cards from the Param it is opened with, and reacts to taps on them
 * through the message bus. Shown subscribes, reads the parameter and loads the cards; Hidden ends
 * the subscription. A tap arrives in OnChooseRuneClicked, which shows or hides the hero panel and,
 * for a newly tapped rune in the dungeon, has ListStrengthenedHeroes refill it.
 */
using System.Globalization;
using QUV.Rune;

namespace Ombrelis.Features.Runes;

/// <summary>
/// A short list of runes to pick one from. In the dungeon it also lists, for the rune being looked at, the heroes of
/// the run it would strengthen.
/// </summary>
public sealed partial class PopupChooseRune : UIDialog
{
    /// <summary>The runes offered and who offers them; every rune card of the list keeps it.</summary>
    public sealed class Param
    {
        public List<int> runesId = [];
        public GameMode gameMode;

        /// <summary>The tile game's answer to a choice, with the card's place in the list.</summary>
        public Action<int>? OnChooseRune;

        public string keyTitle = "";
    }

    const string SupportHeroMark = "sp_";

    Param? param;

    /// <summary>The rune whose heroes were listed last; it outlives the openings.</summary>
    int current_rune_id;

    List<Toggle>? togs;

    public override void Shown()
    {
        base.Shown();
        MessageBus.Subscribe("OnChooseRuneClicked", OnChooseRuneClicked, immediate: true);
        param = Parameter as Param;
        pnl_strengthened_heroes.SetActive(false);
        txtTitle.Value = Localization.Get(string.IsNullOrEmpty(param?.keyTitle) ? "UI_SELECT_A_RUNE" : param.keyTitle);
        LoadRunes();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Unsubscribe("OnChooseRuneClicked", OnChooseRuneClicked);
    }

    void LoadRunes()
    {
        // The pattern asks for at least one rune, so a missing parameter, a null list and an empty
        // list all end with the cards cleared.
        if (param is not { runesId: [_, ..] runes })
        {
            content.Clear();
            return;
        }
        var choosable = param.gameMode is GameMode.DUNGEON or GameMode.MATRIX;
        content.Show(
            runes,
            (card, runeId, i) =>
            {
                if (GameConfigManager.configRune.GetConfigByID(runeId) is not { } row)
                {
                    Log.Error($"Cannot found rune id = {runeId}");
                    return;
                }
                card.idx = i;
                card.LoadUI(row, param, -1);
                card.btnChoose.SetActive(choosable);
            }
        );
    }

    void OnChooseRuneClicked(BusMessage message)
    {
        if (message.Data is not int runeId)
            return;
        togs ??= [.. content.Shown.Select(card => card.toggleRune)];
        // The panel needs both the dungeon mode and a card still toggled on, so switching the last
        // card off hides it. This must come before the ActiveSelf test below, which relies on the
        // result.
        pnl_strengthened_heroes.SetActive(param?.gameMode == GameMode.DUNGEON && togs.Exists(toggle => toggle.IsOn));
        // Tapping the same rune again changes the panel's visibility but keeps the heroes already
        // listed.
        if (runeId == current_rune_id)
            return;
        current_rune_id = runeId;
        if (RuneDatabase.GetRuneById(runeId) is not { } rune)
            return;
        if (GameManager.PlayerMe is not { } player || !pnl_strengthened_heroes.ActiveSelf)
            return;
        ListStrengthenedHeroes(player, rune);
    }

    void ListStrengthenedHeroes(ClientDataPlayer player, ItemRuneData rune)
    {
        // The casts go by number, so the rune enums and the hero enums must keep matching values.
        // A class or race whose number equals None fits all heroes.
        var classes = rune.classesActiveRequired.ConvertAll(required => (EClass)(int)required);
        var anyClass = classes.Contains(EClass.None);
        var race = (ERace)(int)rune.raceActiveRequired;
        bool Fits(ConfigHeroRecord hero) =>
            (anyClass || classes.Contains(hero._Classes)) && (race == ERace.None || hero._Race == race);
        var candidates = player
            .Inventory.GetListHeroesInstance()
            .OrderByDescending(player.GetLevelHero)
            .Where(hero => GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is { } row && Fits(row))
            .ToList();
        // Support heroes are taken from the run's own records, known by the mark in their instance
        // id, and come first.
        var team = player.Data.KeyGameMode.DungeonMode.listHeroes ?? [];
        pnl_s_content.Clear();
        foreach (var support in team)
            if (
                !string.IsNullOrEmpty(support.instanceId)
                && support.instanceId.Contains(SupportHeroMark, StringComparison.Ordinal)
                && support.status != HeroStatus.DIED
                && GameConfigManager.configHero.GetConfigRecordById(support.id) is { } row
                && Fits(row)
            )
                pnl_s_content.Add().LoadUI(support);
        // The player's heroes follow, highest level first. One is left out when the run records it
        // as DIED; a hero with no record in the run is still listed.
        foreach (var hero in candidates)
            if (!team.Exists(entry => entry.instanceId == hero.ItemInstanceId && entry.status == HeroStatus.DIED))
                pnl_s_content.Add().LoadUI(hero, false, true, false);
    }
}
