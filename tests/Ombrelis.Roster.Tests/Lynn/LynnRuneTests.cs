/*
 * Checks how a rune extends a hero's wind shield and ultimate at three and at nine runes. The
 * tests start the rune on her, then read the live passive and cast objects it has hooked. Shields
 * are broken by setting a holder's CurrentHp to 1, which takes effect at once without a battle
 * step. StartRune has to come before the ultimate, so that the cast picks up the rune's hook.
 */
namespace Ombrelis.Roster.Tests;

public sealed class LynnRuneTests : HeroBattleTest
{
    const int Lynn = 40;
    const int Tusker = 104;

    /// <summary>
    /// Looked up after the fight has run a while, so the dead are skipped; First throws if no enemy
    /// is left alive.
    /// </summary>
    BaseCharacter Foe() =>
        Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => unit.LiveCharacter)
            .First(unit => !unit.IsDied);

    static LynnAbility1 Shield(BaseCharacter lynn) =>
        (LynnAbility1)lynn.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;

    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(9, true, true)]
    public void HerRunesCatchAUnitTwiceAndAtNineShieldHerSide(int runes, bool twice, bool side)
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var rune = StartRune<LynnRuneSkill>(lynn, "LynnRuneSkill", runes);
        // Her own shield is left out of the count, since she can hold one without the rune.
        var friends = Shield(lynn).shieldTargets.Where(unit => unit != lynn).ToList();
        Assert.Equal(side, friends.Count > 0);

        var ulti = lynn.skillController!.FindUltimateSkill()!;
        LynnUltimateAbility? cast = null;
        ulti.OnUseSkill += skill => cast = (LynnUltimateAbility)skill._AbilityController!.CachingInit!;
        UntilUltimates(lynn, 1);
        var foe = Foe();
        Assert.Equal(twice, cast!.ultiProjectile!.lingeringProjectile.detectNewTargetsAction is not null);
        if (!twice)
            return;
        Host.StepUntil(() => cast.lynn is not null, 3f);
        // Lists the foe as already touched by this cast, so the calls below count as catching it
        // again.
        cast.firstHitTargets.Add(foe);
        // The foe must be back on the ground first, or the next check could pass on an older toss.
        Host.StepUntil(() => !foe.IsAirBoned, 3f);

        // Out of the gale and caught again: tossed as on a first touch, but once a cast only.
        rune.OnUltiWindHitTargets([], [foe]);
        Assert.True(foe.IsAirBoned);
        Host.StepUntil(() => !foe.IsAirBoned, 3f);
        rune.OnUltiWindHitTargets([], [foe]);
        Assert.False(foe.IsAirBoned);
    }

    [Fact]
    public void AtNineAFriendsBreakGivesTheRunesBuffsAndLynnsHerOwn()
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var rune = StartRune<LynnRuneSkill>(lynn, "LynnRuneSkill", 9);
        var shield = Shield(lynn);
        var friend = (BaseCharacter)shield.shieldTargets.First(unit => unit != lynn);
        List<string> given = [];
        shield.OnBuffWhenShieldEnd += (_, buffs) => given.Clear();
        var magic = friend.MagicResist;

        friend.CurrentHp = 1f;

        Assert.DoesNotContain(friend, shield.shieldTargets);
        Assert.True(friend.MagicResist > magic, "the friend's break gave no rune buff");
        var resist = lynn.PhysicResist;
        // Makes sure she holds a shield at this moment, so that the drop to 1 health has something
        // to break.
        shield.SetUpShield([lynn]);
        lynn.CurrentHp = 1f;
        Assert.True(lynn.PhysicResist > resist, "Lynn's own break lost her second wind");
    }

    [Fact]
    public void EveryFriendsBreakIsGivenTheSameRuneActions()
    {
        Start([Lynn, Tusker, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", 1));
        var lynn = Hero("Lynn");
        var rune = StartRune<LynnRuneSkill>(lynn, "LynnRuneSkill", 9);
        var shield = Shield(lynn);
        var friends = shield.shieldTargets.Where(unit => unit != lynn).Cast<BaseCharacter>().ToList();
        Assert.Equal(2, friends.Count);
        List<List<KSkill.Action?>> given = [];
        // Copies the list as it is handed over, so later changes to it cannot alter the
        // comparison.
        shield.OnBuffWhenShieldEnd += (_, buffs) => given.Add([.. buffs]);

        foreach (var friend in friends)
            friend.CurrentHp = 1f;

        Assert.Equal(2, given.Count);
        Assert.NotEmpty(given[0]);
        // Both breaks must hand over equal actions in the same order, yet none of them may be
        // found in the rune's own designed list.
        Assert.Equal(given[0], given[1]);
        Assert.DoesNotContain(given[0], action => rune.buffsWhenEndWindShieldForTeamates.Contains(action));
    }
}
