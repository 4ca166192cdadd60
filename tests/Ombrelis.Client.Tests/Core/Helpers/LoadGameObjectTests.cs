using Ombrelis.Core;
using Ombrelis.Engine;

namespace Ombrelis.Client.Tests;

public sealed class LoadGameObjectTests : ClientTest
{
    // A copy wakes where it is made, at the root, and is scaled only once it is awake under its parent.
    [Theory]
    [InlineData(true, false, 2f)]
    [InlineData(false, true, 2f)]
    public void ACopyWakesBeforeItsScaleIsReset(bool templateActive, bool wakesUnderParent, float scaleSeen)
    {
        var parent = new SceneObject("parent");
        var template = new SceneObject("template");
        template.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        template.Transform.LocalPosition = new Vector3(5f, 5f, 5f);
        template.AddComponent<Witness>();
        template.SetActive(templateActive);

        var copy = DVGameObjectUtils.LoadGameObject(parent, template)!;

        var witness = copy.GetComponent<Witness>()!;
        Assert.Equal(
            (wakesUnderParent, scaleSeen, true, Vector3.One, Vector3.Zero),
            (
                witness.underParent,
                witness.scale,
                copy.ActiveSelf,
                copy.Transform.LocalScale,
                copy.Transform.LocalPosition
            )
        );
    }

    // The slow copy stands at its parent's origin from the moment it is made, before it is centred and shown.
    [Fact]
    public void ASlowCopyIsMadeAtItsParentsOrigin()
    {
        var parent = new SceneObject("parent");
        parent.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        var template = new SceneObject("template");
        template.Transform.LocalPosition = new Vector3(5f, 5f, 5f);
        template.Transform.LocalRotation = Quaternion.Euler(0f, 60f, 0f);

        var steps = DVGameObjectUtils.LoadGameObject1(parent, template, true, _ => { }).GetEnumerator();
        for (var step = 0; step < 3; step++)
            Assert.True(steps.MoveNext());

        var copy = parent.Children.Single();
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (copy.Transform.LocalPosition, copy.Transform.LocalRotation));
    }

    // A file that cannot be read is reported with its path and the reason, and nothing is given back.
    [Theory]
    [InlineData("Broken/Hall.yaml", "prefab")]
    [InlineData("Broken/Hall.png", "texture")]
    [InlineData("Broken/Hall.txt", "text asset")]
    public void AnUnreadableFileLoadsAsNothing(string file, string kind)
    {
        using var broken = Resources.Mount([new ContentFile(file, () => throw new IOException("the disk is gone"))]);

        object? loaded = kind switch
        {
            "prefab" => DVGameObjectUtils.LoadPrefab("Broken/Hall"),
            "texture" => DVGameObjectUtils.LoadTexture("Broken/Hall"),
            _ => DVGameObjectUtils.LoadTextAsset("Broken/Hall"),
        };

        Assert.Null(loaded);
        Assert.Equal([$"Cannot load {kind} Broken/Hallwith error the disk is gone"], Host.TakeErrors());
    }

    sealed class Witness : Component
    {
        public bool underParent;
        public float scale;

        protected override void OnEnable()
        {
            underParent = SceneObject.Parent is not null;
            scale = SceneObject.Transform.LocalScale.X;
        }
    }
}
