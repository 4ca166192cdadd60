namespace KAudio;

/// <summary>The sound of the pooled "Audio3D" object, and the base of the voice cassette.</summary>
public class SoundComponent : KAudioComponent;
