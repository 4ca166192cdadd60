/*
 * Drives the formation screen while it edits one of the ten saved spare teams, and checks what a
 * save sends and which boards are refused with a message and no request. The screen tests write
 * teams into the player's KeyFormation first, then call Edit, which loads them into the battle and
 * opens the screen. They then tap cards, save, and compare the board from Placed with the requests
 * received. One test skips the screen and checks the comparison of two teams directly.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>Editing a saved spare team, opened from the heroes screen's formation cards.</summary>
public sealed class TeamSetupSpareTeamEditTests : TeamSetupTest
{
    /// <summary>
    /// Spare teams are numbered from zero, so this one is stored in sub2.
    /// </summary>
    const int Edited = 1;
    const int Other = 4;

    /// <summary>Opens the spare team of the given number for editing, with every spare team read from the player.</summary>
    PopupSetupTeam Edit(int index)
    {
        // Covers indexes 0 to 9, so a team stored under Other is loaded along with the edited one.
        for (var spare = 0; spare < 10; spare++)
            Battle.SaveListFormationPlayerData(GameMode.NONE, spare, false, TowerRace.Normal);
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.NONE,
                subFormation = true,
                idxSubFormation = index,
            }
        );
        Assert.IsType<STSubFormationState>(screen.currentState);
        return screen;
    }

    /// <summary>
    /// A hero's position in the arguments is its slot: Slots(0, 3) puts hero 0 in slot 0 and hero 3
    /// in slot 1. It can't leave a gap, so tests that need one build the dictionary by hand.
    /// </summary>
    static Dictionary<int, string> Slots(params int[] heroes) =>
        heroes.Select((hero, slot) => (slot, hero)).ToDictionary(pair => pair.slot, pair => InstanceOf(pair.hero));

    // An edited spare team is saved under its own number; only a team saved as a new one is announced as added.
    [Fact]
    public void AnEditedSpareTeamIsSavedUnderItsNumber()
    {
        Player.Data.KeyFormation.sub2.l = Slots(0, 1);
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        var screen = Edit(Edited);
        var added = 0;
        Action heard = () => added++;
        MessageBus.Subscribe(MessageType.OnAddNewFormation, heard, immediate: true);
        // Tied to the end of the world, so the handler's removal does not wait on the assertions
        // below passing.
        Host.World.Ended += () => MessageBus.Unsubscribe(MessageType.OnAddNewFormation, heard);
        Assert.Equal(Slots(0, 1), Placed());
        Assert.True(screen.btnSave.SceneObject.ActiveSelf);

        // Tapping a hero who stands on the board takes it off. Hero 1 frees slot 1, and hero 3
        // then fills it, which gives the expected Slots(0, 3).
        Card(1).OnClicked();
        Card(3).OnClicked();
        screen.OnClickedSaveSubFormation();
        Settle();
        Host.Wait(1f);

        var saved = Api.Received.OfType<SetupFormationRequest>().Single();
        Assert.Equal((GameMode.NONE, Edited), (saved.gameMode, saved.idxSubFormation));
        Assert.Equal(Slots(0, 3), saved.heroes);
        Assert.NotEqual(DialogState.Shown, screen.state);
        Assert.Equal(0, added);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void OnlyTheSameHeroesInTheSameSlotsAsAnotherSpareTeamAreRefused(int slotOfFirst, bool refused)
    {
        var saved = Player.Data.KeyFormation;
        saved.GetSubFormationByIndex(Other)!.l = Slots(2, 3);
        // With slot 0 taken by hero 2, hero 3 lands in slot 1 and the board equals team Other.
        // With slot 1 taken, hero 3 lands in slot 0: the same two heroes, but swapped, so the save
        // goes through.
        saved.GetSubFormationByIndex(Edited)!.l = new() { [slotOfFirst] = InstanceOf(2) };
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        var screen = Edit(Edited);

        // The added hero takes the first free slot: beside hero 2, or in front of it.
        Card(3).OnClicked();
        screen.OnClickedSaveSubFormation();
        Settle();

        // Confirms the board the case relies on before the outcome is judged. The pairs are
        // compared in order, slot and hero together.
        Assert.Equal(refused, Placed().SequenceEqual(Slots(2, 3)));
        if (!refused)
        {
            Assert.Single(Api.Received.OfType<SetupFormationRequest>());
            return;
        }
        Assert.Empty(Sent());
        Assert.Contains(Localization.Get("UI_DUPLICATE_FORMATION_ALREADY_EXIST"), VisibleTexts());
        Assert.Equal(DialogState.Shown, screen.state);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnchangedSpareTeamIsRefusedButANewPetSaves(bool changePet)
    {
        const string pet = "PET000001";
        Player.Inventory.Set(
            new()
            {
                ItemId = "pet_sample",
                ItemInstanceId = pet,
                ItemClass = PFConstants.CLASS_PET,
            }
        );
        // An empty place in the stored team counts as no hero there.
        Player.Data.KeyFormation.sub2.l = new()
        {
            [0] = InstanceOf(0),
            [1] = "",
            [2] = InstanceOf(2),
        };
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        var screen = Edit(Edited);

        // The heroes stay as stored in both cases, so the pet alone decides whether there is a
        // change to save.
        if (changePet)
            MessageBus.Send(MessageType.OnClickedChoosePet, this, new ChoosePetInfo(null, pet));
        screen.OnClickedSaveSubFormation();
        Settle();

        if (changePet)
        {
            Assert.Single(Api.Received.OfType<SetupFormationRequest>());
            return;
        }
        Assert.Empty(Sent());
        Assert.Contains(Localization.Get("UI_NO_CHANGES_HAVE_BEEN_MADE"), VisibleTexts());
    }

    [Fact]
    public void AnEmptyBoardIsRefusedAndBattleDoesNothing()
    {
        Player.Data.KeyFormation.sub2.l = Slots(0);
        var screen = Edit(Edited);
        // The Battle button stays, and answers nothing.
        Assert.True(screen.btnFight.SceneObject.ActiveSelf);

        // The check for sent requests comes last and so covers both the battle click and the save.
        // The card tap between them removes the only hero, leaving the board empty.
        screen.OnClickedBattle();
        Card(0).OnClicked();
        screen.OnClickedSaveSubFormation();
        Settle();

        Assert.Empty(Sent());
        Assert.Contains(Localization.Get("UI_EMPTY_FORMATION"), VisibleTexts());
        Assert.IsType<STSubFormationState>(screen.currentState);
    }

    [Fact]
    public void TwoTeamsAreTheSameOnlyWithTheSameHeroInEverySlot()
    {
        // Slots are numbered before empty names are dropped, so a gap survives: "a", "", "c" gives
        // slots 0 and 2, while "a", "c" gives slots 0 and 1.
        static Dictionary<int, HeroBoardInfo> Team(params string[] heroes) =>
            heroes
                .Select((hero, slot) => (slot, hero))
                .Where(pair => pair.hero != "")
                .ToDictionary(pair => pair.slot, pair => new HeroBoardInfo { instanceId = pair.hero });

        Assert.True(STSubFormationState.IsDuplicate(Team("a", "", "c"), Team("a", "", "c")));
        Assert.False(STSubFormationState.IsDuplicate(Team("a", "", "c"), Team("a", "c")));
        Assert.False(STSubFormationState.IsDuplicate(Team("a", "b"), Team("a")));
        // Two teams without heroes do not count as duplicates, although they hold the same slots.
        Assert.False(STSubFormationState.IsDuplicate(Team(), Team()));
    }

    // A spare team emptied from its card is still there to edit: a hero tapped in takes its first place.
    [Fact]
    public void ASpareTeamClearedFromItsCardTakesAHeroTappedIn()
    {
        Player.Data.KeyFormation.sub2.l = Slots(0, 1);
        for (var spare = 0; spare < 10; spare++)
            Battle.SaveListFormationPlayerData(GameMode.NONE, spare, false, TowerRace.Normal);
        Api.On<ClearSubFormationRequest>(request => new ClearSubFormationResponse(request));
        Ui.Canvas("Cards", 0, Ui.View(out UIFormationComp card)).Build();
        Host.Step();
        // Tells the card which spare team it shows, and so which one its remove button clears.
        card.idx = Edited;
        List<BattleHeroInfo> shown =
        [
            .. Battle
                .listPlayerSubFormation[Edited]
                .Select(pair => new BattleHeroInfo
                {
                    id = pair.Value.id,
                    instanceId = pair.Value.instanceId,
                    idx = pair.Key,
                    level = 1,
                }),
        ];
        Assert.Equal(2, shown.Count);
        card.LoadHeroes(Player, shown, null, "", null);

        card.OnClickedRemoveHeroes();
        Settle();
        Assert.Single(Api.Received.OfType<ClearSubFormationRequest>());
        // The player's copy of the team, as the server now keeps it.
        Player.Data.KeyFormation.sub2.l = [];
        // Edit loads the teams from the player again, so the stored copy has to be emptied first
        // or heroes 0 and 1 would be back on the board.
        Edit(Edited);
        Assert.Empty(Placed());
        Card(2).OnClicked();
        Settle();

        Assert.Equal(Slots(2), Placed());
        // The board being edited is the very dictionary the battle keeps for this spare team, not
        // a separate one.
        Assert.Same(Battle.GetListFormationByGameMode(PopupSetupTeam.param), Battle.listPlayerSubFormation[Edited]);
    }
}
