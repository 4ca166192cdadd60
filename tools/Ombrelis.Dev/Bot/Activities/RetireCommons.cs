using Ombrelis.Dev.Play;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Dev.Bot.Activities;

/// <summary>
/// Makes room in the hero slots as a player does once they fill: the Commons that stand in no campaign team go to the
/// retirement screen, up to its ten at a time. The Commons a summon brings would otherwise hold the room that the soul
/// stones' heroes need. The screen's switch that retires Commons as they arrive is left as it is: a summon that brings
/// only those shows no new hero, which the summoning would take for a fault.
/// </summary>
sealed class RetireCommons : Activity
{
    /// <summary>Room for fewer than a ten-summon's heroes is when a player starts retiring.</summary>
    const int RoomForTen = 10;

    public override string Name => "retire";

    public override bool Play(BotPlayer player)
    {
        if (
            BotPlayer.Me is not { } me
            || SummonHeroes.Room(me) >= RoomForTen
            || Spare(me).Count == 0
            || ConfigTables.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.Retire)) is not { } row
            || BotPlayer.Stage <= row.stage
        )
            return true;
        var before = Purse.Of(me);
        player.BackToMenu();
        if (
            !player.OpenTab("heroes")
            || !player.Tap("tab_commander")
            || !player.Tap("btn_retire_hero")
            || !player.WaitForDialog(UIDialogName.PopupRetireHero)
        )
            return NotYet(player, Name);
        player.Wait(0.5f);
        var spare = Spare(me);
        var chosen = 0;
        for (; chosen < PopupRetireHero.MAX_RETIRE && Card(spare) is { } card; chosen++)
        {
            spare.Remove(card.Hero);
            if (!player.Tap(card.Name, nth: card.Nth))
                break;
        }
        var heroes = TeamPower.Heroes().Count;
        if (
            chosen > 0
            && player.Tap("btn_retire")
            && player.Tap("btn_yes")
            && player.WaitFor(() => TeamPower.Heroes().Count < heroes, 10f)
        )
            player.Tally.Count(Name, heroes - TeamPower.Heroes().Count);
        else if (chosen > 0)
            player.Tally.Faults.Add(
                $"retire: {chosen} Commons chosen and none retired ({player.Obstacle ?? "no answer"})"
            );
        player.Wait(1f);
        player.BackToMenu();
        // The heroes' page keeps the part last chosen; the other activities look for the heroes' own list there.
        if (HeroesPart() is { } part)
            player.Tap(part.Name, nth: part.Nth);
        player.Tally.Gain(Name, Purse.Of(BotPlayer.Me) - before);
        return true;
    }

    /// <summary>The heroes' page's button for its list of heroes, which shares its name with the menu's tab.</summary>
    internal static (string Name, int Nth)? HeroesPart()
    {
        const string name = "tab_heroes";
        var page = Scenes.All().Select(each => each.GetComponent<UIHeroesTab>()).FirstOrDefault(tab => tab is not null);
        if (page is null)
            return null;
        var inReach = Screen.Objects(name).Where(each => each.Obstacle(mustRespond: true) is null).ToList();
        var nth = inReach.FindIndex(each => each.Object.IsInside(page.SceneObject)) + 1;
        return nth > 0 ? (name, nth) : null;
    }

    /// <summary>The instance ids of the retirable Commons that stand in no campaign team.</summary>
    static HashSet<string> Spare(ClientDataPlayer me)
    {
        var team = me.Data.KeyFormation.camp.l?.Values ?? (IEnumerable<string>)[];
        return
        [
            .. PopupRetireHero
                .Retirable(me)
                .Where(hero => HeroCells.Grade(hero).tier == (int)ItemRarity.Common)
                .Select(hero => hero.ItemInstanceId)
                .Except(team),
        ];
    }

    /// <summary>A spare Common's card that a finger reaches, not chosen yet: its name and which of that name it is.</summary>
    static (string Hero, string Name, int Nth)? Card(HashSet<string> spare)
    {
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupRetireHero);
        foreach (var spot in dialog?.GetComponentsInChildren<HeroTierComp>().Select(Card) ?? [])
        {
            if (spot is null)
                continue;
            if (
                spot.Object.GetComponent<HeroTierComp>() is not { Hero: { } hero, Selected: false }
                || !spare.Contains(hero.ItemInstanceId)
            )
                continue;
            var name = spot.Object.Name;
            var inReach = Screen.Objects(name).Where(each => each.Obstacle(mustRespond: true) is null).ToList();
            var nth = inReach.FindIndex(each => each.Object == spot.Object) + 1;
            if (nth > 0)
                return (hero.ItemInstanceId, name, nth);
        }
        return null;
    }

    // The list's portraits carry their hero's name; the chosen slots above them show the same heroes again.
    static Spot? Card(HeroTierComp card) =>
        card.SceneObject.ActiveInHierarchy && card.SceneObject.Name.StartsWith("item_", StringComparison.Ordinal)
            ? Spot.Of(card.SceneObject)
            : null;
}
