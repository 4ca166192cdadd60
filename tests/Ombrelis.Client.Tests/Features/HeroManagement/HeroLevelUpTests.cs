using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroLevelUpTests : ConnectedTest
{
    const string HeroId = "hero-under-test";

    readonly ItemInstance hero;

    public HeroLevelUpTests()
    {
        Connect();
        hero = new()
        {
            ItemInstanceId = HeroId,
            ItemId = "hero_Ava",
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe.Inventory.Set(hero);
    }

    static MyCurrency Wallet => GameManager.PlayerMe.Currency;

    LevelUpHeroComp OpenAt(int level, int gold = 1_000_000, int heroExp = 1_000_000, int essence = 0)
    {
        PFHero.SetLevel(hero, level);
        (Wallet.Gold, Wallet.HeroExp, Wallet.HeroEssence) = (gold, heroExp, essence);
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp comp))).Build();
        comp.source = HeroTierComp.Source.HeroesTab;
        comp.LoadUI(hero, isGetTrueLevel: false, changeItemName: true, false);
        UIManager.ShowDialog(UIDialogName.PopupHeroInfo, PopupHeroInfo.Param.For(comp));
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        return dialog.SceneObject.GetComponentInChildren<LevelUpHeroComp>()!;
    }

    List<HeroLevelUpRequest> Sent => [.. Api.Received.OfType<HeroLevelUpRequest>()];

    static int Cost(string currency, int from, int to) =>
        GameConfigManager.ConfigLevelUpHeroRequire.GetResourceRequiredFromToLevel(currency, from, to);

    [Theory]
    [InlineData(1, 6)]
    [InlineData(7, 10)]
    [InlineData(11, 16)]
    public void ATapTakesUpToFiveLevelsAndStopsShortOfTheNextEssenceLevel(int from, int upto)
    {
        Api.On<HeroLevelUpRequest>(request => new HeroLevelUpResponse(request));
        var panel = OpenAt(from, essence: 1_000);

        panel.OnLevelUpPressed();
        panel.OnLevelUpReleased();
        Settle();

        var request = Assert.Single(Sent);
        Assert.Equal((HeroId, from, upto), (request.heroInstanceId, request.currentLevel, request.uptoLevel));
    }

    // A level taken redraws the skills row where it stands; it opens no skill tab and plays no unlock over it.
    [Fact]
    public void ALevelTakenRedrawsTheDialogWithoutOpeningTheSkillTab()
    {
        Api.On<HeroLevelUpRequest>(request => new HeroLevelUpResponse(request));
        var panel = OpenAt(1, essence: 1_000);
        var opened = 0;
        MessageBus.Subscribe(MessageType.OnOpenSkillTab, () => opened++, immediate: true);

        panel.OnLevelUpPressed();
        panel.OnLevelUpReleased();
        Settle();

        Assert.Single(Sent);
        Assert.Equal(0, opened);
    }

    // Whenever the panel becomes active with a hero, the dialog's hero model shows again, and the dialogs that cover
    // the model keep their own count of it.
    [Fact]
    public void ThePanelShowsTheHeroModelWhenItBecomesActive()
    {
        var panel = OpenAt(1);
        var dialog = (PopupHeroInfo)UIManager.Instance.GetTopDialogShowing()!;
        panel.OnAscendClick();
        Settle();
        Assert.False(panel.heroModel!.ActiveSelf);
        UIManager.HideDialog(UIDialogName.PopupAscendHero);
        Settle();

        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);

        Assert.True(panel.heroModel.ActiveInHierarchy);
        Assert.Equal(0, dialog._hideHeroModelStack);
        Assert.True(dialog.CurrentModel!.ActiveSelf);
    }

    [Fact]
    public void ATapThatCannotPayFiveLevelsAsksForOne()
    {
        var panel = OpenAt(1, gold: Cost(PFConstants.GOLD, 2, 3));

        panel.OnLevelUpPressed();
        panel.OnLevelUpReleased();
        Settle();

        Assert.Equal(2, Assert.Single(Sent).uptoLevel);
    }

    // A tap the wallet cannot pay for sends nothing; it names gold when that is short, and nothing short of hero
    // experience alone.
    [Theory]
    [InlineData(0, 1_000_000, "UI_NOT_ENOUGH_GOLD")]
    [InlineData(1_000_000, 0, null)]
    public void ATapThatCannotBePaidForSaysWhatIsShort(int gold, int heroExp, string? refusal)
    {
        var panel = OpenAt(1, gold, heroExp);

        panel.OnLevelUpPressed();
        panel.OnLevelUpReleased();
        Settle();

        Assert.Empty(Sent);
        Assert.Equal(refusal is not null, Shows(refusal ?? "UI_NOT_ENOUGH_GOLD"));
        Assert.False(Shows("UI_NOT_ENOUGH_HERO_EXP"));
    }

    [Fact]
    public void AHeroAtAnEssenceLevelTakesNoStepAndSendsNothing()
    {
        var panel = OpenAt(10, essence: 1_000);

        panel.OnLevelUpPressed();
        Host.Wait(1f);
        panel.OnLevelUpReleased();
        Settle();

        Assert.Empty(Sent);
        Assert.Equal(1_000_000, Wallet.Gold);
    }

    [Fact]
    public void AHoldGathersLevelsOnTheClientAndSendsThemOnce()
    {
        List<int> previewed = [];
        MessageBus.Subscribe(MessageType.OnFakeLevelUpHero, message => previewed.Add((int)message.Data!), true);
        var panel = OpenAt(1);

        panel.OnLevelUpPressed();
        Host.Wait(0.5f);
        panel.OnLevelUpReleased();
        Settle();

        Assert.Equal([6, 10], previewed);
        var request = Assert.Single(Sent);
        Assert.Equal((1, 10), (request.currentLevel, request.uptoLevel));
        Assert.Equal(1_000_000 - Cost(PFConstants.GOLD, 6, 6) - Cost(PFConstants.GOLD, 10, 10), Wallet.Gold);
    }

    // A hold whose first step cannot be paid for ends there; the release still asks as a tap would, for one level
    // when five cannot be paid, or says what is short.
    [Theory]
    [InlineData(171, 2, null)]
    [InlineData(0, null, "UI_NOT_ENOUGH_GOLD")]
    public void AReleaseAfterAFailedFirstStepAsksAgainAsATap(int gold, int? upto, string? refusal)
    {
        Api.On<HeroLevelUpRequest>(request => new HeroLevelUpResponse(request));
        var panel = OpenAt(1, gold);

        panel.OnLevelUpPressed();
        Host.Wait(0.3f);
        panel.OnLevelUpReleased();
        Settle();

        Assert.Equal(upto, Sent.SingleOrDefault()?.uptoLevel);
        Assert.Equal(refusal is not null, Shows("UI_NOT_ENOUGH_GOLD"));
    }

    // The levels a failed step sends are not counted again by a release that comes after the server's answer.
    [Fact]
    public void AReleaseAfterTheFailedStepsAnswerSendsNoLevelsTwice()
    {
        Api.On<HeroLevelUpRequest>(request =>
        {
            PFHero.SetLevel(hero, request.uptoLevel);
            Wallet.Gold = 0;
            return new HeroLevelUpResponse(request);
        });
        var panel = OpenAt(1, gold: Cost(PFConstants.GOLD, 2, 6));

        panel.OnLevelUpPressed();
        Host.Wait(1f);
        panel.OnLevelUpReleased();
        Settle();

        var request = Assert.Single(Sent);
        Assert.Equal((1, 6), (request.currentLevel, request.uptoLevel));
        Assert.True(Shows("UI_NOT_ENOUGH_GOLD"));
    }

    // A failed step that sends its levels frees the hero arrows itself: the release that follows while the request is
    // out does nothing more, so the arrows would stay shut.
    [Fact]
    public void AFailedStepWithLevelsGatheredFreesTheHeroArrows()
    {
        var panel = OpenAt(1, gold: Cost(PFConstants.GOLD, 2, 6));
        var dialog = (PopupHeroInfo)UIManager.Instance.GetTopDialogShowing()!;

        panel.OnLevelUpPressed();
        Host.Wait(0.5f);
        panel.OnLevelUpReleased();
        Settle();

        Assert.Single(Sent);
        Assert.All(
            dialog.pnl_arrow.GetComponentsInChildren<Button>(includeInactive: true),
            b => Assert.True(b.Interactable)
        );
        Assert.NotEmpty(dialog.pnl_arrow.GetComponentsInChildren<Button>(includeInactive: true));
    }

    // The preview's spending stays off the local wallet after a refusal, until the server next sends the state.
    [Fact]
    public void ARefusedLevelUpShowsTheRealLevelAndLeavesThePreviewsSpending()
    {
        Api.On<HeroLevelUpRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.NOT_ENOUGH_GOLD));
        var panel = OpenAt(1);

        panel.OnLevelUpPressed();
        Host.Wait(0.5f);
        panel.OnLevelUpReleased();
        Host.Wait(1f);

        Assert.Single(Sent);
        var spent = (
            Cost(PFConstants.GOLD, 6, 6) + Cost(PFConstants.GOLD, 10, 10),
            Cost(PFConstants.HERO_EXP, 6, 6) + Cost(PFConstants.HERO_EXP, 10, 10)
        );
        Assert.Equal((1_000_000 - spent.Item1, 1_000_000 - spent.Item2), (Wallet.Gold, Wallet.HeroExp));
        Assert.Contains(Localization.Get("UI_LEVEL_COMPACT") + "1", VisibleTexts());
    }

    // The quick level-up offers the strongest heroes' level, whatever resonance or the fifth strongest hero would hold a
    // tap or a hold to; a wallet that cannot pay for it is offered the row before.
    [Theory]
    [InlineData(101, 4, 140, 140)]
    [InlineData(437, 4, 140, 140)]
    [InlineData(437, 5, 140, 140)]
    [InlineData(437, 4, 139, 120)]
    public void AQuickLevelJumpsToTheStrongestHeroesLevel(int stage, int strongHeroes, int paidTo, int offered)
    {
        GameManager.PlayerMe.Statistic.Stage = stage;
        PFHero.SetTier(hero, (int)ItemRarity.Legendary);
        foreach (var i in Enumerable.Range(0, strongHeroes))
        {
            ItemInstance strong = new()
            {
                ItemInstanceId = $"strong-{i}",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            };
            PFHero.SetLevel(strong, 140);
            GameManager.PlayerMe.Inventory.Set(strong);
        }

        var panel = OpenAt(
            1,
            Cost(PFConstants.GOLD, 2, paidTo),
            Cost(PFConstants.HERO_EXP, 2, paidTo),
            Cost(PFConstants.HERO_ESSENCE, 2, paidTo)
        );
        Assert.Equal(offered, panel.maxQuicklevelUp);
        panel.OnLevelUpPressed();
        Assert.Equal(offered, panel.maxQuicklevelUp);
        panel.OnLevelUpReleased();
    }

    [Fact]
    public void AHeroAtItsCapOffersAscensionInstead()
    {
        var cap = GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(ItemRarity.Rare, 0)!.levelCap;
        OpenAt(cap, essence: 1_000);

        Assert.True(Shows("UI_MAX_ASCEND_REACHED"));
        Assert.True(Shows("UI_ASCEND"));
    }

    // A hero with no level left to take says why above a shut button that still names what it does: the button's
    // text was written only where a level could be taken, so at the top it stood blank.
    [Theory]
    [InlineData(101, 0, "UI_UNLOCK_UNION_BLESSING_TO_LEVEL")]
    [InlineData(437, 4, "UI_MAX_LEVEL")]
    public void AHeroWithNoLevelToTakeSaysWhyOnAShutLevelUpButton(int stage, int heroesAtTop, string reason)
    {
        GameManager.PlayerMe.Statistic.Stage = stage;
        PFHero.SetTier(hero, (int)ItemRarity.Ultimate);
        PFHero.SetDivision(hero, 5);
        foreach (var i in Enumerable.Range(0, heroesAtTop))
        {
            ItemInstance strong = new()
            {
                ItemInstanceId = $"strong-{i}",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            };
            PFHero.SetLevel(strong, LevelUpHeroComp.TopLevel);
            GameManager.PlayerMe.Inventory.Set(strong);
        }

        OpenAt(LevelUpHeroComp.TopLevel);

        Assert.True(Shows(reason));
        Assert.True(Shows("UI_LEVEL_UP"));
    }

    // Five Ultimate heroes at 240 hand levelling over to the blessing: the level-up button hides, and the blessing's
    // shows whenever the panel becomes active with a hero.
    [Fact]
    public void OnceTheBlessingCanOpenItsButtonStandsInPlaceOfLevelUp()
    {
        foreach (var i in Enumerable.Range(0, 5))
        {
            ItemInstance ultimate = new()
            {
                ItemInstanceId = $"ultimate-{i}",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            };
            PFHero.SetTier(ultimate, (int)ItemRarity.Ultimate);
            PFHero.SetLevel(ultimate, LevelUpHeroComp.TopLevel);
            GameManager.PlayerMe.Inventory.Set(ultimate);
        }

        var panel = OpenAt(1);
        Assert.False(Shows("UI_LEVEL_UP"));
        panel.SceneObject.SetActive(false);
        panel.SceneObject.SetActive(true);

        Assert.True(Shows("UI_STRENGTHEN_BLESSING"));
        Assert.False(Shows("UI_LEVEL_UP"));
    }
}
