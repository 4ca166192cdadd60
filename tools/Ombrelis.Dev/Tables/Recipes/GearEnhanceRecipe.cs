namespace Ombrelis.Dev.Tables;

/// <summary>The points each star of a piece of gear needs, and what a piece is worth when fed to another.</summary>
sealed class GearEnhanceRecipe : Recipe
{
    // The highest star, by rarity.
    static readonly int[] topStar = [5, 10, 15, 20, 20, 20];

    // The points of the first star, by rarity; each later star needs that many more.
    static readonly int[] firstStar = [10, 20, 40, 80, 160, 320];

    // What a fresh piece gives as material, by rarity: about one first star of its own kind.
    static readonly int[] worth = [10, 30, 90, 270, 800, 2400];

    public override IEnumerable<Sheet> Write()
    {
        List<ConfigGearEnhanceRecord> rows = [];
        foreach (var rarity in Enum.GetValues<ItemRarity>())
        {
            var grade = (int)rarity;
            var spent = 0;
            for (var star = 0; star <= topStar[grade]; star++)
            {
                var need = star * firstStar[grade];
                spent += need;
                rows.Add(
                    new()
                    {
                        id = rows.Count + 1,
                        rarity = grade,
                        star = star,
                        needEPoint = need,
                        // A starred piece gives back half of what its stars took.
                        dividedEPoint = worth[grade] + spent / 2,
                    }
                );
            }
        }
        return [Table(rows)];
    }
}
