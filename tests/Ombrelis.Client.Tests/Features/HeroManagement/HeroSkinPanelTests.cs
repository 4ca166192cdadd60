/*
 * Drives the skin wardrobe inside the hero info dialog: opening and leaving it, choosing a look,
 * equipping it and finding where to acquire it. The constructor connects and registers an answer
 * to equip requests, and OpenWardrobe then walks the path from an owned hero through its portrait
 * and dialog to the panel. Tests click cells and call the panel's handlers, then check its state
 * and the requests the fake server received.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroSkinPanelTests : ConnectedTest
{
    public HeroSkinPanelTests()
    {
        Connect();
        // The server pushes the hero's new look before it answers.
        Api.On<SkinEquipRequest>(request =>
        {
            // Whatever skin is requested, the instance marked as worn is "skin-1", so a test that
            // equips a skin must own it under that id.
            GameManager.PlayerMe.Data.KeyEquippedGear.SetSkinEquippedByHero(request.heroInstanceId!, "skin-1");
            return new SkinEquipResponse(request);
        });
    }

    static void Own(string itemId, string instanceId, string itemClass) =>
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = instanceId,
                ItemId = itemId,
                ItemClass = itemClass,
            }
        );

    /// <summary>
    /// The hero must be in the inventory before the portrait loads, because the lookup by catalogue
    /// id is taken as non-null, and the dialog's parameters are built from the loaded portrait. The
    /// hero's instance id is "hero-1", which the equip test expects in its request.
    /// </summary>
    PopupHeroSkin OpenWardrobe(string catalogId)
    {
        Own(catalogId, "hero-1", PFConstants.CLASS_HERO);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp portrait))).Build();
        portrait.source = HeroTierComp.Source.HeroesTab;
        portrait.LoadUI(
            GameManager.PlayerMe.Inventory.FindFirst(catalogId)!,
            isGetTrueLevel: false,
            changeItemName: true,
            false
        );
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(portrait));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        dialog.ShowSkinView();
        Host.Wait(0.3f);
        // Single throws unless the dialog holds exactly one wardrobe panel.
        return dialog.SceneObject.GetComponentsInChildren<PopupHeroSkin>().Single();
    }

    [Fact]
    public void TheOldSkinSystemHooksNeitherOpenNorCloseTheWardrobe()
    {
        var panel = OpenWardrobe("hero_Ava");
        var dialog = UIManager.Instance.GetTopDialogShowing() as PopupHeroInfo;

        dialog!.OnExitSkinSystemClicked();
        Assert.True(panel.SceneObject.ActiveSelf);
        // Closes the wardrobe by the hook that does work, so the next call can show that the old
        // opening hook leaves it closed.
        dialog.HideSkinView();
        dialog.OnSkinSystemClicked();
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBackButtonLeavesTheWardrobeBeforeTheHero()
    {
        var panel = OpenWardrobe("hero_Ava");
        var dialog = (PopupHeroInfo)UIManager.Instance.GetTopDialogShowing()!;
        // Taps the middle of the button on screen instead of calling its handler, so the press
        // goes through the host's input.
        void PressBack() =>
            Host.Tap(
                dialog
                    .GetComponentsInChildren<Button>()
                    .Single(button => button.SceneObject.Name == "btn_back")
                    .RectTransform.ScreenRect.Center
            );

        PressBack();
        Settle();
        // The first press hides only the panel and the same dialog stays on top; it takes the
        // second to close the dialog.
        Assert.False(panel.SceneObject.ActiveSelf);
        Assert.Same(dialog, UIManager.Instance.GetTopDialogShowing());
        PressBack();
        Settle();
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupHeroInfo));
    }

    /// <summary>
    /// Looks a cell up by skin id, where 0 is the hero's own look. It throws if no shown cell, or
    /// more than one, has the id.
    /// </summary>
    static SkinAvatarComp Cell(PopupHeroSkin panel, int skinId) =>
        panel.skinAvatarContainer.Shown.Single(cell => cell.skinRecord?.id == skinId);

    [Fact]
    public void AHeroWithoutSkinsShowsItsOwnLookWornAndNothingToEquip()
    {
        // Takes a playable hero without skins from the configuration instead of naming one; First
        // throws if there is none.
        var bare = GameConfigManager.configHero.Records.First(hero =>
            hero.unplayable == 0 && GameConfigManager.configHeroSkin.Records.TrueForAll(skin => skin.heroId != hero.id)
        );

        var panel = OpenWardrobe(bare.catalogId);

        var only = Assert.Single(panel.skinAvatarContainer.Shown);
        Assert.Same(only, panel.currentSelectAvatarComp);
        Assert.Equal((0, bare.name), (only.skinRecord!.id, only.skinRecord.name));
        // The hero's own look is no item of the catalogue and has no icon of its own.
        Assert.Equal((null, null), (only.skinRecord.catalogId, only.skinRecord.iconName));
        // The hero's portrait, which is kept under its own name rather than the hero's.
        Assert.NotNull(only.ImageAvatar.Sprite);
        // The only look is already worn, so there is nothing to put on.
        Assert.False(panel.btn_equip_or_acquire.Interactable);
        Assert.Equal(Localization.Get("UI_NO_SKIN_STAT_BONUS"), panel.txt_skin_bonus_title.Value);
        Assert.Empty(panel.skinBonusStatContainer.Shown);
    }

    [Fact]
    public void AnOwnedSkinIsPutOnOnceAndTheWornOneIsNotSentAgain()
    {
        Own("heroSkin_1", "skin-1", PFConstants.CLASS_SKIN);
        var panel = OpenWardrobe("hero_Ava");

        Cell(panel, 1).OnSkinAvatarClicked();
        Assert.Equal(Localization.Get("UI_SKIN_BONUS"), panel.txt_skin_bonus_title.Value);
        Assert.Equal(2, panel.skinBonusStatContainer.Shown.Count());
        panel.OnEquipOrAquireSkinClicked();
        // The answer has to arrive before the second press; only then is the skin already worn,
        // which is what keeps that press from sending a second request.
        Settle();
        panel.OnEquipOrAquireSkinClicked();
        Settle();

        var sent = Assert.Single(Api.Received.OfType<SkinEquipRequest>());
        Assert.Equal(("hero-1", 1), (sent.heroInstanceId, sent.skinId));
        Assert.Equal(1, panel.currentEquipSkinId);
        Assert.Equal((false, false), EquipButton(panel));
        Cell(panel, 0).OnSkinAvatarClicked();
        // With skin 1 worn, choosing the hero's own look makes the button usable again, so a skin
        // can be taken off.
        Assert.Equal((true, true), EquipButton(panel));
    }

    // The button and its face: the worn look's button has no face, only its word.
    static (bool Interactable, bool Face) EquipButton(PopupHeroSkin panel) =>
        (panel.btn_equip_or_acquire.Interactable, panel.btn_equip_or_acquire.GetComponent<Plate>()!.Enabled);

    [Fact]
    public void ASkinNotOwnedIsNeverAskedForAndPointsToWhereItIsFound()
    {
        var panel = OpenWardrobe("hero_Ava");

        Cell(panel, 1).OnSkinAvatarClicked();
        panel.OnEquipOrAquireSkinClicked();
        Settle();

        Assert.Empty(Api.Received.OfType<SkinEquipRequest>());
        // The button stays usable for a skin not owned, since pressing it sends nothing and the
        // way to acquire the skin is still open.
        Assert.True(panel.btn_equip_or_acquire.Interactable);
        panel.OnOpenAcquirePanel();
        Assert.True(panel.isShowingAcquirePanel);
        // Escape closes the acquire panel first and leaves the hero dialog on top.
        UIManager.Instance.GetTopDialogShowing()!.OnEscapePress();
        Assert.False(panel.isShowingAcquirePanel);
        Assert.Equal(UIDialogName.PopupHeroInfo, UIManager.Instance.GetTopDialogShowing()!.dialogName);
    }

    // The worn look's cell is chosen on load; a worn skin the table does not list chooses none, not the hero's own.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(999, null)]
    public void TheWornLooksCellIsChosenOnLoad(int worn, int? chosen)
    {
        var panel = OpenWardrobe("hero_Ava");

        // Loads the already open panel a second time. For 999 the load must therefore also drop
        // any cell chosen at opening, or an id would remain where null is expected.
        panel.LoadData([], worn, panel.popupHeroInfo!);

        Assert.Equal(chosen, panel.currentSelectAvatarComp?.skinRecord?.id);
    }
}
