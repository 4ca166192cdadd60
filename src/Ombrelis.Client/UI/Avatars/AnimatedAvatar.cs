namespace Ombrelis.UI;

/// <summary>A moving profile picture: square layers from the back, which a graph's tracks find as "/0", "/1" and so on.</summary>
[Authored]
public sealed class AnimatedAvatar : DesignerAsset
{
    public List<Sprite> Layers { get; set; } = [];

    public AnimatorGraph? Motion { get; set; }

    public Node Layout() =>
        Ui.Stack(Ui.Repeat(Layers.Count, index => Ui.Image(Layers[index]).Name($"{index}")))
            .Name(Name)
            .With(new Animator { Graph = Motion });
}
