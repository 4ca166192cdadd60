/*
 * Checks which rows of the shared effect table a cast turns into markers, and that one cast reads
 * the table a single time. The constructor copies the table into kept, each test replaces its
 * contents through Rows, and Dispose puts the copy back. Because the table is static, the
 * collection turns parallel running off.
 */
namespace Ombrelis.Client.Tests;

[CollectionDefinition(nameof(CastMarkerTests), DisableParallelization = true)]
public sealed class CastMarkerCollection;

/// <summary>The markers' effects that a cast looks up in the effect table. The table is every battle's: rows of these tests' own stand in it while they run.</summary>
[Collection(nameof(CastMarkerTests))]
public sealed class CastMarkerTests : IDisposable
{
    readonly List<ConfigEffectSkillRecord> kept = [];

    public CastMarkerTests() => GameConfigManager.configEffectSkill.CopyTo(kept);

    public void Dispose() => GameConfigManager.configEffectSkill.CopyFrom(kept);

    /// <summary>
    /// Replaces the whole table, numbering the rows by their place in the arguments; called without
    /// arguments it leaves the table empty.
    /// </summary>
    static void Rows(params (string Usage, string Prefab)[] rows) =>
        GameConfigManager.configEffectSkill.CopyFrom([
            .. rows.Select(
                (row, id) =>
                    new ConfigEffectSkillRecord
                    {
                        id = id,
                        EffectUsage = row.Usage,
                        PrefabName = row.Prefab,
                        DummyName = "hand",
                    }
            ),
        ]);

    static VfxOnMarker[] Fetched(string ability)
    {
        var cast = new CastSkill();
        cast.FetchVfx(new ActiveSkill { AbilityName = ability });
        return cast.VfxOnMarkerStartCaster;
    }

    [Fact]
    public void ACastShowsTheMarkersOfItsOwnPhaseInTableOrderFetchedOnce()
    {
        Rows(
            ("Sky_Lv1.Cast.Target.Start0", "FxA"),
            ("Sky_Lv1.Cast.Caster.Start0", "FxB"),
            ("Sky_Lv1.Perform.Target.Start0", "FxC"),
            ("Sky_Lv1.Cast.Target.End0", "FxD"),
            ("Sky_Lv1.Cast.Target.Start1", "FxE"),
            ("Sea_Lv1.Cast.Target.Start0", "FxF")
        );
        var cast = new CastSkill();
        var sky = new ActiveSkill { AbilityName = "Sky_Lv1" };

        cast.FetchVfx(sky);
        // Emptying the table between the two fetches shows that the second one keeps what the
        // first found, while a new cast finds nothing.
        Rows();
        cast.FetchVfx(sky);

        // FxB falls out for Caster, FxC for Perform, FxD for End and FxF for its ability; Start0
        // and Start1 both pass.
        Assert.Equal(["FxA", "FxE"], cast.VfxOnMarkerStartCaster.Select(marker => marker.prefabName));
        Assert.All(
            cast.VfxOnMarkerStartCaster,
            marker => Assert.Equal(("hand", 100f), (marker.dummyName, marker.Duration))
        );
        Assert.Empty(Fetched("Sky_Lv1"));
        Rows(("Sea_Lv1.Cast.Target.Start0", "FxF"));
        Assert.Equal(["FxF"], Fetched("Sea_Lv1").Select(marker => marker.prefabName));
    }
}
