/*
 * Lets the player choose a hero to ascend and fill its slots with materials from a filtered,
 * sorted list. Setup starts a routine that fills the list over several frames, and stillLoading
 * turns clicks and filters away until it ends. After that the first card clicked becomes the
 * target and further clicks add materials, with haveAscendHero telling the two phases apart.
 * ResetUI followed by UnlockAll leads back to the first phase.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Ascends a hero: pick it, fill the slots with the heroes its grade asks for, look at the next step, and send.</summary>
public sealed partial class PopupAscendHero : UIDialog
{
    const float ScrollSeconds = 0.7f;

    /// <summary>How far below the window's origin the last card a target can take is brought.</summary>
    const float SnapBelowTop = 250f;
    /// <summary>
    /// With 0.7 seconds in all, the wait after a step is 0.7 / 50 = 0.014 seconds.
    /// </summary>
    const int ScrollSteps = 50;
    const int CardsPerFrame = 10;

    public sealed class Param
    {
        /// <summary>
        /// The hero to choose as soon as the list is filled; an id that matches no card leaves the
        /// choice to the player.
        /// </summary>
        public string heroInstanceId = "";
        public Action? onClose;
    }

    Param? param;
    bool haveAscendHero;
    /// <summary>
    /// Set by Setup, and cleared when the list is full or the dialog is hidden.
    /// </summary>
    bool stillLoading;
    bool optionAscendAwaken;
    /// <summary>
    /// Empty means that the race does not filter; curClass works alike.
    /// </summary>
    string curRace = "";
    string curClass = "";
    /// <summary>
    /// The heroes against which AscendRules judges whether a card can ascend, so it has to be
    /// refreshed whenever materials are spent.
    /// </summary>
    List<ItemInstance> listHeroesInInventory = [];
    /// <summary>
    /// The card of the hero asked for by Param, noted while the list fills and clicked for the
    /// player at its end.
    /// </summary>
    AscendHeroCard? tempSelect;
    AscendHeroCard? target;
    GiftPack giftPack = new();

    static ClientDataPlayer Player => GameManager.PlayerMe;

    IEnumerable<AscendHeroCard> Cards => heroContent.Shown;

    public override void Init()
    {
        base.Init();
        bg.Sprite = SpriteResource.Instance.GetSprite("bg_ascendhero");
        foreach (var slot in (AscendSlot[])[ascendHero, mat0, mat1])
            slot.Bind(this);
        FilterChip.Fill(raceChips, races, SpriteResource.Instance.GetHeroRaceSprite, OnToggleRaceChanged);
        FilterChip.Fill(classChips, classes, SpriteResource.Instance.GetHeroClassSprite, OnToggleClassChanged);
    }

    public override void Shown()
    {
        base.Shown();
        // Opened with no parameter or one of another type, the dialog has a null param, and then
        // no hero is chosen beforehand.
        param = Parameter as Param;
        Setup();
        UIManager.HideDialog(UIDialogName.PopupTavern);
    }

    public override void Hidden()
    {
        base.Hidden();
        // A close while the list still fills stops the filling, and with it the loading cover's own end.
        if (stillLoading)
        {
            stillLoading = false;
            UIManager.HideLoading();
        }
        // The caller is told before the choice is cleared.
        param?.onClose?.Invoke();
        ResetUI();
        UnlockAll();
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        tempSelect = null;
    }

    /// <summary>
    /// Runs when the dialog is shown and again after a bulk ascend. The filters are emptied first
    /// because the new cards are added without being filtered.
    /// </summary>
    void Setup()
    {
        scrollRect.Vertical = true;
        ascendHeroInfo.SetActive(false);
        (curRace, curClass) = ("", "");
        ShowRaceChoice();
        // Set before the routine starts, so that no click can reach a half-filled list.
        stillLoading = true;
        uiAutoAscend.Setup(this);
        StartRoutine(LoadListHeroesFromInventory());
        btnAutoAscend.SetActive(uiAutoAscend.haveAscendHero);
    }

    /// <summary>Fills the list ten cards a frame, so that a large collection does not stall the opening.</summary>
    IEnumerable<Wait> LoadListHeroesFromInventory()
    {
        UIManager.ShowLoading();
        listHeroesInInventory = SortListHero(Player.Inventory.GetListHeroesAvailable(ignoreHeroCommon: true));
        // Cleared before the loop, in which LoadUIHeroComponent may set it again; a card from the
        // former list must not be clicked.
        tempSelect = null;
        heroContent.Clear();
        var count = 0;
        foreach (var hero in listHeroesInInventory)
        {
            LoadUIHeroComponent(heroContent.Add(), hero);
            // With 23 heroes the routine pauses after the 10th and the 20th card.
            if (++count % CardsPerFrame == 0)
                yield return Wait.EndOfFrame;
        }
        ResetUI();
        // Needs the full list of cards, hence after the loop.
        UnlockAll();
        stillLoading = false;
        UIManager.HideLoading();
        // Comes after stillLoading is cleared, since OnHeroClick ignores clicks until then.
        if (tempSelect is not null)
            OnHeroClick(tempSelect);
    }

    void LoadUIHeroComponent(AscendHeroCard card, ItemInstance hero)
    {
        card.LoadUI(hero, this);
        if (param is not null && hero.ItemInstanceId == param.heroInstanceId)
            tempSelect = card;
    }

    /// <summary>Those that can ascend first, then by level, tier, division and id.</summary>
    List<ItemInstance> SortListHero(List<ItemInstance> heroes) =>
        HeroRanking.Descending(
            heroes,
            hero =>
            {
                var (tier, division) = HeroCells.Grade(hero);
                // The first key outweighs the rest: a hero of level 1 that can ascend stands
                // before one of level 100 that cannot.
                return [AscendRules.CanAscend(hero, heroes) ? 1 : 0, Player.GetLevelHero(hero), tier, division];
            },
            thenById: true
        );

    public void OnToggleRaceChanged(string race)
    {
        if (stillLoading || race == curRace)
            return;
        curRace = race;
        FilterHeroList();
    }

    public void OnToggleClassChanged(string clazz)
    {
        if (stillLoading || clazz == curClass)
            return;
        curClass = clazz;
        FilterHeroList();
    }

    void FilterHeroList()
    {
        foreach (var card in heroContent.Shown.ToList())
        {
            // A card whose hero has left the inventory keeps its present visibility.
            if (card.hero is not { } hero || Player.Inventory.FindFromInstanceId(hero.ItemInstanceId) is null)
                continue;
            var row = card.config;
            // A card must pass both filters. One without a config row is shown only while both are
            // empty.
            card.SceneObject.SetActive(
                (curRace.Length == 0 || row?._Race.ToString() == curRace)
                    && (curClass.Length == 0 || row?._Classes.ToString() == curClass)
            );
        }
        ShowRaceChoice();
    }

    /// <summary>
    /// Drops the target, the materials and the puppet but leaves the marks on the cards, so callers
    /// run UnlockAll next.
    /// </summary>
    void ResetUI()
    {
        HideModels();
        foreach (var slot in ascendMats)
            slot.hero = null;
        ascendParent.SetActive(false);
        ascendBtn.SetActive(false);
        haveAscendHero = false;
        target = null;
        ascendHeroInfo.SetActive(false);
    }

    void UnlockAll()
    {
        foreach (var card in Cards)
        {
            if (card.hero is null)
                continue;
            CheckAscend(card);
        }
    }

    /// <summary>
    /// Relies on UnlockAll having skipped cards without a hero. A hero at its highest grade is
    /// marked as such and not as able to ascend.
    /// </summary>
    void CheckAscend(AscendHeroCard card)
    {
        var max = AscendRules.IsMax(card.hero!);
        card.Mark(
            locked: false,
            canUse: false,
            max: max,
            canAscend: !max && AscendRules.CanAscend(card.hero!, listHeroesInInventory)
        );
    }

    void DisableNotiAscend()
    {
        // Mark sets the four states together, so the other three are passed back as they are.
        foreach (var card in Cards)
            card.Mark(card.IsLocked, card.IsMaterial, card.IsMax, canAscend: false);
    }

    public void OnHeroClick(AscendHeroCard card)
    {
        if (stillLoading || card.hero is not { } hero)
            return;
        if (!haveAscendHero)
        {
            ChooseTarget(card, hero);
            return;
        }
        // A target with no price, as when there is no further step, takes no materials.
        if (target?.hero is not { } chosen || AscendRules.RequireOf(chosen) is not { } price)
            return;
        if (Player.IsHeroResonated(hero))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_REMOVE_HERO_FROM_UNION_BLESSING"));
            return;
        }
        // Besides telling the player, this check guarantees that the search for a free slot below
        // finds one.
        if (IsSelectionComplete())
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_SELECTION_COMPLETE"));
            return;
        }
        if (price.sameHero && card.heroId != target.heroId)
            return;
        // A hero already in a slot must not fill a second one.
        if (ascendMats.Any(slot => slot.hero?.ItemInstanceId == hero.ItemInstanceId))
            return;
        // The race and the target itself are kept out by the locks over their cards, not asked again here.
        if ((card.tier, card.division) == price.tierReq)
        {
            // First cannot fail here: the selection is not complete, so at least one shown slot is
            // empty.
            ascendMats.First(slot => slot.SceneObject.ActiveSelf && slot.IsMatEmpty).AddMat(hero);
            card.SetLocked(true);
        }
        CheckCanAscend();
    }

    void ChooseTarget(AscendHeroCard card, ItemInstance hero)
    {
        target = card;
        ShowModel(card);
        haveAscendHero = true;
        ascendParent.SetActive(true);
        ascendHero.Show(hero, HeroCells.Grade(hero));
        // Null when the grade has no requirement; both slots are then hidden and the ascend button
        // stays off.
        var price = AscendRules.RequireOf(hero);
        for (var index = 0; index < ascendMats.Count; index++)
        {
            var slot = ascendMats[index];
            // With a cost of 1, index 0 is shown and index 1 hidden.
            slot.SceneObject.SetActive(price is not null && index < price.cost);
            if (price is not null && index < price.cost)
                slot.EmptyMat(hero, price);
        }
        CheckMatCanUse(price);
        // Repeated for the target after CheckMatCanUse, which unlocks the whole list when there is
        // no price.
        card.Mark(locked: true, canUse: false, max: card.IsMax, canAscend: false);
        heroName.Value = HeroCells.NameOf(card.config);
        var rarity = card.config?.GetHeroRarity ?? ItemRarity.Common;
        heroTier.Value = card.config?.rarity ?? "";
        heroTier.Color = GameColorUtils.HeroTierColor.GetTierColor(rarity);
        // Keeps the division within the highest one the level cap table knows for this tier.
        tierInfoComp.LoadTier(
            card.tier,
            Math.Min(card.division, GameConfigManager.ConfigHeroLevelCap.GetMaxDivisonByTier(card.tier))
        );
        img_tier.Sprite = SpriteResource.Instance.GetNewRaritySprite(
            $"{(ItemRarity)card.tier}_{card.division}".ToLowerInvariant()
        );
        ascendHeroInfo.SetActive(true);
        // Without a price UnlockAll has just marked cards as able to ascend again, and these marks
        // belong to the first phase.
        DisableNotiAscend();
        CheckCanAscend();
    }

    void CheckMatCanUse(HeroAscendReq? price)
    {
        if (target?.hero is not { } chosen || price is null)
        {
            UnlockAll();
            return;
        }
        AscendHeroCard? last = null;
        foreach (var card in Cards)
        {
            var fits = card.hero is { } hero && AscendRules.Fits(hero, chosen, price);
            // A fitting card is open and marked as usable; one that does not fit is locked, unless
            // it is at its highest grade and shows that mark instead. The target is locked in any
            // case, which keeps it from being its own material.
            card.Mark(
                locked: !fits && !card.IsMax || card == target,
                canUse: fits,
                max: !fits && card.IsMax,
                canAscend: false
            );
            if (fits)
                last = card;
        }
        // The last fitting card in list order is the goal, so the list moves to where the usable
        // heroes end.
        if (last is not null)
            StartRoutine(Scrolling(GoalFor(last), ScrollSeconds));
    }

    /// <summary>
    /// The scroll position that brings a card a little below the list's top: the content is moved there for a moment
    /// and the position read back.
    /// </summary>
    float GoalFor(AscendHeroCard card)
    {
        var content = scrollRect.Content;
        // A snap position of 900, for example, becomes 650.
        var y = UIManager.ScrollSnapTo(card.RectTransform, content, scrollRect).Y - SnapBelowTop;
        var kept = content.AnchoredPosition;
        content.AnchoredPosition = kept with { Y = y };
        // The layout has to be brought up to date before the scroll position is read, and again
        // once the content is back in place.
        Canvases.ForceUpdateCanvases();
        var goal = scrollRect.VerticalPosition;
        content.AnchoredPosition = kept;
        Canvases.ForceUpdateCanvases();
        return goal;
    }

    IEnumerable<Wait> Scrolling(float goal, float duration)
    {
        // Scrolling by hand is off during the move, as it would work against the steps.
        scrollRect.Vertical = false;
        // From 1 to 0.5 this gives steps of -0.01.
        var step = (goal - scrollRect.VerticalPosition) / ScrollSteps;
        for (var count = 0; count < ScrollSteps; count++)
        {
            scrollRect.VerticalPosition += step;
            // At either end of the list the remaining steps are dropped, and the line after the
            // loop sets the exact goal, which also removes rounding errors.
            if (scrollRect.VerticalPosition is >= 1f or <= 0f)
                break;
            yield return Wait.Seconds(duration / ScrollSteps);
        }
        scrollRect.VerticalPosition = goal;
        scrollRect.Vertical = true;
    }

    /// <summary>
    /// Hidden slots count as done, so a hero with a cost of 1 is complete after one material.
    /// </summary>
    bool IsSelectionComplete() => ascendMats.All(slot => !slot.SceneObject.ActiveSelf || !slot.IsMatEmpty);

    /// <summary>The ascend button shows once the slots hold as many heroes as the grade asks for.</summary>
    void CheckCanAscend()
    {
        var filled = ascendMats.Count(slot => slot.SceneObject.ActiveSelf && !slot.IsMatEmpty);
        var price = target?.hero is { } hero ? AscendRules.RequireOf(hero) : null;
        ascendBtn.SetActive(price is not null && filled >= price.cost);
    }

    public void OnMatClick(AscendSlot slot)
    {
        if (stillLoading || target?.hero is not { } chosen || AscendRules.RequireOf(chosen) is not { } price)
            return;
        if (!slot.IsMatEmpty && slot.hero is { } material)
        {
            // The card was locked when its hero went into the slot, so it is opened for choosing
            // again.
            Cards.FirstOrDefault(card => card.heroInstanceId == material.ItemInstanceId)?.SetLocked(false);
            slot.EmptyMat(chosen, price);
        }
        // Hides the ascend button again if a material was taken out.
        CheckCanAscend();
    }

    /// <summary>
    /// Clicking the chosen hero gives it up together with its materials.
    /// </summary>
    public void OnAscendHeroClick()
    {
        if (stillLoading)
            return;
        ResetUI();
        UnlockAll();
    }

    /// <summary>
    /// Run after the filters change, so that the chips match the list.
    /// </summary>
    void ShowRaceChoice()
    {
        foreach (var chip in raceChips.Shown)
            chip.Mark(curRace);
        foreach (var chip in classChips.Shown)
            chip.Mark(curClass);
    }
}
