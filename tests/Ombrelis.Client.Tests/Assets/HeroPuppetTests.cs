/*
 * Spawns copies of hero templates and drives their Animator by state name, bool, float and
 * trigger, then reads back which state or clip it is in. Spawn supplies the animator in each test,
 * copying the template first so that the shared one is not played on. Time passes only through
 * Host.Wait, so a transition is looked at after a wait long enough for it.
 */
namespace Ombrelis.Client.Tests.Assets;

public sealed class HeroPuppetTests : ClientTest
{
    [Fact]
    public void EveryHeroHasAnAvatarAndAClipForEveryState()
    {
        string[] states =
        [
            "Idle",
            "Move",
            "Attack",
            "Attack 2",
            "Cast",
            "Perform",
            "ChannelingPerform",
            "PerformEnd",
            "Stun",
            "Dead",
            "Victory",
        ];
        // Hero names come from the folders on disk, so a new hero folder is checked without an
        // edit here. The check for an empty list is needed because Assert.All passes when it has
        // nothing to look at.
        var heroes = Directory
            .GetDirectories(Path.Combine(ContentFolder.Root, "Heroes"))
            .Select(Path.GetFileName)
            .ToList();

        Assert.NotEmpty(heroes);
        Assert.All(
            heroes,
            hero =>
            {
                Assert.NotNull(Catalogs.Sprites.Find($"avatar_{hero!.ToLowerInvariant()}"));
                var animator = Spawn(hero);
                Assert.Same(
                    animator.SceneObject.Find("Head")!.Transform,
                    animator.GetComponent<ProfileDummyHero>()!.getDummyByName("head").transform
                );
                foreach (var state in states)
                {
                    animator.Play(state);
                    Assert.Equal(state, animator.Clip?.Name);
                }
            }
        );
    }

    [Theory]
    [InlineData("Attack", null)]
    [InlineData("Attack 2", null)]
    [InlineData("Perform", null)]
    [InlineData("Move", "IsMoving")]
    [InlineData("Cast", "IsCastingSkill")]
    [InlineData("ChannelingPerform", "IsPerformingSkill")]
    [InlineData("Stun", "IsStun")]
    [InlineData("Dead", "IsDead")]
    [InlineData("Victory", "IsDead")]
    public void AStateReturnsToIdleOnceNothingHoldsIt(string state, string? heldBy)
    {
        var animator = Spawn("Ares");
        animator.Play(state);
        // A held state must last 3 s while its bool is set and fall back within 1.5 s of its
        // clearing. With no bool, the same 1.5 s must cover the whole swing.
        if (heldBy is not null)
        {
            animator.SetBool(heldBy, true);
            Host.Wait(3f);
            Assert.Equal(state, animator.StateName);
            animator.SetBool(heldBy, false);
        }

        Host.Wait(1.5f);

        Assert.Equal("Idle", animator.StateName);
    }

    /// <summary>
    /// Indexes 0 and 1 both lead to the first swing; 2 is the one that leads to the second.
    /// </summary>
    [Theory]
    [InlineData(0f, "Attack")]
    [InlineData(1f, "Attack")]
    [InlineData(2f, "Attack 2")]
    public void TheAttackIndexChoosesTheSwing(float index, string state)
    {
        var animator = Spawn("Ares");
        animator.SetFloat("AttackIndex", index);
        animator.SetBool("IsAttacking", true);
        animator.SetTrigger("StartAttack");

        Host.Wait(0.2f);

        Assert.Equal(state, animator.StateName);
    }

    static Animator Spawn(string? hero) => GameResourceManager.GetPrefab(hero)!.Copy().GetComponent<Animator>()!;
}
