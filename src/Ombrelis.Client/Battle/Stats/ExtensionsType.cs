namespace Ombrelis.Battle;

/// <summary>Tells helpful modifiers from harmful ones.</summary>
public static class ExtensionsType
{
    public static bool IsBuffTimer(this SoftCCValueTimer timer) =>
        timer is __BuffConst or __BuffTimer || timer.flatValue + timer.percent > 0f;
}
