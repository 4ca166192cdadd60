namespace Ombrelis.Core;

/// <summary>Lets one model play its own clips in the graph that all models share.</summary>
[Authored]
public sealed class CAnimationClipOverrides : Component
{
    public List<AnimationClipOverride> clipOverrides = [];

    public void Init(Animator animator) =>
        animator.Graph = animator.Graph?.WithClips(
            $"Animator_{SceneObject.Name}",
            // In order, so that a later entry for the same clip wins.
            clipOverrides.GroupBy(
                entry => entry.clipNamed,
                (name, entries) => KeyValuePair.Create(name, entries.Last().overrideWith ?? new())
            )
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
