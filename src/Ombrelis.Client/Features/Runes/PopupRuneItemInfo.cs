/*
 * Shows one rune and sends the requests that put it on a hero or take it off. Shown stores the
 * Param and runs SetUpData, which finds the config row and then fills picture, title, footer,
 * skill block and stat rows. Equip and remove measure the hero with Before, send their request
 * and, on success, broadcast the difference from After. SetUpData also writes its findings back
 * into param, where the button handlers read them later.
 */
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Features.Runes;

/// <summary>One rune: its picture, level, stats and bound hero's skill; worn it can be removed or changed, free it can be put on.</summary>
public sealed partial class PopupRuneItemInfo : UIDialog
{
    /// <summary>
    /// Below this hero tier HeroValues counts no bound runes, which leaves both skill lines unlit.
    /// </summary>
    const int SkillTier = 5;

    /// <summary>
    /// NONE is -1, so SELECTLIST, EQUIP and UPGRADE number 0, 1 and 2. PopupRuneItemUpgrade passes
    /// NONE for its cells.
    /// </summary>
    public enum Action
    {
        NONE = -1,
        SELECTLIST,
        EQUIP,
        UPGRADE,
    }

    public sealed class Param : RuneItemParam
    {
        public bool isUpgrade;
    }

    Param param = new();

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        // Hidden sends the matching true. Keep the two paired, or listeners stay in the state set
        // for an open dialog.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        // A missing parameter, or one of another type, becomes an empty Param instead of keeping
        // the previous rune's.
        param = Parameter as Param ?? new();
        SetUpData();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
    }

    /// <summary>
    /// Returns early without a rune or a config row, leaving the nodes as they were.
    /// </summary>
    public void SetUpData()
    {
        if (param.itemRune is not { } rune)
            return;
        // With no player loaded the comparison gives false, so the rune counts as free.
        param.isEquipping = Me?.Data.KeyEquippedGear.HasRuneEquipped(rune.ItemInstanceId) == true;
        var data = RuneData.Of(rune);
        // A row supplied by the caller wins over the lookup. A row found here stays in param, and
        // OnShowPopupRuneEnhance passes it on.
        param.ConfigRuneItem ??= GameConfigManager.ConfigRuneItem.GetConfigByID(data.Id);
        if (param.ConfigRuneItem is not { } row)
            return;
        // Text that names no enum member falls back to None; a race of None later hides the race
        // stat row.
        var race = Enum.TryParse<ERace>(row.race, out var raced) ? raced : ERace.None;
        var runeClass = Enum.TryParse<EClass>(row.classRune, out var classed) ? classed : EClass.None;
        // The addition binds tighter than ??, so a stored picture is used unchanged. Otherwise a
        // random number is shifted by three per style, for example by 6 for style 2, and a refresh
        // may draw a different one.
        var picture = data.Picture ?? RandomStream.Looks.Range(1, 4) + 3 * data.Style;
        runeLevel.Value = data.Level >= 1 ? $"+{data.Level}" : "";
        var sprite = SpriteResource.Instance.OrNull()?.GetImgRuneItem(picture, row.Rarity, race);
        imageAvatar.Sprite = sprite;
        // The title's localization key comes from the sprite's name: "img_rune_x_4 (Clone)" ends
        // up as "UI_RUNE_X_4". Without a sprite the same pattern is built from rarity and picture
        // number. Renaming a sprite therefore changes the key that is looked up.
        var nameKey = (sprite?.Name ?? $"img_rune_{row.Rarity}_{picture}")
            .Replace("img", "ui")
            .Replace("(Clone)", "")
            .Replace(" ", "");
        TxtArtifactName.Value = Localization.Get(nameKey.ToUpperInvariant());
        IconNoti.SetActive(false);
        FooterTs.SetActive(param.isShowFooter);
        // Has to precede HeroValues: the footer may fill in param.heroInstance, which decides the
        // skill count and which stat rows are lit.
        if (param.isShowFooter)
            SetUpFooter(rune);
        var (heroRace, heroClass, bound, heroName) = HeroValues();
        SetUpSkill(data.HeroBonus, bound);
        SetUpStats(row, race, runeClass, data, heroRace, heroClass, heroName);
    }

    /// <summary>
    /// When the caller named no hero, the one shown in PopupHeroRuneInfo is looked up in the
    /// inventory. If that fails too, heroInstance stays null and the equip button cannot be
    /// pressed.
    /// </summary>
    void SetUpFooter(ItemInstance rune)
    {
        if (param.heroInstance is null && PopupHeroRuneInfo.param?.heroInstanceId is { } shown)
            param.heroInstance = Me?.Inventory.FindFromInstanceId(shown);
        BtnRemove.SetActive(param.isEquipping);
        BtnChange.SetActive(param.isEquipping);
        EnhanceOrEquip.SceneObject.SetActive(!param.isEquipping);
        txtEnhanceOrEquip.Value = Localization.Get("UI_EQUIP");
        EnhanceOrEquip.Interactable = param.heroInstance is { } hero && RunePlanner.MayWear(PFHero.GetTier(hero), rune);
    }

    (ERace Race, EClass Classes, int Bound, string? Name) HeroValues()
    {
        // These neutral values mean "no hero to compare with": None and null let SetUpStats light
        // its rows, while a count of 0 keeps the skill lines unlit.
        if (
            param.heroInstance is not { } hero
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
        )
            return (ERace.None, EClass.None, 0, null);
        // The count needs a hero of tier 5 or more that is in the player's own inventory;
        // otherwise it is 0. Finding the hero there also proves Me is not null for the last
        // branch.
        var bound =
            PFHero.GetTier(hero) < SkillTier || Me?.Inventory.FindFromInstanceId(hero.ItemInstanceId) is null
                ? 0
                : RuneSkillManager.GetNumItemImmotalEquip(
                    hero.ItemId,
                    Me.Data.KeyEquippedGear.GetRunesEquippedByHero(hero.ItemInstanceId),
                    null
                );
        // The prefix is cut off so that the name can be compared with the bare hero name in the
        // bonus config.
        return (PFHero.GetRace(hero), row._Classes, bound, row.catalogId.Replace(RunePlanner.HeroPrefix, ""));
    }

    void SetUpSkill(int heroBonus, int bound)
    {
        if (heroBonus < 1 || GameConfigManager.ConfigRuneHeroBonus.GetConfigByID(heroBonus) is not { } row)
        {
            RuneActiveSkill.SetActive(false);
            return;
        }
        RuneActiveSkill.SetActive(true);
        var name = row.name.ToUpperInvariant();
        TxtNameSkill.Value = Localization.Get("UI_RUNE_ACTIVE_SKILL_" + name);
        for (var line = 0; line < skillDetails.Count; line++)
        {
            // With 4 bound runes the first line is lit and the second is not; 9 light both. The
            // number is also part of the localization key, so changing it needs matching texts.
            var needed = line == 0 ? 3 : 9;
            skillDetails[line].SceneObject.SetActive(true);
            skillDetails[line].SetUpData(Localization.Get($"UI_RUNE_ACTIVE_SKILL_{name}_{needed}/9"), bound >= needed);
            skillDetails[line].RectTransform.RebuildLayout();
        }
        // The skill block, then the whole dialog, laid out again once the new lines have their sizes.
        After(0.15f, () => RuneActiveSkill.GetComponent<RectTransform>()?.RebuildLayout());
        After(0.3f, () => main_content.GetComponent<RectTransform>()?.RebuildLayout());
    }

    /// <summary>
    /// Race and class stats are chosen by the rune's style, the hero bonus by style and then level.
    /// A row is active when the hero matches it or when there is no hero to compare.
    /// </summary>
    void SetUpStats(
        ConfigRuneItemRecord row,
        ERace race,
        EClass runeClass,
        RuneData data,
        ERace heroRace,
        EClass heroClass,
        string? heroName
    )
    {
        var sprites = SpriteResource.Instance.OrNull();
        var bound = data.HeroBonus >= 1 ? GameConfigManager.ConfigRuneHeroBonus.GetConfigByID(data.HeroBonus) : null;
        (BonusAttribute? Bonus, Sprite? Picture, bool Active)[] lines =
        [
            race != ERace.None
                ? (
                    row.statItem.ElementAtOrDefault(data.Style),
                    sprites?.GetRaceSprite(race),
                    heroRace == ERace.None || heroRace == race
                )
                : (null, null, false),
            (
                row.statTypeItem?.GetValueOrDefault(data.Style),
                sprites?.GetHeroClassSprite(runeClass.ToString()),
                heroClass == EClass.None || heroClass == runeClass
            ),
            bound is not null
                ? (
                    GameConfigManager
                        .ConfigRuneHeroBonus.GetBonusByNameHero(bound.name, data.Style)
                        ?.ElementAtOrDefault(data.Level),
                    sprites?.GetHeroSprite(RunePlanner.HeroPrefix + bound.name),
                    heroName is null || heroName == bound.name
                )
                : (null, null, false),
        ];
        for (var index = 0; index < statDetails.Count; index++)
        {
            var (bonus, picture, active) = lines[index];
            // Rarity opens the rows in turn: value 0 allows only the race row, 1 adds the class
            // row, 2 or more adds the hero bonus. A missing bonus gives no texts, and the row is
            // hidden.
            var texts = index <= (int)row.Rarity && bonus is not null ? GameUtils.GetStatActive(bonus) : [];
            statDetails[index].SceneObject.SetActive(texts.Count > 0);
            if (texts.Count > 0)
                statDetails[index].RuneItemInfoSetUpData(string.Join(", ", texts), picture, active);
        }
    }

    (BaseAttribute? Before, ItemInstance Hero)? Before()
    {
        // Null tells the equip and remove handlers that there is no hero to measure; they log it
        // and send nothing.
        if (
            param.heroInstance is not { } hero
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row
        )
            return null;
        var plain = BaseStats(hero, row);
        return (
            RuneSkillManager.GetBonusAttributeHeroOwner(hero.ItemInstanceId, null) is { } bonus
                ? plain.GetBonusAttribute(bonus)
                : plain,
            hero
        );
    }

    /// <summary>
    /// Repeats the calculation of Before, so it belongs in the success callback: called ahead of
    /// the request it would show no change. The After that takes a delay and an action is a
    /// separate timer method.
    /// </summary>
    BaseAttribute? After(ItemInstance hero)
    {
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
            return null;
        var plain = BaseStats(hero, row);
        return RuneSkillManager.GetBonusAttributeHeroOwner(hero.ItemInstanceId, null) is { } bonus
            ? plain.GetBonusAttribute(bonus)
            : plain;
    }

    /// <summary>The hero's stats at its own tier and strengthen level, before gear, runes and the rest.</summary>
    static BaseAttribute BaseStats(ItemInstance hero, ConfigHeroRecord row) =>
        HeroHelper.FindHeroStats(
            row,
            PFHero.GetLevel(hero),
            PFHero.GetTier(hero),
            PFHero.GetDivision(hero),
            Me?.GetLevelStrengthen(hero) ?? 0,
            [],
            0,
            0,
            0,
            null,
            Me?.Data.KeyElderTree
        );

    public void OnEquipRune()
    {
        // The stats are taken before sending, because the callback needs the values from before
        // the change. The hero is captured too, so the callback does not depend on param.
        if (Before() is not var (before, hero))
        {
            Log.Info("Hero instance is null");
            return;
        }
        ServerAPINetwork.SendRequest(
            new RuneDivineEquipRequest(param.itemRune?.ItemInstanceId, hero.ItemInstanceId, param.slotIndex),
            (_, _) =>
            {
                // Also closes the bag, the dialog OnChangeRune opens for choosing a replacement.
                UIManager.HideDialog(UIDialogName.PopupBagRuneItem);
                MessageBus.Send(MessageType.OnChangeRune, this, RuneSkillManager.CalStatChange(before, After(hero)));
                CloseDialog();
            },
            (_, code) =>
            {
                // A failed request is only logged; no OnChangeRune goes out, and the dialog closes
                // all the same.
                Log.Info("Error " + code);
                CloseDialog();
            }
        );
    }

    public void OnRemoveRune()
    {
        // The request itself names just the rune, but the stat comparison needs a hero, so without
        // one nothing is sent.
        if (Before() is not var (before, hero))
        {
            Log.Info("Hero instance is null");
            return;
        }
        ServerAPINetwork.SendRequest(
            new RuneDivineUnequipRequest(param.itemRune?.ItemInstanceId),
            (_, _) =>
            {
                MessageBus.Send(MessageType.OnChangeRune, this, RuneSkillManager.CalStatChange(before, After(hero)));
                CloseDialog();
            },
            (_, code) =>
            {
                Log.Info("Error " + code);
                CloseDialog();
            }
        );
    }

    /// <summary>
    /// Passes the slot index on so that the bag's choice is tied to the same slot.
    /// </summary>
    public void OnChangeRune()
    {
        CloseDialog();
        UIManager.ShowDialog(
            UIDialogName.PopupBagRuneItem,
            new PopupBagRuneItem.Param { isSelectRune = true, slotIndex = param.slotIndex }
        );
    }

    /// <summary>
    /// The hero has to go along, because PopupRuneItemUpgrade sends no upgrade without one.
    /// </summary>
    public void OnShowPopupRuneEnhance()
    {
        CloseDialog();
        UIManager.ShowDialog(
            UIDialogName.PopupRuneItemUpgrade,
            new PopupRuneItemUpgrade.Param
            {
                itemRune = param.itemRune,
                isShowFooter = true,
                ConfigRuneItem = param.ConfigRuneItem,
                heroInstance = param.heroInstance,
                slotIndex = param.slotIndex,
            }
        );
    }
}
