namespace Ombrelis.Battle;

/// <summary>Every heal that its owner casts is larger by a percent.</summary>
public sealed class ArtifactDeepSeaBlessing : HookedArtifact
{
    [Authored]
    public float HealingAndShieldBuff;

    protected override void Join(BaseCharacter owner)
    {
        owner.OnHealOthers -= Heal;
        owner.OnHealOthers += Heal;
    }

    void Heal(HealingValue value) => value._Value += value._Value * HealingAndShieldBuff / 100f;

    protected override void Leave(BaseCharacter owner) => owner.OnHealOthers -= Heal;
}
