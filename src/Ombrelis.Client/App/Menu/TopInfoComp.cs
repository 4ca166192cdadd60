namespace Ombrelis.App;

/// <summary>The side buttons of the main menu.</summary>
[Unbuilt]
public sealed partial class TopInfoComp : ManualSingletonMono<TopInfoComp>
{
    public SceneObject bagGO = null!;
}
