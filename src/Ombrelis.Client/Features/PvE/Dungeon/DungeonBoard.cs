namespace Ombrelis.Features.PvE;

/// <summary>
/// Where things stand on the dungeon's map, in world units: ten steps winding away from the camera, the floor's chest
/// and its gate beyond the last, and the clouds that hide the way ahead.
/// </summary>
public static class DungeonBoard
{
    public const int Steps = 10;

    /// <summary>From one step to the next, along the path.</summary>
    public const float StepDepth = 5f;

    /// <summary>How far the path winds to either side.</summary>
    public const float Sway = 1f;

    /// <summary>From a step's left slot to its right one.</summary>
    public const float SlotGap = 4.75f;

    /// <summary>Degrees that the map's camera looks down by.</summary>
    public const float Pitch = 40f;

    /// <summary>Reference units for one world unit.</summary>
    public const float Zoom = 100f;

    /// <summary>How far back along its line of sight the camera stands from what it looks at.</summary>
    public const float Back = 40f;

    /// <summary>The node models' width; each stands as tall.</summary>
    public const float NodeSize = 2.3f;

    /// <summary>The middle of a step on the ground; step 11 is the floor's chest and gate.</summary>
    public static Vector3 PointOf(int step) => new(Sway * MathF.Sin(step * 1.1f), 0f, StepDepth * (step - 1));

    /// <summary>A step object: its left slot, with the right one <see cref="SlotGap"/> to its right.</summary>
    public static Vector3 SlotsOf(int step) => PointOf(step) - new Vector3(SlotGap / 2f, 0f, 0f);

    /// <summary>Where the walking hero stands while step <paramref name="step"/> is offered: just before it.</summary>
    public static Vector3 StandOf(int step) =>
        step > Steps ? PointOf(Steps + 1) - new Vector3(0f, 0f, 5.5f) : PointOf(step) - new Vector3(0f, 0f, 3f);

    /// <summary>The camera's height over the ground, and the depths it takes at the floor's start and end.</summary>
    public static float EyeHeight => Back * MathF.Sin(Pitch * Maths.DegreesToRadians);

    public static Vector2 StartEnd
    {
        get
        {
            var behind = Back * MathF.Cos(Pitch * Maths.DegreesToRadians);
            return new(-StepDepth - behind, StepDepth * Steps - behind);
        }
    }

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
    /// A cloud's middle: two to a pair, side by side, pair p over steps 2p + 2 and 2p + 3; so the step just offered is
    /// always clear and the next lies under the cloud. Even clouds stand on the right, as they slide off that way.
    /// </summary>
    public static Vector3 CloudOf(int cloud)
    {
        var pair = cloud / 2;
        return new(cloud % 2 == 0 ? 2.7f : -2.7f, 0f, PointOf(2 * pair + 2).Z + 2.6f);
    }

    /// <summary>The node-model table: the model a side is drawn with, as its template is named.</summary>
    public static readonly IReadOnlyDictionary<DungeonNodeType, string> DictNode3D = new Dictionary<
        DungeonNodeType,
        string
    >
    {
        [DungeonNodeType.NORMAL_BATTLE] = "7_normalBattle",
        [DungeonNodeType.ELITE_BATTLE] = "1_Hardbattle",
        [DungeonNodeType.BOSS] = "2_Boss",
        [DungeonNodeType.MYSTERY_BOSS] = "2_Boss",
        [DungeonNodeType.HEAL] = "3_Heal",
        [DungeonNodeType.MYSTERY] = "4_Mysterious",
        [DungeonNodeType.RECRUIT] = "5_Recruit",
        [DungeonNodeType.RUNE] = "6_rune",
        [DungeonNodeType.RESURRECTION] = "8_Resurrection",
        [DungeonNodeType.STORE] = "9_Store",
        [DungeonNodeType.CHEST] = "10_platinumChest",
    };

    public static string PictureOf(DungeonNodeType type) => DictNode3D.GetValueOrDefault(type, "");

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
