namespace Ombrelis.Assets;

/// <summary>Marks a pooled copy with the template whose queue it goes back to.</summary>
public sealed class SimplePoolItem : Component
{
    [Transient]
    public SceneObject? Prefab { get; set; }

    internal long LastEnabledFrame { get; private set; }

    public void Hide()
    {
        var own = SceneObject;
        ZKPoolManager.instance.PushToPool(ref own);
    }

    public void HideWhenChangingScene() => SceneObject.Destroy();

    protected override void OnEnable() => LastEnabledFrame = Time.Frames;

    protected override void OnStart() => Scenes.Loaded += LeaveWithTheScene;

    // The change is heard once the new scene is built: a copy that scene has just taken out again must stay.
    void LeaveWithTheScene(string scene)
    {
        if (LastEnabledFrame < Time.Frames)
            HideWhenChangingScene();
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= LeaveWithTheScene;
        if (ZKPoolManager.IsInstanceExist)
            ZKPoolManager.instance.Forget(this);
    }
}
