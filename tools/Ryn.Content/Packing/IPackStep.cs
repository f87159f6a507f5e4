namespace Ryn.Content;

/// <summary>Turns one kind of source into resources.</summary>
internal interface IPackStep
{
    /// <summary>
    /// The files and folders that decide the result; the step is skipped while none of them changes. They include the step's
    /// own source code rather than the packer's assembly, which is rebuilt far more often.
    /// </summary>
    IEnumerable<string> Inputs(Workspace workspace);

    IEnumerable<Resource> Produce(Workspace workspace);
}
