namespace Ombrelis.Core;

/// <summary>Set in a template: plays its object's sound when something comes into the object's trigger, or only the first time.</summary>
[Authored]
public sealed class PlaySoundOnTrigger : Component
{
    public bool playOnlyOnce;
    public bool played;

    protected override void OnTriggerEnter(Collider other) => Play();

    void Play() => PlayOnce.Play(playOnlyOnce, ref played, () => GetComponent<AudioSource>()?.Play());
}
