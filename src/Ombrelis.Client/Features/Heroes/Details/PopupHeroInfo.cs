namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// One hero in full: its puppet on a stage, name, tier, race and class, stats and power, tier stars, skills and, for
/// the player's own heroes, the level-up panel. The arrows and a swipe step through the list it was opened from.
/// </summary>
[Dialog(Motion = DialogMotion.Fade)]
public sealed partial class PopupHeroInfo : UIDialog
{
    const string NoShardLine = "Hero Shard not found";
    const string NoTabsLine = "Missing MainTabsController component in scene";

    // A hero whose shards the player has none of is ascended by an ordinary tap, and a hero shown over the menu is
    // closed after the menu whenever the game quits or leaves for a battle from it.
    static PopupHeroInfo() => Log.AllowOnOrdinaryPaths(NoShardLine, NoTabsLine);

    public Param param = new();

    /// <summary>The level each hero was last seen at, by its model's name, so that newly opened skills can glow.</summary>
    public HeroTierComp? heroTier;

    static SpriteResource Sprites => SpriteResource.Instance;

    HeroTierComp? Comp => param.comp;

    ConfigHeroRecord? Row => Comp?.config ?? GameConfigManager.configHero.GetConfigRecordById(Comp?.heroId ?? 0);

    /// <summary>True when the hero shown is one of the local player's own.</summary>
    public bool IsShowingPlayerMeHero =>
        param.player is { PlayerId: { Length: > 0 } id } && id == ServerAPINetwork.GetPlayerMe()?.PlayerId;

    bool IsTrial => Comp?._isTrialHero == true;

    /// <summary>The menu's tabs, which step aside while a hero of the heroes tab is shown.</summary>
    static MainTabsController? MainTabs
    {
        get
        {
            if (MainTabsController.instance is { } tabs)
                return tabs;
            Log.Error(NoTabsLine);
            return null;
        }
    }

    public override void Init()
    {
        base.Init();
        levelUp.heroModel = modelHolder.SceneObject;
    }

    public override void Shown()
    {
        base.Shown();
        UIDialogManager.Instance.OrNull()?.SetActiveOtherDialogs(dialogName, false);
        param = Parameter switch
        {
            Param given => given,
            HeroTierComp tapped => Param.For(tapped),
            _ => new(),
        };
        _hideHeroModelStack = 0;
        pnlHeroTrialInfo.SetActive(false);
        HideSkinView();
        var fromList = Comp?.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.Profile;
        var rankedView =
            param.gameMode
                is GameMode.ARENA
                    or GameMode.TOURNAMENT
                    or GameMode.GRAND_TOURNAMENT
                    or GameMode.ARENA_SEVEN_HEROES
            && Comp?.isOwned != true;
        pnl_arrow.SetActive(fromList && !rankedView);
        if (Comp is { } comp)
            Setup(comp);
        Listen(true);
        if (Comp?.source == HeroTierComp.Source.HeroesTab)
            MainTabs?.ActiveTab(MenuSlideButtonController.TAB_HEROES, false);
        param.callBackOnShow?.Invoke();
        param.callBackOnShow = null;
        UIRemote._tabHeroes?.heroesSubTab.SceneObject.SetActive(false);
    }

    public override void Hidden()
    {
        UIDialogManager.Instance.OrNull()?.SetActiveOtherDialogs(dialogName, true, 0.1f);
        Listen(false);
        btnTestHero.SetActive(false);
        if (param.type == Type.Info && Comp?.Hero is { } hero)
            MessageBus.Send(MessageType.UpdateHeroListMessage, this, hero);
        if (Comp?.source == HeroTierComp.Source.HeroesTab)
            MainTabs?.ActiveTab(MenuSlideButtonController.TAB_HEROES, true);
        // Shown again, the list catches up with whatever changed while it was hidden.
        UIRemote._tabHeroes?.heroesSubTab.SceneObject.SetActive(true);
    }

    public override void OnEscapePress()
    {
        if (btnBack.Interactable && !UIManager.IsShowingLoading())
            OnBackClicked();
    }

    /// <summary>The back button steps out of the wardrobe, or of its acquire panel, before it leaves the hero.</summary>
    public void OnBackClicked()
    {
        if (skinPanel.isShowingAcquirePanel)
            skinPanel.OnCloseAcquirePanel();
        else if (skinPanel.SceneObject.ActiveSelf)
            skinPanel.CloseView();
        else
            OnClickExit();
    }

