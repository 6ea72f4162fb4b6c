/*
 * Feeds argument strings to CommandLine.Run and compares the exit code, the two text writers and
 * the options that reach the launch callback. The callback stores its argument instead of starting
 * a game, so a null options field proves that nothing was launched.
 */
namespace Zorvik.Launcher.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter output = new(), errors = new();
    private LaunchOptions? options;

    [Fact]
    public void Options_replace_the_defaults()
    {
        Run("");
        Assert.Equal(("Game", 1280, 720, BackendKind.Android),
            (Path.GetFileName(options!.DataFolder), options.Width, options.Height, options.Backend));
        Assert.Null(options.Seed);

        // Values are normalised on the way in: pt_BR becomes pt-BR and the relative folder becomes
        // a full path.
        Run("--data-dir here --language pt_BR --size 1024x768 --seed -7 --backend ios --server http://localhost:5000");
        Assert.Equal(
            new LaunchOptions(
                Path.GetFullPath("here"), "pt-BR", 1024, 768, -7, BackendKind.Ios, new Uri("http://localhost:5000")), options);
    }

    [Theory]
    [InlineData("--size 1280")]
    [InlineData("--size 10x10")]
    [InlineData("--size")]
    [InlineData("--seed many")]
    [InlineData("--backend 7")]
    [InlineData("--server file:///etc")]
    [InlineData("--language ../de")]
    [InlineData("--fullscreen")]
    public void A_wrong_option_gives_one_line_that_names_it_and_starts_nothing(string arguments)
    {
        Assert.NotEqual(0, Run(arguments));
        // Single demands exactly one non-empty line, which must contain the option's name, such as
        // --size for "--size 10x10".
        Assert.Contains(arguments.Split(' ')[0], Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal((null, ""), (options, output.ToString()));
    }

    [Fact]
    public void Help_lists_the_options_and_starts_nothing()
    {
        // Tuple elements are evaluated left to right, so options is read after Run has finished.
        Assert.Equal((0, null), (Run("--help"), options));
        Assert.Contains("--backend <android|ios|offline>", output.ToString());
    }

    /// <summary>
    /// Dropping empty entries turns "" into no arguments at all instead of one empty argument.
    /// </summary>
    private int Run(string arguments) =>
        CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), "Game", output, errors, parsed =>
        {
            options = parsed;
            return 0;
        });
}
