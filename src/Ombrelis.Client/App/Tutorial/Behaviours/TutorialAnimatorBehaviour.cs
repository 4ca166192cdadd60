/*
 * On init, plays the named state on each entry's Animator and completes at once, without waiting
 * for the animation to end; an entry whose object or Animator is not found is passed over without
 * a log.
 */
namespace Ombrelis.App;

/// <summary>Puts animated objects into a state of their graphs.</summary>
public sealed class TutorialAnimatorBehaviour : TutorialBaseBehaviour
{
    public sealed class ComponentData
    {
        [Authored]
        public string nameObject = "";

        [Authored]
        public string clipName = "";

        [Authored]
        public int layer;

        [Authored]
        public float normalizedTime;
    }

    [Authored]
    public List<ComponentData> components = [];

    public override void OnInit()
    {
        foreach (var entry in components)
            Find(entry.nameObject)?.GetComponent<Animator>()?.Play(entry.clipName, entry.layer, entry.normalizedTime);
        Complete();
    }
}
