/*
 * Carries a chosen hero from preview to server and back into the list. A preview works on a
 * changed copy of the hero and leaves the chosen path in optionAscendAwaken, which the request
 * then sends. A single ascend gathers its materials from the slots, works out their refund before
 * sending, and on success updates the affected cards in place. A bulk ascend takes its heroes and
 * materials from the auto-ascend list and fills the whole list anew a second later. Both tell the
 * rest of the game through MessageBus.
 */
namespace Ombrelis.Features.HeroManagement;

public sealed partial class PopupAscendHero
{
    /// <summary>
    /// Colours of the new values in the preview. The path picks the colour, not a comparison of the
    /// numbers: green for the usual step, red for the awakened form, whose grade starts again lower
    /// down.
    /// </summary>
    static readonly Color better = new(0f, 1f, 0f, 1f);
    static readonly Color other = new(1f, 0f, 0f, 1f);

    public void OnPreviewClick()
    {
        if (stillLoading || target?.hero is not { } hero || target.config is not { } row)
            return;
        // The choice of path is offered when three things hold: the hero's row links to an
        // awakened form, the hero is not such a form itself, and its grade is tier 4, division 1.
        // Any other hero goes straight to the preview of its usual step.
        if (row is { linkHeroIdAwaken: not 0, isAwakenHero: 0 } && HeroCells.Grade(hero) == (4, 1))
        {
            ShowChooseAscendPath(hero, row);
            return;
        }
        Preview(hero, awaken: false);
    }

    void ShowChooseAscendPath(ItemInstance hero, ConfigHeroRecord row)
    {
        // The grade can be written out as (4, 1) because OnPreviewClick has just checked it.
        ascendUltimate.Show(hero, GameFormula.GetNextAscendTierDivision(4, 1, isSpecialRace: false));
        // The awakened hero is not in the inventory, so an instance is made up from its catalog id
        // merely to be drawn.
        if (GameConfigManager.configHero.GetConfigRecordById(row.linkHeroIdAwaken) is { } awakened)
            ascendAwaken.Show(new ItemInstance { ItemId = awakened.catalogId, ItemInstanceId = "awakened" }, (3, 0));
        pnlSelectAscend.SetActive(true);
    }

    /// <summary>
    /// Option 0 previews the usual step and any other number the awakened form.
    /// </summary>
    public void OnClickedChooseAscendPath(int option)
    {
        if (target?.hero is not { } hero)
            return;
        Preview(hero, awaken: option != 0);
        pnlSelectAscend.SetActive(false);
    }

    void Preview(ItemInstance hero, bool awaken)
    {
        // Both sides go through the same stat and cap lookups, so the difference shown comes from
        // the copy's changed id, tier and division alone.
        var next = NextOf(hero, awaken);
        oldAscend.Show(hero, HeroCells.Grade(hero));
        newAscend.Show(next, HeroCells.Grade(next));
        ShowTier(oldTier, oldTierStars, HeroCells.Grade(hero));
        ShowTier(newTier, newTierStars, HeroCells.Grade(next));
        var (now, then) = (HeroHelper.FindHeroStats(Player, hero), HeroHelper.FindHeroStats(Player, next));
        var (capNow, capThen) = (CapOf(HeroCells.Grade(hero)), CapOf(HeroCells.Grade(next)));
        power.LoadStat(Localization.Get("UI_POWER"), then.power, now.power);
        maxLevel.LoadStat(Localization.Get("UI_MAX_LEVEL"), capThen, capNow);
        health.LoadStat(Localization.Get("UI_HEALTH"), then.maxHP, now.maxHP);
        attack.LoadStat(Localization.Get("UI_ATTACK_DAMAGE"), then.atkDamage, now.atkDamage);
        defense.LoadStat(Localization.Get("UI_DEFENSE"), then.defense, now.defense);
        foreach (var row in (HeroStatsUpComp[])[power, maxLevel, health, attack, defense])
            row.txt_stat.Color = awaken ? other : better;
        // SendAscend reads this field, so the path last previewed is the one sent.
        optionAscendAwaken = awaken;
        previewPanel.SetActive(true);
    }

    /// <summary>A copy of the hero at its next step, or as its awakened form starting again at Legendary.</summary>
    static ItemInstance NextOf(ItemInstance hero, bool awaken)
    {
        // Writing to JSON and reading back gives a separate object; setting the tier on the hero
        // itself would change the player's own item before the server has agreed.
        var copy = Json.Read<ItemInstance>(Json.Write(hero))!;
        var (tier, division) = HeroCells.Grade(hero);
        // Stands as the result unless the awakened row is found below, which replaces both the id
        // and this grade.
        var next = GameFormula.GetNextAscendTierDivision(tier, division, isSpecialRace: false);
        if (
            awaken
            && HeroCells.RowOf(hero) is { } row
            && GameConfigManager.configHero.GetConfigRecordById(row.linkHeroIdAwaken) is { } awakened
        )
            (copy.ItemId, next) = (awakened.catalogId, ((int)ItemRarity.Legendary, 0));
        PFHero.SetTier(copy, next.tier);
        PFHero.SetDivision(copy, next.division);
        return copy;
    }

