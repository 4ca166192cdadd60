namespace KAudio;

/// <summary>Clicks when its widget is pressed.</summary>
[Authored]
public sealed class SoundEventTrigger : Component, IPressHandler
{
    public string OnClickSFX { get; set; } = "sfx_button_click";

    public void OnPress(Pointer pointer) => SfxManager.Instance.Play2D(OnClickSFX);

    public void OnRelease(Pointer pointer) { }
}
