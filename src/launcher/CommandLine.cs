/*
 * Turns the arguments into a LaunchOptions and hands it to the caller's function, whose result
 * becomes the exit code. Define wraps a small parser for each option and turns its null into a
 * parse error. Parsing comes first and an error ends the run there; otherwise the action fills in
 * defaults for options left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text.RegularExpressions;
using QuilloNative;

namespace Zorvik.Launcher;

/// <summary>The options that all programs take.</summary>
internal static partial class CommandLine
{
    private const int UsageError = 2;
    private const int SmallestWidth = 320, SmallestHeight = 240, LongestSide = 8192;

    private static readonly (int Width, int Height) DefaultSize = (1280, 720);

    /// <summary>Calls <paramref name="run"/>, unless help was asked for or an option is wrong. Returns the exit code.</summary>
    public static int Run(string[] args, string name, TextWriter output, TextWriter errors, Func<LaunchOptions, int> run)
    {
        var folder = Define("--data-dir", "DIR", "Where preferences, saved games and the log are kept.", "a folder",
            text => text.Length > 0 ? Path.GetFullPath(text) : null);
        var language = Define(
            "--language", "CODE", "The language, such as de or pt-BR. Default: the system's.", "a code such as de or pt-BR",
            text => LanguageTag().IsMatch(text) ? text.Replace('_', '-') : null);
        var size = Define("--size", "WxH", "The window's size in pixels. Default: 1280x720.",
            $"a size from {SmallestWidth}x{SmallestHeight} to {LongestSide}x{LongestSide}", ParseSize);
        // The cast makes the option's type int?, so a missing seed is null and 0 remains a usable
        // seed.
        var seed = Define("--seed", "N", "Makes deals and computer players repeatable.", "a whole number",
            text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : (int?)null);
        var backend = Define(
            "--backend", "android|ios|offline", "The multiplayer SDK's back-end. Default: android.", "android, ios or offline",
            ParseBackend);
        var server = Define("--server", "URL", "The multiplayer service to connect to.", "an https address, or http on this machine",
            text => Uri.TryCreate(text, UriKind.Absolute, out var url) && ClientSettings.IsSafe(url) ? url : null);

        var command = new RootCommand(name) { folder, language, size, seed, backend, server };
        // Runs from Invoke, after the error check, so a null here means that an option was left
        // out, not that its value was refused.
        command.SetAction(parsed =>
        {
            var (width, height) = parsed.GetValue(size) ?? DefaultSize;
            return run(new LaunchOptions(
                parsed.GetValue(folder) ?? DefaultFolder(name), parsed.GetValue(language) ?? SystemLanguage(), width, height,
                parsed.GetValue(seed), parsed.GetValue(backend) ?? BackendKind.Android, parsed.GetValue(server)));
        });

        var result = command.Parse(args);
        if (result.Errors is [var first, ..])
        {
            errors.WriteLine($"{name}: {first.Message} See --help.");
            return UsageError;
        }

        // With the library's own handler off, an exception from run reaches the caller of this
        // method.
        return result.Invoke(new InvocationConfiguration { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
    }

    /// <param name="parse">Gives null for a value that it does not accept.</param>
    private static Option<T> Define<T>(string name, string placeholder, string help, string expected, Func<string, T> parse)
    {
        return new(name) { HelpName = placeholder, Description = help, Arity = ArgumentArity.ExactlyOne, CustomParser = Parse };

        T Parse(ArgumentResult argument)
        {
            var text = argument.Tokens[0].Value;
            var value = parse(text);
            if (value is null)
                argument.AddError($"{name} takes {expected}, not \"{text}\".");
            return value;
        }
    }

    /// <summary>
    /// "1280x720" gives (1280, 720). "1280" has one part and "300x720" is too narrow, so both give
    /// null. The limits themselves are accepted.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x', 'X') is [var w, var h]
        && int.TryParse(w, out var width) && width is >= SmallestWidth and <= LongestSide
        && int.TryParse(h, out var height) && height is >= SmallestHeight and <= LongestSide
            ? (width, height)
            : null;

    /// <summary>
    /// Enum.TryParse also takes numbers and comma lists, so "1" would mean Ios; the letters check
    /// refuses both. Empty text passes that check but fails to parse.
    /// </summary>
    private static BackendKind? ParseBackend(string text) =>
        text.All(char.IsLetter) && Enum.TryParse(text, ignoreCase: true, out BackendKind kind) ? kind : null;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// would be empty, and the data would land under the working directory.
    /// </summary>
    private static string DefaultFolder(string name) =>
        Path.Combine(Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), name);

    /// <summary>
    /// The invariant culture has an empty name, hence the fallback.
    /// </summary>
    private static string SystemLanguage() => CultureInfo.CurrentUICulture.Name is { Length: > 0 } tag ? tag : "en";

    /// <summary>
    /// "pt_BR" passes, and Run then turns it into "pt-BR"; "german" fails, as the first part has at
    /// most three letters.
    /// </summary>
    [GeneratedRegex("^[A-Za-z]{2,3}([-_][A-Za-z0-9]{2,8})*$")]
    private static partial Regex LanguageTag();
}
