using System.Text;
using System.Text.RegularExpressions;

namespace Ombrelis.App;

/// <summary>The e-mail form. Each check shows what is wrong and answers false.</summary>
public sealed class LinkAndSwitchEmailComp : View
{
    const int ShortestPassword = 6;

    public const string DefaultEmailPattern =
        @"^([0-9a-zA-Z]([\+\-_\.][0-9a-zA-Z]+)*)+@(([0-9a-zA-Z][-\w]*[0-9a-zA-Z]*\.)+[a-zA-Z0-9]{2,17})$";

    static readonly Dictionary<string, Regex> patterns = [];

    // None of the game's forms asks for a user name.
    readonly TextInput? userNameField = null;
    TextInput emailField = null!;
    TextInput passField = null!;
    TextInput rePassField = null!;

    /// <summary>For a new password, which is typed twice.</summary>
    public bool RepeatsPassword { get; init; }

    /// <summary>What a well-formed address matches whole; a form may set its own.</summary>
    public string emailPattern { get; init; } = DefaultEmailPattern;

    public Signal Edited { get; } = new();
    public string Email => emailField.Value;
    public string Password => passField.Value;
    public string UserName => userNameField?.Value ?? "";
    public bool validatePass => Password == rePassField.Value;

    public static void ShowMailSent() =>
        UIManager.Instance.AddFloatingText(Localization.Get("UI_RESET_MAIL_SENT"), Vector2.Zero, FloatingType.OK);

    public static bool IsWellFormed(string email, string pattern = DefaultEmailPattern) =>
        Pattern(pattern).IsMatch(email);

    // With backtracking, a long address that fails at its end would take exponential time.
    static Regex Pattern(string pattern)
    {
        if (!patterns.TryGetValue(pattern, out var regex))
            patterns[pattern] = regex = new(WordAsLetterDigitOrConnector(pattern), RegexOptions.NonBacktracking);
        return regex;
    }

    /// <summary>
    /// A word character in an address pattern is a letter, a decimal digit or a connector; the regex engine's own
    /// also takes the marks that combine with a letter, so an address could hide one in its domain.
    /// </summary>
    static string WordAsLetterDigitOrConnector(string pattern)
    {
        const string word = @"\p{L}\p{Nd}\p{Pc}";
        StringBuilder read = new(pattern.Length);
        var inClass = false;
        for (var at = 0; at < pattern.Length; at++)
        {
            var character = pattern[at];
            if (character == '\\' && at + 1 < pattern.Length)
            {
                var escaped = pattern[++at];
                if (escaped == 'w')
                    read.Append(inClass ? word : $"[{word}]");
                else
                    read.Append(character).Append(escaped);
                continue;
            }
            if (character == '[')
                inClass = true;
            else if (character == ']')
                inClass = false;
            read.Append(character);
        }
        return read.ToString();
    }

    public bool ValidateResetMail() =>
        Check(Email != "", "UI_EMAIL_NOT_BLANK") && Check(IsWellFormed(Email, emailPattern), "UI_INVALID_EMAIL");

    public bool ValidateLoginEmail() => ValidateResetMail() && Check(Password != "", "UI_PASS_NOT_BLANK");

    public bool ValidateLinkEmail() =>
        ValidateLoginEmail()
        && Check(validatePass, "UI_PASS_NOT_MATCH")
        && Check(Password.Length >= ShortestPassword, "UI_PASS_LENGTH_REQUIRED");

    public void ResetValue()
    {
        if (userNameField is not null)
            userNameField.Value = "";
        (emailField.Value, passField.Value, rePassField.Value) = ("", "", "");
    }

    protected override void OnEnable() => ResetValue();

    protected override Node Layout() =>
        Ui.Column(
                Field(out emailField, "email", "UI_EMAIL", TextInputKind.Line),
                Field(out passField, "password", "UI_PASSWORD", TextInputKind.Password),
                Field(out rePassField, "repeated", "UI_REPEAT_PASSWORD", TextInputKind.Password)
                    .Hidden(!RepeatsPassword)
            )
            .Gap(18f);

    static bool Check(bool holds, string complaint)
    {
        if (!holds)
            UIManager.Instance.AddFloatingText(Localization.Format(complaint, ShortestPassword));
        return holds;
    }

    Node Field(out TextInput field, string name, string term, TextInputKind kind) =>
        Skin.Input(out field, term, kind).Name(name).OnEdit(_ => Edited.Raise());
}
