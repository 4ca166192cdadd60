/*
 * Checks the curse that lengthens stuns and the signature with which Haze lays it. Strength is
 * measured by its effect: Stunned puts a stun on a unit and returns the length it was given, and a
 * cursed length divided by an uncursed one gives the factor. Curses are listed in the shared
 * FrozenCursManager, which some tests clear midway to get an uncursed baseline or to drop the
 * curses laid at the start.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class HazeSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Haze = 31;
    const int Tusker = 104;

    /// <summary>
    /// Takes team 0 to be the tests' own side; units with another team id count as enemies.
    /// </summary>
    List<BaseCharacter> Enemies() =>
        [.. Battle.heroesManager.listHeroOnBoard.Select(unit => unit.LiveCharacter).Where(unit => unit.IdTeam != 0)];

    /// <summary>The length a stun of that many seconds is given on the unit, its own reduction included.</summary>
    static float Stunned(BaseCharacter unit, float seconds)
    {
        var timer = new CCValueTimer(seconds);
        // DoStun adjusts the timer it is handed, so TotalTime must be read after the call; before
        // it, the plain seconds would come back.
        unit.DoStun(timer, new object());
        return timer.TotalTime;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(20)]
    [InlineData(30)]
    public void TheEnemiesAroundHerAtTheStartAreCursedAndTheirStunsLastLonger(int level)
    {
        Start([Haze], [Tusker, Tusker], HeroLevel, level);
        var haze = Hero("Haze");
        var sign = SignatureManager.Instance.listSignatureWithOwner[haze].OfType<HazeSign0>().Single();
        var cursed = FrozenCursManager.Instance.AllGriewounds.Select(curse => curse.victim).ToList();
        Assert.NotEmpty(cursed);
        Assert.All(cursed, unit => Assert.NotEqual(haze.IdTeam, unit!.IdTeam));
        var victim = (BaseCharacter)cursed[0]!;

        // Measured while the curse holds, then again on the same unit after the clear, so the
        // victim's own stun reduction cancels out of the ratio. An increase of 0.3 would give 1.3.
        var longer = Stunned(victim, 2f);
        FrozenCursManager.Instance.Clear();

        Assert.Equal(1f + sign.percentIncreaseTime, longer / Stunned(victim, 2f), 0.01f);
    }

    // A stronger curse takes the weaker one's place in the registry and both go on working; an equal one lifts the
    // curse in force and is not laid; a weaker one changes nothing.
    [Theory]
    [InlineData(0.2f, 0.3f, 1.56f)]
    [InlineData(0.3f, 0.3f, 1f)]
    [InlineData(0.3f, 0.2f, 1.3f)]
    public void OneCurseIsListedOnAUnitAndTheStrongerWins(float first, float second, float factor)
    {
        Start([Tusker], [Tusker, Tusker], HeroLevel);
        var (victim, plain) = (Enemies()[0], Enemies()[1]);
        var caster = Hero("Tusker");
        FrozenCursManager.Instance.Apply(caster, victim, new FrozenCurs(caster, victim, first));
        FrozenCursManager.Instance.Apply(caster, victim, new FrozenCurs(caster, victim, second));

        var held = Assert.Single(FrozenCursManager.Instance.AllGriewounds);
        // For two equal curses the registry still lists one of 0.3 while the factor below is back
        // to 1, so a listed curse is not proof of a working one.
        Assert.Equal(Math.Max(first, second), ((FrozenCurs)held).percentIncreasae);
        // Curses in force multiply: 0.2 then 0.3 gives 1.2 x 1.3 = 1.56, while 0.3 then 0.2 stays
        // at 1.3.
        Assert.Equal(factor, Stunned(victim, 1f) / Stunned(plain, 1f), 0.01f);
    }

    [Fact]
    public void TheBattlesClearLiftsEveryCurseAndEmptiesTheRegistry()
    {
        Start([Tusker], [Tusker, Tusker], HeroLevel);
        var (victim, plain) = (Enemies()[0], Enemies()[1]);
        var caster = Hero("Tusker");
        FrozenCursManager.Instance.Apply(caster, [victim], new FrozenCurs(caster, null, 0.5f));

        AbilityManager.Instance.ClearAll();

        Assert.Empty(FrozenCursManager.Instance.AllGriewounds);
        Assert.Equal(1f, Stunned(victim, 1f) / Stunned(plain, 1f), 0.01f);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(10, false, false)]
    [InlineData(10, true, true)]
    [InlineData(30, true, true)]
    public void FromTenHerCriticalHitsStun(int level, bool critical, bool stuns)
    {
        Start([Haze], [Tusker], HeroLevel, level);
        var haze = Hero("Haze");
        var enemy = Hero("Tusker", "Enemy");
        FrozenCursManager.Instance.Clear();

        // Raises the hit event directly with the critical flag set by the case, so no random roll
        // decides the outcome.
        haze.OnNormalAttackWhenHit?.Invoke(haze, enemy, new BasicAttackData { isCritDmg = critical });

        Assert.Equal(stuns, enemy.Stun.GetCCValueTimer() is not null && enemy.Stun.RemainTime > 0f);
    }
}
