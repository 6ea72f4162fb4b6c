using Zorvik.Children;

namespace Zorvik.Headless;

/// <summary>This program as a child process, for tests and tools.</summary>
public sealed class PlayerProcess(BackendKind backend, int servicePort, string logLevel = "INFO") : ChildProcess<Order, Reply>(
    typeof(PlayerProcess).Assembly, ["--backend", $"{backend}", "--server", $"http://127.0.0.1:{servicePort}"], logLevel)
{
    public BackendKind Backend { get; } = backend;

    /// <summary>The remembered sign-in, which is a secret.</summary>
    public string Token => File.ReadAllText(Folder.GetFiles("*.token", SearchOption.AllDirectories).Single().FullName);
}
