/*
 * Checks the price of a basic attack by a beast on an elf, with the race bonus and a forced
 * critical. Both units are registered with a character manager first, and each test then goes
 * through Price.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class PricingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter beast;
    readonly BaseCharacter elf;

    public PricingTests()
    {
        var units = new SceneObject("Units").AddComponent<CCharacterManager>();
        beast = Unit(ERace.Beast);
        elf = Unit(ERace.Elf);
        units.Add(beast);
        units.Add(elf);
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(ERace race)
    {
        var unit = new SceneObject($"{race}").AddComponent(new BaseCharacter { Races = race });
        unit.CreateModifierSets();
        return unit;
    }

    /// <summary>
    /// Rebuilds the beast's modifier sets so that the new attack counts, and reads the value before
    /// the record is freed.
    /// </summary>
    float Price(float attack)
    {
        beast.OriginAttackDamge = attack;
        beast.CreateModifierSets();
        var record = BasicDamagedCreater.Instance.Attack(beast, elf);
        var value = record.DamagedValue;
        BasicDamagedCreater.Instance.Free(record);
        return value;
    }

    /// <summary>
    /// The bonus is a quarter: 1002 gives 1252.5 and rounds down to 1252, while 1006 gives 1257.5
    /// and rounds up to 1258.
    /// </summary>
    [Theory]
    [InlineData(1002f, 1252f)]
    [InlineData(1006f, 1258f)]
    public void TheRaceBonusRoundsHalfToEven(float attack, float priced) => Assert.Equal(priced, Price(attack));

    [Fact]
    public void AForcedCriticalAddsTheExtraLessTheVictimsResistThenTheRaceBonus()
    {
        beast.OriginCritDamage = 50f;
        elf.OriginCriticalDamageResist = 20f;
        // The elf's sets were built in the constructor, so its new resistance needs a rebuild;
        // Price does this only for the beast.
        elf.CreateModifierSets();
        beast.OnCriticalNormalAttack = _ => true;

        // 2875 is 2300 times 1.25, where 2300 is the hit of 1000 plus a critical extra of 1300
        // after the resistance.
        Assert.Equal(2875f, Price(1000f));
    }
}
