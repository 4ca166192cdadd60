/*
 * Loads skill actions from YAML text mounted as game content and checks what the loader builds and
 * what DeepCopy shares. Each test gets its own mount, loads an entry by its path and, where copies
 * matter, compares them with the loaded one. Copies must own whatever changes during a fight, or
 * two casts would disturb each other.
 */
namespace Ombrelis.Client.Tests;

public sealed class SkillAssetTests : ClientTest
{
    /// <summary>
    /// Each top-level key is loaded by the folder of the file and its own name, so Quake is found
    /// at Abilities/Test/Quake. Volley takes Quake in by name as its hit action.
    /// </summary>
    const string Asset = """
        Quake: !ActionSubAbility
          FindCharacter: !AOETerm { Range: 2, relationShip: Enemies }
          IsIgnoreMaker: true
          EffectAtPosition: { VfxName: FxHit, Duration: 0.5 }
          subActionsBasedOnTargetBeaviour:
            - !ChangeMaterials { TimeExists: 2 }
        Volley: !ProjectileAction
          Interval: 0.5
          Duration: 1
          Ripples: { Speed: 8, MaxProjectile: 2 }
          actionWhenHitEnemies:
            - !use Quake
        """;

    readonly IDisposable content = Resources.Mount([ContentFile.FromText("Abilities/Test/skills.yaml", Asset)]);

    public override void Dispose()
    {
        // The mount is taken away before the base class clears up.
        content.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AnActionLoadsWithItsTermsEffectsAndNestedActions()
    {
        var quake = Resources.Load<ActionSubAbility>("Abilities/Test/Quake")!;
        var term = Assert.IsType<AOETerm>(quake.FindCharacter);

        Assert.Equal((2f, RelationShip.Enemies, true), (term.Range, term.relationShip, quake.IsIgnoreMaker));
        Assert.Equal("FxHit", quake.EffectAtPosition.VfxName);
        Assert.Equal(
            2f,
            Assert.IsType<ChangeMaterials>(Assert.Single(quake.subActionsBasedOnTargetBeaviour)).TimeExists
        );
    }

    [Fact]
    public void EachCopyOwnsItsStatefulPartsAndSharesTheRest()
    {
        var volley = Resources.Load<ProjectileAction>("Abilities/Test/Volley")!;
        var first = (ProjectileAction)volley.DeepCopy();
        var second = (ProjectileAction)volley.DeepCopy();

        first.amount = 3;
        // The change to the first copy may show neither in the second nor in the loaded action.
        Assert.Equal((0, 0), (second.amount, volley.amount));
        Assert.Equal((8f, 2), (((Ripple)first._Current!).Speed, first._Current!.MaxProjectile));
        Assert.NotSame(first._Current, second._Current);

        var copiedQuake = Assert.IsType<ActionSubAbility>(first.actionWhenHitEnemies[0]);
        var designerQuake = (ActionSubAbility)volley.actionWhenHitEnemies[0]!;
        Assert.NotSame(designerQuake, copiedQuake);
        Assert.NotSame(
            designerQuake.subActionsBasedOnTargetBeaviour[0],
            copiedQuake.subActionsBasedOnTargetBeaviour[0]
        );
        // The term that finds the targets is shared between the loaded action and its copy, so
        // code that changes it on one would change it for both.
        Assert.Same(designerQuake.FindCharacter, copiedQuake.FindCharacter);
    }

    [Fact]
    public void TheAbilityManagerOwnsEveryCopy()
    {
        // The manager is made before the copies, so that it is there to record them.
        var manager = new SceneObject("abilities").AddComponent<AbilityManager>();
        var quake = Resources.Load<ActionSubAbility>("Abilities/Test/Quake")!;
        var ability = new Ability();

        var quakeCopy = quake.DeepCopy();
        var abilityCopy = ability.DeepCopy();
        Assert.Contains(quakeCopy, manager.AllExtraScriptableObjectBeCreatedInRuntime);
        Assert.Contains(abilityCopy, manager.AllScriptableObjectBeCreatedInRuntime);
        // Copies of actions and of abilities go to two separate lists, and an action must not turn
        // up in the one for abilities.
        Assert.DoesNotContain(quakeCopy, manager.AllScriptableObjectBeCreatedInRuntime);
    }
}