    /// <summary>Opens the wardrobe over the sheet, with the look the hero wears chosen.</summary>
    public void ShowSkinView()
    {
        if (Comp is null || param.player is not { } owner)
            return;
        skinPanel.SceneObject.SetActive(true);
        bottom.SetActive(false);
        skinPanel.LoadData(owner.Inventory.GetAllOwnedSkinId(), EquippedSkin, this);
    }

    public void HideSkinView()
    {
        if (skinPanel.isShowingAcquirePanel)
            skinPanel.OnCloseAcquirePanel();
        skinPanel.SceneObject.SetActive(false);
        bottom.SetActive(true);
    }

    /// <summary>Lays the whole dialog out for a portrait.</summary>
    public void Setup(HeroTierComp comp)
    {
        param.comp = heroTier = comp;
        // The slots register their race effects again as they draw this hero's gear.
        UIGearTab.raceEffect.Clear();
        if (Row is not { } row)
            return;
        btnRate.SetActive(!IsTrial);
        btnTestHero.SetActive(!comp.IgnoreTestHero && !param.ignoreTestHero);
        SetupByType(comp);
        // An open wardrobe follows the hero shown, and closes for one that cannot be dressed here.
        if (skinPanel.SceneObject.ActiveSelf)
            (btnSkin.ActiveSelf ? (Action)ShowSkinView : HideSkinView)();
        levelUp.flagShowQuickLvlUp = false;
        ShowHeader(comp, row);
        ShowTooltips(row);
        UpdateInfo(comp, -1, param.heroInfo);
        LoadModel();
        LoadMap(PFHeroRaceOf(row));
        RenderGears();
        skillTab.RenderSkills(comp, cacheLevel: true);
        skillTab.UpdateCacheHeroLevels(comp);
        ShowStoryDot(comp);
        ShowOwner();
        advantage.SetupAdvantage(PFHeroRaceOf(row));
        var me = ServerAPINetwork.GetPlayerMe();
        btnResetLevel.SetActive(me?.Statistic.Stage >= 201 && comp.isOwned && comp.level > 1);
    }

    static ERace PFHeroRaceOf(ConfigHeroRecord row) => row._Race;

    void SetupByType(HeroTierComp comp)
    {
        var managed = param.type == Type.Info && !IsTrial;
        var fromOwnList = comp.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.SetupTeam;
        var manages = managed && fromOwnList;
        lvl_requirement.SetActive(manages);
        btn_lvlup.SetActive(manages);
        btnEquipAll.SetActive(manages);
        btnRemoveAll.SetActive(manages);
        TabsButton.SetActive(true);
        gearTab.SetActive(param.type != Type.Portrait);
        btnEngrave.SetActive(param.type == Type.Info && CanEngrave(comp));
        notiEngrave.SetActive(
            btnEngrave.ActiveSelf
                && Row is { } row
                && EngraveManager.IsCanUpgradeEngraveHero(comp.Hero?.ItemInstanceId, row)
        );
        btnRune.SetActive(manages && CanRune(comp));
        btnSkin.SetActive(manages && comp.isOwned);
        // A borrowed hero opened from the hall's rent slots can be sent home before its loan ends.
        btnReturnMercenary.SetActive(param.isRentMercenary && param.player is not null && comp.Hero is not null);
        if (param.type == Type.Portrait)
            pnl_arrow.SetActive(true);
    }

    bool CanEngrave(HeroTierComp comp) =>
        comp is { tier: (int)ItemRarity.Ultimate, division: >= 1, Hero: not null }
        && !IsTrial
        && !GameUtils.IsModePVP(param.gameMode)
        && ConfigFeatureUnlock.IsUnlocked(GameFeature.EngraveSystem, ViewedStage, curVip: 0);

    bool CanRune(HeroTierComp comp) =>
        !IsTrial
        && Row?.GetHeroRarity >= ItemRarity.Epic
        && ConfigFeatureUnlock.IsUnlocked(GameFeature.RuneDivine, ViewedStage, curVip: 0);

    int ViewedStage => (param.player ?? ServerAPINetwork.GetPlayerMe())?.Statistic.Stage ?? 0;

    internal Color TierColour => txtTier.Color;

    void ShowHeader(HeroTierComp comp, ConfigHeroRecord row)
    {
        var tier = (ItemRarity)comp.tier;
        txtTier.Value = tier.ToString();
        txtTier.Color = GameColorUtils.HeroTierColor.GetTierColor(tier);
        imgTier.Sprite = Sprites.GetNewRaritySprite(GameUtils.GetTierString(comp).ToLowerInvariant());
        txtName.Value = HeroTexts.Name(row);
        txtTitle.Value = HeroTexts.Title(row);
        imgClass.Sprite = Sprites.GetHeroClassSprite(row);
        imgRace.Sprite = Sprites.GetHeroRaceSprite(row);
        imgRaceTab.Sprite = Sprites.GetSprite("tab_hero_info_" + row.races.ToLowerInvariant());
    }

