/*
 * Covers moving teams between the campaign board and the saved spare teams: saving the board as a
 * new spare team, the refusals, and putting a spare team on the board. Stored teams are set before
 * the screen opens, and a choice of spare team arrives as an OnSelectSubFormation message carrying
 * its index.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupSpareTeamTests : TeamSetupTest
{
    [Fact]
    public void TheBoardIsSavedIntoTheFirstFreeSpareTeam()
    {
        Player.Data.KeyFormation.sub1.l = new() { [0] = InstanceOf(5) };
        Api.On<SetupFormationRequest>(request => new SetupFormationResponse(request));
        var screen = Open(GameMode.CAMPAIGN, 0, 1);

        // Two clicks before anything settles must still send one request, which Single checks
        // below.
        screen.OnClickedSaveCurrentFormation();
        screen.OnClickedSaveCurrentFormation();
        Settle();

        var saved = Api.Received.OfType<SetupFormationRequest>().Single();
        Assert.Equal((GameMode.NONE, 1), (saved.gameMode, saved.idxSubFormation));
        Assert.Equal(new Dictionary<int, string> { [0] = InstanceOf(0), [1] = InstanceOf(1) }, saved.heroes);
        // The label counts from one, so index 1 is shown as 2.
        Assert.Contains($"{Localization.Get("UI_SAVE_AS_FORMATION")} 2", VisibleTexts());
    }

    [Theory]
    [InlineData(true, "UI_UNABLE_TO_SAVE_FULL_SUB_FORMATION")]
    [InlineData(false, "UI_DUPLICATE_FORMATION_ALREADY_EXIST")]
    public void AFullOrRepeatedSpareTeamIsRefusedBeforeAnythingIsSent(bool full, string refusal)
    {
        var saved = Player.Data.KeyFormation;
        // Heroes 0 and 1 swap slots from one index to the next, so the even ones equal the board.
        // With all ten filled the board is a repeat too, yet the message expected is the one for a
        // full list.
        for (var index = 0; index < (full ? 10 : 1); index++)
            saved.GetSubFormationByIndex(index)!.l = new()
            {
                [0] = InstanceOf(index % 2),
                [1] = InstanceOf(1 - index % 2),
            };
        var screen = Open(GameMode.CAMPAIGN, 0, 1);

        screen.OnClickedSaveCurrentFormation();
        Settle();

        Assert.Empty(Sent());
        Assert.Contains(Localization.Get(refusal), VisibleTexts());
    }

    [Fact]
    public void ASpareTeamPutOnTheBoardReplacesTheTeamThere()
    {
        Player.Data.KeyFormation.sub1.l = new() { [0] = InstanceOf(3), [2] = InstanceOf(4) };
        Battle.SaveListFormationPlayerData(GameMode.NONE, 0, false, TowerRace.Normal);
        var screen = Open(GameMode.CAMPAIGN, 0, 1);

        MessageBus.Send(MessageType.OnSelectSubFormation, this, 0);
        Host.Wait(0.5f);

        // Hero 1 stood in slot 1, which the spare team leaves empty, so it must be gone rather
        // than kept beside the new heroes.
        Assert.Equal(new Dictionary<int, string> { [0] = InstanceOf(3), [2] = InstanceOf(4) }, Placed());
        Assert.True(screen.flagChangedTeam);
        Assert.True(Card(3).ActiveSelected);
        Assert.False(Card(0).ActiveSelected);
    }

    [Fact]
    public void ASpareTeamChosenWithTheScreenClosedLeavesThePetOnShowAlone()
    {
        Open(GameMode.CAMPAIGN, 0, 1);
        UIManager.HideDialog(UIDialogName.PopupSetupTeam);
        Host.Wait(0.5f);
        // Set once the screen is hidden, so closing it cannot affect the value and only the
        // message is tested.
        Battle.heroesManager.myPetOnBoard = "pet-1";

        MessageBus.Send(MessageType.OnSelectSubFormation, this, 0);

        Assert.Equal("pet-1", Battle.heroesManager.myPetOnBoard);
    }
}
