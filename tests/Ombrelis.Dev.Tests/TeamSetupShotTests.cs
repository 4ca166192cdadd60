using Ombrelis.Battle;
using Ombrelis.Dev.Screens;
using Ombrelis.Dev.Shots;
using Ombrelis.Engine;
using Ombrelis.UI;

namespace Ombrelis.Dev.Tests;

/// <summary>
/// The campaign's team setup is drawn as a player meets it: the saved team stands on the board with its power counted,
/// and nothing the menu opens by itself stands over the setup.
/// </summary>
public sealed class TeamSetupShotTests
{
    public static TheoryData<string, int> Screens =>
        new()
        {
            { "campaign-team-setup", 5 },
            { "team-setup-campaign", 5 },
            { "team-setup-partial", 3 },
            { "team-setup-empty", 0 },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheSavedTeamStandsOnTheBoardWithNothingOverTheSetup(string screen, int heroes)
    {
        using TemporaryFolder folder = new();
        Watched shot = new(Shot.Named(screen));

        ShotVerb.Draw(shot, Path.Combine(folder.Path, "setup.png"), new(108, 192));

        Assert.Equal([UIDialogName.PopupSetupTeam], shot.Dialogs);
        Assert.Equal(heroes, shot.HeroesOnBoard);
        Assert.Equal(heroes > 0, shot.Power is not ("" or "0"));
    }

    /// <summary>A screen's shot, with what stood on the screen once it was posed.</summary>
    sealed class Watched(Shot screen) : Shot
    {
        public List<UIDialogName> Dialogs { get; private set; } = [];
        public int HeroesOnBoard { get; private set; } = -1;
        public string Power { get; private set; } = "";

        public override string Name => screen.Name;

        public override void Build() => screen.Build();

        public override void Pose(HeadlessHost host)
        {
            screen.Pose(host);
            Dialogs = [.. UIDialogManager.GetListDialogsActive().Select(dialog => dialog.dialogName)];
            var battle = GameManager.instance!;
            HeroesOnBoard = battle.heroesManager.listHeroOnBoard.Count(unit =>
                unit.OrNull()?.SceneObject.Tag == "Player"
            );
            Power = battle.popupSetupTeam?.txtPlayerPowerRating.Value ?? "";
        }
    }
}
