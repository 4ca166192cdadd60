/*
 * Runs the choice of heroes for one bounty quest, from the moment LoadUI fills the panel until the
 * dispatch request succeeds and the panel hides. Slots and hero cards are the same kind of view,
 * and their taps arrive as bus messages: one from a card puts its hero in a slot or takes it out,
 * one from a slot empties it or opens the list. Each change ends in UpdateDepart, which recounts
 * rarity and races from the slots and covers or uncovers the depart button. Auto fill takes its
 * heroes from BountyRules instead, then passes the same check. LoadUI has to come first, since the
 * handlers work on the slots and cards it collects.
 */
using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The panel in which heroes are picked for one quest: its races as icons, its rarity need, a slot for each race, and
/// the player's heroes as cards, to fill by hand or by auto fill before they depart.
/// </summary>
public sealed partial class UIBountyAssignHero : View
{
    /// <summary>
    /// The stored reminder is found by this exact text, so changing it would lose sight of a value
    /// already saved on a device.
    /// </summary>
    public const string ReminderKey = "NotiBoutny";

    /// <summary>
    /// Null until LoadUI, and the methods that need a quest return early or answer false while it
    /// is.
    /// </summary>
    public BountyQuest? quest;
    public int questType;
    /// <summary>
    /// One slot for each required race, in the order of the quest's list. The count is also the
    /// limit on the team's size.
    /// </summary>
    public readonly List<UIBountyHero> selectedHeroes = [];
    /// <summary>
    /// Holds the cards the filters hide as well, so a filter can bring them back and a removed
    /// hero's card is found even while hidden.
    /// </summary>
    public readonly List<UIBountyHero> heroesList = [];
    public List<ItemInstance> itemHeroes = [];
    public int numAssigned;
    /// <summary>
    /// Capped at the quest's need by CheckActive, which is why CanDepart can test for equality.
    /// </summary>
    public int numRarityFulfilled;
    /// <summary>
    /// Both filters outlive a LoadUI, which applies them again to the new cards at its end.
    /// </summary>
    public string sortByClass = "";
    public string sortByRace = "";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>
    /// The handlers listen only while the panel is enabled. Each subscription here needs its
    /// partner in OnDisable, or a hidden panel would go on answering taps.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        MessageBus.Subscribe(MessageType.OnChooseBountyHero, OnChooseBountyHero);
        MessageBus.Subscribe(MessageType.OnRemoveBountyHero, OnRemoveBountyHero);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MessageBus.Unsubscribe(MessageType.OnChooseBountyHero, OnChooseBountyHero);
        MessageBus.Unsubscribe(MessageType.OnRemoveBountyHero, OnRemoveBountyHero);
    }

    public void LoadUI(BountyQuest bounty, int type, bool autoFillAllowed)
    {
        questType = type;
        (numAssigned, numRarityFulfilled) = (0, 0);
        // Both lists must be empty before the rows are shown, because the callbacks below append
        // to them. Leftovers would count as extra slots and cards.
        selectedHeroes.Clear();
        heroesList.Clear();
        quest = bounty;
        if (GameConfigManager.configBountyQuestName.GetConfigById(bounty.questNameId) is { } names)
        {
            txtTitle.Value = Localization.Get(names.name);
            txtDescription.Value = Localization.Get(names.desc);
        }
        imgRarity.Sprite = SpriteResource
            .Instance.OrNull()
            ?.GetIconCommon("img_" + GameUtils.GetStringRarityByInt(bounty.rarity) + "_buff");
        pnl_heroes_list.SetActive(false);
        btnAutoFill.SetActive(autoFillAllowed);
        rewards.itemDetails = ItemGrid.MakeItemDetails(bounty.reward);
        // A quest without a race list gets no icons and no slots. CanDepart's race test then holds
        // by itself, as All is true for an empty row.
        var races = bounty.raceRequired ?? [];
        pnl_race_require.Show(
            races,
            (icon, race, index) =>
            {
                icon.LoadUI(race, false);
                icon.SceneObject.Name = "bounty_race_" + index;
            }
        );
        pnl_selected_heroes.Show(
            races,
            (slot, _) =>
            {
                slot.isSlot = true;
                slot.Chosen = false;
                slot.HeroInstance = null;
                // The count is read before the slot is added, so the first slot is named
                // bounty_slot_0.
                slot.SceneObject.Name = "bounty_slot_" + selectedHeroes.Count;
                selectedHeroes.Add(slot);
            }
        );
        // The slots have just been emptied, so this resets the rarity count, the ticks and the
        // cover left by the quest shown before.
        UpdateDepart();
        itemHeroes = Player?.Inventory.GetListHeroesAvailable() ?? [];
        // Looks up the heroes dispatched under this quest type. With no player or no bounty data
        // the set is empty and no card is marked as dispatched.
        var away = new HashSet<string>(Player?.Data.KeyActivity.bounty?.GetHeroesDispatched(type) ?? []);
        // Highest level first, then tier, then division. The sort is stable, so heroes equal in
        // all three keep the inventory's order.
        var sorted = itemHeroes
            .OrderByDescending(hero => Player?.GetLevelHero(hero) ?? 0)
            .ThenByDescending(PFHero.GetTier)
            .ThenByDescending(PFHero.GetDivision)
            .ToList();
        heroes.Show(
            sorted,
            (card, hero) =>
            {
                card.isSlot = false;
                card.LoadUI(hero, false, true, false);
                card.Chosen = false;
                card.Dispatched = away.Contains(hero.ItemInstanceId ?? "");
                heroesList.Add(card);
            }
        );
        // Moves the dispatched cards to the end while keeping their order among themselves: with B
        // and D away, A B C D is shown as A C B D. Only the display changes, as heroesList keeps
        // the sorted order.
        foreach (var card in heroesList.Where(card => card.Dispatched).ToList())
            card.SceneObject.SetAsLastSibling();
        SortByClass(sortByClass);
        SortByRace(sortByRace);
    }

    public void SortByClass(string text)
    {
        sortByClass = text;
        ShowFilters();
    }

    public void SortByRace(string text)
    {
        sortByRace = text;
        ShowFilters();
    }

    /// <summary>A card shows while no filter leaves it out.</summary>
    void ShowFilters()
    {
        // A card needs to pass both filters. One without a config has null for race and class, so
        // it shows only while both filters are empty.
        foreach (var card in heroesList)
            card.SceneObject.SetActive(
                Passes(sortByClass, card.Portrait.config?.classes) && Passes(sortByRace, card.Portrait.config?.races)
            );
        // Setting the toggles without notice matters: a notified toggle would call SortByClass or
        // SortByRace, which come straight back here.
        foreach (var (toggle, text) in classFilters)
            toggle.SetWithoutNotify(text == sortByClass);
        foreach (var (toggle, text) in raceFilters)
            toggle.SetWithoutNotify(text == sortByRace);

        static bool Passes(string filter, string? value) => filter == "" || value == filter;
    }

    /// <summary>
    /// Recounts everything from the slots instead of adjusting earlier results, so it can run after
    /// any change in any order.
    /// </summary>
    public void CheckActive()
    {
        if (quest is not { } bounty)
            return;
        // With a need of 2, three heroes of sufficient tier still give 2, so the label reads 2/2
        // and the check mark shows.
        numRarityFulfilled = Math.Min(
            selectedHeroes.Count(slot => slot.HeroInstance is not null && slot.Tier >= bounty.rarity),
            bounty.numRarityRequired
        );
        txtRarity.Value = numRarityFulfilled + "/" + bounty.numRarityRequired;
        imgRarityCheck.SetActive(numRarityFulfilled == bounty.numRarityRequired);
        // The ticks are cleared and then earned anew, each slot ticking at most one icon not yet
        // satisfied. For a need of Elf, Elf, Human, slots with one Elf and one Human tick the
        // first Elf and the Human, and the second Elf stays open.
        var icons = pnl_race_require.Shown.ToList();
        foreach (var icon in icons)
            icon.UpdateCheck(false);
        foreach (var slot in selectedHeroes)
            icons.Find(icon => !icon.satisfied && icon.race == slot.race && slot.race != ERace.None)?.UpdateCheck(true);
    }

    /// <summary>
    /// Reads the count and ticks that CheckActive left behind and computes neither, so after a
    /// change to the slots CheckActive has to run before this is asked.
    /// </summary>
    public bool CanDepart() =>
        quest is { } bounty
        && numRarityFulfilled == bounty.numRarityRequired
        && pnl_race_require.Shown.All(icon => icon.satisfied);

    void UpdateDepart()
    {
        CheckActive();
        btnDepartCover.SetActive(!CanDepart());
    }

    void OnChooseBountyHero(BusMessage message)
    {
        if (message.Data is not UIBountyHero card)
            return;
        // Chosen still holds the state before the tap here: a chosen card is being given back and
        // lowers the count, another raises it.
        numAssigned = Math.Max(numAssigned + (card.Chosen ? -1 : 1), 0);
        // With three slots and three heroes counted, a fourth card makes 4. The count goes back to
        // 3 and the method returns before Chosen flips, so the card looks untouched.
        if (numAssigned > selectedHeroes.Count)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_TEAM_ALREADY_FULL"));
            numAssigned--;
            UpdateDepart();
            return;
        }
        card.Chosen = !card.Chosen;
        // A slot already holding this hero means the tap takes the hero out. Without the return,
        // the code below would put the hero straight back into the first empty slot.
        if (selectedHeroes.Find(slot => Same(slot.HeroInstance, card.HeroInstance)) is { } held)
        {
            held.HeroInstance = null;
            UpdateDepart();
            return;
        }
        // The hero takes the first empty slot whatever its race. That is enough, because
        // CheckActive matches heroes to race icons by race and not by position.
        if (selectedHeroes.Find(slot => slot.HeroInstance is null) is { } empty && card.HeroInstance is { } hero)
            empty.HeroInstance = hero;
        UpdateDepart();
    }

    /// <summary>
    /// A tap on a filled slot empties it and clears the mark on the hero's card, while a tap on an
    /// empty slot opens the hero list.
    /// </summary>
    void OnRemoveBountyHero(BusMessage message)
    {
        if (message.Data is not UIBountyHero slot)
            return;
        numAssigned = Math.Max(numAssigned - 1, 0);
        if (slot.HeroInstance is { } hero)
        {
            if (heroesList.Find(card => Same(card.HeroInstance, hero)) is { } card)
                card.Chosen = false;
            slot.HeroInstance = null;
        }
        else
            pnl_heroes_list.SetActive(true);
        UpdateDepart();
    }

    /// <summary>
    /// Two missing ids do not count as the same hero. An empty slot therefore never matches a card
    /// that has no id.
    /// </summary>
    static bool Same(ItemInstance? a, ItemInstance? b) => a?.ItemInstanceId is { } id && id == b?.ItemInstanceId;

    /// <summary>
    /// The rules' answer is tried out in the slots and kept only if CanDepart agrees. Otherwise all
    /// slots are emptied, including any filled by hand before.
    /// </summary>
    public void OnAutoFillClicked()
    {
        if (quest is not { } bounty)
            return;
        List<string> chosen = [];
        if (!CheckAutoFill(bounty, chosen))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_YOUR_HEROES_NOT_MATCH_REQUIREMENTS"));
            return;
        }
        // Ids go to slots by position, and the shorter of the two lists ends the loop. An id not
        // found in itemHeroes leaves its slot empty, which the check below then judges.
        for (var i = 0; i < chosen.Count && i < selectedHeroes.Count; i++)
            selectedHeroes[i].HeroInstance = itemHeroes.Find(hero => hero.ItemInstanceId == chosen[i]);
        UpdateDepart();
        if (CanDepart())
            return;
        foreach (var slot in selectedHeroes)
            slot.HeroInstance = null;
        UIManager.Instance.AddFloatingText(Localization.Get("UI_YOUR_HEROES_NOT_MATCH_REQUIREMENTS"));
        UpdateDepart();
    }

    bool CheckAutoFill(BountyQuest bounty, List<string> chosen)
    {
        var away = Player?.Data.KeyActivity.bounty?.GetHeroesDispatched(questType);
        var candidates = Candidates(itemHeroes, away);
        // Rules out hopeless cases before matching. With a rarity of 3 and a need of 2, tiers 1, 3
        // and 4 go on to the matching, but tiers 1, 2 and 4 fail here with only one fit hero.
        if (candidates.Count == 0 || candidates.Count(hero => hero.tier >= bounty.rarity) < bounty.numRarityRequired)
            return false;
        return AutoFillQuest(bounty, chosen, candidates);
    }

    /// <summary>A hero that could go on a quest, as the panel's matching sees it.</summary>
    public readonly record struct StructIdTierRace(string heroInstanceId, int heroId, int tier, ERace race)
    {
        /// <summary>
        /// From and ToRules carry the same four values in opposite directions, so a value added to
        /// one type has to be passed in both.
        /// </summary>
        public static StructIdTierRace From(BountyRules.StructIdTierRace hero) =>
            new(hero.heroInstanceId, hero.heroId, hero.tier, hero.race);

        public BountyRules.StructIdTierRace ToRules() => new(heroInstanceId, heroId, tier, race);
    }

    /// <summary>The heroes of a list not away on the board, lowest tier first, as the matching takes them.</summary>
    public static List<StructIdTierRace> Candidates(
        IEnumerable<ItemInstance> heroes,
        IEnumerable<string>? dispatched
    ) => [.. BountyRules.Candidates(heroes, dispatched).Select(StructIdTierRace.From)];

    /// <summary>
    /// Fills a quest's slots by the board's matching rules; every hero a try takes leaves the candidates, whether or
    /// not the quest fills.
    /// </summary>
    public static bool AutoFillQuest(BountyQuest quest, List<string> heroDispatch, List<StructIdTierRace> candidates)
    {
        // The rules work on a converted copy, so whatever they remove from it does not reach the
        // caller's candidates. The taken ids are carried back by hand below.
        List<BountyRules.StructIdTierRace> pool = [.. candidates.Select(hero => hero.ToRules())];
        // The list may already hold ids from earlier quests. If it grows from 2 entries to 5, only
        // the last 3 are removed from the candidates.
        var before = heroDispatch.Count;
        var filled = BountyRules.AutoFill(quest, heroDispatch, pool);
        HashSet<string> taken = [.. heroDispatch.Skip(before)];
        candidates.RemoveAll(hero => taken.Contains(hero.heroInstanceId));
        return filled;
    }

    public void OnDepartClicked()
    {
        if (quest is not { } bounty)
            return;
        // Checked here as well as through the cover, so a click that reaches the button too early
        // gets a message and no request is sent.
        if (!CanDepart())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_REQUIREMENTS_NOT_MATCH"));
            return;
        }
        List<string> going = [.. selectedHeroes.Select(slot => slot.HeroInstance?.ItemInstanceId ?? "")];
        ServerAPINetwork.SendRequest(
            new BountyDispatchRequest(false, false, bounty.id, questType, going),
            (response, _) =>
            {
                // Only success reaches these steps: the reminder is kept, listeners get the
                // dispatched quests from the response, and the panel hides. After an error it
                // stays open with its heroes still in their slots.
                CheckSaveLocalNotiBounty();
                MessageBus.Send(MessageType.OnDepartQuestSuccess, this, response.questsDispatched);
                Hide();
            },
            (_, error) => ServerErrorHandler.HandleError(error)
        );
    }

    /// <summary>Keeps the next midnight after a departure, unless a later one is kept already.</summary>
    public static void CheckSaveLocalNotiBounty()
    {
        var now = UtcTime.Now;
        // An empty or unreadable stored value fails to parse, so a new time is written below.
        if (UtcTime.TryParse(Preferences.GetString(ReminderKey, ""), out var kept) && now < kept.Date.AddDays(1))
            return;
        // A departure on Monday at 15:00 UTC writes Tuesday 00:00. The fixed pattern and invariant
        // culture keep the text the same whatever the device's language.
        Preferences.Set(
            ReminderKey,
            now.AddDays(1).Date.ToString("yyyy-MM-ddTHH:mm:ssZ", CultureInfo.InvariantCulture)
        );
        Preferences.Save();
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    public void OnCloseHeroList() => pnl_heroes_list.SetActive(false);

    public void OnOpenHeroList() => pnl_heroes_list.SetActive(true);
}
