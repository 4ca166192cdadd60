/*
 * Holds an enemy unit with one crowd-control state, ends that state through another call while its
 * five-second timer is set, then reads the unit's flags, animator and end events. The theory pairs
 * states with clearing calls; the fact ends a stone through a rune skill's cast instead. Both hook
 * their counters before the state is applied, so a state that ended twice would show as two.
 */
namespace Ombrelis.Roster.Tests;

/// <summary>Crowd control that a skill clears at once, rather than letting it run out, gives back what it took.</summary>
public sealed class ClearedCrowdControlTests : HeroBattleTest
{
    const int Nekrosius = 6;
    const int Tusker = 104;
    const int Capling = 100;

    [Theory]
    [InlineData("stone", "clear")]
    [InlineData("stone", "cleanse")]
    [InlineData("stone", "reset")]
    [InlineData("stasis", "cleanse")]
    [InlineData("stun", "clear")]
    [InlineData("stun", "cleanse")]
    [InlineData("stun", "reset")]
    [InlineData("charm", "clear")]
    [InlineData("charm", "cleanse")]
    [InlineData("charm", "reset")]
    public void AClearedStateGivesTheUnitBackWhatItTookOnce(string state, string clearing)
    {
        Start([Tusker, Capling], [Tusker, Capling], HeroLevelFor("Epic", 1));
        var caster = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var animator = foe.Controller!.CharAnimator!;
        // One counter serves three end events, so an end raised for the wrong state also breaks
        // the expected count.
        var ends = 0;
        foe.OnEndStone += () => ends++;
        foe.OnEndedStun += () => ends++;
        foe.OnEndMesmerise += _ => ends++;
        CCValueTimer timer = new(5f);
        switch (state)
        {
            case "stone":
                foe.DoStone(timer, caster);
                break;
            case "stasis":
                foe.DoStasis(timer, caster);
                break;
            case "stun":
                foe.DoStun(timer, caster);
                break;
            default:
                foe.DoMesmerize(timer, caster);
                break;
        }
        // An immune unit would pass the later release checks without ever being held, and for
        // stasis even the expected count of zero would match.
        Assert.True(Held(foe), $"the {state} did not take: immune {foe.IsImmuned}");

        switch (clearing)
        {
            case "clear":
                foe.RemoveCC();
                break;
            case "cleanse":
                foe.RemoveNegativeEffect();
                break;
            default:
                foe.ResetNegativeCC();
                break;
        }
        Host.Step(10);

        Assert.False(Held(foe), $"the {state} outlived the {clearing}");
        Assert.Equal(1f, animator.targetAnimator!.Speed);
        Assert.False(animator.targetAnimator.GetBool(animator.IsStunHash), "the unit stands in its stunned pose");
        // The unit's own OnAttack must no longer hang on its hit event; an event with no handlers
        // is null and counts as an empty list.
        Assert.DoesNotContain(
            foe.OnNormalAttackWhenHit?.GetInvocationList() ?? [],
            hook => hook.Target == foe && hook.Method.Name == nameof(CCharacter.OnAttack)
        );
        // A stasis has no end hook of its own.
        Assert.Equal(state == "stasis" ? 0 : 1, ends);
    }

    [Fact]
    public void AStonedNekrosiusCalledByAFallingFriendCastsInMotion()
    {
        Start([Nekrosius, Tusker, Capling], [Tusker, Tusker], 60);
        var nekrosius = Hero("Nekrosius");
        var rune = StartRune<NekrosiusRuneSkill>(nekrosius, "NekrosiusRuneSkill", 9);
        var ends = 0;
        nekrosius.OnEndStone += () => ends++;
        nekrosius.DoStone(new CCValueTimer(5f), Hero("Tusker", "Enemy"));
        Assert.True(nekrosius.IsIntoStone, $"the stone did not take: immune {nekrosius.IsImmuned}");
        // Stone stops the animator at speed 0, which is what gives the later check for speed 1 its
        // meaning.
        Assert.Equal(0f, nekrosius.Controller!.CharAnimator!.targetAnimator!.Speed);

        // Calling the rune directly spares the test from having to bring about a friend's fall.
        rune.UseUltiOnTeamatePosition();
        Host.Step(10);

        Assert.False(nekrosius.IsIntoStone);
        Assert.Equal(1f, nekrosius.Controller.CharAnimator.targetAnimator.Speed);
        Assert.Equal(1, ends);
    }

    /// <summary>
    /// The four flags are joined so that the same check serves whichever state the theory row
    /// applied.
    /// </summary>
    static bool Held(BaseCharacter unit) => unit.IsIntoStone || unit.IsStasis || unit.IsStunned || unit.IsMesmerized;
}
