/*
 * Builds a unit with a one-material model, calls OnRealDead and lets the host run, then reads the
 * material the model wears and the model's height. The first test looks in the middle of the fade
 * or sinking, the second once the unit has been switched off. The worn material is read through
 * ChessPrefabTransformInformation and is distinct from the one the test made.
 */
namespace Ombrelis.Client.Tests;

/// <summary>How a dead unit's model leaves the board: toon materials fade, any other sinks the model.</summary>
public sealed class DeathFadeTests : UnitTest
{
    static readonly Color Paint = Color.Rgb(0x336699);

    [Theory]
    [InlineData("toon", 0.5f, 0f)]
    [InlineData("plain", 1f, 2.1f)]
    public void AfterThreeSecondsLyingAModelFadesItsToonColoursOrSinks(string shader, float alpha, float sunk)
    {
        var unit = Fighter("22");
        (unit.gameManager = Battle).FadeSpeed = 0.5f;
        var model = new SceneObject("model", unit.SceneObject);
        var look = new Material
        {
            Shader = shader == "toon" ? Shader.Toon : Shader.Plain,
            Colors = { [Material.MainColor] = Paint, [Material.OutlineColor] = Color.Black },
            Textures = { [Material.MainTextureName] = null },
        };
        new SceneObject("body", model).AddComponent(new Puppet { Material = look });
        var info = model.AddComponent<ChessPrefabTransformInformation>();
        var height = model.Transform.Position.Y;
        unit.LiveCharacter.IsDied = true;

        unit.OnRealDead(unit.LiveCharacter);
        // Three of these seconds pass with the model lying still. The fourth fades a toon material
        // by 0.5 × 1 s to an alpha of 0.5, or sinks a plain model by about 2.1.
        Host.Wait(4f);

        // While a toon material fades, its outline takes on the main colour, so the red part of
        // the paint is read from the outline in that case.
        var worn = info.OriginMaterials[0]!;
        Assert.Equal(
            (alpha, shader == "toon" ? alpha : 1f, sunk, Paint.R),
            (
                MathF.Round(worn.GetColor(Material.MainColor).A, 1),
                MathF.Round(worn.GetColor(Material.OutlineColor).A, 1),
                MathF.Round(height - model.Transform.Position.Y, 1),
                worn.GetColor(shader == "toon" ? Material.OutlineColor : Material.MainColor).R
            )
        );
        // The source material must keep its colours, since only the worn one may change.
        Assert.Equal(Paint, look.GetColor(Material.MainColor));
    }

    [Fact]
    public void AModelLeavesTheBoardWithItsToonColoursWholeAgain()
    {
        var unit = Fighter("22");
        var model = new SceneObject("model", unit.SceneObject);
        var look = new Material
        {
            Shader = Shader.Toon,
            Colors = { [Material.MainColor] = Paint },
            Textures = { [Material.MainTextureName] = null },
        };
        new SceneObject("body", model).AddComponent(new Puppet { Material = look });
        var info = model.AddComponent<ChessPrefabTransformInformation>();

        unit.OnRealDead(unit.LiveCharacter);
        // The wait ends when the unit is switched off, and by then both colours must be restored,
        // with the outline black again.
        Host.StepUntil(() => !unit.SceneObject.ActiveSelf, seconds: 8f);

        var worn = info.OriginMaterials[0]!;
        Assert.Equal(
            (false, Paint, Color.Black),
            (unit.SceneObject.ActiveSelf, worn.GetColor(Material.MainColor), worn.GetColor(Material.OutlineColor))
        );
    }
}
