/*
 * Each test starts a battle, puts the relic on the hero, and only then adds its own listener to
 * the hero's shield or healing event. That order matters, because delegates run in the order they
 * were added, so the listener sees what a relic's listener on the same event has already written.
 * The skill is then set off and the host stepped until the listener has caught a value. A wait can
 * also run out, so the tests assert afterwards that something was caught.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>
/// The relics of Ava and of both Fellows reach the shield, mending and drain of their own kits: each test casts the
/// hero's real skill and reads what the relic wrote into the action that skill raised, and what it did on the board.
/// </summary>
public sealed class AvaFellowKitRelicTests : HeroBattleTest
{
    const int Ava = 13;
    const int Fellow = 3;
    const int FellowAwaken = 84;
    const int Tusker = 104;

    /// <summary>
    /// Picks shields by the unit they protect, not by who cast them, and compares by reference so
    /// that only this very unit matches.
    /// </summary>
    static List<ShieldSystem.ShieldFunc> ShieldsOn(ICharacter unit) =>
        [
            .. ShieldManager.Instance.ShieldSystem._AllShields.Where(shield =>
                ReferenceEquals(shield.Shield.Target, unit)
            ),
        ];

    /// <summary>
    /// IsType accepts only the exact type, so a missing relic or another hero's relic fails here
    /// and not later in the test.
    /// </summary>
    static T Relic<T>(BaseCharacter hero, int level, int star)
        where T : BaseRelicAbility => Assert.IsType<T>(HeroRelics.Start(hero, level, star));

    /// <summary>
    /// Stars 1 to 3 read entries 0 to 2 and higher stars stay on the third: star 5 gives min(5, 3)
    /// - 1 = 2. The star must be at least 1.
    /// </summary>
    static float Tier30(List<float> values, int star) => values[Math.Min(star, 3) - 1];

    /// <summary>
    /// Stars 1 to 3 share entry 0, star 4 reads entry 1 and star 5 entry 2; the clamp keeps a high
    /// star on the last entry of a shorter list.
    /// </summary>
    static float Tier60(List<float> values, int star) => values[Math.Clamp(star - 3, 0, values.Count - 1)];

    /// <summary>
    /// Fills the Fury and uses the ultimate directly, so a test need not wait for the battle to
    /// build it up.
    /// </summary>
    void Cast(BaseCharacter hero)
    {
        var ultimate = hero.skillController!.FindUltimateSkill()!;
        hero.Fury = 100f;
        hero.skillController.UseSkill(ultimate);
    }

    [Theory]
    [InlineData(30, 5)]
    [InlineData(60, 2)]
    [InlineData(60, 5)]
    public void AvasUltimateShieldsHerFriendsAndFromSixtyTheRelicThickensIt(int level, int star)
    {
        Start([Ava, Tusker], [Tusker, Tusker], 60);
        var ava = Hero("Ava");
        var relic = Relic<AvaRelicAbility>(ava, level, star);
        BuffShield? raised = null;
        var percent = 0f;
        ava.OnOwnerCreateShield += shield =>
        {
            // The share is copied at the moment the shield is created, and the name test keeps out
            // shields from other sources.
            if (shield is BuffShield buff && buff.Passes(relic.BuffNameUltimate))
                (raised, percent) = (buff, buff.PercentBasedOnCasterAttackDamage._Value);
        };

        Cast(ava);
        Host.StepUntil(() => raised is not null, 5f);

        Assert.NotNull(raised);
        Assert.NotEmpty(ShieldsOn(ava));
        // Below 60 the relic must leave the shield's share alone; the check tells this by the
        // share differing from the value the second tier would have written.
        if (level >= 60)
            Assert.Equal(Tier60(relic.Level60Buff, star), percent);
        else
            Assert.NotEqual(Tier60(relic.Level60Buff, star), percent);
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 5)]
    public void FellowsUltimateMendsHimFromHisOwnLifeAtTheRelicsShare(int level, int star)
    {
        Start([Fellow, Tusker], [Tusker, Tusker], 60);
        var fellow = Hero("Fellow");
        var relic = Relic<FellowRelicAbility>(fellow, level, star);
        float? percent = null;
        fellow.OnBuffHP += action =>
        {
            if (action is BuffHpBasedOnOwnerHp heal && heal.Passes(relic.BuffNamePassive))
                percent = heal.HPPercent._Value;
        };
        // Half his life is taken so that the mending has room to show, and the measure is read
        // after the cut.
        fellow.CurrentHp = fellow.MaxHP / 2;
        var before = fellow.CurrentHp;

        Cast(fellow);
        Host.StepUntil(() => percent is not null, 5f);

        // The first tier's list still rules at level 60: star 4 reads entry 2 there, the same as
        // star 3.
        Assert.Equal(relic.Level30Buff[Math.Min(star, 3) - 1], percent);
        Assert.True(fellow.CurrentHp > before, "the mending did not heal him");
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(30, 3)]
    [InlineData(60, 4)]
    public void AwakenedFellowIsWardedWhenACursedEnemyFallsAtTheRelicsShare(int level, int star)
    {
        Start([FellowAwaken, Tusker], [Tusker, Tusker, Tusker], 60);
        var fellow = Hero("FellowAwaken");
        var relic = Relic<FellowAwakenRelicAbility>(fellow, level, star);
        float? percent = null;
        fellow.OnOwnerCreateShield += shield =>
        {
            if (shield is ShieldBasedOnMaxHp ward && ward.Passes(relic.BuffNamePassive))
                percent = ward.PercentBasedOnMaxHP._Value;
        };
        var curse = (FellowAbility1)fellow.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var cursed = Assert.IsAssignableFrom<CCharacter>(curse.currentTargetsMarked[0]);

        // Raises the death event without killing the foe, which is enough to set off whatever
        // listens for a cursed enemy's fall.
        cursed.OnRealDead!.Invoke(cursed);
        Host.StepUntil(() => percent is not null, 2f);

        Assert.NotNull(percent);
        // The relic lists whole percents while the ward holds a fraction, so an entry of 12 would
        // have to arrive as 0.12.
        Assert.Equal(Tier30(relic.Level30Buff, star) / 100f, percent!.Value, 4);
        Assert.NotEmpty(ShieldsOn(fellow));
    }

    [Theory]
    [InlineData(30, 5)]
    [InlineData(60, 3)]
    [InlineData(60, 5)]
    public void AwakenedFellowsFieldDrinksBackWhatHeBledAndFromSixtyDeeper(int level, int star)
    {
        Start([FellowAwaken], [Tusker, Tusker], 60);
        var fellow = Hero("FellowAwaken");
        var relic = Relic<FellowAwakenRelicAbility>(fellow, level, star);
        var drains = new List<float>();
        fellow.OnBuffHP += action =>
        {
            if (action is CreateDamageStealHPAndStealMP drain && drain.Passes(relic.BuffNameUltimate))
                drains.Add(drain.PercentFactor._Value);
        };
        // Both enemies stand beside him, inside the field, and he has bled a little.
        foreach (var foe in Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter))
        {
            if (foe.IdTeam != fellow.IdTeam)
                foe.Transform.Position = fellow.Transform.Position + new Vector3(1f, 0f, 0f);
        }
        fellow.CurrentHp = fellow.MaxHP * 0.9f;

        Cast(fellow);
        Host.StepUntil(() => drains.Count > 0, 5f);

        Assert.NotEmpty(drains);
        // From 60 the drain equals the entry for the star. Below it, the drain must stay under the
        // tier's first entry, whatever the star, so the relic has not deepened it early.
        if (level >= 60)
            Assert.Equal(Tier60(relic.Level60Buff, star) / 100f, drains[^1], 4);
        else
            Assert.True(drains[^1] < Tier60(relic.Level60Buff, 1) / 100f, $"a drain of {drains[^1]} before sixty");
    }
}
