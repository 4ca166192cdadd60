/*
 * Marks a fighter as died, brings it back through KExecuteUnit and looks at what the revival
 * restores. One test follows the abilities told of it, using a nested ability that starts another
 * of its kind while it is being told. The others spoil the look of the body first, by shadow,
 * transparency or material, and expect it to be as before.
 */
namespace Ombrelis.Client.Tests.Battle;

/// <summary>A fallen fighter brought back onto the board, with the abilities that hear of it.</summary>
public sealed class ResurrectionTests : FightingBoardTest
{
    readonly BaseCharacter fallen;

    public ResurrectionTests()
    {
        fallen = Named("fallen", "22");
        fallen.IsDied = true;
    }

    /// <summary>Starts a fresh copy of itself for the unit it belongs to when that unit comes back, as Midu does.</summary>
    sealed class ComesBackWith : AbilityTracking, ISonata
    {
        /// <summary>
        /// Static because the ability that is told and the one it starts must share one count. The
        /// values outlast a test, so the test sets both before use.
        /// </summary>
        public static int Heard;
        public static BaseCharacter? Unit;

        public void Resurrects(ICharacter resurrecting, BaseCharacter resurrected, Vector2Int cell)
        {
            Heard++;
            if (resurrected == Unit)
                AbilityManager.AddExtraAbility(resurrected, new ComesBackWith())?.StartAbility();
        }
    }

    [Fact]
    public void AnAbilityStartedByTheRevivalIsNotToldOfItAndTheRevivalGoesOn()
    {
        (ComesBackWith.Heard, ComesBackWith.Unit) = (0, fallen);
        // This first ability is the one that hears of the revival; the count below is taken once
        // it is in.
        AbilityManager.AddExtraAbility(fallen, new ComesBackWith())!.StartAbility();
        var before = Abilities.AllAbilityInGame.Count;

        KExecuteUnit.OnResurrect(fallen, fallen, new(2, 2), 100f);

        // One call heard and one more ability in the game: the new one was started but not told.
        // Were it told as well, it would start another in turn, and so on.
        Assert.Equal((1, before + 1), (ComesBackWith.Heard, Abilities.AllAbilityInGame.Count));
        Assert.False(fallen.IsDied);
    }

    [Fact]
    public void TheRisenBodyGetsItsShadowAndFullColourBack()
    {
        var model = new SceneObject("model", fallen.SceneObject);
        var body = new SceneObject("body", model).AddComponent(
            new Puppet
            {
                Material = new() { Shader = Shader.Toon, Textures = { [Material.MainTextureName] = null } },
            }
        );
        model.AddComponent<ChessPrefabTransformInformation>().renders = [body];
        var look = fallen.Controller!.ChessPrefabTransformInformation!;
        // The cached colour is what the revival has to put back after HideShadow.
        look.ShadowCaching = [Color.Black];
        look.HideShadow();
        // An alpha of 0.2 stands for a body that has faded, so full colour means alpha 1 again.
        body.Material!.SetColor(Material.MainColor, Color.White with { A = 0.2f });

        KExecuteUnit.OnResurrect(fallen, fallen, new(2, 2), 100f);

        Assert.Equal(
            (Color.Black, 1f),
            (body.Material.GetColor(Material.ShadowColor), body.Material.GetColor(Material.MainColor).A)
        );
    }

    [Fact]
    public void TheBodyAloneComesBackInTheMaterialsItWasCachedWith()
    {
        var model = new SceneObject("model", fallen.SceneObject);
        var body = new SceneObject("body", model).AddComponent(
            new Puppet { Material = new() { Shader = Shader.Toon } }
        );
        model.AddComponent<ChessPrefabTransformInformation>().renders = [body];
        var worn = body.Material;
        // The cache is filled while the body still wears its first material; the swap on the next
        // line must come after it.
        fallen.Controller!.ChessPrefabTransformInformation!.CacheMaterials();
        body.Material = new Material { Shader = Shader.Plain };

        // Calls the inner step alone, without the rest of OnResurrect. The very same material
        // object must return, not an equal one.
        KExecuteUnit._Resurrect(fallen);

        Assert.Same(worn, body.Material);
    }
}
