namespace Ryn;

/// <summary>Lists the blend shapes of the meshes below its node in the developers' log.</summary>
public sealed class Test : Component
{
    protected override void OnStart()
    {
        Log.Warning("hello");
        Log.Warning(string.Concat(Node.All<SkinnedMesh>()
            .Select(mesh => $"{mesh.Node.Name}\n" + string.Concat(mesh.BlendShapeNames.Select(shape => $"    {shape}\n")))));
    }
}
