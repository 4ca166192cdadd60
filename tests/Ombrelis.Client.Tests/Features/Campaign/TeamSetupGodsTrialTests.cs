namespace Ombrelis.Client.Tests.Features.Campaign;

/// <summary>A later floor of a gods' trial: the heroes and foes stand with the health and mana the trial left them.</summary>
public sealed class TeamSetupGodsTrialTests : TeamSetupTest
{
    public TeamSetupGodsTrialTests() => Ui.Canvas("Battle", 0, MainGameUI.Scene()).Build();

    static BattleHeroInfo Record(int hero, int slot, string? instanceId) =>
        new()
        {
            id = 100 + hero,
            instanceId = instanceId,
            idx = slot,
            level = 20,
            tier = 1,
            division = 1,
        };

    static BattleHeroInfo Saved(int hero, int slot, string? instanceId, float share, int mana)
    {
        var saved = Record(hero, slot, instanceId);
        (saved.hpPercent, saved.mana) = (share, mana);
        return saved;
    }

    [Fact]
    public void ALaterFloorShowsTheHealthAndManaCarriedFromTheLastOne()
    {
        var trial = Player.Data.KeyGameMode.GodsTrial;
        // Heroes 0 and 1 fought the first floor; hero 2 joins fresh. A foe kept from a lost attempt is named by its
        // hero and slot.
        trial.listHeroes = [Saved(0, 0, InstanceOf(0), 0.4f, 30), Saved(1, 1, InstanceOf(1), 0.75f, 0)];
        trial.listHeroesEnemy = [Saved(3, 0, "1030", 0.5f, 10)];
        Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.GODS_TRIAL,
                listPlayers = [Record(0, 0, InstanceOf(0)), Record(1, 1, InstanceOf(1)), Record(2, 2, InstanceOf(2))],
                listEnemies = [Record(3, 0, "1030")],
            }
        );

        Host.Wait(2f);
        var texts = Canvases.FindVisible<Text>();
        var images = Canvases.FindVisible<Image>();
        // The health shows, and the level over the same bar leaves it clear.
        bool Clear(HPBarController bar) =>
            images.Find(shown => shown.Widget == bar.img_HP) is { Widget: not null } health
            && !texts.Exists(text =>
                text.Widget.GetComponentInParent<HPBarController>() == bar && !text.Area.Intersect(health.Area).IsEmpty
            );
        var shown = Battle
            .heroesManager.listHeroOnBoard.Select(unit =>
            {
                var bar = Assert.IsType<HPBarController>(unit.hudController);
                var character = unit.LiveCharacter;
                return (
                    unit.IsPlayer,
                    unit.Id,
                    MathF.Round(character.CurrentHp / character.MaxHP, 2),
                    character.Fury,
                    Clear(bar),
                    MathF.Round(bar.img_HP.FillAmount, 2),
                    MathF.Round(bar.HealthBarFade.fillDamage.FillAmount, 2)
                );
            })
            .OrderBy(unit => unit.Id);
        Assert.Equal(
            [
                (true, 100, 0.4f, 30f, true, 0.4f, 0.4f),
                (true, 101, 0.75f, 0f, true, 0.75f, 0.75f),
                (true, 102, 1f, 0f, true, 1f, 1f),
                (false, 103, 0.5f, 10f, true, 0.5f, 0.5f),
            ],
            shown
        );
    }

    // The begin and the report of a floor name it alike, counted from 1 where the row counts from 0, so the server finds its begin.
    [Fact]
    public void AFloorsBeginAndItsReportNameTheSameFloor()
    {
        Api.On<GodsTrialStartBattleRequest>(request => new GodsTrialStartBattleResponse(request));
        Api.On<GodsTrialCompletedBattleRequest>(request => new GodsTrialCompletedBattleResponse(request));
        ConfigGodsTrialRecord trial = new() { godsTrialType = nameof(GodsTrialType.Map2), trialSkills = "{}" };
        trial.Init();
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.GODS_TRIAL,
                listPlayers = [Record(0, 0, InstanceOf(0))],
                listEnemies = [Record(3, 0, "1030")],
                curConfigGodsTrialRecord = trial,
                curConfigGodsTrialChallenge = new() { stage = 2 },
            }
        );
        List<bool> heard = [];

        screen.RequestStartGodsTrial(heard.Add);
        Settle();
        Battle.gameMode = GameMode.GODS_TRIAL;
        Battle.SendRequestBattleCompleted(BattleResult.WIN);
        Settle();

        Assert.Equal([true], heard);
        var begin = Assert.Single(Api.Received.OfType<GodsTrialStartBattleRequest>());
        var report = Assert.Single(Api.Received.OfType<GodsTrialCompletedBattleRequest>());
        Assert.Equal(
            (GodsTrialType.Map2, 3, GodsTrialType.Map2, 3),
            (begin.godsTrialType, begin.stageIndex, report.godsTrialType, report.stageIndex)
        );
    }

    // The list sets the trial's level itself, from the player's best hero: a tenth of it above 240.
    [Theory]
    [InlineData(10, 241)]
    [InlineData(199, 259)]
    [InlineData(240, 264)]
    public void EveryCardShowsTheLevelTheTrialFightsAt(int best, int shown)
    {
        var cap = ConfigGodsTrial.LEVEL_PLAYER_CAP;
        Host.World.Ended += () => ConfigGodsTrial.LEVEL_PLAYER_CAP = cap;
        ConfigGodsTrial.LEVEL_PLAYER_CAP = 251;
        PFHero.SetLevel(Player.Inventory.FindFromInstanceId(InstanceOf(5))!, best);
        Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.GODS_TRIAL,
                listPlayers = [Record(0, 0, InstanceOf(0))],
                listEnemies = [Record(3, 0, "1030")],
            }
        );
        Host.Wait(0.5f);

        Assert.Equal(shown, ConfigGodsTrial.LEVEL_PLAYER_CAP);
        Assert.All(Heroes.Index(), hero => Assert.Equal(shown, Card(hero.Index).heroLevel));
        Assert.Equal(Localization.Get("UI_LEVEL_COMPACT") + shown, Card(4).txtLevel.Value);
    }

    // A filtered trial lists from the inventory, so a helper the trial took in is not offered; a fallen hero stays out
    // either way, for placed it could only stand with no health left.
    [Theory]
    [InlineData("", new[] { "HERO000000", "HERO000001", "HERO000002", "HERO000004", "HERO000005", "sp_1" })]
    [InlineData("Goblin", new string[0])]
    public void AFilteredTrialOffersNoHelperAndNoFallenHero(string race, string[] listed)
    {
        var helper = Record(3, 2, "sp_1");
        var fallen = Record(3, 1, InstanceOf(3));
        fallen.status = HeroStatus.DIED;
        Player.Data.KeyGameMode.GodsTrial.listHeroes = [fallen, helper];
        var screen = Open(
            new PopupSetupTeamParam
            {
                gameMode = GameMode.GODS_TRIAL,
                listPlayers = [Record(0, 0, InstanceOf(0))],
                listEnemies = [Record(3, 0, "1030")],
            }
        );

        if (race != "")
            screen.uISetupHero.OnToggleRaceChanged(race);
        Host.Wait(0.5f);

        Assert.Equal(listed, screen.uISetupHero.heroCards.Shown.Select(card => card.heroInstanceId).Order());
    }
}
