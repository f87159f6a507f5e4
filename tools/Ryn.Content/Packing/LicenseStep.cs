/*
 * Copies the credits and the font packages' licence files unchanged into the resources, so that
 * they ship beside the fonts.
 */
namespace Ryn.Content;

/// <summary>Ships the licences and credit that the fonts and icon shapes ask for.</summary>
internal sealed class LicenseStep : IPackStep
{
    private const string Credits = "credits.txt";

    /// <summary>
    /// The lock file stands for the licences inside the packages, whose text can change only with
    /// the installed version.
    /// </summary>
    public IEnumerable<string> Inputs(Workspace workspace) =>
        [workspace.PackageLock, workspace.Content(Credits), workspace.Code("tools/Ryn.Content/Packing")];

    public IEnumerable<Resource> Produce(Workspace workspace) =>
    [
        new("Licenses/Credits.txt", File.ReadAllBytes(workspace.Content(Credits))),
        new("Licenses/LxgwWenKai.txt", File.ReadAllBytes(workspace.Package("@fontsource/lxgw-wenkai/LICENSE"))),
        new("Licenses/MaShanZheng.txt", File.ReadAllBytes(workspace.Package("@fontsource/ma-shan-zheng/LICENSE"))),
    ];
}
