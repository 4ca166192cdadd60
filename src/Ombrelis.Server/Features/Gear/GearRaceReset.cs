/*
 * Rerolls a gear piece's bonus and can restore the earlier one. Reset chooses between race and
 * stats by the piece's stone tier, takes the scroll, notes the old values in the player's
 * PendingDraw and then writes the new ones. Revert reads that note, writes it back to the piece
 * and empties it.
 */
namespace Ombrelis.Server.Features;

/// <summary>
/// Draws, for a reset scroll, a new race bonus for a piece below tier 3 or new bonus stats from tier 3 on. The last
/// draw can be taken back once; the next draw forgets it.
/// </summary>
[Handlers]
static class GearRaceReset
{
    const int StatsFromTier = 3;
    const int StatsDrawn = 2;

    static readonly ERace[] Races =
    [
        ERace.Beast,
        ERace.Human,
        ERace.Undead,
        ERace.Goblin,
        ERace.Elf,
        ERace.God,
        ERace.Demon,
    ];

    /// <summary>What the piece had before the last draw.</summary>
    public sealed class PendingDraw
    {
        /// <summary>
        /// Null means that there is no draw to take back.
        /// </summary>
        public string? gear;
        public ERace race;
        public Dictionary<string, float>? bonusStat;
    }

    static ResetRaceGearResponse Reset(Player player, ResetRaceGearRequest request)
    {
        var gear = player.Inventory.Require(request.gearInstanceId, PFConstants.CLASS_GEAR, GEAR_NOT_EXIST);
        // Called only for its refusal of an item without a gear row; the row itself is not needed.
        GearRules.RowOf(gear);
        var race = PFGear.GetRaceBonus(gear);
        var byStats = PFGear.GetEnhanceStone(gear) >= StatsFromTier;
        var pool = byStats ? RangesOf(gear) : null;
        // Both checks come before the scroll is consumed, so a piece with nothing to draw is
        // refused without paying.
        Refuse.If(byStats && pool is null, GEAR_RACE_NOT_EXISTED);
        Refuse.If(!byStats && !Races.Contains(race), GEAR_RACE_NOT_EXISTED);
        player.Inventory.Consume(nameof(ItemRewardType.RESET_SCROLL), 1);

        // Race and stats are both noted before either branch overwrites one, so Revert need not
        // know which kind of draw it was.
        var pending = player.Private.Get<PendingDraw>();
        (pending.gear, pending.race, pending.bonusStat) = (gear.ItemInstanceId, race, PFGear.GetGearAttrsBonus(gear));
        if (pool is not null)
        {
            var drawn = DrawStats(pool, Dice.Source);
            PFGear.SetGearAttrsBonus(gear, drawn);
            return new(request) { race = ERace.None, bonusStat = drawn };
        }
        // Leaving out the current race guarantees a change: the check above found it among the
        // seven, so six remain, each equally likely.
        ERace[] others = [.. Races.Where(candidate => candidate != race)];
        var next = others[Dice.Source.Next(others.Length)];
        PFGear.SetRaceBonus(gear, next);
        return new(request) { race = next };
    }

    static RevertRaceGearResponse Revert(Player player, RevertRaceGearRequest request)
    {
        var pending = player.Private.Get<PendingDraw>();
        // No noted draw and a noted piece that has since left the inventory are told apart by
        // different refusals.
        var gear = pending.gear is null
            ? null
            : player.Inventory.Find(pending.gear) ?? throw new Refusal(GEAR_NOT_EXIST);
        Refuse.If(gear is null, REVERT_RACE_GEAR_FAILED);
        PFGear.SetRaceBonus(gear!, pending.race);
        PFGear.SetGearAttrsBonus(gear!, pending.bonusStat ?? []);
        // Built before the note is emptied, because it reads its values from there.
        RevertRaceGearResponse response = new(request) { race = pending.race, bonusStat = pending.bonusStat };
        (pending.gear, pending.race, pending.bonusStat) = (null, ERace.None, null);
        return response;
    }

    /// <summary>
    /// A missing row and an empty attribute list both give null, which Reset takes as nothing to
    /// draw.
    /// </summary>
    static OrderedDictionary<string, (float min, float max)>? RangesOf(ItemInstance gear) =>
        ServerTables.configGearUltimateTier3RandomBonus.GetGearByCatalogId(gear.ItemId ?? "")
            is { listRandomAttributes.Count: > 0 } row
            ? row.listRandomAttributes
            : null;

    /// <summary>Two different stats of the piece's pool, each anywhere in its range to a tenth.</summary>
    public static Dictionary<string, float> DrawStats(
        OrderedDictionary<string, (float min, float max)> pool,
        Random random
    )
    {
        List<string> keys = [.. pool.Keys];
        Dictionary<string, float> drawn = [];
        // A key drawn twice adds nothing and the loop tries again. The Math.Min lets it end when
        // the pool holds fewer than two stats.
        while (drawn.Count < Math.Min(StatsDrawn, keys.Count))
        {
            var key = keys[random.Next(keys.Count)];
            var (min, max) = pool[key];
            // For a range of 2 to 6, a random 0.5 gives 2 + 0.5 * 4 = 4.
            drawn.TryAdd(key, MathF.Round(min + (float)random.NextDouble() * (max - min), 1));
        }
        return drawn;
    }
}
