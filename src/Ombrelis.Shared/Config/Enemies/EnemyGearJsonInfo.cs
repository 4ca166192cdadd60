namespace Share.Configs;

/// <summary>The gear of the enemy in one slot, as ';'-separated ids, levels and stone tiers.</summary>
public sealed class EnemyGearJsonInfo
{
    public int idx;
    public string? id;
    public string? lv;
    public string? t;
    public string? s;

    /// <summary>Nothing is worn unless every id has a level.</summary>
    public List<HeroGearInfo> ToGear()
    {
        var (ids, levels) = (PackedCell.Texts(id), PackedCell.Texts(lv));
        if (ids.Count != levels.Count)
            return [];

        // Enemies take no stone tiers, but a cell that garbles them is still a broken row.
        foreach (var tier in PackedCell.Texts(t).Take(ids.Count))
            PackedCell.Int(tier);
        return [.. ids.Select(PackedCell.Int).Zip(levels.Select(PackedCell.Int), Piece)];
    }

    HeroGearInfo Piece(int gearId, int level) =>
        new()
        {
            idx = idx,
            id = gearId,
            lv = level,
            rarity = (int)GameShareUtils.GetGearRarityById(gearId),
        };
}
