/*
 * Builds a sign-in button together with a connected label that starts hidden; For hands back the
 * node to place and the component to keep, and LoadUI later switches the pair.
 */
namespace Ombrelis.App;

/// <summary>A platform's button, which says so and stops answering once that platform is connected.</summary>
public sealed class ButtonLoginComp : Widget
{
    Button btnLogin = null!;
    Text txtConnected = null!;

    public static Node For(string term, Action onClick, out ButtonLoginComp button)
    {
        button = new();
        var made = button;
        return Skin.SecondaryButton(term, term, onClick)
            .Bind(out made.btnLogin)
            .Add(Skin.Label("UI_CONNECTED").FontSize(30f).Tint(Palette.Good).Bind(out made.txtConnected).Hidden())
            .With(made);
    }

    /// <summary>
    /// Works both ways: false brings the button back and hides the label.
    /// </summary>
    public void LoadUI(bool isConnected)
    {
        btnLogin.Interactable = !isConnected;
        txtConnected.SceneObject.SetActive(isConnected);
    }
}
