namespace Ryn.Content;

/// <summary>Looks through one subject of the content. Every class that implements this is run by <c>check</c>.</summary>
internal interface ICheck
{
    void Run(Audit audit);
}
