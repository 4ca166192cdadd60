namespace Ombrelis.Dev.Bot.Activities;

/// <summary>On the team setup, puts the strongest heroes on the board by tapping their cards.</summary>
static class TeamSetup
{
    /// <summary>Swipes along the hero list before the bot gives up on a card, as a player would look for it.</summary>
    const int MostSwipes = 12;

    /// <summary>How far one swipe moves the list, as a share of its width.</summary>
    const float SwipeShare = 0.5f;

    /// <summary>
    /// Puts the strongest on the board; with <paramref name="listedOnly"/> only those the setup's hero list offers,
    /// as a run's own heroes are, its fallen left out.
    /// </summary>
    public static void PickStrongest(BotPlayer player, bool listedOnly = false)
    {
        if (GameManager.instance.OrNull() is not { } game)
            return;
        var setup = PopupSetupTeam.param ?? new();
        var size = GameShareUtils.GetMaxHeroBattle(setup.gameMode);
        var best = listedOnly ? StrongestListed(size) : TeamPower.Strongest(size);
        var wanted = best.Select(hero => hero.ItemInstanceId).ToHashSet(StringComparer.Ordinal);
        var placed = game.GetListFormationByGameMode(setup.Copy()).Values.ToList();
        foreach (var entry in placed.Where(entry => !wanted.Contains(entry.instanceId)))
            if (TeamPower.Heroes().Find(hero => hero.ItemInstanceId == entry.instanceId) is { } hero)
                TapCard(player, hero);
        placed = game.GetListFormationByGameMode(setup.Copy()).Values.ToList();
        foreach (var hero in best.Where(hero => !placed.Exists(entry => entry.instanceId == hero.ItemInstanceId)))
            TapCard(player, hero);
    }

    static List<ItemInstance> StrongestListed(int size)
    {
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam) is not PopupSetupTeam setup
        )
            return [];
        var listed = setup
            .uISetupHero.scrollHero.SelfAndDescendants()
            .Select(each => each.Name)
            .ToHashSet(StringComparer.Ordinal);
        return
        [
            .. TeamPower
                .Strongest(TeamPower.Heroes().Count)
                .Where(hero => TeamPower.CardOf(hero) is { } card && listed.Contains(card))
                .Take(size),
        ];
    }

    /// <summary>How many heroes stand on the team setup's board.</summary>
    public static int Placed() =>
        GameManager.instance.OrNull() is { } game
            ? game.GetListFormationByGameMode((PopupSetupTeam.param ?? new()).Copy()).Count
            : 0;

    static void TapCard(BotPlayer player, ItemInstance hero)
    {
        if (TeamPower.CardOf(hero) is not { } card)
            return;
        if (player.Tap(card))
            player.Wait(0.4f);
        else if (SwipeTo(player, card) && player.Tap(card, patience: 0f))
            player.Wait(0.4f);
        else
            player.Tally.Faults.Add($"team setup: {player.Obstacle}, even with the hero list swiped");
    }

    /// <summary>
    /// Swipes the hero list towards a card out of sight, a finger's drag at a time, until the card is in reach.
    /// </summary>
    static bool SwipeTo(BotPlayer player, string card)
    {
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupSetupTeam) is not PopupSetupTeam setup
        )
            return false;
        var list = setup.uISetupHero.scrollHero;
        if (list.GetComponent<ScrollView>() is not { } scroll)
            return false;
        var target = list.SelfAndDescendants().FirstOrDefault(each => each.Name == card);
        if (target?.Transform is not RectTransform place)
            return false;
        for (var swipe = 0; swipe < MostSwipes && !BotPlayer.CanTap(card); swipe++)
        {
            if (
                Canvases.FindVisible<ScrollView>().Find(shown => shown.Widget == scroll)
                is not { Widget: not null } seen
            )
                return false;
            var ahead = scroll.OffsetFor(place).X - scroll.Offset.X;
            if (Math.Abs(ahead) < 1f)
                break;
            var centre = seen.Area.Center;
            var reach = seen.Area.Width * SwipeShare * (ahead > 0f ? -1f : 1f);
            player.Host.Drag(centre, centre + new Vector2(reach, 0f));
            player.Wait(0.3f);
        }
        return BotPlayer.CanTap(card);
    }
}
