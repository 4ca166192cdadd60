using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Climbs a mode's floors while the campaign stands at a wall, as a player looks elsewhere for what grows the team:
/// the tower, the trail, the Seven Lords. It fights the next floor with the strongest heroes and goes on while it wins;
/// after a loss it tries that mode again only once the team has grown. What each battle paid is told at the end.
/// </summary>
abstract class ModeClimb : Activity
{
    /// <summary>Longer than any floor lasts, with the prepare, at the speed the bot plays it.</summary>
    /// <summary>Floors a visit climbs at most, so that the campaign's wall gets its turn again.</summary>
    const int MostFloors = 4;

    /// <summary>The team's power at the last loss; null while the mode is not stuck.</summary>
    long? lostAt;

    /// <summary>The feature whose stage opens the mode.</summary>
    protected abstract GameFeature Feature { get; }

    /// <summary>Whether the mode is open to a player at this stage, as the feature table says.</summary>
    public virtual bool IsOpen() =>
        ConfigTables.configFeatureUnlock.GetConfigByFeature(Feature.ToString()) is { } row
        && BotPlayer.Stage > row.stage;

    public override bool Play(BotPlayer player)
    {
        if (!IsOpen() || lostAt is { } lost && TeamPower.Campaign() <= lost)
            return true;
        for (var floor = 0; floor < MostFloors; floor++)
        {
            player.BackToMenu();
            if (!OpenFloor(player))
                return Missed(player);
            if (!player.WaitForDialog(UIDialogName.PopupSetupTeam, 5f))
                return NotYet(player, Name, "its battle opens no team setup");
            player.Wait(1f);
            TeamSetup.PickStrongest(player);
            if (Fight(player) is not { } won)
                return true;
            if (!won)
            {
                lostAt = TeamPower.Campaign();
                return true;
            }
            lostAt = null;
        }
        return true;
    }

    /// <summary>
    /// A way in that a finger could not find: the screen is not in the game yet, unless the bot has climbed the mode
    /// before, when it is a fault, and the mode gets its turn again on the next visit.
    /// </summary>
    bool Missed(BotPlayer player)
    {
        if (!player.Tally.Done.ContainsKey(Name))
            return NotYet(player, Name);
        player.Tally.Faults.Add($"{Name}: {player.Obstacle ?? "its floor could not be reached"}");
        player.BackToMenu();
        return true;
    }

    /// <summary>Leads from the menu through the mode's screens to its next floor's battle, and taps it.</summary>
    protected abstract bool OpenFloor(BotPlayer player);

    /// <summary>True for a win, false for a loss, null when the battle could not be fought through.</summary>
    bool? Fight(BotPlayer player)
    {
        var before = Purse.Of(BotPlayer.Me);
        var won = FightFromSetup(player);
        if (won is null)
            return null;
        player.BackToMenu();
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return won;
    }
}

/// <summary>The common tower, from the wilds' tower hall.</summary>
sealed class ClimbTower : ModeClimb
{
    public override string Name => "tower";

    protected override GameFeature Feature => GameFeature.Tower;

    protected override bool OpenFloor(BotPlayer player) =>
        player.OpenTab("wilds")
        && player.Tap("place_tower")
        && player.WaitForDialog(UIDialogName.PopupTowerRace)
        && player.Tap("UITowerRaceComp")
        && player.Tap("btn_tower_battle");
}

/// <summary>The Seven Lords' week, from the same hall.</summary>
sealed class ClimbSevenLords : ModeClimb
{
    public override string Name => "seven lords";

    protected override GameFeature Feature => GameFeature.SevenLords;

    protected override bool OpenFloor(BotPlayer player) =>
        player.OpenTab("wilds")
        && player.Tap("place_tower")
        && player.WaitForDialog(UIDialogName.PopupTowerRace)
        && player.Tap("Seven Lords", isText: true)
        && player.WaitForDialog(UIDialogName.PopupSevenLords)
        && player.Tap("btn_seven_battle");
}

/// <summary>This month's ascension trail, from the events' list, at its highest open floor.</summary>
sealed class ClimbTrail : ModeClimb
{
    /// <summary>Pulls of the events' list, a screen's height each, before the bot gives up on the trail's tile.</summary>
    const int MostPulls = 6;

