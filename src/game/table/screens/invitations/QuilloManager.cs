using QuilloSdk;
using Zorvik.Engine;

namespace Zorvik;

/// <summary>Starts the SDK, ahead of everything in the main scene that needs it.</summary>
public sealed class QuilloManager : Component
{
    protected override void OnCreate() => QuilloProvider.Initialize();
}
