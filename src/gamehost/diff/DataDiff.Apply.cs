/*
 * Replays a difference made by CreateDiff on the older record, turning it into the newer one. The
 * prefix of each key decides whether ApplyDiff puts, removes or changes an element, and
 * ApplyChange calls back into ApplyDiff for nested records and arrays. Keys without a known prefix
 * are skipped, so the array marker never becomes an element.
 */
using QuilloSdk;

namespace QuilloGame;

public static partial class DataDiff
{
    /// <summary>Changes <paramref name="data"/> in place and returns it. A difference that does not fit throws part-way.</summary>
    public static Data ApplyDiff(Data data, Data diffData)
    {
        logger.Verbose("Apply diff. data: {0}, diffData: {1}", data, diffData);
        foreach (var key in diffData.GetKeys())
        {
            if (key.StartsWith(PrefixAdded, StringComparison.Ordinal))
                data.Put(key[PrefixAdded.Length..], diffData.Get(key));
            else if (key.StartsWith(PrefixRemoved, StringComparison.Ordinal))
                data.RemoveElement(key[PrefixRemoved.Length..]);
            else if (key.StartsWith(PrefixChanged, StringComparison.Ordinal))
                ApplyChange(data, key[PrefixChanged.Length..], diffData, key);
        }

        logger.Verbose("Data after applying diff: {0}", data);
        return data;
    }

    private static void ApplyChange(Data data, string name, Data diffData, string key)
    {
        var heldType = data.GetElementType(name);
        var change = diffData.Get(key);
        var nested = change.Type == Data.ElementTypeData ? diffData.GetData(key) : null;
        if (nested is not null && nested.ContainsKey(TypeKey))
        {
            if (heldType != Data.ElementTypeDataArray)
                throw new InvalidOperationException($"An array difference does not fit the element \"{name}\" of type {heldType}.");
            // From [a, b, c] to [a, x], "~1" and "-2" leave the keys 0 and 1; a gap in the indexes
            // throws before the held array is replaced.
            data.PutDataArray(name, DataArrayFromData(ApplyDiff(DataArrayToData(data.GetDataArray(name)!), nested)));
        }
        else if (nested is not null && heldType == Data.ElementTypeData)
        {
            ApplyDiff(data.GetData(name)!, nested);
        }
        else if (change.Type is >= Data.ElementTypeNull and <= Data.ElementTypeData)
        {
            // Also takes a record whose old element was of another type, such as null: it is the
            // whole new value, not a difference.
            data.Put(name, change);
        }
        else
        {
            throw new NotSupportedException($"Unsupported change in type {change.Type}");
        }
    }
}
