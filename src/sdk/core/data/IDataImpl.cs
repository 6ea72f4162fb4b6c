namespace QuilloSdk;

/// <summary>What a back-end attaches to a <see cref="Data"/> to carry it into its native library.</summary>
internal interface IDataImpl;

/// <summary>What a back-end attaches to a <see cref="DataArray"/> to carry it into its native library.</summary>
internal interface IDataArrayImpl;
