namespace Ombrelis.Core;

/// <summary>What the play-on-contact components share: play each time, or only the first time.</summary>
static class PlayOnce
{
    public static void Play(bool onlyOnce, ref bool played, Action play)
    {
        if (onlyOnce && played)
            return;
        play();
        played = true;
    }
}
