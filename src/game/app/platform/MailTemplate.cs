using System.Xml.Linq;

namespace Zorvik;

/// <summary>A packaged mail: a <see cref="TextFile"/> with a "subject" and a "body".</summary>
internal static class MailTemplate
{
    public static bool Open(string asset, string receiver, params (string Token, string Value)[] values)
    {
        XDocument? file = TextFile.Load(asset);
        return Links.OpenMail(receiver, Filled("subject"), Filled("body"));

        string Filled(string key) =>
            values.Aggregate(TextFile.Find(file, key), (text, fill) => text.Replace(fill.Token, fill.Value)).TrimEnd();
    }
}