    /// <summary>
    /// A grade without a row in the level cap table gives 0 instead of failing.
    /// </summary>
    static int CapOf((int tier, int division) grade) =>
        GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(grade.tier, grade.division)?.levelCap ?? 0;

    /// <summary>
    /// Division 2, for example, lights the stars at index 0 and 1 and darkens the others, while
    /// division 0 hides the whole row. The sprite's name joins rarity and division in lower case,
    /// as in "legendary_1".
    /// </summary>
    static void ShowTier(Image rarity, SceneObject stars, (int tier, int division) grade)
    {
        rarity.Sprite = SpriteResource.Instance.GetNewRaritySprite(
            $"{(ItemRarity)grade.tier}_{grade.division}".ToLowerInvariant()
        );
        stars.SetActive(grade.division > 0);
        var marks = stars.Children;
        for (var index = 0; index < marks.Count; index++)
            marks[index].SetActive(index < grade.division);
    }

    /// <summary>
    /// Both overlays close here, since they share this handler and either may be the open one.
    /// </summary>
    public void OnClosePreview()
    {
        previewPanel.SetActive(false);
        pnlSelectAscend.SetActive(false);
    }

    public void OnAscendClick()
    {
        if (stillLoading || target?.hero is not { } hero)
            return;
        SendAscendRequest(hero);
    }

    void SendAscendRequest(ItemInstance hero)
    {
        // Slots beyond the hero's cost are hidden, so a slot counts when it is shown and holds a
        // hero.
        var materials = ascendMats
            .Where(slot => slot.SceneObject.ActiveSelf && slot.hero is not null)
            .Select(slot => slot.hero!)
            .ToList();
        // Has to come before the request: the refund is worked out from the materials as they are
        // now, and OnAscendSuccess shows the pack.
        CollectRefundResource(materials);
        UIManager.ShowLoading();
        // Asks whether a material stands in the arena defence, so that the formation is saved
        // again after the ascend. A missing formation makes the comparison false.
        var defends =
            Player.Data.KeyFormation.arena.defFormation?.Values.Any(id =>
                materials.Exists(material => material.ItemInstanceId == id)
            ) == true;
        SendAscend(hero, [.. materials.Select(material => material.ItemInstanceId)], defends);
    }

    void CollectRefundResource(List<ItemInstance> materials)
    {
        // Starts a new pack each time, or the refunds of an earlier ascend would be shown again.
        giftPack = new();
        foreach (var material in materials)
            AscendRules.AddRefund(giftPack, Player, material);
    }

    void SendAscend(ItemInstance hero, string[] materialIds, bool arenaDefence)
    {
        // Both values are taken before sending, because OnAscendSuccess clears target through
        // ResetUI and the analytics call half a second later still needs the old config.
        var before = target?.config;
        var awaken = optionAscendAwaken;
        ServerAPINetwork.SendRequest(
            new HeroAscendRequest([hero.ItemInstanceId], [materialIds], awaken),
            (response, player) =>
            {
                previewPanel.SetActive(false);
                pnlSelectAscend.SetActive(false);
                if (arenaDefence)
                    GameManager
                        .instance.OrNull()
                        ?.SaveListFormationPlayerData(GameMode.ARENA, 0, true, TowerRace.Normal);
                // For an awakening the result is built here with the same method as the preview.
                // Otherwise the hero is looked up in the updated inventory, and the one that was
                // sent serves if it is not found.
                var ascended = awaken
                    ? NextOf(hero, awaken: true)
                    : player.Inventory.FindFromInstanceId(hero.ItemInstanceId) ?? hero;
                OnAscendSuccess(ascended, materialIds, response.numRewardDroplet);
                // The loading cover put up by SendAscendRequest stays until the listeners have
                // been told, half a second later. On an error it comes down at once.
                After(
                    0.5f,
                    () =>
                    {
                        MessageBus.Send(MessageType.OnAscendedHero);
                        MessageBus.Send(MessageType.OnPlayerMeChanged);
                        MessageBus.Send(MessageType.OnUpdateInventory);
                        var (tier, division) = HeroCells.Grade(ascended);
                        GameAnalytic.CharacterTierUp(before?.catalogId ?? "", tier, division);
                        UIManager.HideLoading();
                    }
                );
            },
            (_, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(code);
            }
        );
    }

