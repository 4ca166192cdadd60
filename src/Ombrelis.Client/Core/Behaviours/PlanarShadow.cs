namespace Ombrelis.Core;

/// <summary>Set in a template: the height of the ground that its object's flattened shadow is cast on.</summary>
[Authored]
public sealed class PlanarShadow : Component
{
    public float planeHeight;

    protected override void OnStart() => GetComponent<Visual>()?.MaterialInstance.SetFloat("planeHeight", planeHeight);
}
