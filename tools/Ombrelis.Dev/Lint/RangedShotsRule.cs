namespace Ombrelis.Dev.Lint;

/// <summary>
/// A ranged hero's basic attack is dealt by its shot, so a shot that is put away before it lands loses the hit: its
/// <c>timeDestroy</c> must outlast the longest flight across the board.
/// </summary>
sealed class RangedShotsRule : LintRule
{
    /// <summary>From one corner of the board to the other and a little more, in world units.</summary>
    const float LongestFlight = 30f;

    const string EffectTable = "Configs/ClientOnly/ConfigEffect.tsv";

    public override IEnumerable<string> Check()
    {
        ConfigTables.Instance.EnsureLoaded();
        var standard = new SceneObject("probe").AddComponent<AIController>()._RangerTypeData.Speed;
        foreach (var row in ConfigTables.configHero.Records.Where(row => row.RangeType == WeaponRange.Ranger))
        {
            var effect = ConfigTables.configEffect.GetConfigById(row.id);
            var name = effect?.projectile is { } shot and not "0" ? shot : BaseController.DefaultProjectile;
            var speed = effect is { projectileSpeed: >= 1 } ? effect.projectileSpeed : standard;
            if (Catalogs.Templates.Find(name)?.GetComponent<BaseProjectile>() is not { } projectile)
                yield return $"{EffectTable}: {row.name} shoots {name}, which is not a shot";
            else if (projectile.timeDestroy <= LongestFlight / speed)
                yield return $"{EffectTable}: {row.name}'s shot {name} is put away after {projectile.timeDestroy} s, before a flight of {LongestFlight / speed:0.##} s lands";
        }
    }
}
