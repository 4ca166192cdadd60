namespace Ombrelis.Client.Tests.Battle;

/// <summary>A battle's clock, camera and effects, and one unit that no rules drive.</summary>
public abstract class BattleViewTest : ClientTest
{
    protected BattleViewTest()
    {
        new SceneObject("Timer").AddComponent<Timer>();
        Camera = new SceneObject("Camera").AddComponent<Camera>();
        Camera.Transform.Position = new(0f, 5f, -30f);
        // As in the menu, the scene's copy of the global object hands the battle's camera over.
        GlobalData.CopyIntoScene();
        Catalogs.Templates.Find("BattleEffects")!.Copy();
        Unit = new SceneObject("Unit").AddComponent<BaseCharacter>();
        Unit.Transform.Position = new(2f, 3f, 4f);
        Host.Step();
    }

    protected Camera Camera { get; }

    protected BaseCharacter Unit { get; }

    protected static bool IsOut(SceneObject? pooled) => BattlePool.Current.IsSpawned(pooled);

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}
