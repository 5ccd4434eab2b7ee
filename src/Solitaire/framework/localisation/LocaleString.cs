namespace Solitaire.Framework;

/// <summary>One text in every language. As a string it is the one of the player's language.</summary>
public sealed class LocaleString
{
    public string EN = "";
    public string SE = "";
    public string DK = "";
    public string NO = "";
    public string DE = "";

    public static implicit operator string(LocaleString text) => text.ToString();

    /// <param name="locale">The name of a <see cref="LocaleType"/>.</param>
    public void Set(string locale, string value) => ObjectExt.SetFieldValue(this, locale, value);

    public void SetAll(string value) => EN = SE = DK = NO = DE = value;

    public override string ToString() => Locale.current switch
    {
        LocaleType.SE => SE,
        LocaleType.DK => DK,
        LocaleType.NO => NO,
        LocaleType.DE => DE,
        _ => EN,
    };
}
