using Newtonsoft.Json;

namespace Ombrelis.Model;

/// <summary>Another player's teams as the backend's cloud scripts deliver them.</summary>
public sealed class PlayerBattleDataResult
{
    [JsonProperty("h")]
    public List<PlayerBattleHeroData>? heroes;

    [JsonProperty("g")]
    public List<PlayerBattleGearData>? gears;

    [JsonProperty("ls")]
    public int levelStrengthen;

    [JsonProperty("s")]
    public List<PlayerBattleSkinData>? skins;

    [JsonProperty("p")]
    public List<BattlePetData>? pet;

    [JsonProperty("et")]
    public KeyElderTree? elderTree;

    [JsonProperty("hu")]
    public KeyHeroUnion? heroUnion;

    public List<int>? awk;

    [JsonProperty("r")]
    public List<PlayerBattleRuneData>? runes;
}

/// <summary>A delivered hero. Its fields are named like the keys of a hero's custom data.</summary>
public sealed class PlayerBattleHeroData
{
    public int idx;
    public string? id;
    public string? ins;
    public int lv;
    public int t;
    public int d;

    /// <summary>The team that the hero stands in, when there are several.</summary>
    public int f;
    public int sig;
    public int levelTree;
    public int skin;
    public string? eng;

    /// <summary>
    /// The strengthen level that this hero fights with, where the battle gives it one of its own rather than the
    /// side's <see cref="PlayerBattleDataResult.levelStrengthen"/>.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public int? ls;
}

/// <summary>Delivered gear: its wearer, catalogue id, stars, bonus race and enhance stone.</summary>
public sealed class PlayerBattleGearData
{
    public string? hid;
    public string? id;
    public int s;
    public int r;
    public int t;
}

/// <summary>A delivered skin: its wearer and catalogue id.</summary>
public sealed class PlayerBattleSkinData
{
    public string? hid;
    public string? id;
}
