using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// The dungeon, a few steps a visit while the campaign stands at a wall: on each step the first way in reach, whatever
/// it holds (a battle with the run's team, a recruit, a rune, a chest, an altar or a spring, a store left as it is),
/// then the floor's chest and its gate. A run lasts until its heroes have all fallen; after a lost battle it goes on
/// only once the team has grown, as the other modes do.
/// </summary>
sealed class RunDungeon : Activity
{
    /// <summary>Steps a visit takes at most, so that the campaign's wall gets its turn again.</summary>
    const int MostSteps = 8;

    /// <summary>What a step may hold, as its marker is named, with the floor's chest and gate last.</summary>
    static readonly string[] ways =
    [
        "10_platinumChest",
        "6_rune",
        "5_Recruit",
        "3_Heal",
        "8_Resurrection",
        "4_Mysterious",
        "9_Store",
        "7_normalBattle",
        "1_Hardbattle",
        "2_Boss",
        "chest",
        "Gate",
    ];

    long? lostAt;

    public override string Name => "dungeon";

    public static bool IsOpen() =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Dungeon)) is { } row
        && BotPlayer.Stage > row.stage;

    public override bool Play(BotPlayer player)
    {
        if (!IsOpen() || lostAt is { } lost && TeamPower.Campaign() <= lost)
            return true;
        var before = Purse.Of(BotPlayer.Me);
        if (!player.OpenTab("wilds") || !player.Tap("place_dungeon"))
            return NotYet(player, Name);
        if (!player.WaitForDialog(UIDialogName.PopupDungeon, 5f))
            return NotYet(player, Name, "the dungeon opens no dialog");
        // Its first showing covers the board with the floor's name until the board is laid out behind it.
        player.WaitFor(() => Array.Exists(ways, way => BotPlayer.CanTap(way)), 5f);
        for (var step = 0; step < MostSteps; step++)
        {
            if (Array.Find(ways, way => BotPlayer.CanTap(way)) is not { } way)
                break;
            player.Tap(way, patience: 0f);
            player.Wait(1f);
            var won = Answer(player);
            player.Tally.Count($"{Name} steps");
            if (won == false)
            {
                lostAt = TeamPower.Campaign();
                break;
            }
            lostAt = null;
            player.Wait(3f);
            if (!BotPlayer.IsOpen(UIDialogName.PopupDungeon))
                break;
        }
        player.BackToMenu();
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return true;
    }

    /// <summary>Answers what the step opened until the dungeon's board is in front again; for a battle, whether it was won.</summary>
    bool? Answer(BotPlayer player)
    {
        bool? won = null;
        for (var move = 0; move < 8; move++)
        {
            if (BotPlayer.IsOpen(UIDialogName.PopupAdvanceBattle) && BotPlayer.CanTap("btn_advance"))
            {
                player.Tap("btn_advance", patience: 0f);
                if (player.WaitForDialog(UIDialogName.PopupSetupTeam, 5f))
                    won = Fight(player);
            }
            else if (BotPlayer.IsOpen(UIDialogName.PopupRecruitHero))
            {
                if (!(player.Tap("RecruitCard") && player.Tap("btn_recruit")))
                    player.Host.Press(Key.Back);
            }
            else if (BotPlayer.IsOpen(UIDialogName.PopupChooseRune))
                player.Tap("btn_choose_rune");
            else if (BotPlayer.IsOpen(UIDialogName.PopupChooseDungeonDifficulty))
                player.Tap("btn_choose");
            else if (BotPlayer.IsOpen(UIDialogName.PopupChoiceItemStore))
                player.Tap("btn_abandon");
            else if (BotPlayer.IsOpen(UIDialogName.PopupReward))
                player.BackToMenuOnce();
            else if (BotPlayer.CanTap("btn_resurrect_ok"))
                player.Tap("btn_resurrect_ok", patience: 0f);
            else if (BotPlayer.CanTap(Localization.Get("UI_YES"), isText: true))
                player.Tap(Localization.Get("UI_YES"), isText: true, patience: 0f);
            else if (BotPlayer.IsOpen(UIDialogName.PopupDungeon) && Array.Exists(ways, way => BotPlayer.CanTap(way)))
                return won;
            player.Wait(1.5f);
        }
        return won;
    }

    /// <summary>Fights the step's battle with the run's team, the strongest put on the board when it stands empty.</summary>
    bool? Fight(BotPlayer player)
    {
        player.Wait(1f);
        // The run keeps its team from battle to battle, the fallen taken off; only its first is chosen.
        if (TeamSetup.Placed() == 0)
            TeamSetup.PickStrongest(player, listedOnly: true);
        // With every hero of the run fallen there is no one to field: the run waits for an elixir or its end.
        if (TeamSetup.Placed() == 0)
        {
            player.BackToMenu();
            return false;
        }
        return FightFromSetup(player);
    }
}
