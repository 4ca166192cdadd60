/*
 * Drives the hero info dialog, PopupHeroInfo, and the parts it leans on: the loader that stands a
 * puppet on a stage, the gear tab, the skill test dialog and the lookup of hero texts. Most tests
 * go through OpenList, which builds a row of portrait cards, gives each a hero from the inventory
 * and opens the dialog on one of them. The dialog holds on to the card, so a test may change the
 * card and call Setup again, step along the row, or send a message, then read the scene. Runes and
 * gear that must show at opening are equipped beforehand.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroDetailsTests : ConnectedTest
{
    /// <summary>The middle of the stage on which the puppet stands.</summary>
    static readonly Vector2 stage = new(540f, 1440f);

    /// <summary>
    /// The cards of the row, in the order of the heroes given to OpenList. The dialog points at
    /// these same objects, so a change made here reaches it at the next Setup or message.
    /// </summary>
    readonly List<HeroTierComp> list = [];

    public HeroDetailsTests() => Connect();

    /// <summary>
    /// Opens the dialog on the card at opened, within a row of one card per catalog id. Heroes get
    /// the ids "hero-0", "hero-1" and so on by position, which lets a test equip a hero before
    /// calling this. The card at hidden is switched off but keeps its place in the row.
    /// </summary>
    PopupHeroInfo OpenList(string[] heroes, int opened = 0, int? hidden = null)
    {
        var row = Ui.Row();
        foreach (var _ in heroes)
            row.Add(Ui.View<HeroTierComp>().BindInto(list));
        // The row must be built before the loop below, which reaches its cards by index.
        Ui.Canvas("List", 0, row).Build();
        foreach (var (index, catalogId) in heroes.Index())
        {
            ItemInstance hero = new()
            {
                ItemInstanceId = $"hero-{index}",
                ItemId = catalogId,
                ItemClass = PFConstants.CLASS_HERO,
            };
            GameManager.PlayerMe.Inventory.Set(hero);
            // The source tells the dialog where the card comes from; a later test shows that the
            // arrows depend on it.
            list[index].source = HeroTierComp.Source.HeroesTab;
            list[index].LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        }
        // The card is hidden after it has loaded its hero and before the dialog opens, so the
        // dialog meets a row with a gap.
        if (hidden is { } gone)
            list[gone].SceneObject.SetActive(false);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(list[opened]));
        Host.Wait(0.5f);
        return Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Reads the hero from the card the dialog points at now, which changes as the arrows step
    /// along the row.
    /// </summary>
    static string Shown(PopupHeroInfo dialog) => dialog.param.comp!.Hero!.ItemId;

    /// <summary>What stands behind the puppet: the one hall the stage holds, or nothing.</summary>
    static SceneObject? HallOf(PopupHeroInfo dialog)
    {
        // Single also fails when the dialog has no holder named "Map" or has two, so a null result
        // can only mean an empty stage.
        var holder = dialog.SceneObject.SelfAndDescendants(includeInactive: true).Single(shown => shown.Name == "Map");
        // Destroyed halls are left out, so one just replaced doesn't count as a second.
        var halls = holder.Children.Where(child => child.IsAlive()).ToList();
        // Checked ahead of SingleOrDefault, which would throw on two halls without saying what
        // they are.
        Assert.True(halls.Count <= 1, "two halls on one stage");
        return halls.SingleOrDefault();
    }

    // The puppet stands in the hall of its race, and stepping to a hero of another race puts that race's hall in its
    // place. The hall's pictures go on the layer of heroes with the puppet, some time after each load.
    [Fact]
    public void ThePuppetOfTheHeroStandsInTheHallOfItsRace()
    {
        var dialog = OpenList(["hero_Ava", "hero_Balerion"]);

        Assert.Equal("Ava", dialog.CurrentModel?.Name);
        // Kept so that its end can be checked after the step: the old hall must be destroyed, not
        // merely hidden.
        var elves = HallOf(dialog)!;
        Assert.Equal("M_Elf", elves.Name);
        Assert.True(elves.ActiveInHierarchy);
        Assert.All(elves.SelfAndDescendants(), shown => Assert.Equal(GameManager.UnitLayer, shown.Layer));
        Assert.Contains("Ava", VisibleTexts());

        dialog.LoadNext();
        var beasts = HallOf(dialog)!;
        Assert.Equal("M_AllRace", beasts.Name);
        Assert.False(elves.IsAlive());
        // Right after the step the new hall is in place but not yet on the layer of heroes; a
        // quarter of a second later all its objects must be. The first hall had that time inside
        // OpenList.
        Assert.NotEqual(GameManager.UnitLayer, beasts.Layer);
        Host.Wait(0.25f);
        Assert.All(beasts.SelfAndDescendants(), shown => Assert.Equal(GameManager.UnitLayer, shown.Layer));
    }

    [Fact]
    public void AHallThatIsMissingIsLoggedAndLeavesTheStageBare()
    {
        // A null entry in the cache makes the hall of the second hero missing. The dialog opens on
        // an elf, so the error comes from the step and not from the opening.
        GameResourceManager.Instance.UpdateCache("M_Human", null);
        Host.ExpectsErrors = true;
        var dialog = OpenList(["hero_Ava", "hero_Durin"]);

        dialog.LoadNext();
        Host.Wait(0.25f);

        Assert.Equal(["Map M_Human not Exist"], Host.TakeErrors());
        // The elf's hall must go too: a missing hall leaves nothing behind the puppet, not the
        // hall of the hero before, while the puppet itself still changes.
        Assert.Null(HallOf(dialog));
        Assert.Equal("Durin", dialog.CurrentModel?.Name);
    }

    // The story's terms go by the hero's own name, which its English name need not match.
    [Theory]
    [InlineData("hero_MechWrench", "The Tinker on Legs")]
    [InlineData("hero_JunkMaster", "The Scrap King")]
    [InlineData("hero_AresAwaken", "The Sun Unsheathed")]
    public void AHeroShowsTheTitleOfItsOwnName(string catalogId, string title)
    {
        OpenList([catalogId]);

        Assert.Contains(title, VisibleTexts());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(8, 8)]
    public void EachEquippedRuneShowsAMark(int equipped, int marks)
    {
        var me = GameManager.PlayerMe;
        // The runes fill places 0 up to equipped - 1 of "hero-0", the id OpenList gives its first
        // hero. With 8 equipped they reach place 7, so place 8 stays free for the missing rune.
        for (var index = 0; index < equipped; index++)
        {
            ItemInstance rune = new()
            {
                ItemInstanceId = $"rune-{index}",
                ItemId = "RUNE",
                CustomData = new() { ["id"] = "1" },
            };
            me.Inventory.Set(rune);
            me.Data.KeyEquippedGear.SetRuneEquippedByHero("hero-0", index, rune.ItemInstanceId);
        }
        // The last place holds a rune that is no longer in the bag, which shows nothing.
        me.Data.KeyEquippedGear.SetRuneEquippedByHero("hero-0", 8, "rune-gone");

        var dialog = OpenList(["hero_Ava"]);

        var shown = dialog
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.Name == "RuneMark");
        // Comparing against a repeated name checks the number of marks and their picture in one
        // step.
        Assert.Equal(Enumerable.Repeat("icon_rune_epic", marks), shown.Select(image => image.Sprite?.Name));
    }

    // A friend's hero is engraved in the friend's bag, not in the bag of the player looking at it.
    [Theory]
    [InlineData(29, "icon_star")]
    [InlineData(30, "icon_star1")]
    [InlineData(60, "icon_star2")]
    [InlineData(80, "icon_star3")]
    public void TheStarsOfAFriendsHeroShowHowFarTheFriendEngravedIt(int engraved, string star)
    {
        // The friend's data is a separate player, and the hero goes only into that bag, so a
        // dialog that looked in the player's own would not find it.
        ClientDataPlayer friend = new("friend00001");
        ItemInstance hero = new()
        {
            ItemInstanceId = "lent",
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(hero, 3);
        // The engraving is a JSON object whose two values add up to engraved: 29 becomes 19 and
        // 10. For 30 the first value is only 20, so the next star appears only if both are summed.
        PFHero.SetEngrave(hero, $"{{\"1\":{engraved - 10},\"2\":10}}");
        friend.Inventory.Set(hero);
        Ui.Canvas("Profile", 0, Ui.View(out HeroTierComp card)).Build();
        // The owner is set before the card loads and the dialog opens, as the card is what leads
        // the dialog to the friend's bag.
        card.PlayerOwnThisHero = friend;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());

        var stars = dialog
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.Name == "TierStar");
        // Division 3 gives three stars, and all of them carry the picture for the engraved total.
        Assert.Equal(Enumerable.Repeat(star, 3), stars.Select(image => image.Sprite?.Name));
    }

    // Engraving is offered to every ultimate hero of the player's once the feature opens, whether or not its tree is
    // written; the engrave screen says so for one that has none.
    [Theory]
    [InlineData("hero_Ava", 1, true)]
    [InlineData("hero_Elisa", 1, true)]
    [InlineData("hero_Ava", 0, false)]
    public void EngravingIsOfferedToAnUltimateHeroPastItsFirstDivision(string catalogId, int division, bool offered)
    {
        // Puts the player far enough for engraving to be open, so that the division alone decides
        // between the cases.
        GameManager.PlayerMe.Statistic.Stage = 3000;
        ItemInstance hero = new()
        {
            ItemInstanceId = "engraved",
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(hero, division);
        GameManager.PlayerMe.Inventory.Set(hero);
        Ui.Canvas("List", 0, Ui.View(out HeroTierComp card)).Build();
        card.source = HeroTierComp.Source.HeroesTab;
        card.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);

        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(card));
        Host.Wait(0.5f);

        var dialog = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        // The button is looked up among inactive parts too, because when engraving isn't offered
        // it is switched off, not removed.
        var button = dialog
            .SceneObject.GetComponentsInChildren<Transform>(includeInactive: true)
            .Single(part => part.SceneObject.Name == "btn_engrave");
        Assert.Equal(offered, button.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// One unknown rune costs the hero all its marks: "101" beside "999999" gives 0, not 1.
    /// </summary>
    [Theory]
    // Rune ids as the owner's runes carry them: a legendary and two epics; then one the game does not know.
    [InlineData(new[] { "201", "101", "102" }, 3)]
    [InlineData(new[] { "101", "999999" }, 0)]
    [InlineData(new string[0], 0)]
    public void ABorrowedHeroShowsAMarkForEachRuneItWearsAtItsOwners(string[] runes, int marks)
    {
        var dialog = OpenList(["hero_Ava", "hero_Dusk"]);
        var borrowed = list[1];
        // The borrowed hero replaces the card's own and is not put in the player's inventory.
        borrowed.Hero = new()
        {
            ItemInstanceId = "Mercenary-friend-hero_Dusk",
            ItemId = "hero_Dusk",
            ItemClass = PFConstants.CLASS_HERO,
        };
        // A borrowed hero's runes travel with the card, since the player's own record of equipped
        // gear knows nothing of them.
        borrowed.runeEquipMercenary =
        [
            .. runes.Select(id => new PlayerBattleRuneData { customData = new() { ["id"] = id } }),
        ];

        // Setup draws the dialog anew for another card without closing it, so what the first hero
        // showed must also give way.
        dialog.Setup(borrowed);
        Host.Wait(0.5f);

        var shown = dialog
            .SceneObject.GetComponentsInChildren<Image>()
            .Where(image => image.SceneObject.Name == "RuneMark")
            .ToList();
        Assert.Equal(marks, shown.Count);
    }

    // Sending a borrowed hero back asks with Cancel and Confirm; only Confirm sends the request.
    [Theory]
    [InlineData("UI_CONFIRM", 1)]
    [InlineData("UI_CANCEL", 0)]
    public void ReturningABorrowedHeroAsksToCancelOrConfirm(string answer, int requests)
    {
        var dialog = OpenList(["hero_Dusk"]);
        dialog.param.player = GameManager.PlayerMe;

        dialog.OnReturnMercenaryClick();
        Host.Wait(0.5f);
        // Checked before the answer, while the question is still up: it must use the pair with
        // Cancel, not the one with Yes.
        Assert.Equal((true, false), (Shows("UI_CANCEL"), Shows("UI_YES")));
        Tap(answer);
        Settle();

        Assert.Equal(requests, Api.Received.OfType<FriendReturnMercenaryRequest>().Count());
    }

    [Fact]
    public void DraggingThePuppetTurnsItToFaceTheOtherWay()
    {
        var dialog = OpenList(["hero_Ava", "hero_Bell"]);
        var model = dialog.CurrentModel!;
        // It stands turned as its placement data turns it.
        Assert.Equal(-1f, model.Transform.Forward.Z, 3);
        // The direction is taken before the drag to compare with afterwards.
        var facing = model.Transform.Forward;

        // The drag crosses the middle of the stage and takes 0.6 seconds, so it is a slow pull,
        // unlike the fling of the next test.
        Host.Drag(stage - new Vector2(250f, 0f), stage + new Vector2(250f, 0f), 0.6f);

        // For directions of length one the dot product is the cosine of the angle between them, so
        // below 0.5 means a turn of more than 60 degrees.
        Assert.True(Vector3.Dot(facing, model.Transform.Forward) < 0.5f);
        Assert.Equal("hero_Ava", Shown(dialog));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AQuickFlingTurnsThePuppetAndStaysOnTheSameHero(int direction)
    {
        var dialog = OpenList(["hero_Ava", "hero_Bell", "hero_Dusk"]);
        var model = dialog.CurrentModel!;
        var facing = model.Transform.Forward;

        Host.Fling(stage, stage + new Vector2(direction * 400f, 0f));
        Host.Wait(0.3f);

        Assert.Equal("hero_Ava", Shown(dialog));
        // The puppet must be the same object: one loaded afresh would also show hero_Ava but would
        // have lost its turn.
        Assert.Same(model, dialog.CurrentModel);
        Assert.NotEqual(facing, model.Transform.Forward);
    }

    // The arrows lie over the puppet's stage, which must let a drag through but not stop the arrows' own taps.
    [Fact]
    public void TappingTheArrowsStepsThroughTheList()
    {
        OpenList(["hero_Ava", "hero_Bell", "hero_Dusk"]);

        // From Ava, next leads to Bell; the first step back returns to Ava and the second wraps
        // round to Dusk at the end of the row.
        TapArrow("btn_next");
        Assert.Contains("Bell", VisibleTexts());
        TapArrow("btn_prev");
        TapArrow("btn_prev");
        Assert.Contains("Dusk", VisibleTexts());
    }

    /// <summary>
    /// Taps the middle of the arrow on the screen instead of calling the dialog's method, so an
    /// arrow covered by the stage would fail the test. The wait gives the dialog time to show the
    /// next hero.
    /// </summary>
    void TapArrow(string name)
    {
        Host.Tap(Scenes.All().First(shown => shown.Name == name).RectTransform.ScreenRect.Center);
        Host.Wait(0.3f);
    }

    [Fact]
    public void TheArrowsSkipHiddenHeroesAndComeBackToTheOnlyOneLeft()
    {
        var dialog = OpenList(["hero_Ava", "hero_Bell", "hero_Dusk"], hidden: 1);

        // Stepping on from Ava passes over the hidden Bell to Dusk, and the next step wraps round
        // to Ava.
        dialog.LoadNext();
        Assert.Equal("hero_Dusk", Shown(dialog));
        dialog.LoadNext();
        Assert.Equal("hero_Ava", Shown(dialog));

        // Now only Ava is left, and a step must come back to her without running on for ever or
        // landing on a hidden card.
        list[2].SceneObject.SetActive(false);
        dialog.LoadPrev();
        Assert.Equal("hero_Ava", Shown(dialog));
    }

    [Theory]
    [InlineData(ItemRarity.Legendary)]
    [InlineData(ItemRarity.Immortal)]
    public void TheTierIsWrittenInTheHeroTierColour(ItemRarity tier)
    {
        var dialog = OpenList(["hero_Balerion"]);
        // The tier changes after the dialog has opened, so the card has to load the hero again and
        // the dialog has to be set up from the card before the colour can follow.
        PFHero.SetTier(list[0].Hero!, (int)tier);
        list[0].LoadUI(list[0].Hero!, isGetTrueLevel: false, changeItemName: true, false);

        dialog.Setup(list[0]);

        Assert.Equal(GameColorUtils.HeroTierColor.GetTierColor(tier), dialog.TierColour);
    }

    [Fact]
    public void ARaisedSignatureRedrawsThePortraitTheDialogReadsItsNumbersFrom()
    {
        var dialog = OpenList(["hero_Balerion"]);

        // The message carries the new level, 5. No server answers here, so both the hero's data
        // and the card must be brought up to date by whoever handles the message.
        MessageBus.Send(MessageType.OnSignatureLevelUpSuccess, this, 5);
        Host.Step();

        Assert.Equal(5, PFHero.GetSignatureLevel(list[0].Hero));
        // The card keeps its own copy of the level, and the dialog reads that copy. It would stay
        // old if only the hero's data were raised.
        Assert.Equal(5, dialog.param.comp!.levelSignature);
    }

    [Theory]
    [InlineData(HeroTierComp.Source.HeroesTab, true)]
    [InlineData(HeroTierComp.Source.Profile, true)]
    [InlineData(HeroTierComp.Source.Merchant_skin, false)]
    public void BackFromRatingTheSheetShowsAgainWithTheArrowsOfAList(HeroTierComp.Source source, bool arrows)
    {
        // The source changes after opening, so the arrows expected below depend on the card as it
        // stands when the message arrives.
        var dialog = OpenList(["hero_Ava"]);
        list[0].source = source;
        // The parts are switched off by hand in place of a rating screen, so the message alone has
        // to bring them back.
        foreach (var part in new[] { dialog.top, dialog.bottom, dialog.TabsButton, dialog.TabGroup, dialog.pnl_arrow })
            part.SetActive(false);

        MessageBus.Send(Ombrelis.Features.Social.RateHeroMessage.OnCloseRateHero, this);
        Host.Step();

        Assert.True(dialog.top.ActiveSelf && dialog.bottom.ActiveSelf && dialog.TabsButton.ActiveSelf);
        Assert.True(dialog.TabGroup.ActiveSelf);
        Assert.Equal(arrows, dialog.pnl_arrow.ActiveSelf);
    }

    /// <summary>
    /// The puppet shows when hides and shows balance. After "hide hide show" one hide is still
    /// open; a lone "show" tips the balance the other way and hides it as well, until a hide evens
    /// it out.
    /// </summary>
    [Theory]
    [InlineData("hide hide show", false)]
    [InlineData("hide show", true)]
    [InlineData("show", false)]
    [InlineData("show hide", true)]
    public void ThePuppetShowsOnlyWhenEveryHideHasBeenAnswered(string requests, bool shown)
    {
        var dialog = OpenList(["hero_Ava"]);

        foreach (var request in requests.Split(' '))
            MessageBus.Send(MessageType.OnShowHideHeroModel, this, request == "show");

        // Read with no step in between, so the messages must take effect as they are sent.
        Assert.Equal(shown, dialog.CurrentModel!.ActiveSelf);
    }

    [Fact]
    public void ADialogKeepsOnePuppetPerModelAndShowsOnlyTheLastAsked()
    {
        // The loader is tested without the hero dialog, on a bare stage. It needs its modelHolder
        // before the first LoadModel, as that is where the puppets go.
        Ui.Canvas("Dialog", 0, Ui.Stack().With(out StageView holder)).Build();
        var loader = holder.SceneObject.AddComponent<DialogLoadModelComponent>();
        loader.modelHolder = holder;
        int IdOf(string catalogId) => GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)!.id;

        loader.LoadModel(IdOf("hero_Ava"), 0);
        var ava = loader.curHeroModel;
        loader.LoadModel(IdOf("hero_Bell"), 0);
        // The second call for Ava passes a different second argument and must still find the
        // puppet made by the first.
        loader.LoadModel(IdOf("hero_Ava"), 12345);

        Assert.Same(ava, loader.curHeroModel);
        Assert.Equal(["Ava", "Bell"], loader.cachedModels.Keys.Order());
        // Ava is shown again and Bell is switched off but kept, so asking for either needs no new
        // puppet.
        Assert.Equal([true, false], loader.cachedModels.Values.Select(model => model.ActiveSelf));
    }

    [Fact]
    public void APuppetInADialogStandsAndFacesAsItsPlacementForTheHeroScreensSays()
    {
        Ui.Canvas("Dialog", 0, Ui.Stack().With(out StageView holder)).Build();
        var loader = holder.SceneObject.AddComponent<DialogLoadModelComponent>();
        loader.modelHolder = holder;

        loader.LoadModel(GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!.id, 0);

        var model = loader.curHeroModel!;
        var placement = model.GetComponent<ChessPrefabTransformInformation>()!;
        Assert.Equal(placement.LocalPosInHeroInfo, model.Transform.LocalPosition);
        // The direction is compared instead of the rotation: turning forward by an angle about the
        // vertical gives its sine as X and its cosine as Z. At 180 degrees that is 0 and -1, a
        // puppet that faces the other way. The placement holds degrees, hence the conversion to
        // radians.
        var facing = model.Transform.LocalRotation * Vector3.Forward;
        var asked = placement.LocalRotationInHeroInfo.Y * MathF.PI / 180f;
        Assert.Equal(MathF.Sin(asked), facing.X, 3);
        Assert.Equal(MathF.Cos(asked), facing.Z, 3);
    }

    // A giant's template, turned on its own and without placement data: the stage's own placement stands it.
    [Fact]
    public void APuppetWithoutPlacementDataStandsWhereTheStagePutsIt()
    {
        // The template carries a scale of 25 and a quarter turn of its own but no placement
        // component, so the dialog must fall back on its own position, rotation and scale.
        SceneObject template = new("Ava");
        template.Transform.LocalScale = Vector3.One * 25f;
        template.Transform.LocalRotation = Quaternion.AngleAxis(90f, Vector3.Up);
        // The prefab list is replaced and then cached again, before the dialog opens and asks for
        // the model by its name.
        GameResourceManager.Instance.modelPrefabs = [template];
        GameResourceManager.Instance.CachePrefab();

        var dialog = OpenList(["hero_Ava"]);

        var model = dialog.CurrentModel!.Transform;
        // The model's own scale of 25 counts as 20, so the stage's scale is multiplied by 20; the
        // template's quarter turn is dropped.
        Assert.Equal(dialog.scale3D * 20f, model.LocalScale);
        Assert.Equal(dialog.rotate3D, model.LocalRotation);
        Assert.Equal(dialog.pos3D, model.LocalPosition);
    }

    /// <summary>
    /// Scales up to 1 are kept as they are. Above that only whole tens count: 25 gives 20, and 9.9,
    /// which holds no whole ten, gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(9.9f, 1f)]
    [InlineData(25f, 20f)]
    public void AModelsOwnScaleCountsInTensForGiants(float own, float shown) =>
        Assert.Equal(shown, DialogLoadModelComponent.ScaleFor(own));

    [Fact]
    public void ASecondSkillIsExplainedOnlyOnceTheFirstHasHadItsTime()
    {
        // A hero whose skill texts quote no number, as filling one reads the hero's abilities, which this test has not.
        var row = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Lynn")!;
        UIManager.ShowDialog(UIDialogName.PopupTestHero, new PopupTestHero.Param { configHero = row });
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupTestHero>(UIManager.Instance.GetTopDialogShowing());
        // The ability list is one string split by bars, with the ultimate first, in the order of
        // the indexes given to OnSkillClick.
        var (ultimate, first) = (row.abilityList.Split('|')[0], row.abilityList.Split('|')[1]);
        // Counts the visible texts that begin with the skill's title. The beginning is compared
        // because the dialog adds the level after it.
        int Shown(string ability) =>
            VisibleTexts()
                .Count(text =>
                    text.StartsWith(new UIDataSkill(ability, row.GetHeroRarity, 0, 0).Title, StringComparison.Ordinal)
                );

        dialog.OnSkillClick(0);
        Host.Wait(1f);
        // This click comes one second after the first and must be ignored: the ultimate stays on
        // the screen and the other skill doesn't appear beside it.
        dialog.OnSkillClick(1);
        Host.Wait(0.2f);
        Assert.Equal((1, 0), (Shown(ultimate), Shown(first)));
        // The test dialog explains a skill at the hero's top level, 240.
        Assert.Contains(VisibleTexts(), text => text.EndsWith(" 240)", StringComparison.Ordinal));

        // About 2.7 seconds after the first click the same click is accepted, so the time a skill
        // is given lies between 1 and 2.7 seconds.
        Host.Wait(1.5f);
        dialog.OnSkillClick(1);
        Host.Wait(0.2f);
        Assert.Equal((0, 1), (Shown(ultimate), Shown(first)));
    }

    [Fact]
    public void EquipAllAsksForTheBestFreePieceTheHeroCanWear()
    {
        var dialog = OpenList(["hero_Ava"]);
        Assert.Empty(Api.Received.OfType<HeroEquipGearsRequest>());
        // With no gear in the bag the click shows a hint, and the single request found at the end
        // proves that it sent nothing.
        dialog.OnBtnEquipGearsClick();
        Host.Wait(0.3f);
        Assert.True(Shows("UI_NO_GEAR_TO_EQUIP"));

        foreach (
            var (id, gear) in (ReadOnlySpan<(string, string)>)
                [("staff", "Gear_Staff_Common_Own"), ("sword", "Gear_Sword_Common_Own")]
        )
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = id,
                    ItemId = gear,
                    ItemClass = PFConstants.CLASS_GEAR,
                }
            );
        dialog.OnBtnEquipGearsClick();
        Settle();

        var request = Assert.Single(Api.Received.OfType<HeroEquipGearsRequest>());
        Assert.Equal("hero-0", request.heroInstanceId);
        // Both pieces are free and common, but only the staff is asked for, so a weapon this hero
        // can't wear must be left out.
        Assert.Equal(["staff"], request.gearInstanceIds!);
    }

    [Fact]
    public void AGearDialogHidesTheRaceGlowOfTheHeroShownAndGivesItBack()
    {
        // Both heroes get the same staff, the first with a bonus for elves and the second with
        // none. They are equipped under the ids that OpenList will hand out.
        foreach (var (index, race) in (ReadOnlySpan<(int, ERace)>)[(0, ERace.Elf), (1, ERace.None)])
        {
            ItemInstance staff = new()
            {
                ItemInstanceId = $"staff-{index}",
                ItemId = "Gear_Staff_Common_Own",
                ItemClass = PFConstants.CLASS_GEAR,
            };
            if (race != ERace.None)
                PFGear.SetRaceBonus(staff, race);
            GameManager.PlayerMe.Inventory.Set(staff);
            EquippedGears worn = new();
            worn.Set(EquippedGears.INDEX_WEAPON, staff.ItemInstanceId);
            GameManager.PlayerMe.Data.KeyEquippedGear.SetEquippedGearsOfHero($"hero-{index}", worn);
        }
        var dialog = OpenList(["hero_Ava", "hero_Bell"]);
        var tab = dialog.SceneObject.GetComponentsInChildren<UIGearTab>(includeInactive: true).Single();
        // The weapon slot and its glow serve whichever hero is shown, so this one reference stays
        // good after the step to the next hero.
        var glow = dialog
            .SceneObject.GetComponentsInChildren<HeroInfoGearComp>(includeInactive: true)
            .Single(slot => slot.gearType == GearType.Weapon)
            .fxRaceBonus;
        Assert.True(glow.ActiveSelf);

        // The tab is told that a dialog opened without one being shown, which tests its own
        // bookkeeping of the glow alone.
        tab.OnShowOtherDialog(UIDialogName.PopupGearInfo);
        Assert.False(glow.ActiveSelf);
        tab.OnCloseOtherDialog(UIDialogName.PopupGearInfo);
        Assert.True(glow.ActiveSelf);

        // The next hero's piece has no race bonus: the glow the first hero left must not come back over it.
        dialog.LoadNext();
        tab.OnShowOtherDialog(UIDialogName.PopupGearInfo);
        tab.OnCloseOtherDialog(UIDialogName.PopupGearInfo);
        Assert.False(glow.ActiveSelf);
    }

    [Fact]
    public void ALentHeroShowsItsTimeLeftAndGoesBackWhenItRunsOut()
    {
        var dialog = OpenList(["hero_Ava"]);
        // The card's flag and the entry with the end time are both needed, and both come after the
        // opening, so Setup must run again for the countdown to start.
        list[0].IsTrialHero = true;
        GameManager.PlayerMe.Data.KeyActivity.trialHeroesOwned.listOwnedTrialHeroes.Add(
            new() { heroId = "hero_Ava", endAt = UtcTime.Now.AddSeconds(30) }
        );
        var received = 0;
        // Counts the messages, so that the end of the loan is announced once and not with every
        // tick after it.
        MessageBus.Subscribe(MessageType.OnReceivedHeroItem, _ => received++);

        dialog.Setup(list[0]);
        Host.Wait(1f);
        Assert.Contains(VisibleTexts(), text => text.StartsWith("Ends in", StringComparison.Ordinal));
        Assert.Equal(UIDialogName.PopupHeroInfo, UIManager.Instance.GetTopDialogShowing()?.dialogName);

        // Together with the second already waited this makes 32, past the 30 the loan had left.
        // The dialog must then have closed itself.
        Host.Wait(31f);
        Assert.Equal(1, received);
        Assert.NotEqual(UIDialogName.PopupHeroInfo, UIManager.Instance.GetTopDialogShowing()?.dialogName);
    }

    [Fact]
    public void ALentHerosCountdownOpensWhatATrialIsAndTheHeroHidesBehindIt()
    {
        var dialog = OpenList(["hero_Ava"]);
        list[0].IsTrialHero = true;
        // Two days leave the countdown running throughout, so only the taps can change what is
        // shown.
        GameManager.PlayerMe.Data.KeyActivity.trialHeroesOwned.listOwnedTrialHeroes.Add(
            new() { heroId = "hero_Ava", endAt = UtcTime.Now.AddDays(2) }
        );
        dialog.Setup(list[0]);
        Host.Wait(0.5f);
        // The countdown is found by the button in its path, as its text changes with the time. Its
        // area on the screen is where the tap goes.
        var countdown = Canvases
            .FindVisible<Text>()
            .First(shown => shown.Widget.SceneObject.Path.Contains("btn_trial_info", StringComparison.Ordinal));
        var info = Localization.Get("UI_TRIAL_HERO_INFO");

        Host.Tap(countdown.Area.Center);
        Host.Wait(0.3f);
        Assert.Contains(info, VisibleTexts());
        // A missing puppet would give null, which fails this check as well as the one for true
        // below.
        Assert.False(dialog.CurrentModel?.ActiveSelf);

        // A tap elsewhere on the screen closes the explanation, and the puppet has to come back
        // with it.
        Host.Tap(new Vector2(540f, 60f));
        Host.Wait(0.3f);
        Assert.DoesNotContain(info, VisibleTexts());
        Assert.True(dialog.CurrentModel?.ActiveSelf);
    }

    [Theory]
    // Rarity, tier and star level; a gear text with a part that is no number reads that part as 0.
    [InlineData(null, 0)]
    [InlineData("2_0_3", 4)]
    [InlineData("2_x_3", 4)]
    public void ALentHerosSlotsShowItsGearTextsPiecesAndNeverOfferToEquip(string? gearText, int pieces)
    {
        var dialog = OpenList(["hero_Ava", "hero_Dusk"]);
        var lent = list[1];
        lent.IsTrialHero = true;
        // Without a gear text nothing is written to the hero, and all its slots stay empty.
        if (gearText is not null)
            PFHeroTrial.SetGearInfo(lent.Hero!, gearText);
        GameManager.PlayerMe.Data.KeyActivity.trialHeroesOwned.listOwnedTrialHeroes.Add(
            new() { heroId = "hero_Dusk", endAt = UtcTime.Now.AddDays(2) }
        );

        dialog.Setup(lent);
        Host.Wait(1f);
        var slots = dialog.SceneObject.GetComponentsInChildren<HeroInfoGearComp>(includeInactive: true);
        // The hero has four slots and one text fills them all, which is why a single text makes 4
        // pieces. A part that is no number changes what is read from it, not how many pieces show.
        Assert.Equal(4, slots.Count);
        Assert.All(slots, slot => Assert.False(slot.imgAdd.SceneObject.ActiveSelf));
        Assert.Equal(pieces, slots.Count(slot => slot.gearComp.SceneObject.ActiveSelf));
    }

    // A class or race bubble lists its numbered lines up to the first with no text, and nothing in their place.
    [Theory]
    [InlineData("BuffDescription/BUFF_CLASS_MAGE", 2)]
    [InlineData("BuffDescription/BUFF_RACE_ELF", 1)]
    [InlineData("BuffDescription/BUFF_RACE_KINSHIP", 0)]
    public void ABonusBubbleListsItsNumberedLinesAndNothingElse(string prefix, int lines)
    {
        // Every line ends with a line break, the last one too. For 2 lines that is the texts of
        // prefix_1 and prefix_2, each with its break; for 0 it is an empty string.
        var expected = string.Concat(Enumerable.Range(1, lines).Select(n => Localization.Get($"{prefix}_{n}") + "\n"));

        Assert.Equal(expected, HeroTexts.Numbered(prefix));
    }

    // A hero's title and story are found by its English name, spaces and commas included, not by its model's name.
    [Theory]
    [InlineData("Ava", "Story/UI_AVA_TITLE")]
    [InlineData("MechWrench", "Story/UI_WRENCH_TITLE")]
    [InlineData("AresAwaken", "Story/UI_ARES, DAWNBRINGER_TITLE")]
    [InlineData("ClockCrank", "Story/UI_CLOCK CRANK_TITLE")]
    public void AHerosTitleIsFoundByItsEnglishName(string prefab, string term)
    {
        var row = GameConfigManager.configHero.Records.First(hero => hero.prefab == prefab);

        Assert.Equal(term, HeroTexts.StoryTerm(row, "_TITLE"));
        Assert.Equal(Localization.Get(term), HeroTexts.Title(row));
        // The story's wording isn't fixed here, only that some text comes back.
        Assert.NotEqual("", HeroTexts.Story(row));
    }

    // A hero whose title and story nobody wrote shows their terms, as any missing text does, not an empty line.
    [Fact]
    public void AHeroWithNoStoryShowsItsTerms()
    {
        // The record has a model's name and nothing else, so no English name is found. The term of
        // the name then stands where "AVA" does in Story/UI_AVA_TITLE, and the whole term comes
        // back as the text.
        var row = new ConfigHeroRecord { prefab = "Nobody" };

        Assert.Equal("Story/UI_CHESSNAME/UI_HERO_NOBODY_TITLE", HeroTexts.Title(row));
        Assert.Equal("Story/UI_CHESSNAME/UI_HERO_NOBODY_STORY", HeroTexts.Story(row));
    }
}
