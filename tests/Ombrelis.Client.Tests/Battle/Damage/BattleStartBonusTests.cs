/*
 * Checks how a bonus set changes a unit's resistance: with an origin of 50, a bonus of 20 gives 50
 * + 20 = 70 when flat and 50 + 20% of 50 = 60 as a share.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class BattleStartBonusTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true, 70f)]
    [InlineData(false, 60f)]
    public void ABonusSetWritesResistancesFlatOrAsAShareOfTheOrigin(bool isBuffFlat, float resist)
    {
        var unit = new SceneObject("Unit").AddComponent(new BaseCharacter { OriginPhysicResist = 50f });
        unit.CreateModifierSets();

        new BonusAttribute { bonusPhysicResist = 20f, bonusMaxHP = -5 }.BuffCharacter(unit, isBuffFlat);

        Assert.Equal(resist, unit.PhysicResist, 1e-4f);
        // The set also carries -5 maximum health, yet the maximum reads 0 and not a negative
        // number.
        Assert.Equal(0L, unit.MaxHP);
    }
}
