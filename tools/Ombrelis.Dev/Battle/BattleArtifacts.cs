using Ombrelis.Features.Equipment;

namespace Ombrelis.Dev.Battle;

/// <summary>
/// The artifacts each side's heroes wear, as the game lets them: one a hero, fitting its class and race, from level
/// 121. A named one, "A,B" (by the stack id without "ZEUS_", or the name shown), goes at the top star on the first hero
/// of its side that it fits, so that it weighs as one wearer ("-" for none); with "draw", each hero gets a fitting
/// artifact or none at a drawn star.
/// </summary>
static class BattleArtifacts
{
    /// <summary>Drawn artifacts come from a stream of their own, so that the heroes and pets drawn stay those of the seed.</summary>
    const ulong ArtifactStream = 0xc2b2ae3d27d4eb4f;

    /// <summary>The first star at which a hero may wear an artifact; at 0 it has no place for one.</summary>
    const int FirstStar = 1;

    public static bool Drawn(string artifacts) => artifacts.Equals("draw", StringComparison.OrdinalIgnoreCase);

    /// <summary>Dresses both teams in place; a team's heroes are in slot order.</summary>
    public static void Dress(BattleSetup setup, List<BattleHeroInfo> player, List<BattleHeroInfo> enemy)
    {
        if (string.IsNullOrWhiteSpace(setup.Artifacts))
            return;
        if (setup.Level < HeroInfoArtifactComp.LevelToWear)
            throw new DevException(
                $"An artifact needs level {HeroInfoArtifactComp.LevelToWear}: give --level {HeroInfoArtifactComp.LevelToWear} or above."
            );
        var artifacts = ConfigTables.ConfigArtifact.GetAllArtifactRecords();
        if (Drawn(setup.Artifacts))
        {
            RandomStream draw = new((ulong)setup.Seed ^ ArtifactStream);
            foreach (var hero in player.Concat(enemy))
                Wear(hero, DrawnFor(hero, artifacts, draw));
            return;
        }
        var names = setup.Artifacts.Split(',', StringSplitOptions.TrimEntries);
        Dress(player, Named(names.ElementAtOrDefault(0), artifacts));
        Dress(enemy, Named(names.ElementAtOrDefault(1), artifacts));
    }

    /// <summary>The distinct artifacts that a team's heroes wear.</summary>
    public static IEnumerable<ConfigArtifactRecord> Worn(IEnumerable<BattleHeroInfo> team) =>
        team.SelectMany(hero => hero.listGearEquipped ?? [])
            .Select(gear => ConfigTables.ConfigArtifact.GetArtifactbyId(gear.id))
            .OfType<ConfigArtifactRecord>()
            .DistinctBy(artifact => artifact.id);

    /// <summary>The short name the option takes: the stack id without "ZEUS_", as "AEGIS".</summary>
    public static string ShortName(ConfigArtifactRecord artifact) =>
        artifact.stackCatalogId.Replace("ZEUS_", "", StringComparison.Ordinal);

    static void Dress(List<BattleHeroInfo> team, ConfigArtifactRecord? artifact)
    {
        if (artifact is null)
            return;
        var wearer = team.Find(hero => Row(hero) is { } row && ArtifactModel.Fits(artifact, row));
        if (wearer is not null)
            Wear(wearer, (artifact, ArtifactModel.TopStar));
    }

    static (ConfigArtifactRecord Artifact, int Star)? DrawnFor(
        BattleHeroInfo hero,
        List<ConfigArtifactRecord> artifacts,
        RandomStream draw
    )
    {
        var fitting = Row(hero) is { } row ? artifacts.FindAll(artifact => ArtifactModel.Fits(artifact, row)) : [];
        var pick = draw.Range(0, fitting.Count + 1);
        var star = draw.Range(FirstStar, ArtifactModel.TopStar + 1);
        return pick == fitting.Count ? null : (fitting[pick], star);
    }

    static void Wear(BattleHeroInfo hero, (ConfigArtifactRecord Artifact, int Star)? worn)
    {
        if (worn is not var (artifact, star))
            return;
        hero.listGearEquipped = [.. hero.listGearEquipped ?? [], new() { id = artifact.id, lv = star }];
    }

    static ConfigArtifactRecord? Named(string? name, List<ConfigArtifactRecord> artifacts) =>
        string.IsNullOrEmpty(name) || name == "-"
            ? null
            : artifacts.Find(artifact =>
                string.Equals(ShortName(artifact), name, StringComparison.OrdinalIgnoreCase)
                || string.Equals(artifact.displayName, name, StringComparison.OrdinalIgnoreCase)
            ) ?? throw new DevException($"There is no artifact {name}.");

    static ConfigHeroRecord? Row(BattleHeroInfo hero) => ConfigTables.configHero.GetConfigRecordById(hero.id);
}
