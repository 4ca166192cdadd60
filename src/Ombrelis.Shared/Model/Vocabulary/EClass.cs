/*
 * Gives each class its own bit so that several combine; 2 and 128 name none.
 */
namespace Ombrelis.Model;

/// <summary>A hero's classes.</summary>
[Flags]
public enum EClass : short
{
    None = 0,
    Assassin = 1,
    Demonhunter = 4,
    Druid = 8,
    Ranger = 16,
    Knight = 32,
    Mage = 64,
    Shaman = 256,
    Supporter = 512,
    Warrior = 1024,
}
