using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Ombrelis.Core;

public static partial class GameUtils
{
    /// <summary>The tint of a feature that is still locked.</summary>
    public static Color GrayColor { get; } = new(0.55f, 0.55f, 0.55f);

    // Read once: a login remembered under one key must read back under it for the rest of the run.
    static readonly byte[] key = LoginKeySetting();
    static readonly byte[] iv = LoginKeySetting();

    static byte[] LoginKeySetting() =>
        Convert.FromHexString(Environment.GetEnvironmentVariable("OMBRELIS_LOGIN_KEY") ?? "5A13C79E42B86DF1");

    /// <summary>Content always comes packed with the game.</summary>
    public static bool IsAssetBundle() => true;

    public static bool IsEditor() => false;

    /// <summary>Editor-only tracing; the game itself writes nothing.</summary>
    public static void DebugEditor(string log) { }

    public static bool IsAndroid() => OperatingSystem.IsAndroid();

    public static bool IsIos() => OperatingSystem.IsIOS();

    public static bool IsAndroidOrIOS() => IsAndroid() || IsIos();

    public static void ShowResourceNotEnough() => UIManager.Instance.AddFloatingText("UI_INSUFFICIENT_RESOURCE");

    public static Region GetRegionByContinent(string? continent) =>
        continent switch
        {
            "EU" => Region.EUWest,
            "AF" or "NA" or "SA" => Region.USCentral,
            _ => Region.Singapore,
        };

    public static int ChildCountActive(SceneObject parent) => parent.Children.Count(child => child.ActiveSelf);

    public static Routine ExecuteAsCoroutine(Component owner, Action? action) =>
        owner.StartRoutine(CoroutineExecute(action));

    public static IEnumerable<Wait> CoroutineExecute(Action? action)
    {
        action?.Invoke();
        yield return Wait.Frame;
    }

    /// <summary>One frame of the camera at the screen's size, without transparency.</summary>
    public static SKImage TakeScreenshotfromCamera(Camera camera) =>
        Screenshot(camera, new((int)Canvases.Size.X, (int)Canvases.Size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque));

    public static SKImage TakeScreenshotfromCameraWithCustomSize(Camera camera, int width, int height) =>
        Screenshot(camera, new(width, height));

    static SKImage Screenshot(Camera camera, SKImageInfo frame)
    {
        Log.Info($"Screenshot from {camera.SceneObject.Name}");
        using var surface = SKSurface.Create(frame);
        Renderer.PaintView(surface.Canvas, camera, new(frame.Width, frame.Height));
        return surface.Snapshot();
    }

    /// <summary>Keeps the remembered e-mail login from being read at a glance. What protects it is that its file is private.</summary>
    public static string Encrypt(string text)
    {
        using var cipher = LoginCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.Unicode.GetBytes(text), iv));
    }

    public static string Decrypt(string text)
    {
        using var cipher = LoginCipher();
        return Encoding.Unicode.GetString(cipher.DecryptCbc(Convert.FromBase64String(text), iv));
    }

    static DES LoginCipher()
    {
        var cipher = DES.Create();
        cipher.Key = key;
        return cipher;
    }
}
