namespace Ombrelis.App;

/// <summary>Plays a short scene from a template and goes on when its animation has played through.</summary>
public sealed class TutorialTimelineBehaviour : TutorialBaseBehaviour
{
    /// <summary>The scene, whose root animator plays it once.</summary>
    [Authored]
    public SceneObject? prefObject;

    SceneObject? director;

    public override void OnInit()
    {
        if (prefObject is not { } template)
        {
            Log.Error("Missing Reference Timeline Object");
            Complete();
            return;
        }
        director = template.Copy();
        director.Name = template.Name;
    }

    public override void OnUpdate()
    {
        if (director is null || IsPlaying(director))
            return;
        director.Destroy();
        director = null;
        Complete();
    }

    public override void Release()
    {
        base.Release();
        if (director.IsAlive())
            director!.Destroy();
        director = null;
    }

    static bool IsPlaying(SceneObject scene) =>
        scene.IsAlive() && scene.GetComponent<Animator>() is { } animator && animator.NormalizedTime < 1f;
}
