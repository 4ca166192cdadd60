namespace Ombrelis.Battle;

/// <summary>A model's measures and anchor points. So far it holds only what effects and bars ask of it.</summary>
[Unbuilt, Authored]
public sealed partial class ChessPrefabTransformInformation : Component
{
    public Transform? Head;
    public Transform? LeftHand;
    public Transform? RightHand;
    public float OffsetHead;
    public float OffsetHPBar = 3f;
}
