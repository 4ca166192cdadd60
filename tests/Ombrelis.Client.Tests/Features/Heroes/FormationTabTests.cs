using Ombrelis.Client.Tests.Model;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class FormationTabTests : ConnectedTest
{
    public FormationTabTests() => Connect();

    static FormationTab Open(bool fromSetup = false)
    {
        Ui.Canvas("Formations", 0, Ui.View(out FormationTab tab)).Build();
        tab.fromSetupTeamUI = fromSetup;
        tab.LoadFormation();
        return tab;
    }

    static void Save(int slot, params string[] heroes)
    {
        var me = GameManager.PlayerMe;
        if (heroes.Length == 0)
            heroes = ["hero_Ava"];
        Dictionary<int, string> team = [];
        for (var place = 0; place < heroes.Length; place++)
        {
            var id = place == 0 ? "saved" : "saved" + place;
            me.Inventory.Set(
                new()
                {
                    ItemInstanceId = id,
                    ItemId = heroes[place],
                    ItemClass = PFConstants.CLASS_HERO,
                }
            );
            team[place] = id;
        }
        me.Data.KeyFormation.GetSubFormationByIndex(slot)!.l = team;
    }

    [Theory]
    [InlineData(false, false, 10, true)]
    [InlineData(true, false, 10, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, true, 1, false)]
    public void TheHintStandsWhenNoSpareTeamHoldsAHeroAboveEverySlotOrOnlyTheSavedOnes(
        bool saved,
        bool fromSetup,
        int cards,
        bool hint
    )
    {
        if (saved)
            Save(3);

        var tab = Open(fromSetup);

        Assert.Equal((cards, hint), (tab.listFormation.Count, tab.emptyFormationGO.ActiveSelf));
    }

    [Fact]
    public void APickedSpareTeamStaysMarkedOnceTheTeamListsAreCountedAgain()
    {
        Save(3);
        var tab = Open(fromSetup: true);
        tab.gameMode = GameMode.TOURNAMENT;

        MessageBus.Send(MessageType.OnSelectSubFormation, this, 3);
        Host.Wait(0.1f);

        Assert.Equal(3, tab.team_formation[0]);
        Assert.True(tab.formationComps[3].Selected);
    }

    // The picked card is marked whole: its empty places as well as those holding a hero.
    [Fact]
    public void APickedSpareTeamMarksEveryPlaceOfItsCard()
    {
        Save(3, "hero_Ava", "hero_Ava");
        var tab = Open(fromSetup: true);

        MessageBus.Send(MessageType.OnSelectSubFormation, this, 3);

        var portraits = tab.formationComps[3].contentListHero.Shown;
        Assert.Equal(2, portraits.Count(portrait => !portrait.Empty));
        Assert.Equal(5, portraits.Count(portrait => portrait.Selected));
    }

    [Fact]
    public void TheGrandTournamentCountsAsManyTeamsAsTheColosseumRankGives()
    {
        var tab = Open();

        Assert.Equal(
            GameManager.PlayerMe.GetCurrentNumTeamColosseum(),
            tab.GetListHeroesTournamentId(GameMode.GRAND_TOURNAMENT).Count
        );
    }

    [Theory]
    // Two rangers reach the rangers' first step; one does not, and the race's badge stands alone.
    [InlineData(new[] { "hero_Rattle", "hero_Dusk" }, 2)]
    [InlineData(new[] { "hero_Rattle", "hero_Ava" }, 1)]
    public void ACardShowsItsRaceBadgeAndEachClassThatReachesItsFirstStep(string[] heroes, int badges)
    {
        Save(0, heroes);

        var card = Open().listFormation[0];

        Assert.Equal(badges, card.raceActiveContent.Count);
        if (badges > 1)
            Assert.Equal(EClass.Ranger, card.raceActiveContent[1].eClass);
    }

    // Each time the tab's object is enabled the tab loads its teams afresh and runs its owner's follow-up.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void EnablingTheTabLoadsItAgainAndRunsTheFollowUp(int times)
    {
        var tab = Open();
        var followed = 0;
        tab.InvokeOnEnable = () => followed++;

        for (var time = 0; time < times; time++)
        {
            tab.SceneObject.SetActive(false);
            tab.SceneObject.SetActive(true);
        }

        Assert.Equal(times, followed);
    }

    // A saved team whose heroes are all gone still holds its places: it counts as saved, shows in the formation
    // screen and keeps the hint away.
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 1)]
    public void ASavedTeamWhoseHeroesAreGoneStillCountsAsSaved(bool fromSetup, int cards)
    {
        GameManager.PlayerMe.Data.KeyFormation.GetSubFormationByIndex(4)!.l = new() { [0] = "sold-long-ago" };

        var tab = Open(fromSetup);

        Assert.Equal((cards, false), (tab.listFormation.Count, tab.emptyFormationGO.ActiveSelf));
        Assert.Empty(tab.formationComps[4].listHeroSetup);
    }

    // A card's power counts the gear its heroes wear, as the hero's own power does.
    [Fact]
    public void ACardCountsTheGearItsHeroesWear()
    {
        var player = GameManager.PlayerMe;
        DressedHero.GiveTo(player);
        player.Data.KeyFormation.GetSubFormationByIndex(0)!.l = new() { [2] = "hero-1" };

        var hero = Assert.Single(Open().formationComps[0].listHeroSetup);

        Assert.Single(hero.listGearEquipped!);
    }

    // The name of an empty spare team answers nothing; the rest of the card opens the team for editing.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheNameOfAnEmptySpareTeamAnswersNothing(bool onName, bool opens)
    {
        var card = Open().listFormation[0];
        Host.Step();

        var target = onName ? card.pnlName : card.contentListHero.Shown.First().SceneObject;
        Host.Tap(target.RectTransform.ScreenRect.Center);
        Host.Wait(1f);

        Assert.Equal(opens, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam));
    }
}
