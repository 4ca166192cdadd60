namespace Ombrelis.Battle;

// Declared ahead of the damage pipeline for the unit's intake and hooks.



/// <summary>What a heal is measured against.</summary>
public enum EBuffHPType
{
    Maximum = 1,
    Lost = 2,
    CurrentHP = 3,
    CurrentHPPercent = 4,
}

