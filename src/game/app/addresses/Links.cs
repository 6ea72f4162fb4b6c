using Zorvik.Engine;

namespace Zorvik;

/// <summary>Hands web pages and mails to the desktop. Each call answers whether a program took it.</summary>
public static class Links
{
    public static bool IsWeb(string? address) => WebRequest.IsWebAddress(address, out _);

    /// <summary>Opens http and https addresses only: on a desktop, other kinds can run a program.</summary>
    public static bool OpenWeb(string? address)
    {
        if (IsWeb(address))
            return App.OpenLink(address!);

        if (!string.IsNullOrEmpty(address))
            Debug.LogWarning($"Not opened, since it is no web address: {address}");
        return false;
    }

    /// <summary>Opens the mail composer, filled in. With no receiver, the player chooses one.</summary>
    public static bool OpenMail(string receiver, string subject, string body)
    {
        string to = Uri.EscapeDataString(receiver).Replace("%40", "@");
        string content = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}";

        // Uri takes one plain address in front of the question mark; a list of them has to go behind it.
        string link = $"mailto:{to}?{content}";
        return App.OpenLink(Uri.TryCreate(link, UriKind.Absolute, out _) ? link : $"mailto:?to={to}&{content}");
    }

    /// <summary>Escapes a text as a web form would: a space becomes a plus sign.</summary>
    public static string EscapeForm(string text) => Uri.EscapeDataString(text).Replace("%20", "+");
}
