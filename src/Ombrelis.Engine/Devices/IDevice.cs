namespace Ombrelis.Engine;

/// <summary>What a host lends the game of the machine it runs on. The game reaches it through <see cref="Device"/>.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Whether typing arrives as text events.</summary>
    bool AcceptsText { get; set; }

    /// <summary>On, the screen never dims, locks or starts its saver; off, it follows the system's setting.</summary>
    bool KeepsScreenOn { get; set; }

    /// <summary>Answers with the chosen path, or with null when the player gives up. May answer from any thread.</summary>
    void PickFile(FileFilter filter, Action<string?> picked);

    void OpenLink(Uri address);

    /// <summary>Waits for the player and gives the index of the button, or -1 when the box was dismissed.</summary>
    int ShowMessage(string title, string message, IReadOnlyList<string> buttons);
}

/// <summary>The files that a picker offers, such as <c>new("Pictures", "png", "jpg")</c>.</summary>
public sealed record FileFilter(string Name, params string[] Extensions);
