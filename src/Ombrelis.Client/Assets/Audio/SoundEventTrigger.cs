namespace KAudio;

/// <summary>Clicks when its widget is pressed.</summary>
[Authored]
public sealed class SoundEventTrigger : Component, IPressHandler
{
    public const string CLICK_AUDIO_EVENT = "SfxClick";

    public string OnClickSFX { get; set; } = "sfx_button_click";

    public void OnPress(Pointer pointer) => SfxManager.Instance.Play2D(OnClickSFX);

    public void OnRelease(Pointer pointer) { }
}

/// <summary>A sound and the audio event it stands for.</summary>
public sealed record SoundEvent(string nameSFX = "sfx_event", string audioEvent = SoundEventTrigger.CLICK_AUDIO_EVENT);
