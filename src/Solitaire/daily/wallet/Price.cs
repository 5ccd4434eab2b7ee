namespace Qarix;

/// <summary>A name, and the id of the price that goes with it.</summary>
public sealed class Price
{
    public string name = "";
    public string priceID = "";
}
