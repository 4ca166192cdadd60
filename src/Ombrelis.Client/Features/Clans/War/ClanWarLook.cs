namespace Ombrelis.Features.Clans;

/// <summary>The war's pictures: a keep for each rank of tower, in the clan's colours or the opponent's.</summary>
public static class ClanWarLook
{
    /// <summary>The keep of a tower: towers 1 and 2 are the plainest, 6 the grandest.</summary>
    public static Sprite? Tower(int tower, bool opponent) =>
        SpriteResource.Instance.GetIconCommon(
            $"war_tower_{(opponent ? "enemy" : "ally")}_{tower switch
            {
                3 or 4 => 2,
                5 => 3,
                6 => 4,
                _ => 1,
            }}"
        );

    /// <summary>Each tower has a name of its own, told apart by whose it is.</summary>
    public static string TowerName(int tower, bool opponent) =>
        Localization.Get($"{(opponent ? "UI_ENEMY_TOWER_NAME_" : "UI_ALLY_TOWER_NAME_")}{tower}");

    /// <summary>
    /// Which of a screen's two rows of four keeps a tower takes: the clan's row or the opponent's, and the place in it.
    /// The legion war's first towers read the other row, where that screen keeps its own standing and fallen keeps.
    /// </summary>
    public static (bool PlayerRow, int Index) TowerSlot(int tower, bool opponent, bool legion, bool destroyed)
    {
        if (legion && tower is >= 0 and <= 2)
            return (opponent, (tower == 2 ? 1 : 0) + (destroyed ? 2 : 0));
        var index = tower switch
        {
            3 or 4 => 1,
            5 => 2,
            6 => 3,
            _ => 0,
        };
        return (!opponent, index);
    }

    /// <summary>The clan war's keeps: the clan's four ranks and the opponent's.</summary>
    static readonly string[] WarPlayer =
    [
        "war_tower_ally_1",
        "war_tower_ally_2",
        "war_tower_ally_3",
        "war_tower_ally_4",
    ];
    static readonly string[] WarEnemy =
    [
        "war_tower_enemy_1",
        "war_tower_enemy_2",
        "war_tower_enemy_3",
        "war_tower_enemy_4",
    ];

    /// <summary>The legion war's keeps, standing and fallen, in the rows its first towers read.</summary>
    static readonly string[] LegionPlayer =
    [
        "war_tower_enemy_1",
        "war_tower_enemy_3",
        "war_tower_enemy_fallen",
        "war_tower_enemy_fallen",
    ];
    static readonly string[] LegionEnemy =
    [
        "war_tower_ally_1",
        "war_tower_ally_3",
        "war_tower_ally_fallen",
        "war_tower_ally_fallen",
    ];

    /// <summary>A tower's keep as its war's screen draws it.</summary>
    public static Sprite? TowerSprite(int tower, bool opponent, bool legion, bool destroyed)
    {
        var (playerRow, index) = TowerSlot(tower, opponent, legion, destroyed);
        var row = legion ? (playerRow ? LegionPlayer : LegionEnemy) : (playerRow ? WarPlayer : WarEnemy);
        return SpriteResource.Instance.GetIconCommon(row[index]);
    }

    /// <summary>The legion war's towers from 0; a fallen one shows its ruin.</summary>
    public static Sprite? LegionTower(int tower, bool opponent, bool destroyed) =>
        TowerSprite(tower, opponent, legion: true, destroyed);

    /// <summary>A legion tower goes by the clan war's names, by its number from 0.</summary>
    public static string LegionTowerName(int tower, bool opponent) => TowerName(tower, opponent);

    public static Sprite? Fallen(bool opponent) =>
        SpriteResource.Instance.GetIconCommon(opponent ? "war_tower_enemy_fallen" : "war_tower_ally_fallen");
}
