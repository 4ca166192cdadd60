namespace Ombrelis.Battle;

/// <summary>The picture of an effect's icon in a battle layout.</summary>
public sealed class EffectIconComp : View
{
    public Image? icon;
}
