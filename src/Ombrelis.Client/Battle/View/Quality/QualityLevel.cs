/*
 * Ranks effect quality; ParticleQuality shows layers up to that number.
 */
namespace Ombrelis.Battle;

public enum QualityLevel
{
    Low = 0,
    Medium = 1,
    High = 2,
    Ultra = 3,
    Auto = 4,
}
