/*
 * Drives the team setup screen as an arena trial opens it, where borrowed heroes replace the
 * player's own. Each test goes through OpenTrial, which stores the screen in the inherited Screen;
 * Listed and CardOf read it from there, so they are of use only afterwards. Cards and saved teams
 * name these heroes by catalog id, while the board and the battle use numeric config ids, and IdOf
 * leads from one to the other. The tests that begin a battle answer its requests themselves and
 * compare what was sent with what the battle fields.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

// Balerion's trial lends Chiron, Akyla, Jeatah, Diggy, Medusa and Ava; of them only Ava is an Elf.
public sealed class TeamSetupArenaTrialTests : TeamSetupTest
{
    const string Trial = "hero_Balerion";

    /// <summary>
    /// Read from the trial's row, so that Lent[0] and Lent[1] follow the table. The initializer
    /// runs once for the type, and the arena trial table has to be loaded by then.
    /// </summary>
    static readonly string[] Lent = GameConfigManager
        .ConfigArenaTrial.GetConfigByCatalogId(Trial)!
        .ListPlayerHeroes.ToArray();

    /// <summary>
    /// Takes the player's way in: the trial's dialog first, then Challenge with the first floor's
    /// enemies, which opens the setup. Each wait lets the next dialog reach the top, because IsType
    /// fails on any other.
    /// </summary>
    PopupSetupTeam OpenTrial()
    {
        UIManager.ShowDialog(UIDialogName.PopupArenaTrial, new PopupArenaTrial.Param { heroCatalogId = Trial });
        Host.Wait(0.5f);
        var trial = GameConfigManager.ConfigArenaTrial.GetConfigByCatalogId(Trial)!;
        Assert.IsType<PopupArenaTrial>(UIManager.Instance.GetTopDialogShowing()).Challenge(trial.ListFloorEnemies[0]);
        Host.Wait(0.5f);
        return Screen = Assert.IsType<PopupSetupTeam>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Sorted by sibling index, the cards' order in the scene, so the result does not hang on the
    /// order in which Shown yields them.
    /// </summary>
    List<string> Listed() =>
        [
            .. Screen
                .uISetupHero.heroCards.Shown.OrderBy(card => card.SceneObject.SiblingIndex)
                .Select(card => card.heroInstanceId),
        ];

    static int IdOf(string catalogId) => GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)!.id;

    /// <summary>
    /// Single also fails the test when a hero has no card or more than one.
    /// </summary>
    UIHeroComp CardOf(string catalogId) =>
        Screen.uISetupHero.heroCards.Shown.Single(card => card.heroInstanceId == catalogId);

    [Fact]
    public void TheTrialHeroComesFirstThenTheLentHeroesAndNoneOfThePlayersOwn()
    {
        OpenTrial();

        Assert.Equal([Trial, .. Lent], Listed());
        Assert.True(CardOf(Trial).ActiveSelected);
        Assert.False(CardOf(Trial).GrayScale);
        // Trial hero and lent heroes alike show one fixed strength: level 240, tier 5, division 5.
        Assert.All(
            Screen.uISetupHero.heroCards.Shown,
            card => Assert.Equal((240, 5, 5), (card.heroLevel, card.heroTier, card.heroDivision))
        );
    }

    [Fact]
    public void ALentHeroJoinsTheTrialHeroWhoCannotLeave()
    {
        OpenTrial();

        CardOf(Lent[0]).OnClicked();
        // The trial hero is placed from the start, so this click asks to take it off; the team
        // must stay as it was and the refusal must be shown.
        CardOf(Trial).OnClicked();
        Host.Wait(0.2f);

        // The placed ids are sorted but the expected ones are not, so this holds only while
        // hero_Balerion sorts before Lent[0].
        Assert.Equal([Trial, Lent[0]], Placed().Values.Order());
        Assert.Contains(Localization.Get("UI_HERO_CANNOT_DESELECT"), VisibleTexts());
    }

    // A tap on a unit of the board takes it off, except the hero on trial.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATapOnTheBoardTakesALentHeroOffButNeverTheTrialHero(bool trialHero)
    {
        OpenTrial();
        CardOf(Lent[0]).OnClicked();
        Host.Wait(0.2f);
        var tapped = trialHero ? Trial : Lent[0];
        // IsPlayer keeps out an enemy of the same id, which would otherwise make Single throw.
        var unit = Battle.heroesManager.listHeroOnBoard.Single(unit => unit.IsPlayer && unit.Id == IdOf(tapped));

        MessageBus.Send(MessageType.OnHeroTapUp, unit, unit.SceneObject);
        Host.Wait(0.2f);

        Assert.Equal(trialHero ? [Trial, Lent[0]] : [Trial], Placed().Values.Order());
        Assert.Equal(trialHero, VisibleTexts().Contains(Localization.Get("UI_HERO_CANNOT_DESELECT")));
    }

    [Fact]
    public void ATeamOfLentHeroesIsSavedAsAnyOneTeamIsThenBegunAndTheBattleFieldsThem()
    {
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        Api.On<ArenaTrialStartBattleRequest>(request => new ArenaTrialStartBattleResponse(request));
        OpenTrial();

        CardOf(Lent[0]).OnClicked();
        CardOf(Lent[1]).OnClicked();
        Screen.OnClickedBattle();
        Settle();
        Host.Wait(1f);

        var saved = Api.Received.OfType<SetupFormationRequest>().Single();
        Assert.Equal(GameMode.ARENA_TRIAL, saved.gameMode);
        Assert.Equal(new[] { Trial, Lent[0], Lent[1] }.Order(), saved.heroes!.Values.Order());
        // Floors count from one in the request: Challenge was given ListFloorEnemies[0], and the
        // begin says floor 1.
        Assert.Equal(
            (1, Trial),
            Api.Received.OfType<ArenaTrialStartBattleRequest>().Select(r => (r.floor, r.heroCatalogId)).Single()
        );
        Assert.Equal(
            new[] { Trial, Lent[0], Lent[1] }.Select(IdOf).Order(),
            PopupSetupTeam.param!.listPlayers!.Select(hero => hero.id).Order()
        );
        // The trial keeps no team: the begin names the heroes placed, in their cells, for the server's own fight.
        var named = Api.Received.OfType<ArenaTrialStartBattleRequest>().Single().heroes!;
        // Pairs of id and cell are compared, so a right hero in a wrong cell fails too.
        Assert.Equal(
            PopupSetupTeam.param.listPlayers!.Select(hero => (hero.id, hero.idx)).Order(),
            named.Select(hero => (hero.id, hero.idx)).Order()
        );
    }

    // The trial's pet list is the last mode's: the begin names the pet the battle fields, for the server to field it too.
    [Theory]
    [InlineData("pet-kept", "pet-kept")]
    [InlineData("pet-gone", null)]
    [InlineData("", null)]
    public void TheBeginNamesThePetTheBattleFields(string kept, string? named)
    {
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        Api.On<ArenaTrialStartBattleRequest>(request => new ArenaTrialStartBattleResponse(request));
        // Only pet-kept is in the inventory. pet-gone therefore points to no item, and the begin
        // must name no pet rather than pass the stale id on.
        Player.Inventory.Set(
            new()
            {
                ItemInstanceId = "pet-kept",
                ItemId = "pet_Clucker",
                ItemClass = PFConstants.CLASS_PET,
            }
        );
        // Left by the last mode's setup, once the game's first frame has laid the teams out.
        Host.Wait(0.2f);
        Battle.myPetList = [kept];
        OpenTrial();

        Screen.OnClickedBattle();
        Settle();
        Host.Wait(1f);

        Assert.Equal(named, Api.Received.OfType<ArenaTrialStartBattleRequest>().Single().pet);
    }

    [Fact]
    public void ARaceFilterLeavesTheTrialHeroInView()
    {
        OpenTrial();

        Screen.uISetupHero.OnToggleRaceChanged("Elf");

        // The trial hero is no Elf, yet stays and keeps the first place; the filter thins out only
        // the lent heroes.
        Assert.Equal([Trial, "hero_Ava"], Listed());
    }
}
