/*
 * Finds a skill's effect rows by building a text key and comparing it with each row's EffectUsage.
 * The lookups that return a sequence accept every row whose EffectUsage contains the key; those
 * that return one record need an exact match and give the first such row, or null. The enum member
 * names are written into the keys, so they are part of the data's format. Every lookup scans
 * Records from the start, and only the phase keys made by UsageKey are cached.
 */
using System.Globalization;

namespace Ombrelis.Config;

public enum CastingState
{
    Cast,
    Perform,
}

public enum EffectTarget
{
    Caster,
    Target,
}

public enum ProgressState
{
    Start,
    Loop,
    End,
}

public sealed class ConfigEffectSkillRecord
{
    public int id;
    public string EffectUsage = "";
    public string PrefabName = "";
    public string DummyName = "";
    public bool IsLocal;
}

/// <summary>Which effect shows on which marker of a model at each moment of a skill.</summary>
public sealed class ConfigEffectSkill : IdTable<ConfigEffectSkillRecord>
{
    /// <summary>
    /// The match is by substring, so "Fire_Lv1" also brings the rows of "Fire_Lv10".
    /// </summary>
    public IEnumerable<ConfigEffectSkillRecord> GetConfigsByUsage(string defineName) => Containing(Clean(defineName));

    /// <summary>
    /// The key ends at the progress, so "Fire.Cast.Caster.Start" also finds rows numbered "Start0"
    /// and "Start1". The name is used as given, without Clean.
    /// </summary>
    public IEnumerable<ConfigEffectSkillRecord> GetConfigsByUsage(
        string defineName,
        CastingState state,
        EffectTarget target,
        ProgressState progress
    ) => Containing(UsageKey(defineName, state, target, progress));

    // Every use of a skill asks again for its phase, and a judge fights thousands of casts: a phase has the same key at
    // every use, so each is made once on each thread.
    [ThreadStatic]
    static Dictionary<(string, CastingState, EffectTarget, ProgressState), string>? usageKeys;

    static string UsageKey(string defineName, CastingState state, EffectTarget target, ProgressState progress)
    {
        // A thread-static field starts as null on each thread, so the dictionary is made here at
        // first use; no lock is needed because no other thread sees it.
        var keys = usageKeys ??= [];
        if (!keys.TryGetValue((defineName, state, target, progress), out var key))
            keys[(defineName, state, target, progress)] = key = $"{defineName}.{state}.{target}.{progress}";
        return key;
    }

    /// <summary>
    /// Fire at level 2 with Cast, Caster, Start and index 0 asks for "Fire_Lv2.Cast.Caster.Start0".
    /// </summary>
    public ConfigEffectSkillRecord? GetConfigsByUsage(
        string skillId,
        int skillLevel,
        CastingState state,
        EffectTarget target,
        ProgressState progress,
        int index
    ) =>
        GetConfigByUsage(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}_Lv{1}.{2}.{3}.{4}{5}",
                skillId,
                skillLevel,
                state,
                target,
                progress,
                index
            )
        );

    /// <summary>
    /// "Fire (Clone)" at level 2, action 1 and index 0 asks for "Fire_Lv2.Action1.Act0".
    /// </summary>
    public ConfigEffectSkillRecord? GetConfigByUsage(string skillId, int skillLevel, int actionIndex, int index) =>
        GetConfigByUsage(
            string.Format(
                CultureInfo.InvariantCulture,
                "{0}_Lv{1}.Action{2}.Act{3}",
                Clean(skillId),
                skillLevel,
                actionIndex,
                index
            )
        );

    public ConfigEffectSkillRecord? GetConfigByUsage(string usageDescription) =>
        Records.Find(row => row.EffectUsage == usageDescription);

    static string Clean(string assetName) => assetName.Replace("(Clone)", "").Replace(" ", "");

    /// <summary>
    /// The query is deferred: it scans Records anew each time the result is enumerated.
    /// </summary>
    IEnumerable<ConfigEffectSkillRecord> Containing(string key) => Records.Where(row => row.EffectUsage.Contains(key));
}
