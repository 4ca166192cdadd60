/*
 * Checks Faegon's relic first with hand-made damages raised on his event, then in a running battle
 * where a listener catches the real splashes.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Faegon's relic on him in a battle, at each tier and star.</summary>
public sealed class FaegonRelicTests : HeroBattleTest
{
    const int Faegon = 26;
    const int Neptune = 46;

    [Theory]
    [InlineData(30, 2)]
    [InlineData(60, 1)]
    [InlineData(60, 5)]
    public void HisRelicDeepensHisSplashAndFromSixtyHisOil(int level, int star)
    {
        Start([Faegon], [Neptune, Neptune], 60);
        var faegon = Hero("Faegon");
        var relic = Assert.IsType<FaegonRelicAbility>(HeroRelics.Start(faegon, level, star));
        // Star 2 reads entry 1 and star 5 entry 2. In the list below, stars 1 to 3 share entry 0
        // and star 5 reads entry 2.
        var buff30 = relic.Level30Buff[Math.Min(star, 3) - 1];
        var buff60 = relic.Level60Buff[star <= 3 ? 0 : star - 3];

        float Hit(string name)
        {
            // The 7 marks an untouched damage: getting it back means the relic let this name pass.
            var damage = new CreateDamage { Name = name, PercentBasedOnCasterAttribute = new(7f) };
            faegon.OnCreateSkillDamage?.Invoke(damage);
            return damage.PercentBasedOnCasterAttribute._Value;
        }

        Assert.Equal(buff30, Hit(relic.BuffNamePassive), 3);
        // Before 60 the ultimate's damage must keep its 7 even though the relic is already
        // running.
        Assert.Equal(level >= 60 ? buff60 : 7f, Hit(relic.BuffNameUltimate), 3);
        // The splash is tested first, so a damage named for both keeps the splash's value.
        Assert.Equal(buff30, Hit(relic.BuffNamePassive + relic.BuffNameUltimate), 3);
        Assert.Equal(7f, Hit("SomeoneElse"), 3);
    }

    [Fact]
    public void InPlayTheSplashOfHisGourdTakesTheRelicsShare()
    {
        Start([Faegon], [Neptune, Neptune], 60);
        var faegon = Hero("Faegon");
        var relic = Assert.IsType<FaegonRelicAbility>(HeroRelics.Start(faegon, 30, 2));
        List<float> splashes = [];
        // Added after the relic, so the relic's listener runs first and the share read here
        // already carries its value.
        faegon.OnCreateSkillDamage += action =>
        {
            if (action is CreateDamage damage && damage.Passes(relic.BuffNamePassive))
                splashes.Add(damage.PercentBasedOnCasterAttribute._Value);
        };

        Host.StepUntil(() => splashes.Count > 0 || Battle.gamePhase == GamePhase.END, 40f);

        Assert.NotEmpty(splashes);
        // The relic was started at star 2, so each splash must carry entry 1.
        Assert.All(splashes, share => Assert.Equal(relic.Level30Buff[1], share, 3));
    }
}
