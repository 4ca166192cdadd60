/*
 * Drives the enhance dialog through Render, which rereads the hero's level, looks up the cost row
 * of the next level and passes on to the methods for resources, stats, next milestone and chests.
 * RenderResources stores the owned and required emblem counts, and the click handlers decide from
 * those stored counts, so Render has to run after a change in either. The plain button and the
 * chest confirmation both end in Send. When the request succeeds, Send opens the result dialog,
 * broadcasts the new level and renders again.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// Raises an activated signature one level: the stats before and after, the next milestone, and the emblems the step
/// takes. From level 21 on, emblem chests may stand in for race emblems that are short.
/// </summary>
public sealed partial class PopupSignatureEnhance : UIDialog
{
    /// <summary>
    /// Compared with the level being bought, not the current one, so a signature at level 20 going
    /// to 21 is the first that can use chests.
    /// </summary>
    const int FirstChestLevel = 21;
    const string Chest = "ITEM_EMBLEM";

    public struct Param
    {
        public ItemInstance? hero;
    }

    ItemInstance? hero;
    ConfigSignatureItemRecord? configItem;
    ConfigSignatureEnhanceRecord? configEnhance;
    /// <summary>
    /// Written by RenderResources and read by the click handlers, so the emblem count is as old as
    /// the last render, while Chests is read afresh at each use.
    /// </summary>
    int resourcesOwned;
    int resourcesRequired;
    int currentLevel;
    int upToLevel;
    bool flagEnhanceable;
    ItemInstance? emblem;

    static ClientDataPlayer? Me => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// Falls back to ERace.None when there is no hero or its id has no config record, so callers
    /// need no null check.
    /// </summary>
    ERace Race => GameConfigManager.configHero.GetConfigRecordByCatalogId(hero?.ItemId)?._Race ?? ERace.None;

    int Chests => Me?.GetNumEmblemChest() ?? 0;

    public override void Shown()
    {
        base.Shown();
        SfxManager.Instance.Play2D("SFX_OpenPopup");
        if (Me is null)
            return;
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        // A missing or foreign Parameter leaves hero null, and Render then returns at its first
        // guard without touching the widgets.
        hero = Parameter is Param given ? given.hero : null;
        configItem = GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(hero?.ItemId);
        flagEnhanceable = false;
        Render();
        // The confirmation panel is opened only by a click, so it is closed here in case an
        // earlier showing left it open.
        pnlConvert.SetActive(false);
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }

    void Render()
    {
        if (configItem is not { } row || hero is null)
            return;
        // The level comes from the hero instance on each render, and the cost row is looked up by
        // the level after it: at level 4 the row for level 5 is used.
        currentLevel = PFHero.GetSignatureLevel(hero);
        upToLevel = currentLevel + 1;
        configEnhance = GameConfigManager.ConfigSignatureEnhance.GetConfigByLevel(upToLevel);
        ShowItem(row);
        txtSignatureName.Value = Localization.Get(SignatureSheet.NameKey(row));
        txtSignatureLevel.Value = SignatureSheet.Plus(currentLevel);
        pnlMaxLevel.SetActive(false);
        var capped = (int)row.maxLevel == currentLevel;
        if (!capped)
        {
            RenderResources(row);
            RenderStats(row);
            RenderNextSkill(row);
        }
        else
        {
            (txtSkillLabel.Value, txtNextSkillDesc.Value) = ("", "");
            // RenderResources and RenderStats turn these same parts on again or choose between the
            // buttons, so the dialog recovers when it is next shown for a signature below its cap.
            foreach (var part in (SceneObject[])[btnEnhance, btnEnhanceUsingChest, pnlStats.SceneObject, pnlMaterial])
                part.SetActive(false);
            pnlMaxLevel.SetActive(true);
        }
        RenderChests();
        // Comparing with true turns a missing player into no dot, and the level test keeps the dot
        // off at the cap.
        imgNoti.SetActive(Me?.HasResourceToLevelupSignature(upToLevel, Race) == true && row.maxLevel > currentLevel);
    }

    void ShowItem(ConfigSignatureItemRecord row)
    {
        var sprites = SpriteResource.Instance;
        imgSignature.Sprite = sprites.GetSignatureItemSprite(row);
        imgSignatureRarity.Sprite = sprites.GetSignatureRaritySprite(currentLevel);
        if (configEnhance is { } price)
            imgMaterial.Sprite = sprites.GetSignatureMaterialSprite(price, Race);
    }

    void RenderResources(ConfigSignatureItemRecord row)
    {
        pnlMaterial.SetActive(true);
        ShowItem(row);
        // The null check is waived here, so this method relies on a cost row existing for each
        // level below the cap.
        var price = configEnhance!;
        string tooltipItem;
        (emblem, resourcesRequired, tooltipItem) = price switch
        {
            { regular: >= 1 } => (Me?.GetEmblemRegular(), price.regular, "EMBLEM_REGULAR"),
            { super: >= 1 } => (Me?.GetEmblemSuper(), price.super, "EMBLEM_SUPER"),
            _ => (Me?.GetEmblemByRace(Race), price.mighty, "EMBLEM_" + Race.ToString().ToUpperInvariant()),
        };
        // The first amount of at least 1 decides the emblem, in the order regular, super, then
        // mighty, which is paid in emblems of the hero's race. With regular 0 and super 5, the
        // step takes 5 super emblems. A player who holds no such emblem counts as owning 0.
        resourcesOwned = emblem?.RemainingUses ?? 0;
        flagEnhanceable = resourcesOwned >= resourcesRequired;
        txtMaterialAmount.Value = MaterialText(resourcesOwned, resourcesRequired);
        // Goes below zero when more is owned than needed, for example 10 - 12 = -2, but the plain
        // button is the one shown then.
        txtRemainingChest.Value = (resourcesRequired - resourcesOwned).ToString(CultureInfo.InvariantCulture);
        // The chest button appears only when the target level allows chests, emblems are short and
        // chests cover the gap. For level 25 needing 10 with 6 owned, 4 chests reach 10 and bring
        // up the chest button; 3 chests reach 9 and leave the plain one, whose click reports the
        // shortage.
        var plain = upToLevel < FirstChestLevel || flagEnhanceable || resourcesOwned + Chests < resourcesRequired;
        btnEnhance.SetActive(plain);
        btnEnhanceUsingChest.SetActive(!plain);
        tooltip.Setup(ItemGrid.MakeItemDetail(tooltipItem, resourcesOwned)!);
    }

    void RenderStats(ConfigSignatureItemRecord row)
    {
        pnlStats.SceneObject.SetActive(true);
        var level = PFHero.GetSignatureLevel(hero);
        // Each entry is an action that fills one row, which lets the level row, shown as plain
        // numbers, share a list with the stats, shown as percentages.
        List<Action<UISIgnatureEnhanceComp>> lines =
        [
            line => line.LoadUI(Localization.Get("UI_LEVEL"), currentLevel, upToLevel, usePrefix: false),
            .. SignatureSheet
                .Of(row)
                .Select<SignatureSheet.Stat, Action<UISIgnatureEnhanceComp>>(stat =>
                    line =>
                        line.LoadUI(Localization.Get(stat.Label), stat.At(row, level), stat.At(row, level + 1), true)
                ),
        ];
        pnlStats.Show(lines, (line, fill) => fill(line));
    }

    void RenderNextSkill(ConfigSignatureItemRecord row)
    {
        var level = PFHero.GetSignatureLevel(hero);
        // With no milestones the current level stands in, so the test below holds and both texts
        // are cleared. At level 4 with a next milestone of 10, the text key ends in "_UNLOCK_10".
        var milestone = row.Milestones.Count == 0 ? level : row.GetNextMilestoneByLevel(level);
        if (level >= milestone)
        {
            (txtSkillLabel.Value, txtNextSkillDesc.Value) = ("", "");
            return;
        }
        txtSkillLabel.Value = Localization.Format("UI_UNLOCK_AT_LEVEL", milestone);
        txtNextSkillDesc.Value = SignatureSheet.Text(row, "_UNLOCK_" + milestone);
    }

    /// <summary>The emblems held against those the step needs, red when short; on the dialog's dark panel.</summary>
    public static string MaterialText(int owned, int required) =>
        owned >= required ? $"{owned}/{required}" : $"<color=#ff0000>{owned}</color>/{required}";

    /// <summary>The emblems still missing against the chests held, green when the chests cover them.</summary>
    public static string ChestText(int shortfall, int chests) =>
        $"<color={(chests >= shortfall ? "#00ff00" : "#ff0000")}>{shortfall}</color>/{chests}";

    void RenderChests()
    {
        txtChestAmount.Value = ChestText(resourcesRequired - resourcesOwned, Chests);
        // Shows the cost as fully met, such as 10/10, which is the state once chests have filled
        // the gap.
        txtConvertMaterialAmount.Value = $"{resourcesRequired}/{resourcesRequired}";
        if (configEnhance is { } price)
            imgConvertMaterial.Sprite = SpriteResource.Instance.GetSignatureMaterialSprite(price, Race);
    }

    public void OnClickedEnhance()
    {
        if (configEnhance is null)
            return;
        if (resourcesOwned < resourcesRequired)
            UIManager.Instance.AddFloatingText("UI_SUFFICIENT_RESOURCE");
        else
            Send();
    }

    public void OnClickedEnhanceUsingChest() => pnlConvert.SetActive(true);

    public void OnClickedConfirmUsingChest()
    {
        if (configEnhance is not { } price)
            return;
        // Checks again at confirmation, since the chest count can have changed after the button
        // was chosen. It also needs the chest item itself to be found in the inventory.
        if (Me?.Inventory.FindFirst(Chest) is null || resourcesOwned + Chests < resourcesRequired)
        {
            UIManager.Instance.AddFloatingText("UI_SUFFICIENT_RESOURCE");
            return;
        }
        // Chests stand in for race emblems only, so a step priced in regular or super emblems
        // sends nothing from here.
        if (price is { regular: < 1, super: < 1 })
            Send();
    }

    void Send()
    {
        if (hero is not { } item || configItem is not { } row)
            return;
        // Copied because the callbacks run later, when another render may have moved upToLevel on;
        // the result dialog and the message must name the level that was requested.
        var upTo = upToLevel;
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new SignatureLevelUpRequest(item.ItemInstanceId, currentLevel, upTo),
            (_, _) =>
            {
                UIManager.HideLoading();
                UIManager.ShowDialog(
                    UIDialogName.PopupSignatureResult,
                    new PopupSignatureResult.Param { config = row, signatureLevel = upTo }
                );
                MessageBus.Send(MessageType.OnSignatureLevelUpSuccess, this, upTo);
                // Moves the dialog on to the following step, or to its capped state if the hero's
                // level now equals the maximum.
                Render();
            },
            (response, code) =>
            {
                UIManager.HideLoading();
                ServerErrorHandler.HandleError(response, code);
            }
        );
    }
}
