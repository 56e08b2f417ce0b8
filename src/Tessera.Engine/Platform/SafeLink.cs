using System.Text.RegularExpressions;

namespace Tessera.Engine;

/// <summary>
/// What a link from settings or a downloaded document may be: a web page, or a mail to one address whose only
/// fields are its subject and body. Anything more (attachments, copies, other schemes) could act for the player.
/// </summary>
public static partial class SafeLink
{
    static readonly string[] MailFields = ["subject", "body"];

    // One plain address: no display name, no list, nothing that would start a field.
    [GeneratedRegex(@"^[A-Za-z0-9.!#$'*+\-/=^_`{|}~]+@[A-Za-z0-9](?:[A-Za-z0-9\-.]*[A-Za-z0-9])?$")]
    private static partial Regex PlainAddress { get; }

    public static bool IsAddress(string address) => address.Length <= 254 && PlainAddress.IsMatch(address);

    /// <summary>A prepared mail, or nothing (and a log line) when the address is not one plain address.</summary>
    public static string? Mail(string address, string subject, string body)
    {
        if (!IsAddress(address))
        {
            Log.Warning($"\"{address}\" is not one mail address, so no mail is prepared");
            return null;
        }
        return $"mailto:{address}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";
    }

    public static bool IsAllowed(Uri link) =>
        link.Scheme switch
        {
            "http" or "https" => link.Host.Length > 0 && link.UserInfo.Length == 0,
            "mailto" => IsAllowedMail(link.OriginalString),
            _ => false,
        };

    static bool IsAllowedMail(string link)
    {
        string rest = link["mailto:".Length..];
        int query = rest.IndexOf('?');
        string address = Uri.UnescapeDataString(query < 0 ? rest : rest[..query]);
        if (!IsAddress(address))
            return false;
        if (query < 0)
            return true;
        return rest[(query + 1)..]
            .Split('&')
            .All(field =>
                MailFields.Contains(Uri.UnescapeDataString(field.Split('=')[0]), StringComparer.OrdinalIgnoreCase)
            );
    }
}
