using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Zorvik.Engine;

namespace QuilloSdk;

/// <summary>An avatar picture: built in, or to be downloaded.</summary>
public sealed class Resource
{
    private static readonly Utils.Logger logger = new(typeof(Resource));

    private Resource(IResourceImpl impl) => Impl = impl;

    public ResourceSize Size => Impl.Size;

    public string? Url => Impl.Url;

    /// <summary>The built-in picture, which also stands in for a failed download.</summary>
    public Texture? Texture => Impl.Texture;

    public bool Local => Impl.Local;

    internal IResourceImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(impl))]
    internal static Resource? Create(IResourceImpl? impl) => impl is null ? null : new Resource(impl);

    /// <summary>A routine that ends by calling back once with the picture. A local one arrives in the first step.</summary>
    public IEnumerator Load(Action<Texture?> callback)
    {
        if (Local)
        {
            callback(Texture);
            yield break;
        }

        var request = WebRequest.Get(Url ?? "");
        yield return request;
        callback(Downloaded(request) ?? Texture);
    }

    private Texture? Downloaded(WebRequest request)
    {
        if (request is { Error: not null, ResponseCode: > 0 })
            logger.Warning("Failed to download texture. url: {0}, responsecode: {1}", Url, request.ResponseCode);
        else if (request.Error is not null)
            logger.Warning("Failed to download texture. url: {0}, error: {1}", Url, request.Error);
        else if (Images.Decode(request.Bytes) is { } texture)
            return texture;
        else
            logger.Warning("Failed to decode texture. url: {0}", Url);
        return null;
    }

    public override string? ToString() => Impl.ToString();
}
