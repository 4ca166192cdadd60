namespace Ombrelis.Roster.Tests;

public sealed class TurkTests : HeroBattleTest
{
    const int Turk = 72;
    const int Tusker = 104;
    const int Capling = 100;

    static IEnumerable<T> Copies<T>() => AbilityManager.Instance.AllScriptableObjectBeCreatedInRuntime.OfType<T>();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void HeVanishesToACornerThenShootsFarAndGivesItAllBack(int skillLevel)
    {
        Start([Turk, Tusker, Tusker], [Tusker, Capling, Tusker], HeroLevelFor("Epic", skillLevel));
        var turk = Hero("Turk");
        var range = turk.AttackRange;
        var states = new List<TurkUltimateAbility.TurkStateUtimate>();
        var hidden = false;
        Host.StepUntil(
            () =>
            {
                foreach (var cast in Copies<TurkUltimateAbility>())
                {
                    if (states.Count == 0 || states[^1] != cast._CurrentState)
                        states.Add(cast._CurrentState);
                    hidden |= cast._CurrentState == TurkUltimateAbility.TurkStateUtimate.Moving && turk.IsCantBeChosen;
                }
                return states.Contains(TurkUltimateAbility.TurkStateUtimate.Completed)
                    || Battle.gamePhase == GamePhase.END;
            },
            90f
        );
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Attack, states);
        Assert.Contains(TurkUltimateAbility.TurkStateUtimate.Completed, states);
        Assert.True(hidden, "he could be targeted while he walked hidden");
        Assert.Equal(range, turk.AttackRange);
        Assert.Equal(skillLevel == 3, Copies<TurkAbility1Sub>().Any());
    }
}
