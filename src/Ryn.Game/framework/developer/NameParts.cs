namespace Ryn;

/// <summary>What random names are made of, in lines of any length: surnames with spaces between them, given names of one character.</summary>
[ListRow(List)]
public sealed class NameParts
{
    public const string List = "NameParts";

    public string[] Surnames = [];
    public string[] Male = [];
    public string[] Female = [];
}
