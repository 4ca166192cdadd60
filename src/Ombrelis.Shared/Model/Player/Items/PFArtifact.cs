namespace Share.PlayFabShare.Models;

/// <summary>The custom data of an artifact.</summary>
public abstract class PFArtifact : PFItemInstanceExtend
{
    public const string KEY_STAR = "star";

    /// <summary>Holds 1 once the artifact is unlocked, in spite of its name.</summary>
    public const string KEY_AVALABLE = "lock";
    public const int DEFAULT_STAR = 0;
    public const int DEFAULT_AVAILABLE = 0;

    public static int GetStar(ItemInstance? instance) => GetInt(instance, KEY_STAR, DEFAULT_STAR);

    public static void SetStar(ItemInstance instance, int newStar) =>
        SetAtLeast(instance, KEY_STAR, newStar, 0, "SET ARTIFACT STAR <= 0,{0}");

    public static bool IsUnlocked(ItemInstance? instance) => GetInt(instance, KEY_AVALABLE, DEFAULT_AVAILABLE) != 0;

    public static void UnlockItem(ItemInstance instance) => SetInt(instance, KEY_AVALABLE, 1);
}
