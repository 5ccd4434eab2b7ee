namespace Solitaire.Framework;

/// <summary>The languages of the string tables, named as the tables name them.</summary>
public enum LocaleType
{
    EN,
    SE,
    DK,
    NO,
    DE,
    MAX_LOCALE,
}
