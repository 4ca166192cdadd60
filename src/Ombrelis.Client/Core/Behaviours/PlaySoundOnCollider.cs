namespace Ombrelis.Core;

/// <summary>Set in a template: plays its object's sound when something collides with the object, or only the first time.</summary>
[Authored]
public sealed class PlaySoundOnCollider : Component
{
    public bool playOnlyOnce;
    public bool played;

    protected override void OnCollisionEnter(Collision collision) => Play();

    void Play() => PlayOnce.Play(playOnlyOnce, ref played, () => GetComponent<AudioSource>()?.Play());
}
