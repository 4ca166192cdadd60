/*
 * Fills the four gear slots and the artifact of the hero on show, and lets the player equip or
 * remove everything at once. RenderGears chooses between an empty view, a trial hero, a read-only
 * snapshot and the player's own worn set, and marks slots where BetterGear finds a better free
 * piece. The equip and remove buttons measure the worn pieces with WornValue, send one request
 * under a shared lock, and announce the change in stats over the message bus. After a change in
 * gear, UIGearTab.raceEffect is cleared before the slots are drawn again.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    const int UltimateGearRarity = 5;

    /// <summary>
    /// Equipping all and removing all share this lock, so neither can start while the other waits
    /// for its answer.
    /// </summary>
    public readonly PreventSendMultiRequests _lockSentGear = new();

    /// <summary>
    /// The order matters: RenderGears uses each slot's position as the index into the worn set, so
    /// weapon is 0, head 1, armor 2 and leg 3.
    /// </summary>
    IEnumerable<HeroInfoGearComp> Slots => [gearWeapon, gearHead, gearArmor, gearLeg];

    ClientDataPlayer? Owner => param.player;

    EquippedGears? WornSet(ItemInstance hero) =>
        Owner?.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId);

    /// <summary>The four gear slots and the artifact, with a mark where a better free piece waits.</summary>
    public void RenderGears()
    {
        if (Owner is not { } owner || Comp is not { } comp)
            return;
        // Hidden up front because the trial, snapshot and empty branches return without deciding
        // on it.
        notiEquipGear.SetActive(false);
        if (comp.Hero is not { } hero)
        {
            foreach (var slot in Slots)
                slot.Show(null, null, param, false);
            artifact.ShowData(null, null, param, false);
            return;
        }
        if (IsTrial)
        {
            RenderTrialGears(hero);
            return;
        }
        // A read-only view draws the gear from the snapshot's own list, with the tier and level
        // recorded there; the artifact still comes from the owner's inventory.
        if (param is { heroInfo: { } snapshot, onlyView: true })
        {
            foreach (var gear in snapshot.listGearEquipped ?? [])
                if (GameConfigManager.configGear.GetGearByID(gear.id) is { } row && SlotOf(row.GearType) is { } slot)
                    slot.Show(param, row, gear.tier, gear.lv);
            artifact.ShowData(ItemOf(owner, WornSet(hero)?.GetArtifact()), hero, param, IsShowingPlayerMeHero);
            return;
        }
        var worn = WornSet(hero);
        foreach (var (index, slot) in Slots.Index())
        {
            var gear = ItemOf(owner, worn?.Get(index));
            slot.Show(gear, hero, param, IsShowingPlayerMeHero);
        }
        artifact.ShowData(ItemOf(owner, worn?.GetArtifact()), hero, param, IsShowingPlayerMeHero);
        MarkBetterGear(owner, hero, worn);
    }

    void RenderTrialGears(ItemInstance hero)
    {
        artifact.SceneObject.SetActive(false);
        // A lent hero's slots never offer to equip, and a slot its gear text fills nothing in stays empty.
        foreach (var slot in Slots)
            slot.Show(param, null, 0, 0);
        // Without gear data or a config row the method ends here and leaves the slots emptied
        // above.
        if (PFHeroTrial.GetGear(hero) is not var (rarity, tier, level) || Row is not { } row)
            return;
        foreach (var gear in GameConfigManager.configGear.GetListGearByClass(row._Classes, (ItemRarity)rarity) ?? [])
            SlotOf(gear.GearType)?.Show(param, gear, tier, level);
    }

    void MarkBetterGear(ClientDataPlayer owner, ItemInstance hero, EquippedGears? worn)
    {
        // Marks are kept to the player's own hero opened from the heroes tab or the team setup.
        if (
            !IsShowingPlayerMeHero
            || Comp?.source is not (HeroTierComp.Source.HeroesTab or HeroTierComp.Source.SetupTeam)
        )
            return;
        var better = BetterGear(owner, hero, worn);
        foreach (var gear in better)
            if (
                GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is { } row
                && SlotOf(row.GearType) is { } slot
            )
                slot.showNoti = true;
        notiEquipGear.SetActive(Slots.Any(slot => slot.showNoti));
    }

    List<ItemInstance> BetterGear(ClientDataPlayer owner, ItemInstance hero, EquippedGears? worn)
    {
        var all = owner.Inventory.FindFromItemClass(PFConstants.CLASS_GEAR).ToList();
        var busy = owner.Data.KeyEquippedGear.GetALLEquippedGears(hero.ItemInstanceId);
        // Equal counts are taken to mean that no piece is free, which saves the search.
        if (all.Count == busy.Count || Row is not { } row)
            return [];
        // OfType drops ids whose piece is not found in the inventory.
        var wearing = (worn?.Filled ?? []).Select(owner.Inventory.FindFromInstanceId).OfType<ItemInstance>();
        return HeroHelper.FindRelevantFreeGears(hero, all, row.Classes ?? [], busy, wearing, owner.GetLevelHero(hero));
    }

    HeroInfoGearComp? SlotOf(GearType type) => Slots.FirstOrDefault(slot => slot.gearType == type);

    /// <summary>
    /// An empty slot has a null or empty id, which gives null without a lookup.
    /// </summary>
    static ItemInstance? ItemOf(ClientDataPlayer owner, string? instanceId) =>
        instanceId is { Length: > 0 } ? owner.Inventory.FindFromInstanceId(instanceId) : null;

    /// <summary>Health, attack and defence that the worn pieces give; artifacts are not counted.</summary>
    StatsChange WornValue(ClientDataPlayer owner, IEnumerable<string> gearIds)
    {
        if (Comp is not { config: { } row } comp)
            return default;
        // The hero's own attributes are needed because GearValue passes them on for rarity 5
        // pieces with an enhance stone.
        var basic = HeroHelper.BasicAttribute(row, comp.level, comp.tier, comp.division, comp.levelStrengthen);
        var (defense, attack, health) = (0L, 0L, 0L);
        foreach (var id in gearIds)
        {
            // A piece missing from the inventory is skipped and adds nothing to the sums.
            if (ItemOf(owner, id) is not { } gear || gear.ItemClass == PFConstants.CLASS_ARTIFACT)
                continue;
            var value = GearValue(gear, basic);
            var bonus = HeroHelper.GetGearRaceBonus(row, gear);
            defense += value.defense + (bonus?.defense ?? 0);
            attack += value.atkDamage + (bonus?.atkDamage ?? 0);
            health += value.maxHP + (bonus?.maxHP ?? 0);
        }
        return new((int)defense, (int)attack, (int)health);
    }

    static BaseAttribute GearValue(ItemInstance gear, BaseAttribute basic)
    {
        if (GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { rarity: UltimateGearRarity })
            return HeroHelper.FindGearAttributes(gear);
        var stone = PFGear.GetEnhanceStone(gear);
        // Stones 1 to 4 use the ultimate formula, with its last argument true from 3 on; stone 0,
        // or a formula that gives null, falls back to the plain attributes.
        return stone is >= 1 and <= 4
            ? HeroHelper.FindGearUltimateTierAttribute(gear, stone, basic, stone >= 3)
                ?? HeroHelper.FindGearAttributes(gear)
            : HeroHelper.FindGearAttributes(gear);
    }

    /// <summary>Puts on the best free piece for every slot at once.</summary>
    public void OnBtnEquipGearsClick()
    {
        if (_lockSentGear.IsLocked() || Owner is not { } owner || Comp?.Hero is not { } hero)
            return;
        var worn = WornSet(hero);
        var candidates = BetterGear(owner, hero, worn);
        if (candidates.Count == 0)
        {
            UIManager.Instance.AddFloatingText(
                worn?.Filled.Any() == true ? "UI_ALREADY_BEST_GEAR" : "UI_NO_GEAR_TO_EQUIP"
            );
            return;
        }
        // Measured before the request goes out, because the answer brings a player whose worn set
        // has already changed.
        var before = WornValue(owner, worn?.Filled ?? []);
        _lockSentGear.Lock();
        ServerAPINetwork.SendRequest(
            new HeroEquipGearsRequest(hero.ItemInstanceId, [.. candidates.Select(gear => gear.ItemInstanceId)]),
            (_, player) => OnEquippedAll(player, hero, candidates, before),
            (_, code) =>
            {
                _lockSentGear.Unlock();
                Debugger.Write(
                    "Receive error HeroEquipGearsResponse, error={0}",
                    Debugger.FindConstName<NetAPIErrorCode>(code)
                );
            }
        );
    }

    void OnEquippedAll(ClientDataPlayer player, ItemInstance hero, List<ItemInstance> candidates, StatsChange before)
    {
        // Unlocking comes before the check on Comp, so an early return cannot leave the buttons
        // locked.
        _lockSentGear.Unlock();
        if (Comp is not { } comp)
            return;
        if (player.Inventory.FindFromInstanceId(hero.ItemInstanceId) is { } fresh)
            comp.LoadUI(fresh, isGetTrueLevel: false, changeItemName: true, false);
        UpdateInfo(comp, -1, param.heroInfo);
        UIGearTab.raceEffect.Clear();
        RenderGears();
        // Read from the player in the answer, so that the effects and the new sums reflect what
        // the server accepted.
        var worn = player.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.ItemInstanceId);
        foreach (
            var (type, index) in (ReadOnlySpan<(GearType, int)>)
                [
                    (GearType.Armor, EquippedGears.INDEX_ARMOR),
                    (GearType.Weapon, EquippedGears.INDEX_WEAPON),
                    (GearType.Leg, EquippedGears.INDEX_LEG),
                    (GearType.Head, EquippedGears.INDEX_HEAD),
                ]
        )
        {
            // A slot flashes only if it is filled now and a piece of its type was among the
            // candidates; one that kept its old piece stays still.
            if (worn?.Get(index) is { Length: > 0 } && HeroHelper.IsContainsGearType(candidates, type))
                PlayEffectChangeGear(type);
        }
        // The message carries differences: attack from worn gear going from 300 to 420 is sent as
        // 120, and a loss would be negative.
        var after = WornValue(player, worn?.Filled ?? []);
        MessageBus.Send(
            MessageType.OnHeroStatsChange,
            this,
            new StatsChange(after.defense - before.defense, after.attack - before.attack, after.health - before.health)
        );
    }

    /// <summary>Takes off everything the hero wears, the artifact too.</summary>
    public void OnBtnRemoveGearsClick()
    {
        if (_lockSentGear.IsLocked() || Owner is not { } owner || Comp?.Hero is not { } hero)
            return;
        if (WornSet(hero)?.Filled.ToList() is not { Count: > 0 } ids)
            return;
        // The value is taken while the pieces are still worn; on success it is sent negated, as no
        // worn gear is left. The lock opens whether or not the removal worked.
        var lost = WornValue(owner, ids);
        _lockSentGear.Lock();
        PopupGearInfo.RequestRemoveEquipGear(
            hero,
            ids,
            removed =>
            {
                _lockSentGear.Unlock();
                if (removed)
                    MessageBus.Send(
                        MessageType.OnHeroStatsChange,
                        this,
                        new StatsChange(-lost.defense, -lost.attack, -lost.health)
                    );
            }
        );
    }

    public void PlayEffectChangeGear(GearType gearType)
    {
        if (SlotOf(gearType)?.fxEquipGear is { } fx)
        {
            fx.SetActive(true);
            // The effect may be destroyed within that second, so it is checked again before being
            // hidden.
            AfterUnscaled(1f, () => fx.OrNull()?.SetActive(false));
        }
        // Each call plays on its own copy, so equipping several slots at once does not cut one
        // flash short with another.
        var flash = fxChangePower.Copy(fxChangePower.Parent);
        flash.SetActive(true);
        AfterUnscaled(1f, () => flash.OrNull()?.Destroy());
        fxHeroLevelUp_PowerAnim.Play("FxHeroLevelup_Power");
        SfxManager.Instance.Play2D("SFX_Menu_EquipGear");
    }

    void OnEquippedGear(BusMessage message)
    {
        UIGearTab.raceEffect.Clear();
        // The total power is worked out again before the hero's stats are redrawn.
        if (param.player is { } owner)
            owner.Inventory.UpdateTotalPowerRating(owner, -1);
        if (Comp is { } comp)
            UpdateHeroStats(comp, -1, param.heroInfo);
        RenderGears();
        // Messages that carry no gear type still refresh the slots but play no effect.
        if (message.Data is GearType type)
            PlayEffectChangeGear(type);
    }

    void OnRaceGearChanged(BusMessage message)
    {
        UIGearTab.raceEffect.Clear();
        RenderGears();
    }
}
