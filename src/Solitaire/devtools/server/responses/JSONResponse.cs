namespace TPX.Responses;

/// <summary>A reply whose value is an object's public properties, or an array of such.</summary>
public sealed class JSONResponse : JobResponse
{
    private JSONResponse(object value)
        : base(value)
    {
    }

    private JSONResponse(object[] values, ArrayEntryFormatter? formatter)
        : base(values, formatter)
    {
    }

    public static JSONResponse FromObject(object value) => new(value);

    public static JSONResponse FromArray(object[] values, ArrayEntryFormatter? formatter = null) => new(values, formatter);
}
