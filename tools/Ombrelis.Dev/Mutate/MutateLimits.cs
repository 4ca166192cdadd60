/*
 * Scans a player's holdings and yields a message for each negative currency, counter or remaining
 * use, and for each hero whose level is out of range; MutateRun turns the messages into faults.
 */
using Ombrelis.Server;

namespace Ombrelis.Dev.Mutate;

/// <summary>What no sequence of requests may ever leave a player holding.</summary>
static class MutateLimits
{
    const int TopLevel = 240;

    public static IEnumerable<string> Breaches(Holdings holdings)
    {
        foreach (var (code, amount) in holdings.Currencies)
            if (amount < 0)
                yield return $"{code} is {amount}";
        foreach (var (name, value) in holdings.Statistics)
            if (value < 0)
                yield return $"the counter {name} is {value}";
        foreach (var item in holdings.Items)
        {
            // A null count compares as false, so an item without one passes.
            if (item.RemainingUses < 0)
                yield return $"{item.ItemId} has {item.RemainingUses} left";
            // Both bounds are inclusive: levels 1 and 240 pass, 0 and 241 are reported.
            if (item.ItemClass == PFConstants.CLASS_HERO && PFHero.GetLevel(item) is var level and (< 1 or > TopLevel))
                yield return $"the hero {item.ItemId} is at level {level}";
        }
    }
}
