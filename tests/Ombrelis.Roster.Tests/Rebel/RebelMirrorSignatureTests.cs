/*
 * Fields a Rebel on each side, starts both ultimates together and ends them one at a time,
 * checking that each exit takes back only the attack damage its own corner gave.
 */
using System.Runtime.CompilerServices;

namespace Ombrelis.Roster.Tests;

/// <summary>Two Rebels facing each other, each with his own signature.</summary>
public sealed class RebelMirrorSignatureTests : HeroBattleTest
{
    const int HeroLevel = 60;
    const int Rebel = 54;
    const int Tusker = 104;

    [Fact]
    public void EachRebelsCornerBuffsLeaveHimWhenHisOwnCornerEndsWhateverTheOtherDid()
    {
        Start([Rebel, Tusker], [Rebel, Tusker], HeroLevel, 0);
        var left = Hero("Rebel");
        var right = Hero("Rebel", "Enemy");
        var (leftAttack, rightAttack) = (left.AttackDamage, right.AttackDamage);
        // The hooks go on before the Fury fills, because a corner can be caught only at the moment
        // its ability starts.
        var (leftCorner, rightCorner) = (Corner(left), Corner(right));

        left.Fury = 100;
        right.Fury = 100;
        Host.StepUntil(() => leftCorner.Value is not null && rightCorner.Value is not null, 5f);
        Assert.True(left.AttackDamage > leftAttack);
        Assert.True(right.AttackDamage > rightAttack);

        leftCorner.Value!.Exit(null!);
        Assert.Equal(leftAttack, left.AttackDamage, 2);
        Assert.True(right.AttackDamage > rightAttack, "the other Rebel's corner ended with his");

        rightCorner.Value!.Exit(null!);
        Assert.Equal(rightAttack, right.AttackDamage, 2);
    }

    /// <summary>The Rebel's running corner, once it has started.</summary>
    static StrongBox<RebelUltimateAbility?> Corner(BaseCharacter rebel)
    {
        var ultimate = rebel.skillController!.FindUltimateSkill()!;
        StrongBox<RebelUltimateAbility?> running = new(null);
        // The box is filled from this callback after the method has returned; ??= keeps the first
        // corner, so a later cast cannot replace it.
        ultimate.OnUseSkill += skill =>
            skill._AbilityController!.OnAbilityAfterStart += (_, ability) =>
                running.Value ??= ability as RebelUltimateAbility;
        return running;
    }
}
