using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The seven-hero challenger's card shows the opponent's heroes as they fight.</summary>
public sealed class SevenChallengerTeamTests : WidgetTest
{
    readonly UIArenaChallenger panel;

    public SevenChallengerTeamTests() => Show(Ui.View(out panel));

    // Each hero in its own skin and state, unstrengthened, its card keeping its name; a fallen hero greyed.
    [Theory]
    [InlineData(HeroStatus.ALIVE, false)]
    [InlineData(HeroStatus.DIED, true)]
    public void EachHeroShowsItsSkinAndState(HeroStatus status, bool greyed)
    {
        var card = panel.pnlHeroes[0];
        var name = card.SceneObject.Name;

        panel.LoadUI(
            new() { playFabId = "a1b2c3d4e5f60718", displayName = "Rival" },
            new()
            {
                listHeroes = new()
                {
                    [0] = new()
                    {
                        id = 13,
                        level = 120,
                        tier = 9,
                        skinId = 1,
                        levelStrengthen = 40,
                        status = status,
                    },
                },
            }
        );

        Assert.Equal(
            (13, 1, 0, greyed, name),
            (card.heroId, card.skinId, card.levelStrengthen, card.InActive, card.SceneObject.Name)
        );
    }
}

/// <summary>The seven-hero challenger's fight, on the morning of an arena season's reset.</summary>
public sealed class SevenChallengerFightTests : App.MenuTest
{
    // The panel refuses only the season's own reset morning; in the table's reset hours the begin is the server's to
    // refuse.
    [Fact]
    public void TheTablesResetHoursLeaveTheFightToTheServer()
    {
        StandIn(UIDialogName.PopupSetupTeam);
        Player.Statistic.Stage = 2601;
        var reset = ConfigTimeResetSeason.GetNextTimeResetSeasonArena();
        Host.Clock.Advance(reset.AddHours(1) - UtcTime.Now);
        Assert.True(ConfigTimeResetSeason.IsTimeResetSeasonArena());
        Assert.False(GameFormula.IsTimeDuringResetSeasonArena());
        UIManager.ShowDialog(UIDialogName.PopupArenaSeven);
        Host.Wait(0.5f);
        var arena = (PopupArenaSeven)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)!;
        var panel = arena.challengerComp;
        panel.LoadUI(new() { playFabId = "a1b2c3d4e5f60718", displayName = "Rival" }, new());

        panel.OnClickedChallenge();
        Host.Wait(0.5f);

        Assert.True(IsOpen(UIDialogName.PopupSetupTeam));
    }
}
