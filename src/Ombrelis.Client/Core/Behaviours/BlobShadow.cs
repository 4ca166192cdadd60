namespace Ombrelis.Core;

/// <summary>Set in a template: the shadow cast under its object, shown at the lower graphics levels and hidden at the top one.</summary>
[Authored]
public sealed class BlobShadow : Component
{
    [Transient]
    public Projector? projector;

    /// <summary>Kept with the template; the graphics level decides.</summary>
    public bool UseBlobShadow;

    protected override void OnCreate() => projector = GetComponent<Projector>();

    protected override void OnEnable()
    {
        if (projector is null)
            return;
        switch (GraphicsQuality.Level)
        {
            case 0 or 1 or 2:
                projector.Enabled = true;
                break;
            case 3:
                projector.Enabled = false;
                break;
        }
    }
}
