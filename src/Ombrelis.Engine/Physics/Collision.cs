namespace Ombrelis.Engine;

/// <summary>What a collider began to touch.</summary>
public sealed class Collision(Collider collider)
{
    /// <summary>The other one.</summary>
    public Collider Collider => collider;

    public SceneObject SceneObject => collider.SceneObject;
}
