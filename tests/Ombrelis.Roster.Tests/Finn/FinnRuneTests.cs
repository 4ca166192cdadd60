/*
 * Checks how FinnRuneSkill feeds the FinnAbility1 instance of its owner, at several rune counts
 * and on a hero who has no such passive. The hits are not fought out: each test starts a battle,
 * attaches the rune with StartRune, then looks at or invokes the hero's own delegates.
 */
namespace Ombrelis.Roster.Tests;

public sealed class FinnRuneTests : HeroBattleTest
{
    const int Finn = 5;
    const int Tusker = 104;

    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(9, 3, 1)]
    public void HisRuneStacksHisMomentumFromEveryFoeReportedHitAndAtNineFromBlowsTaken(
        int runes,
        int fromHits,
        int fromBlows
    )
    {
        Start([Finn, Tusker], [Tusker, Tusker, Tusker], HeroLevelFor("Rare", 1));
        var finn = Hero("Finn");
        var momentum = (FinnAbility1)finn.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var rune = StartRune<PhineasRuneSkill>(finn, "FinnRuneSkill", runes);
        Assert.Same(momentum, rune.phineasAbility1);
        // Anything stacked while the battle was starting would shift the counts below.
        momentum.currentAttackDamageStack = 0f;
        var foes = Battle
            .heroesManager.listHeroOnBoard.Where(unit => unit.SceneObject.Tag == "Enemy")
            .Select(unit => (ICharacter)unit.LiveCharacter)
            .ToList();

        // One call reporting three foes must give three stacks, not one.
        finn.skillController.OnAnotherAbility?.Invoke(finn, foes);
        Assert.Equal(fromHits * momentum.attackDamageBonusPerStack, momentum.currentAttackDamageStack, 3);
        // At 9 runes this blow is the fourth stack after three from the hits; at 3 runes the count
        // stays at 3, and at 2 runes it stays at 0.
        finn.OnReceiveNormalAttack?.Invoke(finn, (CCharacter)foes[0]);
        Assert.Equal((fromHits + fromBlows) * momentum.attackDamageBonusPerStack, momentum.currentAttackDamageStack, 3);
    }

    [Fact]
    public void OnAHeroWithoutHisMomentumTheRuneHooksNothing()
    {
        Start([Tusker, Tusker], [Tusker], HeroLevelFor("Rare", 1));
        var tusker = Hero("Tusker");
        var rune = StartRune<PhineasRuneSkill>(tusker, "FinnRuneSkill", 9);
        Assert.Null(rune.phineasAbility1);
        // An event without subscribers is null, so it is read as an empty list.
        Assert.DoesNotContain(
            tusker.skillController?.OnAnotherAbility?.GetInvocationList() ?? [],
            hook => hook.Target == rune
        );
        Assert.DoesNotContain(tusker.OnReceiveNormalAttack?.GetInvocationList() ?? [], hook => hook.Target == rune);
    }
}
