namespace Ombrelis.Model;

/// <summary>A hero's fighting styles.</summary>
[Flags]
public enum EStyle : short
{
    None = 0,
    Strength = 1,
    Agility = 4,
    Intelligence = 8,
}
