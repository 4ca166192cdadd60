/*
 * Checks which race counters which, and how much that is worth. RaceCounter.Check settles single
 * matchups, GetFactor turns a pair of race flags into a bonus, and CalculateFactor combines that
 * bonus with the attacking unit's own elementalCounterFactor into a multiplier that stays at 1
 * when nothing is countered.
 */
using static global::ERace;

namespace Ombrelis.Client.Tests.Battle;

public sealed class RaceCounterTests
{
    [Fact]
    public void EachRaceBeatsExactlyOne()
    {
        ERace[] races = [Beast, Elf, Goblin, Undead, Human, Demon, God];

        // Single throws on no match or several, so this line also proves that a race beats exactly
        // one other.
        var beaten = races.Select(attacker => races.Single(defender => RaceCounter.Check(attacker, defender)));

        Assert.Equal([Elf, Goblin, Undead, Human, Beast, God, Demon], beaten);
    }

    [Fact]
    public void ARuneRaisesTheBonusOnlyAgainstABeatenRace()
    {
        using HeadlessHost host = new();
        var beast = new SceneObject("Beast").AddComponent(
            new BaseCharacter { Races = Beast, elementalCounterFactor = 0.1f }
        );
        var elf = new SceneObject("Elf").AddComponent(new BaseCharacter { Races = Elf, elementalCounterFactor = 0.5f });

        // 1 + 0.25 for the beaten race + the attacker's 0.1 = 1.35; the defender's 0.5 plays no
        // part.
        Assert.Equal(1.35f, RaceCounter.CalculateFactor(beast, elf), 1e-6f);
        Assert.Equal(1f, RaceCounter.CalculateFactor(elf, beast));
        elf.SceneObject.DestroyNow();
        Assert.Equal(1f, RaceCounter.CalculateFactor(beast, elf));
    }

    [Theory]
    [InlineData(None, God, 0.25f)]
    [InlineData(None, Human, 0f)]
    [InlineData(Beast, None, 0f)]
    [InlineData(Beast, Elf | Demon, 0f)]
    [InlineData(Beast | Human, Elf, 0f)]
    [InlineData(Demon, God | Demon, 0.25f)]
    [InlineData(God | Demon, God, 0f)]
    public void MixedAndMissingRaces(ERace attacker, ERace defender, float bonus) =>
        Assert.Equal(bonus, RaceCounter.GetFactor(attacker, defender));
}
