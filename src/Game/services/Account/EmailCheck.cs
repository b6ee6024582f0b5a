using System.Net.Mail;

namespace Game.Services;

/// <summary>The account forms' only check: the text is one bare e-mail address and nothing else.</summary>
public static class EmailCheck
{
    public static bool IsValid(string? text) =>
        !string.IsNullOrEmpty(text) && MailAddress.TryCreate(text, out var address) && address.Address == text;
}
