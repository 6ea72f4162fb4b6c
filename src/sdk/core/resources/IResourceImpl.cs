using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>A back-end's side of <see cref="Resource"/>.</summary>
internal interface IResourceImpl
{
    ResourceSize Size { get; }
    string? Url { get; }
    Texture? Texture { get; }
    bool Local { get; }
}
