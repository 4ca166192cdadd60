/*
 * Keeps the open hero dialog in step with messages from the bus, and recovers when the server
 * refuses a level-up. Listen attaches or detaches the handlers; most of them do nothing without a
 * current Comp, and otherwise bring its data up to date before redrawing the parts that depend on
 * it. A held level-up button arrives as previews in OnFakeLevelUpHero, and the server's answer in
 * OnRealLevelUpHero, which redraws from the inventory. A refusal goes on to HandleResponseError,
 * which may fetch the inventory and pass it to Reload. The handlers share Comp and param.player,
 * which Reload replaces.
 */
namespace Ombrelis.Features.HeroScreens;

public sealed partial class PopupHeroInfo
{
    /// <summary>
    /// The one refusal code that makes HandleResponseError fetch the inventory again.
    /// </summary>
    const int StaleInventory = 301;

    void Listen(bool on)
    {
        // One list serves both directions, so a handler added below is also detached. Delegates
        // made anew from the same method and dialog compare equal, so the second call names the
        // same handlers as the first.
        Action<string, Action<BusMessage>> hook = on
            ? (name, handler) => MessageBus.Subscribe(name, handler, immediate: true)
            : MessageBus.Unsubscribe;
        hook(MessageType.OnShowHideHeroModel, OnShowHideHeroModel);
        hook(MessageType.OnFakeLevelUpHero, OnFakeLevelUpHero);
        hook(MessageType.OnRealLevelUpHero, OnRealLevelUpHero);
        // SendStatsChange in this dialog sends this very message, so its handler must not lead
        // back there.
        hook(MessageType.OnHeroStatsChange, OnHeroStatsChange);
        hook(MessageType.OnHeroLevelingUp, OnHeroLevelingUp);
        hook(MessageType.OnClaimStoryRewardSuccess, OnClaimStoryRewardSuccess);
        hook(MessageType.OnChangedSkin, OnChangedSkin);
        hook(MessageType.OnEquippedGearChange, OnEquippedGear);
        hook(MessageType.OnRaceGearChanged, OnRaceGearChanged);
        hook(MessageType.OnEnhanceGearSuccess, OnEnhanceGearSuccess);
        hook(MessageType.OnGearStrengthenSuccess, OnGearStrengthenSuccess);
        hook(MessageType.OnEngraveLevelUp, OnEngraveLevelUp);
        hook(MessageType.OnSignatureLevelUpSuccess, OnSignatureLevelUp);
        hook(Ombrelis.Features.Social.RateHeroMessage.OnCloseRateHero, OnCloseRateHero);
    }

    /// <summary>The signature screens share this dialog's hero item: it takes the new level, and the portrait, slot, stats and skills follow.</summary>
    void OnSignatureLevelUp(BusMessage message)
    {
        if (message.Data is not int level || Comp is not { Hero: { } hero } comp)
            return;
        UIGearTab.raceEffect.Clear();
        // The item takes the level first, because the calls below redraw from it.
        PFHero.SetSignature(hero, level);
        comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        UpdateInfo(comp, -1, param.heroInfo);
        skillTab.RenderSkills(comp, cacheLevel: false);
    }

    /// <summary>Back from rating the hero: the sheet around the stage shows again, and the arrows of a list.</summary>
    void OnCloseRateHero(BusMessage message)
    {
        foreach (var part in (ReadOnlySpan<SceneObject>)[top, bottom, TabsButton, TabGroup])
            part.SetActive(true);
        // For a hero opened from any other source the arrows are left as they are.
        if (Comp?.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.Profile)
            pnl_arrow.SetActive(true);
    }

    void OnEnhanceGearSuccess(BusMessage message)
    {
        if (Comp?.Hero is { } hero)
            levelUp.RenderViewLevelUpRequirements(hero, -1, false);
    }

    void OnGearStrengthenSuccess(BusMessage message)
    {
        if (Comp is not { } comp)
            return;
        // raceEffect is static and outlives this refresh, so it is emptied before UpdateInfo runs.
        UIGearTab.raceEffect.Clear();
        UpdateInfo(comp, -1, param.heroInfo);
        RenderGears();
    }

    void OnEngraveLevelUp(BusMessage message)
    {
        // Stands before the Comp check, so the owner's total is renewed even when no hero is
        // shown.
        if (param.player is { } owner)
            owner.Inventory.UpdateTotalPowerRating(owner, -1);
        if (Comp is not { } comp)
            return;
        UpdateHeroStats(comp, -1, param.heroInfo);
        UpdateTierStar(comp);
        UpdateRuneIcons(comp);
    }

    void OnClaimStoryRewardSuccess(BusMessage message) => notiStory.SetActive(false);

    void OnChangedSkin(BusMessage message)
    {
        if (Comp is { } comp)
            Setup(comp);
    }

