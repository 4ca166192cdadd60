namespace Ombrelis.Features.PvE;

/// <summary>
/// Where things stand on the dungeon's board: ten steps winding up from the bottom, the gate and the floor's chest
/// above the last, and the clouds that hide the way ahead.
/// </summary>
public static class DungeonBoard
{
    public const int Steps = 10;
    public const float StepHeight = 330f;
    public const float Margin = 300f;
    public const float Sway = 190f;

    /// <summary>How far the two sides of a step stand from its middle.</summary>
    public const float SideGap = 200f;

    /// <summary>Room above the gate for the chest, below the screen's title strip.</summary>
    public const float TopRoom = 500f;

    /// <summary>Room below the first step for the screen's buttons, so that the marker stands above them.</summary>
    public const float BottomRoom = 220f;

    public static float Height => BottomRoom + Margin * 2f + StepHeight * Steps + TopRoom;

    /// <summary>A step's middle, from the board's centre; step 11 is the gate and the chest.</summary>
    public static Vector2 PointOf(int step)
    {
        var x = Sway * MathF.Sin(step * 1.1f);
        return new(x, BottomRoom + Margin + StepHeight * (step - 1) - Height / 2f);
    }

    /// <summary>Where the marker stands while step <paramref name="step"/> is offered: just below it.</summary>
    public static Vector2 StandOf(int step) => PointOf(Math.Clamp(step, 1, Steps + 1)) - new Vector2(0f, 175f);

    /// <summary>The clouds to lift once step <paramref name="step"/> is offered; none before the second.</summary>
    public static int CloudsLifted(int step) =>
        step switch
        {
            <= 1 => 0,
            2 => 2,
            3 or 4 => 4,
            5 or 6 => 6,
            7 or 8 => 8,
            _ => 10,
        };

    /// <summary>
    /// A cloud's place: two to a pair, side by side, each pair half a step above its own step, which for pair p is
    /// step 2p + 2; so the step just offered is always clear and the next lies under the cloud.
    /// </summary>
    public static Vector2 CloudOf(int cloud)
    {
        var pair = cloud / 2;
        var middle = PointOf(2 * pair + 2) + new Vector2(0f, StepHeight * 0.6f);
        return new(cloud % 2 == 0 ? -250f : 250f, middle.Y);
    }

    /// <summary>The scroll's place, from 0 at the bottom to 1 at the top, that keeps a step in view.</summary>
    public static float ViewOf(int step) => Math.Clamp((step - 1) / (float)Steps, 0f, 1f);

    /// <summary>The model a side is drawn with; its picture and the tappable object both carry the name.</summary>
    public static string PictureOf(DungeonNodeType type) =>
        type switch
        {
            DungeonNodeType.NORMAL_BATTLE => "7_normalBattle",
            DungeonNodeType.ELITE_BATTLE => "1_Hardbattle",
            DungeonNodeType.BOSS or DungeonNodeType.MYSTERY_BOSS => "2_Boss",
            DungeonNodeType.HEAL => "3_Heal",
            DungeonNodeType.MYSTERY => "4_Mysterious",
            DungeonNodeType.RECRUIT => "5_Recruit",
            DungeonNodeType.RUNE => "6_rune",
            DungeonNodeType.RESURRECTION => "8_Resurrection",
            DungeonNodeType.STORE => "9_Store",
            DungeonNodeType.CHEST => "10_platinumChest",
            _ => "",
        };

    public static string TitleOf(DungeonNodeType type) =>
        type switch
        {
            DungeonNodeType.NORMAL_BATTLE => "UI_NORMAL_BATTLE",
            DungeonNodeType.ELITE_BATTLE => "UI_HARD_BATTLE",
            DungeonNodeType.RECRUIT => "UI_RECRUIT",
            DungeonNodeType.STORE => "UI_STORE",
            DungeonNodeType.HEAL => "UI_HEAL",
            DungeonNodeType.RESURRECTION => "UI_RESURRECTION",
            DungeonNodeType.MYSTERY => "UI_MYSTERIOUS",
            DungeonNodeType.BOSS => "UI_BOSS_BATTLE",
            DungeonNodeType.CHEST => "UI_CHEST",
            DungeonNodeType.RUNE => "UI_RUNE",
            DungeonNodeType.MYSTERY_BOSS => "UI_MYSTERY_BOSS",
            _ => "",
        };
}
