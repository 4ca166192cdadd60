namespace Ombrelis.Core;

/// <summary>Set in a template: plays its object's animation when something comes into the object's trigger, or only the first time.</summary>
[Authored]
public sealed class PlayAnimationOnTrigger : Component
{
    public bool playOnlyOnce;
    public bool played;

    protected override void OnTriggerEnter(Collider other) => Play();

    void Play() => PlayOnce.Play(playOnlyOnce, ref played, () => GetComponent<Animation>()?.Play());
}
