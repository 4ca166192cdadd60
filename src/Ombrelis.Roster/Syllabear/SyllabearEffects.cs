namespace Ombrelis.Roster;

/// <summary>Syllabear's looks come from the effect table, one row per usage key.</summary>
static class SyllabearEffects
{
    const float Lasting = 100f;

    /// <summary>A key without a row shows nothing.</summary>
    public static VfxOnMarker? FromTable(string usage) =>
        GameConfigManager.configEffectSkill.GetConfigByUsage(usage) is { } row
            ? new VfxOnMarker(Lasting, row.PrefabName, row.DummyName, row.IsLocal)
            : null;
}
