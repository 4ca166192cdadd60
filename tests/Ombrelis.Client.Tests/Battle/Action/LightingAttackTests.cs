namespace Ombrelis.Client.Tests.Battle;

public sealed class LightingAttackTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster", attack: 200f);
    readonly BaseCharacter first = Squad.Unit("first", team: 1);
    readonly BaseCharacter second = Squad.Unit("second", team: 1);

    public void Dispose() => squad.Dispose();

    [Theory]
    [InlineData(null)]
    [InlineData("FxHit")]
    public void EveryTargetIsHitWhetherOrNotTheBoltCanBeDrawn(string? bolt)
    {
        LightingAttack lightning = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            _LightingEffect = bolt is null ? null : new VFXSettings(bolt, 1f),
        };
        List<BaseCharacter> hit = [];
        lightning.OnCreatingDamage += (_, victim, _) => hit.Add(victim);

        lightning.Act(caster, [first, second], null);

        Assert.Equal([first, second], hit);
    }
}
