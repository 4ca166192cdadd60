/*
 * Tests Tatchi's parry and counter, and the rune that speeds them up. Her passive keeps one
 * number, buffsCanUse: 0 is idle, -1 is armed and 1 is a block in hand, which the next enemy blow
 * spends. One test lets a battle run through two ultimates; the others set the passive's fields
 * and call its handlers directly, so attacks, distance and kills are exact. The rune test raises
 * the skill and kill events and watches what mana change is asked for.
 */
namespace Ombrelis.Roster.Tests;

public sealed class TatchiTests : HeroBattleTest
{
    const int Tatchi = 66;
    const int Tusker = 104;

    static TatchiAbility1 Passive(BaseCharacter tatchi) =>
        Assert.IsType<TatchiAbility1>(tatchi.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void SheParriesABlowAndCountersAlongTheLine(int skillLevel)
    {
        Start([Tatchi, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var tatchi = Hero("Tatchi");
        var passive = Passive(tatchi);
        var (parried, counters) = (0, 0);
        // A parried blow is recognised by its dealt damage being zero.
        tatchi.OnTakeNormalAttackData += (_, _, data) => parried += data.dmgDealt == 0 ? 1 : 0;
        passive.OnHitEnemies += _ => counters++;

        UntilUltimates(tatchi, 2);
        Assert.True(parried > 0, "she parried nothing");
        Assert.True(counters > 0, "she never countered");
    }

    // Her attacks, crit or not, then an enemy blow: the block state after each attack and whether the blow is parried.
    [Theory]
    [InlineData("c", "-1", false)]
    [InlineData("aaaa", "-1,-1,-1,1", true)]
    [InlineData("ac", "-1,1", true)]
    [InlineData("acc", "-1,1,1", true)]
    [InlineData("aaa", "-1,-1,-1", false)]
    public void TheFirstAttackArmsAndACritOrTheCountGivesOneBlock(string attacks, string states, bool parries)
    {
        Start([Tatchi, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var tatchi = Hero("Tatchi");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(tatchi);
        (passive.buffsCanUse, passive.currentAttackCount, passive.attackCountToBuffs) = (0, 0, 4);
        var seen = new List<int>();
        foreach (var kind in attacks)
        {
            passive.OnNormalAttackWhenDo(tatchi, foe, new() { isCritDmg = kind == 'c' });
            seen.Add(passive.buffsCanUse);
        }
        Assert.Equal(states, string.Join(",", seen));
        var blow = new BasicAttackData { attacker = foe, dmgDealt = 50 };
        // The handler changes the blow itself: a block takes its 50 to 0, while an armed state of
        // -1 leaves it at 50.
        passive.OnTakeNormalAttackData(foe, tatchi, blow);
        Assert.Equal(parries ? 0 : 50, blow.dmgDealt);
        if (parries)
        {
            // Spent: the next attack only re-arms.
            Assert.Equal(0, passive.buffsCanUse);
            passive.OnNormalAttackWhenDo(tatchi, foe, new() { isCritDmg = true });
            Assert.Equal(-1, passive.buffsCanUse);
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void OnlyABlowFromCloseIsCountered(int cells, bool counters)
    {
        Start([Tatchi, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var tatchi = Hero("Tatchi");
        var foe = Hero("Tusker", "Enemy");
        var passive = Passive(tatchi);
        // Moves the foe along her own row, so the distance is exactly the given cells: 1 and 2 are
        // within the counter's reach, 3 is not.
        foe.GridPoint = new(tatchi.GridPoint.x + cells, tatchi.GridPoint.y);
        // The block is granted outright, leaving distance as the only thing that decides the
        // counter.
        passive.buffsCanUse = 1;
        passive.OnTakeNormalAttackData(foe, tatchi, new() { attacker = foe, dmgDealt = 50 });
        Assert.Equal(counters, passive.readyToCounter);
    }

    [Theory]
    [InlineData(2, 4, false)]
    [InlineData(3, 2, false)]
    [InlineData(9, 2, true)]
    public void HerRuneQuickensTheParryAndAtNineAKillAfterHerUltimateRefillsHerMana(int runes, int count, bool refills)
    {
        Start([Tatchi, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var tatchi = Hero("Tatchi");
        var foe = Hero("Tusker", "Enemy");
        StartRune<TatchiRuneSkill>(tatchi, "TatchiRuneSkill", runes);
        // Three runes cut the attacks needed from 4 to 2; with two the count stays at 4.
        Assert.Equal(count, Passive(tatchi).attackCountToBuffs);

        var ultimate = tatchi.skillController!.FindUltimateSkill()!;
        // A full bar casts again at once, so watch what is asked of it.
        var asked = new List<float>();
        // Returns the amount unchanged, so the listener records each request without altering it.
        tatchi.OnBeforeFuryChange += fury =>
        {
            asked.Add(fury);
            return fury;
        };
        // Raised by hand, this stands for one cast, and the two kills after it show that one cast
        // pays for one refill. At three runes the parry is quicker but no refill is asked for.
        ultimate.OnUseSkill?.Invoke(ultimate);
        tatchi.OnKill?.Invoke(tatchi, foe);
        tatchi.OnKill?.Invoke(tatchi, foe);
        // Only the first kill after each ultimate fills the bar; the cast it starts may empty it again.
        Assert.Equal(refills ? 1 : 0, asked.Count(fury => fury >= tatchi.MaxFury));
    }
}
