using System.Diagnostics.CodeAnalysis;
using QuilloRecords;

namespace QuilloSdk;

/// <summary>A typed list, the indexed twin of <see cref="Data"/>.</summary>
public sealed partial class DataArray
{
    public DataArray() : this(null)
    {
    }

    internal DataArray(TypedList? container)
    {
        SrvArray = container ?? [];
        Impl = DataArrayImplFactory.Create(this);
    }

    public int Count => SrvArray.Count;

    internal TypedList SrvArray { get; }

    internal IDataArrayImpl Impl { get; }

    [return: NotNullIfNotNull(nameof(container))]
    internal static DataArray? Create(TypedList? container) => container is null ? null : new DataArray(container);

    /// <summary>Later elements move down by one. An index at or past the end is ignored.</summary>
    public void RemoveElementAt(int idx)
    {
        if (idx < Count)
            SrvArray.RemoveAt(idx);
    }

    public int GetElementTypeAt(int idx) => (int)SrvArray[idx].Type;

    public DataWrapper Get(int idx) => new(SrvArray[idx]);

    public void Add(DataWrapper element) => SrvArray.Add(element.SrvDataWrapper);

    public override string ToString() => $"{{{nameof(DataArray)} content: {SrvArray.Dump()}}}";
}
