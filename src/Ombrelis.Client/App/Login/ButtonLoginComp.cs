namespace Ombrelis.App;

/// <summary>A platform's button, which shows a tick and stops answering once that platform is connected.</summary>
public sealed class ButtonLoginComp : Widget
{
    SceneObject txtConnected = null!;

    public static Node For(string term, Action onClick, out ButtonLoginComp button)
    {
        var tick = Skin.Icon("check", 56f).Hidden();
        return Skin.SecondaryButton(term, term, onClick)
            .Add(tick)
            .With(button = new() { txtConnected = tick.SceneObject });
    }

    public void LoadUI(bool isConnected)
    {
        GetComponent<Button>()!.Interactable = !isConnected;
        txtConnected.SetActive(isConnected);
    }
}
