namespace Ombrelis.UI;

/// <summary>
/// Sets the labels of a row of tabs at one size: the size the longest of them shrinks to, so that a long name does not
/// read smaller than its neighbours. Once the row changes width they start again from the size they were asked for.
/// </summary>
public sealed class EvenLabels : Component
{
    readonly List<Text> labels = [];
    readonly Dictionary<Text, float> asked = [];
    float width = -1f;

    protected override void OnUpdate()
    {
        SceneObject.GetComponentsInChildren(labels);
        // A tab's name stands straight on its toggle; a count or a badge inside a tab keeps its own size.
        labels.RemoveAll(label =>
            label.PlainText.Length == 0 || label.SceneObject.Parent?.GetComponent<Toggle>() is null
        );
        if (labels.Count < 2)
            return;
        foreach (var label in labels)
            asked.TryAdd(label, label.FontSize);
        var span = SceneObject.GetComponent<RectTransform>()?.Width ?? 0f;
        if (span != width)
        {
            width = span;
            foreach (var label in labels)
                label.FontSize = asked[label];
        }
        var smallest = labels.Min(label => label.FittedSize);
        foreach (var label in labels)
        {
            if (label.FontSize - smallest > 0.5f)
                label.FontSize = smallest;
        }
    }
}
