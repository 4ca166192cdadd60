using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>
/// Starts the abilities of the artifacts that units wear, at the star threshold each has reached. The battle scene
/// carries it.
/// </summary>
public sealed class ArtifactManager : ManualSingletonMono<ArtifactManager>
{
    const int Thresholds = 5;

    /// <summary>For each unit, the controller of the first artifact ability started for it.</summary>
    public readonly Dictionary<BaseCharacter, IAbilitySwitchOwner> _Caching = [];

    public override void Create()
    {
        base.Create();
        if (Instance == this)
            AbilityManager.SetResetHook(BattleClear.Artifacts, static () => Instance.OrNull()?.Clear());
    }

    /// <summary>Starts the artifacts of every unit of the list, in its order.</summary>
    public void InitArtifactEffect(List<AIController> _AllAIs)
    {
        foreach (var unit in _AllAIs)
        {
            if (unit.OrNull()?.Character is { } alive)
                InitAI(alive);
        }
    }

    /// <summary>Starts one ability for each artifact of the unit whose stars reach one of its thresholds.</summary>
    public void InitAI(BaseCharacter _Target)
    {
        if (_Target.listGearEquipped is not { Count: > 0 } gears)
            return;
        List<int> thresholds = [.. new int[Thresholds]];
        foreach (var gear in gears)
        {
            if (GameConfigManager.ConfigArtifact.GetArtifactbyId(gear.id) is not { } artifact)
                continue;
            if (artifact.AbilityMaps.Count > 0)
                thresholds = [.. artifact.AbilityMaps];
            var reached = thresholds.FindLastIndex(threshold => threshold <= gear.lv);
            if (reached < 0)
                continue;
            Start(_Target, AbilityName(artifact.stackCatalogId, thresholds[reached]));
        }
    }

    /// <summary>The artifact's ability asset at a threshold: "ARTIFACT", its stack id without "ZEUS_", "_LV", the threshold.</summary>
    public static string AbilityName(string stackCatalogId, int threshold) =>
        "ARTIFACT"
        + stackCatalogId.Replace("ZEUS_", "", StringComparison.Ordinal)
        + "_LV"
        + threshold.ToString(CultureInfo.InvariantCulture);

    /// <summary>Hands the first artifact ability of one unit to the unit that replaces it.</summary>
    public void Switch(BaseCharacter Old, BaseCharacter New)
    {
        if (!_Caching.TryGetValue(Old, out var controller))
            return;
        controller.SwitchCaster(New);
        _Caching.Remove(Old);
        _Caching.TryAdd(New, controller);
    }

    /// <summary>The abilities end with the battle; the cache forgets only the units that are gone.</summary>
    public void Clear()
    {
        List<BaseCharacter>? gone = null;
        foreach (var unit in _Caching.Keys)
        {
            if (unit.OrNull() is null)
                (gone ??= []).Add(unit);
        }
        foreach (var unit in gone ?? [])
            _Caching.Remove(unit);
    }

    void Start(BaseCharacter unit, string name)
    {
        if (AbilityManager.GetAbility(name) is not { } asset)
            return;
        if (AbilityManager.AddExtraAbility(unit, asset) is not { } controller)
            return;
        _Caching.TryAdd(unit, controller);
        controller.StartAbility();
    }
}
