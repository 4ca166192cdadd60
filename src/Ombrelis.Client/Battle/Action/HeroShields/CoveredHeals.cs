namespace KSkill;

/// <summary>The once-a-second count of the shields that heal the units they cover.</summary>
internal static class CoveredHeals
{
    /// <summary>
    /// Once each whole second of the shield's time: counts the heal and answers every unit the shield still covers, the
    /// heal's effect spawned on each; none while no heal is due.
    /// </summary>
    internal static List<ICharacter>? Due(
        CreateShield shield,
        ref int amount,
        VFXSettings? vfxHeal,
        bool isUseAnotherUpdate
    )
    {
        if (shield.currentOverTime < amount || shield.currentOverTime > shield._Timer._Value)
            return null;
        amount++;
        List<ICharacter> covered = [];
        foreach (var (unit, left) in shield.CacheShieldWithObject)
        {
            if (left < 0f)
                continue;
            covered.Add(unit);
            vfxHeal?.Spawn(unit._Transform, isUseAnotherUpdate, -1f);
        }
        return covered;
    }
}
