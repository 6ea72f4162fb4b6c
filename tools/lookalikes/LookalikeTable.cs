using System.Globalization;
using System.Text;
using Zorvik.Desktop;
using Zorvik.Engine.UI;

namespace Zorvik.Lookalikes;

/// <summary>
/// The letters that the game's own fonts draw so that a reader cannot tell them apart in a name, in groups, as the service
/// reads them: one group a line, by code point, the first standing for the others.
/// </summary>
public static class LookalikeTable
{
    public const string Heading = """
        # Letters that the game's own fonts (Manrope, and DejaVu Sans for what it lacks) draw alike at a name's size.
        # Made by tools/lookalikes from src/desktop/assets/fonts: run it again whenever a font changes.
        # One group a line; the service takes each letter for the first of its group before it compares names.
        """;

    /// <summary>The table as the fonts give it now.</summary>
    public static string FromFonts()
    {
        var faces = Typefaces.Install();
        var weights = Enum.GetValues<FontWeight>();
        Rune[] letters = [.. Letters(faces, weights)];
        var pictures = weights.Select(weight => letters.Select(letter => new LetterPicture(faces, letter, weight)).ToArray()).ToArray();

        // Letters alike in any weight are one group, and so are letters alike through another.
        var group = Enumerable.Range(0, letters.Length).ToArray();
        int Root(int i) => group[i] == i ? i : group[i] = Root(group[i]);
        foreach (var drawn in pictures)
        {
            for (var i = 0; i < letters.Length; i++)
            {
                for (var j = i + 1; j < letters.Length; j++)
                {
                    if (Root(i) != Root(j) && drawn[i].LooksLike(drawn[j]))
                        group[Root(j)] = Root(i);
                }
            }
        }

        var table = new StringBuilder(Heading).Append('\n');
        foreach (var members in Enumerable.Range(0, letters.Length).GroupBy(Root).Where(members => members.Count() > 1))
        {
            table.AppendJoin(' ', members.Select(i => $"{letters[i].Value:X4}"))
                .Append(" # ").AppendJoin(' ', members.Select(i => letters[i])).Append('\n');
        }
        return table.ToString();
    }

    // Every letter and digit that a font of the game's has, as the service compares it: in its decomposed form, which a
    // letter with an accent or a compatibility form never is.
    private static IEnumerable<Rune> Letters(Typefaces faces, FontWeight[] weights)
    {
        for (var codePoint = 0; codePoint <= 0x10FFFF; codePoint++)
        {
            if (!Rune.IsValid(codePoint))
                continue;
            var letter = new Rune(codePoint);
            if (Rune.GetUnicodeCategory(letter) is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
                    or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
                    or UnicodeCategory.DecimalDigitNumber
                && weights.Any(weight => faces.Find(letter, weight).Index != 0)
                && letter.ToString().Normalize(NormalizationForm.FormKD) == letter.ToString())
                yield return letter;
        }
    }
}
