/*
 * Checks how a hero's card feeds the skill tab and the hero sheet: the glow of a grown skill, the
 * puppet on the stage, the signature and awakening entries, and the ownership a portrait carries.
 * Give puts a hero in the player's inventory, a HeroTierComp card is loaded from it, and the card
 * is then handed to a UISkillTab or, as a parameter, to PopupHeroInfo. Some tests steer the open
 * screen through MessageBus, so the tab or sheet has to exist before the message is sent. Short
 * waits let the screens act on each change before it is read.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class SkillTabTests : ConnectedTest
{
    /// <summary>
    /// The test framework builds a new instance for each case, so every case starts with its own
    /// connection.
    /// </summary>
    public SkillTabTests() => Connect();

    // The glow answers a trial hero of the player's; the level remembered is that of the player's first copy.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASkillThatGrewSinceATrialHeroWasLastSeenGlowsOnce(bool trial, bool glows)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        var thresholds = GameConfigManager.configSkillLevel.GetLevelRequire(row.GetHeroRarity, 0);
        // The two levels lie on either side of the second threshold, so one level gained is enough
        // to cross it: with a threshold of 21 the hero goes from 20 to 21.
        var (before, after) = (thresholds[1] - 1, thresholds[1]);
        var catalogId = trial ? "hero_Ava_Trial" : "hero_Ava";
        var hero = Give("ava-seen", before, catalogId);
        // A second copy at level 1 is there to be mistaken for the first; the remembered level
        // must still be the first copy's.
        Give("ava-other", 1, catalogId);
        Ui.Canvas("Skills", 0, Ui.Row(Ui.View(out HeroTierComp card), Ui.View(out UISkillTab tab))).Build();
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
        (card.IsMyHero, card.IsTrialHero, card.isOwned) = (true, trial, true);
        card.PlayerOwnThisHero = GameManager.PlayerMe;
        // Rendering with cacheLevel and then updating the cache records the level as seen, which
        // is the value the later opening is compared with.
        tab.RenderSkills(card, cacheLevel: true);
        tab.UpdateCacheHeroLevels(card);
        Assert.Equal(before, tab.cachedLevels[row.prefab]);

        PFHero.SetLevel(hero, after);
        Host.Wait(0.1f);
        MessageBus.Send(MessageType.OnOpenSkillTab, this, card);
        Host.Wait(0.1f);
        // The threshold crossed belongs to index 0 and shows on the ultimate; skill1 has to stay
        // dark in both cases.
        Assert.Equal((glows, false), (tab.skillUltimate.IsGlowing, tab.skill1.IsGlowing));

        Host.Wait(1.5f);
        MessageBus.Send(MessageType.OnOpenSkillTab, this, card);
        Host.Wait(0.1f);
        Assert.False(tab.skillUltimate.IsGlowing);
        // For the trial hero the remembered level has moved on to the new one, so the second
        // opening finds no growth. The ordinary hero keeps the old level and still does not glow.
        Assert.Equal(glows ? after : before, tab.cachedLevels[row.prefab]);
    }

    // The puppet is moved, with everything under it, to the layer of heroes a moment after it stands on the stage.
    [Fact]
    public void TheHerosPuppetStandsAnimatedAndOnTheHeroesLayer()
    {
        var hero = Give("ava-staged", 5);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.source = HeroTierComp.Source.HeroesTab;
        card.IsMyHero = true;
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);

        var model = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing()).CurrentModel!;
        Assert.NotNull(model.GetComponent<CharacterAnimatorController>());
        // Inactive children are included, so a hidden part left on another layer fails the test
        // too.
        Assert.All(
            model.GetComponentsInChildren<Transform>(includeInactive: true),
            part => Assert.Equal(GameManager.UnitLayer, part.SceneObject.Layer)
        );
    }

    // A screen over the sheet hides the puppet; a puppet put on the stage meanwhile (a new skin) waits hidden with it,
    // and both stand again when that screen goes.
    [Fact]
    public void APuppetLoadedUnderAScreenThatHidesItStaysHiddenUntilThatScreenGoes()
    {
        var hero = Give("ava-hidden", 5);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.source = HeroTierComp.Source.HeroesTab;
        card.IsMyHero = true;
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);
        var sheet = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());

        // The hiding comes before the change of skin, so that the new puppet is loaded while the
        // stage is already hidden.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        MessageBus.Send(MessageType.OnChangedSkin, this);
        Host.Step();
        // Read after the step and not before the messages, so that it is the puppet now on the
        // stage that is checked.
        var model = sheet.CurrentModel!;
        Assert.False(model.ActiveSelf);

        MessageBus.Send(MessageType.OnShowHideHeroModel, this, true);
        Host.Step();
        Assert.True(model.ActiveSelf);
    }

    // A hero stands on the stage at the size its placement gives, however tall it is, and on the heroes' layer at once.
    [Theory]
    [InlineData("hero_Ava")]
    [InlineData("hero_SuperMech")]
    [InlineData("hero_NagaQueen")]
    [InlineData("hero_AresAwaken")]
    [InlineData("hero_Fellow")]
    public void AHeroStandsAtTheSizeItsPlacementGives(string catalogId)
    {
        var hero = Give(catalogId + "-placed", 5, catalogId);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.source = HeroTierComp.Source.HeroesTab;
        card.IsMyHero = true;
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));

        // No time passes between showing the dialog and reading the model, so a size or layer put
        // right in a later frame would not pass.
        var model = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing()).CurrentModel!;
        var placement = model.GetComponent<ChessPrefabTransformInformation>()!;
        var root = UIManager.Instance.SceneObject.Transform.LocalScale.X;
        // Compares the canvas's proportions with 9 to 16: 1080 by 1920 gives 1, and 1080 by 960,
        // twice as wide for its height, gives 2.
        var wide = Canvases.Size.X / Canvases.Size.Y / (9f / 16f);
        // Dividing by the root's scale cancels what the model inherits from the interface above
        // it, and the width factor then follows the screen. The comparison is rounded to four
        // decimals.
        Assert.Equal(placement.LocalScaleInHeroInfo / root * wide, model.Transform.LocalScale.X, 4);
        Assert.Equal(GameManager.UnitLayer, model.Layer);
    }

    /// <summary>
    /// hero_Ava has signature level 3 and still shows none, so a level alone does not bring the
    /// entry in. hero_Ares at -1 shows it without a level, and only the awakened hero gets both
    /// entries.
    /// </summary>
    [Theory]
    [InlineData("hero_Ava", 3, false, false, "")]
    [InlineData("hero_Ares", -1, true, false, "")]
    [InlineData("hero_AresAwaken", 12, true, true, "12")]
    public void TheSignatureAboveRareAndTheAwakeningOfAnAwakenedHeroJoinTheRow(
        string catalogId,
        int signatureLevel,
        bool signature,
        bool awakening,
        string signatureText
    )
    {
        var hero = Give(catalogId + "-shown", 8, catalogId);
        PFHero.SetSignature(hero, signatureLevel);
        Ui.Canvas("Skills", 0, Ui.Row(Ui.View(out HeroTierComp card), Ui.View(out UISkillTab tab))).Build();
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);

        tab.RenderSkills(card, cacheLevel: false);

        Assert.Equal(
            (signature, awakening),
            (tab.signature.SceneObject.ActiveSelf, tab.awakenSkill.SceneObject.ActiveSelf)
        );
        if (signature)
        {
            // The icon is grey exactly when the level is below zero: grey at -1, coloured at 12.
            Assert.Equal(signatureLevel < 0, tab.signature.IsIconGrey);
            // The item stands on the frame of its level.
            var row = GameConfigManager.ConfigSignatureItem.GetConfigByHeroCatalogId(catalogId)!;
            // Finds the picture by the name of its node; Single throws if the name is missing or
            // occurs twice.
            Sprite? Drawn(string name) =>
                tab
                    .signature.SceneObject.GetComponentsInChildren<Image>()
                    .Single(image => image.SceneObject.Name == name)
                    .Sprite;
            Assert.Equal(
                (
                    SpriteResource.Instance.GetSignatureRaritySprite(signatureLevel),
                    SpriteResource.Instance.GetSignatureItemSprite(row)
                ),
                (Drawn("img_skill"), Drawn("img_skill_signature"))
            );
            Assert.Contains(
                signatureText,
                tab.signature.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value)
            );
        }
    }

    // Drawn from its row alone, a portrait keeps the ownership its screen gave it, whatever copies the player holds:
    // the heroes tab opens it as the player's own hero or as the gallery's.
    [Theory]
    [InlineData(false, PopupHeroInfo.Type.Gallery)]
    [InlineData(true, PopupHeroInfo.Type.Info)]
    public void AHeroDrawnFromItsRowKeepsTheOwnershipItsScreenGave(bool owned, PopupHeroInfo.Type opened)
    {
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        // The copy held is the temptation: drawing from the row must not look it up and turn the
        // card into an owned one.
        Give("ava-held", 7);
        Ui.Canvas("Offer", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        // Ownership is set before LoadUI because the test is about that call leaving it alone.
        card.isOwned = owned;
        card.LoadUI(row, 1, (int)row.GetHeroRarity, 0, 0, false, -1, 0, false, null);

        card.ShowHeroInfo();
        Host.Wait(0.5f);

        var popup = (PopupHeroInfo)UIManager.Instance.GetTopDialogShowing()!;
        Assert.Equal((owned, opened), (card.isOwned, popup.param.type));
        var tab = popup.SceneObject.GetComponentInChildren<UISkillTab>()!;
        // As the player's own hero, the tab remembers level 7 from the copy held; as the gallery's
        // it remembers nothing, which the failed lookup turns into null.
        Assert.Equal(owned ? 7 : (int?)null, tab.cachedLevels.TryGetValue(row.prefab, out var seen) ? seen : null);
    }

    /// <summary>
    /// Sets the level before the hero enters the inventory, and returns the instance so that a test
    /// can raise its level later. Two copies of one hero need different ids, as ava-seen and
    /// ava-other have.
    /// </summary>
    static ItemInstance Give(string id, int level, string catalogId = "hero_Ava")
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = id,
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetLevel(hero, level);
        GameManager.PlayerMe.Inventory.Set(hero);
        return hero;
    }
}
