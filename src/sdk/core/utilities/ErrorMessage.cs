namespace QuilloSdk;

/// <summary>Builds a three-line error text: what was being done, what went wrong, and what to do about it.</summary>
public sealed class ErrorMessage
{
    private readonly string context;
    private string cause = "";
    private string solution = "";

    private ErrorMessage(string? context) => this.context = context ?? "";

    public static ErrorMessage withContext(string? context) => new(context);

    public ErrorMessage withCause(string? text)
    {
        cause = text ?? "";
        return this;
    }

    public ErrorMessage withSolution(string? text)
    {
        solution = text ?? "";
        return this;
    }

    public ErrorMessage withSolutionReportBug() => withSolution("This shouldn't happen. Please report a bug.");

    public string toString() => $"{context}\n{cause}\n{solution}";
}
