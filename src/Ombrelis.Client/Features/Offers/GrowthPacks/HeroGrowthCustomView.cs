namespace Ombrelis.Features.Offers;

/// <summary>
/// The growth packs for a hero of the player's choice: the hero, chosen and then locked for the sale's window, and the
/// ladder of offers turned into that hero's items.
/// </summary>
public sealed partial class HeroGrowthCustomView : View
{
    /// <summary>The choice's own record, shared by every opening, so that the last choice is offered again.</summary>
    static PopupHeroGrowthChoice.Param param => PopupHeroGrowthChoice.Shared;

    string _lastSelectedHero = "";

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static ShopHeroGrowthCustom? Shop => Player?.Data.KeyShop.shopHeroGrowthCustom;

    static bool IsLocked => Shop?.IsLockedHero() == true;

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnBuyHeroGrowthCustomComp, OnBought);
        heroComp.OnClick = _ => OnShowPopupHeroGrowthChoice();
        param.OnHeroSelected = SetupInfo;
        // The locked hero, or the one last chosen before locking.
        SetupInfo(IsLocked ? Shop!.hero! : param.lastHeroSelected);
    }

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnBuyHeroGrowthCustomComp, OnBought);

    /// <summary>The row bought has drawn itself again; a ladder sold out to its last step goes to the foot.</summary>
    void OnBought()
    {
        foreach (var bought in PackageContent.Shown.Where(cell => cell.IsBought).ToList())
            bought.SceneObject.SetAsLastSibling();
    }

    public void SetupInfo(string catalogId)
    {
        if (GameConfigManager.ConfigHeroGrowthPack.GetConfigByCatalogId(CustomGrowthRules.Row) is not { } row)
        {
            HideMe();
            return;
        }
        var vip = Player?.Statistic.VipLevel ?? 0;
        PackageContent.Show(
            row.ListOfferReward.Where(step => step.maxVipRequired <= vip),
            (cell, step) => cell.SetupInfo(step, catalogId)
        );
        OnBought();
        if (Player?.Data.KeyEventOffer.HeroGrowthCustom.config is { } window)
            ExpiredAt.Init(null, window.endAt, HideMe, "UI_ENDS_IN");
        _lastSelectedHero = catalogId;
        DrawHero();
    }

    void DrawHero()
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(_lastSelectedHero) is not { } hero)
            heroComp.Empty = true;
        else
        {
            heroComp.Empty = false;
            if (Player?.Inventory.FindFirst(hero.catalogId) is { } copy)
                heroComp.LoadUI(copy, true, false, false);
            else
                heroComp.LoadUI(hero, 1, (int)hero.GetHeroRarity, 0, 0, false, -1, 0, false, null);
        }
        CustomGrowthLook.Grey(ButtonLock, IsLocked);
        TextLock.Value = Localization.Get(IsLocked ? "UI_LOCK" : "UI_LOCK_HERO");
        TextLockDesc.Value = Localization.Get("UI_CUSTOM_GROWTH_CHOOSE");
        TextLockDesc.SceneObject.SetActive(!IsLocked);
    }

    public void OnShowPopupHeroGrowthChoice()
    {
        if (!IsLocked)
            UIManager.ShowDialog(UIDialogName.PopupHeroGrowthChoice, param);
    }

    public void OnLockedHeroCustom()
    {
        if (IsLocked)
            return;
        UIManager.ShowMessage(
            Localization.Get("UI_CONFIRM_LOCKED_HERO"),
            "",
            MessageBox.Buttons.YesNo,
            result =>
            {
                if (result == MessageBox.DialogResult.Yes)
                    Lock();
                return true;
            }
        );
    }

    void Lock()
    {
        if (_lastSelectedHero == "")
        {
            UIManager.ShowDialog(UIDialogName.PopupHeroGrowthChoice, param);
            return;
        }
        var hero = _lastSelectedHero;
        ServerAPINetwork.SendRequest(
            new LockHeroGrowthCustomRequest(hero),
            (_, _) =>
            {
                if (this.IsAlive())
                    SetupInfo(hero);
            }
        );
    }

    public void HideMe() => SceneObject.SetActive(false);

    public bool CanBuy() => PackageContent.Shown.Any(cell => cell.CanBuy());
}
