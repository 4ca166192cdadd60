namespace Ombrelis.Features.Items;

/// <summary>The spellings by which an item id tells its kind.</summary>
public static class ItemIds
{
    public const string Hero = "hero_";
    public const string Pet = "pet_";
    public const string Shard = "shard_";
    public const string Sigil = "sigil_";
    public const string Cake = "cake_fragment_";
    public const string Emblem = "EMBLEM_";
    public const string Frame = "FRAME_";
    public const string Avatar = "avatar_item_";
    public const string HeroSkin = "heroSkin_";
    public const string Gear = "Gear_";
    public const string Artifact = "ZEUS_";
    public const string Trial = "_Trial";

    public static bool Is(string? itemId, string prefix) =>
        itemId?.StartsWith(prefix, StringComparison.Ordinal) == true;

    public static string HeroOfShard(string shardId) => shardId.Replace(Shard, Hero);

    /// <summary>The value of exactly that name; unlike parsing, it takes no numbers and no lists.</summary>
    internal static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;
}
