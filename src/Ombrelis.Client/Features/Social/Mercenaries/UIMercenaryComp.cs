namespace Ombrelis.Features.Social;

/// <summary>
/// The mercenary tab: the player's borrowed heroes with the countdown to their return, and the best copy of every hero
/// that friends share, filtered by race or class.
/// </summary>
public sealed partial class UIMercenaryComp : View
{
    public const int RentSlots = 3;

    /// <summary>The level shown on the cards of shared heroes.</summary>
    const int CardLevel = 100;

    readonly List<MercenarySlotView> _sharedHeroes = [];
    bool shown;

    public static ClientDataPlayer? Player => GameManager.PlayerMe;

    /// <summary>As the hall opens: the filters at rest, and the hall kept up to date until it closes.</summary>
    public void Shown()
    {
        shown = true;
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        pnlClazz.SetActive(false);
        AllRace.SetActive(true);
        MessageBus.Subscribe(MessageType.OnMercenaryChanged, OnMercenaryChanged, immediate: true);
        NotifyApplicant.SetActive(Player?.Data.KeyFriend.loanApplicants.Slots.Count > 0);
    }

    public void Hidden()
    {
        shown = false;
        MessageBus.Unsubscribe(MessageType.OnMercenaryChanged, OnMercenaryChanged);
    }

    void OnMercenaryChanged() => Refresh();

    public void Refresh()
    {
        if (Player is not { } me)
            return;
        var rented = me.Data.KeyFriend.rentMercenaries;
        if (rented.Slots.Count > 0)
            TimerComp.Init(UtcTime.Now, UtcTime.NextSunday, null, "UI_HEROES_RETURN_IN");
        else
        {
            TimerComp.Stop();
            TimerComp.txtTime.Value = Localization.Get("UI_HAVE_NOT_MERCENARIES");
        }
        for (var i = 0; i < RentSlots; i++)
        {
            var slot = i < rented.Slots.Count ? rented.Slots[i] : null;
            rentHeroes[i].SetHero(slot);
            rentHeroes[i].OnClick = slot is null ? null : OnViewRentMercenaryInfoClick;
        }
        foreach (var card in heroesTrans.Shown)
            card.SceneObject.SetActive(false);
        MercenaryManager.FetchShareHeroes(
            () =>
            {
                if (!shown)
                    return;
                var best = MercenaryManager.GetHighestHeroes();
                RenderHighestSharedHeroes([.. best.Keys], OnClickShareableHero, [.. best.Values]);
            },
            showLoading: true,
            showTimeOut: false
        );
        ReportSeen(rented);
    }

    /// <summary>Tells the player when heroes came or all went back since the last look, and saves the new count.</summary>
    static void ReportSeen(RentMercenaries rented)
    {
        var (now, seen) = (rented.Slots.Count, rented.lastSeemNumOfMercenary);
        if (now == seen)
            return;
        if (now == 0 && seen > 0)
            UIManager.Instance.AddFloatingText("UI_FLOAT_HEROES_RETURNED");
        else if (now > 0 && seen < now)
            UIManager.Instance.AddFloatingText("UI_FLOAT_REQUEST_APPROVED");
        PopupArena.RequestSaveCachesStats(SaveCachesStatsRequest.SEE_DIFF_NUM_OF_MERCENARY, now);
    }

    public void RenderHighestSharedHeroes(
        List<ItemInstance> heroes,
        Action<HeroTierComp> onTap,
        List<ClientDataPlayer> owners
    )
    {
        _sharedHeroes.Clear();
        var applications = Player?.Data.KeyFriend.mercenaryApplications;
        heroesTrans.Show(
            heroes,
            (view, hero, i) =>
            {
                view.SceneObject.SetActive(true);
                if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                    return;
                var card = view.Card;
                (card.source, card.OnClick, card.Hero, card.PlayerOwnThisHero) = (
                    HeroTierComp.Source.Mercenary,
                    onTap,
                    hero,
                    owners[i]
                );
                card.LoadUI(
                    row,
                    CardLevel,
                    PFHero.GetTier(hero, row.GetHeroRarity),
                    PFHero.GetDivision(hero),
                    0,
                    true,
                    -1,
                    PFHero.GetSkinId(hero),
                    false,
                    null
                );
                card.Empty = false;
                _sharedHeroes.Add(view);
                view.MarkRequested(applications?.Contains(hero.ItemId) == true);
            }
        );
    }

    /// <summary>An empty race shows every card; otherwise only heroes of exactly that race.</summary>
    public void OnToggleRaceChanged(string race)
    {
        foreach (var view in _sharedHeroes)
            view.SceneObject.SetActive(race.Length == 0 || view.Card.config?.races == race);
    }

    /// <summary>An empty class shows every card; otherwise the heroes whose classes hold it.</summary>
    public void OnToggleClazzChanged(string clazz)
    {
        foreach (var view in _sharedHeroes)
            view.SceneObject.SetActive(
                clazz.Length == 0 || view.Card.config?.classes?.Contains(clazz, StringComparison.Ordinal) == true
            );
    }

    public void OnClickShareableHero(HeroTierComp card) =>
        UIManager.ShowDialog(
            UIDialogName.PopupMercenaryApplicant,
            new PopupMercenaryApplicant.Param { heroes = MercenaryManager.GetHeroesByHeroId(card.heroId) }
        );

    public void OnButtonSettingClick() => UIManager.ShowDialog(UIDialogName.PopupMercenaryLoan);

    public void OnTabExploreClick() => UIManager.Instance.AddFloatingText("UI_COMING_SOON");

    /// <summary>The hall's tab pages are its own; this one has nothing to lay out.</summary>
    public void SetupTabContent() { }

    void OnClassFilterClicked()
    {
        pnlClazz.SetActive(!pnlClazz.ActiveSelf);
        AllRace.SetActive(!pnlClazz.ActiveSelf);
    }

    /// <summary>Shows a borrowed hero as its owner has it, at the level it fights at for the player.</summary>
    public void OnViewRentMercenaryInfoClick(RentMercenarySlot? slot)
    {
        if (slot is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(slot.heroItemId) is not { } row)
            return;
        var level = MercenaryManager.GetHighestHeroLevel();
        var hero = slot.GetHeroItemInstance(level);
        HideHeroTierComp.source = HeroTierComp.Source.Mercenary;
        var owner = MercenaryOwner.For(slot, hero);
        var me = Player;
        HideHeroTierComp.PlayerOwnThisHero = owner;
        HideHeroTierComp.Hero = hero;
        HideHeroTierComp.runeEquipMercenary = MercenaryManager.GetHeroRuneEquip(slot);
        HideHeroTierComp.LoadUI(
            row,
            level,
            slot.tier,
            slot.division,
            me?.Data.KeyShop.shopResonate.levelStrengthen ?? 0,
            true,
            slot.sig,
            slot.skinId,
            false,
            null
        );
        HideHeroTierComp.Empty = false;
        UIManager.ShowDialog(
            UIDialogName.PopupHeroInfo,
            new PopupHeroInfo.Param
            {
                comp = HideHeroTierComp,
                player = owner,
                type = PopupHeroInfo.Type.Info,
                isRentMercenary = true,
            }
        );
    }
}
