/*
 * Shows a level gained and fills the panel that belongs to its kind. Shown takes the Param, or a
 * sample in mock-up mode, and passes its type to Setup, which hides the panels before turning one
 * on and filling it from player, clan or config data. List rows are reused between showings: a
 * fill starts at index 0, RowAt returns or copies a row, and HideFrom switches off what is left
 * over. CloseDialog refuses to close until a short delay has passed.
 */
namespace Ombrelis.Features.Profile;

/// <summary>Celebrates a level gained: the account's, the bounty board's, the clan's or the strengthen blessing's.</summary>
public sealed partial class PopupLevelUp : UIDialog
{
    /// <summary>
    /// Compared with Time.Scaled, so the wait follows scaled time. The test is strict: at exactly
    /// 1.5 the dialog still stays open.
    /// </summary>
    const float ClosableAfter = 1.5f;
    const int BlessingBaseLevel = 240;

    Param param;
    float _startShowAt;
    /// <summary>
    /// Next row to write in the clan list. CreateClanAttribute moves it on, so SetupPanelClan must
    /// set it to 0 first.
    /// </summary>
    int idxClanComp;
    int idxSBComp;

    /// <summary>The colour of the power rating's row.</summary>
    public string colorVanila = "#ffdc6e";

    /// <summary>The kind shown in the dialog framework's mock-up mode.</summary>
    public LevelUpType type;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        _startShowAt = Time.Scaled;
        SfxManager.Instance.Play2D("SFX_PlayerLevelUp");
        // A missing Parameter, or one of another type, becomes a default Param: kind PlayerLevel
        // with no gift pack.
        param = useMockupData ? Sample(type) : Parameter as Param? ?? default;
        Setup(param.type);
        // Must follow Setup, which is what puts the pack into itemGrid. The other kinds never
        // reach the analytics call.
        if (param.type == LevelUpType.PlayerLevel && param.giftPack is { } pack && itemGrid.giftPack == pack)
            GameAnalytic.EarnVirtualCurrency(pack.PrimitiveInts, "player_level_up", 0);
    }

    /// <summary>
    /// The tag of 1 serves as the old level, because Setup reads the account's previous level from
    /// the pack's tag.
    /// </summary>
    static Param Sample(LevelUpType kind)
    {
        GiftPack pack = new() { tag = 1 };
        pack.IncPrimitiveInt("GE", 100);
        pack.IncPrimitiveInt("GO", 100);
        foreach (var item in (string[])["0", "1", "2", "3"])
            pack.AddItem(item, 1);
        return new() { giftPack = pack, type = kind };
    }

    public void OnBackgroundClick() => CloseDialog();

    /// <summary>Only once the player has had a moment of game time to see it.</summary>
    public override void CloseDialog()
    {
        if (Time.Scaled - _startShowAt > ClosableAfter)
            base.CloseDialog();
    }

    public override void OnEscapePress() => CloseDialog();

    public void Setup(LevelUpType kind)
    {
        // Everything is hidden first, so a panel from an earlier call cannot remain beside the new
        // one.
        PanelBountyLevelUp.SetActive(false);
        pnlClanLevelUp.SetActive(false);
        pnlSBLevelUp.SetActive(false);
        decor.SetActive(false);
        itemGrid.SetActive(false);
        switch (kind)
        {
            case LevelUpType.PlayerLevel:
                decor.SetActive(true);
                itemGrid.SetActive(true);
                // The old level travels in the pack's tag, while the new one is read from the
                // player's current statistics, which must therefore be updated before the dialog
                // opens. The fallbacks are 0 and 2.
                txt_lvl_old.Value = $"{param.giftPack?.tag ?? 0}";
                txt_lvl_new.Value = $"{Player?.Statistic.Level ?? 2}";
                itemGrid.giftPack = param.giftPack;
                break;
            case LevelUpType.BountyLevel:
                PanelBountyLevelUp.SetActive(true);
                SetupPanelBounty();
                break;
            case LevelUpType.Clan:
                pnlClanLevelUp.SetActive(true);
                SetupPanelClan();
                break;
            case LevelUpType.StrengthendBlessing:
                pnlSBLevelUp.SetActive(true);
                SetupPanelSB();
                break;
        }
    }

    public void SetupPanelBounty()
    {
        if (Player?.Data.KeyActivity.bounty is not { } bounty)
            return;
        var level = bounty.level;
        // The old level is derived, not stored: a bounty level of 5 shows 4 and 5.
        txt_bounty_lvl_old.Value = $"{Localization.Get("UI_LEVEL")} {level - 1}";
        txt_bounty_lvl_new.Value = $"{Localization.Get("UI_LEVEL")} {level}";
        // A level without config gives -1, so the loop writes no rows and HideFrom starts at 0. A
        // required rarity of 2 fills rows 0, 1 and 2 and hides from row 3.
        var required = GameConfigManager.configBounty.GetConfigByLevel(level)?.rarityRequired ?? -1;
        for (var rarity = 0; rarity <= required; rarity++)
        {
            var row = RowAt(pnl_new_quest, rarity);
            var text = row.GetComponentInChildren<Text>()!;
            text.Value = Localization.Get($"UI_{GameUtils.GetStringRarityByInt(rarity).ToUpperInvariant()}");
            text.Color = GameColorUtils.GetItemColorByRarity((ItemRarity)rarity);
        }
        HideFrom(pnl_new_quest, required + 1);
    }

    public void SetupPanelClan()
    {
        if (ClientClanManager.myClan is not { } clan)
        {
            Log.Info("Null Clan");
            return;
        }
        var level = clan.sharedInfo.level;
        var row = GameConfigManager.configClan.GetConfigByLevel(level);
        txtNewlyAppoint.Value = Localization.Format("UI_CLAN_LEVEL_UP_DESC", row.maxElder);
        // Starting again at 0 makes the calls below overwrite rows 0 to 4 instead of adding five
        // more. The index then marks the first row to hide.
        idxClanComp = 0;
        CreateClanAttribute("UI_CLAN_LEVEL", level);
        CreateClanAttribute("UI_MAX_CLAN_DEPUTY", row.maxDeputy);
        CreateClanAttribute("UI_MAX_MEMBER", row.maxMember);
        CreateClanAttribute("UI_CLAN_BADGE_UNLOCKED", row.badgeUnlocked);
        CreateClanAttribute("UI_MAX_CLAN_AP", row.maxActivityPoint);
        HideFrom(pnlClanComp, idxClanComp);
    }

    public void SetupPanelSB()
    {
        if (Player is not { } player)
            return;
        // Integer division drops the remainder: a newLevelStrengthen of 47 gives 4 steps, shown as
        // level 243 to 244.
        var steps = param.newLevelStrengthen / 10;
        var (oldLevel, newLevel) = (steps + BlessingBaseLevel - 1, steps + BlessingBaseLevel);
        // The same player and inventory are rated at both levels, so the row compares the effect
        // of the level.
        var oldPower = player.Inventory.UpdateTotalPowerRating(player, oldLevel);
        var newPower = player.Inventory.UpdateTotalPowerRating(player, newLevel);
        idxSBComp = 0;
        CreateSBAttribute("UI_LEVEL", oldLevel, newLevel, "Lv.", null, "#ffffff");
        CreateSBAttribute("UI_CURRENT_POWER_RATING", oldPower, newPower, "", sprPowerRating, colorVanila);
        HideFrom(pnlSBComp, idxSBComp);
    }

    public void CreateClanAttribute(string attrName, int attr)
    {
        var row = RowAt(pnlClanComp, idxClanComp++);
        Named(row, "txt_attr_name").Value = Localization.Get(attrName);
        Named(row, "txt_attr").Value = $"{attr}";
    }

    public void CreateSBAttribute(
        string attrName,
        long oldAttr,
        long newAttr,
        string prefix,
        Sprite? spr,
        string hexColor
    )
    {
        var row = RowAt(pnlSBComp, idxSBComp++);
        Named(row, "txt_attr_name").Value = Localization.Get(attrName);
        // The colour tag wraps prefix and number together, as in <color=#ffffff>Lv.244</color>.
        Named(row, "txt_attr_old").Value = $"<color={hexColor}>{prefix}{oldAttr}</color>";
        Named(row, "txt_attr_new").Value = $"<color={hexColor}>{prefix}{newAttr}</color>";
        // The texts are already written here, so a row without both images still shows its values.
        if (
            row.Find("decor_1")?.GetComponent<Image>() is not { } first
            || row.Find("decor_2")?.GetComponent<Image>() is not { } second
        )
            return;
        first.SetActive(spr is not null);
        second.SetActive(spr is not null);
        (first.Sprite, second.Sprite) = (spr, spr);
    }

    /// <summary>Row <paramref name="index"/> of a list whose first child is the template, made when missing.</summary>
    static SceneObject RowAt(SceneObject list, int index)
    {
        // The list needs at least one child to copy. Callers count up from 0, so missing rows are
        // made one at a time.
        var row = index < list.Children.Count ? list.Children[index] : list.Children[0].Copy(list);
        // Needed for reused rows that HideFrom switched off, and for copies of a hidden template.
        row.SetActive(true);
        return row;
    }

    /// <summary>
    /// Rows are hidden and not destroyed, which keeps the template at position 0 and lets RowAt use
    /// the others again. A negative index counts as 0.
    /// </summary>
    static void HideFrom(SceneObject list, int index)
    {
        for (var position = Math.Max(index, 0); position < list.Children.Count; position++)
            list.Children[position].SetActive(false);
    }

    /// <summary>
    /// The row must have a child of this name with a Text on it; nothing here handles a missing
    /// one.
    /// </summary>
    static Text Named(SceneObject row, string name) => row.Find(name)!.GetComponent<Text>()!;
}
