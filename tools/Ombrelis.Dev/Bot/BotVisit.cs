using Ombrelis.Dev.Bot.Activities;

namespace Ombrelis.Dev.Bot;

/// <summary>
/// One short visit: collect what waited, grow the team with what there is, fight on until a loss, grow and try again
/// while the team grows, and claim what was earned.
/// </summary>
sealed class BotVisit
{
    /// <summary>Battles between two rounds of growing, as a player spends what the last few paid.</summary>
    const int BattlesARound = 4;

    readonly BotPlayer player;
    readonly Activity[] collect;
    readonly Activity[] grow;
    readonly Activity[] claim;
    readonly Activity[] modes;

    public BotVisit(BotPlayer player)
    {
        this.player = player;
        Walls = new(player.Host.Clock);
        Fight = new(Walls);
        collect = [new CollectIdleChest(), new ClaimFastRewards(), new HuntBounties()];
        grow =
        [
            new LevelUpTeam(),
            new BuyDeals(),
            new EquipGear(),
            new EnhanceGear(),
            new RetireCommons(),
            new OpenSoulStones(),
            new AscendHeroes(),
            new AscendOnKin(),
            new SummonHeroes(),
        ];
        claim = [new ClaimQuests()];
        modes = [new ClimbTower(), new ClimbTrail(), new ClimbSevenLords(), new RunDungeon()];
    }

    public CampaignFight Fight { get; }
    public WallWatch Walls { get; }

    /// <summary>The modes it fights while the campaign stands at a wall.</summary>
    public IReadOnlyList<Activity> Modes => modes;

    /// <summary>Plays for that long, or until the goal stage is reached when there is one.</summary>
    public void Play(TimeSpan length, int goal)
    {
        var end = player.Host.Clock.GetUtcNow() + length;
        bool HasTime() => player.Host.Clock.GetUtcNow() < end && (goal == 0 || BotPlayer.Stage < goal);
        // What the menu opens by itself on arrival (the day's login, the hero on trial) is closed first, as a
        // player closes it before reaching for the chest.
        player.BackToMenu();
        player.Settle();
        Do(collect);
        var climbed = false;
        while (HasTime())
        {
            Do(grow);
            if (Fight.WorthATry(player.Host.Clock.GetUtcNow()))
            {
                if (!Try(() => Fight.Fight(player, HasTime, BattlesARound), Fight))
                    break;
                continue;
            }
            // At a wall a player climbs the other modes for what they pay, grows the team with it, and tries again.
            if (climbed)
                break;
            climbed = true;
            Do(modes);
        }
        Do(claim);
        player.BackToMenu();
    }

    void Do(Activity[] activities)
    {
        foreach (var activity in activities)
            Try(() => activity.Play(player), activity);
    }

    /// <summary>Skips an activity whose screen was found missing before, and notes the time the others take.</summary>
    bool Try(Func<bool> play, Activity activity)
    {
        if (player.Tally.NotYet.ContainsKey(activity.Name))
            return false;
        var start = player.Host.Clock.GetUtcNow();
        var played = play();
        player.Tally.Spend(activity.Name, player.Host.Clock.GetUtcNow() - start);
        return played;
    }
}
