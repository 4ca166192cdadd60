/*
 * On init, gives each entry's object the position, rotation and scale of a target found below a
 * named root, then completes in the same call. The copy is made once, so a target that moves later
 * is not followed.
 */
namespace Ombrelis.App;

/// <summary>Moves objects onto others, as a prop is set on the spot that a lesson is about.</summary>
public sealed class TutorialCopyTransformBehaviour : TutorialBaseBehaviour
{
    public sealed class ComponentData
    {
        [Authored]
        public string nameSelf = "";

        [Authored]
        public string nameTarget = "";

        [Authored]
        public string nameTargetRoot = "";

        [Authored]
        public bool resetScale;
    }

    [Authored]
    public List<ComponentData> components = [];

    public override void OnInit()
    {
        foreach (var entry in components)
        {
            var self = Find(entry.nameSelf);
            var root = Find(entry.nameTargetRoot);
            var target = root?.Transform.FindDeepChild(entry.nameTarget);
            // A missing object, root or target skips the whole entry, so nothing is left half
            // placed.
            if (self is null || target is null)
                continue;
            self.Transform.Position = target.Position;
            self.Transform.Rotation = target.Rotation;
            self.Transform.LocalScale = entry.resetScale ? Vector3.One : target.LocalScale;
        }
        Complete();
    }
}
