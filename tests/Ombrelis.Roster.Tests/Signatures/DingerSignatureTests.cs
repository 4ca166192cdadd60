/*
 * Checks that the shots of Dinger's first skill carry an action belonging to his battle copy of
 * the signature and not the object held by the asset. An action is planted on the asset before
 * Start, the last hit action of each projectile is recorded, and the records are compared by
 * reference.
 */
using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class DingerSignatureTests : HeroBattleTest
{
    const int Ava = 13;
    const int Dinger = 21;
    const int Durin = 23;
    const int Tusker = 104;
    const int Cobble = 101;

    [Fact]
    public void EveryShotOfHisFirstSkillCarriesTheSignatureCopysOwnActions()
    {
        var asset = (DingerSign0)AbilityManager.GetAbility("DingerSign20")!;
        KSkill.Action designed = new ModifierAttribute();
        asset.ActionList = [designed];
        // Empties the asset's list when the world ends, so the planted action does not stay on it.
        Host.World.Ended += () => asset.ActionList = [];
        Start([Dinger, Ava, Durin], [Tusker, Cobble, Tusker, Cobble, Tusker], 60, 20);
        var dinger = Hero("Dinger");
        var sign = SignatureManager.Instance.listSignatureWithOwner[dinger].OfType<DingerSign0>().First();
        var first = sign._Ability!;
        var carried = new List<KSkill.Action?>();
        // Heard after the signature's own handler, which was hooked when the battle began.
        first.OnInitProjectile += () => carried.Add(first.PiperProjectile!.actionWhenHitEnemies.LastOrDefault());

        Host.StepUntil(() => carried.Count >= 2, 60f);

        Assert.True(carried.Count >= 2, $"his first skill shot {carried.Count} times, phase {Battle.gamePhase}");
        Assert.All(carried, action => Assert.NotSame(designed, action));
        // Two shots sharing one instance show that the action is not copied anew for each shot.
        Assert.Same(carried[0], carried[1]);
        Assert.IsType<ModifierAttribute>(carried[0]);
    }
}
