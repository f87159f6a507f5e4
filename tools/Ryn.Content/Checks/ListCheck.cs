/*
 * Pairs the JSON files in the lists folder with the types that carry a ListRow attribute. A file
 * that no type claims is a fault, and each claimed one is read as an array of its type.
 */
using System.Reflection;

namespace Ryn.Content;

/// <summary>Every list can be read as the rows that its screen asks for.</summary>
internal sealed class ListCheck : ICheck
{
    public void Run(Audit audit)
    {
        var rowTypes = (
            from type in typeof(ListRowAttribute).Assembly.GetTypes()
            from list in type.GetCustomAttributes<ListRowAttribute>()
            select (File: audit.Workspace.Content($"lists/{list.Name}.json"), Type: type)).ToList();
        foreach (var file in Workspace.FilesIn(audit.Workspace.Content("lists"), "*.json").Except(rowTypes.Select(list => list.File)))
            audit.Errors.Add(new(file, "No type is marked as this list's [ListRow]."));
        foreach (var (file, type) in rowTypes)
        {
            try
            {
                // The rows are thrown away; reading them is the whole test.
                JsonSource.Read(file, type.MakeArrayType(), ContentList.HandWritten);
            }
            catch (ContentException failure)
            {
                // Catching the failure inside the loop lets the remaining lists be read, and keeps
                // all the errors that one list gave.
                audit.Errors.AddRange(failure.Errors);
            }
        }
    }
}
