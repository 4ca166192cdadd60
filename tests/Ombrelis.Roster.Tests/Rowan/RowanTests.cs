namespace Ombrelis.Roster.Tests;

public sealed class RowanTests : HeroBattleTest
{
    const int Rowan = 56;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void HisBrandMarksHisTargetAndHisGroveDrawsFoesOntoHim(int level)
    {
        Start([Rowan, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", level));
        var rowan = Hero("Rowan");
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.Character)
            .ToList();
        var marked = false;
        var taunted = false;
        Host.StepUntil(
            () =>
            {
                marked |= foes.Any(foe => foe.IsRowanMark);
                taunted |= foes.Any(foe => foe.IsTaunted);
                return marked && taunted || Battle.gamePhase == GamePhase.END;
            },
            60f
        );
        Assert.True(marked, "his brand marked nobody");
        Assert.True(taunted, "his grove drew nobody onto him");
        Assert.True(Ultimates.GetValueOrDefault(rowan) >= 1);
    }

    [Theory]
    [InlineData(0, "RowanRuneGrove")]
    [InlineData(8, "RowanRuneGrove")]
    [InlineData(9, "RowanRuneDeepRoots")]
    public void HisRuneBlessesHimOnceByItsRunesAndLiftsAtTheEnd(int runes, string blessing)
    {
        Start([Rowan, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var rowan = Hero("Rowan");
        var defence = rowan.Defense;
        var rune = StartRune<RowanRuneSkill>(rowan, "RowanRuneSkill", runes);

        var buff = Assert.Single(rune.BuffListWhenInitUsed);
        Assert.Contains(blessing, buff!.Name);
        Assert.True(rowan.Defense > defence);

        rune.Exit(null!);
        Assert.Equal(defence, rowan.Defense, 3);
    }
}