    void ShowTooltips(ConfigHeroRecord row)
    {
        txtClassTooltip.Value = HeroTexts.Numbered("BuffDescription/BUFF_CLASS_" + row.classes.ToUpperInvariant());
        txtRaceTooltip.Value =
            row._Race == ERace.Demon
                ? HeroTexts.DemonBonus(row)
                : HeroTexts.Numbered("BuffDescription/BUFF_RACE_" + row.races.ToUpperInvariant());
        // Laid out once while shown, so that each bubble opens at its full size.
        SceneObject[] bubbles = [txtClassTooltip.SceneObject.Parent!, txtRaceTooltip.SceneObject.Parent!];
        foreach (var bubble in bubbles)
            bubble.SetActive(true);
        foreach (var bubble in bubbles)
            bubble.GetComponent<RectTransform>()?.RebuildLayout();
        foreach (var bubble in bubbles)
            bubble.SetActive(false);
    }

    /// <summary>Redraws what a level-up, an equip or an engraving changes.</summary>
    public void UpdateInfo(HeroTierComp comp, int clientSideLevel, BattleHeroInfo? heroInfo)
    {
        UpdateTierStar(comp);
        UpdateRuneIcons(comp);
        UpdateHeroStats(comp, clientSideLevel, heroInfo);
        var signed = Row?.GetHeroRarity > ItemRarity.Rare;
        signature.SceneObject.SetActive(signed);
        if (signed)
            signature.RenderData(comp.Hero, param.player);
        btnStory.SetActive(Row?.GetHeroRarity > ItemRarity.Common);
        var shown =
            param.type == Type.Info
            && comp.Hero is not null
            && comp.source is HeroTierComp.Source.HeroesTab or HeroTierComp.Source.SetupTeam
            && !IsTrial;
        levelUp.SceneObject.SetActive(shown);
        if (shown)
            levelUp.RenderViewLevelUpRequirements(comp.Hero!, clientSideLevel, IsTrial);
    }

    void ShowStoryDot(HeroTierComp comp)
    {
        var me = ServerAPINetwork.GetPlayerMe();
        notiStory.SetActive(
            param.player is { } owner
                && comp is { Hero: { } hero, isOwned: true }
                && !IsTrial
                && me is not null
                && !me.Data.KeyActivity.heroStory.HasReadHero(comp.heroId)
                && owner.Inventory.FindFromInstanceId(hero.ItemInstanceId) is not null
        );
    }

    void ShowOwner()
    {
        var foreign = param.player is { } owner && !IsShowingPlayerMeHero;
        ownerAvatar.SetActive(foreign);
        if (foreign)
            ownerAvatarSlot.Render(param.player!);
    }

    public void LoadPrev() => Step(-1);

    public void LoadNext() => Step(1);

    void Step(int direction)
    {
        levelUp.flagShowQuickLvlUp = false;
        if (Comp is not { } current || current.SceneObject.Parent is not { } list)
            return;
        var siblings = list.Children;
        var index = IndexIn(siblings, current.SceneObject);
        var landed = current;
        for (var steps = 0; steps < siblings.Count; steps++)
        {
            index = (index + direction + siblings.Count) % siblings.Count;
            if (siblings[index].GetComponent<HeroTierComp>() is not { } next)
                continue;
            landed = next;
            if (Qualifies(next))
                break;
        }
        param.type = NextType(current, landed);
        Setup(landed);
    }

    static int IndexIn(IReadOnlyList<SceneObject> siblings, SceneObject child)
    {
        for (var index = 0; index < siblings.Count; index++)
        {
            if (siblings[index] == child)
                return index;
        }
        return 0;
    }

    static bool Qualifies(HeroTierComp comp) =>
        comp.Hero is not null && comp.SceneObject.ActiveSelf && comp.config?.unplayable != 1;

    Type NextType(HeroTierComp current, HeroTierComp next)
    {
        if (param.type == Type.Portrait)
            return Type.Portrait;
        if (!next.isOwned)
            return next.showHeroInfoAsDefault ? Type.Info : Type.Gallery;
        return !current.isOwned || current._isTrialHero ? Type.Info : param.type;
    }

