using Zorvik.Desktop;
using Zorvik.Lookalikes;

// Writes the table of letters that the game's fonts draw alike to the file given, which the service reads.
if (args is not [var path])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/lookalikes -- src/service/accounts/lookalikes.txt");
    return 2;
}
try
{
    File.WriteAllText(path, LookalikeTable.FromFonts());
    return 0;
}
catch (WindowException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"The table cannot be written to {path}: {e.Message}");
    return 1;
}
