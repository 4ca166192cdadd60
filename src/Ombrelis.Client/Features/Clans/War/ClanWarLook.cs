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

    /// <summary>The legion war's towers from 0, front to back, each a grander keep; a fallen one shows its ruin.</summary>
    public static Sprite? LegionTower(int tower, bool opponent, bool destroyed) =>
        destroyed ? Fallen(opponent) : Tower(2 * tower + 1 + Math.Min(tower, 1), opponent);

    /// <summary>A legion tower goes by the clan war's names, by its number from 0.</summary>
    public static string LegionTowerName(int tower, bool opponent) => TowerName(tower, opponent);

    public static Sprite? Fallen(bool opponent) =>
        SpriteResource.Instance.GetIconCommon(opponent ? "war_tower_enemy_fallen" : "war_tower_ally_fallen");
}
