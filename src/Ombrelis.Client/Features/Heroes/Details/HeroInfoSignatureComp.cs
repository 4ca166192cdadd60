/*
 * Draws one slot for a hero's signature item and answers taps on it. RenderData stores the hero,
 * its owner, the config rows, level, rarity and division in fields, then picks a look: empty,
 * active, or waiting to be activated. OnSignatureClicked reads those same fields to choose a hint
 * or a dialog, so a tap does nothing until RenderData has stored a hero. Layout creates the images
 * and texts that both depend on.
 */
using System.Globalization;

namespace Ombrelis.Features.HeroScreens;

/// <summary>The hero's signature item: locked, ready to activate, or at its enhancement level.</summary>
public sealed class HeroInfoSignatureComp : View
{
    public ClientDataPlayer? owner;
    public ItemInstance? heroInstance;
    public ConfigHeroRecord? configHero;
    public ConfigSignatureItemRecord? configSignature;
    public int signatureLevel = -1;
    public ItemRarity rarity;
    public int division;

    Text txtLevel = null!;
    Image imgSignature = null!;
    Image imgSigRarity = null!;
    SceneObject imgPlus = null!;
    SceneObject imgLock = null!;
    SceneObject imgNoti = null!;

    static Sprite? sprSlotEmpty => Skin.Glyph("lock");

    bool IsMine => owner is { PlayerId: var id } && id == ServerAPINetwork.GetPlayerMe()?.PlayerId;

    /// <summary>
    /// A missing config row fails the pattern as a disabled one does, so null needs no check of its
    /// own.
    /// </summary>
    bool Usable => configSignature is { enable: true } && GameFormula.IsHeroCanUnlockSignature(rarity, division);

    public void RenderData(ItemInstance? hero, ClientDataPlayer? player)
    {
        // The optional parts go dark first, so the branches below only switch on what their own
        // state shows.
        foreach (var part in (SceneObject[])[imgPlus, imgSignature.SceneObject, imgNoti, txtLevel.SceneObject, imgLock])
            part.SetActive(false);
        SceneObject.SetActive(true);
        if (hero is null || GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
        {
            ShowEmpty();
            return;
        }
        (owner, heroInstance, configHero) = (player, hero, row);
        // The config, rarity and division must be stored before Usable is asked, since it reads
        // them from the fields and not from the hero.
        configSignature = GameConfigManager.ConfigSignatureItem.GetConfigById(row.id);
        signatureLevel = PFHero.GetSignatureLevel(hero);
        (rarity, division) = ((ItemRarity)PFHero.GetTier(hero), PFHero.GetDivision(hero));
        if (!Usable)
        {
            ShowEmpty();
            return;
        }
        var sprites = SpriteResource.Instance;
        // Zero already counts as an active item and shows no number, while level 3 reads "+3"; a
        // negative level means not yet activated.
        if (signatureLevel >= 0)
        {
            imgSignature.SceneObject.SetActive(true);
            imgSignature.Sprite = sprites.GetSignatureItemSprite(row);
            imgSigRarity.Sprite = sprites.GetSignatureRaritySprite(signatureLevel);
            txtLevel.Value = signatureLevel == 0 ? "" : "+" + signatureLevel.ToString(CultureInfo.InvariantCulture);
            txtLevel.SceneObject.SetActive(true);
            // IsMine is tested first because the resource check reads the local player; the last
            // test keeps the dot off an item at its top level.
            imgNoti.SetActive(
                IsMine
                    && ServerAPINetwork.GetPlayerMe()!.HasResourceToLevelUpSignatureByHero(hero)
                    && configSignature!.maxLevel > signatureLevel
            );
            return;
        }
        // A trial hero without the item hides the whole slot; the SetActive(true) near the top
        // brings it back for the next hero.
        if (hero.ItemClass == PFConstants.CLASS_HERO_TRIAL)
        {
            SceneObject.SetActive(false);
            return;
        }
        // From level -1 this asks for the resources of level 0, which is the activation itself.
        imgPlus.SetActive(IsMine && owner!.HasResourceToLevelupSignature(signatureLevel + 1, row._Race));
        imgSigRarity.Sprite = sprites.GetSignatureDefaultSprite(row);
        txtLevel.Value = "";
    }

    void ShowEmpty()
    {
        imgSigRarity.Sprite = sprSlotEmpty;
        txtLevel.Value = "";
    }

    public void OnSignatureClicked()
    {
        if (heroInstance is not { } hero)
            return;
        if (configSignature is not { enable: true })
        {
            UIManager.Instance.AddFloatingText("UI_SIG_FEATURE_UNDER_DEVELOPMENT");
            return;
        }
        // Another player's hero skips the hint: an active item opens its info, and an inactive one
        // does nothing.
        var canCarry = GameFormula.IsHeroCanUnlockSignature(rarity, division);
        if (IsMine && !canCarry)
            UIManager.Instance.AddFloatingText("UI_SIG_ASCEND_TO_IMMORTAL_TO_UNLOCK");
        else if (signatureLevel >= 0)
            UIManager.ShowDialog(
                UIDialogName.PopupSignatureInfo,
                new PopupSignatureInfo.Param { user = owner, heroInstance = hero }
            );
        else if (IsMine)
            UIManager.ShowDialog(
                UIDialogName.PopupSignatureActivate,
                new PopupSignatureActivate.Param { owner = owner, hero = hero }
            );
    }

    public void OnIconLockClicked() => UIManager.Instance.AddFloatingText("UI_COMING_SOON");

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgSigRarity),
                Ui.Image(out imgSignature).Stretch(16f),
                Skin.Icon("plus", 56f).At(Anchor.Center).Bind(out imgPlus),
                Skin.Icon("lock", 48f).At(Anchor.Center).Bind(out imgLock).OnClick(OnIconLockClicked),
                Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, 4f),
                Skin.RedDot(out imgNoti)
            )
            .Size(96f)
            .Name("btn_signature")
            .OnClick(OnSignatureClicked);
}
