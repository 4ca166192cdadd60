namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Fights the next stage of the campaign, and goes on while it wins. After a loss it tries that stage again once the
/// team has grown stronger than it was when it lost, and otherwise once a day, as a player tries a wall again on the
/// next day's first visit: a battle's luck can go the other way.
/// </summary>
sealed class CampaignFight(WallWatch walls) : Activity
{
    /// <summary>The heroes' walk to the portal, and the world map's show of the next chapter.</summary>
    const float ChapterChange = 60f;

    /// <summary>The stage lost last and the team's power then; null while the bot is not stuck.</summary>
    (int Stage, long Power)? wall;

    /// <summary>The day of the last loss.</summary>
    DateTime lostOn;

    public override string Name => "fight";

    /// <summary>The stage it is stuck on, or 0.</summary>
    public int Wall => wall?.Stage ?? 0;

    /// <summary>Whether the team has grown since the last loss, so that another try is worth it.</summary>
    public static bool HasGrown((int Stage, long Power)? wall) =>
        wall is not { } lost || lost.Stage != BotPlayer.Stage || TeamPower.Campaign() > lost.Power;

    /// <summary>Whether another try is worth it: the team has grown since the last loss, or a new day has begun.</summary>
    public bool WorthATry(DateTimeOffset now) => HasGrown(wall) || now.UtcDateTime.Date > lostOn;

    /// <summary>
    /// Fights a few battles: until it loses, the visit's time is up, or the stage is not worth another try yet.
    /// </summary>
    public bool Fight(BotPlayer player, Func<bool> hasTime, int most = int.MaxValue)
    {
        for (var fought = 0; fought < most && hasTime() && WorthATry(player.Host.Clock.GetUtcNow()); fought++)
        {
            switch (FightOnce(player))
            {
                case null:
                    return false;
                case true:
                    wall = null;
                    break;
                case false:
                    wall = (BotPlayer.Stage, TeamPower.Campaign());
                    lostOn = player.Host.Clock.GetUtcNow().UtcDateTime.Date;
                    break;
            }
        }
        return true;
    }

    public override bool Play(BotPlayer player) => Fight(player, () => true, most: 1);

    /// <summary>True for a win, false for a loss, null when the screens that lead to a battle are not there.</summary>
    bool? FightOnce(BotPlayer player)
    {
        var chapter = BotPlayer.Stage / 100;
        var changesChapter =
            ConfigTables.configCampaignChapter.GetConfigById(BotPlayer.Stage) is { IsInterstitialStage: true };
        if (!player.OpenTab("campaign") || !player.Tap("btn_Battle"))
        {
            NotYet(player, Name);
            return null;
        }
        if (changesChapter)
            return ChangeChapter(player, chapter);
        if (!player.WaitForDialog(UIDialogName.PopupSetupTeam))
        {
            NotYet(player, Name, "the Battle button opens no team setup");
            return null;
        }
        player.Wait(1f);
        TeamSetup.PickStrongest(player);
        var stage = BotPlayer.Stage;
        if (!player.Tap("btn_Battle"))
        {
            player.Tally.Faults.Add($"team setup: {player.Obstacle}");
            player.BackToMenu();
            return null;
        }
        if (!player.WaitFor(() => Speeds(player), 30f))
            player.Tally.Faults.Add("battle: the speed buttons never came in reach");
        if (!player.WaitFor(() => BotPlayer.IsOpen(UIDialogName.PopupResult), LongestBattle))
        {
            player.Tally.Faults.Add(
                $"battle: no result within {LongestBattle} s at stage {GameUtils.GetStageName(stage)}"
            );
            player.BackToMenu();
            return null;
        }
        var won = player.WaitFor(() => BotPlayer.Stage != stage, 3f);
        player.Tally.Count(Name);
        if (won)
        {
            player.Tally.Won++;
            walls.Won(stage);
            walls.Note(BotPlayer.Stage);
        }
        else
        {
            player.Tally.Lost++;
            walls.Lost(stage);
        }
        player.Wait(1.5f);
        LeaveResult(player);
        return won;
    }

    /// <summary>
    /// Past a chapter's last stage the Battle button leads the heroes to the next chapter, through the world map and
    /// the new chapter's rewards. True once the campaign's page is back.
    /// </summary>
    bool? ChangeChapter(BotPlayer player, int chapter)
    {
        if (!player.WaitFor(() => BotPlayer.Stage / 100 > chapter, 10f))
        {
            player.Tally.Faults.Add($"chapter change: Battle at the end of chapter {chapter} does not lead on");
            return null;
        }
        if (!player.WaitFor(() => BotPlayer.IsOpen(UIDialogName.PopupChapterReward), ChapterChange))
            player.Tally.Faults.Add($"chapter change: the new chapter's rewards did not show within {ChapterChange} s");
        player.Wait(1f);
        player.BackToMenu();
        if (!player.WaitFor(() => BotPlayer.CanTap("tab_campaign"), 10f))
        {
            player.Tally.Faults.Add($"chapter change: the menu did not come back after chapter {chapter}");
            return null;
        }
        player.Tally.Count("chapter");
        walls.Note(BotPlayer.Stage);
        return true;
    }

    /// <summary>Plays as fast as the battle allows; true once the battle's speed buttons answered.</summary>
    static bool Speeds(BotPlayer player)
    {
        if (GameManager.instance.OrNull() is not { } battle || battle.gamePhase == GamePhase.NONE)
            return false;
        if (battle.usingSpeedX2 || battle.usingSpeedX3)
            return true;
        if (BotPlayer.CanTap("btn_x3"))
            player.Tap("btn_x3", patience: 0f);
        else if (BotPlayer.CanTap("btn_x2"))
            player.Tap("btn_x2", patience: 0f);
        return battle.usingSpeedX2 || battle.usingSpeedX3;
    }

    /// <summary>Closes the result as a player does, with a tap anywhere, and goes back to the campaign.</summary>
    static void LeaveResult(BotPlayer player)
    {
        // A personal offer that the battle earned opens over the result, a moment after it; a player closes it first.
        player.Wait(0.8f);
        if (BotPlayer.IsOpen(UIDialogName.PopupOffers))
        {
            player.Host.Press(Key.Back);
            player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupOffers), 3f);
        }
        var tapped = player.Tap("TapToClose");
        if (!player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupResult), 5f))
            player.Tally.Faults.Add($"result: a tap does not close it ({(tapped ? "tapped" : player.Obstacle)})");
        player.BackToMenu();
        player.WaitFor(() => Scenes.ActiveName == "scene_menu" && !UIDialogManager.Instance.isAnyDialogShown, 15f);
        player.Wait(1f);
    }
}
