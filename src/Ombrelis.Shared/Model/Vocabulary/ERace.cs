/// <summary>A hero's races.</summary>
[Flags]
public enum ERace : short
{
    None = 0,
    Beast = 1,
    Elf = 8,
    Goblin = 32,
    Undead = 64,
    Human = 128,
    Demon = 4096,
    God = 8192,
    /// <summary>
    /// The seven race bits together: 233 for the first five, plus 4096 and 8192.
    /// </summary>
    All = 12521,
}
