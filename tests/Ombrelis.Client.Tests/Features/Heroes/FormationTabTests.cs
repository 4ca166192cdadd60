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

    static void Save(int slot)
    {
        var me = GameManager.PlayerMe;
        me.Inventory.Set(
            new()
            {
                ItemInstanceId = "saved",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        me.Data.KeyFormation.GetSubFormationByIndex(slot)!.l = new() { [0] = "saved" };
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
    public void TheGrandTournamentCountsAsManyTeamsAsTheColosseumRankGives()
    {
        var tab = Open();

        Assert.Equal(
            GameManager.PlayerMe.GetCurrentNumTeamColosseum(),
            tab.GetListHeroesTournamentId(GameMode.GRAND_TOURNAMENT).Count
        );
    }
}