    /// <summary>
    /// Tells the player what stands between this hero and its ascension from shards; the ascension itself is the
    /// level-up panel's.
    /// </summary>
    public void OnClickedAscendHero()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player || Row is not { } row || Comp is not { } comp)
            return;
        if (player.Inventory.FindFirst(row.catalogId) is null)
        {
            UIManager.Instance.AddFloatingText("UI_HERO_NOT_OWN");
            return;
        }
        if (player.Inventory.FindFirst(row.GetHeroShardId) is not { } shard)
        {
            UIManager.Instance.AddFloatingText("UI_SUFFICIENT_RESOURCE");
            Log.Error(NoShardLine);
            return;
        }
        if (shard.RemainingUses < GameFormula.GetRequireShardAscendByTier(comp.tier, comp.division))
            UIManager.Instance.AddFloatingText("UI_SUFFICIENT_RESOURCE");
    }

    // Hooks that the sheet answers with nothing of its own; the wardrobe has its own button.
    public void OnSkillClick() { }

    public void OnAscendInfoClick() { }

    public void OnSkinSystemClicked() { }

    public void OnExitSkinSystemClicked() { }

    public void DontHideSkinSystemOnNextShow() { }

    public void OpenHeroStats() => UIManager.ShowDialog(UIDialogName.PopupHeroStats, Comp);

    public void OnBioClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroStory,
            new PopupHeroStory.Param
            {
                comp = Comp,
                hero = Comp?.Hero,
                heroId = Comp?.heroId ?? 0,
                CalledFromNewHero = false,
            }
        );

    public void onRateButtonClicked() =>
        UIManager.ShowDialog(UIDialogName.PopupRateHero, new PopupRateHero.Param { configHero = Row });

    public void onExitRateButtonClicked() => UIManager.HideDialog(UIDialogName.PopupRateHero);

    public void OnClickedMoveToResetLevel() => UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);

    /// <summary>Opens the engravings of the hero shown, as its owner holds it.</summary>
    public void OnEngraveHeroClicked() =>
        UIManager.ShowDialog(
            UIDialogName.PopupEngraveHero,
            new Ombrelis.Features.HeroManagement.PopupEngraveHero.Param(Comp?.Hero, Comp?.PlayerOwnThisHero)
        );

    /// <summary>Opens the hero's runes over the sheet, which stays drawn beneath them.</summary>
    public void OnHeroRuneClicked()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupHeroRuneInfo,
            new PopupHeroRuneInfo.Param
            {
                comp = param.comp,
                player = param.player,
                heroInstanceId = param.comp?.heroInstanceId,
            }
        );
        canvas.Enabled = true;
    }

    public void OnTestHeroClicked() => TestHeroManager.instance?.InitTestHero(param, EquippedSkin, false);

    public void OnTestHeroVFXsClicked() => TestHeroManager.instance?.InitTestHeroVFXs(param, EquippedSkin, false);

    int EquippedSkin =>
        Comp is { PlayerOwnThisHero: { } owner, Hero: { } hero }
            ? owner.Inventory.GetHeroSkinEquipped(owner.Data.KeyEquippedGear, hero)
            : 0;

    /// <summary>Asks, then sends the borrowed hero shown back to the friend who lent it.</summary>
    public void OnReturnMercenaryClick()
    {
        if (Comp?.Hero is not { } hero || param.player?.PlayerId is not { Length: > 0 } ownerId)
            return;
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_RETURN_THIS_HERO"),
            Localization.Get("UI_RETURN_HERO"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    ReturnMercenary(hero.ItemId, ownerId);
                return true;
            },
            MessageBox.Buttons.CancelConfirm
        );
    }

    void ReturnMercenary(string heroItemId, string ownerId) =>
        MercenaryManager.RequestReturnMercenary(
            heroItemId,
            ownerId,
            (succeeded, _) =>
            {
                if (!succeeded)
                    return;
                CloseDialog();
                UIManager.Instance.AddFloatingText(
                    Localization.Get("UI_RETURN_MERCENARY_SUCCESS"),
                    Vector2.Zero,
                    FloatingType.OK
                );
                MercenaryManager.RemoveMercenaryFromBattleList(ownerId, heroItemId);
            }
        );

    public void OnSkillTabClick() => MessageBus.Send(MessageType.OnOpenSkillTab, this, Comp);

    /// <summary>Opens the card that shows this hero off.</summary>
    public void OnShareFBClicked()
    {
        if (Row is not { } row)
            return;
        UIManager.ShowDialog(
            UIDialogName.PopupShareFB,
            new PopupShareFB.Param { type = PopupShareFB.Type.Share1, configs = [row] }
        );
    }

    /// <summary>Closes and goes back to the hero list.</summary>
    public void OnCloseDialogClick()
    {
        MessageBus.Send(MessageType.OnMoveToHeroesTab);
        UIManager.HideDialog(UIDialogName.PopupSkillInfo);
        CloseDialog();
    }

    public void OnClickExit() => CloseDialog();
}