    /// <summary>Chests collected at most a visit: three a floor, for the floors a visit climbs and more.</summary>
    const int MostChests = 15;

    public override string Name => "trail";

    protected override GameFeature Feature => GameFeature.TrailAscension;

    /// <summary>
    /// Open once its stage is passed, while a month's trail runs: from the month's sixth day to its end, since the
    /// events list shows no trail before.
    /// </summary>
    public override bool IsOpen() => base.IsOpen() && UtcTime.Now.Day >= PopupEventsComp.TrailAscensionFirstDay;

    protected override bool OpenFloor(BotPlayer player)
    {
        // The events' button stands in the menu's side column, which the heroes' and the merchant's pages hide: a
        // player goes back to the campaign's page for it.
        if (!player.OpenTab("campaign") || !player.Tap("btn_event") || !player.WaitForDialog(UIDialogName.PopupEvents))
            return false;
        player.Wait(1f);
        // The trail's tile lies below the list's first screen; a finger pulls the list up by a tile in sight, further
        // while the month's events stand before it.
        for (var pull = 0; pull < MostPulls && !BotPlayer.CanTap("tile_TrailAscension"); pull++)
            if (TileInSight() is not { } tile || !player.Drag(tile, new(0f, 900f)))
                break;
        if (!player.Tap("tile_TrailAscension") || !player.WaitForDialog(UIDialogName.PopupTrailAscension, 5f))
            return false;
        player.Wait(1f);
        ClaimChests(player);
        var floor = Math.Max(BotPlayer.Me?.Data.KeyTrailAscension.info.currentFloorUnlocked ?? 1, 1);
        return player.Tap($"btn_trail_challenge_{floor}") && player.Tap("btn_trail_battle");
    }

    /// <summary>
    /// Opens the chests that glow on the floors in sight, those whose quests a won floor met, as a player collects
    /// them before the next floor. Each pays at once, in a reward that is closed again.
    /// </summary>
    static void ClaimChests(BotPlayer player)
    {
        for (var chests = 0; chests < MostChests && GlowingChest() is { } chest; chests++)
        {
            var before = Purse.Of(BotPlayer.Me);
            if (!player.Tap(chest.SceneObject.Name) || !player.WaitFor(() => !chest.fxGO.ActiveInHierarchy, 5f))
            {
                player.Tally.Faults.Add($"trail: the chest {chest.SceneObject.Name} stayed shut ({player.Obstacle})");
                return;
            }
            player.Tally.Count("trail chests");
            player.WaitForDialog(UIDialogName.PopupReward, 3f);
            player.Wait(1f);
            player.Tally.Gain("trail", Purse.Of(BotPlayer.Me) - before);
            if (BotPlayer.IsOpen(UIDialogName.PopupReward))
                player.BackToMenuOnce();
            player.WaitFor(() => !BotPlayer.IsOpen(UIDialogName.PopupReward), 3f);
            player.Wait(0.5f);
        }
    }

    /// <summary>A chest in a finger's reach that glows to be collected.</summary>
    static ItemDetailsComp? GlowingChest() =>
        UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupTrailAscension)
            ?.GetComponentsInChildren<ItemDetailsComp>()
            .FirstOrDefault(cell =>
                cell.SceneObject.Name.StartsWith("chest_", StringComparison.Ordinal)
                && cell.SceneObject.ActiveInHierarchy
                && cell.fxGO.ActiveInHierarchy
                && BotPlayer.CanTap(cell.SceneObject.Name)
            );

    /// <summary>The name of an event's tile that a finger can reach now, the lowest on the screen.</summary>
    static string? TileInSight() =>
        Scenes
            .All()
            .Where(each => each.Name.StartsWith("tile_", StringComparison.Ordinal) && BotPlayer.CanTap(each.Name))
            .Select(each => (each.Name, Spot: Spot.Of(each)))
            .Where(each => each.Spot is not null)
            .OrderBy(each => each.Spot!.Point.Y)
            .Select(each => each.Name)
            .FirstOrDefault();
}
