namespace KAudio;

/// <summary>Something that plays, pauses and stops after a delay in seconds.</summary>
public interface IAudio
{
    void Play(float delayTime);

    void Pause(float delayTime);

    void Stop(float delayTime);
}
