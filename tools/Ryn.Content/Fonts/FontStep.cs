namespace Ryn.Content;

/// <summary>Packs the two faces as plain font files, which load far faster than the WOFF they come in.</summary>
internal sealed class FontStep : IPackStep
{
    public const string TextFace = "Fonts/Text.ttf";

    public IEnumerable<string> Inputs(Workspace workspace) => [workspace.PackageLock, workspace.Code("tools/Ryn.Content/Fonts")];

    public IEnumerable<Resource> Produce(Workspace workspace)
    {
        // Despite its name, the "latin" file is the whole face.
        yield return new(TextFace, Unwrap("lxgw-wenkai", "latin-500"));
        yield return new("Fonts/Brush.ttf", Unwrap("ma-shan-zheng", "chinese-simplified-400"));

        byte[] Unwrap(string face, string cut) =>
            Woff.Unwrap(File.ReadAllBytes(workspace.Package($"@fontsource/{face}/files/{face}-{cut}-normal.woff")));
    }
}
