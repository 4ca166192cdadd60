using QUV.MatrixGame;

namespace Ombrelis.Server.Features;

/// <summary>
/// The runes that the vault's elite foes guard. When a floor is laid out, every vigilant, alerted or boss tile is given
/// three runes to choose from once it falls: runes of the vault that the run does not hold yet, and no rune twice on
/// one floor. The offers are the server's: the client's tile reports never change them.
/// </summary>
static class MatrixRuneOffers
{
    public const int Offered = 3;

    static readonly EMatrixTile[] Guardians = [EMatrixTile.VIGILANT_ENEMY, EMatrixTile.ALERTED_ENEMY, EMatrixTile.BOSS];

    /// <summary>The vault's runes: the rows marked for it, the tree of life's gifts (which have no rarity) aside.</summary>
    public static List<int> Pool() =>
        [
            .. ConfigTables
                .configRune.Records.Where(row =>
                    row.notUsed != 1 && row.rarity > 0 && row.gameMode.Contains(nameof(GameMode.MATRIX))
                )
                .Select(row => row.id),
        ];

    /// <summary>Gives each guardian of the current floor that has no offer yet its three runes.</summary>
    public static void Lay(MatrixMode matrix, ConfigMatrixGameModeRecord row, Random random)
    {
        if (matrix.GetCurrentMatrixFloor() is not { } floor)
            return;
        var number = matrix.currentStageFloor.floor;
        var records = floor.tilesInfo ??= [];
        var guardians = (row.listTileInfo.GetValueOrDefault(number) ?? [])
            .Where(tile => Guardians.Contains(tile.tile))
            .Select(tile => tile.index)
            .Order()
            .ToList();
        HashSet<int> taken = [.. (matrix.listRunes ?? []).Select(rune => rune.id)];
        foreach (var offer in records.Values)
            taken.UnionWith(offer?.listRunesId ?? []);
        foreach (var index in guardians)
        {
            var record = records.GetValueOrDefault(index) ?? (records[index] = new());
            if (record.listRunesId is [_, ..])
                continue;
            var free = Pool().Where(id => !taken.Contains(id)).OrderBy(_ => random.Next()).Take(Offered).ToList();
            if (free.Count == 0)
                return;
            record.listRunesId = free;
            taken.UnionWith(free);
        }
    }
}
