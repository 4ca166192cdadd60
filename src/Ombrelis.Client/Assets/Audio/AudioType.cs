/*
 * Kinds of sound with explicit numbers, None being the default value.
 */
namespace KAudio;

public enum AudioType
{
    None = 0,
    Music = 1,
    Sound = 2,
    UISound = 3,
}