    /// <summary>No switching heroes while the level-up button is held.</summary>
    void OnHeroLevelingUp(BusMessage message)
    {
        // Only a boxed true locks the arrows; false, null or any other payload frees them. Hidden
        // arrows are included, so they do not come back with an outdated lock.
        var holding = message.Data is true;
        foreach (var button in pnl_arrow.GetComponentsInChildren<Button>(includeInactive: true))
            button.Interactable = !holding;
    }

    /// <summary>A level previewed while the button is held: the stats of that level, and the gain of one level.</summary>
    void OnFakeLevelUpHero(BusMessage message)
    {
        if (message.Data is not int level || Comp is not { } comp)
            return;
        UpdateInfo(comp, level, null);
        PlayEffectLevelUp();
        // A preview of level 12 reports the stats at 12 less those at 11, not the gain since the
        // button was pressed.
        SendStatsChange(comp, level - 1, level);
    }

    void OnRealLevelUpHero(BusMessage message)
    {
        if (message.Data is not LevelUpHeroComp.LevelUpResult result || Comp is not { } comp)
            return;
        var owner = param.player ?? ServerAPINetwork.GetPlayerMe();
        // Looked up anew by instance id, since the inventory may hold a newer item than comp does.
        // If none is found, comp keeps its hero and is still redrawn.
        var hero = owner?.Inventory.FindFromInstanceId(comp.Hero?.ItemInstanceId);
        // Read before LoadUI can change comp.level; taken later, the gain sent at the end could
        // come out as zero.
        var oldLevel = comp.level;
        if (hero is not null)
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        UpdateInfo(comp, -1, null);
        skillTab.RenderSkills(comp, cacheLevel: false);
        if (owner is not null)
            owner.Inventory.UpdateTotalPowerRating(owner, -1);
        RenderGears();
        PlayEffectLevelUp();
        // The redraw above has run for a refusal too, which replaces the previewed level; the
        // stats dialog and the gain are for success only.
        if (!result.Success)
        {
            Log.Error("Level Request return false");
            HandleResponseError(result.ErrorCode);
            return;
        }
        // Opens only at levels whose configuration asks for hero essence; a level without
        // configuration opens nothing.
        if (GameConfigManager.ConfigLevelUpHeroRequire.GetConfigByLevel(comp.level) is { HeroEssence: > 0 })
            UIManager.ShowDialog(
                UIDialogName.PopupHeroStatsUp,
                new PopupHeroStatsUp.Param { comp = comp, type = PopupHeroStatsUp.Type.LevelUp }
            );
        SendStatsChange(comp, oldLevel, result.Request.uptoLevel);
    }

    void SendStatsChange(HeroTierComp comp, int before, int after)
    {
        if (param.player is not { } owner || comp.Hero is not { } hero)
            return;
        var (was, now) = (HeroHelper.FindHeroStats(owner, hero, before), HeroHelper.FindHeroStats(owner, hero, after));
        // The gains go in the order defense, attack, health. Each is cut to a whole number after
        // the subtraction: 100.6 to 102.4 gives 1, where cutting first would give 2.
        MessageBus.Send(
            MessageType.OnHeroStatsChange,
            this,
            new StatsChange(
                (int)(now.defense - was.defense),
                (int)(now.atkDamage - was.atkDamage),
                (int)(now.maxHP - was.maxHP)
            )
        );
    }

    /// <summary>After a refusal the inventory on the client may be stale; a stale hero is read again.</summary>
    void HandleResponseError(int code)
    {
        // Every way out from here has to hide the loading cover: the early return, the error
        // callback, and Reload on success.
        UIManager.ShowLoading();
        if (code != StaleInventory || ServerAPINetwork.GetPlayerMe() is not { } me)
        {
            UIManager.HideLoading();
            return;
        }
        PlayFabClientAPI.Call(
            BackendRoutes.GetPlayerCombinedInfo,
            new()
            {
                PlayFabId = me.PlayerId,
                InfoRequestParameters = new() { GetUserInventory = true },
            },
            result => Reload(me, result.InfoResultPayload?.UserInventory),
            error =>
            {
                Log.Error(error.GenerateErrorReport());
                UIManager.HideLoading();
            }
        );
    }

    void Reload(ClientDataPlayer me, List<ItemInstance>? inventory)
    {
        me.Inventory.ImportFromPlayFab(inventory);
        // Later handlers read the owner from param.player, so it must point to the player whose
        // inventory was just imported.
        param.player = me;
        // If the fresh inventory no longer holds the hero, the dialog keeps what it shows.
        if (Comp is { Hero: { } shown } comp && me.Inventory.FindFromInstanceId(shown.ItemInstanceId) is { } hero)
        {
            comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
            Setup(comp);
        }
        UIManager.HideLoading();
    }
}
