namespace Ombrelis.Core;

/// <summary>Lets one model play its own clips in the graph that all models share.</summary>
[Authored]
public sealed class CAnimationClipOverrides : Component
{
    public List<AnimationClipOverride> clipOverrides = [];

    public void Init(Animator animator) =>
        animator.Graph = animator.Graph?.WithClips(
            $"Animator_{SceneObject.Name}",
            clipOverrides.Select(entry => KeyValuePair.Create(entry.clipNamed, entry.overrideWith ?? new()))
        );

    protected override void OnStart() => Init(GetComponent<Animator>()!);

    [Authored]
    public sealed class AnimationClipOverride
    {
        public AnimationClipOverride() { }

        /// <summary>An entry for that clip with no replacement yet.</summary>
        public AnimationClipOverride(string clipNamed) => this.clipNamed = clipNamed;

        public string clipNamed = "";

        /// <summary>None leaves the state without motion.</summary>
        public AnimationClip? overrideWith;
    }
}
