/*
 * Runs the wardrobe view inside the hero's popup. LoadData stores the context, builds the list of
 * looks, fills the strip and then clicks the worn look's cell, which calls back into
 * LoadSkinBonusStats and OnSkinSelected; a tap by the player takes the same path. The chosen cell,
 * kept in currentSelectAvatarComp, is what the equip and try buttons act on. Equipping goes
 * through the server, and the worn id changes only once the request succeeds. The acquire panel is
 * an overlay with its own flag, and it hides the hero model while open.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// The hero details' wardrobe: the hero's own look and each of its skins in a strip, the bonuses of the one chosen,
/// and buttons to put it on, try it in a battle, or see where to find it.
/// </summary>
public sealed partial class PopupHeroSkin : View
{
    public const float AvatarSide = 150f;

    /// <summary>
    /// The id of the worn look, where 0 is the hero's own. The equip button's state and the check
    /// against repeat requests both compare with it.
    /// </summary>
    public int currentEquipSkinId;
    public PopupHeroInfo? popupHeroInfo;
    public List<int> listOwnedSkinIds = [];
    /// <summary>
    /// Index 0 is the hero's own look, followed by its skins in table order. Cells in the strip are
    /// filled from this list, so their indexes match.
    /// </summary>
    public List<ConfigHeroSkinRecord> listAllSkinRecord = [];
    public SkinAvatarComp? currentSelectAvatarComp;
    public Vector3 originScale = Vector3.One;
    public Vector3 selectScale = Vector3.One * 1.15f;
    public float originAvatarWidth = AvatarSide;
    /// <summary>
    /// Kept in step with pnlAcquire, so that OnTestSkinClicked knows whether there is a panel to
    /// close.
    /// </summary>
    public bool isShowingAcquirePanel;

    HeroTierComp? Portrait => popupHeroInfo?.param.comp;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void LoadData(List<int> ownedSkinIds, int currentSkinId, PopupHeroInfo heroInfo)
    {
        isShowingAcquirePanel = false;
        pnlAcquire.SetActive(false);
        // Without this, clicking the cell chosen last time would make OnSkinSelected return early,
        // leaving it at the plain size and unmarked after the reset below.
        currentSelectAvatarComp = null;
        (listOwnedSkinIds, currentEquipSkinId, popupHeroInfo) = (ownedSkinIds, currentSkinId, heroInfo);
        if (heroInfo.param.comp is not { } comp)
            return;
        // The portrait's own config comes first; the table is searched by id only when it has
        // none.
        var hero = comp.config ?? GameConfigManager.configHero.GetConfigRecordById(comp.heroId);
        if (hero is null)
            return;
        listAllSkinRecord =
        [
            PopupSkinInfo.DefaultLook(hero),
            .. GameConfigManager.configHeroSkin.Records.Where(row => row.heroId == hero.id),
        ];
        // A worn skin that the table no longer lists leaves every cell unchosen.
        var target = currentSkinId != 0 ? listAllSkinRecord.Find(row => row.id == currentSkinId) : listAllSkinRecord[0];
        // Stays null when no row matches the worn id, and then no cell is clicked.
        SkinAvatarComp? remembered = null;
        skinAvatarContainer.Show(
            listAllSkinRecord,
            (cell, row) =>
            {
                cell.LoadData(row, this);
                cell.SceneObject.Transform.LocalScale = originScale;
                cell.RectTransform.Width = originAvatarWidth;
                cell.Mark(chosen: false);
                if (row == target)
                    remembered = cell;
            }
        );
        // Clicked only after the strip is filled, because OnSkinSelected walks all the cells and a
        // later reset would undo its marking.
        remembered?.OnSkinAvatarClicked();
    }

    /// <summary>The hero's own look is always at hand; a skin needs its item in the bag.</summary>
    static bool Owns(ConfigHeroSkinRecord row) => row.id == 0 || Player?.Inventory.FindFirst(row.catalogId) is not null;

    public void LoadSkinBonusStats(ConfigHeroSkinRecord skin) =>
        SkinBonusLines.Show(skin, txt_skin_bonus_title, skinBonusStatContainer);

    public void OnSkinSelected(SkinAvatarComp chosen)
    {
        // A second tap on the chosen cell changes nothing here.
        if (chosen == currentSelectAvatarComp)
            return;
        // Stops at the shorter of the two counts, so neither list is indexed past its end.
        for (var index = 0; index < listAllSkinRecord.Count && index < skinAvatarContainer.Count; index++)
        {
            var cell = skinAvatarContainer[index];
            var picked = cell == chosen;
            cell.SceneObject.Transform.LocalScale = picked ? selectScale : originScale;
            // With the default fields the chosen cell gets 1.15 * 150 / 1 = 172.5 and the others
            // 150, so the row's spacing follows the enlarged cell.
            cell.RectTransform.Width = picked ? selectScale.X * originAvatarWidth / originScale.X : originAvatarWidth;
            cell.Mark(picked);
            if (!picked)
                continue;
            // The button is enabled for any look but the worn one, owned or not; ownership is
            // checked when it is clicked.
            ShowEquipButton(cell.skinRecord?.id != currentEquipSkinId);
            btnAcquire.SetActive(cell.skinRecord is { } skin && !Owns(skin));
            currentSelectAvatarComp = cell;
        }
    }

    /// <summary>On the worn look the button goes with its face: only the word that it is worn stays.</summary>
    void ShowEquipButton(bool enabled)
    {
        btn_equip_or_acquire.Interactable = enabled;
        if (btn_equip_or_acquire.GetComponent<Plate>() is { } face)
            face.Enabled = enabled;
        txt_equip_or_acquire.Value = Localization.Get(enabled ? "UI_EQUIP" : "UI_EQUIPED");
    }

    public void OnEquipOrAquireSkinClicked()
    {
        if (currentSelectAvatarComp?.skinRecord is not { } skin || Portrait is not { } comp)
            return;
        // The hero's own look, id 0, passes even with no item found. A positive id without its
        // item gets a message, and a negative one stops silently.
        if (Player?.Inventory.FindFirst(skin.catalogId) is null)
        {
            if (skin.id < 0)
                return;
            if (skin.id > 0)
            {
                UIManager.Instance.AddFloatingText("UI_HERO_SKIN_DONT_OWN");
                return;
            }
        }
        if (!comp.isOwned)
        {
            UIManager.Instance.AddFloatingText("UI_HERO_NEED_FOR_EQUIP_SKIN");
            return;
        }
        RequestEquipSkin(comp.Hero, skin.id, OnRequestEquipSkinCompleted);
    }

    /// <summary>
    /// Sends the request and changes nothing until the server answers. On success the callback runs
    /// before OnChangedSkin is sent, so listeners find currentEquipSkinId already updated; on
    /// failure the worn id stays as it was.
    /// </summary>
    public void RequestEquipSkin(ItemInstance? hero, int skinId, Action<int> completed)
    {
        // No request is sent without a hero instance id, or for the look already worn.
        if (hero is not { ItemInstanceId.Length: > 0 } || skinId == currentEquipSkinId)
            return;
        ServerAPINetwork.SendRequest(
            new SkinEquipRequest(hero.ItemInstanceId, skinId),
            (_, _) =>
            {
                completed(skinId);
                MessageBus.Send(MessageType.OnChangedSkin);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void OnRequestEquipSkinCompleted(int skinId)
    {
        // Set before the rest, so that later selections are compared with the new look.
        currentEquipSkinId = skinId;
        IdleBattleManager.Instance?.UpdateListIdleFromSetupTeam();
        ShowEquipButton(false);
    }

    public void OnTestSkinClicked()
    {
        if (currentSelectAvatarComp?.skinRecord is not { } skin || popupHeroInfo is not { } heroInfo)
            return;
        // Closing through the handler, rather than just hiding the panel, also sends the message
        // that shows the hero model again.
        if (isShowingAcquirePanel)
            OnCloseAcquirePanel();
        TestHeroManager.instance?.InitTestHero(heroInfo.param, skin.id, true);
    }

    /// <summary>Where the chosen skin is found: the lost treasure's chests.</summary>
    public void OnOpenAcquirePanel()
    {
        isShowingAcquirePanel = true;
        // Hides the rows first; the one that applies is switched on again below. A new row would
        // need its own activation here too.
        RenderAcquireOptions();
        lostTreasureRow.SceneObject.SetActive(true);
        lostTreasureRow.SetUp(
            Localization.Get("UI_LOST_TREASURE"),
            Localization.Get("UI_HERO_SKIN_FROM_LOST_TREASURE"),
            OnClickedMoveToLostTreasure
        );
        pnlAcquire.SetActive(true);
        // False hides the hero model behind the panel; OnCloseAcquirePanel sends true to bring it
        // back.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
    }

    /// <summary>Closes the wardrobe; whoever opened the hero's sheet for it hears that it closed.</summary>
    public void CloseView()
    {
        if (popupHeroInfo is not { } heroInfo)
            return;
        heroInfo.HideSkinView();
        // Invoked after the view is hidden, and optional: a hero popup opened without this
        // callback just returns from the wardrobe.
        heroInfo.param.OnCloseSkinView?.Invoke();
    }

    public void OnCloseAcquirePanel()
    {
        isShowingAcquirePanel = false;
        pnlAcquire.SetActive(false);
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    public void OnClickedMoveToLostTreasure()
    {
        isShowingAcquirePanel = false;
        // Read before the dialogs are hidden, so the value passed on doesn't depend on what hiding
        // them does to popupHeroInfo.
        var source = popupHeroInfo?.param;
        UIDialogManager.Instance.OrNull()?.HideAllActiveDialogs();
        UIManager.ShowDialog(
            UIDialogName.PopupEventLostTreasure,
            new PopupEventLostTreasure.Param { isFromSkinSystem = true, heroInfoSourceParam = source }
        );
    }

    public void RenderAcquireOptions()
    {
        foreach (var row in pnlAcquireContent.GetComponentsInChildren<PopupHeroSkinAcquireComp>())
            row.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Without a key, returns the bare time. With one, the time fills {0} if the text has it and is
    /// otherwise added after a space: for a time of "5h", "Ends in {0}" gives "Ends in 5h" and
    /// "Ends" gives "Ends 5h".
    /// </summary>
    public static string GetExpiredTimeString(int seconds, string? key = null)
    {
        var time = GameUtils.GetStringTimeByTotalSeconds(seconds);
        if (string.IsNullOrEmpty(key))
            return time;
        var text = Localization.Get(key);
        return text.Contains("{0}", StringComparison.Ordinal)
            ? string.Format(System.Globalization.CultureInfo.InvariantCulture, text, time)
            : text + " " + time;
    }

    /// <summary>
    /// Raises only the first character and keeps the rest, so "elfKing" becomes "ElfKing". The
    /// invariant culture keeps the result the same on every device language. Null or empty input is
    /// logged and gives an empty string.
    /// </summary>
    public static string FirstCharToUpper(string input)
    {
        if (string.IsNullOrEmpty(input))
        {
            Log.Error("Something wrong in load skin!!");
            return "";
        }
        return char.ToUpperInvariant(input[0]) + input[1..];
    }
}
