namespace Ombrelis.Features.Stores;

/// <summary>A sub-page of the store page: what it holds and the toggles that lead into it.</summary>
public sealed class UIStoreSubTab : View
{
    public List<SceneObject> listUIContent { get; } = [];
    public List<Toggle> listToggleUIContent { get; } = [];

    protected override Node Layout() => Ui.Stack();
}