    void OnAscendSuccess(ItemInstance ascended, string[] materialIds, int droplets)
    {
        foreach (var id in materialIds)
            GameManager.instance.OrNull()?.RemoveHeroesInFormation(id);
        // Refreshed before UnlockAll, which judges from this list whether a card can ascend; with
        // the old list the spent materials would still count.
        listHeroesInInventory = Player.Inventory.GetListHeroesAvailable(ignoreHeroCommon: true);
        // Read before ResetUI empties the slots.
        var slotted = ascendMats
            .Where(slot => slot.SceneObject.ActiveSelf && slot.hero is not null)
            .Select(slot => slot.hero!.ItemInstanceId)
            .ToHashSet();
        // ToList takes a snapshot, since removing cards while walking over the shown ones would
        // disturb the loop.
        foreach (var used in Cards.Where(card => slotted.Contains(card.heroInstanceId)).ToList())
            heroContent.Remove(used);
        var card = Cards.LastOrDefault(card => card.heroInstanceId == ascended.ItemInstanceId);
        card?.LoadUI(ascended, this);
        if (!giftPack.IsEmpty())
            PopupReward.Show(giftPack);
        if (card is not null)
            UIManager.ShowDialog(
                UIDialogName.PopupHeroStatsUp,
                new PopupHeroStatsUp.Param
                {
                    comp = card.Portrait,
                    type = PopupHeroStatsUp.Type.Ascend,
                    numRewardDroplet = droplets,
                }
            );
        // The order counts: ResetUI drops the choice, UnlockAll works out anew which cards can
        // ascend, and SortCards uses that as its first key.
        ResetUI();
        UnlockAll();
        SortCards();
        uiAutoAscend.Setup(this);
        btnAutoAscend.SetActive(uiAutoAscend.haveAscendHero);
        previewPanel.SetActive(false);
        pnlSelectAscend.SetActive(false);
    }

    /// <summary>The cards by the list's keys as the cards hold them, each highest first, and the hero's id last.</summary>
    void SortCards()
    {
        // List.Sort does not keep equal entries in order, so the place of each card is noted as a
        // last key.
        var sorted = Cards.Select((card, place) => (card, place)).ToList();
        sorted.Sort(
            (a, b) =>
            {
                int[] first = [a.card.CanAscend ? 1 : 0, a.card.level, a.card.tier, a.card.division, a.card.heroId];
                int[] second = [b.card.CanAscend ? 1 : 0, b.card.level, b.card.tier, b.card.division, b.card.heroId];
                // The first key that differs decides. With levels 40 and 25 the comparison is 25
                // against 40, which is negative and puts level 40 in front.
                for (var key = 0; key < first.Length; key++)
                    if (first[key] != second[key])
                        return second[key].CompareTo(first[key]);
                return a.place.CompareTo(b.place);
            }
        );
        heroContent.Reorder([.. sorted.Select(entry => entry.card)]);
    }

    public void OnAutoAscendConfirm()
    {
        // Fills heroIds and mats from the list's current picks, so it must run before the count is
        // read; with nothing picked no request is sent.
        uiAutoAscend.CollectHeroAscend();
        if (uiAutoAscend.heroIds.Count > 0)
            SendAutoAscend();
    }

    void SendAutoAscend()
    {
        var (heroIds, mats) = (uiAutoAscend.heroIds, uiAutoAscend.mats);
        ServerAPINetwork.SendRequest(
            new HeroAscendRequest([.. heroIds], mats, false),
            (response, player) =>
            {
                UIManager.ShowLoading();
                // Flattens the groups of materials into a set that outlives the clearing of mats
                // further down.
                var used = mats.SelectMany(group => group).ToHashSet();
                foreach (var id in used)
                    GameManager.instance.OrNull()?.RemoveHeroesInFormation(id);
                if (Player.Data.KeyFormation.arena.defFormation?.Values.Any(used.Contains) == true)
                    GameManager
                        .instance.OrNull()
                        ?.SaveListFormationPlayerData(GameMode.ARENA, 0, true, TowerRace.Normal);
                // Many heroes may have changed, so the list is filled again from the inventory
                // instead of card by card. The cover raised above hides the wait of one second.
                After(
                    1f,
                    () =>
                    {
                        Setup();
                        MessageBus.Send(MessageType.OnAscendedHero);
                        MessageBus.Send(MessageType.OnPlayerMeChanged);
                        UIManager.HideLoading();
                    }
                );
                // Must run before heroIds is cleared below. Heroes missing from the updated
                // inventory are not reported.
                foreach (var id in heroIds)
                    if (player.Inventory.FindFromInstanceId(id) is { } hero)
                        After(
                            1f,
                            () =>
                                GameAnalytic.CharacterTierUp(
                                    hero.ItemId ?? "",
                                    HeroCells.Grade(hero).tier,
                                    HeroCells.Grade(hero).division
                                )
                        );
                if (response.giftPack is { } pack && !pack.IsEmpty())
                    PopupReward.Show(pack);
                OnCloseAutoAscend();
                // Takes the spent cards away at once, ahead of the full refill.
                foreach (var card in Cards.Where(card => used.Contains(card.heroInstanceId)).ToList())
                    heroContent.Remove(card);
                uiAutoAscend.heroIds.Clear();
                uiAutoAscend.mats.Clear();
                UIManager.Instance.AddFloatingText(Localization.Get("UI_SUCCESS"), Vector2.Zero, FloatingType.OK);
                MessageBus.Send(MessageType.OnUpdateInventory);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnAutoAscendClick()
    {
        uiAutoAscend.Open();
        // OnFixedUpdate would do the same at its next step; done here, the puppet is gone as soon
        // as the list opens.
        modelHolder.SetActive(false);
    }

    public void OnCloseAutoAscend()
    {
        uiAutoAscend.content.SetActive(false);
        modelHolder.SetActive(true);
    }
}
