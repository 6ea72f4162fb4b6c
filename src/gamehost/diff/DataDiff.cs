using System.Globalization;
using QuilloSdk;

namespace QuilloGame;

/// <summary>The difference of two records, itself a record. Online, every game state travels as one.</summary>
/// <remarks>
/// Each key is a prefix and the element's own key. Two nested records give a nested difference. So do two arrays, taken
/// as records keyed by index and marked with <see cref="TypeKey"/>. Any other change carries the whole new element.
/// </remarks>
public static partial class DataDiff
{
    public const string PrefixAdded = "+";
    public const string PrefixRemoved = "-";
    public const string PrefixChanged = "~";
    public const string TypeKey = "$t";
    public const byte TypeDataArray = 1;

    private static readonly Logger logger = new(typeof(DataDiff));
    private static readonly DataWrapper nullElement = new(Data.ElementTypeNull, null);

    public static Data CreateDiff(Data oldData, Data newData)
    {
        logger.Verbose("Creating diff. oldData: {0}, newData: {1}", oldData, newData);
        var diff = new Data();
        var (oldKeys, newKeys) = (oldData.GetKeys(), newData.GetKeys());
        foreach (var key in newKeys.Except(oldKeys))
            diff.Put(PrefixAdded + key, newData.Get(key));
        foreach (var key in oldKeys.Except(newKeys))
            diff.Put(PrefixRemoved + key, nullElement);
        foreach (var key in newKeys.Intersect(oldKeys))
            PutChange(diff, key, oldData, newData);
        logger.Verbose("Diff created: {0}", diff);
        return diff;
    }

    public static Data DataArrayToData(DataArray dataArray)
    {
        var data = new Data();
        for (var i = 0; i < dataArray.Count; i++)
            data.Put(IndexKey(i), dataArray.Get(i));
        return data;
    }

    /// <exception cref="KeyNotFoundException">The keys are not the indexes from 0 without a gap.</exception>
    public static DataArray DataArrayFromData(Data data)
    {
        var array = new DataArray();
        for (var i = 0; i < data.Count; i++)
            array.Add(data.Get(IndexKey(i)));
        return array;
    }

    private static string IndexKey(int index) => index.ToString(CultureInfo.InvariantCulture);

    private static void PutChange(Data diff, string key, Data oldData, Data newData)
    {
        var (before, after) = (oldData.Get(key), newData.Get(key));
        var changedKey = PrefixChanged + key;
        switch (after.Type)
        {
            case var type when type != before.Type:
                diff.Put(changedKey, after);
                break;
            case Data.ElementTypeNull:
                break;
            case >= Data.ElementTypeBool and <= Data.ElementTypeStringArray:
                // Plain arrays compare as objects, so a freshly serialized one is always sent again.
                if (!Equals(before.Data, after.Data))
                    diff.Put(changedKey, after);
                break;
            case Data.ElementTypeDataArray:
                var items = CreateDiff(DataArrayToData(oldData.GetDataArray(key)!), DataArrayToData(newData.GetDataArray(key)!));
                if (items.Count == 0)
                    break;
                items.PutByte(TypeKey, TypeDataArray);
                diff.PutData(changedKey, items);
                break;
            case Data.ElementTypeData:
                if (CreateDiff(oldData.GetData(key)!, newData.GetData(key)!) is { Count: > 0 } fields)
                    diff.PutData(changedKey, fields);
                break;
            default:
                throw new NotSupportedException($"Unsupported type {after.Type}");
        }
    }
}
