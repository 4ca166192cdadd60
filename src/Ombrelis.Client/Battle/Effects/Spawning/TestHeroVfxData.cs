using Ombrelis.Battle;

namespace KSkill;

/// <summary>The effects of one hero's ability, ultimate and signature, as the effect preview offers them.</summary>
public sealed class TestHeroVfxData
{
    public int heroId;

    /// <summary>How many copies one request plays.</summary>
    public int spawnCountEachTime = 1;

    public string heroName = "";
    public List<VFXSettings> abilityVfxs = [];
    public List<VFXSettings> ultimateVfxs = [];
    public List<VFXSettings> signatureVfxs = [];

    public TestHeroVfxData() { }

    /// <summary>A working copy whose effects are copies of the other's, so that playing them leaves the other alone.</summary>
    public TestHeroVfxData(TestHeroVfxData other) => Copy(other);

    /// <summary>Takes over the other's numbers and copies of its effects, in place of its own.</summary>
    public void Copy(TestHeroVfxData other)
    {
        (heroName, heroId, spawnCountEachTime) = (other.heroName, other.heroId, other.spawnCountEachTime);
        Refill(abilityVfxs, other.abilityVfxs);
        Refill(ultimateVfxs, other.ultimateVfxs);
        Refill(signatureVfxs, other.signatureVfxs);
    }

    static void Refill(List<VFXSettings> into, List<VFXSettings> from)
    {
        into.Clear();
        foreach (var effect in from)
            into.Add(new VFXSettings(effect));
    }

    public IEnumerable<VFXSettings> All => [.. abilityVfxs, .. ultimateVfxs, .. signatureVfxs];
}
