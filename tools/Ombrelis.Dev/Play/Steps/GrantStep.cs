/*
 * Gives an item to the newest player on the embedded server, then raises it to a tier or level if
 * asked. The options are read in a fixed order, since TakeIf looks only at the next word: 'level'
 * before 'at' leaves 'at' unread.
 */
using System.Globalization;
using Ombrelis.Server;

namespace Ombrelis.Dev.Play.Steps;

sealed class GrantStep : Step
{
    public override (string, string) Usage =>
        (
            "ITEM [xCOUNT] [at TIER [division DIVISION]] [level LEVEL] [race RACE]",
            "Gives the newest player items, a hero at a tier, division and level, or gear of a race; they see it at their next sign-in."
        );

    protected override Action<Playthrough> Read(Words words)
    {
        var item = words.Take("an item id such as hero_Ava");
        // 'x3' gives 3; without a marked number the count is 1.
        var count = words.TakeMarked('x') ?? 1;
        int? tier = words.TakeIf("at") ? int.Parse(words.Take("a tier"), CultureInfo.InvariantCulture) : null;
        // Reaches Ascend only along with a tier; -1 goes there when no division is named.
        var division = words.TakeIf("division")
            ? int.Parse(words.Take("a division"), CultureInfo.InvariantCulture)
            : -1;
        int? level = words.TakeIf("level") ? int.Parse(words.Take("a level"), CultureInfo.InvariantCulture) : null;
        ERace? race = words.TakeIf("race") ? Enum.Parse<ERace>(words.Take("a race such as Human")) : null;
        return _ =>
        {
            var host = EmbeddedServer.Host;
            var id = host.PlayerIds.LastOrDefault() ?? throw new DevException("Nobody has signed in yet.");
            GiftPack pack = new();
            // A race needs an entry for each copy: x3 makes three entries with the same item and
            // bonus, where AddItem takes the count itself.
            if (race is { } bonus)
                pack.gearRaceBonus =
                [
                    .. Enumerable
                        .Repeat(0, count)
                        .Select(_ => new GearRaceBonus { itemId = item, raceBonus = (int)bonus }),
                ];
            else
                pack.AddItem(item, count);
            // Granted before the raises below, which name the item by its id.
            host.Grant(id, pack);
            if (tier is { } ascended)
                host.Ascend(id, item, ascended, division);
            if (level is { } reached)
                host.Level(id, item, reached);
        };
    }
}
