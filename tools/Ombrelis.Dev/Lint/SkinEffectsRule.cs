using System.Reflection;
using Ombrelis.Config;
using Ombrelis.Roster;

namespace Ombrelis.Dev.Lint;

/// <summary>
/// A hero in a skin casts the skin's own version of each effect that its kit spawns by skin, named
/// <c>Skin&lt;id&gt;_&lt;effect&gt;</c>, and nothing where the content lacks it: every skin needs its version of each.
/// </summary>
sealed class SkinEffectsRule : LintRule
{
    const string Skins = "Configs/Share/ConfigHeroSkin.tsv";
    const BindingFlags Members = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>The effects that the battle spawns with their caster's skin; every other one is the hero's own.</summary>
    static readonly (Type Kind, string Member)[] BySkin =
    [
        (typeof(CBehaviour), nameof(CBehaviour.VFXAtCaster)),
        (typeof(CBehaviour), nameof(CBehaviour.VFXOnCaster)),
        (typeof(BaseBurned), nameof(BaseBurned.EffectOnVictim)),
        (typeof(DecreaseDamagedBasedOnAngle), nameof(DecreaseDamagedBasedOnAngle.ShieldInConfig)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFXSpears)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.SpearsImpact)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFX_DisAppear)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFX_Trail)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFX_Explosion)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFX_Marker)),
        (typeof(AresUltimateAbility), nameof(AresUltimateAbility.VFX_Shield)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.VFXSpears)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.SpearsImpact)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.VFX_DisAppear)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.VFX_Trail)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.VFX_Explosion)),
        (typeof(AresAwakenUltimate), nameof(AresAwakenUltimate.VFX_Marker)),
        (typeof(AresRally), nameof(AresRally._VfxOnAres)),
        (typeof(BerthaAbility1), nameof(BerthaAbility1._VfxInTeammate)),
        (typeof(BerthaAwakenAbility1), nameof(BerthaAwakenAbility1.VFXFirstDebuff)),
        (typeof(IntoVictory), nameof(IntoVictory._EffectVictory)),
    ];

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        var kits = SkillContent.Assets().ToList();
        foreach (var (skin, line) in ConfigTables.configHeroSkin.Records.Select((row, index) => (row, index + 2)))
        {
            if (ConfigTables.configHero.GetConfigRecordById(skin.heroId)?.name is not { Length: > 0 } hero)
            {
                yield return $"{Skins}:{line}: skin {skin.id} ({skin.name}) is of hero {skin.heroId}, who has no row";
                continue;
            }
            var folder = $"Heroes/{hero}/";
            var kit = kits.Where(found => found.File.Path.Contains(folder, StringComparison.Ordinal)).ToList();
            if (kit is [])
                yield return $"{Skins}:{line}: skin {skin.id} ({skin.name}) is of {hero}, who has no kit under {folder}";
            // The skin's model plays its victory in the skin's look too.
            var victories = Catalogs.Templates.Find(skin.name)?.GetComponentsInChildren<IntoVictory>(true) ?? [];
            foreach (var problem in ProblemsOf(skin, [.. kit.Select(found => found.Asset), .. victories], IsEffect))
                yield return $"{Skins}:{line}: {problem}";
        }
    }

    static bool IsEffect(string name) => Catalogs.Templates.Find(name) is not null;

    /// <summary>One line for each effect that the kit spawns by skin and that the skin has no version of.</summary>
    internal static IEnumerable<string> ProblemsOf(
        ConfigHeroSkinRecord skin,
        IEnumerable<object> kit,
        Func<string, bool> isEffect
    )
    {
        HashSet<string> named = [];
        foreach (var (effect, where) in kit.SelectMany(SpawnedBySkin))
        {
            var skinned = effect.GetVfxName(skin.id);
            if (skinned.Length > 0 && named.Add(skinned) && !isEffect(skinned))
                yield return $"skin {skin.id} ({skin.name}) casts {effect.GetVfxName()} from {where} as {skinned}, which is not in the content";
        }
    }

    /// <summary>Each effect of the asset and its parts that is spawned by skin, with the member that holds it.</summary>
    static IEnumerable<(VFXSettings Effect, string Where)> SpawnedBySkin(object asset)
    {
        foreach (var part in ContentReferencesRule.PartsOf(asset))
        {
            foreach (var (kind, member) in BySkin)
            {
                if (!kind.IsInstanceOfType(part) || ValueOf(part, kind, member) is not { } effect)
                    continue;
                var where = $"{part.GetType().Name}.{member}";
                yield return (effect, where);
                // In the event's season the event's own look is cast instead, by skin as well.
                if (effect is VFxSettingBasedOnEvent { VfxInHalloween: { } seasonal })
                    yield return (new VFXSettings(seasonal, "", 0f), where);
            }
        }
    }

    static VFXSettings? ValueOf(object part, Type kind, string member) =>
        (kind.GetField(member, Members)?.GetValue(part) ?? kind.GetProperty(member, Members)?.GetValue(part))
        as VFXSettings;
}
